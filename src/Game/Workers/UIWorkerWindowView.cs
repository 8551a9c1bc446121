using Engine;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Worker;

/// <summary>The worker window; it is the one the station's worker buttons open.</summary>
public class UIWorkerWindowView : Component
{
    public UIWindow? window;

    protected override void Awake() => GameView.UIWorkerWindow = this;
}
