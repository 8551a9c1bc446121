using Engine;

namespace Desktop.Tests;

/// <summary>Counts its updates and quit calls, and asks to quit after a number of updates when told to.</summary>
public sealed class LifecycleRecorder : Component
{
    public int QuitAfterUpdates { get; init; } = -1;
    public int Updates { get; private set; }
    public int Quits { get; private set; }

    protected override void Update()
    {
        if (++Updates == QuitAfterUpdates) Scene.Application.Quit();
    }

    protected override void OnApplicationQuit() => Quits++;
}
