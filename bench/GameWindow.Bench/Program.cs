using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Services;
using Engine.Storage;
using GameWindow.Bench;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.Model;
using Quenmoor.Startup;
using Quenmoor.UI;

// Frame time of the real game in the window while the camera is dragged: by default the first river fully
// built in the stations view; "--late" builds every river, station and wheel to its top; "--map" drags the map
// instead. Run under a display; LIBGL_ALWAYS_SOFTWARE=1 measures Mesa's software rasteriser.
const int WarmUpFrames = 240;
const int MeasuredFrames = 600;
const int StationsOfFirstRiver = 12;
var late = args.Contains("--late");
var map = args.Contains("--map");

Log.WriteToConsole = false;
var store = new MemoryPreferenceStore();
store.SetString("player_money", "1000000000");
store.SetInt("river_level_1", 25);
store.SetInt("river_width_1", 3);
store.SetInt("river_available_2", 1);
for (var s = 1; s <= StationsOfFirstRiver; s++)
{
    store.SetInt($"station_available_{s}", 1);
    store.SetInt($"station_active_{s}", 1);
}
for (var w = 1; w <= WheelIds.Of(StationsOfFirstRiver, WheelIds.PerStation - 1); w++)
{
    store.SetInt($"wheel_available_{w}", 1);
    store.SetInt($"wheel_level_{w}", 40);
}

var input = new ScriptedInput { ScreenSize = new Vector2(540, 960) };
var scene = new Scene();
GameSceneBuilder.Build(scene, Path.Combine(AppContext.BaseDirectory, "data"), store,
    new PublisherServices(new PublisherServicesOptions { Policy = AdPolicy.Never, Clock = scene.Time.Clock }));
using var host = DesktopHost.Open(scene, new DesktopHostOptions { Audio = false, FrameRate = 0, Input = input });
var renderer = new MeasuredRenderer(host.Renderer);
host.Loop.Renderer = renderer;
host.RunFrame();
host.RunFrame();
if (late)
{
    foreach (var river in GameModel.Rivers.Values)
        (river.Available.Value, river.Level.Value, river.Width.Value) = (true, river.MaxLevel, river.MaxWidth);
    foreach (var station in GameModel.Stations.Values)
        (station.Available.Value, station.Active.Value) = (true, true);
    foreach (var wheel in GameModel.Wheels.Values)
        (wheel.Available.Value, wheel.Level.Value) = (true, wheel.MaxLevel);
    GameModel.Initialize();
}
if (map) scene.FindComponent<CameraController>()!.Mode = UIState.MAP;
for (var i = 0; i < WarmUpFrames; i++) host.RunFrame();

var times = new double[MeasuredFrames];
var frame = new Stopwatch();
renderer.Reset();
for (var i = 0; i < MeasuredFrames; i++)
{
    // Drags of 30 frames each, alternating left and right (up and down on the map), so the camera keeps moving.
    if (input.PendingFrames == 0)
    {
        var forth = i / 30 % 2 == 0;
        var (from, to) = map
            ? (new Vector2(270, forth ? 700 : 300), new Vector2(270, forth ? 300 : 700))
            : (new Vector2(forth ? 450 : 90, 600), new Vector2(forth ? 90 : 450, 600));
        input.Drag(from, to, 28);
    }
    frame.Restart();
    host.RunFrame();
    times[i] = frame.Elapsed.TotalMilliseconds;
}
Array.Sort(times);
var (meshes, widgets) = host.Renderer.LastFrameCounts;
string Ms(double v) => v.ToString("0.00", CultureInfo.InvariantCulture);
Console.WriteLine($"renderer: {(Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") == "1" ? "software GL" : "default GL")}, " +
                  $"{(late ? "every river, station and wheel at its top" : "first river fully built")}, {(map ? "map" : "stations")} view dragged");
Console.WriteLine($"last frame: {meshes} meshes and {widgets} widgets drawn");
Console.WriteLine($"frame time over {MeasuredFrames} frames: median {Ms(times[MeasuredFrames / 2])} ms, 95th percentile {Ms(times[(int)(MeasuredFrames * 0.95)])} ms, worst {Ms(times[^1])} ms");
Console.WriteLine($"renderer: median {Ms(renderer.MedianMilliseconds)} ms, {renderer.BytesPerFrame:N0} bytes allocated per frame");
Console.WriteLine($"resident memory {Process.GetCurrentProcess().WorkingSet64 / (1024.0 * 1024.0):N0} MiB, managed heap {GC.GetTotalMemory(false) / (1024.0 * 1024.0):N0} MiB");
