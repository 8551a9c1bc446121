using Engine;
using Engine.Physics;
using Engine.Rendering;

namespace Quenmoor.Gen2.CameraScroll;

/// <summary>
/// The earlier map camera bundle: its camera, drag scroller and pointer ray caster, switched on and off
/// together. The map is drawn without fog, so switching on turns the fog off and switching off turns it on.
/// </summary>
public class MapCameraContainer : Component, ICamera
{
    public Camera? _camera;
    public MapCameraScroller? _scroller;
    public PhysicsRaycaster? _physicsRaycaster;

    public void Enable() => Switch(true);

    public void Disable() => Switch(false);

    /// <summary>Takes the first camera, scroller and ray caster among the children for the empty fields.</summary>
    public void Collect()
    {
        _camera ??= GameObject.GetComponentInChildren<Camera>(includeInactive: true);
        _scroller ??= GameObject.GetComponentInChildren<MapCameraScroller>(includeInactive: true);
        _physicsRaycaster ??= GameObject.GetComponentInChildren<PhysicsRaycaster>(includeInactive: true);
    }

    private void Switch(bool on)
    {
        if (_scroller != null) _scroller.Enabled = on;
        if (_camera != null) _camera.Enabled = on;
        if (_physicsRaycaster != null) _physicsRaycaster.Enabled = on;
        FogSettings.Of(Scene).Enabled = !on;
    }
}
