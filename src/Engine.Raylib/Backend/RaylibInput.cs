using System.Numerics;
using System.Text;
using Engine.Input;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// The window's mouse, touches and keyboard: the left button (or the first touch) is the primary pointer,
/// the wheel is the scroll axis. Read once a frame, after raylib has polled its events.
/// </summary>
public sealed class RaylibInput : IInputBackend
{
    private static readonly Dictionary<string, KeyboardKey> KeyNames = BuildKeyNames();
    private readonly List<TouchPoint> touches = new();
    private readonly Dictionary<int, Vector2> lastTouchPositions = new();
    private readonly StringBuilder typed = new();

    public Vector2 PointerPosition { get; private set; }
    public bool PointerDown { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerUp { get; private set; }
    public float ScrollDelta { get; private set; }
    public bool TouchSupported => touches.Count > 0 || lastTouchPositions.Count > 0;
    public IReadOnlyList<TouchPoint> Touches => touches;
    public string TypedText { get; private set; } = "";
    public Vector2 ScreenSize { get; private set; } = new(GetScreenWidth(), GetScreenHeight());

    public void Poll()
    {
        ScreenSize = new Vector2(GetScreenWidth(), GetScreenHeight());
        ReadTouches();
        var wasHeld = PointerHeld;
        PointerPosition = touches.Count > 0 ? touches[0].Position : GetMousePosition();
        PointerHeld = touches.Count > 0 || IsMouseButtonDown(MouseButton.Left);
        // A press and release inside one frame still counts as both.
        PointerDown = (!wasHeld && PointerHeld) || (!wasHeld && IsMouseButtonPressed(MouseButton.Left));
        PointerUp = (wasHeld && !PointerHeld) || (PointerDown && !PointerHeld);
        ScrollDelta = GetMouseWheelMove();
        ReadTypedText();
    }

    public bool IsKeyDown(string key) => KeyOf(key) is { } k && Raylib_cs.Raylib.IsKeyDown(k);
    public bool IsKeyPressed(string key) => KeyOf(key) is { } k && Raylib_cs.Raylib.IsKeyPressed(k);

    private static KeyboardKey? KeyOf(string key) => KeyNames.TryGetValue(key, out var k) ? k : null;

    private void ReadTouches()
    {
        touches.Clear();
        var count = GetTouchPointCount();
        var seen = new HashSet<int>();
        for (var i = 0; i < count; i++)
        {
            var id = GetTouchPointId(i);
            var position = GetTouchPosition(i);
            var delta = lastTouchPositions.TryGetValue(id, out var last) ? position - last : Vector2.Zero;
            touches.Add(new TouchPoint(id, position, delta));
            lastTouchPositions[id] = position;
            seen.Add(id);
        }
        foreach (var gone in lastTouchPositions.Keys.Where(id => !seen.Contains(id)).ToList()) lastTouchPositions.Remove(gone);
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
