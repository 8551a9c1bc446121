namespace Engine.Physics;

/// <summary>Ray queries against the scene's running colliders.</summary>
public static class Physics
{
    /// <summary>The nearest hit within the distance on the mask's layers, or null.</summary>
    public static RaycastHit? Raycast(Scene scene, Ray ray, float maxDistance, LayerMask mask)
    {
        RaycastHit? nearest = null;
        foreach (var hit in Hits(scene, ray, maxDistance, mask))
            if (nearest == null || hit.Distance < nearest.Value.Distance) nearest = hit;
        return nearest;
    }

    public static RaycastHit? Raycast(Scene scene, Ray ray) => Raycast(scene, ray, float.PositiveInfinity, LayerMask.Everything);

    /// <summary>Every hit within the distance on the mask's layers, nearest first.</summary>
    public static IReadOnlyList<RaycastHit> RaycastAll(Scene scene, Ray ray, float maxDistance, LayerMask mask) =>
        Hits(scene, ray, maxDistance, mask).OrderBy(h => h.Distance).ToList();

    private static IEnumerable<RaycastHit> Hits(Scene scene, Ray ray, float maxDistance, LayerMask mask)
    {
        foreach (var collider in scene.ComponentsOfType<Collider>())
        {
            if (!collider.IsActiveAndEnabled) continue;
            if (!mask.Contains(collider.GameObject.Layer)) continue;
            var distance = collider.Intersect(ray);
            if (distance is { } d && d <= maxDistance) yield return new RaycastHit(collider, ray.GetPoint(d), d);
        }
    }
}
