using Engine.Capture;

namespace Engine;

/// <summary>
/// Runs the scene without a window: a virtual clock advances one fixed step each frame, UTC now with it,
/// so hours of play take seconds. Nothing is drawn; the scene keeps its scripted input.
/// </summary>
public sealed class HeadlessHost : Host
{
    public const double DefaultStep = 1.0 / 60.0;

    private double step;

    public HeadlessHost(Scene scene, ManualClock clock, double step = DefaultStep) : base(scene, renderer: null, input: null)
    {
        Clock = clock;
        Step = step;
    }

    /// <summary>A scene on a fresh virtual clock.</summary>
    public static HeadlessHost Create(DateTime? utcStart = null, double step = DefaultStep)
    {
        var clock = new ManualClock(utcStart ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        return new HeadlessHost(new Scene(new Time(clock)), clock, step);
    }

    public ManualClock Clock { get; }

    /// <summary>
    /// Answers screenshots asked for in a frame as not taken once the frame is over, so a caller waiting
    /// for one goes on; otherwise they wait for whoever fulfils them (a test's frame writer).
    /// </summary>
    public bool DeclinesCaptures { get; init; }

    public double Step
    {
        get => step;
        set
        {
            if (!(value > 0) || !double.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), "step must be positive");
            step = value;
        }
    }

    public void RunFrames(int count)
    {
        for (var i = 0; i < count && RunFrame(); i++) { }
    }

    /// <summary>Runs whole frames until at least the given virtual seconds have passed.</summary>
    public void RunSeconds(double seconds) => RunFrames(FramesFor(seconds));

    /// <summary>Counted in whole steps from the host's start.</summary>
    public override bool HasRunFor(double seconds) => Frames >= FramesFor(seconds);

    protected override double BeginFrame()
    {
        Clock.Advance(Step);
        return Step;
    }

    protected override void EndFrame()
    {
        if (DeclinesCaptures) ScreenCapture.Of(Scene).Decline();
    }

    private int FramesFor(double seconds) => (int)Math.Ceiling(seconds / Step - 1e-9);
}
