using Engine;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Ostravel.Services.ABTests;

internal static class SceneObjects
{
    /// <summary>The named objects, active or not; a name the scene lacks is bad data of the cohorts file.</summary>
    public static GameObject[] Find(Scene scene, IEnumerable<string> names) =>
        names.Select(name => scene.Find(name)
            ?? throw new GameDataException(CohortData.FileName, "$.activators", $"the scene has no object named '{name}'")).ToArray();
}
