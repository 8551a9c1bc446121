using Engine.Services;

namespace Quenmoor.Gen2.GiftBoxes;

/// <summary>The gift boxes' state: whether one was ever shown or collected, how many wait on the track, and the next box.</summary>
public class GiftBoxModel
{
    public const string PrefixKey = "gift_box";
    public const string ShownKey = "shown";
    public const string CollectedKey = "collected";
    public const string CountKey = "count";

    /// <summary>A saved count beyond this (a hand-edited file) is brought back to it, so the start never builds a flood of boxes.</summary>
    public const int MaxSavedCount = 30;

    public GiftBoxData? Data;

    public readonly BooledVariable<bool> Shown = new();
    public readonly BooledVariable<bool> Collected = new();
    public readonly BooledVariable<int> Count = new();
    public readonly BooledVariable<int> ForcedGiftBoxes = new();
    public readonly BooledVariable<DateTime> SpawnDate = new();
    public readonly BooledVariable<Reward> TargetReward = new();

    /// <summary>Boxes tapped whose shrink has not ended: still counted on the track, but not saved, so a quit does not bring them back.</summary>
    public int Collecting;

    private const string ShownSaveKey = PrefixKey + "_" + ShownKey;
    private const string CollectedSaveKey = PrefixKey + "_" + CollectedKey;
    private const string CountSaveKey = PrefixKey + "_" + CountKey;

    public void Load()
    {
        Shown.SetUnevented(Utils.GetBool(ShownSaveKey, false));
        Collected.SetUnevented(Utils.GetBool(CollectedSaveKey, false));
        Count.SetUnevented(Math.Clamp(Utils.GetInt(CountSaveKey, 0), 0, MaxSavedCount));
    }

    public void Save()
    {
        Utils.SetBool(ShownSaveKey, Shown.Value);
        Utils.SetBool(CollectedSaveKey, Collected.Value);
        Utils.SetInt(CountSaveKey, Math.Max(0, Count.Value - Collecting));
    }

    public void Initialize()
    {
        if (Data is { rewards.Length: > 0 } data) TargetReward.SetUnevented(RandomReward(data));
    }

    public void Clear()
    {
        Shown.changed = false;
        Collected.changed = false;
        Count.changed = false;
        SpawnDate.changed = false;
        TargetReward.changed = false;
    }

    public static Reward RandomReward(GiftBoxData data) => data.rewards[RandomNumbers.Range(0, data.rewards.Length)];
}
