using System.Numerics;
using Engine.UI;
using Rect = Engine.UI.Rect;

namespace Game.Tests.Harness;

/// <summary>
/// Where a text's letters stand on screen, as the renderer lays them out: at its font size, shrunk so that
/// its longest line fits its rectangle's width, and placed in the rectangle by its alignment. The widths
/// are an estimate from a typical letter of the text font.
/// </summary>
public static class TextInk
{
    /// <summary>A typical letter of the text font is a little over half as wide as it is tall.</summary>
    public const float LetterWidth = 0.55f;

    /// <summary>The letters' height in pixels, for a text drawn at the given pixels per canvas unit in the given rectangle.</summary>
    public static float LetterHeight(Text text, Rect shown, float pixelsPerUnit)
    {
        var longest = text.Value.Split('\n').Max(line => line.Length);
        return longest == 0 ? 0f : MathF.Min(text.FontSize * pixelsPerUnit, shown.Width / (LetterWidth * longest));
    }

    public static Rect Of(Text text, Rect shown, float pixelsPerUnit)
    {
        var lines = text.Value.Split('\n');
        var letters = LetterHeight(text, shown, pixelsPerUnit);
        var size = new Vector2(MathF.Min(shown.Width, LetterWidth * letters * lines.Max(line => line.Length)), MathF.Min(shown.Height, letters * lines.Length));
        // The alignment's name says the side: Left, Right or neither across; Top, Bottom or neither down.
        var name = text.Alignment.ToString();
        var across = name.Contains("Left") ? 0f : name.Contains("Right") ? 1f : 0.5f;
        var down = name.StartsWith("Top") ? 0f : name.StartsWith("Bottom") ? 1f : 0.5f;
        return new Rect(shown.Min + (shown.Size - size) * new Vector2(across, down), size);
    }
}
