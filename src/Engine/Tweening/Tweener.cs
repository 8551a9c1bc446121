namespace Engine.Tweening;

/// <summary>A tween of one value over a fixed duration, shaped by an ease (out-quad unless set).</summary>
public abstract class Tweener : Tween
{
    protected Tweener(float duration)
    {
        if (!(duration >= 0) || !float.IsFinite(duration))
            throw new ArgumentOutOfRangeException(nameof(duration), "duration must be finite and not negative");
        Duration = duration;
    }

    public float Duration { get; }
    public Ease Ease { get; internal set; } = Ease.OutQuad;

    public override double LoopDuration => Duration;

    /// <summary>Writes the value at an eased progress; exactly the start at 0 and the end at 1.</summary>
    protected abstract void Apply(float eased);

    protected override void MoveTo(double local)
    {
        var fraction = Duration <= 0 ? 1f : (float)Math.Clamp(local / Duration, 0, 1);
        Apply(Easing.Evaluate(Ease, fraction));
    }

    protected override void ResetToStart() => Apply(0f);
}
