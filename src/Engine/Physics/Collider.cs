namespace Engine.Physics;

/// <summary>
/// A pickable shape in the object's local space, following its transform. Rays that start inside
/// a shape do not hit it.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Distance along the ray to where it enters the shape, or null when it misses.</summary>
    public abstract float? Intersect(Ray ray);
}
