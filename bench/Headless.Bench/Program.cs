using Engine;
using Engine.Storage;
using Headless.Bench;

// Figures of the headless host and the game, each frame figure over the first frames (still compiling)
// and in the steady state; run in Release. The game keeps its state in one static store, so each game is
// built after the one before is done with. "--every-chunk" measures the late game with the whole strip
// streamed in, alone, and "--saves" the late game's save against the raw write, alone.
Log.WriteToConsole = false;
if (args.Contains("--saves"))
{
    var saveFolder = Directory.CreateTempSubdirectory("hydro-bench").FullName;
    try
    {
        GameScenes.Late(new FilePreferenceStore(saveFolder)).RunFrames(2);
        SaveRun.Measure(saveFolder);
    }
    finally
    {
        Directory.Delete(saveFolder, recursive: true);
    }
    return;
}
if (args.Contains("--every-chunk"))
{
    FrameRun.Measure("late game, every chunk streamed in", GameScenes.Late(new MemoryPreferenceStore(), everyChunk: true),
        warmUpFrames: 1200, steadyAfter: 6000, blockFrames: 1200);
    return;
}

FrameRun.Measure("empty scene", HeadlessHost.Create());

var busy = HeadlessHost.Create();
for (var i = 0; i < 10_000; i++)
    busy.Scene.CreateObject($"object {i}").AddComponent(new Spinner());
FrameRun.Measure("10,000 updating components", busy, warmUpFrames: 2000, steadyAfter: 6000, blockFrames: 1000);

FrameRun.Measure("fresh game", GameScenes.Fresh(new MemoryPreferenceStore()));

var folder = Directory.CreateTempSubdirectory("hydro-bench").FullName;
try
{
    var game = GameScenes.Late(new FilePreferenceStore(folder));
    FrameRun.Measure("late game, income ticking", game);
    SaveRun.Measure(folder);
}
finally
{
    Directory.Delete(folder, recursive: true);
}

/// <summary>A component with a little work every frame.</summary>
internal sealed class Spinner : Component
{
    private float angle;

    protected override void Update() => angle += Time.DeltaTime;
}
