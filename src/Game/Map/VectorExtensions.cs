using System.Numerics;

namespace Quenmoor.Gen2.CameraScroll;

public static class VectorExtensions
{
    /// <summary>Each component of the value within minus and plus the same component of the limit.</summary>
    public static Vector3 Clamp(this Vector3 value, Vector3 limit) =>
        new(Math.Clamp(value.X, -limit.X, limit.X), Math.Clamp(value.Y, -limit.Y, limit.Y), Math.Clamp(value.Z, -limit.Z, limit.Z));
}
