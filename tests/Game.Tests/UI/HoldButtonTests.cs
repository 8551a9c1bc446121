/*
 * Checks that a HoldButton fires once per long press and forgets a press that ended early.
 * BuildHoldButton must come first, as it creates the object that ui.Press finds by name and counts
 * its events in holds.
 */
using Game.Tests.Harness;
using Assets.Scripts;
using Engine.UI;

namespace Game.Tests.UI;

public sealed class HoldButtonTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly UiScreen ui;

    public HoldButtonTests() => ui = new UiScreen(game);

    public void Dispose() => game.Dispose();

    private int holds;

    private void BuildHoldButton()
    {
        var gameObject = ui.Screen.GameObject.CreateChild("Hold");
        gameObject.AddComponent(new Image());
        gameObject.AddComponent(new HoldButton())._onHold.AddListener(() => holds++);
        game.RunFrame();
    }

    [Fact]
    public void Held_for_its_duration_it_fires_once_however_long_it_stays_down()
    {
        BuildHoldButton();

        ui.Press("Hold");
        game.RunSeconds(HoldButton.DefaultDuration - 0.5);
        Assert.Equal(0, holds);
        // Runs far past the duration with the button still down, so a repeated event would raise
        // the count above one.
        game.RunSeconds(6);

        Assert.Equal(1, holds);
    }

    [Fact]
    public void Released_just_before_its_duration_it_starts_again_from_nothing_on_the_next_press()
    {
        BuildHoldButton();

        ui.Press("Hold");
        game.RunSeconds(HoldButton.DefaultDuration - 0.1);
        ui.Release();
        ui.Press("Hold");
        // The first press ended 0.1 seconds short, so any time carried over from it would have
        // fired the event during this wait.
        game.RunSeconds(HoldButton.DefaultDuration - 0.5);
        Assert.Equal(0, holds);

        game.RunSeconds(1);
        Assert.Equal(1, holds);
    }
}
