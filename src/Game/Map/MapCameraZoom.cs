using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Quenmoor.Gen2.CameraScroll;

/// <summary>The earlier map zoom: a two-finger pinch, or the mouse wheel without touch, changes the camera's field of view within its bounds.</summary>
public class MapCameraZoom : Component
{
    public float _minZoom;
    public float _maxZoom;
    public float _touchZoomSpeed;
    public float _mouseZoomSpeed;
    public Camera? _camera;

    private bool _isZooming;

    public bool IsZooming => _isZooming;

    protected override void Update()
    {
        var input = Scene.Events.Input;
        if (input.TouchSupported)
        {
            if (input.Touches.Count != 2)
            {
                _isZooming = false;
                return;
            }
            _isZooming = true;
            var (a, b) = (input.Touches[0], input.Touches[1]);
            var previous = Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
            Zoom(previous - Vector2.Distance(a.Position, b.Position), _touchZoomSpeed);
            return;
        }
        // The wheel turned up narrows the view: closer in.
        Zoom(-input.ScrollDelta, _mouseZoomSpeed);
    }

    private void Zoom(float delta, float speed)
    {
        if (_camera == null) return;
        _camera.FieldOfView = Math.Clamp(_camera.FieldOfView + delta * speed, _minZoom, _maxZoom);
    }
}
