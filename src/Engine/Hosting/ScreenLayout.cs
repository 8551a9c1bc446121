using System.Numerics;
using Engine.UI;

namespace Engine;

/// <summary>
/// Where the portrait game lies in a window of any shape: the largest rectangle of the game's shape,
/// centred (bars left and right in a wide window, above and below in a tall one), with the bottom strip,
/// when one shows, at its foot and the game's own area above it. Window pixels, y down.
/// </summary>
public readonly record struct ScreenLayout(Rect Frame, Rect Game, Rect? Strip)
{
    /// <summary>The shape the game is laid out for, in canvas units.</summary>
    public static readonly Vector2 ReferenceSize = new(540, 960);

    /// <summary>The bottom strip's height in canvas units.</summary>
    public const float StripHeight = 50f;

    public static ScreenLayout For(Vector2 window, bool withStrip)
    {
        var scale = MathF.Max(MathF.Min(window.X / ReferenceSize.X, window.Y / ReferenceSize.Y), 0f);
        var size = new Vector2(MathF.Round(ReferenceSize.X * scale), MathF.Round(ReferenceSize.Y * scale));
        var frame = new Rect(new Vector2(MathF.Floor((window.X - size.X) / 2), MathF.Floor((window.Y - size.Y) / 2)), size);
        if (!withStrip) return new ScreenLayout(frame, frame, null);
        var stripHeight = MathF.Round(StripHeight * scale);
        var game = frame with { Height = frame.Height - stripHeight };
        return new ScreenLayout(frame, game, new Rect(frame.X, game.Y + game.Height, frame.Width, stripHeight));
    }
}
