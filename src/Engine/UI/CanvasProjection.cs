using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// How one root canvas's units reach the screen: a scale for an overlay, or the canvas's placement and
/// its camera's view projection for a world-space canvas, each looked up once.
/// </summary>
internal readonly struct CanvasProjection
{
    private readonly bool overlay;
    private readonly bool seen;
    private readonly float scale;
    private readonly Vector2 offset;
    private readonly Matrix4x4 toWorld;
    private readonly Matrix4x4 viewProjection;
    private readonly Vector2 screen;

    private CanvasProjection(bool overlay, bool seen, float scale, Matrix4x4 toWorld, Matrix4x4 viewProjection, Vector2 screen,
        Vector2 offset = default)
    {
        this.overlay = overlay;
        this.seen = seen;
        this.scale = scale;
        this.offset = offset;
        this.toWorld = toWorld;
        this.viewProjection = viewProjection;
        this.screen = screen;
    }

    /// <summary>Canvas units scaled to pixels, from the offset of the canvas's top-left corner on screen.</summary>
    public static CanvasProjection Overlay(float scale, Vector2 offset) => new(true, true, scale, default, default, default, offset);

    public static CanvasProjection World(Matrix4x4 toWorld, Matrix4x4 viewProjection, Vector2 screen) =>
        new(false, true, 1f, toWorld, viewProjection, screen);

    /// <summary>A world-space canvas without a camera: nothing of it is on screen.</summary>
    public static CanvasProjection Unseen => new(false, false, 1f, default, default, default);

    /// <summary>A rectangle in canvas units on screen in pixels; null when it is not in front of the camera.</summary>
    public Rect? ToScreen(Rect canvasRect)
    {
        if (overlay) return new Rect(offset + canvasRect.Min * scale, canvasRect.Size * scale);
        if (!seen) return null;
        Span<Vector2> corners = stackalloc Vector2[4];
        ReadOnlySpan<Vector2> local = [canvasRect.Min, new(canvasRect.Max.X, canvasRect.Y), canvasRect.Max, new(canvasRect.X, canvasRect.Max.Y)];
        for (var i = 0; i < 4; i++)
        {
            // Canvas y grows down; the object's local y grows up.
            var world = Vector3.Transform(new Vector3(local[i].X, -local[i].Y, 0f), toWorld);
            var projected = Camera.ScreenPoint(world, viewProjection, screen);
            if (projected.Z <= 0f) return null;
            corners[i] = new Vector2(projected.X, projected.Y);
        }
        return Rect.Bounding(corners);
    }
}
