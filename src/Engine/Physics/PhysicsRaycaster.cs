using System.Numerics;
using Engine.Rendering;

namespace Engine.Physics;

/// <summary>Picks colliders through the camera on the same object; hits nothing while it or the camera is off.</summary>
public sealed class PhysicsRaycaster : Component
{
    public LayerMask EventMask { get; set; } = LayerMask.Everything;
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    public RaycastHit? Cast(Vector2 screenPoint, Vector2 screenSize)
    {
        if (!IsActiveAndEnabled) return null;
        var camera = GameObject.GetComponent<Camera>();
        if (camera == null || !camera.IsActiveAndEnabled) return null;
        return Physics.Raycast(Scene, camera.ScreenPointToRay(screenPoint, screenSize), MaxDistance, EventMask);
    }
}
