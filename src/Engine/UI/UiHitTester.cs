using System.Numerics;

namespace Engine.UI;

/// <summary>Finds the topmost interface element under a screen point.</summary>
public static class UiHitTester
{
    [ThreadStatic] private static List<(Canvas Canvas, int Index)>? order;
    [ThreadStatic] private static List<Canvas>? result;

    /// <summary>Running root canvases, the one that takes hits first at the front; the list is reused.</summary>
    public static IReadOnlyList<Canvas> CanvasesTopFirst(Scene scene)
    {
        order ??= new List<(Canvas, int)>();
        result ??= new List<Canvas>();
        order.Clear();
        result.Clear();
        var all = scene.ComponentsOfType<Canvas>();
        for (var i = 0; i < all.Count; i++)
            if (all[i].IsActiveAndEnabled && all[i].IsRootCanvas) order.Add((all[i], i));
        order.Sort(TopFirstOrder);
        foreach (var (canvas, _) in order) result.Add(canvas);
        return result;
    }

    private static readonly Comparison<(Canvas Canvas, int Index)> TopFirstOrder = TopFirst;

    // Overlays first, then higher sort order, nearer depth, and among equals the canvas added later.
    private static int TopFirst((Canvas Canvas, int Index) a, (Canvas Canvas, int Index) b)
    {
        static int Mode(Canvas c) => c.RenderMode == CanvasRenderMode.ScreenSpaceOverlay ? 0 : 1;
        var byMode = Mode(a.Canvas).CompareTo(Mode(b.Canvas));
        if (byMode != 0) return byMode;
        var bySort = b.Canvas.SortOrder.CompareTo(a.Canvas.SortOrder);
        if (bySort != 0) return bySort;
        var byDepth = a.Canvas.Depth.CompareTo(b.Canvas.Depth);
        return byDepth != 0 ? byDepth : b.Index.CompareTo(a.Index);
    }

    /// <summary>The object of the topmost graphic that catches hits at the point, over every canvas.</summary>
    public static GameObject? Hit(Scene scene, Vector2 screenPoint)
    {
        foreach (var canvas in CanvasesTopFirst(scene))
            if (HitInSubtree(canvas.GameObject, screenPoint) is { } hit)
                return hit;
        return null;
    }

    // Children draw after their parent and later siblings after earlier ones, so search in reverse.
    private static GameObject? HitInSubtree(GameObject node, Vector2 point)
    {
        if (!node.ActiveInHierarchy) return null;
        for (var i = node.Transform.ChildCount - 1; i >= 0; i--)
            if (HitInSubtree(node.Transform.GetChild(i).GameObject, point) is { } hit)
                return hit;
        return CatchesHit(node, point) ? node : null;
    }

    // Cheapest tests first: this runs for every element of every canvas on every frame.
    private static bool CatchesHit(GameObject node, Vector2 point) =>
        HasHitTarget(node) &&
        RectTransform.Of(node).ScreenRect is { } rect && rect.Contains(point) &&
        CanvasGroup.BlocksRaycastsAt(node);

    private static bool HasHitTarget(GameObject node)
    {
        foreach (var c in node.Components)
            if (c is Graphic { RaycastTarget: true, IsActiveAndEnabled: true }) return true;
        return false;
    }
}
