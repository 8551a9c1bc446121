/*
 * Hands the runner a getter and setter closing over the transform, so the start value is read when
 * the tween's delay ends, not at the call. SetLink also makes the GameObject the id when none is
 * set, so KillAll or IsTweening with that object finds these tweens.
 */
using System.Numerics;

namespace Engine.Tweening;

/// <summary>Tweens of a transform on its scene's runner, linked to its object so they die with it.</summary>
public static class TransformTweens
{
    public static ValueTween<Vector3> TweenPosition(this Transform transform, Vector3 end, float duration) =>
        Runner(transform).To(() => transform.Position, v => transform.Position = v, end, duration).SetLink(transform.GameObject);

    /// <summary>
    /// Absolute: each step overwrites the property, so other writes made during the tween are lost,
    /// unlike with TweenLocalPositionBy.
    /// </summary>
    public static ValueTween<Vector3> TweenLocalPosition(this Transform transform, Vector3 end, float duration) =>
        Runner(transform).To(() => transform.LocalPosition, v => transform.LocalPosition = v, end, duration).SetLink(transform.GameObject);

    /// <summary>Moves by an offset that adds up with other moves of the same transform.</summary>
    public static ValueTween<Vector3> TweenLocalPositionBy(this Transform transform, Vector3 offset, float duration) =>
        Runner(transform).By(() => transform.LocalPosition, v => transform.LocalPosition = v, offset, duration).SetLink(transform.GameObject);

    public static ValueTween<Vector3> TweenLocalScale(this Transform transform, Vector3 end, float duration) =>
        Runner(transform).To(() => transform.LocalScale, v => transform.LocalScale = v, end, duration).SetLink(transform.GameObject);

    /// <summary>
    /// Slerp takes the shorter arc: an end 270 degrees away is reached by turning 90 degrees the
    /// other way.
    /// </summary>
    public static ValueTween<Quaternion> TweenLocalRotation(this Transform transform, Quaternion end, float duration) =>
        Runner(transform).To(() => transform.LocalRotation, v => transform.LocalRotation = v, end, duration).SetLink(transform.GameObject);

    /// <summary>
    /// Passes both defaults on explicitly, so changing those of TweenRunner.Punch does not affect
    /// calls made here.
    /// </summary>
    public static PunchTween PunchLocalScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Runner(transform).Punch(() => transform.LocalScale, v => transform.LocalScale = v, punch, duration, vibrato, elasticity)
            .SetLink(transform.GameObject);

    /// <summary>
    /// Looked up once per call; the tween stays with this runner from then on.
    /// </summary>
    private static TweenRunner Runner(Transform transform) => transform.GameObject.Scene.Tweens;
}
