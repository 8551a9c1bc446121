using Engine;
using Engine.Services;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Controllers;
using Quenmoor.UI;

/// <summary>A second way back from the map to the stations view, with a short vibration.</summary>
public class GoToStationButton : Component
{
    public CameraController? _cameraController;
    public BaseButton? _button;

    protected override void Awake() => _button?.onClick.AddListener(GoToStations);

    protected override void OnDestroy() => _button?.onClick.RemoveAllListeners();

    private void GoToStations()
    {
        if (_cameraController != null) _cameraController.Mode = UIState.GAME;
        MapController.SetVisible(false);
        Scene.GetService<Haptics>().Vibrate();
    }
}
