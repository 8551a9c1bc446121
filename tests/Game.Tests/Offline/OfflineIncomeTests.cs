/*
 * Tests the money offered for time away from the game: how much time counts, how it is claimed,
 * and how departures are recorded through quits, pauses, kills and clock changes. Most tests start
 * with ReturnAfter, which plays a first run, leaves for a given time and comes back to the offer.
 * OfflineSessions starts and ends the runs on the shared driver and reads the amounts. Income goes
 * on during play, so payouts are checked within ranges.
 */
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;

namespace Game.Tests.Offline;

public class OfflineIncomeTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly OfflineSessions sessions;

    public OfflineIncomeTests() => sessions = new OfflineSessions(game);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The shortest absence that pays, itself included: 59 seconds give nothing and 60 give 60.
    /// </summary>
    private const double MinSeconds = 60;
    /// <summary>
    /// Longer absences are paid as two hours.
    /// </summary>
    private const double MaxSeconds = 7200;
    /// <summary>
    /// The longest stretch of play that a killed run may lose.
    /// </summary>
    private const double AutosaveSeconds = 30;

    /// <summary>A first run with one wheel built, quit, and a return after the given time.</summary>
    private void ReturnAfter(double seconds)
    {
        sessions.Session(() => GameModel.Player.Gold.SetUnevented(0));
        GameModel.GetWheelById(1).Level.Value = 1;
        game.RunFrame();
        // Claims whatever the first run may have offered. Unclaimed time carries over to the next
        // start and would be added to the absence under test.
        Collect();
        sessions.LeaveFor(TimeSpan.FromSeconds(seconds));
        sessions.Session();
        // The window slides in before the player can tap it.
        game.RunSeconds(1);
    }

    /// <summary>The money earned while playing on during the given seconds, so a payout can be told apart from play.</summary>
    private static double PlayIncome(double seconds) => Quenmoor.Gen2.System.IncomeSystem.Income * (seconds + 1);

    /// <summary>
    /// The lower limit allows only for rounding, so a payout that is too small fails. The upper one
    /// leaves room for the money earned while the window closes.
    /// </summary>
    private static void AssertPaid(double expected, double actual) =>
        Assert.InRange(actual - expected, -1e-6, PlayIncome(3));

    private void Collect()
    {
        // Clicks only when an amount is still open, so it can also be called when no window was
        // offered.
        if (!GameModel.OfflineIncome.Collected.Value) game.Click(sessions.Button("Claim"));
        sessions.Settle();
    }

    /// <summary>
    /// The last case is away for ten days, or 864,000 seconds, and is still paid for only 7,200.
    /// </summary>
    [Theory]
    [InlineData(MinSeconds - 1, 0)]
    [InlineData(MinSeconds, MinSeconds)]
    [InlineData(1800, 1800)]
    [InlineData(10 * 86400, MaxSeconds)]
    public void An_absence_pays_the_wheel_income_for_the_counted_time(double away, double counted)
    {
        ReturnAfter(away);

        Assert.Equal(counted > 0, sessions.WindowOpen);
        if (counted == 0) return;
        Assert.True(OfflineSessions.WheelIncome > 0);
        // A tenth of a second is allowed for the time that passes around the restart, so 1,800
        // seconds away may count as up to 1,800.1.
        Assert.InRange(OfflineSessions.Income, counted * OfflineSessions.WheelIncome, (counted + 0.1) * OfflineSessions.WheelIncome);
        double before = OfflineSessions.Money;
        game.Click(sessions.Button("Claim"));
        sessions.Settle();
        AssertPaid(before + OfflineSessions.Income, OfflineSessions.Money);
        Assert.False(sessions.WindowOpen);
    }

    [Fact]
    public void A_second_tap_during_the_slide_pays_nothing()
    {
        ReturnAfter(600);
        double before = OfflineSessions.Money;
        var claim = sessions.Button("Claim");

        game.Click(claim);
        game.Click(claim);
        // Calls the controller directly, past the button, so the payout itself must refuse a
        // repeat and not just the button that is shut.
        sessions.Offline.Controller.Collect();
        sessions.Settle();

        AssertPaid(before + OfflineSessions.Income, OfflineSessions.Money);
        Assert.False(claim.Interactable);
    }

    /// <summary>
    /// The claim costs 10 gold. With 9 the button is shut and both gold and money stay as they
    /// were; with 10 the gold falls to 0 and three times the income is paid.
    /// </summary>
    [Theory]
    [InlineData(9.0, false)]
    [InlineData(10.0, true)]
    public void The_gold_claim_needs_the_gold_and_spends_it_once(double gold, bool pays)
    {
        ReturnAfter(600);
        GameModel.Player.Gold.Value = gold;
        game.RunFrame();
        double before = OfflineSessions.Money;
        var claim = sessions.Button("ClaimGold_0");
        Assert.Equal(pays, claim.Interactable);

        game.Click(claim);
        // The second click must neither take gold again nor pay again.
        game.Click(claim);
        sessions.Settle();

        Assert.Equal(pays ? 0 : gold, GameModel.Player.Gold.Value);
        AssertPaid(pays ? before + 3 * OfflineSessions.Income : before, OfflineSessions.Money);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_advert_claim_pays_double_only_on_a_watched_video(bool success)
    {
        ReturnAfter(600);
        sessions.Publisher.IsRewardedVideoAvailable = true;
        game.RunFrame();
        var advert = sessions.Button("ClaimAdvert");
        Assert.True(advert.Interactable);
        double before = OfflineSessions.Money;

        game.Click(advert);
        Assert.Single(sessions.Videos);
        // The recorded callback plays the part of the video's end. Nothing is decided by the click
        // alone: the result passed here chooses between the double payout and none.
        sessions.Videos[0](success);
        sessions.Settle();

        AssertPaid(success ? before + 2 * OfflineSessions.Income : before, OfflineSessions.Money);
        // After a failed video the window stays open, so the player can still claim in another
        // way.
        Assert.Equal(!success, sessions.WindowOpen);
        Assert.Contains("OfflineIncome_Reward_" + (success ? "Success" : "Failure"), sessions.Publisher.Events);
        if (success) Assert.Contains("OfflineIncome_X2", sessions.Publisher.Events);
    }

    [Fact]
    public void Without_a_video_the_advert_claim_is_shut()
    {
        ReturnAfter(600);
        Assert.False(sessions.Button("ClaimAdvert").Interactable);

        sessions.Publisher.IsRewardedVideoAvailable = true;
        // The button takes up the new availability when a frame runs, not at the moment the flag
        // is set.
        game.RunFrame();

        Assert.True(sessions.Button("ClaimAdvert").Interactable);
    }

    /// <summary>The unclaimed time away carries over to the next start; the time played meanwhile does not.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(300)]
    public void Leaving_with_the_amount_unclaimed_keeps_its_time_away_for_the_next_start(double played)
    {
        ReturnAfter(600);
        var firstDeparture = GameModel.OfflineIncome.QuitDate.Value;
        sessions.Pause(true);
        // While an amount is unclaimed, a pause must keep the first departure. A new stamp here
        // would lose the 600 seconds already owed.
        Assert.Equal(firstDeparture, GameModel.OfflineIncome.QuitDate.Value);
        sessions.Pause(false);
        game.RunSeconds(played);
        sessions.LeaveFor(TimeSpan.FromSeconds(600));
        sessions.Session();

        // Two absences of 600 seconds give about 1,200. With the 300 seconds played in between it
        // would be 1,500, which is outside the range.
        Assert.InRange(OfflineSessions.Income, 1199 * OfflineSessions.WheelIncome, 1202 * OfflineSessions.WheelIncome);
    }

    [Fact]
    public void A_pause_after_the_claim_stamps_the_departure_and_the_return_offers_again()
    {
        ReturnAfter(600);
        Collect();
        sessions.Pause(true);
        var stamped = GameModel.OfflineIncome.QuitDate.Value;
        Assert.Equal(GameTime.UtcNow, stamped);
        // The date must be stored during the pause itself, since the app may not run again. The
        // stored value may lie up to a second before the one in memory.
        Assert.InRange((stamped - Utils.GetDateTime(Quenmoor.Gen2.Model.OfflineIncome.QuitKey, default)).TotalSeconds, 0, 1);

        // Only the clock moves and no frames run, as for an app in the background.
        game.Clock.UtcNow += TimeSpan.FromSeconds(300);
        sessions.Pause(false);
        game.RunFrame();

        Assert.True(sessions.WindowOpen);
        Assert.InRange(OfflineSessions.Income, 299 * OfflineSessions.WheelIncome, 301 * OfflineSessions.WheelIncome);
    }

    /// <summary>
    /// A departure in the future gives a negative absence, which counts as nothing. One in year 1
    /// gives an enormous absence, which is cut to the cap.
    /// </summary>
    [Theory]
    [InlineData("9999-12-31T23:59:59", 0)]
    [InlineData("0001-01-01T00:00:00", MaxSeconds)]
    public void A_saved_departure_at_either_end_of_the_calendar_plays_on_and_pays_at_most_the_cap(string departure, double counted)
    {
        ReturnAfter(0);
        sessions.LeaveFor(TimeSpan.Zero);
        // Written after the run has ended and before the next begins, so it replaces the departure
        // saved on leaving.
        game.Store.SetString(Quenmoor.Gen2.Model.OfflineIncome.QuitKey, departure);
        sessions.Session();
        game.RunSeconds(5);

        Assert.Equal(counted > 0, sessions.WindowOpen);
        if (counted > 0) Assert.InRange(OfflineSessions.Income, counted * OfflineSessions.WheelIncome, (counted + 0.1) * OfflineSessions.WheelIncome);
        Collect();
        // Nothing is asserted from here on. A further round of play, leaving and starting must
        // simply run without throwing after the extreme date.
        game.RunSeconds(60);
        sessions.LeaveFor(TimeSpan.FromHours(1));
        sessions.Session();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(120)]
    [InlineData(3600)]
    public void A_run_killed_during_play_loses_at_most_an_autosave_period_and_pays_only_the_time_away(double away)
    {
        ReturnAfter(1800);
        Collect();
        game.RunSeconds(600);
        double moneyAtKill = OfflineSessions.Money;
        sessions.KillFor(TimeSpan.FromSeconds(away));
        sessions.Session();
        // The money may fall short by the income since the last autosave, up to 31 seconds with
        // the slack, but may not grow by more than about one second of play.
        Assert.InRange(OfflineSessions.Money, moneyAtKill - PlayIncome(AutosaveSeconds), moneyAtKill + PlayIncome(0));
        game.RunSeconds(1);

        // The time since the last autosave counts as away; the 600 s played and the 1800 s claimed do not.
        double counted = away + AutosaveSeconds;
        Assert.Equal(counted >= MinSeconds, sessions.WindowOpen);
        // The autosave may have come just before the kill or a full period earlier, so the paid
        // time lies between the absence alone and the absence plus 30 seconds. Being away for 0
        // seconds counts as 30 at most, which is under the minimum, so no window opens.
        if (sessions.WindowOpen) Assert.InRange(OfflineSessions.Income, away * OfflineSessions.WheelIncome, (counted + 1) * OfflineSessions.WheelIncome);
    }

    [Theory]
    [InlineData(13, 0)]
    [InlineData(600, 600)]
    public void A_wall_clock_set_back_during_play_then_right_again_pays_only_the_time_really_away(double away, double counted)
    {
        ReturnAfter(600);
        Collect();
        var beforeSetBack = GameTime.UtcNow;
        game.Clock.UtcNow -= TimeSpan.FromDays(1);
        game.RunSeconds(5);
        sessions.Pause(true);
        // Five seconds were played since the clock went back a day, yet the departure must lie
        // about five seconds after the earlier time. Game time therefore runs on and does not
        // follow the clock backwards.
        Assert.InRange(GameModel.OfflineIncome.QuitDate.Value, beforeSetBack.AddSeconds(4), beforeSetBack.AddSeconds(7));

        // With the clock right again, only the real absence may count. The day must not be added:
        // 13 seconds stay under the minimum and pay nothing, and 600 pay about 600.
        game.Clock.UtcNow += TimeSpan.FromDays(1);
        sessions.LeaveFor(TimeSpan.FromSeconds(away));
        sessions.Session();
        game.RunSeconds(1);

        Assert.Equal(counted > 0, sessions.WindowOpen);
        if (counted > 0) Assert.InRange(OfflineSessions.Income, (counted - 1) * OfflineSessions.WheelIncome, (counted + 2) * OfflineSessions.WheelIncome);
    }
}
