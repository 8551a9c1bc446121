using Engine.UI;
using Game.Tests.Economy;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.FlyBonuses;
using Quenmoor.UI;

namespace Game.Tests.FlyBonus;

/// <summary>The older flying plank of the real scene: its own timer, and the reward window it opens.</summary>
public class FlyBonusPlankTests : EconomySceneTest
{
    public FlyBonusPlankTests() => Host.Step = 0.1;

    private UIFlyBonusPanelView Plank => Game.FlyBonusPlank;
    private UIWindow RewardWindow => Plank._rewardWindow;
    private double TimerSeconds => Plank.timerBeforeFly * 60;

    [Fact]
    public void The_plank_crosses_the_screen_every_few_minutes()
    {
        Play();
        RunSeconds(TimerSeconds - 1);
        Assert.Equal(0, Plank._splineFollower.Percent);

        RunSeconds(2);
        Assert.True(Plank._splineFollower.Percent > 0);
        RunSeconds(Plank._flyDuration);
        Assert.Equal(1, Plank._splineFollower.Percent);

        RunSeconds(TimerSeconds - Plank._flyDuration);
        Assert.True(Plank._splineFollower.Percent < 1, "the plank did not fly again");
    }

    [Fact]
    public void A_paid_video_closes_the_plank_s_window_and_takes_the_blocker_away()
    {
        Play();
        Publisher.IsRewardedVideoAvailable = true;
        RunSeconds(TimerSeconds + Plank._flyDuration / 2);
        Assert.True(Plank._button.Interactable);

        Click(Plank._button);
        RunSeconds(1);
        Assert.True(RewardWindow.IsVisible);
        Assert.True(Plank._deadZone.GameObject.ActiveSelf);
        Assert.Equal(0, Plank._flyingPlank.LocalScale.X);

        Click(RewardWindow.GameObject.Find(Quenmoor.Gen2.Rewards.RewardWindowBuilder.RewardButtonName)!);
        Publisher.RewardedVideos.Single()(true);
        RunSeconds(1);
        Assert.False(RewardWindow.IsVisible);
        Assert.False(Plank._deadZone.GameObject.ActiveSelf);
        Assert.False(Utils.IsUIOpened);
    }
}
