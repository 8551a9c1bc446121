/*
 * Drives a Button3D with pointer input in a scene of its own and checks its scale, the look shown,
 * its events, sounds and vibrations. The constructor adds the camera and ray caster, and Build
 * then makes the button in the wanted state and attaches the listeners that fill clicks and
 * stateEvents. From there a test sets State or moves the pointer, lets ui.Settle run the tweens
 * out, and only then reads the scale or the counters. xUnit makes a new instance for each case, so
 * the counters start at zero.
 */
using Game.Tests.Harness;
using System.Numerics;
using Engine.Physics;
using Engine.Rendering;
using Engine.Services;
using Quenmoor;
using Quenmoor.Gen2.Behaviours;

namespace Game.Tests.UI;

public sealed class Button3DTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly UiScreen ui;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Half of a 540 by 960 screen, where an object straight ahead of the camera shows; Aside lies
    /// near a corner, off the button.
    /// </summary>
    private static readonly Vector2 Centre = new(270, 480);
    private static readonly Vector2 Aside = new(20, 20);

    private readonly List<Button3DState> stateEvents = new();
    private int clicks;

    public Button3DTests()
    {
        ui = new UiScreen(game);
        var eye = game.Scene.CreateObject("Camera");
        eye.AddComponent(new Camera());
        eye.AddComponent(new PhysicsRaycaster());
    }

    private Button3D Build(Button3DState state)
    {
        var button = Button3DBuilder.Build(game.Scene.CreateObject("World"), "Button3D", ui.Buttons, ui.Sounds, state);
        // Five units along the camera's axis, so that the pointer at Centre meets the button.
        button.Transform.LocalPosition = new Vector3(0, 0, 5);
        button.onClick.AddListener(() => clicks++);
        // The listener is added after the builder was given the start state, so the list holds the
        // changes a test makes later, in order.
        button.onStateChanged.AddListener(stateEvents.Add);
        return button;
    }

    private float Scale(Button3D button) => button.Transform.LocalScale.X;

    private int Vibrations => game.Scene.GetService<Haptics>().VibrationCount;

    [Theory]
    [InlineData(Button3DState.HIDDEN, 0f, null)]
    [InlineData(Button3DState.LOCKED, 1f, Button3DBuilder.LockedName)]
    [InlineData(Button3DState.DEACTIVE, 1f, Button3DBuilder.DeactiveName)]
    [InlineData(Button3DState.ACTIVE, 1f, Button3DBuilder.ActiveName)]
    [InlineData(Button3DState.MAXED, 1f, Button3DBuilder.MaxedName)]
    public void A_button_grows_from_nothing_into_its_start_state_with_only_that_look_on(Button3DState state, float scale, string? look)
    {
        var button = Build(state);
        // Read before a frame has run: the scale starts at 0 even for the states that end at 1.
        Assert.Equal(0f, Scale(button));

        ui.Settle();

        Assert.Equal(scale, Scale(button));
        var shown = button.GameObject.Children.Where(c => c.ActiveSelf).Select(c => c.Name);
        // A null look stands for no active child at all, as HIDDEN expects.
        Assert.Equal(look == null ? [] : [look], shown);
    }

    [Fact]
    public void Changing_state_tweens_the_scale_and_reports_but_the_same_state_does_nothing()
    {
        var button = Build(Button3DState.ACTIVE);
        ui.Settle();

        button.State = Button3DState.ACTIVE;
        // Counted at once, without running a frame, so a tween started by the setter could not
        // have finished unseen.
        Assert.Equal(0, game.Scene.Tweens.Count);

        button.State = Button3DState.HIDDEN;
        game.RunSeconds(Button3D.ScalingDuration / 2);
        // Both ends are left out of the range, so a scale that jumped straight to 0, or never left
        // 1, fails here.
        Assert.InRange(Scale(button), 0.01f, 0.99f);
        ui.Settle();
        Assert.Equal(0f, Scale(button));

        button.State = Button3DState.MAXED;
        ui.Settle();
        Assert.Equal(1f, Scale(button));
        Assert.Equal([Button3DState.HIDDEN, Button3DState.MAXED], stateEvents);
    }

    [Fact]
    public void An_active_button_grows_when_hovered_shrinks_when_pressed_and_rests_again_after()
    {
        var button = Build(Button3DState.ACTIVE);
        ui.Settle();

        game.Input.Move(Centre);
        ui.Settle();
        Assert.Equal(Button3D.SelectedScale, Scale(button));

        game.Input.Press(Centre);
        ui.Settle();
        Assert.Equal(Button3D.PressedScale, Scale(button));

        game.Input.Release();
        ui.Settle();
        // The pointer is still over the button, yet after a release the scale rests at NormalScale
        // and not at SelectedScale.
        Assert.Equal(Button3D.NormalScale, Scale(button));
    }

    [Fact]
    public void While_a_window_is_open_hovering_changes_nothing_a_click_is_ignored_and_leaving_still_rests()
    {
        var button = Build(Button3DState.ACTIVE);
        // The window has to be open before the pointer arrives, because the hover itself is part
        // of what must be ignored.
        ui.Manager.RequestOpen(ui.Window("A"));
        ui.Settle();

        game.Input.Move(Centre);
        ui.Settle();
        Assert.Equal(1f, Scale(button));
        game.Input.Click(Centre);
        game.Input.Move(Aside);
        ui.Settle();

        Assert.Equal(1f, Scale(button));
        Assert.Equal((0, 0, 0), (clicks, ui.ClickSound.Plays, ui.UnavailableSound.Plays));
    }

    [Theory]
    [InlineData(Button3DState.ACTIVE, 1, 1, 0)]
    [InlineData(Button3DState.LOCKED, 0, 0, 1)]
    [InlineData(Button3DState.DEACTIVE, 0, 0, 1)]
    [InlineData(Button3DState.MAXED, 0, 0, 1)]
    public void Only_an_active_button_clicks_and_vibrates_every_other_state_plays_the_unavailable_sound(
        Button3DState state, int expectedClicks, int clickedSounds, int unavailableSounds)
    {
        Build(state);
        ui.Settle();

        game.Input.Click(Centre);
        ui.Settle();

        Assert.Equal((expectedClicks, clickedSounds, unavailableSounds), (clicks, ui.ClickSound.Plays, ui.UnavailableSound.Plays));
        // Vibrations follow the clicks: 1 for ACTIVE and 0 for the three states that refuse.
        Assert.Equal(expectedClicks, Vibrations);
    }
}
