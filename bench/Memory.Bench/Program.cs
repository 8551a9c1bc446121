using System.Numerics;
using Bench.Shared;
using Engine;
using Engine.Input;
using Engine.RaylibBackend;
using Engine.Services;
using Engine.Storage;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Startup;
using Quenmoor.UI;

// Where the window's resident memory goes, at the points where the window benchmark reads it and after
// the same frames: an empty window (the floor), then the late game in the stations view and on the map,
// each view's measured frames with the camera dragged. Each breakdown is printed with its growth over the
// floor's. Run under a display.
const int WarmUpFrames = 240;
const int MeasuredFrames = 600;

Log.WriteToConsole = false;
var options = new DesktopHostOptions { Audio = false, FrameRate = 0 };
var input = new ScriptedInput { ScreenSize = new Vector2(options.Width, options.Height) };

var started = MemoryBreakdown.Take();
started.Print("runtime started, before any window", null);
MemoryBreakdown floor;
using (var empty = DesktopHost.Open(new Scene(), options with { Input = input }))
{
    Run(empty, drag: null);
    floor = MemoryBreakdown.Take();
    floor.Print("empty window (the floor)", started);
}

var scene = new Scene();
GameSceneBuilder.Build(scene, Path.Combine(AppContext.BaseDirectory, "data"), new MemoryPreferenceStore(),
    new PublisherServices(new PublisherServicesOptions { Policy = AdPolicy.Never, Clock = scene.Time.Clock }));
using var host = DesktopHost.Open(scene, options with { Input = input });
host.RunFrame();
host.RunFrame();
LateGameState.BuyEverything();
Run(host, drag: false);
MemoryBreakdown.Take().Print("late game, stations view, over the floor", floor);
scene.FindComponent<CameraController>()!.Mode = UIState.MAP;
Run(host, drag: true);
MemoryBreakdown.Take().Print("late game, map view, over the floor", floor);
return;

void Run(DesktopHost window, bool? drag)
{
    for (var i = 0; i < WarmUpFrames; i++) window.RunFrame();
    for (var i = 0; i < MeasuredFrames; i++)
    {
        if (drag is { } onMap) CameraDrags.Continue(input, i, onMap);
        window.RunFrame();
    }
}
