using System.Numerics;

namespace Engine.Physics;

/// <summary>Where a ray met a collider: the world point and its distance from the ray's origin.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance);
