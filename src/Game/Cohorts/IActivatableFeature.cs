/*
 * Lets a test group's features be read from JSON, where the "type" property picks the class:
 * "SwitchActivator" gives a SwitchActivator. A new feature needs its own JsonDerivedType line, or
 * System.Text.Json refuses it, and since the names come from nameof, renaming a class changes the
 * text that stored configuration must carry.
 */
using System.Text.Json.Serialization;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>A feature of a test group: applies its one change when called.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "type")]
[JsonDerivedType(typeof(AdPosterLoopLengthActivator), nameof(AdPosterLoopLengthActivator))]
[JsonDerivedType(typeof(AdTimerFeatureActivator), nameof(AdTimerFeatureActivator))]
[JsonDerivedType(typeof(ForceInterstitialFeatureActivator), nameof(ForceInterstitialFeatureActivator))]
[JsonDerivedType(typeof(SceneObjectActivator), nameof(SceneObjectActivator))]
[JsonDerivedType(typeof(SetProgressbarReferenceActivator), nameof(SetProgressbarReferenceActivator))]
[JsonDerivedType(typeof(SetRewardGiverBalanceActivator), nameof(SetRewardGiverBalanceActivator))]
[JsonDerivedType(typeof(SwitchActivator), nameof(SwitchActivator))]
[JsonDerivedType(typeof(SwitchFlyBonusSettings), nameof(SwitchFlyBonusSettings))]
[JsonDerivedType(typeof(SwitchSettingsActivator), nameof(SwitchSettingsActivator))]
[JsonDerivedType(typeof(StationViewParticlesModificatorActivator), nameof(StationViewParticlesModificatorActivator))]
[JsonDerivedType(typeof(SwitchUpgradeButtonSpriteActivator), nameof(SwitchUpgradeButtonSpriteActivator))]
public interface IActivatableFeature
{
    /// <summary>
    /// SwitchUpgradeButtonSpriteActivator throws here unless Bind has given it a scene first.
    /// </summary>
    void Activate();
}
