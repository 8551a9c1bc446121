/*
 * Checks the shared behaviour of BaseButton and its variants on a small UI screen: look, sounds,
 * clicks and the hold on game input. Each test builds one button named "Button", presses it
 * through UiScreen or clicks it through the driver, then reads its first graphic, the sound
 * counters and Utils.IsUIOpened. That flag is shared with windows, so several tests watch who
 * still holds it after a release.
 */
using Game.Tests.Harness;
using System.Numerics;
using Quenmoor;
using Quenmoor.Gen2.Behaviours;

namespace Game.Tests.UI;

public sealed class BaseButtonTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly UiScreen ui;

    public BaseButtonTests() => ui = new UiScreen(game);

    public void Dispose() => game.Dispose();

    private int clicks;

    /// <summary>
    /// Counts clicks and runs one frame, so the new button is part of the running scene before the
    /// first press.
    /// </summary>
    private T Listen<T>(T button) where T : BaseButton
    {
        button.onClick.AddListener(() => clicks++);
        game.RunFrame();
        return button;
    }

    private SimpleButton Simple() => Listen(ButtonBuilder.BuildSimpleButton(ui.Screen.GameObject, "Button", ui.Buttons, ui.Sounds));

    /// <summary>
    /// Looks at the first graphic alone; scale and colour are read together so one assertion can
    /// compare both.
    /// </summary>
    private (Vector3 Scale, Engine.Rendering.Color Color) Look(BaseButton button) =>
        (button.graphics[0].graphic.Transform.LocalScale, button.graphics[0].graphic.Color);

    [Fact]
    public void A_held_button_grows_in_its_pressed_colour_and_holds_the_input_until_released_then_clicks_with_its_sound()
    {
        var button = Simple();

        ui.Press("Button");
        Assert.True(Utils.IsUIOpened);
        Assert.Equal((new Vector3(1.1f), ui.Buttons.button.pressed), Look(button));

        ui.Release();
        Assert.False(Utils.IsUIOpened);
        Assert.Equal((Vector3.One, ui.Buttons.button.normal), Look(button));
        // The order is clicks, click sounds, unavailable sounds; the press adds nothing by itself
        // and the release makes one of each of the first two.
        Assert.Equal((1, 1, 0), (clicks, ui.ClickSound.Plays, ui.UnavailableSound.Plays));
    }

    [Fact]
    public void An_unavailable_button_takes_no_hold_and_its_click_plays_only_the_unavailable_sound_and_shakes_it_back_to_its_place()
    {
        var button = Simple();
        button.Interactable = false;
        Assert.Equal(ui.Buttons.button.disabled, Look(button).Color);
        var rect = Engine.UI.RectTransform.Of(button.GameObject);
        // Taken before the first refusal. Were the second shake to start from a displaced
        // position, the button would end up away from this point.
        var home = rect.AnchoredPosition;

        ui.Press("Button");
        Assert.False(Utils.IsUIOpened);
        ui.Release();
        // A second refusal during the shake keeps the first one's resting place.
        game.RunFrames(3);
        ui.Press("Button");
        ui.Release();

        Assert.Equal((0, 0, 2), (clicks, ui.ClickSound.Plays, ui.UnavailableSound.Plays));
        Assert.Equal((Vector3.One, ui.Buttons.button.disabled), Look(button));
        var sideways = 0f;
        // Counts a sixtieth of a second per frame and runs 0.1 s beyond the shake, so the final
        // position is the settled one.
        for (var t = 0f; t < BaseButton.RefusalDuration + 0.1f; t += 1f / 60)
        {
            game.RunFrame();
            Assert.Equal(home.Y, rect.AnchoredPosition.Y);
            sideways = MathF.Max(sideways, MathF.Abs(rect.AnchoredPosition.X - home.X));
        }
        // The sway must be visible, at least 2 units, yet stay within the RefusalShake share of
        // the button's width.
        Assert.InRange(sideways, 2f, BaseButton.RefusalShake * rect.LocalRect.Width);
        Assert.Equal(home, rect.AnchoredPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_refused_click_shakes_the_button_and_it_shakes_while_the_game_is_paused(bool interactable)
    {
        var button = Simple();
        button.Interactable = interactable;
        // Scaled time stands still, so any movement seen must come from unscaled time.
        game.Host.Scene.Time.TimeScale = 0f;
        var rect = Engine.UI.RectTransform.Of(button.GameObject);
        var home = rect.AnchoredPosition;

        game.Click("Button");
        var moved = false;
        for (var frame = 0; frame < 10; frame++)
        {
            game.RunFrame();
            // Gathers over ten frames, since a swinging button may cross its resting place in any
            // single one.
            moved |= rect.AnchoredPosition != home;
        }

        Assert.Equal(!interactable, moved);
    }

    /// <summary>
    /// The button and the forced window both hold the input. Releasing the button gives up its own
    /// hold alone; the flag falls when the window closes.
    /// </summary>
    [Fact]
    public void Releasing_a_button_while_a_forced_window_is_open_keeps_the_input_held_for_the_window()
    {
        Simple();
        var window = ui.Window("Forced");

        ui.Press("Button");
        ui.Manager.ForceWindow(window);
        ui.Release();
        Assert.True(Utils.IsUIOpened);

        ui.Manager.Close();
        Assert.False(Utils.IsUIOpened);
    }

    /// <summary>
    /// A button switched off in mid-press gets no normal release, so it must drop the hold and its
    /// enlarged scale by itself, or the input would stay blocked.
    /// </summary>
    [Fact]
    public void A_button_switched_off_while_held_lets_go_of_the_input()
    {
        var button = Simple();

        ui.Press("Button");
        button.GameObject.SetActive(false);

        Assert.False(Utils.IsUIOpened);
        Assert.Equal(Vector3.One, Look(button).Scale);
    }

    /// <summary>
    /// Locked changes the look, not Interactable: the text gives way to the lock icon and the
    /// colour turns to the disabled one, yet a click still counts with the normal sound.
    /// </summary>
    [Fact]
    public void A_locked_station_button_looks_locked_yet_still_clicks_while_interactable()
    {
        var button = Listen(ButtonBuilder.BuildStationButton(ui.Screen.GameObject, "Button", ui.Buttons, ui.Sounds));
        var (text, lockIcon) = (button.GameObject.Find(ButtonBuilder.TextName)!, button.GameObject.Find(ButtonBuilder.LockName)!);
        Assert.Equal((true, false), (text.ActiveSelf, lockIcon.ActiveSelf));

        button.Locked = true;
        Assert.Equal((false, true), (text.ActiveSelf, lockIcon.ActiveSelf));
        Assert.Equal(ui.Buttons.button.disabled, Look(button).Color);

        game.Click("Button");
        Assert.Equal((1, 1, 0), (clicks, ui.ClickSound.Plays, ui.UnavailableSound.Plays));
        // The release after a click must not put the normal colour back while the button is
        // locked.
        Assert.Equal(ui.Buttons.button.disabled, Look(button).Color);

        button.Locked = false;
        Assert.Equal((true, false), (text.ActiveSelf, lockIcon.ActiveSelf));
        Assert.Equal(ui.Buttons.button.normal, Look(button).Color);
    }

    [Fact]
    public void The_counter_button_shows_its_count_in_a_badge_that_comes_and_goes()
    {
        var button = Listen(ButtonBuilder.BuildButtonWithCounter(ui.Screen.GameObject, "Button", ui.Buttons, ui.Sounds));

        button.SetText("Level 3");
        button.SetCounter(12);
        button.HideCounter();

        Assert.Equal("Level 3", button.textField!.Value);
        // Hiding the badge switches off its container and leaves the text, so "12" is still there
        // when it is shown again.
        Assert.Equal("12", button.counterText!.Value);
        Assert.False(button.counterContainer!.ActiveSelf);
        button.ShowCounter();
        Assert.True(button.counterContainer.ActiveSelf);
    }
}
