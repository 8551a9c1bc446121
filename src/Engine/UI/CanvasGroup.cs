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

    public static float AlphaAt(GameObject gameObject) => Combined(gameObject).Alpha;

    public static bool InteractableAt(GameObject gameObject) => Combined(gameObject).Interactable;

    public static bool BlocksRaycastsAt(GameObject gameObject) => Combined(gameObject).BlocksRaycasts;

    /// <summary>The running groups from the object up, nearest first, until one that ignores its parents.</summary>
    private static (float Alpha, bool Interactable, bool BlocksRaycasts) Combined(GameObject gameObject)
    {
        var (alpha, interactable, blocks) = (1f, true, true);
        for (var o = gameObject; o != null; o = o.Parent)
        {
            var stop = false;
            var components = o.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not CanvasGroup { IsActiveAndEnabled: true } group) continue;
                alpha *= group.alpha;
                interactable &= group.Interactable;
                blocks &= group.BlocksRaycasts;
                stop |= group.IgnoreParentGroups;
            }
            if (stop) break;
        }
        return (alpha, interactable, blocks);
    }
}
