using System.Globalization;
using Engine;
using Engine.Storage;
using Quenmoor;
using Quenmoor.Gen2;

namespace Game.Tests.Harness;

/// <summary>
/// Plays the game in a test: the real scene built from the authored data in the headless host, on a manual
/// clock, a memory store and scripted publisher services. The game's static places are put back to their
/// start when it is made and when it is disposed. An error any component logs fails the test, at the frame
/// it happened or at the latest on dispose, unless the test took it with ExpectErrors.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private readonly List<Action> teardowns = new();

    public GameDriver()
    {
        GameStatics.Reset();
        Store = new MemoryPreferenceStore();
        Clock = new ManualClock(StartUtc);
        Utils.Prefs = Store;
        GameTime.Clock = Clock;
        Host = new HeadlessHost(new Scene(new Time(Clock)), Clock);
    }

    /// <summary>The clock's time when the driver is made.</summary>
    public DateTime StartUtc { get; } = new(2024, 3, 4, 10, 15, 30, DateTimeKind.Utc);

    public MemoryPreferenceStore Store { get; }
    public ManualClock Clock { get; }

    /// <summary>Errors logged during the test; any the test did not expect fail it, at the latest on dispose.</summary>
    public LoggedErrors Errors { get; } = new();

    /// <summary>The host whose frames run: the first one, the one of the latest restart, or one a test puts in.</summary>
    public HeadlessHost Host { get; set; }

    public Scene Scene => Host.Scene;

    /// <summary>Runs the action, which must log an error, and returns what it logged.</summary>
    public IReadOnlyList<string> ExpectErrors(Action action) => Errors.Expect(action);

    /// <summary>
    /// Runs one frame. The scene logs a failing frame call and goes on, so an error logged during the frame
    /// fails the test right there.
    /// </summary>
    public void RunFrame()
    {
        Host.RunFrame();
        Errors.Check();
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++) RunFrame();
    }

    /// <summary>Whole frames of the host's step until the seconds have passed.</summary>
    public void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds / Host.Step - 1e-9));

    /// <summary>Runs the given virtual seconds in coarse frames, so long periods pass quickly.</summary>
    public void RunCoarseSeconds(double seconds, double step = 0.5)
    {
        double fine = Host.Step;
        Host.Step = step;
        RunSeconds(seconds);
        Host.Step = fine;
    }

    /// <summary>Runs the rest of the test under the named culture; the culture is put back on dispose.</summary>
    public void UseCulture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    /// <summary>Work of a fixture to do on dispose, once the scene is destroyed; the latest added runs first.</summary>
    public void OnDispose(Action teardown) => teardowns.Insert(0, teardown);

    public void Dispose()
    {
        try
        {
            DestroyScene();
            foreach (var teardown in teardowns) teardown();
            Errors.Dispose();
            Errors.Check();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
            GameStatics.Reset();
        }
    }

    /// <summary>Destroys the scene, so its single services (audio master, UI targets) let go of their static places.</summary>
    private void DestroyScene()
    {
        foreach (var root in Host.Scene.Roots.ToList()) root.Destroy();
    }
}
