using Engine;
using Quenmoor.Gen2.Behaviours;

namespace Quenmoor.Gen2.View;

/// <summary>The end-of-content level-switch button on the last station of the world; it registers itself.</summary>
public class FakeLevelSwitcherView : Component
{
    public required StationButton button;

    public void SetAvailable()
    {
        button.Interactable = true;
        button.Locked = false;
    }

    public void SetUnavailable()
    {
        button.Interactable = false;
        button.Locked = true;
    }

    protected override void Awake() => GameView.FakeLevelSwitcher = this;

    protected override void OnDestroy()
    {
        if (GameView.FakeLevelSwitcher == this) GameView.FakeLevelSwitcher = null;
    }
}
