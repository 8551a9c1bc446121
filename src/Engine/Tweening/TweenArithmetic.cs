using System.Numerics;
using Engine.Rendering;

namespace Engine.Tweening;

/// <summary>How a tweened type blends between two values and adds up offsets.</summary>
public sealed class TweenArithmetic<T>(T zero, Func<T, T, float, T> lerp, Func<T, T, T> add, Func<T, T, T> subtract)
{
    /// <summary>The offset that changes nothing.</summary>
    public T Zero { get; } = zero;

    public T Lerp(T from, T to, float amount) => lerp(from, to, amount);
    public T Add(T value, T offset) => add(value, offset);

    /// <summary>The offset that takes <paramref name="from"/> to <paramref name="to"/>.</summary>
    public T Subtract(T to, T from) => subtract(to, from);
}

/// <summary>The arithmetic of every type the runner tweens.</summary>
public static class TweenArithmetic
{
    public static TweenArithmetic<float> Float { get; } =
        new(0f, (a, b, t) => a + (b - a) * t, (a, b) => a + b, (a, b) => a - b);

    public static TweenArithmetic<double> Double { get; } =
        new(0d, (a, b, t) => a + (b - a) * t, (a, b) => a + b, (a, b) => a - b);

    public static TweenArithmetic<Vector2> Vector2 { get; } =
        new(System.Numerics.Vector2.Zero, System.Numerics.Vector2.Lerp, (a, b) => a + b, (a, b) => a - b);

    public static TweenArithmetic<Vector3> Vector3 { get; } =
        new(System.Numerics.Vector3.Zero, System.Numerics.Vector3.Lerp, (a, b) => a + b, (a, b) => a - b);

    public static TweenArithmetic<Vector4> Vector4 { get; } =
        new(System.Numerics.Vector4.Zero, System.Numerics.Vector4.Lerp, (a, b) => a + b, (a, b) => a - b);

    public static TweenArithmetic<Color> Color { get; } =
        new(Rendering.Color.Clear, Rendering.Color.Lerp,
            (a, b) => new Color(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A),
            (a, b) => new Color(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A));

    /// <summary>Rotations slerp along the shorter arc; an offset is a rotation applied after the value.</summary>
    public static TweenArithmetic<Quaternion> Rotation { get; } =
        new(Quaternion.Identity, Quaternion.Slerp,
            (value, offset) => Quaternion.Normalize(Quaternion.Concatenate(value, offset)),
            (to, from) => Quaternion.Normalize(Quaternion.Concatenate(Quaternion.Inverse(from), to)));
}
