using System.Numerics;
using Engine;

namespace Quenmoor.Gen2.CameraScroll;

/// <summary>
/// Zooms the camera by moving it along its own viewing direction, between minZoom and maxZoom behind its
/// parent: a two-finger pinch on touch screens, the mouse wheel elsewhere.
/// </summary>
public class CameraZoom : Component
{
    /// <summary>The wheel axis moves a tenth per notch; the input reports whole notches.</summary>
    public const float WheelAxisPerNotch = 0.1f;

    public float minZoom;
    public float maxZoom;
    public float mouseZoomSpeed = 15f;
    public float touchZoomSpeed = 0.1f;

    protected override void LateUpdate()
    {
        if (Utils.IsUIOpened) return;
        var input = Scene.Events.Input;
        float delta, speed;
        if (input.TouchSupported)
        {
            if (input.Touches.Count != 2) return;
            var first = input.Touches[0];
            var second = input.Touches[1];
            float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
            delta = before - Vector2.Distance(first.Position, second.Position);
            speed = touchZoomSpeed;
        }
        else
        {
            // The wheel turned away from the player (up) brings the camera closer.
            delta = -input.ScrollDelta * WheelAxisPerNotch;
            speed = mouseZoomSpeed;
        }
        if (delta != 0) Zoom(delta, speed);
    }

    /// <summary>Moves back by delta × speed (forward when negative), held between the near and far points.</summary>
    public void Zoom(float delta, float speed)
    {
        var forward = Transform.Forward;
        var parent = Transform.Parent?.Position ?? Vector3.Zero;
        var near = parent - forward * minZoom;
        var far = parent - forward * maxZoom;
        var requested = Transform.Position - forward * (delta * speed);
        var axis = ScrollGeometry.Normalize(forward);
        bool farIsLower = Vector3.Dot(far, axis) <= Vector3.Dot(near, axis);
        Transform.Position = farIsLower
            ? ScrollGeometry.ClampOnLine(requested, far, near, axis, upperIncluded: true)
            : ScrollGeometry.ClampOnLine(requested, near, far, axis, upperIncluded: true);
    }

    public void SetMinZoom(float value)
    {
        minZoom = value;
        Zoom(0, 0);
    }

    public void SetMaxZoom(float value)
    {
        maxZoom = value;
        Zoom(0, 0);
    }
}
