using System.Numerics;

namespace Engine.UI;

/// <summary>Finds the topmost interface element under a screen point.</summary>
public static class UiHitTester
{
    /// <summary>Running root canvases, the one that takes hits first at the front.</summary>
    public static IReadOnlyList<Canvas> CanvasesTopFirst(Scene scene)
    {
        var canvases = scene.FindComponents<Canvas>().Where(c => c.IsActiveAndEnabled && c.IsRootCanvas).ToList();
        // Among equals, the canvas later in the scene draws later, so it lies on top.
        var drawOrder = canvases.Select((c, i) => (Canvas: c, Index: i));
        return drawOrder
            .OrderBy(e => e.Canvas.RenderMode == CanvasRenderMode.ScreenSpaceOverlay ? 0 : 1)
            .ThenByDescending(e => e.Canvas.SortOrder)
            .ThenBy(e => e.Canvas.Depth)
            .ThenByDescending(e => e.Index)
            .Select(e => e.Canvas)
            .ToList();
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

    private static bool CatchesHit(GameObject node, Vector2 point) =>
        node.GetComponents<Graphic>().Any(g => g.RaycastTarget && g.IsActiveAndEnabled) &&
        CanvasGroup.BlocksRaycastsAt(node) &&
        RectTransform.Of(node).ScreenRect is { } rect && rect.Contains(point);
}
