/*
 * Drives the offer through real clicks and checks its counter, payout, lock, countdown and saved
 * state. StartOffer sets the local time, starts the scene and connects the offer to the scripted
 * adverts; WatchVideos then queues outcomes and clicks. Saved values and culture must be set
 * before StartOffer, because the offer reads them as it starts.
 */
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;

namespace Game.Tests.Ads;

/// <summary>
/// The daily gold offer of the real heads-up panel, clicked where it is drawn, its videos from the
/// scripted adverts. The authored offer pays 5 gold, 3 times a local day, under "daily_gold_uses" and "daily_gold_day".
/// </summary>
public class DailyGoldOfferTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly ScriptedAds scriptedAds;

    public DailyGoldOfferTests() => scriptedAds = new ScriptedAds(game);

    public void Dispose() => game.Dispose();

    private const double Reward = 5;

    /// <summary>
    /// Looked up on each use, and inactive objects are included so that a hidden offer is still
    /// found.
    /// </summary>
    private UIRewardedAd Offer => game.Host.Scene.FindComponent<UIRewardedAd>(includeInactive: true)!;
    private string CounterText => Offer.counter!.GameObject.GetComponent<Engine.UI.Text>()!.Value;
    /// <summary>
    /// Tests the whole parent chain, so a part under an inactive parent counts as hidden.
    /// </summary>
    private static bool Shown(Engine.GameObject? part) => part!.ActiveInHierarchy;

    /// <summary>Starts the game with the local time of day given; no interstitial comes in the way.</summary>
    private void StartOffer(TimeSpan localTimeOfDay, bool videos = true)
    {
        // The offset moves local time to the given time of day on the same calendar date as the
        // UTC start. A start at 08:00 UTC with 21:15 wanted, for example, gives an offset of
        // 13:15.
        game.Clock.LocalOffset = localTimeOfDay - game.StartUtc.TimeOfDay;
        scriptedAds.Settings.noAdDelay = 1_000_000;
        scriptedAds.StartAds();
        // The offer belongs to the scene, so it can be redirected only once StartAds has built
        // that scene. The two frames below let it take in the new adverts and their availability.
        Offer.publisherServices = scriptedAds.Adverts;
        scriptedAds.Adverts.ScriptedAvailable = videos;
        game.RunFrames(2);
    }

    private void ClickOffer()
    {
        game.Click(Offer);
        game.RunFrames(2);
    }

    private void WatchVideos(int count)
    {
        // Outcomes are queued before the clicks, one per click, so each video ends by itself and
        // none is left over.
        scriptedAds.EndEveryAdvertWith(true, count);
        for (int i = 0; i < count; i++) ClickOffer();
    }

    [Fact]
    public void Each_video_pays_the_gold_and_counts_until_the_day_is_spent_then_the_offer_locks()
    {
        StartOffer(new TimeSpan(21, 15, 0));
        // Payouts are checked against this balance, so the test does not depend on how much gold a
        // new game starts with.
        var gold = GameModel.Player.Gold.Value;
        Assert.Equal("0/3", CounterText);
        Assert.True(Shown(Offer.adIcon));

        WatchVideos(2);
        Assert.Equal("2/3", CounterText);
        Assert.Equal(gold + 2 * Reward, GameModel.Player.Gold.Value);

        WatchVideos(1);
        Assert.Equal(gold + 3 * Reward, GameModel.Player.Gold.Value);
        Assert.False(Offer.button!.Interactable);
        Assert.True(Shown(Offer.lockIcon));
        Assert.True(Shown(Offer.timer!.GameObject));
        Assert.False(Shown(Offer.counter!.GameObject));
        Assert.False(Shown(Offer.adIcon));
        Assert.Equal(3, game.Store.GetInt("daily_gold_uses"));
        Assert.Equal(["Coins_Reward_Success", "Coins_Reward_Success", "Coins_Reward_Success"],
            scriptedAds.Events.Where(e => e.StartsWith("Coins_")));

        // A successful outcome is ready again, so a click that got past the lock would open an
        // advert and pay gold. Both totals must stay as they were.
        scriptedAds.EndEveryAdvertWith(true);
        var adverts = scriptedAds.FullScreenAdverts.Count;
        ClickOffer();
        Assert.Equal(adverts, scriptedAds.FullScreenAdverts.Count);
        Assert.Equal(gold + 3 * Reward, GameModel.Player.Gold.Value);
    }

    /// <summary>
    /// From one hour up the text is hours and minutes, below that minutes and seconds. At 21:15:00
    /// there are 2 h 45 min left, giving 02:45; at 22:59:30 there are 1 h 0 min 30 s, giving 01:00;
    /// at 23:30:00 the 30 minutes left give 30:00.
    /// </summary>
    [Theory]
    [InlineData(23, 30, 0, "30:00")]
    [InlineData(21, 15, 0, "02:45")]
    [InlineData(22, 59, 30, "01:00")]
    [InlineData(23, 59, 59, "00:01")]
    public void The_lock_shows_the_time_to_local_midnight_in_hours_and_minutes_from_an_hour_up(int hour, int minute, int second,
        string expected)
    {
        StartOffer(new TimeSpan(hour, minute, second) - TimeSpan.FromSeconds(0.5));
        WatchVideos(3);
        // Watching the videos used up some frames, so the clock is set again. The spare half
        // second keeps the next frame from tipping the text over: 30:00.5 less one frame still
        // reads 30:00, not 29:59.
        game.Clock.LocalOffset = new TimeSpan(hour, minute, second) - game.Clock.UtcNow.TimeOfDay - TimeSpan.FromSeconds(0.5);
        game.RunFrame();

        Assert.Equal(expected, Offer.timer!.Value);
    }

    [Fact]
    public void A_spent_offer_unlocks_by_itself_in_the_first_frame_after_local_midnight()
    {
        StartOffer(new TimeSpan(23, 59, 0));
        WatchVideos(3);
        Assert.False(Offer.button!.Interactable);

        // The videos take only a few frames, so this reaches about 23:59:50, still locked. The
        // next 15 seconds cross midnight to about 00:00:05.
        game.RunSeconds(50);
        Assert.False(Offer.button.Interactable);
        game.RunSeconds(15);

        Assert.True(Offer.button.Interactable);
        Assert.Equal("0/3", CounterText);
        Assert.False(Shown(Offer.lockIcon));
        Assert.Equal(game.Clock.Now.Date, Offer.Day);

        WatchVideos(1);
        Assert.Equal("1/3", CounterText);
    }

    [Fact]
    public void A_failed_video_counts_nothing_and_sends_its_failure_event()
    {
        StartOffer(new TimeSpan(12, 0, 0));
        var gold = GameModel.Player.Gold.Value;
        scriptedAds.EndEveryAdvertWith(false, 1);

        ClickOffer();

        Assert.Equal("0/3", CounterText);
        Assert.Equal(gold, GameModel.Player.Gold.Value);
        Assert.Contains("Coins_Reward_Failure", scriptedAds.Events);
        Assert.DoesNotContain("Coins_Reward_Success", scriptedAds.Events);
    }

    [Fact]
    public void Without_a_video_at_start_the_offer_keeps_its_no_connection_look()
    {
        StartOffer(new TimeSpan(12, 0, 0), videos: false);
        Assert.True(Shown(Offer.noWiFiIcon));
        Assert.False(Offer.button!.Interactable);

        // Videos become available only after the offer has started, and two seconds later its look
        // must not have changed.
        scriptedAds.Adverts.ScriptedAvailable = true;
        game.RunSeconds(2);

        Assert.True(Shown(Offer.noWiFiIcon));
        Assert.False(Offer.button.Interactable);
    }

    /// <summary>
    /// The time within the saved day does not matter: 08:00 on 4 March counts at noon that day,
    /// while uses from 3 March are dropped. The dotted date also counts as today, so its 3 uses
    /// lock the offer.
    /// </summary>
    [Theory]
    [InlineData("2024-03-04T08:00:00", 2, "2/3")]
    [InlineData("2024-03-03T22:00:00", 3, "0/3")]
    [InlineData("04.03.2024 08:00:00", 3, null)]
    [InlineData("not a date", 2, "2/3")]
    public void The_saved_uses_count_on_their_own_day_only_and_an_unreadable_day_counts_as_today(string savedDay, int savedUses,
        string? counter)
    {
        game.UseCulture("de-DE");
        game.Store.SetString("daily_gold_day", savedDay);
        game.Store.SetInt("daily_gold_uses", savedUses);

        StartOffer(new TimeSpan(12, 0, 0));

        // A null counter marks a spent offer, which hides its counter, so the button is checked
        // instead.
        if (counter == null) Assert.False(Offer.button!.Interactable);
        else Assert.Equal(counter, CounterText);
    }

    [Fact]
    public void The_day_is_saved_in_the_invariant_culture_whatever_the_players_culture()
    {
        game.UseCulture("de-DE");
        StartOffer(new TimeSpan(12, 0, 0));

        WatchVideos(1);

        Assert.Equal(1, game.Store.GetInt("daily_gold_uses"));
        // The date is stored as local midnight in ISO form; the German culture would have written
        // it with dots.
        Assert.Equal("2024-03-04T00:00:00", game.Store.GetString("daily_gold_day"));
    }
}
