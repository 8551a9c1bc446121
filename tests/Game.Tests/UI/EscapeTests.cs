/*
 * Opens windows of the real scene and checks that Esc closes the top one and nothing beneath it.
 * The first test goes through the windows that carry BackCloses, using the UIManager to open them
 * and to see what is left. The second lays the privacy screen over the settings window and closes
 * it by key and by button. Both leave a second after opening or closing, so that a window has
 * settled before the next step.
 */
using Engine;
using Engine.Input;
using Engine.Services;
using Engine.UI;
using Game.Tests.Harness;
using Quenmoor.Gen2.Offline;
using Quenmoor.Gen2.View;
using Quenmoor.Startup;
using Quenmoor.UI;

namespace Game.Tests.UI;

/// <summary>Esc closes what a close button closes: every closable window of the real scene, and the publisher's pages over them.</summary>
public class EscapeTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first frame lets the key press be handled, and the second after it lets the closing
    /// finish.
    /// </summary>
    private void PressEscape()
    {
        game.Input.PressKey(Keys.Escape);
        game.RunFrame();
        game.RunSeconds(1);
    }

    [Fact]
    public void Esc_closes_every_window_that_has_a_close_button()
    {
        game.Store.SetString("player_gold", "5000");
        game.StartGame();
        game.RunSeconds(2);
        var manager = game.Host.Scene.FindComponent<UIManager>()!;
        var layer = UIManagerBuilder.WindowLayer(manager);
        // Inactive objects are included because a window that is closed at this point may be
        // inactive. Windows outside a canvas are left out, and so is the connection window.
        var closable = game.Host.Scene.FindComponents<BackCloses>(includeInactive: true)
            .Select(b => b.GameObject.GetComponent<UIWindow>()!)
            .Where(w => w.GameObject.GetComponentInParent<Canvas>() != null && w.GameObject.Name != NoInternetWindowBuilder.WindowName)
            .ToList();
        Assert.NotEmpty(closable);
        // Names are collected instead of failing at the first, so one run reports every window
        // that Esc left open.
        var stayed = new List<string>();

        foreach (var window in closable)
        {
            manager.RequestOpen(window);
            game.RunSeconds(1);
            Assert.Same(window, manager.OpenWindow);
            PressEscape();
            if (manager.OpenWindow != null) stayed.Add(window.GameObject.Name);
            // Closes what Esc may have left open, so one failure does not spoil the round for the
            // next window.
            manager.Close();
            game.RunSeconds(1);
        }
        Assert.True(stayed.Count == 0, "Esc left open: " + string.Join(", ", stayed));
        Assert.True(layer.ActiveInHierarchy);
    }

    [Fact]
    public void The_privacy_screen_over_the_settings_closes_alone_by_Esc_and_by_its_button()
    {
        var services = new PublisherServices(new PublisherServicesOptions { Clock = game.Clock });
        // The splash is switched off by hand so that it does not stand in the way of the clicks
        // below.
        GameSceneBuilder.Build(game.Host.Scene, DataFolder.Path, game.Store, services).Tutorial.Splash.GameObject.SetActive(false);
        game.RunSeconds(2);
        var manager = game.Host.Scene.FindComponent<UIManager>()!;
        var settings = game.Host.Scene.Find(SettingsWindowBuilder.WindowName)!.GetComponent<UIWindow>()!;
        var privacy = game.Host.Scene.Find(PublisherOverlay.PrivacyName)!;

        foreach (var close in new Action[] { PressEscape, () => { game.Click(privacy.Find(PublisherOverlay.CloseName)!); game.RunSeconds(1); } })
        {
            game.Click(SettingsWindowBuilder.OpenButtonName);
            game.RunSeconds(1);
            game.Click(SettingsWindowBuilder.PrivacyName + " Button");
            game.RunFrames(2);
            Assert.True(services.IsPrivacyScreenShown);

            close();

            Assert.False(services.IsPrivacyScreenShown);
            Assert.Same(settings, manager.OpenWindow);
            // A second Esc closes the settings too, which also leaves the screen clear for the
            // next round's click on the open button.
            PressEscape();
            Assert.Null(manager.OpenWindow);
        }
    }
}
