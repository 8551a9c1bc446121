using System.Text.Json.Serialization;

namespace Quenmoor.Ostravel.Settings;

/// <summary>A table of station prices, entry p for the station at position p on its river.</summary>
public class ManualFactorySettings : IFactorySettings
{
    [JsonInclude] public int defaultLevel;
    [JsonInclude] public float accelerationModifier;
    [JsonInclude] public int accelerationDuration;
    [JsonInclude] public int accelerationCost;
    [JsonInclude] public List<IndividualFactorySetting> factories = new();

    [JsonIgnore] public int DefaultLevel => defaultLevel;
    [JsonIgnore] public float AccelerationModifier => accelerationModifier;
    [JsonIgnore] public int AccelerationDuration => accelerationDuration;
    [JsonIgnore] public int AccelerationCost => accelerationCost;

    /// <summary>Goes by list position, whatever the entry's FactoryPosition holds.</summary>
    public double Cost(int factoryPosition) => factories[factoryPosition].Cost;

    /// <summary>Numbers every entry by its position in the list.</summary>
    public void Validate()
    {
        for (int i = 0; i < factories.Count; i++) factories[i].FactoryPosition = i;
    }

    public class IndividualFactorySetting
    {
        [JsonIgnore] public int FactoryPosition;
        [JsonInclude] public double cost;

        [JsonIgnore] public double Cost => cost;
    }
}
