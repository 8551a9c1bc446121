namespace Engine;

/// <summary>
/// Runs the scene without a window: a virtual clock advances one fixed step each frame, UTC now with it,
/// so hours of play take seconds.
/// </summary>
public sealed class HeadlessHost
{
    public const double DefaultStep = 1.0 / 60.0;

    public HeadlessHost(Scene scene, ManualClock clock, double step = DefaultStep)
    {
        if (!(step > 0) || !double.IsFinite(step)) throw new ArgumentOutOfRangeException(nameof(step), "step must be positive");
        Scene = scene;
        Clock = clock;
        Step = step;
        Loop = new FrameLoop(scene);
    }

    /// <summary>A scene on a fresh virtual clock.</summary>
    public static HeadlessHost Create(DateTime? utcStart = null, double step = DefaultStep)
    {
        var clock = new ManualClock(utcStart ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        return new HeadlessHost(new Scene(new Time(clock)), clock, step);
    }

    public Scene Scene { get; }
    public ManualClock Clock { get; }
    public FrameLoop Loop { get; }
    public double Step { get; set; }
    public bool HasQuit { get; private set; }

    public void RunFrame()
    {
        if (HasQuit) return;
        Clock.Advance(Step);
        Loop.RunFrame(Step);
        if (Scene.Application.QuitRequested) Quit();
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count && !HasQuit; i++) RunFrame();
    }

    /// <summary>Runs whole frames until at least the given virtual seconds have passed.</summary>
    public void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds / Step - 1e-9));

    public void Pause(bool paused) => Scene.SendPause(paused);
    public void Focus(bool focused) => Scene.SendFocus(focused);

    /// <summary>Sends the quit calls once; later frames do nothing.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        HasQuit = true;
        Scene.SendQuit();
    }
}
