using System.Text.Json.Serialization;
using Quenmoor.Gen2;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Gen2.WorldGeneration.Balance;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>
/// Replaces one settings object of the controller's world settings by its type, read from its own file;
/// a whole world settings object replaces the controller's, dropping earlier replacements made inside the old one.
/// </summary>
public sealed class SwitchSettingsActivator : IActivatableFeature, ISceneBoundFeature
{
    public const string UnknownTypeMessage = "Unknown type of settings - ";

    /// <summary>The type of the settings object, by class name.</summary>
    public string settingsType = "";

    /// <summary>Its file, under the data folder.</summary>
    public string file = "";

    [JsonIgnore] public GameController? controller;
    [JsonIgnore] public object? settings;

    public void Bind(FeatureTargets targets) => controller = targets.Controller;

    public void Activate()
    {
        var target = controller ?? throw new InvalidOperationException("the feature has no game controller");
        var world = target.settings;
        switch (settings)
        {
            case BoosterData boosters:
                world.boosterData = boosters;
                break;
            case BalanceSettings balance:
                world.balance = balance;
                break;
            case WorldGenSettings replacement:
                target.settings = replacement;
                break;
            default:
                throw new ArgumentException(UnknownTypeMessage + settings?.GetType().Name);
        }
    }
}
