using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Quenmoor.Gen2.View;

/// <summary>
/// One replaceable scale tween of a transform. A request for the scale already shown, or already being
/// tweened to, changes nothing, so a view may be asked for its state every frame.
/// </summary>
public sealed class ScaleAnimation
{
    private Tween? _running;
    private Vector3 _target;

    public bool IsRunning => _running is { IsActive: true };

    public void To(Transform transform, Vector3 target, float duration)
    {
        if (IsRunning && Vector3.DistanceSquared(_target, target) < 1e-10f) return;
        _running?.Kill();
        _running = null;
        if (Vector3.DistanceSquared(transform.LocalScale, target) < 1e-10f) return;
        _target = target;
        _running = transform.TweenLocalScale(target, duration);
    }
}
