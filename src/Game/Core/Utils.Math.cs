/*
 * Clamps, blends and compares numbers; the tolerance tests rest on IsNear, whose bound is
 * exclusive.
 */
namespace Quenmoor;

public static partial class Utils
{
    public static double Clamp01(double value) => value < 0 ? 0 : value > 1 ? 1 : value;

    public static double Lerp(double a, double b, double t) => a + (b - a) * Clamp01(t);

    public static bool IsNear(float value, float other, float maxError) => Math.Abs(value - other) < maxError;

    /// <summary>
    /// Equal values pass even with a maxError of 0, where IsNear alone fails.
    /// </summary>
    public static bool IsLessOrNear(float value, float other, float maxError) =>
        value <= other || IsNear(value, other, maxError);

    public static bool IsMoreOrNear(float value, float other, float maxError) =>
        value >= other || IsNear(value, other, maxError);
}
