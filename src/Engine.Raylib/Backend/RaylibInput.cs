using System.Numerics;
using System.Text;
using Engine.Input;
using Engine.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// The window's mouse, touches and keyboard: the left button (or the first touch) is the primary pointer,
/// the wheel is the scroll axis. Read once a frame, after raylib has polled its events. Points are given
/// inside the game's area of the window (the host sets it), whose size is the screen size.
/// Every press and release of the button reaches the game in order, one a frame, however short the click:
/// raylib keeps only the button's state at each frame, so the edges come from the X server's raw events
/// where it has them, else from that state. Likewise a key pressed and let go between two frames leaves no
/// trace in raylib's key state, so the frame's presses come from its queue of pressed keys as well.
/// </summary>
public sealed class RaylibInput : IInputBackend, IDisposable
{
    private static readonly Dictionary<string, KeyboardKey> KeyNames = BuildKeyNames();
    private readonly List<TouchPoint> touches = new();
    private readonly Dictionary<int, Vector2> lastTouchPositions = new();
    private readonly StringBuilder typed = new();
    private readonly Queue<(bool Down, Vector2 At)> edges = new();
    private readonly HashSet<KeyboardKey> keysPressed = new();
    private readonly X11RawButtons? rawButtons = X11RawButtons.TryOpen();
    private bool heldAfterQueue;
    private int framesReleasedUnseen;

    public Vector2 PointerPosition { get; private set; }
    public bool PointerDown { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerUp { get; private set; }
    public float ScrollDelta { get; private set; }
    public bool TouchSupported => touches.Count > 0 || lastTouchPositions.Count > 0;
    public IReadOnlyList<TouchPoint> Touches => touches;
    public string TypedText { get; private set; } = "";
    public Vector2 ScreenSize => GameArea.Size;

    /// <summary>The part of the window the game is drawn in, in window pixels; the whole window until the host sets it.</summary>
    public Rect GameArea { get; set; } = new(0, 0, GetScreenWidth(), GetScreenHeight());

    public void Poll()
    {
        ReadTouches();
        var position = touches.Count > 0 ? touches[0].Position : GetMousePosition() - GameArea.Min;
        if (rawButtons != null) rawButtons.Drain(down => Queue(down, position));
        else Queue(touches.Count > 0 || IsMouseButtonDown(MouseButton.Left), position);
        ReleaseIfStuck(position);

        PointerDown = PointerUp = false;
        PointerPosition = position;
        if (edges.TryDequeue(out var edge))
        {
            PointerPosition = edge.At;
            PointerDown = edge.Down;
            PointerUp = !edge.Down;
            PointerHeld = edge.Down;
        }
        ScrollDelta = GetMouseWheelMove();
        ReadTypedText();
        ReadPressedKeys();
    }

    public void Dispose() => rawButtons?.Dispose();

    /// <summary>
    /// Queues an edge to the given state of the button, if it is one: a press counts when it lands in the
    /// game's area of this window, a release whenever the button is down.
    /// </summary>
    private void Queue(bool down, Vector2 position)
    {
        if (down == heldAfterQueue) return;
        if (down && (!IsCursorOnScreen() || !new Rect(Vector2.Zero, GameArea.Size).Contains(position))) return;
        heldAfterQueue = down;
        edges.Enqueue((down, position));
    }

    /// <summary>A release the raw events missed (the server dropped the connection's events) is taken from raylib's state after a few frames.</summary>
    private void ReleaseIfStuck(Vector2 position)
    {
        framesReleasedUnseen = heldAfterQueue && edges.Count == 0 && !IsMouseButtonDown(MouseButton.Left) ? framesReleasedUnseen + 1 : 0;
        if (framesReleasedUnseen > 3) Queue(false, position);
    }

    public bool IsKeyDown(string key) => KeyOf(key) is { } k && Raylib_cs.Raylib.IsKeyDown(k);
    public bool IsKeyPressed(string key) => KeyOf(key) is { } k && (keysPressed.Contains(k) || Raylib_cs.Raylib.IsKeyPressed(k));

    private static KeyboardKey? KeyOf(string key) => KeyNames.TryGetValue(key, out var k) ? k : null;

    private void ReadTouches()
    {
        touches.Clear();
        var count = GetTouchPointCount();
        var seen = new HashSet<int>();
        for (var i = 0; i < count; i++)
        {
            var id = GetTouchPointId(i);
            var position = GetTouchPosition(i) - GameArea.Min;
            var delta = lastTouchPositions.TryGetValue(id, out var last) ? position - last : Vector2.Zero;
            touches.Add(new TouchPoint(id, position, delta));
            lastTouchPositions[id] = position;
            seen.Add(id);
        }
        foreach (var gone in lastTouchPositions.Keys.Where(id => !seen.Contains(id)).ToList()) lastTouchPositions.Remove(gone);
    }

    private void ReadPressedKeys()
    {
        keysPressed.Clear();
        for (var k = GetKeyPressed(); k > 0; k = GetKeyPressed()) keysPressed.Add((KeyboardKey)k);
    }

    private void ReadTypedText()
    {
        typed.Clear();
        for (var c = GetCharPressed(); c > 0; c = GetCharPressed()) typed.Append(char.ConvertFromUtf32(c));
        TypedText = typed.ToString();
    }

    private static Dictionary<string, KeyboardKey> BuildKeyNames()
    {
        var names = new Dictionary<string, KeyboardKey>(StringComparer.OrdinalIgnoreCase)
        {
            [Keys.Enter] = KeyboardKey.Enter,
            [Keys.Backspace] = KeyboardKey.Backspace,
            [Keys.Escape] = KeyboardKey.Escape,
            ["Space"] = KeyboardKey.Space,
            ["Tab"] = KeyboardKey.Tab,
            ["Left"] = KeyboardKey.Left,
            ["Right"] = KeyboardKey.Right,
            ["Up"] = KeyboardKey.Up,
            ["Down"] = KeyboardKey.Down,
            ["Shift"] = KeyboardKey.LeftShift,
            ["Control"] = KeyboardKey.LeftControl,
        };
        for (var c = 'A'; c <= 'Z'; c++) names[c.ToString()] = KeyboardKey.A + (c - 'A');
        for (var d = '0'; d <= '9'; d++) names[d.ToString()] = KeyboardKey.Zero + (d - '0');
        for (var f = 1; f <= 12; f++) names[$"F{f}"] = KeyboardKey.F1 + (f - 1);
        return names;
    }
}
