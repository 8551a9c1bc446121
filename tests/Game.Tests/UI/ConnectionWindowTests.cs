/*
 * Switches a simulated connection off and on and checks the forced window, the queue of other
 * windows, the blocked scrollers, the paused logic and the number of saves. BuildInterface must
 * run first in a test: it builds the game, the window manager, the scrollers and the watch, and
 * fills the fields the tests read. After that a test changes online and runs frames, since the
 * watch acts only as frames pass.
 */
using Engine;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

namespace Game.Tests.UI;

/// <summary>The no-connection watch in the real game scene, with the window manager and both scrollers beside it.</summary>
public sealed class ConnectionWindowTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private readonly List<string> journal = new();
    /// <summary>
    /// Read through the Reachability delegate, so a new value counts from the next time the game
    /// asks, with nothing to rebuild.
    /// </summary>
    private bool online = true;
    private UIManager manager = null!;
    private UIWindow noInternet = null!;
    private WindowsData windows = null!;
    private AxisScrollObserver levelScroll = null!;
    private PlaneScrollObserver mapScroll = null!;
    private ProbeSystem probe = null!;

    /// <summary>
    /// With start false the game is built but not started, which is the state before start-up that
    /// the last test needs.
    /// </summary>
    private void BuildInterface(bool start)
    {
        if (start) game.StartGame();
        else game.BuildGame();
        probe = new ProbeSystem("probe", journal);
        // The probe joins the controller's systems, so its LogicTicks show whether the game logic
        // is running.
        game.Controller.systems = [.. game.Controller.systems, probe];
        game.Host.Scene.Application.Reachability = () => online;
        windows = WindowsData.Load(DataFolder.Path);
        manager = UIManagerBuilder.Build(game.Host.Scene, windows, null, null);
        var scrollers = game.Host.Scene.CreateObject("Scrollers");
        levelScroll = scrollers.AddComponent(new AxisScrollObserver());
        mapScroll = scrollers.AddComponent(new PlaneScrollObserver());
        var watch = NoInternetWindowBuilder.Build(manager, windows, game.Controller, levelScroll, mapScroll);
        noInternet = watch.GameObject.GetComponent<UIWindow>()!;
        game.RunFrame();
    }

    private UIWindow Window(string name) => WindowBuilder.Build(manager, name, windows.window, name);

    [Fact]
    public void Losing_the_connection_after_start_up_forces_the_window_stops_the_game_and_saves_once()
    {
        BuildInterface(start: true);
        var other = Window("Other");
        manager.RequestOpen(other);
        // Taken while still online, as the base for the differences checked below.
        var (ticks, saves) = (probe.LogicTicks, game.Store.SaveCount);

        online = false;
        game.RunFrame();
        // Read after the frame that notices the loss, so income from that frame does not count as
        // a change.
        var money = Quenmoor.Gen2.GameModel.Player.Money.Value;
        // Twice the save delay is long enough for a regular delayed save to show up as a second
        // one.
        game.RunSeconds(game.Game.Data.Scene.saveDelay.TotalSeconds * 2);

        Assert.Same(noInternet, manager.OpenWindow);
        Assert.False(other.IsVisible);
        Assert.True(Utils.IsUIOpened);
        Assert.True(game.Controller.NoInternet);
        Assert.Equal((true, true), (levelScroll.Blocked, mapScroll.Blocked));
        Assert.Equal(saves + 1, game.Store.SaveCount);
        // One tick is allowed, for the frame in which the loss is noticed.
        Assert.InRange(probe.LogicTicks - ticks, 0, 1);
        Assert.Equal(money, Quenmoor.Gen2.GameModel.Player.Money.Value);
    }

    [Fact]
    public void Back_online_the_window_closes_the_game_runs_again_and_the_windows_waiting_open_in_turn()
    {
        BuildInterface(start: true);
        var (interrupted, requested) = (Window("Interrupted"), Window("Requested"));
        manager.RequestOpen(interrupted);
        online = false;
        game.RunFrame();
        manager.RequestOpen(requested);
        game.RunFrames(10);
        var ticks = probe.LogicTicks;

        online = true;
        game.RunFrames(2);

        Assert.False(noInternet.IsVisible);
        // The window that was forced aside comes back before the one requested while offline,
        // which opens only after the next Close.
        Assert.Same(interrupted, manager.OpenWindow);
        Assert.False(game.Controller.NoInternet);
        Assert.Equal((false, false), (levelScroll.Blocked, mapScroll.Blocked));
        Assert.True(probe.LogicTicks > ticks);
        manager.Close();
        Assert.Same(requested, manager.OpenWindow);
    }

    [Fact]
    public void A_connection_that_flaps_every_frame_opens_and_closes_the_window_each_time_and_saves_once_per_loss()
    {
        BuildInterface(start: true);
        var saves = game.Store.SaveCount;
        var seen = new List<(bool Open, bool NoInternet)>();

        for (var i = 0; i < 6; i++)
        {
            // Even rounds are offline and odd ones online: i = 0 loses the connection, i = 1
            // restores it, and so on.
            online = i % 2 == 1;
            game.RunFrame();
            seen.Add((manager.OpenWindow == noInternet, game.Controller.NoInternet));
        }

        Assert.Equal(Enumerable.Range(0, 6).Select(i => (i % 2 == 0, i % 2 == 0)), seen);
        // Six frames hold three losses, at i = 0, 2 and 4, and a return online adds no save.
        Assert.Equal(saves + 3, game.Store.SaveCount);
    }

    [Fact]
    public void Offline_before_start_up_the_window_shows_but_nothing_is_saved()
    {
        BuildInterface(start: false);

        online = false;
        game.RunFrames(3);

        Assert.Same(noInternet, manager.OpenWindow);
        Assert.True(game.Controller.NoInternet);
        Assert.Equal(0, game.Store.SaveCount);
    }
}
