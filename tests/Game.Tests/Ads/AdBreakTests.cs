/*
 * Runs the ad-break poster in the real game scene with scripted adverts in place of real ones.
 * Each test links the poster to the advert manager through StartPoster, starts a break with Show,
 * and runs frames through the countdown, the opening of the offer and the pause shortly after it.
 * It then answers, or disturbs the break, and checks time scale, windows, booster stock and
 * reported events. Scaled time stands still during the pause, while the driver's frames go on.
 */
using Game.Tests.Harness;
using Engine;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Ostravel.Services;

namespace Game.Tests.Ads;

/// <summary>
/// The ad-break poster of the real scene: its countdown, its offer with the game paused, and the answers
/// clicked where they are drawn. The authored poster offers one x2 booster.
/// </summary>
public class AdBreakTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly ScriptedAds scriptedAds;

    /// <summary>
    /// Built here because a field initializer cannot refer to another instance field.
    /// </summary>
    public AdBreakTests() => scriptedAds = new ScriptedAds(game);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each read, inactive objects included, so the poster is found even while it is
    /// switched off.
    /// </summary>
    private AdPoster Poster => game.Host.Scene.FindComponent<AdPoster>(includeInactive: true)!;
    private Time Time => game.Host.Scene.Time;
    private GameObject OfferWindow => game.Host.Scene.Find(AdPosterBuilder.OfferWindowName)!;
    /// <summary>
    /// The model is reached statically, so tests read the stock before the break and compare
    /// against it instead of expecting a fixed number.
    /// </summary>
    private static int BoosterStock => GameModel.GetBoosterById(1).Quantity.Value;

    /// <summary>
    /// Has to run before Show: it hands the poster to the started adverts and the scripted adverts
    /// to the poster, so what the poster shows can be counted. The delay is set before StartAds.
    /// </summary>
    private void StartPoster(int loopLength = 1, bool alternative = false)
    {
        scriptedAds.Settings.noAdDelay = 1_000_000;
        var ads = scriptedAds.StartAds();
        ads.adPoster = Poster;
        Poster.publisherServices = scriptedAds.Adverts;
        Poster.loopLength = loopLength;
        Poster.alternative = alternative;
        game.RunFrames(2);
    }

    /// <summary>Runs a break of the given countdown up to its offer, the game paused.</summary>
    private void OpenOffer(float countdown = 2)
    {
        // The loop below has no limit, so this Show must be one that becomes a break: with a loop
        // length of 3 the first call would be an advert and the wait would not end.
        Poster.Show(countdown);
        game.RunFrames(2);
        while (!Poster.IsPausing) game.RunFrame();
        game.RunSeconds(0.5);
    }

    private void ClickInOffer(string name)
    {
        // The button is looked up inside the offer window, and one frame is run so the click takes
        // effect before the caller checks.
        game.Click(OfferWindow.Find(name)!);
        game.RunFrame();
    }

    /// <summary>
    /// With a loop length of 3 only the third call is a break, and counting starts again after it.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { false, false, true, false, false })]
    [InlineData(1, new[] { true, true, true })]
    [InlineData(2, new[] { false, true, false, true })]
    public void Every_loop_length_th_due_interstitial_is_a_break_and_the_others_are_shown_at_once(int loopLength, bool[] breaks)
    {
        StartPoster(loopLength);
        scriptedAds.EndEveryAdvertWith(true);

        foreach (var expectBreak in breaks)
        {
            // Read anew for each call, so an advert shown after an answer does not disturb the
            // next comparison.
            int adverts = scriptedAds.FullScreenAdverts.Count;
            Poster.Show(1);
            game.RunFrames(2);
            Assert.Equal(expectBreak, Poster.IsShowing);
            if (expectBreak)
            {
                Assert.Equal(adverts, scriptedAds.FullScreenAdverts.Count);
                // Covers the countdown of one second and the short wait before the pause, so the
                // offer is open and can be clicked.
                game.RunSeconds(2);
                ClickInOffer(AdPosterBuilder.NoThanksName);
            }
            else
            {
                Assert.Equal(adverts + 1, scriptedAds.FullScreenAdverts.Count);
            }
            Assert.False(Poster.IsShowing);
        }
    }

    [Fact]
    public void The_countdown_steps_once_a_game_second_and_the_game_pauses_a_moment_after_the_offer_opens()
    {
        StartPoster();
        // At double speed, steps measured in scaled time stay one second apart; a countdown on
        // unscaled time would show gaps of two.
        Time.TimeScale = 2f;
        var countdown = Poster.timerCounter!;

        Poster.Show(6);
        var seen = new List<(string Text, double Scaled)>();
        var start = Time.ScaledTime;
        while (!Poster.IsPausing)
        {
            game.RunFrame();
            // Notes only the first frame of each new text, with the scaled time since Show.
            if (seen.Count == 0 || seen[^1].Text != countdown.Value) seen.Add((countdown.Value, Time.ScaledTime - start));
        }
        var pausedAt = Time.ScaledTime - start;

        Assert.Equal(["Ad break in 6", "Ad break in 5", "Ad break in 4", "Ad break in 3", "Ad break in 2", "Ad break in 1"],
            seen.Select(s => s.Text));
        for (int i = 1; i < seen.Count; i++) Assert.InRange(seen[i].Scaled - seen[i - 1].Scaled, 1 - 0.05, 1 + 0.05);
        // Six seconds of countdown plus 0.3 s between the offer opening and the pause, with a
        // margin for whole frames.
        Assert.InRange(pausedAt, 6.3 - 0.05, 6.3 + 0.05);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(Utils.IsUIOpened);
    }

    [Fact]
    public void While_the_game_is_paused_the_no_thanks_text_fades_in_and_the_get_button_pulses_on_unscaled_time()
    {
        StartPoster();
        Poster.Show(1);
        game.RunFrames(2);
        while (!Poster.IsPausing) game.RunFrame();
        var label = Poster.buttonNoThanks!;
        var get = Poster.buttonGet!.Transform;

        // The time scale is 0 from here on, so a scaled tween would leave all 50 samples equal.
        // The spread check proves movement, and the range check keeps it between 1 and 1.1.
        var scales = new List<float>();
        for (int i = 0; i < 50; i++)
        {
            game.RunFrame();
            scales.Add(get.LocalScale.X);
        }
        Assert.Equal(0f, label.Color.A);
        Assert.InRange(scales.Min(), 1f - 1e-4f, 1.1f + 1e-4f);
        Assert.True(scales.Max() - scales.Min() > 0.02f);

        game.RunSeconds(0.7);
        // The text stays invisible for the first part of the pause and has faded in to 0.8 about
        // two seconds later.
        Assert.Equal(0f, label.Color.A);
        game.RunSeconds(1.3);
        Assert.Equal(0.8f, label.Color.A, 3);
        Assert.Equal(0f, Time.TimeScale);
    }

    /// <summary>
    /// The plain offer grants its booster with or without an advert available. The alternative one
    /// grants it only after a video, so without an available advert it gives nothing and sends no
    /// event.
    /// </summary>
    [Theory]
    [InlineData(false, AdPosterBuilder.GetName, true, 1, null)]
    [InlineData(false, AdPosterBuilder.GetName, false, 1, null)]
    [InlineData(false, AdPosterBuilder.NoThanksName, true, 0, null)]
    [InlineData(true, AdPosterBuilder.GetName, true, 1, "Time_Reward_Success")]
    [InlineData(true, AdPosterBuilder.GetName, false, 0, null)]
    [InlineData(true, AdPosterBuilder.NoThanksName, true, 0, null)]
    public void Whatever_the_answer_the_time_scale_comes_back_and_the_offer_closes(bool alternative, string answer,
        bool advertsAvailable, int boosters, string? rewardEvent)
    {
        StartPoster(alternative: alternative);
        // A value other than 1 shows that the earlier time scale is restored, not a fixed default.
        Time.TimeScale = 1.5f;
        var stock = BoosterStock;
        OpenOffer();
        scriptedAds.EndEveryAdvertWith(true);
        // Set only once the offer is open, so availability bears on the answer and not on whether
        // the break took place.
        scriptedAds.Adverts.ScriptedAvailable = advertsAvailable;

        ClickInOffer(answer);
        game.RunSeconds(1);

        Assert.Equal(1.5f, Time.TimeScale);
        Assert.False(Poster.IsShowing);
        Assert.False(OfferWindow.GetComponent<Quenmoor.UI.UIWindow>()!.IsVisible);
        Assert.False(Utils.IsUIOpened);
        Assert.Equal(stock + boosters, BoosterStock);
        var rewardEvents = scriptedAds.Events.Where(e => e.StartsWith("Time_Reward_")).ToList();
        if (rewardEvent == null) Assert.Empty(rewardEvents);
        else Assert.Equal([rewardEvent], rewardEvents);
    }

    [Fact]
    public void A_failed_video_in_the_alternative_offer_grants_nothing_and_sends_its_failure()
    {
        StartPoster(alternative: true);
        var stock = BoosterStock;
        OpenOffer();
        // Set before the click, so the video it starts ends in failure. The count afterwards
        // proves that a video was really shown.
        scriptedAds.Adverts.CompleteNext(false);

        var queued = scriptedAds.FullScreenAdverts.Count;
        ClickInOffer(AdPosterBuilder.GetName);
        game.RunSeconds(1);

        Assert.Equal(queued + 1, scriptedAds.FullScreenAdverts.Count);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(stock, BoosterStock);
        Assert.Contains("Time_Reward_Failure", scriptedAds.Events);
    }

    [Fact]
    public void An_answer_in_the_moment_before_the_pause_leaves_the_game_running()
    {
        StartPoster();
        Poster.Show(1);
        while (OfferWindow.GetComponent<Quenmoor.UI.UIWindow>()!.IsVisible == false) game.RunFrame();
        Assert.False(Poster.IsPausing);

        // The window is visible but the pause has not come yet. Running two seconds more shows
        // that the pending pause does not arrive after the answer.
        Poster.OnClick(false);
        game.RunSeconds(2);

        Assert.Equal(1f, Time.TimeScale);
        Assert.False(Poster.IsShowing);
    }

    [Fact]
    public void An_offer_closed_by_someone_else_before_the_pause_ends_the_break_with_the_game_running()
    {
        StartPoster();
        Poster.Show(1);
        while (Poster.window!.IsVisible == false) game.RunFrame();

        // Closes the offer through the window manager without an answer, inside the same short
        // wait; the break must end by itself.
        Poster.manager!.CloseAll();
        game.RunSeconds(1);

        Assert.False(Poster.IsShowing);
        Assert.False(Poster.IsPausing);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void An_offer_a_forced_window_puts_back_in_the_queue_is_answered_later_with_the_game_running()
    {
        StartPoster();
        var stock = BoosterStock;
        Poster.Show(1);
        while (Poster.window!.IsVisible == false) game.RunFrame();

        // The bonus window pushes the offer aside before the pause. The break stays open without
        // pausing, and the offer returns once the forced window closes.
        Poster.manager!.ForceWindow(game.Game.Bonuses.Window);
        game.RunSeconds(1);
        Assert.False(Poster.IsPausing);
        Assert.True(Poster.IsShowing);
        Poster.manager.Close();
        game.RunSeconds(1);
        Assert.True(Poster.window.IsVisible);
        ClickInOffer(AdPosterBuilder.GetName);
        game.RunSeconds(1);

        Assert.Equal(stock + 1, BoosterStock);
        Assert.False(Poster.IsShowing);
        Assert.False(Poster.window.IsVisible);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void The_window_the_offer_interrupted_opens_again_and_keeps_the_input()
    {
        StartPoster();
        var bonuses = game.Game.Bonuses.Window;
        // The bonus window is open first. The offer must hide it, and the answer must bring it
        // back, which is why the UI still counts as opened at the end.
        game.Game.Bonuses.Window.GameObject.Scene.FindComponent<Quenmoor.UI.UIManager>()!.RequestOpen(bonuses);
        game.RunSeconds(1);
        Assert.True(bonuses.IsVisible);

        OpenOffer();
        Assert.False(bonuses.IsVisible);
        ClickInOffer(AdPosterBuilder.GetName);
        game.RunSeconds(1);

        Assert.True(bonuses.IsVisible);
        Assert.True(Utils.IsUIOpened);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Adverts_removed_during_the_countdown_end_the_break_and_leave_an_open_window_open()
    {
        StartPoster();
        var bonuses = game.Game.Bonuses.Window;
        game.Host.Scene.FindComponent<Quenmoor.UI.UIManager>()!.RequestOpen(bonuses);
        game.RunSeconds(1);

        Poster.Show(6);
        game.RunSeconds(2);
        // Two seconds into a countdown of six. The six seconds that follow run past the point
        // where the offer and the pause would have come.
        scriptedAds.Adverts.AdsRemoved = true;
        game.RunSeconds(6);

        Assert.False(Poster.IsShowing);
        Assert.False(Poster.IsPausing);
        Assert.True(bonuses.IsVisible);
        Assert.True(Utils.IsUIOpened);
        Assert.Equal(1f, Time.TimeScale);
    }
}
