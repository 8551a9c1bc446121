using System.Diagnostics;
using Engine.Audio;
using Engine.Capture;
using Engine.RaylibBackend;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine;

/// <summary>
/// Runs the scene in a raylib window on the real clocks. Closing the window or the game's quit request
/// sends the quit calls and ends the run; minimising pauses, restoring resumes; focus changes are passed on.
/// Escape does not quit. The game keeps its shape in a window of any shape (bars fill the rest),
/// with the scene's bottom strip, while it shows, in a strip of its own below the game.
/// One window at a time, opened and driven from one thread.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    private static readonly Color Bars = new(12, 14, 18, 255);
    private static readonly Color StripColour = new(51, 51, 56, 255);
    private readonly Stopwatch clock = new();
    private readonly RaylibRenderer renderer;
    private readonly RaylibAudioDevice? audio;
    private readonly RaylibInput? ownInput;
    private bool minimised;
    private bool focused;
    private int frameRate;
    private bool screenshotRequested;
    private double lastFrameAt;

    private DesktopHost(Scene scene, DesktopHostOptions options)
    {
        Scene = scene;
        Options = options;
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags((options.Resizable ? ConfigFlags.ResizableWindow : 0) | (options.Multisampling ? ConfigFlags.Msaa4xHint : 0));
        InitWindow(options.Width, options.Height, options.Title);
        if (!IsWindowReady()) throw new InvalidOperationException("the window could not be opened (is there a display?)");
        SetExitKey(KeyboardKey.Null);
        SetWindowMinSize(180, 320);
        focused = IsWindowFocused();
        scene.Application.TargetFrameRate = options.FrameRate;
        SetFrameRate(options.FrameRate);
        ownInput = options.Input == null ? new RaylibInput() : null;
        Input = options.Input ?? ownInput!;
        scene.Events.Input = Input;
        renderer = new RaylibRenderer();
        GameShape = options.GameShape ?? new System.Numerics.Vector2(options.Width, options.Height);
        Layout = ScreenLayout.For(new System.Numerics.Vector2(options.Width, options.Height), GameShape, strip: null);
        audio = options.Audio ? RaylibAudioDevice.Open() : null;
        AudioListener.Of(scene).Device = audio;
        Loop = new FrameLoop(scene) { Renderer = renderer };
        clock.Start();
    }

    public Scene Scene { get; }
    public DesktopHostOptions Options { get; }
    public FrameLoop Loop { get; }
    public Input.IInputBackend Input { get; }
    public RaylibRenderer Renderer => renderer;
    public int Frames { get; private set; }

    /// <summary>The shape the game keeps in the window.</summary>
    public System.Numerics.Vector2 GameShape { get; }

    /// <summary>Where the game and the bottom strip lie in the window this frame.</summary>
    public ScreenLayout Layout { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Real seconds since the window opened.</summary>
    public double Elapsed => clock.Elapsed.TotalSeconds;

    /// <summary>Real seconds from opening the window to the end of the first drawn frame.</summary>
    public double? FirstFrameSeconds { get; private set; }

    private string sharedClipboard = "";

    /// <summary>Whether the screenshot of the options was written; null when none was asked for or it is still due.</summary>
    public bool? ScreenshotWritten { get; private set; }

    /// <summary>Opens the window for the scene; the caller runs frames and disposes it.</summary>
    public static DesktopHost Open(Scene scene, DesktopHostOptions? options = null) => new(scene, options ?? new DesktopHostOptions());

    /// <summary>Opens the window, runs the scene until it stops, closes the window.</summary>
    public static DesktopRunResult Run(Scene scene, DesktopHostOptions? options = null)
    {
        using var host = Open(scene, options);
        while (host.RunFrame()) { }
        return new DesktopRunResult(host.Frames, host.Elapsed, host.FirstFrameSeconds, host.ScreenshotWritten);
    }

    /// <summary>Runs one frame: window events, then the frame loop drawing into the window. False once the run is over.</summary>
    public bool RunFrame()
    {
        if (HasQuit) return false;
        if (WindowShouldClose() || Scene.Application.QuitRequested || OverTime())
        {
            Quit();
            return false;
        }
        FollowWindowState();
        if (Scene.Application.TargetFrameRate != frameRate) SetFrameRate(Math.Max(0, Scene.Application.TargetFrameRate));
        RequestDueScreenshot();

        var now = clock.Elapsed.TotalSeconds;
        var step = Math.Min(Math.Max(now - lastFrameAt, 0), Options.MaxFrameSeconds);
        lastFrameAt = now;
        BeginDrawing();
        LayOut();
        Loop.RunFrame(Frames == 0 ? 0 : step);
        EndDrawing();
        audio?.Update();
        ShareClipboard();
        Frames++;
        FirstFrameSeconds ??= clock.Elapsed.TotalSeconds;
        if (ScreenshotWritten != null && Options.QuitAfterScreenshot) Quit();
        return !HasQuit;
    }

    /// <summary>Sends the quit calls once; later frames do nothing.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        HasQuit = true;
        Scene.SendQuit();
    }

    public void Dispose()
    {
        Quit();
        AudioListener.Of(Scene).Device = null;
        audio?.Dispose();
        renderer.Dispose();
        ownInput?.Dispose();
        CloseWindow();
    }

    /// <summary>Text the game put on its clipboard goes to the desktop's clipboard.</summary>
    private void ShareClipboard()
    {
        var text = Scene.Application.Clipboard;
        if (text == sharedClipboard) return;
        sharedClipboard = text;
        SetClipboardText(text);
    }

    /// <summary>Places the game in the window, clears the bars and draws the bottom strip; the game draws itself after.</summary>
    private void LayOut()
    {
        var strip = ScreenStrip.Of(Scene);
        var window = new System.Numerics.Vector2(GetScreenWidth(), GetScreenHeight());
        // A minimised window may report no size; the game keeps the last layout rather than a screen of none.
        if (window.X >= 1 && window.Y >= 1) Layout = ScreenLayout.For(window, GameShape, strip.IsShown ? Options.StripHeight : null);
        renderer.Viewport = Layout.Game;
        if (Input is RaylibInput raylibInput) raylibInput.GameArea = Layout.Game;
        ClearBackground(Bars);
        if (Layout.Strip is not { } area || strip.Text is not { } text) return;
        DrawRectangleRec(new Rectangle(area.X, area.Y, area.Width, area.Height), StripColour);
        renderer.Text.Draw(text, area, area.Height * 0.4f, UI.TextAlignment.Center, Color.White);
    }

    private bool OverTime() => Options.MaxSeconds is { } max && Elapsed >= max;

    private void FollowWindowState()
    {
        var nowMinimised = IsWindowMinimized();
        if (nowMinimised != minimised)
        {
            minimised = nowMinimised;
            Scene.SendPause(minimised);
        }
        var nowFocused = IsWindowFocused();
        if (nowFocused == focused) return;
        focused = nowFocused;
        Scene.SendFocus(focused);
    }

    private void RequestDueScreenshot()
    {
        if (screenshotRequested || Options.ScreenshotPath is not { } path || Elapsed < Options.ScreenshotAtSeconds) return;
        screenshotRequested = true;
        ScreenCapture.Of(Scene).Request(path, written => ScreenshotWritten = written);
    }

    private void SetFrameRate(int fps)
    {
        frameRate = fps;
        SetTargetFPS(fps);
    }
}
