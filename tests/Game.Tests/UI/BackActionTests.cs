/*
 * Opens one window at a time in the real scene through the UIManager, presses Escape and checks
 * whether the window went away. The offline income window is the exception that must stay open.
 */
using Engine.Input;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

namespace Game.Tests.UI;

/// <summary>Esc, the desktop's back action, on the open window of the real scene.</summary>
public class BackActionTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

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
        game.StartGame();
        game.RunFrames(2);
        var manager = game.Host.Scene.FindComponent<UIManager>()!;
        var window = game.Host.Scene.Find(windowName)!.GetComponent<UIWindow>()!;
        manager.RequestOpen(window);
        game.RunSeconds(1);
        // Confirms that the requested window is in front; otherwise a null OpenWindow later could
        // pass for a successful close.
        Assert.Same(window, manager.OpenWindow);

        ((ScriptedInput)game.Host.Scene.Events.Input).PressKey(Engine.Input.Keys.Escape);
        game.RunSeconds(1);

        Assert.Equal(closes, manager.OpenWindow == null);
        Assert.Equal(!closes, window.IsVisible);
        // The window, the manager and the shared input hold must agree, or the game would stay
        // blocked after a close.
        Assert.Equal(!closes, Utils.IsUIOpened);
    }
}
