using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Finds the topmost interface element under a screen point.</summary>
public static class UiHitTester
{
    [ThreadStatic] private static List<Ranked>? ranked;
    [ThreadStatic] private static List<Canvas>? result;

    /// <summary>A canvas with its order keys, each computed once per call.</summary>
    private readonly record struct Ranked(Canvas Canvas, bool Overlay, int SortOrder, float Depth, int Index);

    /// <summary>Running root canvases, the one that takes hits first at the front; the list is reused.</summary>
    public static ListView<Canvas> CanvasesTopFirst(Scene scene)
    {
        ranked ??= new List<Ranked>();
        result ??= new List<Canvas>();
        ranked.Clear();
        result.Clear();
        var all = scene.ComponentsOfType<Canvas>();
        var view = new DepthView(scene);
        for (var i = 0; i < all.Count; i++)
        {
            var canvas = all[i];
            if (!canvas.IsActiveAndEnabled || !canvas.IsRootCanvas) continue;
            var overlay = canvas.RenderMode == CanvasRenderMode.ScreenSpaceOverlay;
            ranked.Add(new Ranked(canvas, overlay, canvas.SortOrder, overlay ? 0f : view.DepthOf(canvas), i));
        }
        ranked.Sort(TopFirstOrder);
        foreach (var entry in ranked) result.Add(entry.Canvas);
        return new ListView<Canvas>(result);
    }

    private static readonly Comparison<Ranked> TopFirstOrder = TopFirst;

    // Overlays first, then higher sort order, nearer depth, and among equals the canvas added later.
    private static int TopFirst(Ranked a, Ranked b)
    {
        if (a.Overlay != b.Overlay) return a.Overlay ? -1 : 1;
        var bySort = b.SortOrder.CompareTo(a.SortOrder);
        if (bySort != 0) return bySort;
        var byDepth = a.Depth.CompareTo(b.Depth);
        return byDepth != 0 ? byDepth : b.Index.CompareTo(a.Index);
    }

    /// <summary>The topmost camera and its projection, looked up once for all the canvases that it views.</summary>
    private readonly struct DepthView
    {
        private readonly Camera? topmost;
        private readonly Matrix4x4 viewProjection;
        private readonly Vector2 screen;

        public DepthView(Scene scene)
        {
            topmost = Camera.Topmost(scene);
            screen = scene.Events.Input.ScreenSize;
            viewProjection = topmost?.ViewProjection(screen.X / screen.Y) ?? default;
        }

        public float DepthOf(Canvas canvas) => canvas.WorldCamera is { } own && own != topmost
            ? canvas.Depth
            : topmost == null ? 0f : Camera.ScreenPoint(canvas.Transform.Position, viewProjection, screen).Z;
    }

    /// <summary>The object of the topmost graphic that catches hits at the point, over every canvas.</summary>
    public static GameObject? Hit(Scene scene, Vector2 screenPoint)
    {
        foreach (var canvas in CanvasesTopFirst(scene))
            if (HitInSubtree(canvas.GameObject, CanvasWalk.AtRoot(canvas), screenPoint) is { } hit)
                return hit;
        return null;
    }

    // Children draw after their parent and later siblings after earlier ones, so search in reverse.
    private static GameObject? HitInSubtree(GameObject node, in CanvasWalk at, Vector2 point)
    {
        var transform = node.Transform;
        for (var i = transform.ChildCount - 1; i >= 0; i--)
        {
            var child = transform.GetChild(i).GameObject;
            if (child.ActiveSelf && HitInSubtree(child, at.Enter(child), point) is { } hit)
                return hit;
        }
        return CatchesHit(at, point) ? node : null;
    }

    // Cheapest tests first: this runs for every element of every canvas on every frame.
    private static bool CatchesHit(in CanvasWalk at, Vector2 point) =>
        at.IsHitTarget && at.ScreenRect is { } rect && rect.Contains(point) && at.BlocksRaycasts;
}
