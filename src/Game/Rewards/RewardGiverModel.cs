using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.WorldGeneration.Balance;

/// <summary>The per-river reward bar: the river shown, how full its bar is, and the reward table.</summary>
public class RewardGiverModel
{
    public const string RewardGiverKey = "RewardGiverProgress";
    public const string RewardGiverActiveRiverKey = "RewardGiverActiveRiver";

    /// <summary>Rewards by river id; the balance's own table once installed.</summary>
    public Dictionary<int, List<ProgressReward>> Rewards = new();

    /// <summary>Stations to buy per quarter of the bar.</summary>
    public float FactoriesPerQuarter;

    /// <summary>Filling of the active river's bar, 0 to 1.</summary>
    public readonly BooledVariable<float> Progress = new();

    /// <summary>Id of the river whose bar is shown.</summary>
    public readonly BooledVariable<int> ActiveRiver = new();

    public readonly BooledVariable<int> Level = new();
    public readonly BooledVariable<float> FactoryProgressInitialized = new();
    public readonly BooledVariable<float> FactoryProgressUpdated = new();

    public float ProgressPercents => Progress.Value * 100;

    public void InstallSettings(BalanceSettings balance)
    {
        Rewards = balance.rewardGiver.ProgressRewardsId;
        FactoriesPerQuarter = balance.rewardGiver.FactoriesPerQuarter;
    }

    /// <summary>The saved river index is held inside the world's rivers; a world without rivers shows river 0.</summary>
    public void Load()
    {
        Progress.SetUnevented(Utils.GetFloat(RewardGiverKey, 0f, 0f));
        int index = Utils.GetInt(RewardGiverActiveRiverKey, 0);
        var rivers = GameModel.Rivers.Values.ToList();
        ActiveRiver.SetUnevented(rivers.Count == 0 ? 0 : rivers[Math.Clamp(index, 0, rivers.Count - 1)].ID);
    }

    public void Save()
    {
        Utils.Prefs.SetFloat(RewardGiverKey, Progress.Value);
        Utils.SetInt(RewardGiverActiveRiverKey, ActiveRiver.Value);
    }

    public void Initialize()
    {
    }

    public void Clear()
    {
        Progress.changed = false;
        ActiveRiver.changed = false;
        Level.changed = false;
        FactoryProgressInitialized.changed = false;
        FactoryProgressUpdated.changed = false;
    }
}
