/*
 * Checks the lock-button base class on small hand-built object trees instead of a played game.
 * xUnit creates a new instance per test, so each test has its own driver and screen, and Dispose
 * ends that driver. Both tests get their button from BuildUnder, then read the click count, the
 * listener count or the building found.
 */
using Game.Tests.Harness;
using Engine;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;

namespace Game.Tests.UI;

/// <summary>The lock-button base: its own object's button calls Click until the component is destroyed; Collect finds the building three levels up.</summary>
public sealed class LockButtonTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly UiScreen ui;

    public LockButtonTests() => ui = new UiScreen(game);

    public void Dispose() => game.Dispose();

    private sealed class Building : Component;

    private sealed class CountingLockButton : LockButton<Building>
    {
        public int Clicks;

        public override void Click() => Clicks++;
    }

    private CountingLockButton BuildUnder(GameObject parent)
    {
        // The click test finds the button by this name, so the two strings must match.
        var face = parent.CreateChild("LockButton");
        face.AddComponent(new Image());
        face.AddComponent(new Button());
        // Attached last, so the Image and Button are already on the object.
        return face.AddComponent(new CountingLockButton());
    }

    [Fact]
    public void A_click_on_its_button_calls_Click_and_after_destruction_the_button_has_no_listener()
    {
        var lockButton = BuildUnder(ui.Screen.GameObject);

        game.Click("LockButton");
        Assert.Equal(1, lockButton.Clicks);

        // Taken before Destroy so that the listener count can still be read afterwards.
        var button = lockButton._button!;
        lockButton.Destroy();
        Assert.Equal(0, button.OnClick.ListenerCount);
    }

    [Fact]
    public void Collect_finds_the_building_three_levels_up_even_when_it_is_switched_off()
    {
        var top = ui.Screen.GameObject.CreateChild("Top");
        var building = top.CreateChild("Stage").AddComponent(new Building());
        building.GameObject.SetActive(false);
        // From LockButton, three steps up are Buttons, Canvas and Top; the building sits on Top's
        // other child, Stage.
        var lockButton = BuildUnder(top.CreateChild("Canvas").CreateChild("Buttons"));

        lockButton.Collect();

        Assert.Same(building, lockButton.MapBuilding);
    }
}
