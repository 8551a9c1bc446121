using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;

namespace Quenmoor.Gen2.CameraScroll;

/// <summary>
/// Turns a drag on this object's collider into a world displacement per frame, coasts with inertia
/// after release, and raises Move with each displacement.
/// </summary>
public class ScrollListener : Component
{
    public const float RaycastDistance = 100f;

    /// <summary>Coasting below this speed per frame stops.</summary>
    private const float StopVelocity = 0.01f;

    public bool Active = true;
    public Camera? targetCamera;
    public LayerMask scrollMask;
    public float inertia;
    public float maxVelocity = 10f;

    private Vector3 _previouslyPoint;
    private Vector2 _pressScreenPoint;

    public bool IsScrolling { get; private set; }

    /// <summary>
    /// The pointer held on the ground has moved further than a click may, in screen pixels, since it
    /// went down: a press and release in place is a tap, never a drag, however fast the game runs.
    /// </summary>
    public bool HasDragged { get; private set; }

    /// <summary>World displacement per frame.</summary>
    public Vector3 Velocity { get; set; }

    public event Action<Vector3>? Move;

    protected override void Update()
    {
        if (!Active || Utils.IsUIOpened)
        {
            HasDragged = false;
            if (IsScrolling)
            {
                IsScrolling = false;
                return;
            }
            Coast();
            return;
        }

        if (IsPointerHeld() && TryGetPointerPoint(out var point))
        {
            if (IsScrolling)
            {
                Velocity = point - _previouslyPoint;
                Move?.Invoke(Velocity);
                HasDragged |= Vector2.Distance(PointerScreenPoint(), _pressScreenPoint) > EventSystem.WorldDragThreshold;
            }
            else
            {
                IsScrolling = true;
                Velocity = Vector3.Zero;
                _pressScreenPoint = PointerScreenPoint();
            }
            _previouslyPoint = point;
            return;
        }

        HasDragged = false;
        if (IsScrolling)
        {
            IsScrolling = false;
            return;
        }
        Coast();
    }

    /// <summary>
    /// The rig moved this frame, so the point under the pointer is taken again; a miss keeps the last
    /// point, so a drag that comes back onto the ground does not jump.
    /// </summary>
    protected override void LateUpdate()
    {
        if (Active && IsPointerHeld() && TryGetPointerPoint(out var point)) _previouslyPoint = point;
    }

    private void Coast()
    {
        var velocity = Velocity;
        if (velocity.Length() <= StopVelocity)
        {
            Velocity = Vector3.Zero;
            return;
        }
        velocity *= inertia;
        float cap = maxVelocity * Time.DeltaTime;
        float length = velocity.Length();
        if (length > cap) velocity *= cap / length;
        Velocity = velocity;
        Move?.Invoke(velocity);
    }

    private bool IsPointerHeld()
    {
        var input = Scene.Events.Input;
        return input.TouchSupported ? input.Touches.Count > 0 : input.PointerHeld;
    }

    /// <summary>The first touch where touches are read, else the pointer.</summary>
    private Vector2 PointerScreenPoint()
    {
        var input = Scene.Events.Input;
        return input.TouchSupported && input.Touches.Count > 0 ? input.Touches[0].Position : input.PointerPosition;
    }

    /// <summary>The world point where the pointer ray first meets this object's collider.</summary>
    private bool TryGetPointerPoint(out Vector3 point)
    {
        point = Vector3.Zero;
        if (targetCamera == null) return false;
        var input = Scene.Events.Input;
        if (input.TouchSupported && input.Touches.Count == 0) return false;
        var ray = targetCamera.ScreenPointToRay(PointerScreenPoint(), input.ScreenSize);
        if (Physics.Raycast(Scene, ray, RaycastDistance, scrollMask) is not { } hit || hit.Collider.GameObject != GameObject)
            return false;
        point = hit.Point;
        return true;
    }
}
