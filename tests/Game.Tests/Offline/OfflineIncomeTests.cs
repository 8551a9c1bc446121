using Quenmoor;
using Quenmoor.Gen2;

namespace Game.Tests.Offline;

public class OfflineIncomeTests : OfflineSceneTest
{
    private const double MinSeconds = 60;
    private const double MaxSeconds = 7200;

    /// <summary>A first run with one wheel built, quit, and a return after the given time.</summary>
    private void ReturnAfter(double seconds)
    {
        Session(() => GameModel.Player.Gold.SetUnevented(0));
        GameModel.GetWheelById(1).Level.Value = 1;
        RunFrame();
        Collect();
        LeaveFor(TimeSpan.FromSeconds(seconds));
        Session();
        // The window slides in before the player can tap it.
        RunSeconds(1);
    }

    /// <summary>The money earned while playing on during the given seconds, so a payout can be told apart from play.</summary>
    private static double PlayIncome(double seconds) => Quenmoor.Gen2.System.IncomeSystem.Income * (seconds + 1);

    private static void AssertPaid(double expected, double actual) =>
        Assert.InRange(actual - expected, -1e-6, PlayIncome(3));

    private void Collect()
    {
        if (!GameModel.OfflineIncome.Collected.Value) Click(Button("Claim"));
        Settle();
    }

    [Theory]
    [InlineData(MinSeconds - 1, 0)]
    [InlineData(MinSeconds, MinSeconds)]
    [InlineData(1800, 1800)]
    [InlineData(10 * 86400, MaxSeconds)]
    public void An_absence_pays_the_wheel_income_for_the_counted_time(double away, double counted)
    {
        ReturnAfter(away);

        Assert.Equal(counted > 0, WindowOpen);
        if (counted == 0) return;
        Assert.True(WheelIncome > 0);
        Assert.InRange(Income, counted * WheelIncome, (counted + 0.1) * WheelIncome);
        double before = Money;
        Click(Button("Claim"));
        Settle();
        AssertPaid(before + Income, Money);
        Assert.False(WindowOpen);
    }

    [Fact]
    public void A_second_tap_during_the_slide_pays_nothing()
    {
        ReturnAfter(600);
        double before = Money;
        var claim = Button("Claim");

        Click(claim);
        Click(claim);
        Offline.Controller.Collect();
        Settle();

        AssertPaid(before + Income, Money);
        Assert.False(claim.Interactable);
    }

    [Theory]
    [InlineData(9.0, false)]
    [InlineData(10.0, true)]
    public void The_gold_claim_needs_the_gold_and_spends_it_once(double gold, bool pays)
    {
        ReturnAfter(600);
        GameModel.Player.Gold.Value = gold;
        RunFrame();
        double before = Money;
        var claim = Button("ClaimGold_0");
        Assert.Equal(pays, claim.Interactable);

        Click(claim);
        Click(claim);
        Settle();

        Assert.Equal(pays ? 0 : gold, GameModel.Player.Gold.Value);
        AssertPaid(pays ? before + 3 * Income : before, Money);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_advert_claim_pays_double_only_on_a_watched_video(bool success)
    {
        ReturnAfter(600);
        Publisher.IsRewardedVideoAvailable = true;
        RunFrame();
        var advert = Button("ClaimAdvert");
        Assert.True(advert.Interactable);
        double before = Money;

        Click(advert);
        Assert.Single(Videos);
        Videos[0](success);
        Settle();

        AssertPaid(success ? before + 2 * Income : before, Money);
        Assert.Equal(!success, WindowOpen);
        Assert.Contains("OfflineIncome_Reward_" + (success ? "Success" : "Failure"), Publisher.Events);
        if (success) Assert.Contains("OfflineIncome_X2", Publisher.Events);
    }

    [Fact]
    public void Without_a_video_the_advert_claim_is_shut()
    {
        ReturnAfter(600);
        Assert.False(Button("ClaimAdvert").Interactable);

        Publisher.IsRewardedVideoAvailable = true;
        RunFrame();

        Assert.True(Button("ClaimAdvert").Interactable);
    }

    [Fact]
    public void Leaving_with_the_amount_unclaimed_keeps_the_earlier_departure()
    {
        ReturnAfter(600);
        var firstDeparture = GameModel.OfflineIncome.QuitDate.Value;
        Pause(true);
        Assert.Equal(firstDeparture, GameModel.OfflineIncome.QuitDate.Value);
        LeaveFor(TimeSpan.FromSeconds(600));
        Session();

        Assert.Equal(firstDeparture, GameModel.OfflineIncome.QuitDate.Value);
        Assert.InRange(Income, 1199 * WheelIncome, 1202 * WheelIncome);
    }

    [Fact]
    public void A_pause_after_the_claim_stamps_the_departure_and_the_return_offers_again()
    {
        ReturnAfter(600);
        Collect();
        Pause(true);
        var stamped = GameModel.OfflineIncome.QuitDate.Value;
        Assert.Equal(GameTime.UtcNow, stamped);
        Assert.InRange((stamped - Utils.GetDateTime(Quenmoor.Gen2.Model.OfflineIncome.QuitKey, default)).TotalSeconds, 0, 1);

        Clock.UtcNow += TimeSpan.FromSeconds(300);
        Pause(false);
        RunFrame();

        Assert.True(WindowOpen);
        Assert.InRange(Income, 299 * WheelIncome, 301 * WheelIncome);
    }

    [Theory]
    [InlineData(13, 0)]
    [InlineData(600, 600)]
    public void A_wall_clock_set_back_during_play_then_right_again_pays_only_the_time_really_away(double away, double counted)
    {
        ReturnAfter(600);
        Collect();
        var beforeSetBack = GameTime.UtcNow;
        Clock.UtcNow -= TimeSpan.FromDays(1);
        RunSeconds(5);
        Pause(true);
        Assert.InRange(GameModel.OfflineIncome.QuitDate.Value, beforeSetBack.AddSeconds(4), beforeSetBack.AddSeconds(7));

        Clock.UtcNow += TimeSpan.FromDays(1);
        LeaveFor(TimeSpan.FromSeconds(away));
        Session();
        RunSeconds(1);

        Assert.Equal(counted > 0, WindowOpen);
        if (counted > 0) Assert.InRange(Income, (counted - 1) * WheelIncome, (counted + 2) * WheelIncome);
    }
}
