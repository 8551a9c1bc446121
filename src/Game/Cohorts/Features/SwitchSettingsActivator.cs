using System.Text.Json.Serialization;
using Quenmoor.Gen2.FlyBonuses;
using Quenmoor.Gen2.GiftBoxes;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Gen2.WorldGeneration.Balance;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>
/// Replaces one settings object of the controller's world settings by its type;
/// a whole world settings object replaces the controller's, dropping earlier replacements made inside the old one.
/// </summary>
public sealed class SwitchSettingsActivator : SettingsFileFeature
{
    public const string UnknownTypeMessage = "Unknown type of settings - ";

    /// <summary>The type of the settings object, by class name.</summary>
    public string settingsType = "";

    [JsonIgnore] public object? settings;

    public override void Activate()
    {
        var target = Controller;
        var world = target.settings;
        switch (settings)
        {
            case GiftBoxData giftBoxes:
                world.giftBoxData = giftBoxes;
                break;
            case BoosterData boosters:
                world.boosterData = boosters;
                break;
            case FlyBonusData flyBonus:
                world.flyBonus = flyBonus;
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
