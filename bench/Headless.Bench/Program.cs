using Engine;
using Headless.Bench;

// Steady-state figures of the headless host; run in Release.
FrameRun.Measure("empty scene", HeadlessHost.Create());

var busy = HeadlessHost.Create();
for (var i = 0; i < 10_000; i++)
    busy.Scene.CreateObject($"object {i}").AddComponent(new Spinner());
FrameRun.Measure("10,000 updating components", busy, frames: 2000);

/// <summary>A component with a little work every frame.</summary>
internal sealed class Spinner : Component
{
    private float angle;

    protected override void Update() => angle += Time.DeltaTime;
}
