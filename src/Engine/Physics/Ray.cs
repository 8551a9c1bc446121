/*
 * Scales the direction to unit length on construction, so the distance given to GetPoint is in
 * world units.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>A half-line in world space; the direction is always of unit length.</summary>
public readonly struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        var length = direction.Length();
        // A zero, NaN or infinite length is refused, since dividing by it could not give a unit
        // vector.
        if (!(length > 0) || !float.IsFinite(length)) throw new ArgumentException("direction must be a finite, non-zero vector", nameof(direction));
        Origin = origin;
        Direction = direction / length;
    }

    public Vector3 Origin { get; }
    public Vector3 Direction { get; }

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    public override string ToString() => $"Ray({Origin} -> {Direction})";
}
