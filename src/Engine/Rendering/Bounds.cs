/*
 * Derives centre, size and containment from two corners; Transformed sends the eight corners back
 * through FromPoints, which finds the new extremes.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>An axis-aligned box given by its corners.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size * 0.5f;

    public static Bounds FromPoints(IEnumerable<Vector3> points)
    {
        // Inverted infinities let the first point replace both corners.
        var min = new Vector3(float.PositiveInfinity);
        var max = new Vector3(float.NegativeInfinity);
        foreach (var p in points)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        // A minimum still at infinity means no points came, so an empty sequence gives a zero box
        // at the origin.
        return float.IsPositiveInfinity(min.X) ? new Bounds(Vector3.Zero, Vector3.Zero) : new Bounds(min, max);
    }

    /// <summary>
    /// Points on the faces count as inside.
    /// </summary>
    public bool Contains(Vector3 point) =>
        point.X >= Min.X && point.Y >= Min.Y && point.Z >= Min.Z && point.X <= Max.X && point.Y <= Max.Y && point.Z <= Max.Z;

    /// <summary>The axis-aligned box around this box's corners after the transform.</summary>
    public Bounds Transformed(Matrix4x4 matrix)
    {
        // Copied to locals because the query's lambdas cannot capture a struct's this.
        var min = Min;
        var max = Max;
        // The result can be looser than the shape: a unit cube turned 45 degrees about y spans
        // about 1.41 in x and z.
        return FromPoints(
            from x in new[] { min.X, max.X }
            from y in new[] { min.Y, max.Y }
            from z in new[] { min.Z, max.Z }
            select Vector3.Transform(new Vector3(x, y, z), matrix));
    }
}
