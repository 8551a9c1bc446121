/*
 * Runs the plank of the real scene along its timer and reads its spline position, its alpha and
 * the window it opens. The times come from the plank's own timerBeforeFly and _flyDuration, so the
 * tests follow a change of those values. Play comes before the timed runs, and a rewarded video is
 * made available where a click has to be judged.
 */
using Game.Tests.Harness;
using Engine.UI;
using Game.Tests.Economy;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.FlyBonuses;
using Quenmoor.UI;

namespace Game.Tests.FlyBonus;

/// <summary>The older flying plank of the real scene: its own timer, and the reward window it opens.</summary>
public class FlyBonusPlankTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    public FlyBonusPlankTests() => game.Host.Step = 0.1;

    private UIFlyBonusPanelView Plank => game.Game.FlyBonusPlank;
    private UIWindow RewardWindow => Plank._rewardWindow;
    /// <summary>
    /// The field holds minutes: 2.5 gives 150 seconds.
    /// </summary>
    private double TimerSeconds => Plank.timerBeforeFly * 60;

    [Fact]
    public void The_plank_crosses_the_screen_every_few_minutes()
    {
        game.Play();
        game.RunSeconds(TimerSeconds - 1);
        Assert.Equal(0, Plank._splineFollower.Percent);

        game.RunSeconds(2);
        Assert.True(Plank._splineFollower.Percent > 0);
        game.RunSeconds(Plank._flyDuration);
        Assert.Equal(1, Plank._splineFollower.Percent);

        // With a timer of T seconds the clock now reaches 2T + 1. The second flight is under way
        // by then because the timer counts from takeoff to takeoff, not from the end of a flight.
        game.RunSeconds(TimerSeconds - Plank._flyDuration);
        Assert.True(Plank._splineFollower.Percent < 1, "the plank did not fly again");
    }

    [Fact]
    public void In_a_wide_window_the_plank_is_shown_and_takes_clicks_only_while_it_flies()
    {
        game.Input.ScreenSize = new System.Numerics.Vector2(960, 540);
        game.Play();
        game.RunSeconds(1);
        // With a video at hand, the clicks that open nothing below can't be put down to a missing
        // one.
        game.Publisher.IsRewardedVideoAvailable = true;
        game.RunSeconds(TimerSeconds - 2);
        Assert.Equal(0, CanvasGroup.AlphaAt(Plank.GameObject));
        game.Click(Plank._button);
        Assert.False(RewardWindow.IsVisible);

        // The clock stood one second before takeoff, so this lands in the middle of the flight.
        game.RunSeconds(1 + Plank._flyDuration / 2);
        Assert.Equal(1, CanvasGroup.AlphaAt(Plank.GameObject));

        game.RunSeconds(Plank._flyDuration);
        Assert.Equal(1, Plank._splineFollower.Percent);
        Assert.Equal(0, CanvasGroup.AlphaAt(Plank.GameObject));
        game.Click(Plank._button);
        Assert.False(RewardWindow.IsVisible);
    }

    [Fact]
    public void A_paid_video_closes_the_plank_s_window_and_takes_the_blocker_away()
    {
        game.Play();
        game.Publisher.IsRewardedVideoAvailable = true;
        game.RunSeconds(TimerSeconds + Plank._flyDuration / 2);
        Assert.True(Plank._button.Interactable);

        game.Click(Plank._button);
        game.RunSeconds(1);
        Assert.True(RewardWindow.IsVisible);
        Assert.True(Plank._deadZone.GameObject.ActiveSelf);
        // The plank is shrunk to nothing while its window is open.
        Assert.Equal(0, Plank._flyingPlank.LocalScale.X);

        game.Click(RewardWindow.GameObject.Find(Quenmoor.Gen2.Rewards.RewardWindowBuilder.RewardButtonName)!);
        // Single demands that exactly one video was asked for; calling its callback with true
        // stands for a video watched to the end.
        game.Publisher.RewardedVideos.Single()(true);
        game.RunSeconds(1);
        Assert.False(RewardWindow.IsVisible);
        Assert.False(Plank._deadZone.GameObject.ActiveSelf);
        Assert.False(Utils.IsUIOpened);
    }
}
