using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.UI;

namespace Game.Tests.Harness;

/// <summary>Where a player taps to reach an interface element or a collider, as the scene stands now.</summary>
public static class ScreenPoint
{
    /// <summary>The middle of the element's screen rectangle, or the point where a picking camera shows the collider.</summary>
    public static Vector2 Of(GameObject target, Vector2 screenSize)
    {
        if (target.GetComponent<Collider>() is { } collider) return Of(collider, screenSize);
        var rect = RectTransform.Of(target).ScreenRect ?? throw new InvalidOperationException($"'{target.Name}' is not on screen");
        var centre = rect.Center;
        if (centre.X < 0 || centre.Y < 0 || centre.X > screenSize.X || centre.Y > screenSize.Y)
            throw new InvalidOperationException($"'{target.Name}' stands off screen, at {centre}");
        return centre;
    }

    /// <summary>The collider's centre through the first picking camera at whose point the event system hits it.</summary>
    public static Vector2 Of(Collider collider, Vector2 screenSize)
    {
        var centre = collider switch
        {
            BoxCollider box => Vector3.Transform(box.Center, box.Transform.LocalToWorld),
            SphereCollider sphere => sphere.WorldCenter,
            _ => collider.Transform.Position,
        };
        foreach (var caster in collider.Scene.FindComponents<PhysicsRaycaster>())
        {
            if (caster.GameObject.GetComponent<Engine.Rendering.Camera>() is not { } camera) continue;
            var point = camera.WorldToScreenPoint(centre, screenSize);
            var screen = new Vector2(point.X, point.Y);
            if (point.Z > 0 && collider.Scene.Events.Raycast(screen).Object == collider.GameObject) return screen;
        }
        throw new InvalidOperationException($"no picking camera reaches the collider of '{collider.GameObject.Name}'");
    }
}
