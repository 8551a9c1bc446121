using Engine.Tweening;

namespace Quenmoor.Gen2.Rewards;

/// <summary>The authored fly-in, read from rewards.json: one entry per reward type and the arrival sound.</summary>
public sealed class RewardFlyInData
{
    /// <summary>The sound player, by its name in audio.json, played as an icon arrives.</summary>
    public string completeSound = "";

    public List<RewardIconData> icons = new();
}

public sealed class RewardIconData
{
    public RewardType rewardType;

    /// <summary>The name of the heads-up element the icons fly to.</summary>
    public string target = "";

    public string icon = "";
    public int maxCount;
    public int spreadRange;
    public Ease ease;
    public bool useVibration;
    public bool useSound;
}
