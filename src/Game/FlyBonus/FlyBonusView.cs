using Engine;
using Engine.Rendering;
using Engine.Services;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.FlyBonuses;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>The flying box on its curve and its reward window: one line per reward and the watch-a-video button.</summary>
public class FlyBonusView : Component
{
    public required SplineFollower follower;
    public Animator? wingsFlappingAnimator;
    public required UIWindow window;
    public required Image boxIcon;
    public FlyBonusRewardPanel[] panels = [];
    public required BaseButton button;
    public required Image adIcon;
    public required Image noWiFiIcon;

    protected override void Awake() => GameView.FlyBonus = this;

    protected override void OnEnable() => GameView.FlyBonus = this;
}
