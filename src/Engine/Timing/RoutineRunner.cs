using System.Collections;

namespace Engine;

/// <summary>What a routine may yield: null (next frame) or one of these waits.</summary>
public abstract class Wait
{
    internal abstract bool Done(Time time);
    internal virtual void Begin(Time time) { }

    public static Wait Seconds(double seconds) => new SecondsWait(seconds, unscaled: false);
    public static Wait RealSeconds(double seconds) => new SecondsWait(seconds, unscaled: true);
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, whileTrue: false);
    public static Wait While(Func<bool> condition) => new ConditionWait(condition, whileTrue: true);

    private sealed class SecondsWait(double seconds, bool unscaled) : Wait
    {
        private double end;
        private double Now(Time t) => unscaled ? t.RealtimeSinceStartup : t.ScaledTime;
        internal override void Begin(Time time) => end = Now(time) + seconds;
        // A hair of tolerance so that sums of frame steps land on the wait's end.
        internal override bool Done(Time time) => Now(time) >= end - 1e-9;
    }

    private sealed class ConditionWait(Func<bool> condition, bool whileTrue) : Wait
    {
        internal override bool Done(Time time) => condition() != whileTrue;
    }
}

public sealed class RoutineHandle
{
    internal RoutineHandle(IEnumerator body, Component? owner)
    {
        Stack.Push(body);
        Owner = owner;
    }

    internal Stack<IEnumerator> Stack { get; } = new();
    internal Wait? Waiting { get; set; }
    internal int StartedFrame { get; set; }
    public Component? Owner { get; }
    public bool IsRunning { get; internal set; } = true;
}

/// <summary>
/// Runs iterator routines once per frame after the Update calls. A routine runs to its first yield
/// when started, and resumes no earlier than the next frame, whatever it waits for.
/// </summary>
public sealed class RoutineRunner(Time time)
{
    private readonly List<RoutineHandle> running = new();
    private readonly List<RoutineHandle> frameBuffer = new();

    public int Count => running.Count;

    public RoutineHandle Start(IEnumerator routine, Component? owner = null)
    {
        if (owner != null && !owner.IsActiveAndEnabled)
            throw new InvalidOperationException($"cannot start a routine on inactive '{owner.GameObject.Name}'");
        var handle = new RoutineHandle(routine, owner) { StartedFrame = time.FrameCount };
        running.Add(handle);
        Step(handle);
        return handle;
    }

    public void Stop(RoutineHandle? handle)
    {
        if (handle == null) return;
        handle.IsRunning = false;
        running.Remove(handle);
    }

    public void StopOwnedBy(Component owner)
    {
        for (var i = running.Count - 1; i >= 0; i--)
            if (running[i].Owner == owner) Stop(running[i]);
    }

    public void StopAll()
    {
        foreach (var h in running.ToList()) Stop(h);
    }

    /// <summary>Resumes every routine whose wait is over; called once a frame by the loop.</summary>
    public void Advance()
    {
        frameBuffer.Clear();
        frameBuffer.AddRange(running);
        foreach (var h in frameBuffer)
        {
            if (!h.IsRunning || h.StartedFrame == time.FrameCount) continue;
            if (h.Waiting != null && !h.Waiting.Done(time)) continue;
            h.Waiting = null;
            Step(h);
        }
    }

    private void Step(RoutineHandle h)
    {
        while (h.IsRunning && h.Stack.Count > 0)
        {
            var top = h.Stack.Peek();
            if (!top.MoveNext())
            {
                h.Stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    h.Stack.Push(nested);
                    continue;
                case Wait wait:
                    wait.Begin(time);
                    h.Waiting = wait;
                    return;
                default:
                    return;
            }
        }
        if (h.Stack.Count == 0) Stop(h);
    }
}
