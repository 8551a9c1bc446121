using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Quenmoor.Gen2.CameraScroll;

/// <summary>
/// Moves its rig against the listener's drag, along one axis between two bounds given as offsets from
/// the base point (the parent, or the line through the world origin along the axis).
/// </summary>
public class AxisScrollObserver : Component
{
    public bool Active;
    public bool Blocked;
    public ScrollListener? listener;
    public Vector3 moveAxis = Vector3.UnitZ;
    public Vector3 minPosition;
    public Vector3 maxPosition;

    private Tween? _moving;

    public Vector3 Axis => moveAxis;

    protected override void OnEnable()
    {
        if (listener != null) listener.Move += Move;
    }

    protected override void OnDisable()
    {
        if (listener != null) listener.Move -= Move;
    }

    /// <summary>Follows a drag or coasting displacement; a drag stops a running scroll.</summary>
    public void Move(Vector3 velocity)
    {
        if (!Active || Blocked || velocity == Vector3.Zero) return;
        if (listener is { IsScrolling: true }) KillMoving();
        var axis = ScrollGeometry.Normalize(moveAxis);
        WarpTo(Transform.Position - ScrollGeometry.Project(velocity, axis));
    }

    /// <summary>Places the rig at once, held inside the bounds.</summary>
    public void WarpTo(Vector3 position) => Transform.Position = Clamp(position);

    /// <summary>Tweens the rig to the point's place on the axis through the world origin; not clamped.</summary>
    public void ScrollTo(Vector3 position)
    {
        var target = ScrollGeometry.Project(position, moveAxis);
        KillMoving();
        _moving = Transform.TweenPosition(target, Utils.DefaultActionDuration);
    }

    public void SetMinPosition(Vector3 position) => minPosition = ScrollGeometry.Project(position, moveAxis);

    public void SetMaxPosition(Vector3 position) => maxPosition = ScrollGeometry.Project(position, moveAxis);

    private Vector3 Clamp(Vector3 position)
    {
        var axis = ScrollGeometry.Normalize(moveAxis);
        var current = Transform.Position;
        var basePoint = Transform.Parent?.Position ?? current - ScrollGeometry.Project(current, axis);
        return ScrollGeometry.ClampOnLine(position, basePoint + minPosition, basePoint + maxPosition, axis, upperIncluded: false);
    }

    private void KillMoving()
    {
        _moving?.Kill();
        _moving = null;
    }
}
