using Engine;

namespace Quenmoor.Ostravel.Services.ABTests;

internal static class SceneObjects
{
    /// <summary>The named objects, active or not; a name the scene lacks is an error.</summary>
    public static GameObject[] Find(Scene scene, IEnumerable<string> names) =>
        names.Select(name => scene.Find(name) ?? throw new InvalidOperationException($"the scene has no object named '{name}'")).ToArray();
}
