using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Quenmoor.Gen2.CameraScroll;

/// <summary>Moves its rig against the listener's drag over a turned rectangle of a plane.</summary>
public class PlaneScrollObserver : Component
{
    public bool Active;
    public bool Blocked;
    public ScrollListener? listener;
    public Vector3 normal = Vector3.UnitY;

    /// <summary>x: extent along the rectangle's right; y: along its forward.</summary>
    public Vector2 size;

    /// <summary>The rectangle's centre, a point of the plane.</summary>
    public Vector3 offset;

    /// <summary>Degrees about the normal.</summary>
    public float angle;

    private Vector3 _forward;
    private Vector3 _right;
    private Tween? _moving;

    protected override void OnEnable()
    {
        UpdateAxes();
        if (listener != null) listener.Move += Move;
    }

    protected override void OnDisable()
    {
        if (listener != null) listener.Move -= Move;
    }

    /// <summary>Derives the rectangle's forward and right from the normal and the angle.</summary>
    public void UpdateAxes()
    {
        var turn = Rotations.FromEuler(ScrollGeometry.Normalize(normal) * angle);
        _forward = Vector3.Transform(ScrollGeometry.Normalize(ScrollGeometry.ProjectOnPlane(Vector3.UnitZ, normal)), turn);
        _right = Vector3.Transform(ScrollGeometry.Normalize(ScrollGeometry.ProjectOnPlane(Vector3.UnitX, normal)), turn);
    }

    /// <summary>Follows a drag or coasting displacement; a drag stops a running scroll.</summary>
    public void Move(Vector3 velocity)
    {
        if (!Active || Blocked || velocity == Vector3.Zero) return;
        if (listener is { IsScrolling: true }) KillMoving();
        WarpTo(Transform.Position - ScrollGeometry.ProjectOnPlane(velocity, normal));
    }

    public void WarpTo(Vector3 position) => Transform.Position = Clamp(position);

    public void ScrollTo(Vector3 position)
    {
        KillMoving();
        _moving = Transform.TweenPosition(Clamp(position), Utils.DefaultActionDuration);
    }

    /// <summary>The nearest point of the rectangle.</summary>
    public Vector3 Clamp(Vector3 position)
    {
        var p = position - ScrollGeometry.Project(position - offset, normal);
        p = ClampAlong(p, _forward, size.Y / 2f);
        return ClampAlong(p, _right, size.X / 2f);
    }

    private Vector3 ClampAlong(Vector3 p, Vector3 direction, float halfExtent)
    {
        float c = Vector3.Dot(p, direction);
        float centre = Vector3.Dot(offset, direction);
        return p + direction * (Math.Clamp(c, centre - halfExtent, centre + halfExtent) - c);
    }

    private void KillMoving()
    {
        _moving?.Kill();
        _moving = null;
    }
}
