using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Input that tests and batch runs script. Every call queues one frame of input, played in order, one per
/// poll; once the queue is empty the pointer rests where it was, held or not.
/// </summary>
public sealed class ScriptedInput : IInputBackend
{
    private readonly Queue<Action> frames = new();
    private readonly HashSet<string> heldKeys = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> pressedKeys = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> tappedKeys = new();

    public Vector2 PointerPosition { get; private set; }

    /// <summary>False until a scripted frame first places the pointer.</summary>
    public bool HasPointer { get; private set; }
    public bool PointerDown { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerUp { get; private set; }
    public float ScrollDelta { get; private set; }
    public bool TouchSupported { get; set; }
    public IReadOnlyList<TouchPoint> Touches { get; private set; } = [];
    public string TypedText { get; private set; } = "";
    public Vector2 ScreenSize { get; set; } = new(540, 960);

    /// <summary>Frames of input queued and not yet played.</summary>
    public int PendingFrames => frames.Count;

    public void Poll()
    {
        PointerDown = PointerUp = false;
        ScrollDelta = 0;
        TypedText = "";
        Touches = [];
        pressedKeys.Clear();
        foreach (var key in tappedKeys) heldKeys.Remove(key);
        tappedKeys.Clear();
        if (frames.TryDequeue(out var frame)) frame();
    }

    public bool IsKeyDown(string key) => heldKeys.Contains(key);
    public bool IsKeyPressed(string key) => pressedKeys.Contains(key);

    /// <summary>The button goes down at the point.</summary>
    public void Press(Vector2 point) => frames.Enqueue(() =>
    {
        Place(point);
        if (PointerHeld) return;
        PointerDown = PointerHeld = true;
    });

    public void Move(Vector2 point) => frames.Enqueue(() => Place(point));

    private void Place(Vector2 point) => (PointerPosition, HasPointer) = (point, true);

    /// <summary>The button goes up where the pointer is.</summary>
    public void Release() => frames.Enqueue(() =>
    {
        if (!PointerHeld) return;
        PointerHeld = false;
        PointerUp = true;
    });

    /// <summary>Down at the point in one frame, up in the next.</summary>
    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Down at one point, a straight move to the other over the given frames, then up there.</summary>
    public void Drag(Vector2 from, Vector2 to, int moveFrames)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(moveFrames, 1);
        Press(from);
        for (var i = 1; i <= moveFrames; i++) Move(Vector2.Lerp(from, to, i / (float)moveFrames));
        Release();
    }

    public void Scroll(float delta) => frames.Enqueue(() => ScrollDelta = delta);

    /// <summary>Touches present for one frame.</summary>
    public void Touch(params TouchPoint[] touches) => frames.Enqueue(() => Touches = touches);

    /// <summary>The key goes down in one frame and up in the next.</summary>
    public void PressKey(string key) => frames.Enqueue(() =>
    {
        HoldKeyNow(key);
        tappedKeys.Add(key);
    });

    public void HoldKey(string key) => frames.Enqueue(() => HoldKeyNow(key));
    public void ReleaseKey(string key) => frames.Enqueue(() => heldKeys.Remove(key));
    public void Type(string text) => frames.Enqueue(() => TypedText = text);

    /// <summary>Frames in which nothing changes.</summary>
    public void Wait(int frameCount = 1)
    {
        for (var i = 0; i < frameCount; i++) frames.Enqueue(() => { });
    }

    private void HoldKeyNow(string key)
    {
        if (heldKeys.Add(key)) pressedKeys.Add(key);
    }
}
