using Engine;
using Engine.UI;

namespace Quenmoor.UI;

/// <summary>
/// Pieces that serve the stations view only (the river's reward bar, the way back to the dam, the gold
/// converter, the first-drag hint): hidden, and letting taps through to the map, while the map is shown.
/// </summary>
public sealed class StationsViewOnly : Component
{
    public required UIManager manager;
    public GameObject[] pieces = [];

    private CanvasGroup[] groups = [];

    protected override void Awake() => groups = pieces.Select(p => p.AddComponent(new CanvasGroup())).ToArray();

    protected override void OnEnable()
    {
        manager.State.Changed += Apply;
        Apply(manager.State.Value);
    }

    protected override void OnDisable() => manager.State.Changed -= Apply;

    private void Apply(UIState state)
    {
        var shown = state == UIState.GAME;
        foreach (var group in groups)
        {
            group.Alpha = shown ? 1f : 0f;
            group.BlocksRaycasts = shown;
            group.Interactable = shown;
        }
    }
}
