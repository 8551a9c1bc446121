using System.Text.Json.Serialization;
using Engine;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>Switches scene objects on, named in the data and found when the feature is bound.</summary>
public sealed class SceneObjectActivator : IActivatableFeature, ISceneBoundFeature
{
    public string[] objectNames = [];
    [JsonIgnore] public GameObject[] objects = [];

    [JsonIgnore] public List<GameObject> Objects => objects.ToList();

    public void Bind(FeatureTargets targets) => objects = SceneObjects.Find(targets.Scene, objectNames);

    public void Activate()
    {
        foreach (var gameObject in objects) gameObject.SetActive(true);
    }
}
