using System.Text.Json.Serialization;
using Quenmoor.Gen2;

namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>Replaces the reward bar's table in the balance of the controller's world settings, read from its own file.</summary>
public sealed class SetRewardGiverBalanceActivator : IActivatableFeature, ISceneBoundFeature
{
    /// <summary>The table's file, under the data folder.</summary>
    public string file = "";

    [JsonIgnore] public GameController? controller;
    [JsonIgnore] public RewardGiverBalance? balance;

    public void Bind(FeatureTargets targets) => controller = targets.Controller;

    public void Activate()
    {
        var target = controller ?? throw new InvalidOperationException("the feature has no game controller");
        target.settings.balance.rewardGiver = balance ?? throw new InvalidOperationException("the feature has no reward bar table");
    }
}
