using System.Globalization;
using Engine;
using Engine.Input;
using Engine.Storage;
using Engine.UI;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;

namespace Game.Tests;

/// <summary>
/// Base of tests that touch the game's static state: a fresh memory store, a manual clock, and the
/// game's static places put back to their start before and after each test.
/// </summary>
public abstract class GameStateTest : IDisposable
{
    protected static readonly DateTime Start = new(2024, 3, 4, 10, 15, 30, DateTimeKind.Utc);

    private readonly CultureInfo culture = CultureInfo.CurrentCulture;
    private HeadlessHost? frameHost;

    protected GameStateTest()
    {
        GameStatics.Reset();
        Store = new MemoryPreferenceStore();
        Clock = new ManualClock(Start);
        Utils.Prefs = Store;
        GameTime.Clock = Clock;
    }

    protected MemoryPreferenceStore Store { get; }
    protected ManualClock Clock { get; }

    /// <summary>Errors logged during the test; any the test did not expect fail it, at the latest on dispose.</summary>
    protected LoggedErrors Errors { get; } = new();

    /// <summary>Runs the action, which must log an error, and returns what it logged.</summary>
    protected IReadOnlyList<string> ExpectErrors(Action action) => Errors.Expect(action);

    /// <summary>The host whose frames RunFrame runs; a scene test sets it when it makes its host.</summary>
    protected HeadlessHost FrameHost
    {
        get => frameHost ?? throw new InvalidOperationException("no host to run frames on");
        set => frameHost = value;
    }

    /// <summary>
    /// The one way scene tests run frames: the scene logs a failing frame call and goes on, so an error
    /// logged during the frame fails the test right there.
    /// </summary>
    protected void RunFrame()
    {
        FrameHost.RunFrame();
        Errors.Check();
    }

    protected void RunFrames(int count)
    {
        for (int i = 0; i < count; i++) RunFrame();
    }

    /// <summary>Whole frames of the host's step until the seconds have passed.</summary>
    protected void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds / FrameHost.Step - 1e-9));

    /// <summary>The scripted input of the frame host.</summary>
    protected ScriptedInput Input => (ScriptedInput)FrameHost.Scene.Events.Input;

    /// <summary>
    /// Taps a widget or a collider as a player would: press and release at its screen point, through the
    /// event system, in two frames.
    /// </summary>
    protected void Click(GameObject target)
    {
        Input.Click(ScreenPoint.Of(target, Input.ScreenSize));
        RunFrames(2);
    }

    protected void Click(Component target) => Click(target.GameObject);

    /// <summary>An interface object of the test's own on a screen canvas (made on first use), under the parent or the canvas.</summary>
    protected GameObject ScreenObject(string name, GameObject? parent = null)
    {
        const string screenName = "TestScreen";
        var screen = FrameHost.Scene.Find(screenName) ?? FrameHost.Scene.CreateObject(screenName);
        if (screen.GetComponent<Canvas>() == null) screen.AddComponent<Canvas>();
        var created = (parent ?? screen).CreateChild(name);
        created.AddComponent<RectTransform>();
        return created;
    }

    /// <summary>A button of the test's own, drawn where a tap reaches it.</summary>
    protected Button ScreenButton(string name, GameObject? parent = null)
    {
        var created = ScreenObject(name, parent);
        created.AddComponent<Image>();
        return created.AddComponent<Button>();
    }

    /// <summary>Taps the object of that name.</summary>
    protected void Click(string objectName) =>
        Click(FrameHost.Scene.Find(objectName) ?? throw new InvalidOperationException($"no object named '{objectName}'"));

    /// <summary>Runs the rest of the test under the named culture; the culture is restored on dispose.</summary>
    protected static void UseCulture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose()
    {
        try
        {
            TearDown();
            Errors.Dispose();
            Errors.Check();
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
            GameStatics.Reset();
            GC.SuppressFinalize(this);
        }
    }

    /// <summary>Runs first on dispose, before the static places are reset.</summary>
    protected virtual void TearDown()
    {
    }
}
