using Quenmoor.Gen2.Interfaces;

namespace Quenmoor.Gen2.FlyBonuses;

/// <summary>The flying bonus's state for this run: when the next flight starts and the set of the current or next flight. Nothing is saved.</summary>
public class FlyBonusModel : IModel
{
    public FlyBonusData? Data;

    public readonly BooledVariable<DateTime> ShowDate = new();
    public readonly BooledVariable<RewardSet> TargetReward = new();

    public void Load() { }

    public void Save() { }

    public void Initialize()
    {
        if (Data == null) return;
        ShowDate.SetUnevented(GameTime.UtcNow + Data.ShowDelay);
        if (Data.Rewards.Count > 0) TargetReward.SetUnevented(Data.Rewards[0]);
    }

    public void Clear()
    {
        ShowDate.changed = false;
        TargetReward.changed = false;
    }
}
