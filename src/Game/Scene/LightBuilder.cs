/*
 * Turns the authored light settings into a directional light on a new child of the given parent,
 * whose rotation aims it.
 */
using Engine;
using Engine.Rendering;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Startup;

/// <summary>Places the world's one directional light.</summary>
internal static class LightBuilder
{
    public const string ObjectName = "Sun";

    public static DirectionalLight Build(GameObject parent, LightSettings settings)
    {
        var sun = parent.CreateChild(ObjectName);
        // Takes x, y and z in degrees, by default 50, -30 and 0; fewer than three entries throw
        // here, and extra ones are ignored.
        sun.Transform.LocalEulerAngles = new System.Numerics.Vector3(settings.eulerAngles[0], settings.eulerAngles[1], settings.eulerAngles[2]);
        return sun.AddComponent(new DirectionalLight { Color = settings.color, Intensity = settings.intensity });
    }
}
