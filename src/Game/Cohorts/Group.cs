namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>A test group: its name and the features it switches on.</summary>
public sealed class Group
{
    public string name = "";
    public FeatureActivator[] features = [];

    public string Name => name;

    public void Activate()
    {
        foreach (var feature in features) feature.Activate = true;
    }
}
