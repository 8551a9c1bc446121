using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Engine.Audio;
using Engine.Capture;
using Engine.Input;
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
public sealed class DesktopHost : Host
{
    private static readonly Color Bars = new(12, 14, 18, 255);
    private static readonly Color StripColour = new(51, 51, 56, 255);
    private readonly Stopwatch clock = new();
    private readonly RaylibRenderer renderer;
    private readonly RaylibAudioDevice? audio;
    private readonly RaylibInput? ownInput;
    private readonly NativeHeapTrim nativeHeap = new();
    private bool minimised;
    private bool focused;
    private int frameRate;
    private bool screenshotRequested;
    private double lastFrameAt;
    private string sharedClipboard = "";

    private DesktopHost(Scene scene, DesktopHostOptions options, RaylibRenderer renderer, IInputBackend input, RaylibInput? ownInput)
        : base(scene, renderer, input)
    {
        Options = options;
        this.renderer = renderer;
        this.ownInput = ownInput;
        Input = input;
        focused = IsWindowFocused();
        GameShape = options.GameShape ?? new System.Numerics.Vector2(options.Width, options.Height);
        Layout = ScreenLayout.For(new System.Numerics.Vector2(options.Width, options.Height), GameShape, strip: null);
        audio = options.Audio ? RaylibAudioDevice.Open() : null;
        Attach(scene);
        clock.Start();
    }

    public DesktopHostOptions Options { get; }
    public IInputBackend Input { get; }
    public RaylibRenderer Renderer => renderer;

    /// <summary>The shape the game keeps in the window.</summary>
    public System.Numerics.Vector2 GameShape { get; }

    /// <summary>Where the game and the bottom strip lie in the window this frame.</summary>
    public ScreenLayout Layout { get; private set; }

    /// <summary>Real seconds since the window opened.</summary>
    public double Elapsed => clock.Elapsed.TotalSeconds;

    /// <summary>Real seconds from the host's start (the window open, the scene made) to the end of the first drawn frame.</summary>
    public double? FirstFrameSeconds { get; private set; }

    /// <summary>Real seconds from the start of the process to the end of the first drawn frame, the runtime's own start included.</summary>
    public double? FirstFrameAfterProcessStart { get; private set; }

    /// <summary>Whether the screenshot of the options was written; null when none was asked for or it is still due.</summary>
    public bool? ScreenshotWritten { get; private set; }

    /// <summary>Opens the window for the scene; the caller runs frames and disposes it.</summary>
    public static DesktopHost Open(Scene scene, DesktopHostOptions? options = null)
    {
        options ??= new DesktopHostOptions();
        OpenWindow(options, hidden: false);
        return Attach(scene, options, new RaylibRenderer());
    }

    /// <summary>
    /// Opens the window while another thread makes the scene, and shows it once the scene is made; the fonts
    /// are rasterised and uploaded meanwhile. When the scene cannot be made, the window closes unseen and
    /// the scene's exception reaches the caller as it was thrown, ahead of any fault of the window's.
    /// The caller runs frames and disposes the host.
    /// </summary>
    public static DesktopHost Open(Func<Scene> makeScene, DesktopHostOptions options)
    {
        TextFont.Prepare();
        IconFont.Prepare();
        var making = Task.Run(makeScene);
        RaylibRenderer? renderer = null;
        ExceptionDispatchInfo? windowFault = null;
        try
        {
            OpenWindow(options, hidden: true);
            renderer = new RaylibRenderer();
            renderer.LoadFonts();
        }
        catch (Exception e)
        {
            windowFault = ExceptionDispatchInfo.Capture(e);
        }
        Scene scene;
        try
        {
            scene = making.Outcome();
        }
        catch
        {
            renderer?.Dispose();
            if (IsWindowReady()) CloseWindow();
            throw;
        }
        windowFault?.Throw();
        Show(options);
        return Attach(scene, options, renderer!);
    }

    /// <summary>Opens the window, runs the scene until it stops, closes the window.</summary>
    public static DesktopRunResult Run(Scene scene, DesktopHostOptions? options = null)
    {
        using var host = Open(scene, options);
        host.Run(host.Options.MaxSeconds);
        return new DesktopRunResult(host.Frames, host.Elapsed, host.FirstFrameSeconds, host.FirstFrameAfterProcessStart, host.ScreenshotWritten);
    }

    public override bool HasRunFor(double seconds) => Elapsed >= seconds;

    /// <summary>Throws a NoDisplayException when there is no display to open a window on.</summary>
    public static void RequireDisplay()
    {
        if (X11Display.Unavailable() is { } reason) throw new NoDisplayException(reason);
    }

    public override void Dispose()
    {
        base.Dispose();
        AudioListener.Of(Scene).Device = null;
        audio?.Dispose();
        renderer.Dispose();
        ownInput?.Dispose();
        CloseWindow();
    }

    protected override bool StopRequested() => WindowShouldClose();

    /// <summary>Window events, then the frame's step on the real clock; the frame loop then draws into the window.</summary>
    protected override double BeginFrame()
    {
        FollowWindowState();
        if (Scene.Application.TargetFrameRate != frameRate) SetFrameRate(Math.Max(0, Scene.Application.TargetFrameRate));
        RequestDueScreenshot();

        var now = clock.Elapsed.TotalSeconds;
        var step = Math.Min(Math.Max(now - lastFrameAt, 0), Options.MaxFrameSeconds);
        lastFrameAt = now;
        BeginDrawing();
        LayOut();
        return Frames == 0 ? 0 : step;
    }

    protected override void EndFrame()
    {
        EndDrawing();
        audio?.Update();
        ShareClipboard();
        if (FirstFrameSeconds == null) NoteFirstFrame();
        nativeHeap.AfterFrame();
        if (ScreenshotWritten != null && Options.QuitAfterScreenshot) Quit();
    }

    /// <summary>The window, the sound device and the screenshot stay; the old scene's sounds stop and the new one starts on the device.</summary>
    protected override void Replaced(Scene old, Scene next)
    {
        AudioListener.Of(old).Device = null;
        audio?.StopAll();
        Attach(next);
        lastFrameAt = clock.Elapsed.TotalSeconds;
    }

    private void Attach(Scene scene)
    {
        scene.Application.TargetFrameRate = Options.FrameRate;
        SetFrameRate(Options.FrameRate);
        AudioListener.Of(scene).Device = audio;
        sharedClipboard = scene.Application.Clipboard;
    }

    private static DesktopHost Attach(Scene scene, DesktopHostOptions options, RaylibRenderer renderer)
    {
        var ownInput = options.Input == null ? new RaylibInput() : null;
        return new DesktopHost(scene, options, renderer, options.Input ?? ownInput!, ownInput);
    }

    /// <summary>Opens the window, and shows it unless it is to stay hidden until <see cref="Show"/>.</summary>
    private static void OpenWindow(DesktopHostOptions options, bool hidden)
    {
        // Checked first: the window library, finding no display, crashes the process instead of failing.
        RequireDisplay();
        SetTraceLogLevel(TraceLogLevel.Warning);
        // The window library names the window's class after the title it opens with: it opens hidden under
        // the class, and shows once titled.
        SetConfigFlags((options.Resizable ? ConfigFlags.ResizableWindow : 0) | (options.Multisampling ? ConfigFlags.Msaa4xHint : 0) |
                       (hidden || options.WindowClass != null ? ConfigFlags.HiddenWindow : 0));
        InitWindow(options.Width, options.Height, options.WindowClass ?? options.Title);
        if (!IsWindowReady()) throw new InvalidOperationException("the window could not be opened (is there a display?)");
        if (options.Icon is { } icon) SetIcon(icon);
        SetExitKey(KeyboardKey.Null);
        SetWindowMinSize(180, 320);
        if (!hidden) Show(options);
    }

    /// <summary>Titles the window and shows it: a desktop, or a test, sees the game's window from here on.</summary>
    private static void Show(DesktopHostOptions options)
    {
        if (options.WindowClass != null) SetWindowTitle(options.Title);
        ClearWindowState(ConfigFlags.HiddenWindow);
    }

    private void NoteFirstFrame()
    {
        FirstFrameSeconds = clock.Elapsed.TotalSeconds;
        FirstFrameAfterProcessStart = ProcessClock.SecondsSinceStart;
        Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"first frame shown {FirstFrameAfterProcessStart:0.000} s after the process started"));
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

    private static unsafe void SetIcon(WindowIcon icon)
    {
        fixed (byte* pixels = icon.Rgba)
        {
            // Copied by the window library before the call returns.
            SetWindowIcon(new Raylib_cs.Image { Data = pixels, Width = icon.Size, Height = icon.Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }

    private void SetFrameRate(int fps)
    {
        frameRate = fps;
        SetTargetFPS(fps);
    }
}
