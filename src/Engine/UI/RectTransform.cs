using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The screen rectangle of an interface object, laid out inside its parent's rectangle. Units are canvas
/// units (pixels at the canvas's reference resolution); y grows downward, so anchor (0, 0) is the parent's
/// top-left corner and (1, 1) its bottom-right. The object's local scale scales the rectangle (and its
/// children) about the pivot; its transform position and rotation are not used.
/// </summary>
public sealed class RectTransform : Component
{
    /// <summary>Mapping of an element's own space into its root canvas: canvas = Offset + Scale * local.</summary>
    internal readonly record struct Placement(Rect Local, Vector2 Offset, Vector2 Scale)
    {
        public Vector2 ToCanvas(Vector2 local) => Offset + Scale * local;
        public Rect CanvasRect => Rect.FromCorners(ToCanvas(Local.Min), ToCanvas(Local.Max));
    }

    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point of the rectangle that the anchored position places, and about which it scales.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The pivot's offset from the anchor point (the anchors' rectangle at the pivot's fractions).</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Size beyond the distance between the anchors; the full size when both anchors meet.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f);

    /// <summary>The object's existing rectangle, or a new one.</summary>
    public static RectTransform Of(GameObject gameObject) =>
        gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>Anchors and pivot together, for a stretch or a corner in one call.</summary>
    public void SetAnchors(Vector2 min, Vector2 max, Vector2 pivot)
    {
        AnchorMin = min;
        AnchorMax = max;
        Pivot = pivot;
    }

    /// <summary>The rectangle in its own space: the pivot at the origin, unscaled.</summary>
    public Rect LocalRect => Place().Local;

    /// <summary>The rectangle in its root canvas's units.</summary>
    public Rect CanvasRect => Place().CanvasRect;

    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>() is { } nearest ? nearest.RootCanvas : null;

    /// <summary>The rectangle on screen in pixels; null when its world-space canvas is not in front of a camera.</summary>
    public Rect? ScreenRect
    {
        get
        {
            var canvas = Canvas;
            return canvas == null ? CanvasRect : canvas.ToScreen(CanvasRect);
        }
    }

    internal Placement Place()
    {
        if (GameObject.GetComponent<Canvas>() is { IsRootCanvas: true } canvas) return canvas.RootPlacement;
        return PlaceIn(PlacementAbove());
    }

    /// <summary>This rectangle laid out in the placement above it (a root canvas has its own instead).</summary>
    internal Placement PlaceIn(Placement parent)
    {
        var area = parent.Local;
        var anchorMin = area.Min + AnchorMin * area.Size;
        var anchorMax = area.Min + AnchorMax * area.Size;
        var size = anchorMax - anchorMin + SizeDelta;
        var pivotPoint = anchorMin + (anchorMax - anchorMin) * Pivot + AnchoredPosition;
        var scale = new Vector2(Transform.LocalScale.X, Transform.LocalScale.Y);
        return new Placement(new Rect(-size * Pivot, size), parent.ToCanvas(pivotPoint), parent.Scale * scale);
    }

    /// <summary>The nearest rectangle above (objects without one pass their parent's through), else the screen.</summary>
    private Placement PlacementAbove()
    {
        for (var o = GameObject.Parent; o != null; o = o.Parent)
        {
            if (o.GetComponent<RectTransform>() is { } rect) return rect.Place();
            if (o.GetComponent<Canvas>() is { IsRootCanvas: true } canvas) return canvas.RootPlacement;
        }
        return new Placement(new Rect(Vector2.Zero, Scene.Events.Input.ScreenSize), Vector2.Zero, Vector2.One);
    }
}
