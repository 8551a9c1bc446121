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
    public SplineFollower follower = null!;
    public Animator? wingsFlappingAnimator;
    public UIWindow window = null!;
    public Image boxIcon = null!;
    public FlyBonusRewardPanel[] panels = [];
    public BaseButton button = null!;
    public Image adIcon = null!;
    public Image noWiFiIcon = null!;

    protected override void Awake() => GameView.FlyBonus = this;

    protected override void OnEnable() => GameView.FlyBonus = this;
}
