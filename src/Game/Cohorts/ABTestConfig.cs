namespace Quenmoor.Ostravel;

/// <summary>The remote-configuration item that names this device's test group.</summary>
public class ABTestConfig
{
    /// <summary>The name of the item in the remote configuration.</summary>
    public const string ItemName = nameof(ABTestConfig);

    public const string DefaultCohort = "Default";

    public string? cohortName = DefaultCohort;
}
