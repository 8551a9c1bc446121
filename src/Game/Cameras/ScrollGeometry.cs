using System.Numerics;

namespace Quenmoor.Gen2.CameraScroll;

/// <summary>Vector helpers of the scroll and zoom code, safe for degenerate inputs.</summary>
public static class ScrollGeometry
{
    private const float NormalizeEpsilon = 0.00001f;

    /// <summary>The part of v along a; zero for a degenerate a.</summary>
    public static Vector3 Project(Vector3 v, Vector3 a)
    {
        float lengthSquared = a.LengthSquared();
        return lengthSquared < float.Epsilon ? Vector3.Zero : a * (Vector3.Dot(v, a) / lengthSquared);
    }

    /// <summary>v without its part along n; v itself for a degenerate n.</summary>
    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 n) => v - Project(v, n);

    /// <summary>v at unit length; zero for a very short v.</summary>
    public static Vector3 Normalize(Vector3 v)
    {
        float length = v.Length();
        return length > NormalizeEpsilon ? v / length : Vector3.Zero;
    }

    /// <summary>
    /// p when its coordinate along the unit axis lies from lower's up to upper's (both ends when
    /// upperIncluded, else the upper one left out); otherwise the nearer of the two whole points.
    /// </summary>
    public static Vector3 ClampOnLine(Vector3 p, Vector3 lower, Vector3 upper, Vector3 unitAxis, bool upperIncluded)
    {
        float c = Vector3.Dot(p, unitAxis);
        float low = Vector3.Dot(lower, unitAxis);
        float high = Vector3.Dot(upper, unitAxis);
        if (c >= low && (upperIncluded ? c <= high : c < high)) return p;
        return MathF.Abs(c - low) <= MathF.Abs(c - high) ? lower : upper;
    }
}
