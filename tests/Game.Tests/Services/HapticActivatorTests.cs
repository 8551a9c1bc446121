/*
 * Checks the vibration switch against the stored setting, the Haptics service and the on and off
 * objects. The constructor gives the driver a LocalizedScene, and AddSwitch then adds a
 * HapticActivator to it. The stored value must be written before AddSwitch, because the component
 * takes it up when added.
 */
using Game.Tests.Harness;
using Engine.Services;
using Quenmoor.Ostravel.Services;

namespace Game.Tests.Services;

public class HapticActivatorTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly LocalizedScene localized;

    public HapticActivatorTests() => localized = new LocalizedScene(game);

    public void Dispose() => game.Dispose();

    private HapticActivator AddSwitch(string name = "Haptics")
    {
        var panel = localized.Root.CreateChild(name);
        return panel.AddComponent(new HapticActivator { buttonOn = panel.CreateChild("On"), buttonOff = panel.CreateChild("Off") });
    }

    private Haptics Haptics => game.Host.Scene.GetService<Haptics>();

    [Theory]
    [InlineData(null, false)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void The_stored_switch_turns_vibration_on_only_for_1(int? stored, bool active)
    {
        // Null leaves the key unwritten. A stored 2 counts as off and is replaced by 0, as the
        // last assertion shows.
        if (stored is int value) game.Store.SetInt(HapticActivator.ActiveKey, value);

        var activator = AddSwitch();
        Haptics.Vibrate();

        Assert.Equal(active, Haptics.Enabled);
        Assert.Equal(active ? 1 : 0, Haptics.VibrationCount);
        Assert.Equal((active, !active), (activator.buttonOn!.ActiveSelf, activator.buttonOff!.ActiveSelf));
        Assert.Equal(active ? 1 : 0, game.Store.GetInt(HapticActivator.ActiveKey));
    }

    [Fact]
    public void Switching_on_is_saved_and_survives_a_restart_switching_off_stops_vibrations()
    {
        AddSwitch().SetActive(true);
        Assert.Equal(1, game.Store.GetInt(HapticActivator.ActiveKey));

        // In this new scene nothing is switched on by hand, so vibration can only be enabled by
        // the saved setting.
        var restarted = Engine.HeadlessHost.Create().Scene;
        restarted.CreateObject("Haptics").AddComponent<HapticActivator>();
        Assert.True(restarted.GetService<Haptics>().Enabled);

        var activator = AddSwitch("Again");
        activator.SetActive(false);
        Haptics.Vibrate();
        Assert.Equal(0, Haptics.VibrationCount);
    }
}
