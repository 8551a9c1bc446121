using Engine;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>
/// Places the cohort manager with one object per authored feature activator. The features are bound to
/// the scene first, so the fixed features and those set to activate can act as the manager is created.
/// </summary>
public static class CohortBuilder
{
    public const string ObjectName = "CohortManager";

    public static CohortManager Build(GameObject parent, CohortData data, FeatureTargets targets)
    {
        var root = parent.CreateChild(ObjectName);
        foreach (var feature in data.activators.Values.SelectMany(a => a.features).OfType<ISceneBoundFeature>()) feature.Bind(targets);
        var activators = data.activators.ToDictionary(a => a.Key, a => root.CreateChild(a.Key).AddComponent(new FeatureActivator
        {
            activate = a.Value.activate,
            platform = a.Value.platform,
            features = a.Value.features,
        }));
        FeatureActivator[] Named(List<string> names) => names.Select(name => activators[name]).ToArray();

        return root.AddComponent(new CohortManager
        {
            fixedFeatures = Named(data.fixedFeatures),
            controlFeatures = Named(data.controlFeatures),
            groups = data.groups.Select(g => new Group { name = g.name, features = Named(g.features) }).ToArray(),
        });
    }
}
