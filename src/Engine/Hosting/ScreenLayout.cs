using System.Numerics;
using Engine.UI;

namespace Engine;

/// <summary>
/// Where the game lies in a window of any shape: the whole window, with the bottom strip, when one shows,
/// across its foot at the height the game's shape gives it, and the game's own area above it. The world
/// fills that area; the interface keeps the game's shape in a column of it (see <see cref="UI.Canvas.InColumn"/>).
/// Window pixels, y down.
/// </summary>
public readonly record struct ScreenLayout(Rect Frame, Rect Game, Rect? Strip)
{
    /// <param name="window">The window's size in pixels.</param>
    /// <param name="shape">The size the game is laid out for, in its own units.</param>
    /// <param name="strip">The strip's height in the game's units while it shows; null while it is hidden.</param>
    public static ScreenLayout For(Vector2 window, Vector2 shape, float? strip)
    {
        var scale = MathF.Max(MathF.Min(window.X / shape.X, window.Y / shape.Y), 0f);
        var frame = new Rect(Vector2.Zero, Vector2.Max(window, Vector2.Zero));
        if (strip is not { } height) return new ScreenLayout(frame, frame, null);
        var stripHeight = MathF.Round(height * scale);
        var game = frame with { Height = frame.Height - stripHeight };
        return new ScreenLayout(frame, game, new Rect(frame.X, game.Y + game.Height, frame.Width, stripHeight));
    }
}
