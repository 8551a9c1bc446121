/*
 * Plays the real scene through GameDriver and compares three views of the same progress: the
 * RewardGiver model, the bar's text and markers, and the player's gold and boosters. Tests start
 * with Play, buy stations by id and then either look at once, while the icons still fly, or run on
 * until they have landed. The model is static, while the scene belongs to the driver's host, so
 * Restart saves the one and tears down the other before it plays again on the same store.
 */
using Game.Tests.Harness;
using Engine;
using Game.Tests.Economy;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

namespace Game.Tests.Rewards;

/// <summary>
/// The reward bar over the real scene: its fill as the first river's 12 stations are bought, its markers
/// paying once through the fly-in, its move to the next river, and its state across a restart.
/// </summary>
public class RewardBarTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private static RewardGiverModel Model => GameModel.RewardGiver;
    /// <summary>
    /// Looked up again at each use, because Restart destroys the scene and a kept reference would
    /// point at the old bar. Single also fails if two bars exist at once.
    /// </summary>
    private UICompletionBar Bar => game.Host.Scene.FindComponents<UICompletionBar>().Single();
    private string Shown => Bar._percentText!.Value;
    private static double Gold => GameModel.Player.Gold.Value;
    private static int Boosters(BoosterType type) => GameModel.GetBoosterById((int)type).Quantity.Value;
    private DividerState[] Markers => Bar._dividers.Select(d => d.State).ToArray();

    /// <summary>A purchase and the flight of whatever it paid, to its end.</summary>
    private void BuyAndSettle(int station)
    {
        game.BuyStation(station);
        // Rewards are credited on landing, so gold and boosters read before this wait would still
        // lack them.
        game.RunSeconds(2);
    }

    private void BuyRiver0()
    {
        // Stations 1 to 12 make up river 0; river 1 starts at id 13.
        for (int id = 1; id <= 12; id++) BuyAndSettle(id);
    }

    /// <summary>A new run on the same store after an autosave: the model and the scene built again.</summary>
    private void Restart()
    {
        // The save comes first so that the new run can load the purchases, and the old roots go
        // before Play builds the next scene, so that Bar finds a single bar.
        GameModel.Save();
        foreach (var root in game.Host.Scene.Roots.ToList()) root.Destroy();
        game.RunFrame();
        game.Play();
    }

    [Fact]
    public void A_river_of_12_stations_snaps_to_quarters_and_shows_the_plain_fraction_between_them()
    {
        game.Play();
        Assert.Equal(12, GameModel.GetStationsByRiverId(0).Count());
        Assert.Equal(("0%", 0f), (Shown, Model.Progress.Value));

        var shown = new List<string>();
        var progress = new List<float>();
        for (int id = 1; id <= 12; id++)
        {
            game.BuyStation(id);
            shown.Add(Shown);
            progress.Add(Model.Progress.Value);
        }

        // The text cuts the fraction off instead of rounding it: 2/12 is 16.67 percent and shows
        // 16%, 11/12 is 91.67 and shows 91%.
        Assert.Equal(["8%", "16%", "25%", "33%", "41%", "50%", "58%", "66%", "75%", "83%", "91%", "100%"], shown);
        Assert.Equal([1f / 12f, 2f / 12f, 0.25f, 4f / 12f], progress.Take(4));
        // Indexes 5, 8 and 11 hold the values after stations 6, 9 and 12, where the fill must be
        // the exact quarter.
        Assert.Equal([0.5f, 0.75f, 1f], new[] { progress[5], progress[8], progress[11] });
    }

    /// <summary>Widens the river, then builds the station's second wheel once.</summary>
    private void OpenSecondWheel(int station)
    {
        // The balance is set to the exact price just before buying, so the purchase does not
        // depend on what earlier steps earned or spent.
        game.Money.Value = game.River(0).WidthCost.Value;
        game.RiverControl(0).IncreaseWidth();
        game.RunFrame();
        UpgradeWheel(WheelIds.Of(station, 1));
    }

    private void UpgradeWheel(int id)
    {
        game.Money.Value = game.Wheel(id).Cost.Value;
        game.WheelControl(id).IncreaseLevel();
        game.RunFrame();
    }

    [Fact]
    public void An_opened_wheel_adds_one_percent_that_the_next_purchase_drops()
    {
        game.Play();
        game.BuyStation(1);
        Assert.Equal(1, game.Wheel(1).Level.Value);
        Assert.Equal("8%", Shown);

        OpenSecondWheel(1);
        // 1/12 plus 0.01 is about 0.0933, shown as 9%.
        Assert.Equal(("9%", 1f / 12f + 0.01f), (Shown, Model.Progress.Value));
        UpgradeWheel(2);
        // Wheel 1 already stands at level 1, so this raises a built wheel, which must add no
        // further percent.
        UpgradeWheel(1);
        Assert.Equal("9%", Shown);

        game.BuyStation(2);
        // Had the extra percent been kept, 2/12 + 0.01 would be about 0.177 and show 17%.
        Assert.Equal(("16%", 2f / 12f), (Shown, Model.Progress.Value));
    }

    [Fact]
    public void Each_marker_pays_its_reward_once_and_only_as_its_icons_land()
    {
        game.Play();
        double gold = Gold;
        BuyAndSettle(1);
        BuyAndSettle(2);
        // Two stations of twelve are still short of the first quarter, so nothing is due yet.
        Assert.Equal(gold, Gold);
        Assert.Equal([DividerState.AVAILABLE, DividerState.LOCKED, DividerState.LOCKED, DividerState.LOCKED], Markers);

        game.BuyStation(3);
        // The third station reaches 25%, but its two gold are still in the air as two icons, so
        // the balance has not moved.
        Assert.Equal(gold, Gold);
        Assert.Equal(2, RewardPuller.Instance!.InFlight.Count);
        game.RunSeconds(2);
        Assert.Equal(gold + 2, Gold);
        Assert.Equal([DividerState.COMPLETE, DividerState.AVAILABLE, DividerState.LOCKED, DividerState.LOCKED], Markers);

        // Moves the fill a little past the paid quarter; the gold checked after station 5 shows
        // that this does not pay the first marker again.
        OpenSecondWheel(3);
        game.RunSeconds(2);
        BuyAndSettle(4);
        BuyAndSettle(5);
        Assert.Equal((gold + 2, 0), (Gold, Boosters(BoosterType.Time2X)));

        // Stations 6, 9 and 12 reach the other three markers, which together bring five gold, one
        // Time2X and one Time5X.
        for (int id = 6; id <= 12; id++) BuyAndSettle(id);

        Assert.Equal(gold + 2 + 5, Gold);
        Assert.Equal((1, 1, 0), (Boosters(BoosterType.Time2X), Boosters(BoosterType.Time5X), Boosters(BoosterType.Time10X)));
        Assert.All(Markers, state => Assert.Equal(DividerState.COMPLETE, state));
        Assert.All(Model.Rewards[0], reward => Assert.True(reward.Used));
    }

    [Fact]
    public void Rewards_of_one_marker_fly_at_the_same_purchase_in_list_order_each_as_its_own_flight()
    {
        game.Play();
        // The added reward shares the 25 percent mark with the gold and sits right behind it in
        // the list, so both fall due at station 3: two gold icons first, then three booster icons.
        Model.Rewards[0].Insert(1, new ProgressReward(RewardType.BoosterX10, 25, 3));
        double gold = Gold;
        BuyAndSettle(1);
        BuyAndSettle(2);

        game.BuyStation(3);
        Assert.Equal([RewardType.Gold, RewardType.Gold, RewardType.BoosterX10, RewardType.BoosterX10, RewardType.BoosterX10],
            RewardPuller.Instance!.InFlight.Select(share => share.Reward));
        game.RunSeconds(2);

        Assert.Equal((gold + 2, 3), (Gold, Boosters(BoosterType.Time10X)));
    }

    [Fact]
    public void Buying_the_next_river_moves_the_bar_on_and_brings_it_back_empty()
    {
        game.Play();
        BuyRiver0();
        var window = Bar._window!;
        Assert.Equal(Bar._finalColor, Bar._finalCircle!.Color);
        // Runs past the hide delay. A full river hides the bar but leaves ActiveRiver at 0; it is
        // unlocking river 1 that moves it on.
        game.RunSeconds(UICompletionBar.HideDelay + 1);
        Assert.False(window.IsVisible);
        Assert.Equal(0, Model.ActiveRiver.Value);

        game.Money.Value = game.River(1).UnlockCost;
        game.RiverControl(1).UnlockRiver();
        game.RunSeconds(1);

        Assert.Equal((1, 0f, 1), (Model.ActiveRiver.Value, Model.Progress.Value, Model.Level.Value));
        Assert.True(window.IsVisible);
        Assert.Equal("0%", Shown);
        Assert.NotEqual(Bar._finalColor, Bar._finalCircle!.Color);
        Assert.Equal([DividerState.AVAILABLE, DividerState.LOCKED, DividerState.LOCKED, DividerState.LOCKED], Markers);
        // Used flags are kept per river: the paid rewards of river 0 stay used while those of
        // river 1 start unused.
        Assert.All(Model.Rewards[0], reward => Assert.True(reward.Used));
        Assert.All(Model.Rewards[1], reward => Assert.False(reward.Used));

        double gold = Gold;
        // Three stations of river 1 give 3/12, so its first marker pays its count in gold.
        for (int id = 13; id <= 15; id++) BuyAndSettle(id);
        Assert.Equal(("25%", gold + Model.Rewards[1][0].Count), (Shown, Gold));
    }

    [Fact]
    public void After_a_restart_the_bar_shows_the_bought_fraction_and_pays_no_marker_twice()
    {
        game.Play();
        for (int id = 1; id <= 4; id++) BuyAndSettle(id);
        double gold = Gold;

        Restart();

        Assert.Equal(("33%", 4f / 12f), (Shown, Model.Progress.Value));
        Assert.Equal([DividerState.COMPLETE, DividerState.AVAILABLE, DividerState.LOCKED, DividerState.LOCKED], Markers);
        Assert.Equal([true, false, false, false], Model.Rewards[0].Select(reward => reward.Used));
        // Stations 5 and 6 bring the fill to one half, so the second marker pays its Time2X, while
        // gold equal to the amount before the restart shows that the first did not pay again.
        BuyAndSettle(5);
        BuyAndSettle(6);
        Assert.Equal((gold, 1), (GameModel.Player.Gold.Value, Boosters(BoosterType.Time2X)));
    }

    [Fact]
    public void The_active_river_is_kept_across_a_restart()
    {
        game.Play();
        BuyRiver0();
        game.Money.Value = game.River(1).UnlockCost;
        game.RiverControl(1).UnlockRiver();
        game.RunFrame();
        BuyAndSettle(13);

        Restart();

        // The default of -1 is no river index, so a key that was never saved cannot pass for river
        // 1.
        Assert.Equal(1, game.Store.GetInt(RewardGiverModel.RewardGiverActiveRiverKey, -1));
        Assert.Equal((1, "8%"), (Model.ActiveRiver.Value, Shown));
        Assert.True(Bar._window!.IsVisible);
        Assert.All(Model.Rewards[0], reward => Assert.True(reward.Used));
    }
}
