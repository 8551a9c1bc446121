namespace Engine.UI;

/// <summary>
/// Alpha, interactability and hit blocking for a whole subtree. Effective values multiply (alpha) or
/// combine with "and" over every running group from the object up, stopping after a group that
/// ignores its parents.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointer hits pass through the subtree to whatever lies below.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    public float EffectiveAlpha => AlphaAt(GameObject);
    public bool EffectiveInteractable => InteractableAt(GameObject);
    public bool EffectiveBlocksRaycasts => BlocksRaycastsAt(GameObject);

    public static float AlphaAt(GameObject gameObject)
    {
        var result = 1f;
        foreach (var group in GroupsAbove(gameObject)) result *= group.alpha;
        return result;
    }

    public static bool InteractableAt(GameObject gameObject) => GroupsAbove(gameObject).All(g => g.Interactable);

    public static bool BlocksRaycastsAt(GameObject gameObject) => GroupsAbove(gameObject).All(g => g.BlocksRaycasts);

    private static IEnumerable<CanvasGroup> GroupsAbove(GameObject gameObject)
    {
        for (var o = gameObject; o != null; o = o.Parent)
        {
            var stop = false;
            foreach (var group in o.GetComponents<CanvasGroup>())
            {
                if (!group.IsActiveAndEnabled) continue;
                yield return group;
                stop |= group.IgnoreParentGroups;
            }
            if (stop) yield break;
        }
    }
}
