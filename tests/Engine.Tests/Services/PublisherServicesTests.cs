using Engine.Services;

namespace Engine.Tests.Services;

public sealed class PublisherServicesTests
{
    /// <summary>
    /// With the default of 0 seconds an advert has no countdown, and initialisation needs no wait.
    /// One frame has run by the time the pair is returned, so the services are already live in the
    /// scene.
    /// </summary>
    private static (HeadlessHost Host, PublisherServices Services) Create(AdPolicy policy, double advertSeconds = 0, double initDelay = 0)
    {
        var host = HeadlessHost.Create();
        var services = host.Scene.CreateObject("Publisher").AddComponent(new PublisherServices(new PublisherServicesOptions
        {
            Policy = policy,
            AdvertSeconds = advertSeconds,
            InitDelaySeconds = initDelay,
        }));
        host.RunFrame();
        return (host, services);
    }

    /// <summary>Shows an advert from its own Update, which runs before the services' Update in the same frame.</summary>
    private sealed class AdvertCaller : Component
    {
        public Action<PublisherServices, Action<bool>>? Show { get; set; }
        public PublisherServices? Services { get; set; }
        public int ShowFrame { get; private set; } = -1;
        public int CompletionFrame { get; private set; } = -1;
        public bool? Outcome { get; private set; }

        protected internal override void Update()
        {
            // ShowFrame starts at -1 and is set on the first show, so later frames do not show
            // another advert.
            if (Show == null || ShowFrame >= 0) return;
            // The frame is noted before the call, so a callback arriving inside Show would record
            // this same number and fail the test.
            ShowFrame = Time.FrameCount;
            Show(Services!, ok => (CompletionFrame, Outcome) = (Time.FrameCount, ok));
        }
    }

    /// <summary>
    /// These cases can finish without waiting for a player: a zero countdown, an outcome scripted
    /// in advance, or a refusal.
    /// </summary>
    public static TheoryData<AdPolicy, string> ImmediateOutcomes => new()
    {
        { AdPolicy.Always, "rewarded" },
        { AdPolicy.Always, "interstitial" },
        { AdPolicy.Scripted, "rewarded" },
        { AdPolicy.Never, "interstitial" },
    };

    [Theory, MemberData(nameof(ImmediateOutcomes))]
    public void A_completion_never_arrives_inside_the_show_call_nor_in_the_same_frame(AdPolicy policy, string kind)
    {
        var host = HeadlessHost.Create();
        // The caller's object is created before the publisher's, so its Update comes first and the
        // services still get their own Update in the frame of the call. That is the moment when a
        // completion could come too early.
        var caller = host.Scene.CreateObject("Caller").AddComponent<AdvertCaller>();
        var services = host.Scene.CreateObject("Publisher").AddComponent(new PublisherServices(new PublisherServicesOptions { Policy = policy, AdvertSeconds = 0 }));
        // This outcome serves the Scripted case. Under Never the result is still false, as the
        // last check expects.
        services.CompleteNext(true);
        caller.Services = services;
        caller.Show = kind == "rewarded" ? (s, done) => s.ShowRewardedVideo(done, "shop") : (s, done) => s.ShowInterstitial(done);

        host.RunFrame();
        Assert.True(caller.ShowFrame > 0);
        // The services have updated after the call in this frame, and the outcome must still be
        // held back.
        Assert.Null(caller.Outcome);

        host.RunFrames(2);
        // Two more frames have run, yet the completion has to be stamped with the very next one.
        Assert.Equal(caller.ShowFrame + 1, caller.CompletionFrame);
        Assert.Equal(policy != AdPolicy.Never, caller.Outcome);
    }

    [Fact]
    public void Always_runs_the_countdown_then_succeeds()
    {
        var (host, services) = Create(AdPolicy.Always, advertSeconds: 1);
        var outcomes = new List<bool>();

        services.ShowRewardedVideo(outcomes.Add, "offline income");

        Assert.True(services.IsShowingAdvert);
        Assert.Equal("offline income", services.CurrentAdvert!.Placement);
        // One advert is up, so another cannot be offered until it ends.
        Assert.False(services.IsRewardedVideoAvailable);
        host.RunSeconds(0.5);
        // Half of the 1 s countdown is left, with a small allowance for the frame steps.
        Assert.InRange(services.RemainingSeconds, 0.45, 0.55);
        Assert.Empty(outcomes);
        // The total of 1.1 s passes the end of the countdown, and the Always policy closes the
        // advert by itself.
        host.RunSeconds(0.6);
        Assert.False(services.IsShowingAdvert);
        Assert.Equal(new[] { true }, outcomes);
        Assert.True(services.IsRewardedVideoAvailable);
    }

    /// <summary>
    /// Closing after 0.5 s of a 1 s countdown fails under both policies. Success by closing is
    /// tried under AskPlayer alone, because under Always the advert would have ended by itself
    /// before 1.5 s.
    /// </summary>
    [Theory]
    [InlineData(AdPolicy.Always, 0.5, false)]
    [InlineData(AdPolicy.AskPlayer, 0.5, false)]
    [InlineData(AdPolicy.AskPlayer, 1.5, true)]
    public void Closing_succeeds_only_after_the_countdown(AdPolicy policy, double secondsBeforeClose, bool expected)
    {
        var (host, services) = Create(policy, advertSeconds: 1);
        var outcomes = new List<bool>();
        services.ShowInterstitial(outcomes.Add);
        host.RunSeconds(secondsBeforeClose);

        services.CloseAdvert();

        Assert.False(services.IsShowingAdvert);
        // Closing takes the advert down at once, but the outcome is delivered when the next frame
        // runs.
        host.RunFrame();
        Assert.Equal(new[] { expected }, outcomes);
    }

    [Fact]
    public void AskPlayer_keeps_the_advert_up_until_the_player_closes_it()
    {
        var (host, services) = Create(AdPolicy.AskPlayer, advertSeconds: 1);
        var outcomes = new List<bool>();
        services.ShowRewardedVideo(outcomes.Add, null);

        host.RunSeconds(5);

        Assert.True(services.IsShowingAdvert);
        // The countdown ended long ago, so what keeps the advert up is the missing close.
        Assert.True(services.CurrentAdvert!.CountdownFinished);
        Assert.Empty(outcomes);
    }

    /// <summary>
    /// The two kinds differ when nothing can be shown: a rewarded video stays silent, while an
    /// interstitial reports false so that its caller can go on. Neither is listed as shown.
    /// </summary>
    [Fact]
    public void Never_offers_nothing_and_a_rewarded_video_then_never_calls_back()
    {
        var (host, services) = Create(AdPolicy.Never);
        var rewarded = new List<bool>();
        var interstitial = new List<bool>();

        services.ShowRewardedVideo(rewarded.Add, "shop");
        services.ShowInterstitial(interstitial.Add);
        host.RunFrames(10);

        Assert.False(services.IsRewardedVideoAvailable);
        Assert.False(services.IsInterstitialAvailable);
        Assert.Empty(rewarded);
        Assert.Equal(new[] { false }, interstitial);
        Assert.Empty(services.ShownAdverts);
    }

    [Fact]
    public void Scripted_outcomes_are_used_in_order_and_an_advert_without_one_waits()
    {
        var (host, services) = Create(AdPolicy.Scripted);
        var outcomes = new List<bool>();
        // An outcome may be queued before its advert exists; the first advert takes it and the
        // queue is empty again.
        services.CompleteNext(false);

        services.ShowRewardedVideo(outcomes.Add, "a");
        host.RunFrame();
        services.ShowRewardedVideo(outcomes.Add, "b");
        host.RunFrames(5);
        // The second advert finds no outcome and stays up through the five frames, so the list
        // still has one entry.
        Assert.Equal(new[] { false }, outcomes);
        Assert.True(services.IsShowingAdvert);

        // An outcome given late goes to the advert already waiting.
        services.CompleteNext(true);
        host.RunFrame();
        Assert.Equal(new[] { false, true }, outcomes);
        Assert.Equal(new[] { "a", "b" }, services.ShownAdverts.Select(a => a.Placement));

        services.ScriptedAvailable = false;
        Assert.False(services.IsRewardedVideoAvailable);
    }

    [Fact]
    public void A_paused_ad_layer_holds_the_countdown()
    {
        var (host, services) = Create(AdPolicy.Always, advertSeconds: 0.5);
        var outcomes = new List<bool>();
        services.ShowRewardedVideo(outcomes.Add, null);

        services.PauseAdLayer();
        // Two seconds are four times the countdown, so without the pause the advert would be long
        // gone.
        host.RunSeconds(2);
        Assert.True(services.IsShowingAdvert);
        // Exact equality holds because paused time takes nothing off the countdown.
        Assert.Equal(0.5, services.RemainingSeconds);

        services.ResumeAdLayer();
        host.RunSeconds(0.6);
        Assert.Equal(new[] { true }, outcomes);
    }

    /// <summary>
    /// The second interstitial comes two frames after the first, inside the 10 s spacing, and
    /// reports false. The third ignores the spacing, and the fourth comes after it has passed,
    /// which gives true, false, true, true.
    /// </summary>
    [Fact]
    public void Interstitials_keep_their_spacing_unless_conditions_are_ignored()
    {
        var (host, services) = Create(AdPolicy.Always);
        services.InterstitialSpacingSeconds = 10;
        var outcomes = new List<bool>();

        services.ShowInterstitial(outcomes.Add);
        host.RunFrames(2);
        services.ShowInterstitial(outcomes.Add);
        host.RunFrames(2);
        services.ShowInterstitial(outcomes.Add, ignoreConditions: true);
        host.RunFrames(2);
        // The wait follows the forced advert, so the spacing is over whether it counts from the
        // first advert or from that one.
        host.RunSeconds(10);
        services.ShowInterstitial(outcomes.Add);
        host.RunFrames(2);

        Assert.Equal(new[] { true, false, true, true }, outcomes);
    }

    [Fact]
    public void Removing_ads_stops_interstitials_banners_and_audio_adverts_but_not_rewarded_videos()
    {
        var (host, services) = Create(AdPolicy.Always);
        services.AudioAdvertsEnabled = true;
        services.ShowBanner();
        services.ShowAudioAdvert();
        var changes = 0;
        // The handler joins once the banner and the audio advert are up, so showing them is not
        // counted.
        services.OverlaysChanged += () => changes++;

        services.AdsRemoved = true;
        // A banner asked for after the removal has to stay hidden too.
        services.ShowBanner();
        var outcomes = new List<bool>();
        services.ShowInterstitial(outcomes.Add);
        host.RunFrame();

        Assert.False(services.IsBannerVisible);
        Assert.False(services.IsAudioAdvertPlaying);
        Assert.Equal(2, changes);
        Assert.Equal(new[] { false }, outcomes);
        // Rewarded videos are the player's own choice, so they remain on offer.
        Assert.True(services.IsRewardedVideoAvailable);
    }

    [Fact]
    public void Audio_adverts_play_only_when_enabled()
    {
        var (_, services) = Create(AdPolicy.Always);

        services.ShowAudioAdvert();
        // Audio adverts are off by default, and a request made then is dropped without an error.
        Assert.False(services.IsAudioAdvertPlaying);

        services.AudioAdvertsEnabled = true;
        services.ShowAudioAdvert();
        Assert.True(services.IsAudioAdvertPlaying);
        services.HideAudioAdvert();
        Assert.False(services.IsAudioAdvertPlaying);
    }

    [Fact]
    public void Rating_prompt_and_privacy_screen_stay_requested_until_dismissed()
    {
        var (_, services) = Create(AdPolicy.Never);
        var changes = 0;
        services.OverlaysChanged += () => changes++;

        services.RequestRatingPrompt();
        services.RequestPrivacyScreen();
        // Asking again for a screen that is already requested raises no event. The three changes
        // are the two first requests and the dismissal.
        services.RequestPrivacyScreen();
        Assert.True(services.IsRatingPromptShown && services.IsPrivacyScreenShown);

        services.DismissRatingPrompt();
        Assert.False(services.IsRatingPromptShown);
        Assert.True(services.IsPrivacyScreenShown);
        Assert.Equal(3, changes);
    }

    [Fact]
    public void Initialisation_by_default_is_finished_at_once()
    {
        var (_, services) = Create(AdPolicy.Always);
        var calls = 0;

        // With no delay the handler runs within the subscription itself; no frame is run between
        // here and the check.
        services.SubscribeInitFinished(_ => calls++);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_delayed_initialisation_calls_waiting_handlers_once_then_new_ones_at_once()
    {
        var (host, services) = Create(AdPolicy.Always, initDelay: 1);
        var calls = new List<string>();
        services.SubscribeInitFinished(_ => calls.Add("early"));

        host.RunSeconds(0.5);
        Assert.Empty(calls);
        // Together the runs make 1.1 s, past the delay of 1 s.
        host.RunSeconds(0.6);
        Assert.Equal(new[] { "early" }, calls);

        services.SubscribeInitFinished(_ => calls.Add("late"));
        // The extra second shows that neither handler is called again once initialisation is over.
        host.RunSeconds(1);
        Assert.Equal(new[] { "early", "late" }, calls);
    }

    [Fact]
    public void An_initialisation_without_end_waits_for_FinishInitialisation()
    {
        // An infinite delay cannot run out, so the minute simulated below changes nothing and the
        // explicit call has to end the wait.
        var (host, services) = Create(AdPolicy.Always, initDelay: double.PositiveInfinity);
        var calls = 0;
        services.SubscribeInitFinished(_ => calls++);
        host.RunSeconds(60);
        Assert.Equal(0, calls);

        services.FinishInitialisation();
        // Finishing twice must not call the handlers twice.
        services.FinishInitialisation();

        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_failing_completion_is_logged_and_does_not_stop_the_others()
    {
        var (host, services) = Create(AdPolicy.Never);
        var outcomes = new List<bool>();
        using var log = new LogCapture();

        // The throwing callback is queued first, so the second gets its outcome only if the error
        // is caught for each callback separately. One frame delivers both.
        services.ShowInterstitial(_ => throw new InvalidOperationException("boom-in-completion"));
        services.ShowInterstitial(outcomes.Add);
        host.RunFrame();

        Assert.Equal(new[] { false }, outcomes);
        // The exception's own text must appear in the log, and the unusual wording keeps it apart
        // from lines of other tests.
        Assert.Equal(1, log.Count(LogLevel.Error, "boom-in-completion"));
    }

    [Fact]
    public void Reward_button_notices_are_kept_by_placement()
    {
        var (_, services) = Create(AdPolicy.Always);

        services.NotifyRewardButtonShown("offline");
        services.NotifyRewardButtonShown("wheel");

        // Placements come back in the order in which they were reported.
        Assert.Equal(new[] { "offline", "wheel" }, services.RewardButtonPlacements);
    }
}
