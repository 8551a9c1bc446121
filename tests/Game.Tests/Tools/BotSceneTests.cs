/*
 * Runs the bot inside the built game scene, without a window, through GameDriver. StartBot builds
 * the scene, finishes the publisher's start and runs one frame; the tests then advance frames or
 * seconds and read the bot's clock, charts, pacing and written files, or the game model. Tests
 * that need other settings edit a copy of the data folder before the build. What the bot writes at
 * quit goes to a temporary folder that Dispose removes.
 */
using Engine;
using Engine.Rendering;
using Engine.Services;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Bot;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Services;

namespace Game.Tests.Tools;

/// <summary>The bot in the real scene: it plays through the controllers, logs at quit, fires stocked boosters and its charts answer taps.</summary>
public sealed class BotSceneTests : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// Where the bot writes its files. It is not the folder the game data is read from, which is
    /// DataFolder.Path or a DataCopy.
    /// </summary>
    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "hydro-bot-" + Guid.NewGuid().ToString("N"));
    private BotScene? bot;

    /// <summary>
    /// Set before the bot is built, so that files written at quit land in the temporary folder.
    /// </summary>
    public BotSceneTests() => game.Host.Scene.Application.DataFolder = dataFolder;

    /// <summary>
    /// Gives a clear error when a test reads the bot before building it, in place of a null
    /// reference.
    /// </summary>
    private BotScene Bot => bot ?? throw new InvalidOperationException("the bot has not been built");

    /// <summary>
    /// The parameter hides the field of the same name: here it is the folder of authored data to
    /// read, and null means the shared one. The order matters: beforeStart runs once the scene is
    /// built but before FinishInit, so a test can plant saved values that the starting game then
    /// finds.
    /// </summary>
    private void StartBot(string? dataFolder = null, Action? beforeStart = null)
    {
        bot = BotSceneBuilder.Build(game.Host.Scene, dataFolder ?? DataFolder.Path, game.Store, game.Publisher);
        game.WithoutSplash(bot.Game);
        beforeStart?.Invoke();
        game.Publisher.FinishInit();
        game.RunFrame();
    }

    public void Dispose()
    {
        // The game is disposed first, and the folder is removed even if that throws.
        try
        {
            game.Dispose();
        }
        finally
        {
            if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, recursive: true);
        }
    }

    [Fact]
    public void Switching_the_particles_off_stops_every_system_switched_off_ones_too_and_drops_their_particles()
    {
        StartBot();
        var shown = game.Host.Scene.CreateObject("Sparks").AddComponent(new ParticleSystem { EmissionRate = 20 });
        shown.Play();
        var hiddenObject = game.Host.Scene.CreateObject("Hidden Sparks");
        var hidden = hiddenObject.AddComponent(new ParticleSystem());
        hidden.Play();
        hidden.Emit(5);
        // A system that was playing with live particles when its object was switched off. A search
        // of active objects alone would miss it.
        hiddenObject.SetActive(false);
        game.RunSeconds(0.5);
        // Makes sure there is something to stop, or the checks below would pass on an idle system.
        Assert.True(shown.ParticleCount > 0);

        Bot.Bot.OffAllParticles();

        var all = game.Host.Scene.FindComponents<ParticleSystem>(includeInactive: true).ToList();
        // Proves the hidden system is among those checked next; Assert.All says nothing about an
        // item missing from the list.
        Assert.Contains(hidden, all);
        Assert.All(all, p => Assert.False(p.Looping || p.IsPlaying || p.ParticleCount > 0, p.GameObject.Name));
        // At a rate of 20 a second, a system still emitting would have new particles after this
        // second.
        game.RunSeconds(1);
        Assert.Equal(0, shown.ParticleCount);
    }

    [Fact]
    public void Ten_hours_of_bot_play_keep_the_money_finite_and_not_negative_and_end_in_a_log()
    {
        StartBot();
        Assert.True(BotActivity.IsActive());
        int frames = 0;
        // One pass is one frame. The money is checked in each of them, so a short dip below zero
        // or an infinite value is caught at its tick and not lost by the end.
        while (Bot.Time.ScaledSessionTime < 10 * 3600)
        {
            game.RunFrame();
            double money = GameModel.Player.Money.Value;
            Assert.True(double.IsFinite(money) && money >= 0, $"money {money} at tick {Bot.Time.ScaledSessionTime}");
            // The clock gains at most one tick a frame, and at the authored scale of 100 it should
            // gain one in nearly each. Ten hours is 36000 ticks, so the loop may take 36060
            // frames; the limit also ends a run whose clock has stopped.
            Assert.True(++frames <= 10 * 3600 + 60, "the bot clock fell behind the frames");
        }
        // The files are written at quit, so Written is read only after this.
        game.Host.Quit();

        var files = Bot.Bot.Written ?? throw new InvalidOperationException("no files written at quit");
        Assert.Equal(Path.Combine(dataFolder, "Logs", "Log1.txt"), files.Log);
        string log = File.ReadAllText(files.Log);
        Assert.StartsWith("\n Upgraded: Station1\n Current Level: 1\n", log);
        // Splitting on a heading gives one piece more than the headings found, hence the minus
        // one. The counts must match because each upgrade entry is followed by one common entry.
        int attempts = log.Split("\n Upgraded: ").Length - 1;
        Assert.Equal(attempts, log.Split("\n Session Time: ").Length - 1);
        Assert.Contains("income after 10 h:", File.ReadAllText(files.Pacing));
        Assert.True(GameModel.GetStationById(12).Active.Value, "the bot never finished the first river");
        Assert.True(Bot.Upgrades.Graph.GetPoints("Upgrades").Count > 100);
    }

    [Fact]
    public void Bot_files_that_cannot_be_written_are_one_clean_error_and_the_run_s_figures_still_reach_the_log()
    {
        Directory.CreateDirectory(dataFolder);
        // A plain file already holds the name Logs, so the bot can't make its folder there and the
        // writing at quit fails.
        File.WriteAllText(Path.Combine(dataFolder, "Logs"), "a file where the bot's folder goes");
        StartBot();
        game.RunSeconds(5);
        var lines = new List<string>();
        // Gathers logged messages at any level, since the figures are looked for among them after
        // the quit.
        void Collect(LogLevel level, string message) => lines.Add(message);
        Log.MessageLogged += Collect;
        try
        {
            // Assert.Single fails on a second error as well as on none: the one failure must be
            // reported once.
            var error = Assert.Single(game.ExpectErrors(game.Host.Quit));
            Assert.StartsWith("bot: the log, charts and pacing files could not be written", error);
        }
        finally
        {
            // Taken off even when an assertion throws, so the handler doesn't go on collecting
            // from later tests.
            Log.MessageLogged -= Collect;
        }

        // Written stays null when the files fail, which is how a caller tells that there are no
        // paths to open.
        Assert.Null(Bot.Bot.Written);
        Assert.Contains(lines, line => line.StartsWith("bot: bot clock", StringComparison.Ordinal));
    }

    [Fact]
    public void The_authored_opening_gives_the_bot_a_purchase_at_least_every_minute_and_a_first_station_earning_a_dollar_a_second()
    {
        StartBot();
        var income = GameView.TopPanel!.income!;
        // Plays the opening up to SettleTicks. From the frame in which station 1 becomes active,
        // the income text in the top panel must no longer read zero.
        while (Bot.Time.ScaledSessionTime < BotPacing.SettleTicks)
        {
            game.RunFrame();
            if (GameModel.GetStationById(1).Active.Value)
                Assert.NotEqual("0" + TopPanelView.IncomeSuffix, income.Value);
        }
        game.RunFrame();

        // Pacing is read one frame after the clock has reached SettleTicks. The waits are in ticks
        // of the bot clock, not in real seconds.
        var pacing = Bot.Bot.Pacing!;
        Assert.True(pacing.OpeningPurchases >= 20, $"{pacing.OpeningPurchases} purchases in the first ten minutes");
        Assert.True(pacing.OpeningLongestWait <= 60, $"{pacing.OpeningLongestWait} s between two purchases");
        Assert.True(pacing.IncomeAfterFirstPurchase >= 1, $"the first station earns {pacing.IncomeAfterFirstPurchase}/s");
    }

    [Fact]
    public void Stocked_boosters_are_fired_whole_after_a_purchase_when_the_bot_uses_boosters()
    {
        using var data = new DataCopy();
        // Only the copy is edited, so the authored bot.json and the tests that read it are
        // untouched.
        data.Edit(BotSceneData.FileName, bot => bot["settings"]!["data"]!["UseBoosters"] = true);
        StartBot(data.Path);
        var x2 = GameModel.GetBoosterById((int)BoosterType.Time2X);
        x2.Quantity.Value = 2;
        // Taken before the frames in which the bot buys and fires. The real end can only be a
        // little later, so the range checked below is 0 to 1 second.
        var expectedEnd = GameTime.UtcNow + x2.Duration * 2;
        game.RunFrames(10);

        // Both boosters go at once: the stock falls from 2 to 0 and the running time is twice one
        // booster's duration.
        Assert.Equal(0, x2.Quantity.Value);
        Assert.True(x2.IsActive.Value);
        Assert.InRange((x2.EndDate.Value - expectedEnd).TotalSeconds, 0, 1);
        Assert.Equal(x2.Duration.TotalSeconds * 2, x2.TotalSeconds.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gift_boxes_on_the_track_are_collected_after_a_purchase_only_when_the_bot_uses_boosters(bool useBoosters)
    {
        using var data = new DataCopy();
        data.Edit(BotSceneData.FileName, bot => bot["settings"]!["data"]!["UseBoosters"] = useBoosters);
        // The saved values must be in place before the game starts: two active stations, a wheel
        // at level 1 and three gift boxes, which the track then shows.
        StartBot(data.Path, () =>
        {
            Utils.SetBool("station_active_1", true);
            Utils.SetBool("station_active_2", true);
            Utils.SetInt("wheel_level_1", 1);
            Utils.SetInt("gift_box_count", 3);
        });
        var track = Bot.Game.GiftBoxes.Track;
        var boxes = track.destinations.SelectMany(GiftBoxView.Boxes).ToList();
        // Without this check an empty list would pass both Assert.All calls below.
        Assert.Equal(3, boxes.Count);

        game.RunSeconds(3);

        if (useBoosters)
        {
            // The same three seconds of play are judged both ways, so the second case shows that
            // the setting decides it and not a lack of time.
            Assert.All(boxes, box => Assert.True(box.Used));
            Assert.True(GameModel.GiftBox.Collected.Value);
        }
        else
        {
            Assert.All(boxes, box => Assert.False(box.Used));
            Assert.False(GameModel.GiftBox.Collected.Value);
        }
    }

    [Theory]
    [InlineData(true, 100f)]
    [InlineData(false, 3f)]
    public void The_ad_break_pauses_and_resumes_through_the_bot_clock_while_the_bot_is_active(bool botActive, float scaleAfter)
    {
        StartBot();
        game.RunSeconds(1);
        var poster = game.Host.Scene.FindComponent<AdPoster>(includeInactive: true)!;
        // Shortens the poster's loop so that the pause comes soon.
        poster.loopLength = 1;
        // With its object switched off the bot no longer owns the time scale, and the break must
        // give back what it found: 3. With the bot active the break ends at the bot's own 100,
        // whatever was set before.
        if (!botActive) Bot.Bot.GameObject.SetActive(false);
        // Another writer of the time scale, as the offline slow motion is, before the break.
        game.Host.Scene.Time.TimeScale = 3f;

        poster.Show(1);
        while (!poster.IsPausing) game.RunFrame();
        // Read once the poster is pausing. Two more seconds of frames must leave both this count
        // and the zero time scale as they are.
        int ticks = Bot.Time.ScaledSessionTime;
        game.RunSeconds(2);
        Assert.Equal((0f, ticks), (game.Host.Scene.Time.TimeScale, Bot.Time.ScaledSessionTime));

        // Taking the offer closes the poster, and the time scale is checked right after the click
        // with no frame between.
        game.Click(game.Host.Scene.Find(AdPosterBuilder.OfferWindowName)!.Find(AdPosterBuilder.GetName)!);

        Assert.False(poster.IsShowing);
        Assert.Equal(scaleAfter, game.Host.Scene.Time.TimeScale);
    }

    [Fact]
    public void A_bot_run_never_shows_the_rating_prompt()
    {
        // This test needs a publisher of its own with adverts off, so it builds the scene itself
        // and doesn't use StartBot.
        var adverts = new PublisherServices(new PublisherServicesOptions { Policy = AdPolicy.Never, Clock = game.Clock });
        var shown = false;
        // The flag is only ever raised, so a prompt that opens and closes between two frames is
        // still noticed.
        adverts.OverlaysChanged += () => shown |= adverts.IsRatingPromptShown;
        bot = BotSceneBuilder.Build(game.Host.Scene, DataFolder.Path, game.Store, adverts);
        game.WithoutSplash(bot.Game);
        // The delay is read from the same data the game uses. The run goes on until the global
        // timer has passed it, then one second more, so the prompt has had its chance.
        var ratingDelay = AdsSettingsLoader.Load(DataFolder.Path).rateAppDelay;

        while (GameModel.Player.GlobalTimer.Value <= ratingDelay) game.RunFrame();
        game.RunSeconds(1);

        Assert.False(shown, "the rating prompt showed in a bot run");
    }

    [Fact]
    public void A_tap_on_a_chart_point_names_its_upgrade_and_its_income()
    {
        StartBot();
        game.RunSeconds(30);
        var chart = Bot.Upgrades._graph!;
        var area = chart.ScreenArea!.Value;
        var points = chart.Chart.GetPoints("Upgrades");
        // The index is kept from before the click. The bot goes on playing and may add points
        // after it, but this one keeps its place, and the same index finds its name in
        // UpgradedList.
        int last = points.Count - 1;
        game.Input.Click(chart.Chart.ChartToScreen(points[last].X, points[last].Y, area));
        // The tap is handled as frames run, so the label is read only after them.
        game.RunFrames(2);
        Assert.StartsWith(Bot.Upgrades.UpgradedList[last] + " ", chart.Chart.GetPointLabel("Upgrades", last));
        Assert.Matches(@" \d\d:\d\d$", chart.Chart.GetPointLabel("Upgrades", last));

        var income = Bot.Income._graph!;
        var incomePoints = income.Chart.GetPoints("Income");
        last = incomePoints.Count - 1;
        game.Input.Click(income.Chart.ChartToScreen(incomePoints[last].X, incomePoints[last].Y, income.ScreenArea!.Value));
        game.RunFrames(2);
        Assert.EndsWith(" : " + Bot.Income.IncomeList[last], income.Chart.GetPointLabel("Income", last));
        // The axis is labelled at each tenth height, so height 20 takes entry 2 of the income
        // labels, which is 1K.
        Assert.Equal("1K", income.Chart.AxisLabelText(Engine.Services.LineChartAxis.Vertical, 20));
    }

    /// <summary>The wheel turned up (a positive delta) brings the chart closer, as it brings the cameras closer.</summary>
    [Theory]
    [InlineData(20f, 0.5f)]
    [InlineData(-20f, 2f)]
    public void The_mouse_wheel_zooms_a_chart_around_the_pointer(float wheel, float scale)
    {
        StartBot();
        game.RunSeconds(10);
        // Stops the bot's clock so that between the two readings the wheel is the change being
        // measured.
        Bot.Time.Pause();
        var graphic = Bot.Income._graph!;
        var area = graphic.ScreenArea!.Value;
        // Off the middle on purpose: a zoom around the centre of the chart would move the point
        // under this pointer and fail.
        var pointer = new System.Numerics.Vector2(area.Left + area.Width * 0.3f, area.Top + area.Height * 0.6f);
        game.Input.Move(pointer);
        game.RunFrame();
        // The chart point under the pointer before the zoom. It must lie under the same pixel
        // afterwards, to three decimals.
        var anchor = graphic.Chart.ScreenToChart(pointer, area);
        var size = graphic.Chart.ViewSize;

        game.Input.Scroll(wheel);
        game.RunFrame();

        // A smaller view is a closer one: a turn of 20 halves the view size, and a turn of -20
        // doubles it.
        Assert.Equal(size * scale, graphic.Chart.ViewSize);
        var after = graphic.Chart.ScreenToChart(pointer, area);
        Assert.Equal(anchor.X, after.X, 3);
        Assert.Equal(anchor.Y, after.Y, 3);
    }

    [Fact]
    public void Without_the_bot_the_station_views_are_not_told_it_plays()
    {
        // A plain game with no bot built, the counterpart of the check at the start of the
        // ten-hour run.
        game.StartGame();
        game.RunFrames(5);
        Assert.False(BotActivity.IsActive());
    }
}
