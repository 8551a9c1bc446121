/*
 * Checks a reward window built on a bare scene, without the game model. Build hands over the
 * window and its button uninitialised, so a test can look at both sides of Initialize, and
 * Counting writes its name to a shared list, which shows what was paid and in which order.
 */
using Engine;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Rewards;

namespace Game.Tests.Rewards;

/// <summary>The older reward window: its button bound only by its explicit initialisation, its waiters called once, its group paid in order.</summary>
public class OlderRewardWindowTests
{
    private readonly Scene scene = new(new Time(new ManualClock(new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc))));

    private RewardWindow Build(out SimpleButton button)
    {
        var window = scene.CreateObject("OlderRewardWindow");
        button = window.CreateChild("Get").AddComponent(new SimpleButton());
        return window.AddComponent(new RewardWindow { _rewardButton = button });
    }

    [Fact]
    public void Waiters_are_called_once_at_initialisation_and_later_ones_at_once()
    {
        var window = Build(out var button);
        int early = 0, late = 0;
        window.SubscribeToInitializeFinishEvent(() => early++);
        // A null waiter must neither throw here nor break Initialize, which later runs the stored
        // waiters.
        window.SubscribeToInitializeFinishEvent(null);
        Assert.Equal(0, button.onClick.ListenerCount);

        // The repeated call must change nothing: a second pass would raise early to 2 or bind the
        // button twice.
        window.Initialize();
        window.Initialize();
        window.SubscribeToInitializeFinishEvent(() => late++);

        Assert.Equal((1, 1), (early, late));
        Assert.Equal(1, button.onClick.ListenerCount);
    }

    [Fact]
    public void Paying_before_any_draw_grants_the_first_group_in_order_and_a_failed_video_nothing()
    {
        var window = Build(out _);
        var paid = new List<string>();
        // No draw has chosen a group, so payment falls on the first one and "c" must stay out of
        // the list.
        window._rewards = [[new Counting("a", paid), new Counting("b", paid)], [new Counting("c", paid)]];

        window.OnRewardComplete(false);
        Assert.Empty(paid);
        window.OnRewardComplete(true);

        Assert.Equal(["a", "b"], paid);
    }

    private sealed class Counting(string name, List<string> paid) : IRewardResolver
    {
        public void Resolve() => paid.Add(name);
    }
}
