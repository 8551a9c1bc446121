using Engine.Input;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

namespace Game.Tests.UI;

/// <summary>Esc, the desktop's back action, on the open window of the real scene.</summary>
public class BackActionTests : GameSceneTest
{
    [Theory]
    [InlineData(SettingsWindowBuilder.WindowName, true)]
    [InlineData(BonusPanelBuilder.WindowName, true)]
    [InlineData(BoosterPanelBuilder.WindowName, true)]
    [InlineData(CityViewLockButton.WindowName, true)]
    [InlineData(Quenmoor.Gen2.Worker.WorkerWindowBuilder.WindowName, true)]
    [InlineData(InstituteBonusWindowBuilder.WindowName, true)]
    [InlineData(OfflineIncomeWindowBuilder.WindowName, false)] // closed only by a claim
    public void Esc_closes_the_open_window_where_the_window_can_be_closed(string windowName, bool closes)
    {
        StartGame();
        RunFrames(2);
        var manager = Host.Scene.FindComponent<UIManager>()!;
        var window = Host.Scene.Find(windowName)!.GetComponent<UIWindow>()!;
        manager.RequestOpen(window);
        RunSeconds(1);
        Assert.Same(window, manager.OpenWindow);

        ((ScriptedInput)Host.Scene.Events.Input).PressKey(Engine.Input.Keys.Escape);
        RunSeconds(1);

        Assert.Equal(closes, manager.OpenWindow == null);
        Assert.Equal(!closes, window.IsVisible);
        Assert.Equal(!closes, Utils.IsUIOpened);
    }
}
