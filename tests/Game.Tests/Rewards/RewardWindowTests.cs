/*
 * Runs the real scene and follows one reward offer from the random draw to the payment.
 * OpenWithGroup forces the draw by seeding RandomNumbers, opens the window and waits for it. The
 * tests then click the reward button, take the callback that the scripted publisher has recorded,
 * and call it with true or false to play the video's outcome. Gold and boosters are read from the
 * static GameModel before and after.
 */
using Game.Tests.Harness;
using Engine;
using Engine.Services;
using Engine.UI;
using Game.Tests.Economy;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.SOData;
using Quenmoor.UI;

namespace Game.Tests.Rewards;

/// <summary>The reward window over the real scene: a group is paid once, and only for a watched video.</summary>
public class RewardWindowTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private RewardWindowView View => game.Game.RewardWindow;
    private UIWindow Window => View.GameObject.GetComponent<UIWindow>()!;
    private UIManager Manager => View._uiManager!;

    private static double Gold => GameModel.Player.Gold.Value;
    private static int X5Boosters => GameModel.GetBoosterById((int)BoosterType.Time5X).Quantity.Value;

    /// <summary>Starts the game, lets the window slide in with the given group drawn, and makes videos available or not.</summary>
    private void OpenWithGroup(int group, bool videoAvailable = true)
    {
        game.Play();
        game.Publisher.IsRewardedVideoAvailable = videoAvailable;
        // The seed must be set after Play and directly before the request, because a random number
        // drawn in between would shift the window's draw to another group.
        RandomNumbers.Seed(SeedDrawing(group));
        Manager.RequestOpen(Window);
        game.RunSeconds(1);
        Assert.Equal(group, View._rewardsIndex);
    }

    /// <summary>A seed under which the window's draw picks the given group.</summary>
    private int SeedDrawing(int group)
    {
        // The group must be an index into _rewards, since the search ends only on a match. The
        // trial draw uses up a number, so the caller seeds again with the result.
        for (int seed = 0; ; seed++)
        {
            RandomNumbers.Seed(seed);
            if (RandomNumbers.Range(0, View._rewards.Count) == group) return seed;
        }
    }

    [Fact]
    public void The_drawn_group_alone_is_shown()
    {
        OpenWithGroup(1);

        Assert.Equal([false, true], View._rewardsUI.Select(display => display.ActiveInHierarchy));
    }

    [Fact]
    public void A_watched_video_pays_the_whole_group_once_and_closes_the_window()
    {
        OpenWithGroup(0);
        double gold = Gold;

        game.Click(View._rewardButton!);
        // The click by itself pays nothing; the payment waits for the callback.
        Assert.Equal(gold, Gold);
        var video = Assert.Single(game.Publisher.RewardedVideos);
        video(true);
        // A repeated success report must not pay again: gold rises by 5 in total, not 10, and one
        // booster is added.
        video(true);
        game.RunSeconds(1);

        Assert.Equal(gold + 5, Gold);
        Assert.Equal(1, X5Boosters);
        Assert.False(Window.IsVisible);
        Assert.Null(Manager.OpenWindow);
    }

    [Fact]
    public void A_failed_video_pays_nothing_and_the_offer_stays()
    {
        OpenWithGroup(1);
        double gold = Gold;

        game.Click(View._rewardButton!);
        game.Publisher.RewardedVideos.Single()(false);
        game.RunFrame();

        Assert.Equal(gold, Gold);
        Assert.True(Window.IsVisible);

        // The second click records a second callback at index 1, which shows that the failure left
        // the offer usable.
        game.Click(View._rewardButton!);
        game.Publisher.RewardedVideos[1](true);
        game.RunFrame();
        Assert.Equal(gold + 10, Gold);
    }

    [Fact]
    public void Without_a_video_nothing_is_shown_or_paid()
    {
        OpenWithGroup(0, videoAvailable: false);
        double gold = Gold;

        game.Click(View._rewardButton!);
        game.RunSeconds(1);

        Assert.Empty(game.Publisher.RewardedVideos);
        Assert.Equal((gold, 0), (Gold, X5Boosters));
        Assert.True(Window.IsVisible);
    }

    [Fact]
    public void The_booster_label_reads_its_parameter_once_the_game_has_started()
    {
        OpenWithGroup(0);

        Assert.Equal("Income x5", View._boosterRewardName!.GameObject.GetComponent<Text>()!.Value);
    }
}
