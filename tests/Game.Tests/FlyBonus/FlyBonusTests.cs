/*
 * Follows a flying bonus from takeoff through the tap and the window to the payment, on shortened
 * times and two known reward sets. StartFlights must come first: it starts the game on edited data
 * and replaces the controller's video call with one that notes the placement and answers at once.
 * RunToFlight and OpenWindowByTap then move the clock, and since the sets alternate, the number of
 * flights run decides which set a test gets. Payments are read from RewardPuller while they travel
 * and from the player's gold once they land.
 */
using System.Text.Json.Nodes;
using Engine;
using Game.Tests.Economy;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.FlyBonuses;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Services;

namespace Game.Tests.FlyBonus;

/// <summary>The real scene with a flight every twenty seconds taking five; two reward sets, A (money 2, gold 5) and B (gold 1).</summary>
public class FlyBonusTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private const int DelaySeconds = 20;
    private const int FlightSeconds = 5;

    private readonly List<string?> _videos = new();
    /// <summary>
    /// The replaced video call reads this when it is invoked, so a test may still change it after
    /// StartFlights.
    /// </summary>
    private bool _videoSucceeds = true;

    public FlyBonusTests() => game.Host.Step = 0.05;

    private FlyBonusView View => game.Game.FlyBonus.View;
    private GameObject Box => View.follower.GameObject.Find(FlyBonusBuilder.BoxName)!;
    private static FlyBonusModel Model => GameModel.FlyBonus;
    private static RewardPuller Puller => RewardPuller.Instance!;

    /// <summary>
    /// Adds up what has been paid out but has not yet arrived, whether it travels as one entry or
    /// several.
    /// </summary>
    private double InFlight(RewardType type) => Puller.InFlight.Where(s => s.Reward == type).Sum(s => s.Amount);

    private void StartFlights()
    {
        var data = new DataCopy();
        data.Edit("world.json", world =>
        {
            var fly = world["flyBonus"]!;
            // In a string opened with two dollar signs single braces are plain JSON and double
            // braces insert a value.
            fly["showDelay"] = JsonNode.Parse($$"""{"days":0,"hours":0,"minutes":0,"seconds":{{DelaySeconds}}}""");
            fly["moveDuration"] = FlightSeconds;
            fly["rewards"] = JsonNode.Parse("""
                [ { "boxIcon": "square", "reward": [ { "type": "Money", "value": 2, "rewardIcon": "coin" }, { "type": "Gold", "value": 5, "rewardIcon": "ingot" } ] },
                  { "boxIcon": "disc", "reward": [ { "type": "Gold", "value": 1, "rewardIcon": "ingot" } ] } ]
                """);
        });
        // The copy is disposed once Play returns, so the tests run on data the game has already
        // read.
        using (data)
            game.Play(() =>
            {
                Utils.SetBool("station_active_1", true);
                Utils.SetInt("wheel_level_1", 1);
            }, data.Path);
        // The controller belongs to the started game, so its video call can be replaced only after
        // Play.
        game.Game.FlyBonus.Controller.showRewardedVideo = (done, placement) =>
        {
            _videos.Add(placement);
            done(_videoSucceeds);
        };
    }

    /// <summary>Until the next flight has started.</summary>
    private void RunToFlight() => game.RunSeconds(DelaySeconds + 0.2);

    /// <summary>
    /// Taps the box halfway along its curve, 2.5 seconds after RunToFlight, while it is still there
    /// to be hit, then allows a second for the window to open.
    /// </summary>
    private void OpenWindowByTap()
    {
        RunToFlight();
        game.RunSeconds(FlightSeconds / 2.0);
        game.Click(Box);
        game.RunSeconds(1);
        Assert.True(View.window.IsVisible);
    }

    [Fact]
    public void The_box_flies_once_each_delay_and_hides_at_the_end_of_its_curve()
    {
        StartFlights();
        game.RunSeconds(DelaySeconds - 1);
        Assert.False(View.follower.GameObject.ActiveSelf);

        game.RunSeconds(1.2);
        Assert.True(View.follower.GameObject.ActiveSelf);
        game.RunSeconds(FlightSeconds / 2.0);
        Assert.InRange(View.follower.Percent, 0.3f, 0.7f);

        game.RunSeconds(FlightSeconds / 2.0 + 0.5);
        Assert.False(View.follower.GameObject.ActiveSelf);
        // The clock goes from 25.7 to 38.7 seconds here, and the next run takes it to 40.7, just
        // past the second takeoff at 40. The delay therefore counts from takeoff to takeoff.
        game.RunSeconds(DelaySeconds - FlightSeconds - 2);
        Assert.False(View.follower.GameObject.ActiveSelf);
        game.RunSeconds(2);
        Assert.True(View.follower.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_flights_alternate_the_two_sets_starting_with_the_second()
    {
        StartFlights();
        var sets = Model.Data!.Rewards;
        // Before any flight the target is the first set; a takeoff moves it on, which is why the
        // first box carries the second set.
        Assert.Equal(sets[0], Model.TargetReward.Value);
        var carried = new List<RewardSet>();
        for (int i = 0; i < 4; i++)
        {
            // The four runs end at 20.2, 40.4, 60.6 and 80.8 seconds, each shortly after a
            // takeoff, so the small surplus does not add up to a missed flight.
            RunToFlight();
            carried.Add(Model.TargetReward.Value);
        }
        Assert.Equal([sets[1], sets[0], sets[1], sets[0]], carried);
    }

    [Fact]
    public void A_tap_ends_the_flight_and_the_window_shows_the_money_at_the_income_of_the_draw()
    {
        StartFlights();
        // Two takeoffs bring the turn back to set A, the one that holds money.
        RunToFlight();
        RunToFlight();
        // Read right after the takeoff that drew the set, as the window has to show this income.
        double incomeAtDraw = IncomeSystem.Income;
        game.RunSeconds(FlightSeconds / 2.0);
        game.Click(Box);
        game.RunSeconds(1);
        Assert.True(View.window.IsVisible);
        Assert.False(View.follower.GameObject.ActiveSelf);

        // Money is multiplied by income, so an income of 10 would show as 20 in money format; gold
        // is shown as it stands.
        Assert.Equal("$" + Utils.MoneyFormat(2 * incomeAtDraw), View.panels[0].Counter.Value);
        Assert.Equal("5", View.panels[1].Counter.Value);
        // Set A has two rewards, which leaves the third line hidden.
        Assert.False(View.panels[2].Panel.ActiveSelf);
    }

    [Fact]
    public void A_watched_video_pays_the_set_at_the_income_of_the_moment_and_closes_the_window()
    {
        StartFlights();
        // This flight carries set B and is left untapped; the one inside OpenWindowByTap carries
        // set A.
        RunToFlight();
        game.Publisher.IsRewardedVideoAvailable = true;
        OpenWindowByTap();
        Assert.Equal(Model.Data!.Rewards[0], Model.TargetReward.Value);
        Assert.True(View.button.Interactable);

        // The income rises after the set was shown: the payment follows it.
        double shownIncome = IncomeSystem.Income;
        // Exactly the price of the next wheel level, so that the upgrade can be paid for.
        game.Money.Value = game.Wheel(1).Cost.Value;
        game.WheelControl(1).IncreaseLevel();
        game.RunFrame();
        double income = IncomeSystem.Income;
        Assert.True(income > shownIncome);
        double gold = GameModel.Player.Gold.Value;

        game.Click(View.button);
        Assert.Equal([AdPlacements.FlyBonus], _videos);
        // The payment uses the raised income, although the window was filled at the lower one.
        Assert.Equal(2 * income, InFlight(RewardType.Money), 6);
        Assert.Equal(5, InFlight(RewardType.Gold));
        // Gold reaches the player when it lands, so the balance is compared after the flight of
        // the rewards.
        game.RunSeconds(3);
        Assert.False(View.window.IsVisible);
        Assert.Equal(gold + 5, GameModel.Player.Gold.Value);
    }

    /// <summary>
    /// The first case has no video to show, the second has one that ends without success.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Without_a_video_or_with_a_failed_one_nothing_is_paid_and_the_window_closes(bool available, bool succeeds)
    {
        StartFlights();
        game.Publisher.IsRewardedVideoAvailable = available;
        _videoSucceeds = succeeds;
        OpenWindowByTap();
        double gold = GameModel.Player.Gold.Value;
        Assert.Equal(available, View.button.Interactable);
        Assert.Equal(available, View.adIcon.Enabled);
        Assert.Equal(!available, View.noWiFiIcon.Enabled);

        // The button does nothing while it is not interactable; the controller's own rule closes the window.
        if (available) game.Click(View.button);
        else game.Game.FlyBonus.Controller.GetReward();
        game.RunSeconds(3);
        Assert.Empty(Puller.InFlight);
        // The first flight carries set B, one gold. Had it been paid, it could have landed by now
        // and left InFlight empty, so the balance is checked as well.
        Assert.Equal(gold, GameModel.Player.Gold.Value);
        Assert.False(View.window.IsVisible);
    }

    [Fact]
    public void A_video_that_becomes_available_while_the_window_is_open_turns_the_button_on_in_that_frame()
    {
        StartFlights();
        OpenWindowByTap();
        Assert.False(View.button.Interactable);
        // The window is already open, so the button has to react to the change itself and not just
        // to the state at opening.
        game.Publisher.IsRewardedVideoAvailable = true;
        game.RunFrame();
        Assert.True(View.button.Interactable);
        Assert.True(View.adIcon.Enabled);
        Assert.False(View.noWiFiIcon.Enabled);
    }
}
