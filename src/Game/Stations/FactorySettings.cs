/*
 * Holds one station price curve as data read from JSON and computes each price from it on demand,
 * storing no results.
 */
using System.Text.Json.Serialization;

namespace Quenmoor.Ostravel.Settings;

/// <summary>A geometric station price curve: baseCost × costRate^position.</summary>
public class FactorySettings : IFactorySettings
{
    /// <summary>
    /// System.Text.Json skips fields unless told otherwise, so the fields carry the data and the
    /// properties over them are ignored.
    /// </summary>
    [JsonInclude] public bool defaultActive;
    [JsonInclude] public int defaultLevel;
    [JsonInclude] public double baseCost;
    [JsonInclude] public double costRate;
    [JsonInclude] public float accelerationModifier;
    [JsonInclude] public int accelerationDuration;
    [JsonInclude] public int accelerationCost;

    [JsonIgnore] public bool DefaultActive => defaultActive;
    [JsonIgnore] public int DefaultLevel => defaultLevel;
    [JsonIgnore] public float AccelerationModifier => accelerationModifier;
    [JsonIgnore] public int AccelerationDuration => accelerationDuration;
    [JsonIgnore] public int AccelerationCost => accelerationCost;

    /// <summary>
    /// With baseCost 100 and costRate 1.5, position 0 costs 100 and position 2 costs 225.
    /// </summary>
    public double Cost(int factoryPosition) => baseCost * Math.Pow(costRate, factoryPosition);
}
