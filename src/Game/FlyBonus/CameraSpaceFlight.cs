using System.Numerics;
using Engine;

namespace Quenmoor.Gen2.FlyBonuses;

/// <summary>
/// Reads its parent's place on the curve as a point about the camera, so the flight crosses the view
/// wherever the camera has scrolled to.
/// </summary>
public class CameraSpaceFlight : Component
{
    public required Transform camera;

    protected override void LateUpdate() => Place();

    protected override void OnEnable() => Place();

    private void Place()
    {
        if (Transform.Parent is not { } carrier || camera == null) return;
        Transform.Position = camera.Position + Vector3.Transform(carrier.Position, camera.Rotation);
        Transform.Rotation = camera.Rotation;
    }
}
