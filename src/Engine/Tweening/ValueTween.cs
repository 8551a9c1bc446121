namespace Engine.Tweening;

/// <summary>
/// Moves a value through its getter and setter. An absolute tween goes from the value it finds at
/// its start to the end value; an additive one moves the value by an offset, writing only its own
/// change each frame, so that several of them (and other writers) add up.
/// </summary>
public sealed class ValueTween<T> : Tweener
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly TweenArithmetic<T> arithmetic;
    // The end value, or the offset of an additive tween.
    private readonly T target;
    private T from = default!;
    private T written = default!;

    internal ValueTween(Func<T> getter, Action<T> setter, T target, float duration, TweenArithmetic<T> arithmetic, bool additive)
        : base(duration)
    {
        this.getter = getter ?? throw new ArgumentNullException(nameof(getter));
        this.setter = setter ?? throw new ArgumentNullException(nameof(setter));
        this.arithmetic = arithmetic;
        this.target = target;
        IsAdditive = additive;
    }

    public bool IsAdditive { get; }

    protected override void Begin()
    {
        from = IsAdditive ? arithmetic.Zero : getter();
        written = arithmetic.Zero;
    }

    protected override void Apply(float eased)
    {
        var value = eased == 0f ? from : eased == 1f ? target : arithmetic.Lerp(from, target, eased);
        if (!IsAdditive)
        {
            setter(value);
            return;
        }
        setter(arithmetic.Add(getter(), arithmetic.Subtract(value, written)));
        written = value;
    }
}
