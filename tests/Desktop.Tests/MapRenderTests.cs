/*
 * Builds the game scene from a prepared save, opens it in a window, switches to the map and
 * captures a frame once the view has had time to settle. It then checks three things: no warning
 * was logged, the model and scene objects agree on what is locked, and the open city's panel
 * really appears in the picture. The save must be filled before the scene is built from it, and
 * the log handler attached before the window opens.
 */
using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Services;
using Engine.Storage;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Map;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.System;
using Quenmoor.Startup;
using Quenmoor.UI;

namespace Desktop.Tests;

[Collection(WindowCollection.Name)]
public sealed class MapRenderTests : IDisposable
{
    private static readonly DesktopHostOptions Quiet = GameWindow.Options with { Audio = false };
    private readonly TempFiles files = new();

    public void Dispose()
    {
        // The game keeps its model in static state, so it is reset here, even after a failed
        // assertion, to keep this game out of the next test.
        GameStatics.Reset();
        files.Dispose();
    }

    /// <summary>
    /// Stations 1 to 4 bought: the map is open, city 2 is open with a part-filled bar, city 1 stays closed
    /// (a station active at load opens no city) and so the first institute stays locked.
    /// </summary>
    [WindowFact]
    public void The_map_draws_an_open_city_with_its_canvas_beside_a_locked_institute()
    {
        var store = new MemoryPreferenceStore();
        for (int id = 1; id <= 4; id++) store.SetInt(SaveKey.Of("station", "active", id), 1);
        store.SetInt(SaveKey.Of("cityLevel", 2), 2);
        store.SetFloat(SaveKey.Of("cityProgress", 2), 0.6f);

        var scene = new Scene(new Time(new SystemClock()));
        var folder = GameLauncher.AuthoredDataFolder;
        var publisher = new PublisherServices(new PublisherServicesOptions { Clock = scene.Time.Clock, InitDelaySeconds = 0.01 });
        var game = GameSceneBuilder.Build(scene, folder, store, publisher);
        var cameras = game.Cameras.Controller;
        var map = game.Map;

        var errors = new List<string>();
        void Collect(LogLevel level, string message)
        {
            if (level >= LogLevel.Warning) errors.Add(message);
        }
        // The event is static and outlives the test, so the handler is removed again once the
        // capture is done.
        Log.MessageLogged += Collect;
        using var host = DesktopHost.Open(scene, Quiet);
        host.RunFrame();
        cameras.Mode = UIState.MAP;
        // The scene runs on the system clock, so the wait is measured in real time; a fixed number
        // of frames would cover less time on a faster machine.
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < 2.5) host.RunFrame();
        // The list counts from zero while ids count from one, so index 1 is city 2, the one given
        // progress in the save.
        var city = map.Cities[1];
        cameras.mapScrollObserver!.WarpTo(new Vector3(3004, 0, -2));
        for (int i = 0; i < 3; i++) host.RunFrame();
        var frame = Frame.Capture(host, files.File("map.png"));
        Log.MessageLogged -= Collect;

        Assert.True(errors.Count == 0, string.Join("\n", errors.Take(1)));
        Assert.True(game.Controller.IsInitialized);
        Assert.Equal(UIState.MAP, cameras.uiManager!.State.Value);
        Assert.True(frame.DistinctColours > 50, $"only {frame.DistinctColours} colours: a blank or flat picture");
        // A level below zero is the model's side of a locked institute; the next check is the
        // scene's side, the visible lock.
        Assert.True(GameModel.GetInstituteById(1).Level.Value < 0);
        Assert.True(map.Institutes[0]._lock!.ActiveSelf);
        var panel = Engine.UI.RectTransform.Of(city.IncomeCanvas!.Find("Content")!.Find("Panel")!).ScreenRect!.Value;
        // The width limits rule out a panel collapsed to almost nothing or blown up by a wrong
        // projection, before the pixel at its centre is sampled.
        Assert.True(panel.Width is > 40 and < 540, $"city panel projected to {panel}");
        var pixel = frame.At(panel.Center);
        Assert.True(pixel.B > pixel.R, $"city panel pixel {Pixels.Describe(pixel)} is not the panel's blue");
    }
}
