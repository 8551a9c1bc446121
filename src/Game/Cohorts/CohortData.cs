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
