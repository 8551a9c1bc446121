using Engine.Input;

namespace Engine;

/// <summary>
/// The one host contract: it runs a scene through the frame loop, frame by frame, until the scene quits.
/// Hosts differ only in their clock (how long a frame lasts), their renderer and their input; the frame
/// order, quitting, pausing and the restart of the game are the same for every host.
/// </summary>
public abstract class Host : IDisposable
{
    private readonly IRenderer? renderer;
    private readonly IInputBackend? input;

    /// <param name="input">Replaces the scene's own input; null keeps it (a scripted input).</param>
    protected Host(Scene scene, IRenderer? renderer, IInputBackend? input)
    {
        this.renderer = renderer;
        this.input = input;
        Scene = scene;
        Loop = Attach(scene);
    }

    public Scene Scene { get; private set; }
    public FrameLoop Loop { get; private set; }

    /// <summary>Frames run since the host started, over every scene it ran.</summary>
    public int Frames { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>
    /// Builds the game again in a fresh scene on this host's clock when the game asks for a restart; the
    /// host then goes on with that scene. Without it, a restart ends the run like a quit.
    /// </summary>
    public Action<Scene>? Rebuild { get; set; }

    /// <summary>Runs one frame. False once the run is over.</summary>
    public bool RunFrame()
    {
        if (HasQuit) return false;
        if (Scene.Application.QuitRequested || StopRequested()) return QuitOrRestart();
        var step = BeginFrame();
        Loop.RunFrame(step);
        Frames++;
        EndFrame();
        if (Scene.Application.QuitRequested) return QuitOrRestart();
        return !HasQuit;
    }

    /// <summary>Runs until the game quits or, with a limit, until this host's clock has run that long; then sends the quit calls.</summary>
    public void Run(double? seconds = null)
    {
        while (!(seconds is { } limit && HasRunFor(limit)) && RunFrame()) { }
        Quit();
    }

    /// <summary>Whether the host has run at least that many seconds on its own clock.</summary>
    public abstract bool HasRunFor(double seconds);

    /// <summary>Sends the quit calls once; later frames do nothing.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        HasQuit = true;
        Scene.SendQuit();
    }

    public void Pause(bool paused) => Scene.SendPause(paused);
    public void Focus(bool focused) => Scene.SendFocus(focused);

    public virtual void Dispose() => Quit();

    /// <summary>Called before each frame; answers the frame's unscaled seconds.</summary>
    protected abstract double BeginFrame();

    /// <summary>Called after each frame, once the frame loop has drawn it.</summary>
    protected virtual void EndFrame() { }

    /// <summary>Whether the platform ends the run (a closed window).</summary>
    protected virtual bool StopRequested() => false;

    /// <summary>Called when the host takes over a rebuilt scene, once the old one has quit.</summary>
    protected virtual void Replaced(Scene old, Scene next) { }

    private FrameLoop Attach(Scene scene)
    {
        if (input != null) scene.Events.Input = input;
        return new FrameLoop(scene) { Renderer = renderer };
    }

    private bool QuitOrRestart()
    {
        var restart = Scene.Application.RestartRequested && !StopRequested() && Rebuild != null;
        Quit();
        if (!restart) return false;
        var old = Scene;
        var next = new Scene(new Time(old.Time.Clock));
        Rebuild!(next);
        Scene = next;
        Loop = Attach(next);
        HasQuit = false;
        Replaced(old, next);
        return true;
    }
}
