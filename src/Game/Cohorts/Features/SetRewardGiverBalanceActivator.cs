using System.Text.Json.Serialization;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>Replaces the reward bar's table in the balance of the controller's world settings.</summary>
public sealed class SetRewardGiverBalanceActivator : SettingsFileFeature
{
    [JsonIgnore] public RewardGiverBalance? balance;

    public override void Activate() => Controller.settings.balance.rewardGiver = Read(balance);
}
