using Engine.Tweening;
using Engine.UI;

namespace Quenmoor.Gen2.Rewards;

/// <summary>How the icons of one reward type fly: where to, with which picture, how many at most, how scattered.</summary>
public sealed class RewardPullerSettings
{
    public RewardType rewardType;

    /// <summary>The heads-up element the icons fly to.</summary>
    public RectTransform? target;

    public string icon = "";
    public int maxCount;

    /// <summary>Radius, in canvas units, of the scatter of the start points.</summary>
    public int spreadRange;

    public Ease ease;
    public bool useVibration;
    public bool useSound;
}
