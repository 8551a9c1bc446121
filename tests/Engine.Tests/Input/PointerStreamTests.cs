/*
 * Checks the pointer events raised for the whole screen, the pressed and hovered objects, and how
 * scripted input is spread over frames. Calls on the scripted input queue up, and each queued step
 * is used by one frame, or by one Poll when no scene is involved. The expected frame numbers
 * therefore follow from the order of the calls.
 */
using System.Numerics;
using Engine.Input;
using Engine.Tests.UI;
using Engine.UI;

namespace Engine.Tests.Input;

/// <summary>The whole-pointer stream the game's camera scrolling and zoom read.</summary>
public sealed class PointerStreamTests
{
    [Fact]
    public void Down_held_up_and_scroll_arrive_in_their_frames_with_their_positions()
    {
        var ui = new UiScene();
        var events = ui.Scene.Events;
        var log = new List<string>();
        // Formats with the invariant culture, so that a value such as -1.5 reads the same on a
        // machine that uses a decimal comma.
        void Note(FormattableString what) => log.Add($"{ui.Scene.Time.FrameCount}: {FormattableString.Invariant(what)}");
        events.PointerWentDown += p => Note($"down {p}");
        events.PointerHeldAt += p => Note($"held {p}");
        events.PointerWentUp += p => Note($"up {p}");
        events.Scrolled += d => Note($"scroll {d}");

        // Takes four frames: the press, two moves of half the way each, and the release. The
        // scroll thus lands in frame 5.
        ui.Input.Drag(new Vector2(0, 0), new Vector2(10, 20), moveFrames: 2);
        ui.Input.Scroll(-1.5f);
        ui.Play();

        Assert.Equal([
            "1: down <0, 0>", "1: held <0, 0>",
            "2: held <5, 10>",
            "3: held <10, 20>",
            "4: up <10, 20>",
            "5: scroll -1.5",
        ], log);
    }

    [Fact]
    public void The_pressed_object_is_known_while_the_button_is_held()
    {
        var ui = new UiScene();
        var panel = UiScene.Panel(ui.Canvas.GameObject, "panel", new Rect(0, 0, 100, 100), new List<string>());
        var events = ui.Scene.Events;

        ui.Input.Press(new Vector2(50, 50));
        ui.Input.Move(new Vector2(300, 300));
        ui.Host.RunFrames(2);
        // After the second frame the pointer is far off the panel, so hover is empty, yet the
        // press stays bound to the panel until the release.
        Assert.Same(panel.GameObject, events.PressedObject);
        Assert.Null(events.HoveredObject);
        Assert.False(events.IsPointerOverUI);

        ui.Input.Release();
        ui.Host.RunFrame();
        Assert.Null(events.PressedObject);
    }

    [Fact]
    public void Scripted_keys_and_touches_last_their_frame()
    {
        var input = new ScriptedInput();
        input.PressKey(Keys.Enter);
        input.HoldKey("A");
        input.Touch(new TouchPoint(0, new Vector2(1, 2), new Vector2(3, 4)));
        input.ReleaseKey("A");

        // The four queued calls take one poll each: Enter, A going down, the touch, A going up.
        // Enter and the touch are gone at the next poll, while A stays down between its two calls.
        input.Poll();
        Assert.True(input.IsKeyPressed(Keys.Enter) && input.IsKeyDown(Keys.Enter));
        input.Poll();
        Assert.False(input.IsKeyDown(Keys.Enter));
        // Key names match regardless of case: the key held as "A" is also found as "a".
        Assert.True(input.IsKeyPressed("a") && input.IsKeyDown("A"));
        input.Poll();
        Assert.False(input.IsKeyPressed("A"));
        Assert.True(input.IsKeyDown("A"));
        Assert.Single(input.Touches);
        input.Poll();
        Assert.Empty(input.Touches);
        Assert.False(input.IsKeyDown("A"));
    }
}
