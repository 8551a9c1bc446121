using Engine;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Worker;

/// <summary>The station's worker button: opens the worker window in front and makes the station its target.</summary>
public class WorkerController : Component
{
    public void OpenWorkerWindow(StationView view)
    {
        if (Scene.FindComponent<UIManager>() is { } manager && GameView.UIWorkerWindow?.window is { } window)
            manager.ForceWindow(window);
        GameModel.WorkerTargetStation = GameModel.GetStationById(view.ID);
    }
}
