namespace Engine.UI;

/// <summary>
/// What a walk down one root canvas hands from an element to its children: the element's placement (the
/// one above passed through when it has no rectangle), the alpha and hit blocking of the running canvas
/// groups from it up, and the canvas's projection to the screen. Each element gets what its
/// RectTransform.ScreenRect and CanvasGroup would give, without climbing to the root again.
/// </summary>
internal readonly struct CanvasWalk
{
    private CanvasWalk(CanvasProjection projection, RectTransform.Placement placement, float alpha, bool blocksRaycasts, bool isHitTarget)
    {
        Projection = projection;
        Placement = placement;
        Alpha = alpha;
        BlocksRaycasts = blocksRaycasts;
        IsHitTarget = isHitTarget;
    }

    public CanvasProjection Projection { get; }
    public RectTransform.Placement Placement { get; }
    public float Alpha { get; }
    public bool BlocksRaycasts { get; }

    /// <summary>The element has a running graphic that catches hits.</summary>
    public bool IsHitTarget { get; }

    /// <summary>The element on screen in pixels; null when its world-space canvas is not in front of a camera.</summary>
    public Rect? ScreenRect => Projection.ToScreen(Placement.CanvasRect);

    /// <summary>The state at a running root canvas, with the groups of the objects above it.</summary>
    public static CanvasWalk AtRoot(Canvas canvas)
    {
        var above = canvas.GameObject.Parent;
        var alpha = above == null ? 1f : CanvasGroup.AlphaAt(above);
        var blocks = above == null || CanvasGroup.BlocksRaycastsAt(above);
        var node = Look(canvas.GameObject);
        return node.Apply(canvas.Projection(), canvas.RootPlacement, alpha, blocks);
    }

    /// <summary>The state at a child; a child with a running graphic gets a rectangle, as its graphic would.</summary>
    public CanvasWalk Enter(GameObject child)
    {
        var node = Look(child);
        var rect = node.Rect ?? (node.HasRunningGraphic ? RectTransform.Of(child) : null);
        var placement = rect == null ? Placement : rect.PlaceIn(Placement);
        return node.Apply(Projection, placement, Alpha, BlocksRaycasts);
    }

    /// <summary>What one element's own components say, read in one pass over them.</summary>
    private readonly record struct Node(RectTransform? Rect, float Alpha, bool Blocks, bool IgnoreAbove, bool HasRunningGraphic, bool IsHitTarget)
    {
        public CanvasWalk Apply(CanvasProjection projection, RectTransform.Placement placement, float alphaAbove, bool blocksAbove) =>
            IgnoreAbove
                ? new CanvasWalk(projection, placement, Alpha, Blocks, IsHitTarget)
                : new CanvasWalk(projection, placement, Alpha * alphaAbove, Blocks && blocksAbove, IsHitTarget);
    }

    private static Node Look(GameObject node)
    {
        RectTransform? rect = null;
        var (alpha, blocks, ignoreAbove, graphic, hitTarget) = (1f, true, false, false, false);
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case RectTransform { IsDestroyed: false } own when rect == null:
                    rect = own;
                    break;
                case CanvasGroup { IsActiveAndEnabled: true } group:
                    alpha *= group.Alpha;
                    blocks &= group.BlocksRaycasts;
                    ignoreAbove |= group.IgnoreParentGroups;
                    break;
                case Graphic { IsActiveAndEnabled: true } drawn:
                    graphic = true;
                    hitTarget |= drawn.RaycastTarget;
                    break;
            }
        }
        return new Node(rect, alpha, blocks, ignoreAbove, graphic, hitTarget);
    }
}
