/*
 * Bind resolves both name lists to scene objects, and Activate toggles what it found; before Bind
 * both arrays are empty, so activating changes nothing.
 */
using System.Text.Json.Serialization;
using Engine;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>Switches the default objects off, then the cohort's objects on.</summary>
public sealed class SwitchActivator : IActivatableFeature, ISceneBoundFeature
{
    public string[] defaultObjectNames = [];
    public string[] cohortObjectNames = [];
    [JsonIgnore] public GameObject[] defaultObjects = [];
    [JsonIgnore] public GameObject[] cohortObjects = [];

    public void Bind(FeatureTargets targets)
    {
        defaultObjects = SceneObjects.Find(targets.Scene, defaultObjectNames);
        cohortObjects = SceneObjects.Find(targets.Scene, cohortObjectNames);
    }

    public void Activate()
    {
        // Switching off comes first so that an object named in both lists ends up active; the
        // reverse order would leave it inactive.
        foreach (var gameObject in defaultObjects) gameObject.SetActive(false);
        foreach (var gameObject in cohortObjects) gameObject.SetActive(true);
    }
}
