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
using Quenmoor.Startup;
using Quenmoor.UI;

// Frame times in the window, side by side in one run with the same settings: first an empty scene (the
// floor: clearing and swapping an empty window), then the late game (every river, station and wheel at
// its top) with the camera dragged, in the stations view and on the map. Run under a display;
// "--multisampling on" or "off" overrides the host's default (off where the GL draws in software).
const int WarmUpFrames = 240;
const int MeasuredFrames = 600;

Log.WriteToConsole = false;
var multisampling = args.SkipWhile(a => a != "--multisampling").Skip(1).FirstOrDefault() switch
{
    "on" => true,
    "off" => false,
    _ => new DesktopHostOptions().Multisampling,
};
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
Measure(host, renderer, drag: false).Print("late game, stations view", floor);
scene.FindComponent<CameraController>()!.Mode = UIState.MAP;
Measure(host, renderer, drag: true).Print("late game, map view", floor);
return;

Phase Measure(DesktopHost window, MeasuredRenderer? measured, bool? drag)
{
    for (var i = 0; i < WarmUpFrames; i++) window.RunFrame();
    var times = new double[MeasuredFrames];
    var watch = new Stopwatch();
    measured?.Reset();
    GC.Collect();
    var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
    for (var i = 0; i < MeasuredFrames; i++)
    {
        // Drags of 30 frames each, alternating left and right (up and down on the map), so the camera keeps moving.
        if (drag is { } onMap && input.PendingFrames == 0)
        {
            var forth = i / 30 % 2 == 0;
            var (from, to) = onMap
                ? (new Vector2(270, forth ? 700 : 300), new Vector2(270, forth ? 300 : 700))
                : (new Vector2(forth ? 450 : 90, 600), new Vector2(forth ? 90 : 450, 600));
            input.Drag(from, to, 28);
        }
        watch.Restart();
        window.RunFrame();
        times[i] = watch.Elapsed.TotalMilliseconds;
    }
    var bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / MeasuredFrames;
    Array.Sort(times);
    return new Phase(times[MeasuredFrames / 2], times[(int)(MeasuredFrames * 0.95)], bytes, ResidentMiB(), GC.GetTotalMemory(true) / (1024.0 * 1024.0),
        measured == null ? null : (measured.MedianMilliseconds, measured.CpuMedianMilliseconds), measured?.CanvasMedianMilliseconds, window.Renderer.LastFrameCounts, window.Renderer.LastFrameMeshDrawCalls);
}

/// <summary>One measured stretch of frames: its median and 95th percentile, its allocation and what the last frame drew.</summary>
internal sealed record Phase(double Median, double P95, double BytesPerFrame, double ResidentMiB, double ManagedMiB, (double Elapsed, double Cpu)? RendererMs,
    (double Elapsed, double Cpu)? CanvasMs, (int Meshes, int Widgets) Counts, int MeshDrawCalls)
{
    public void Print(string name, Phase? floor)
    {
        static string Ms(double v) => v.ToString("0.00", CultureInfo.InvariantCulture);
        Console.WriteLine(name);
        Console.WriteLine($"  frame: median {Ms(Median)} ms, 95th percentile {Ms(P95)} ms" +
                          (floor == null ? "" : $" ({P95 / floor.P95:0.00} x the floor's {Ms(floor.P95)} ms)"));
        if (RendererMs is { } renderer)
            Console.WriteLine($"  renderer (CPU): median {Ms(renderer.Elapsed)} ms, of which the thread ran {Ms(renderer.Cpu)} ms");
        if (CanvasMs is { } canvas)
            Console.WriteLine($"  of it the interface pass: median {Ms(canvas.Elapsed)} ms, of which the thread ran {Ms(canvas.Cpu)} ms");
        Console.WriteLine($"  drawn: {Counts.Meshes} meshes, {Counts.Widgets} widgets, {MeshDrawCalls} mesh draw calls");
        Console.WriteLine($"  allocated: {BytesPerFrame:N0} bytes per frame; resident memory {ResidentMiB:N0} MiB" +
                          (floor == null ? "" : $" ({ResidentMiB - floor.ResidentMiB:+0;-0} MiB over the floor)") + $", of it the managed heap {ManagedMiB:N0} MiB");
    }
}
