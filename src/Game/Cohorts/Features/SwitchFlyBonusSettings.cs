using System.Text.Json.Serialization;
using Quenmoor.Gen2.FlyBonuses;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>Replaces the flying bonus of the controller's world settings.</summary>
public sealed class SwitchFlyBonusSettings : SettingsFileFeature
{
    [JsonIgnore] public FlyBonusData? settings;

    public override void Activate() => Controller.settings.flyBonus = Read(settings);
}
