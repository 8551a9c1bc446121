using System.Numerics;
using Engine;

namespace Quenmoor.Gen2.FlyBonuses;

/// <summary>
/// Reads its parent's place on the curve as a point about the camera, so the flight crosses the view
/// wherever the camera has scrolled to. The curve is drawn for a portrait view; a wider one stretches it
/// sideways by as much, so the box still comes in and leaves beyond the screen's sides.
/// </summary>
public class CameraSpaceFlight : Component
{
    /// <summary>Width over height of the view the curve was drawn for.</summary>
    public const float CurveAspect = 9f / 16f;

    public required Transform camera;

    protected override void LateUpdate() => Place();

    protected override void OnEnable() => Place();

    private void Place()
    {
        if (Transform.Parent is not { } carrier || camera == null) return;
        var screen = Scene.Events.Input.ScreenSize;
        var stretch = screen.Y > 0 ? MathF.Max(1f, screen.X / screen.Y / CurveAspect) : 1f;
        var point = carrier.Position with { X = carrier.Position.X * stretch };
        Transform.Position = camera.Position + Vector3.Transform(point, camera.Rotation);
        Transform.Rotation = camera.Rotation;
    }
}
