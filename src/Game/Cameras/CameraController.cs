using System.Collections;
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Ostravel.Audio;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Controllers;

/// <summary>
/// Switches between the stations view and the map behind the switch background: the right camera, zoom
/// and scroll observer on, the map's pointer ray caster and the fog switched, the sound paused meanwhile.
/// </summary>
public class CameraController : Component
{
    public UIState startMode;
    public UIManager? uiManager;
    public Camera? gameCamera;
    public CameraZoom? gameCameraZoom;
    public AxisScrollObserver? gameScrollObserver;
    public Camera? mapCamera;
    public CameraZoom? mapCameraZoom;
    public PlaneScrollObserver? mapScrollObserver;
    public PhysicsRaycaster? physicsRaycaster;

    /// <summary>Degrees: the map camera's rotation while the stations view is shown.</summary>
    public Vector3 _mapCameraOffRotation = new(275.76987f, 49.49956f, 284.4152f);

    /// <summary>Degrees: the map camera's rotation while the map is shown, taken each time the map is left.</summary>
    public Vector3 _mapCameraOnRotation;

    private RoutineHandle? _switching;

    private UIManager Manager => uiManager ?? throw new InvalidOperationException("the camera controller has no window manager");

    /// <summary>The screen shown; assigning starts a switch, restarting one that is still running.</summary>
    public UIState Mode
    {
        get => Manager.State.Value;
        set
        {
            StopRoutine(_switching);
            _switching = StartRoutine(Switching(value));
        }
    }

    protected override void Awake()
    {
        Manager.State.Value = startMode;
        Apply(Manager.State.Value, mapObserverStaysActive: false);
    }

    private IEnumerator Switching(UIState mode)
    {
        Manager.Hide();
        yield return Wait.Seconds(Utils.DefaultActionDuration);
        AudioMaster.PauseSound(true);
        Manager.State.Value = mode;
        Apply(Manager.State.Value, mapObserverStaysActive: true);
        yield return Wait.Seconds(Utils.DefaultActionDuration);
        Manager.Show();
        AudioMaster.PauseSound(false);
        yield return Wait.Seconds(Utils.DefaultActionDuration);
        _switching = null;
    }

    private void Apply(UIState mode, bool mapObserverStaysActive)
    {
        bool map = mode switch
        {
            UIState.MAP => true,
            UIState.GAME => false,
            _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "no such screen"),
        };
        SetEnabled(gameCamera, !map);
        SetEnabled(gameCameraZoom, !map);
        if (gameScrollObserver != null) gameScrollObserver.Active = !map;
        SetEnabled(mapCamera, map);
        SetEnabled(mapCameraZoom, map);
        if (mapScrollObserver != null) mapScrollObserver.Active = map || mapObserverStaysActive;
        if (mapCamera != null)
        {
            if (!map) _mapCameraOnRotation = mapCamera.Transform.EulerAngles;
            mapCamera.Transform.EulerAngles = map ? _mapCameraOnRotation : _mapCameraOffRotation;
        }
        SetEnabled(physicsRaycaster, map);
        FogSettings.Of(Scene).Enabled = !map;
    }

    private static void SetEnabled(Component? component, bool enabled)
    {
        if (component != null) component.Enabled = enabled;
    }
}
