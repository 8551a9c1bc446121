using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Services;
using Engine.Storage;
using Quenmoor.Startup;

// Frame time of the real game in the window with the first river fully built while the camera is dragged
// along it. Run under a display; LIBGL_ALWAYS_SOFTWARE=1 measures Mesa's software rasteriser.
const int WarmUpFrames = 240;
const int MeasuredFrames = 600;
const int StationsOfFirstRiver = 12;
const int WheelsPerStation = 4;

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
for (var w = 1; w <= StationsOfFirstRiver * WheelsPerStation; w++)
{
    store.SetInt($"wheel_available_{w}", 1);
    store.SetInt($"wheel_level_{w}", 40);
}

var input = new ScriptedInput { ScreenSize = new Vector2(540, 960) };
var scene = new Scene();
GameSceneBuilder.Build(scene, Path.Combine(AppContext.BaseDirectory, "data"), store,
    new PublisherServices(new PublisherServicesOptions { Policy = AdPolicy.Never, Clock = scene.Time.Clock }));
using var host = DesktopHost.Open(scene, new DesktopHostOptions { Audio = false, FrameRate = 0, Input = input });
for (var i = 0; i < WarmUpFrames; i++) host.RunFrame();

var times = new double[MeasuredFrames];
var frame = new Stopwatch();
for (var i = 0; i < MeasuredFrames; i++)
{
    // Drags of 30 frames each, alternating left and right, so the camera keeps moving along the river.
    if (input.PendingFrames == 0)
        input.Drag(i / 30 % 2 == 0 ? new Vector2(450, 600) : new Vector2(90, 600), i / 30 % 2 == 0 ? new Vector2(90, 600) : new Vector2(450, 600), 28);
    frame.Restart();
    host.RunFrame();
    times[i] = frame.Elapsed.TotalMilliseconds;
}
Array.Sort(times);
var (meshes, widgets) = host.Renderer.LastFrameCounts;
string Ms(double v) => v.ToString("0.00", CultureInfo.InvariantCulture);
Console.WriteLine($"renderer: {(Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") == "1" ? "software GL" : "default GL")}, first river fully built, camera dragged");
Console.WriteLine($"last frame: {meshes} meshes and {widgets} widgets drawn");
Console.WriteLine($"frame time over {MeasuredFrames} frames: median {Ms(times[MeasuredFrames / 2])} ms, 95th percentile {Ms(times[(int)(MeasuredFrames * 0.95)])} ms, worst {Ms(times[^1])} ms");
