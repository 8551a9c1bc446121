/*
 * Checks the order of pointer events around a press, when a click counts, and which state a button
 * shows meanwhile. Scripted input drives a UiScene, and recorder panels or button listeners note
 * what arrives. A press belongs to the element where it began: that element gets the up wherever
 * the pointer is, and a click follows only if the release happens over it. The last test also
 * covers the static log, which it must hand back in working order.
 */
using System.Numerics;
using Engine.Tests.UI;
using Engine.UI;

namespace Engine.Tests.Input;

/// <summary>Down, up and click rules, and the button states a renderer tints by.</summary>
public sealed class PressAndClickTests
{
    /// <summary>
    /// The two areas leave a gap from 100 to 200 along X, so the pointer can be over neither of
    /// them.
    /// </summary>
    private static readonly Rect Left = new(0, 0, 100, 100);
    private static readonly Rect Right = new(200, 0, 100, 100);

    [Fact]
    public void Press_on_one_element_and_release_on_another_sends_the_up_to_the_first_and_no_click()
    {
        var ui = new UiScene();
        var journal = new List<string>();
        UiScene.Panel(ui.Canvas.GameObject, "a", Left, journal);
        UiScene.Panel(ui.Canvas.GameObject, "b", Right, journal);

        // The first move lands at (150, 50) in the gap, giving the exit, and the second at (250,
        // 50), giving the enter on b. The up still goes to a, and b gets neither an up nor a
        // click.
        ui.Input.Drag(new Vector2(50, 50), new Vector2(250, 50), moveFrames: 2);
        ui.Play();

        Assert.Equal(["a.enter", "a.down", "a.exit", "b.enter", "a.up"], journal);
    }

    [Fact]
    public void Leaving_and_coming_back_before_the_release_still_clicks()
    {
        var ui = new UiScene();
        var journal = new List<string>();
        UiScene.Panel(ui.Canvas.GameObject, "a", Left, journal);

        ui.Input.Press(new Vector2(50, 50));
        ui.Input.Move(new Vector2(400, 400));
        // The click depends on where the release happens, not on the path to it, so the exit in
        // between does not cancel it.
        ui.Input.Move(new Vector2(60, 60));
        ui.Input.Release();
        ui.Play();

        Assert.Equal(["a.enter", "a.down", "a.exit", "a.enter", "a.up", "a.click"], journal);
    }

    [Fact]
    public void The_event_data_carries_the_press_and_the_release_points()
    {
        var ui = new UiScene();
        var a = UiScene.Panel(ui.Canvas.GameObject, "a", Left, new List<string>());

        ui.Input.Press(new Vector2(10, 20));
        ui.Input.Move(new Vector2(30, 40));
        ui.Input.Release();
        ui.Play();

        // The click is the last event delivered, after the up. It keeps both points: the release
        // as Position and the start as PressPosition.
        var click = a.Received[^1];
        Assert.Equal(new Vector2(30, 40), click.Position);
        Assert.Equal(new Vector2(10, 20), click.PressPosition);
        Assert.Same(a.GameObject, click.PressedObject);
        // A screen element has no point in the world, so this stays null; a collider hit fills it
        // in.
        Assert.Null(click.WorldPosition);
    }

    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_button_that_is_not_interactable_itself_or_under_its_group_gets_no_click(bool buttonInteractable, bool groupInteractable, int expectedClicks)
    {
        var ui = new UiScene();
        var window = UiScene.Element(ui.Canvas.GameObject, "window", new Rect(0, 0, 540, 960));
        // The button sits inside this group, so switching off either one is enough to disable it.
        window.AddComponent(new CanvasGroup { Interactable = groupInteractable });
        var button = UiScene.AddButton(window, "button", Left);
        button.Interactable = buttonInteractable;
        var clicks = 0;
        var downs = 0;
        var ups = 0;
        button.OnClick.AddListener(() => clicks++);
        button.OnDown.AddListener(() => downs++);
        button.OnUp.AddListener(() => ups++);

        ui.Input.Click(new Vector2(50, 50));
        ui.Play();

        Assert.Equal(expectedClicks, clicks);
        Assert.Equal(expectedClicks, downs);
        // The up is raised even on a disabled button, unlike the down and the click, so an OnUp
        // listener cannot assume that a down came before it.
        Assert.Equal(1, ups);
        // The pointer still rests on the button after the click, so an enabled one ends
        // highlighted and not normal.
        Assert.Equal(expectedClicks == 1 ? SelectionState.Highlighted : SelectionState.Disabled, button.State);
    }

    [Fact]
    public void A_button_shows_highlighted_pressed_and_normal_as_the_pointer_works_it()
    {
        var ui = new UiScene();
        var button = UiScene.AddButton(ui.Canvas.GameObject, "button", Left);
        var states = new List<SelectionState>();
        // Runs one frame, which uses up one queued input step, and notes the state that results
        // from it.
        void Step()
        {
            ui.Host.RunFrame();
            states.Add(button.State);
        }

        states.Add(button.State);
        ui.Input.Move(new Vector2(50, 50));
        Step();
        ui.Input.Press(new Vector2(50, 50));
        Step();
        // Leaving with the button still held shows highlighted, not pressed; the state falls back
        // to normal only at the release outside.
        ui.Input.Move(new Vector2(400, 50));
        Step();
        ui.Input.Release();
        Step();

        Assert.Equal([SelectionState.Normal, SelectionState.Highlighted, SelectionState.Pressed, SelectionState.Highlighted, SelectionState.Normal], states);
        Assert.Equal(button.Colors.Normal, button.CurrentColor);
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_the_frame_goes_on()
    {
        var ui = new UiScene();
        var button = UiScene.AddButton(ui.Canvas.GameObject, "button", Left);
        var journal = new List<string>();
        // Sits on the same object as the button, so its click entry shows that the other handlers
        // still run after the listener throws.
        button.GameObject.AddComponent(new PointerRecorder { Journal = journal });
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        var errors = new List<string>();
        void Collect(LogLevel level, string message)
        {
            if (level == LogLevel.Error) errors.Add(message);
        }
        // Keeps the expected error out of the test output. The log is static and outlives this
        // test, so the finally block must unsubscribe and turn the console on again even when the
        // run fails.
        Log.WriteToConsole = false;
        Log.MessageLogged += Collect;
        try
        {
            ui.Input.Click(new Vector2(50, 50));
            ui.Play();
        }
        finally
        {
            Log.MessageLogged -= Collect;
            Log.WriteToConsole = true;
        }

        // The log entry has to hold the exception's text and the quoted name of the object, so
        // that a failing listener can be found.
        Assert.Contains(errors, e => e.Contains("boom") && e.Contains("'button'"));
        Assert.Contains("button.click", journal);
    }
}
