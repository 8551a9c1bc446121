/*
 * Drives GameController through start-up, running frames, loss of connection, reset and quitting.
 * Creating the game only subscribes to the publisher's initialization event; FinishInit raises it,
 * and only then does the controller build the model, load it, initialize its systems and begin to
 * tick and save. Steps and probes write into one shared journal, so the order of its lines is the
 * order of the calls. Tests that replace steps or systems do so after the game is built, and
 * before FinishInit when start-up itself is being watched.
 */
using Engine;
using Engine.Services;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Ostravel.Settings;
using R3;

namespace Game.Tests;

public sealed class GameControllerTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private readonly List<string> journal = new();

    /// <summary>
    /// One object stands in for world generator, ads and cohort selection. Each line records the
    /// model's state at the moment of the call, which shows what start-up had already done by then.
    /// </summary>
    private sealed class Steps(List<string> journal) : IWorldGenerator, IAdsInitializer, ICohortSelector
    {
        public void SelectCohort(IPublisherServices publisher) => journal.Add($"cohort rivers={GameModel.Rivers.Count}");
        public void GenerateWorld(WorldGenSettings settings) => journal.Add($"world rivers={GameModel.Rivers.Count} money={GameModel.Player.Money.Value}");
        public void ResetWorld() => journal.Add("reset world");
        public void InitializeAds() => journal.Add("ads");
    }

    /// <summary>
    /// The money is read when the probe writes a line, not when the probe is made, so a line shows
    /// whether loading had already happened.
    /// </summary>
    private ProbeSystem Probe(string name) => new(name, journal, () => $"money={GameModel.Player.Money.Value}");

    /// <summary>
    /// Needs a controller, so call it after BuildGame or StartGame.
    /// </summary>
    private void AddSteps()
    {
        var steps = new Steps(journal);
        (game.Controller.worldGenerator, game.Controller.adsManager, game.Controller.cohortManager) = (steps, steps, steps);
    }

    [Fact]
    public void Start_up_waits_for_the_initialisation_event_and_runs_once_in_order()
    {
        Utils.SetDouble("player_money", 500);
        game.BuildGame();
        AddSteps();
        var probe = Probe("probe");
        game.Controller.systems = [probe];
        game.Controller.Initialized.Subscribe(v => journal.Add($"Initialized={v} IsInitialized={game.Controller.IsInitialized}"));
        // Subscribing to a reactive property delivers its current value at once; that line is
        // dropped so that the journal holds only what follows.
        journal.Clear();
        // Raises the changed flag by hand. It must still be up after 120 frames, which proves that
        // no frame work, not even clearing flags, runs before start-up.
        GameModel.Player.Money.Value = 1;

        game.RunFrames(120);
        // Quitting before start-up must not save, since the model has not been loaded and would
        // overwrite the player's 500.
        game.Host.Quit();

        Assert.Empty(journal);
        Assert.Equal(0, probe.LogicTicks);
        Assert.True(GameModel.Player.Money.changed, "nothing cleared the flags");
        Assert.Equal(0, game.Store.SaveCount);

        // The second event and the direct Initialize call must both do nothing, or the journal
        // below would hold its lines twice.
        game.Publisher.FinishInit();
        game.Publisher.FinishInit();
        game.Controller.Initialize();

        // The cohort is chosen before any river exists. The world step sees ten rivers but money
        // 0, so the model is built and not yet loaded; the probe then sees the stored 500.
        // Initialized is announced last, when IsInitialized is already true.
        Assert.Equal(
        [
            "cohort rivers=0",
            "world rivers=10 money=0",
            "probe.Initialize money=500",
            "ads",
            "Initialized=True IsInitialized=True",
        ], journal);
        Assert.Equal(1, game.Publisher.Subscriptions);
    }

    [Fact]
    public void Losing_the_connection_before_start_up_saves_nothing_and_quitting_after_it_saves()
    {
        game.BuildGame();
        game.Controller.NoInternet = true;
        game.Controller.NoInternet = false;
        Assert.Equal(0, game.Store.SaveCount);

        game.Publisher.FinishInit();
        game.Host.Quit();

        Assert.Equal(1, game.Store.SaveCount);
        // Nothing was stored beforehand, so the saved amount is the starting money of 10, kept as
        // text.
        Assert.Equal("10", game.Store.GetString("player_money"));
    }

    [Fact]
    public void An_event_later_than_the_save_period_makes_the_first_running_frame_save()
    {
        game.BuildGame();
        double period = game.Game.Data.Scene.saveDelay.TotalSeconds;
        // The wait runs past a whole save period before start-up. Nothing is saved during it, but
        // the time counts, so the first running frame is already due.
        game.RunSeconds(period + 5);
        game.Publisher.FinishInit();

        game.RunFrame();
        Assert.Equal(1, game.Store.SaveCount);

        // The period restarts at that save: after period - 1 seconds nothing is due, and two more
        // seconds pass the mark.
        game.RunSeconds(period - 1);
        Assert.Equal(1, game.Store.SaveCount);
        game.RunSeconds(2);
        Assert.Equal(2, game.Store.SaveCount);
    }

    [Fact]
    public void Offline_nothing_ticks_and_going_offline_saves_once()
    {
        game.StartGame();
        var probe = Probe("probe");
        // Added after start-up, so this probe is only ticked and never initialized by the
        // controller.
        game.Controller.systems = [.. game.Controller.systems, probe];
        game.RunFrame();

        game.Host.Scene.Application.Reachability = () => false;
        game.RunFrame();
        // Taken after the frame that noticed the loss, so it includes the one save made on going
        // offline. The three periods that follow must add none.
        int saves = game.Store.SaveCount;
        game.RunSeconds(game.Game.Data.Scene.saveDelay.TotalSeconds * 3);

        Assert.Equal(1, probe.LogicTicks);
        Assert.Equal(saves, game.Store.SaveCount);
        Assert.Equal(1, saves);

        game.Host.Scene.Application.Reachability = () => true;
        // Ticking resumes in the very frame that finds the connection back.
        game.RunFrame();
        Assert.Equal(2, probe.LogicTicks);
    }

    [Fact]
    public void After_a_reset_neither_losing_the_connection_nor_quitting_writes_to_the_wiped_store()
    {
        game.StartGame();
        game.RunFrames(3);
        AddSteps();
        game.Store.DeleteAll();
        // Counted after the wipe, so only writes made by the reset, the lost connection or the
        // closing frame could raise it.
        int saves = game.Store.SaveCount;

        game.Controller.ResetAll();
        // Going offline normally saves; after a reset that would put the old progress back into
        // the empty store.
        game.Controller.NoInternet = true;
        game.RunFrame();

        Assert.True(game.Host.HasQuit);
        Assert.Equal(saves, game.Store.SaveCount);
        Assert.Empty(game.Store.Keys);
        Assert.Empty(GameModel.Rivers);
        Assert.Contains("reset world", journal);
        Assert.True(game.Controller.Initialized.Value);
    }

    [Fact]
    public void A_flag_raised_in_a_logic_tick_is_seen_later_in_that_frame_and_not_in_the_next()
    {
        game.StartGame();
        // Stops between whole seconds, so the session timer's next change falls inside the second
        // recorded below.
        game.RunSeconds(1.5);
        Func<string> clock = () => $"tick={GameModel.Player.SessionTimer.changed}";
        // The probes enclose the real systems: one runs before and the other after whichever
        // system raises the flag.
        game.Controller.systems = [new ProbeSystem("before", journal, clock), .. game.Controller.systems, new ProbeSystem("after", journal, clock)];

        game.RunSeconds(1);
        // A frame writes four lines: two logic ticks, then two view ticks. The line found is the
        // second of its frame, so the frame starts at first - 1 and the next one at first + 3.
        int first = journal.FindIndex(line => line == "after.LogicTick tick=True");
        var frame = journal.Skip(first - 1).Take(5).ToList();
        var next = journal.Skip(first + 3).Take(4).ToList();

        // The first probe misses the flag in its logic tick because it runs ahead of the timer,
        // but sees it in its view tick, since view ticks wait until the logic ticks are done.
        Assert.Equal(["before.LogicTick tick=False", "after.LogicTick tick=True", "before.ViewTick tick=True", "after.ViewTick tick=True"], frame.Take(4));
        Assert.All(next, line => Assert.EndsWith("tick=False", line));
    }

    [Fact]
    public void A_failure_inside_start_up_leaves_the_game_unstarted_and_nothing_is_saved()
    {
        game.BuildGame();
        var probe = Probe("probe");
        probe.InitializeFailure = new InvalidOperationException("broken system");
        game.Controller.systems = [probe];

        Assert.Throws<InvalidOperationException>(game.Publisher.FinishInit);
        // The failure came out of FinishInit itself. Frames and quitting afterwards must behave as
        // if start-up had never happened, or a half-built model would be saved.
        game.RunFrames(3);
        game.Host.Quit();

        Assert.False(game.Controller.IsInitialized);
        Assert.Equal(0, probe.LogicTicks);
        Assert.Equal(0, game.Store.SaveCount);
    }

    [Fact]
    public void The_two_creation_steps_log_their_failures_and_creation_goes_on()
    {
        var lines = new List<string>();
        void Capture(LogLevel level, string line) => lines.Add($"{level} {line}");
        // The event is static and outlives the test, so the handler has to come off in the finally
        // block even when an assertion fails.
        Log.MessageLogged += Capture;
        try
        {
            game.Publisher.SubscribeFailure = new InvalidOperationException("no SDK");
            // Built by hand instead of through BuildGame, so that both the engine services and the
            // publisher subscription can be made to throw.
            var controller = new GameController
            {
                publisherServices = game.Publisher,
                engineServicesInitialization = () => throw new TimeoutException("no engine"),
            };
            game.ExpectErrors(() =>
            {
                game.Host.Scene.CreateObject("controller").AddComponent(controller);
                game.RunFrame();
            });

            // Only the start is compared, because a stack trace that varies follows it.
            Assert.Contains(lines, l => l.StartsWith("Error Engine services initialization FAILED: no engine. STACK: "));
            Assert.Contains(lines, l => l.StartsWith("Error Braskit initialization FAILED: no SDK. STACK: "));
            Assert.Contains("Info Subscribe to Tellweft initialization finished event", lines);
            // These settings are in place although both steps failed, which shows that creation
            // was not cut short.
            Assert.Equal((60, 0), (game.Host.Scene.Application.TargetFrameRate, game.Host.Scene.Application.VSyncCount));
            Assert.False(controller.IsInitialized);
        }
        finally
        {
            Log.MessageLogged -= Capture;
        }
    }
}
