using Engine;
using Engine.Storage;
using Headless.Bench;

// Steady-state figures of the headless host and the game; run in Release.
Log.WriteToConsole = false;
FrameRun.Measure("empty scene", HeadlessHost.Create());

var busy = HeadlessHost.Create();
for (var i = 0; i < 10_000; i++)
    busy.Scene.CreateObject($"object {i}").AddComponent(new Spinner());
FrameRun.Measure("10,000 updating components", busy, frames: 2000);

var folder = Directory.CreateTempSubdirectory("hydro-bench").FullName;
try
{
    var game = LateGame.Start(new FilePreferenceStore(folder));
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
