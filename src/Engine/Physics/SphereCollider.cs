/*
 * Solves the ray-sphere quadratic in world space, with centre and radius taken from the transform
 * at each call.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>A sphere of a local centre; its radius grows with the largest world scale axis.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    public Vector3 WorldCenter => Vector3.Transform(Center, Transform.LocalToWorld);

    public float WorldRadius
    {
        get
        {
            var scale = Vector3.Abs(Transform.LossyScale);
            return MathF.Abs(Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    public override float? Intersect(Ray ray)
    {
        var radius = WorldRadius;
        var toOrigin = ray.Origin - WorldCenter;
        var along = Vector3.Dot(toOrigin, ray.Direction);
        var c = toOrigin.LengthSquared() - radius * radius;
        if (c <= 0) return null;
        var discriminant = along * along - c;
        if (discriminant < 0) return null;
        // The smaller root is the entry point: 5 units in front of a sphere of radius 1, along is
        // -5, c is 24 and the discriminant 1, so t is 4.
        var t = -along - MathF.Sqrt(discriminant);
        return t >= 0 ? t : null;
    }
}
