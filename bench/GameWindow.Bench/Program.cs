using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Bench.Shared;
using Engine;
using Engine.Input;
using Engine.RaylibBackend;
using Engine.Services;
using Engine.Storage;
using GameWindow.Bench;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Ostravel.UI;
using Quenmoor.Startup;
using Quenmoor.UI;

// Frame times in the window, side by side in one run with the same settings: first an empty scene (the
// floor: clearing and swapping an empty window), then the late game (every river, station and wheel at
// its top) with the camera dragged, in the stations view and on the map. Run under a display;
// "--multisampling on" or "off" overrides the host's default (off where the GL draws in software);
// "--screenshots FOLDER" writes a picture of each view after its warm-up (stations.png, map.png).
const int WarmUpFrames = 240;
const int MeasuredFrames = 600;

Log.WriteToConsole = false;
var multisampling = args.SkipWhile(a => a != "--multisampling").Skip(1).FirstOrDefault() switch
{
    "on" => true,
    "off" => false,
    _ => new DesktopHostOptions().Multisampling,
};
var screenshots = args.SkipWhile(a => a != "--screenshots").Skip(1).FirstOrDefault();
var options = new DesktopHostOptions { Audio = false, FrameRate = 0, Multisampling = multisampling };
var input = new ScriptedInput { ScreenSize = new Vector2(options.Width, options.Height) };
double ResidentMiB() => Process.GetCurrentProcess().WorkingSet64 / (1024.0 * 1024.0);

Phase floor;
using (var empty = DesktopHost.Open(new Scene(), options with { Input = input }))
{
    Console.WriteLine($"GL renderer: {SoftwareRasteriser.CurrentRenderer() ?? "unknown"}, multisampling {(multisampling ? "on" : "off")}, " +
                      $"{options.Width} x {options.Height}, frame rate unlimited");
    floor = Measure(empty, null, drag: null);
}
floor.Print("empty window (the floor)", null);

var scene = new Scene();
GameSceneBuilder.Build(scene, Path.Combine(AppContext.BaseDirectory, "data"), new MemoryPreferenceStore(),
    new PublisherServices(new PublisherServicesOptions { Policy = AdPolicy.Never, Clock = scene.Time.Clock }));
using var host = DesktopHost.Open(scene, options with { Input = input });
var renderer = new MeasuredRenderer(host.Renderer);
host.Loop.Renderer = renderer;
host.RunFrame();
host.RunFrame();
LateGameState.BuyEverything();
// The splash screen covers the first seconds and fades over the game; the figures are of the game once it is gone.
var splash = scene.FindComponent<UISplashScreen>();
var waiting = Stopwatch.StartNew();
while (splash is { GameObject.ActiveInHierarchy: true } && waiting.Elapsed < TimeSpan.FromSeconds(30)) host.RunFrame();
Measure(host, renderer, drag: false, "stations.png").Print("late game, stations view", floor);
scene.FindComponent<CameraController>()!.Mode = UIState.MAP;
Measure(host, renderer, drag: true, "map.png").Print("late game, map view", floor);
return;

Phase Measure(DesktopHost window, MeasuredRenderer? measured, bool? drag, string? picture = null)
{
    for (var i = 0; i < WarmUpFrames; i++) window.RunFrame();
    if (screenshots != null && picture != null)
    {
        Engine.Capture.ScreenCapture.Of(window.Scene).Request(Path.Combine(screenshots, picture));
        window.RunFrame();
    }
    var times = new double[MeasuredFrames];
    var watch = new Stopwatch();
    measured?.Reset();
    GC.Collect();
    var cpuBefore = ThreadTimes.Now();
    var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
    for (var i = 0; i < MeasuredFrames; i++)
    {
        if (drag is { } onMap) CameraDrags.Continue(input, i, onMap);
        watch.Restart();
        window.RunFrame();
        times[i] = watch.Elapsed.TotalMilliseconds;
    }
    // Read before the thread times, whose reading allocates.
    var bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / MeasuredFrames;
    var cpuAfter = ThreadTimes.Now();
    Array.Sort(times);
    static double PerFrame(long nanoseconds) => nanoseconds / 1e6 / MeasuredFrames;
    return new Phase(times[MeasuredFrames / 2], times[(int)(MeasuredFrames * 0.95)], bytes, ResidentMiB(), GC.GetTotalMemory(true) / (1024.0 * 1024.0),
        measured?.MedianMilliseconds, measured?.MedianCpuMilliseconds, measured?.MedianPassMilliseconds, PerFrame(cpuAfter.Main - cpuBefore.Main),
        PerFrame(cpuAfter.Rasteriser - cpuBefore.Rasteriser), window.Renderer.LastFrameCounts, window.Renderer.LastFrameMeshDrawCalls);
}

/// <summary>
/// One measured stretch of frames: its median and 95th percentile, the renderer's time and its passes', the CPU time
/// of the main thread and of the GL's rasteriser threads per frame, its allocation and what the last frame drew.
/// </summary>
internal sealed record Phase(double Median, double P95, double BytesPerFrame, double ResidentMiB, double ManagedMiB, double? RendererMs,
    double? RendererCpuMs, (double World, double Labels, double Canvas)? PassMs, double MainCpuMs, double RasteriserCpuMs, (int Meshes, int Widgets) Counts, int MeshDrawCalls)
{
    public void Print(string name, Phase? floor)
    {
        static string Ms(double v) => v.ToString("0.00", CultureInfo.InvariantCulture);
        Console.WriteLine(name);
        Console.WriteLine($"  frame: median {Ms(Median)} ms, 95th percentile {Ms(P95)} ms" +
                          (floor == null ? "" : $" ({P95 / floor.P95:0.00} x the floor's {Ms(floor.P95)} ms)"));
        if (RendererMs is { } renderer && RendererCpuMs is { } rendererCpu && PassMs is { } passes)
            Console.WriteLine($"  renderer: median {Ms(renderer)} ms (world {Ms(passes.World)}, world labels {Ms(passes.Labels)}, canvases {Ms(passes.Canvas)} ms), " +
                              $"of it on the main thread's CPU {Ms(rendererCpu)} ms");
        Console.WriteLine($"  CPU time per frame: main thread {Ms(MainCpuMs)} ms, rasteriser threads {Ms(RasteriserCpuMs)} ms" +
                          (floor == null ? "" : $" (the floor's {Ms(floor.MainCpuMs)} and {Ms(floor.RasteriserCpuMs)} ms)"));
        Console.WriteLine($"  drawn: {Counts.Meshes} meshes, {Counts.Widgets} widgets, {MeshDrawCalls} mesh draw calls");
        Console.WriteLine($"  allocated: {BytesPerFrame:N0} bytes per frame; resident memory {ResidentMiB:N0} MiB" +
                          (floor == null ? "" : $" ({ResidentMiB - floor.ResidentMiB:+0;-0} MiB over the floor)") + $", of it the managed heap {ManagedMiB:N0} MiB");
    }
}
