using System.Numerics;
using Engine.UI;

namespace Engine;

/// <summary>
/// Where the game lies in a window of any shape: the largest rectangle of the game's own shape,
/// centred (bars left and right in a wide window, above and below in a tall one), with the bottom strip,
/// when one shows, at its foot and the game's own area above it. Window pixels, y down.
/// </summary>
public readonly record struct ScreenLayout(Rect Frame, Rect Game, Rect? Strip)
{
    /// <param name="window">The window's size in pixels.</param>
    /// <param name="shape">The size the game is laid out for, in its own units.</param>
    /// <param name="strip">The strip's height in the game's units while it shows; null while it is hidden.</param>
    public static ScreenLayout For(Vector2 window, Vector2 shape, float? strip)
    {
        var scale = MathF.Max(MathF.Min(window.X / shape.X, window.Y / shape.Y), 0f);
        var size = new Vector2(MathF.Round(shape.X * scale), MathF.Round(shape.Y * scale));
        var frame = new Rect(new Vector2(MathF.Floor((window.X - size.X) / 2), MathF.Floor((window.Y - size.Y) / 2)), size);
        if (strip is not { } height) return new ScreenLayout(frame, frame, null);
        var stripHeight = MathF.Round(height * scale);
        var game = frame with { Height = frame.Height - stripHeight };
        return new ScreenLayout(frame, game, new Rect(frame.X, game.Y + game.Height, frame.Width, stripHeight));
    }
}
