using System.Numerics;
using Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Rect = Engine.UI.Rect;

namespace Engine.RaylibBackend;

/// <summary>
/// Draws text in the system font that fontconfig picks, or raylib's own font when there is none.
/// Lines split at line breaks and each is placed by the alignment inside a rectangle.
/// </summary>
internal sealed class TextPainter : IDisposable
{
    private const float LineHeight = 1.15f;
    private readonly TextLayouts layouts;
    private TextFont? loaded;
    private FontGlyphs? glyphs;

    // A character the font lacks is reported once, when its text is first seen.
    public TextPainter() => layouts = new TextLayouts(text => Font.Missing.Check(text), line => Glyphs.Line(line),
        (line, size) => Glyphs.Width(line, size, Spacing(size)));

    /// <summary>The font file in use; null for raylib's own font.</summary>
    public string? FontFile => Font.File;

    /// <summary>Loaded with the first text, once the window's graphics context exists: a window without text never loads it.</summary>
    private TextFont Font => loaded ??= ShareAtlasWithShapes(TextFont.Load());

    private FontGlyphs Glyphs => glyphs ??= new FontGlyphs(Font.Font);

    /// <summary>Loads the font now, ahead of the first text.</summary>
    public void Load() => _ = Font;

    public Vector2 Measure(string text, float size) => MeasureTextEx(Font.Font, text, size, Spacing(size));

    public void Draw(string text, Rect area, float size, TextAlignment alignment, Raylib_cs.Color color)
    {
        if (string.IsNullOrEmpty(text) || size <= 0 || color.A == 0) return;
        var layout = layouts.Get(text, size, area.Width);
        var (column, row) = Placement(alignment);
        size = layout.FittedSize;
        var lineStep = size * LineHeight;
        var blockHeight = size + lineStep * (layout.Lines.Length - 1);
        var y = layout.Lines.Length == 1 ? area.Y + (area.Height - size) * row : area.Y + (area.Height - blockHeight) * row;
        for (var i = 0; i < layout.Lines.Length; i++)
        {
            var x = area.X + (area.Width - layout.LineWidths[i]) * column;
            Glyphs.Draw(layout.Lines[i], new Vector2(MathF.Round(x), MathF.Round(y)), size, Spacing(size), color);
            y += lineStep;
        }
    }

    public void Dispose()
    {
        if (loaded is { IsRaylibFont: false }) SetShapesTexture(GetFontDefault().Texture, DefaultFontWhite());
        loaded?.Dispose();
        loaded = null;
        glyphs = null;
    }

    /// <summary>
    /// Raylib leaves a white 3 x 3 square in the bottom-right corner of a font's atlas. Shapes painted from the
    /// middle of that square take their colour alone, and drawn from the same texture as the letters among them,
    /// the batch draws both in one call instead of one call for each change of texture, as raylib's own font
    /// does by default. The spot painted from is a hundredth of a texel wide: its texture coordinates barely
    /// change across a shape, so even a sliver of a ring samples the full-size atlas, never a smaller level of
    /// its mipmaps, where the white square is blurred into its empty neighbours.
    /// </summary>
    private static TextFont ShareAtlasWithShapes(TextFont font)
    {
        const float Spot = 0.01f;
        if (font.IsRaylibFont) return font;
        var atlas = font.Font.Texture;
        SetShapesTexture(atlas, new Rectangle(atlas.Width - 1.5f - Spot / 2, atlas.Height - 1.5f - Spot / 2, Spot, Spot));
        return font;
    }

    /// <summary>The white texel raylib paints shapes from in its own font.</summary>
    private static unsafe Rectangle DefaultFontWhite()
    {
        var rec = GetFontDefault().Recs[95];
        return new Rectangle(rec.X + 2, rec.Y + 2, 1, 1);
    }

    private float Spacing(float size) => Font.IsRaylibFont ? size / 10f : 0f;

    /// <summary>Horizontal and vertical fractions of the free room that go before the text.</summary>
    private static (float Column, float Row) Placement(TextAlignment alignment) => alignment switch
    {
        TextAlignment.TopLeft => (0f, 0f),
        TextAlignment.Top => (0.5f, 0f),
        TextAlignment.TopRight => (1f, 0f),
        TextAlignment.Left => (0f, 0.5f),
        TextAlignment.Right => (1f, 0.5f),
        TextAlignment.BottomLeft => (0f, 1f),
        TextAlignment.Bottom => (0.5f, 1f),
        TextAlignment.BottomRight => (1f, 1f),
        _ => (0.5f, 0.5f),
    };
}
