using System.Collections;
using Engine;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Ostravel.Audio;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

public enum TerritoryType
{
    Stations = 0,
    Map = 1,
}

/// <summary>
/// The earlier switch between the stations view and the map: behind the window manager's switch
/// background and with the sound paused, it sets the screen state and switches the camera bundles.
/// </summary>
public class TerritorySwitcherView : Component
{
    public const float StepSeconds = 0.4f;

    public Dictionary<TerritoryType, ICamera> _camerasDictionary = new();
    public UIManager? _uiManager;

    private RoutineHandle? _switching;

    public void SwitchTo(TerritoryType type)
    {
        StopRoutine(_switching);
        _switching = StartRoutine(Switch(type));
    }

    private IEnumerator Switch(TerritoryType type)
    {
        _uiManager?.Hide();
        yield return Wait.Seconds(StepSeconds);
        AudioMaster.PauseSound(true);
        if (_uiManager != null) _uiManager.State.Value = type == TerritoryType.Stations ? UIState.GAME : UIState.MAP;
        foreach (var camera in _camerasDictionary.Values) camera.Disable();
        _camerasDictionary[type].Enable();
        yield return Wait.Seconds(StepSeconds);
        _uiManager?.Show();
        AudioMaster.PauseSound(false);
        yield return Wait.Seconds(StepSeconds);
    }
}
