/*
 * Turns linear progress into eased progress, holding no state. Evaluate settles both ends itself,
 * then picks a family curve: In eases call it directly, while Out and InOut hand it to helpers
 * that mirror it. Mirroring relies on the curve running from 0 to 1. Between the ends Back and
 * Elastic can leave that range.
 */
namespace Engine.Tweening;

/// <summary>
/// Evaluates eases. Each family is written once as its "In" curve; "Out" mirrors it and "InOut"
/// runs the "In" half, then the mirrored half.
/// </summary>
public static class Easing
{
    /// <summary>
    /// Sets how far Back dips below 0: with this value the lowest point is about -0.1, near t =
    /// 0.42.
    /// </summary>
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 2f * MathF.PI / 3f;

    /// <summary>Eased progress for t in [0, 1]; exactly 0 at or below 0 and exactly 1 at or above 1.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // Written as a negation so that NaN also gives 0.
        if (!(t > 0f)) return 0f;
        if (t >= 1f) return 1f;
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => Quad(t), Ease.OutQuad => Out(Quad, t), Ease.InOutQuad => InOut(Quad, t),
            Ease.InCubic => Cubic(t), Ease.OutCubic => Out(Cubic, t), Ease.InOutCubic => InOut(Cubic, t),
            Ease.InQuart => Quart(t), Ease.OutQuart => Out(Quart, t), Ease.InOutQuart => InOut(Quart, t),
            Ease.InQuint => Quint(t), Ease.OutQuint => Out(Quint, t), Ease.InOutQuint => InOut(Quint, t),
            Ease.InSine => Sine(t), Ease.OutSine => Out(Sine, t), Ease.InOutSine => InOut(Sine, t),
            Ease.InExpo => Expo(t), Ease.OutExpo => Out(Expo, t), Ease.InOutExpo => InOut(Expo, t),
            Ease.InCirc => Circ(t), Ease.OutCirc => Out(Circ, t), Ease.InOutCirc => InOut(Circ, t),
            Ease.InBack => Back(t), Ease.OutBack => Out(Back, t), Ease.InOutBack => InOut(Back, t),
            Ease.InElastic => Elastic(t), Ease.OutElastic => Out(Elastic, t), Ease.InOutElastic => InOut(Elastic, t),
            Ease.InBounce => Bounce(t), Ease.OutBounce => Out(Bounce, t), Ease.InOutBounce => InOut(Bounce, t),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "unknown ease"),
        };
    }

    private static float Out(Func<float, float> curveIn, float t) => 1f - curveIn(1f - t);

    /// <summary>
    /// Both halves meet at 0.5. For Quad at t = 0.75 the second half gives 1 - 0.5 * 0.5 / 2 =
    /// 0.875.
    /// </summary>
    private static float InOut(Func<float, float> curveIn, float t) =>
        t < 0.5f ? curveIn(2f * t) / 2f : 1f - curveIn(2f - 2f * t) / 2f;

    private static float Quad(float t) => t * t;
    private static float Cubic(float t) => t * t * t;
    private static float Quart(float t) => t * t * t * t;
    private static float Quint(float t) => t * t * t * t * t;
    private static float Sine(float t) => 1f - MathF.Cos(t * MathF.PI / 2f);
    /// <summary>
    /// The power alone would give about 0.001 at 0, hence the guard.
    /// </summary>
    private static float Expo(float t) => t <= 0f ? 0f : MathF.Pow(2f, 10f * t - 10f);
    private static float Circ(float t) => 1f - MathF.Sqrt(1f - t * t);
    private static float Back(float t) => (BackOvershoot + 1f) * t * t * t - BackOvershoot * t * t;

    /// <summary>
    /// One wave spans 0.3 of t. The 10.75 shift makes the sine -1 at t = 1, so the curve arrives at
    /// 1.
    /// </summary>
    private static float Elastic(float t) =>
        t <= 0f || t >= 1f ? t : -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * ElasticPeriod);

    /// <summary>Four shrinking hops that end resting at 1, played backwards.</summary>
    private static float Bounce(float t) => 1f - BounceOut(1f - t);

    private static float BounceOut(float t)
    {
        // This is d squared, so the first arc reaches 1 exactly at t = 1 / d.
        const float k = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d) return k * t * t;
        if (t < 2f / d) return Hop(t - 1.5f / d, 0.75f);
        if (t < 2.5f / d) return Hop(t - 2.25f / d, 0.9375f);
        return Hop(t - 2.625f / d, 0.984375f);

        // Here peak is the arc's lowest value, reached when fromPeak is 0. At t = 0.5 the second
        // arc gives about 0.0156 + 0.75 = 0.7656.
        static float Hop(float fromPeak, float peak) => k * fromPeak * fromPeak + peak;
    }
}
