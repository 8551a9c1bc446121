using Quenmoor.Gen2.FlyBonuses;
using Quenmoor.Gen2.WorldGeneration;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>
/// The authored test groups (cohorts.json): feature activators by name, and the lists that switch them on,
/// which name activators, so one activator may stand in several lists.
/// </summary>
public sealed class CohortData
{
    public const string FileName = "cohorts.json";

    public Dictionary<string, ActivatorData> activators = new();

    /// <summary>Switched on for everyone when the scene starts.</summary>
    public List<string> fixedFeatures = new();

    /// <summary>Switched on when the cohort names no group.</summary>
    public List<string> controlFeatures = new();

    public List<GroupData> groups = new();

    /// <summary>Every flying bonus a feature can put in place, on its own or inside a whole world settings object.</summary>
    public IEnumerable<FlyBonusData> ReplacementFlyBonuses() =>
        activators.Values.SelectMany(a => a.features).Select(feature => feature switch
        {
            SwitchFlyBonusSettings { settings: { } flyBonus } => flyBonus,
            SwitchSettingsActivator { settings: FlyBonusData flyBonus } => flyBonus,
            SwitchSettingsActivator { settings: WorldGenSettings world } => world.flyBonus,
            _ => null,
        }).OfType<FlyBonusData>();

    public sealed class ActivatorData
    {
        /// <summary>Acts as soon as the scene starts, whatever the cohort.</summary>
        public bool activate;
        public Platform platform;
        public List<IActivatableFeature> features = new();
    }

    public sealed class GroupData
    {
        public string name = "";
        public List<string> features = new();
    }
}
