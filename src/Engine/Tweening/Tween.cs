namespace Engine.Tweening;

/// <summary>
/// The timeline shared by every tween: a delay, then one or more passes of <see cref="LoopDuration"/>
/// seconds, with callbacks on start, update, completion and kill. Settings are chained through
/// <see cref="TweenSettings"/>. A tween placed in a <see cref="Sequence"/> is driven by it alone.
/// </summary>
public abstract class Tween
{
    /// <summary>Frame sums within this many seconds of a boundary count as on it.</summary>
    private const double BoundaryTolerance = 1e-6;

    private bool started;
    private bool completed;
    private long currentLoop;

    internal readonly List<Action> StartCallbacks = new();
    internal readonly List<Action> UpdateCallbacks = new();
    internal readonly List<Action> CompleteCallbacks = new();
    internal readonly List<Action> KillCallbacks = new();

    public float Delay { get; internal set; }

    /// <summary>Number of passes; -1 loops for ever.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }
    public bool IsUnscaled { get; internal set; }
    public bool IsPaused { get; private set; }
    public object? Id { get; internal set; }

    /// <summary>When this object is destroyed the tween is killed, without completing.</summary>
    public GameObject? Link { get; internal set; }

    /// <summary>The sequence that drives this tween, if any.</summary>
    public Sequence? Parent { get; internal set; }

    /// <summary>Seconds into the timeline, delay included.</summary>
    public double Position { get; private set; }

    /// <summary>False once the tween has completed or was killed; it never calls back again.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !IsPaused && (Parent?.IsPlaying ?? true);

    /// <summary>Length of one pass in seconds.</summary>
    public abstract double LoopDuration { get; }

    /// <summary>Delay plus every pass; infinite for endless loops.</summary>
    public double TotalDuration => Loops < 0 ? double.PositiveInfinity : Delay + LoopDuration * Loops;

    internal int CreatedFrame { get; set; }

    internal virtual IEnumerable<Tween> Nested => [];

    /// <summary>
    /// A pass of the tween only writes values: nothing inside it calls back on the way. The tween's own
    /// callbacks do not count, as they run once a frame or once in its life, not once a pass.
    /// </summary>
    internal virtual bool PassesAreSilent => true;

    /// <summary>A tween inside a sequence calls back once a pass when it has update or complete callbacks.</summary>
    internal bool CallsBackEachPass => UpdateCallbacks.Count > 0 || CompleteCallbacks.Count > 0 || !PassesAreSilent;

    public void Pause()
    {
        EnsureTopLevel();
        IsPaused = true;
    }

    public void Play()
    {
        EnsureTopLevel();
        IsPaused = false;
    }

    /// <summary>
    /// Stops the tween for good. Without completing, values stay where they are and only the kill
    /// callbacks run; with completing, it jumps to its end values (an endless tween to the end of its
    /// current pass) and runs the complete callbacks first.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) JumpToEnd();
        End();
    }

    /// <summary>Reads the start values; called once, when the delay is over.</summary>
    protected abstract void Begin();

    /// <summary>Shows the pass at the given seconds into it.</summary>
    protected abstract void MoveTo(double local);

    /// <summary>Puts the start values of a pass back, before a restarted pass runs.</summary>
    protected abstract void ResetToStart();

    internal void AdvanceBy(double seconds) => GoTo(Position + seconds);

    /// <summary>Shows the timeline at a position (delay included), running callbacks that it reaches.</summary>
    internal void GoTo(double position)
    {
        if (!IsActive || KillIfLinkDestroyed()) return;
        Position = position;
        if (!EnsureStarted(position)) return;

        var (loop, local, finished) = Locate(Math.Max(0, position - Delay));
        Render(loop, local);
        Invoke(UpdateCallbacks);
        if (!IsActive || finished == completed) return;
        completed = finished;
        if (!finished) return;
        Invoke(CompleteCallbacks);
        if (Parent == null) End();
    }

    internal bool KillIfLinkDestroyed()
    {
        if (Link is not { IsDestroyed: true }) return false;
        Kill();
        return true;
    }

    /// <summary>Back to the very start, for a sequence that restarts its pass.</summary>
    internal void Rewind()
    {
        if (!started || !IsActive) return;
        Position = 0;
        completed = false;
        currentLoop = 0;
        ResetToStart();
    }

    /// <summary>Ends the tween: nested tweens first, then the kill callbacks.</summary>
    internal void End()
    {
        if (!IsActive) return;
        IsActive = false;
        foreach (var nested in Nested) nested.End();
        var callbacks = KillCallbacks.ToArray();
        StartCallbacks.Clear();
        UpdateCallbacks.Clear();
        CompleteCallbacks.Clear();
        KillCallbacks.Clear();
        foreach (var callback in callbacks) callback();
    }

    internal void EnsureTopLevel()
    {
        if (Parent != null) throw new InvalidOperationException("a tween inside a sequence is driven by the sequence only");
    }

    /// <summary>Runs callbacks in the order they were added; a kill empties the list and so stops the rest.</summary>
    private static void Invoke(List<Action> callbacks)
    {
        for (var i = 0; i < callbacks.Count; i++) callbacks[i]();
    }

    private bool EnsureStarted(double position)
    {
        if (started) return true;
        if (position < Delay - BoundaryTolerance) return false;
        started = true;
        Begin();
        Invoke(StartCallbacks);
        return IsActive;
    }

    private void JumpToEnd()
    {
        if (Loops >= 0)
        {
            GoTo(TotalDuration);
            return;
        }
        if (!EnsureStarted(double.PositiveInfinity)) return;
        Render(currentLoop, LoopDuration);
        Invoke(UpdateCallbacks);
        if (!completed) Invoke(CompleteCallbacks);
        completed = true;
    }

    private (long Loop, double Local, bool Finished) Locate(double active)
    {
        var length = LoopDuration;
        if (length <= 0) return (Math.Max(Loops - 1, 0), 0, true);
        var passes = active / length;
        var nearest = Math.Round(passes);
        if (Math.Abs(passes - nearest) * length < BoundaryTolerance) passes = nearest;
        if (Loops >= 0 && passes >= Loops) return (Loops - 1, length, true);
        var loop = (long)Math.Floor(passes);
        return (loop, (passes - loop) * length, false);
    }

    /// <summary>
    /// Finishes every pass crossed since the last call, then shows the current one. Two silent passes in a
    /// row leave the tween as they found it, so a long crossing of those (a short loop at a high time scale)
    /// skips them in pairs.
    /// </summary>
    private void Render(long loop, double local)
    {
        if (loop - currentLoop > 2 && PassesAreSilent) currentLoop += (loop - currentLoop - 1) / 2 * 2;
        for (; currentLoop < loop; currentLoop++)
        {
            MoveTo(Directed(currentLoop, LoopDuration));
            if (!IsActive) return;
            if (LoopType == LoopType.Restart) ResetToStart();
        }
        currentLoop = loop;
        MoveTo(Directed(loop, local));
    }

    private double Directed(long loop, double local) =>
        LoopType == LoopType.Yoyo && loop % 2 == 1 ? LoopDuration - local : local;
}
