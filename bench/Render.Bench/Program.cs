/*
 * Times the first frame from the start of scene building, runs warm-up frames that are not
 * recorded, then times 600 frames one by one and prints the figures. The optional picture is taken
 * after the timed loop, so its cost stays out of the frame times.
 */
using System.Diagnostics;
using System.Globalization;
using Engine;
using Render.Bench;

// Frame time of the desktop renderer on a busy scene, start-up time to the first frame, and memory.
// Run under a display; LIBGL_ALWAYS_SOFTWARE=1 measures Mesa's software rasteriser. An argument names a PNG
// file for a picture of the last frame.
const int Meshes = 2000;
const int Widgets = 200;
const int WarmUpFrames = 60;
const int MeasuredFrames = 600;

// Taken just before the stopwatch starts, so the two can be added at the end to give the time from
// process launch to first frame.
var sinceLaunch = DateTime.Now - Process.GetCurrentProcess().StartTime;
var opening = Stopwatch.StartNew();
var scene = BenchScene.Build(Meshes, Widgets);
using var host = DesktopHost.Open(scene, new DesktopHostOptions { Audio = false, FrameRate = 0 });
host.RunFrame();
var firstFrame = opening.Elapsed.TotalMilliseconds;

for (var i = 0; i < WarmUpFrames; i++) host.RunFrame();
var times = new double[MeasuredFrames];
var frame = new Stopwatch();
for (var i = 0; i < MeasuredFrames; i++)
{
    frame.Restart();
    host.RunFrame();
    times[i] = frame.Elapsed.TotalMilliseconds;
}
// Sorting turns an index into a percentile: of 600 times, index 300 is the median, 570 the 95th
// percentile and the last the worst.
Array.Sort(times);
// Read before the picture's extra frame, so the counts are those of the last timed frame.
var (drawnMeshes, drawnWidgets) = host.Renderer.LastFrameCounts;
if (args.Length > 0)
{
    Engine.Capture.ScreenCapture.Of(scene).Request(args[0]);
    host.RunFrame();
}

string Ms(double v) => v.ToString("0.00", CultureInfo.InvariantCulture);
Console.WriteLine($"renderer: {Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") switch { "1" => "software GL", _ => "default GL" }}, {Raylib_cs.Raylib.GetScreenWidth()} x {Raylib_cs.Raylib.GetScreenHeight()}");
Console.WriteLine($"scene: {Meshes} meshes ({drawnMeshes} in view), {Widgets} widgets ({drawnWidgets} drawn)");
Console.WriteLine($"frame time over {MeasuredFrames} frames: median {Ms(times[MeasuredFrames / 2])} ms, 95th percentile {Ms(times[(int)(MeasuredFrames * 0.95)])} ms, worst {Ms(times[^1])} ms");
Console.WriteLine($"start-up: {Ms(firstFrame)} ms from building the scene to the first drawn frame ({Ms(sinceLaunch.TotalMilliseconds + firstFrame)} ms from launch)");
Console.WriteLine($"memory: resident {Process.GetCurrentProcess().WorkingSet64 / (1024 * 1024)} MiB, peak {PeakResidentMiB()} MiB, managed heap {GC.GetTotalMemory(false) / (1024 * 1024)} MiB");

static string PeakResidentMiB()
{
    // The kernel gives this peak in kB, so 204800 becomes 200 MiB. Where the file or the line is
    // missing, the result is a question mark.
    var line = File.Exists("/proc/self/status") ? File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("VmHWM:")) : null;
    return line == null ? "?" : (long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024).ToString(CultureInfo.InvariantCulture);
}
