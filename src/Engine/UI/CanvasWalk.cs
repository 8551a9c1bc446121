namespace Engine.UI;

/// <summary>
/// What a walk down one root canvas hands from an element to its children: the element's placement (the
/// one above passed through when it has no rectangle), the alpha and hit blocking of the running canvas
/// groups from it up, and the canvas's projection to the screen. Each element gets what its
/// RectTransform.ScreenRect and CanvasGroup would give, without climbing to the root again.
/// </summary>
internal readonly struct CanvasWalk
{
    private CanvasWalk(CanvasProjection projection, RectTransform.Placement placement, float alpha, bool blocksRaycasts)
    {
        Projection = projection;
        Placement = placement;
        Alpha = alpha;
        BlocksRaycasts = blocksRaycasts;
    }

    public CanvasProjection Projection { get; }
    public RectTransform.Placement Placement { get; }
    public float Alpha { get; }
    public bool BlocksRaycasts { get; }

    /// <summary>The element on screen in pixels; null when its world-space canvas is not in front of a camera.</summary>
    public Rect? ScreenRect => Projection.ToScreen(Placement.CanvasRect);

    /// <summary>The state at a running root canvas, with the groups of the objects above it.</summary>
    public static CanvasWalk AtRoot(Canvas canvas)
    {
        var above = canvas.GameObject.Parent;
        var alpha = above == null ? 1f : CanvasGroup.AlphaAt(above);
        var blocks = above == null || CanvasGroup.BlocksRaycastsAt(above);
        return WithGroupsOf(canvas.GameObject, canvas.Projection(), canvas.RootPlacement, alpha, blocks);
    }

    /// <summary>The state at a child; a child with a running graphic gets a rectangle, as its graphic would.</summary>
    public CanvasWalk Enter(GameObject child)
    {
        var rect = child.GetComponent<RectTransform>() ?? (HasRunningGraphic(child) ? RectTransform.Of(child) : null);
        var placement = rect == null ? Placement : rect.PlaceIn(Placement);
        return WithGroupsOf(child, Projection, placement, Alpha, BlocksRaycasts);
    }

    private static CanvasWalk WithGroupsOf(GameObject node, CanvasProjection projection, RectTransform.Placement placement,
        float alphaAbove, bool blocksAbove)
    {
        var alpha = 1f;
        var blocks = true;
        var ignoreAbove = false;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not CanvasGroup { IsActiveAndEnabled: true } group) continue;
            alpha *= group.Alpha;
            blocks &= group.BlocksRaycasts;
            ignoreAbove |= group.IgnoreParentGroups;
        }
        return ignoreAbove
            ? new CanvasWalk(projection, placement, alpha, blocks)
            : new CanvasWalk(projection, placement, alpha * alphaAbove, blocks && blocksAbove);
    }

    private static bool HasRunningGraphic(GameObject node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { IsActiveAndEnabled: true }) return true;
        return false;
    }
}
