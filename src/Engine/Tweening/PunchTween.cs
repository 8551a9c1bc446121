using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// Shakes a vector away from its start and back: it swings towards start + punch, then the other way,
/// with a swing size that shrinks to nothing at the end, where it rests exactly on the start value.
/// Linear unless an ease is set.
/// </summary>
public sealed class PunchTween : Tweener
{
    private readonly Func<Vector3> getter;
    private readonly Action<Vector3> setter;
    private Vector3 start;

    internal PunchTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(duration)
    {
        if (vibrato < 1) throw new ArgumentOutOfRangeException(nameof(vibrato), "vibrato must be at least 1");
        if (!float.IsFinite(elasticity)) throw new ArgumentOutOfRangeException(nameof(elasticity), "elasticity must be finite");
        this.getter = getter ?? throw new ArgumentNullException(nameof(getter));
        this.setter = setter ?? throw new ArgumentNullException(nameof(setter));
        Punch = punch;
        Vibrato = vibrato;
        Elasticity = Math.Clamp(elasticity, 0f, 1f);
        Ease = Ease.Linear;
    }

    public Vector3 Punch { get; }

    /// <summary>Full swings over the duration.</summary>
    public int Vibrato { get; }

    /// <summary>From 0 to 1: how far the swings against the punch go, relative to those along it.</summary>
    public float Elasticity { get; }

    protected override void Begin() => start = getter();

    protected override void Apply(float eased)
    {
        if (eased <= 0f || eased >= 1f)
        {
            setter(start);
            return;
        }
        var swing = MathF.Sin(2f * MathF.PI * Vibrato * eased);
        if (swing < 0f) swing *= Elasticity;
        setter(start + Punch * (swing * (1f - eased)));
    }
}
