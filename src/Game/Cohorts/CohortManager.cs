using Engine;
using Engine.Services;
using Quenmoor.Gen2.Interfaces;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>
/// Switches on the features everyone gets when created, and, once the game controller hands it the
/// cohort named in remote configuration, the features of the first group of that exact name, or the
/// control features when no group has it. Nothing of the cohort is saved.
/// </summary>
public class CohortManager : Component, ICohortSelector
{
    public FeatureActivator[] fixedFeatures = [];
    public FeatureActivator[] controlFeatures = [];
    public Group[] groups = [];

    private string targetGroup = "";

    public string TargetGroup
    {
        get => targetGroup;
        set
        {
            targetGroup = value ?? "";
            var group = groups.FirstOrDefault(g => string.Equals(g.Name, targetGroup, StringComparison.Ordinal));
            if (group != null)
            {
                group.Activate();
                return;
            }
            foreach (var feature in controlFeatures) feature.Activate = true;
        }
    }

    /// <summary>Reads the cohort name from remote configuration; an item that is missing or unreadable gives the default.</summary>
    public void SelectCohort(IPublisherServices publisher)
    {
        ArgumentNullException.ThrowIfNull(publisher);
        var config = publisher.GetRemoteConfig(ABTestConfig.ItemName, new ABTestConfig());
        Log.Info($"A/B cohort: '{config.cohortName}'");
        TargetGroup = config.cohortName ?? "";
    }

    public void InitializeGroup(Group group) => group.Activate();

    protected override void Awake()
    {
        foreach (var feature in fixedFeatures) feature.Activate = true;
    }
}
