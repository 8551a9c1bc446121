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
public class EscapeTests : GameSceneTest
{
    private void PressEscape()
    {
        Input.PressKey(Keys.Escape);
        RunFrame();
        RunSeconds(1);
    }

    [Fact]
    public void Esc_closes_every_window_that_has_a_close_button()
    {
        Store.SetString("player_gold", "5000");
        StartGame();
        RunSeconds(2);
        var manager = Host.Scene.FindComponent<UIManager>()!;
        var layer = UIManagerBuilder.WindowLayer(manager);
        var closable = Host.Scene.FindComponents<BackCloses>(includeInactive: true)
            .Select(b => b.GameObject.GetComponent<UIWindow>()!)
            .Where(w => w.GameObject.GetComponentInParent<Canvas>() != null && w.GameObject.Name != NoInternetWindowBuilder.WindowName)
            .ToList();
        Assert.NotEmpty(closable);
        var stayed = new List<string>();

        foreach (var window in closable)
        {
            manager.RequestOpen(window);
            RunSeconds(1);
            Assert.Same(window, manager.OpenWindow);
            PressEscape();
            if (manager.OpenWindow != null) stayed.Add(window.GameObject.Name);
            manager.Close();
            RunSeconds(1);
        }
        Assert.True(stayed.Count == 0, "Esc left open: " + string.Join(", ", stayed));
        Assert.True(layer.ActiveInHierarchy);
    }

    [Fact]
    public void The_privacy_screen_over_the_settings_closes_alone_by_Esc_and_by_its_button()
    {
        var services = new PublisherServices(new PublisherServicesOptions { Clock = Clock });
        GameSceneBuilder.Build(Host.Scene, DataFolder.Path, Store, services).Tutorial.Splash.GameObject.SetActive(false);
        RunSeconds(2);
        var manager = Host.Scene.FindComponent<UIManager>()!;
        var settings = Host.Scene.Find(SettingsWindowBuilder.WindowName)!.GetComponent<UIWindow>()!;
        var privacy = Host.Scene.Find(PublisherOverlay.PrivacyName)!;

        foreach (var close in new Action[] { PressEscape, () => { Click(privacy.Find(PublisherOverlay.CloseName)!); RunSeconds(1); } })
        {
            Click(SettingsWindowBuilder.OpenButtonName);
            RunSeconds(1);
            Click(SettingsWindowBuilder.PrivacyName + " Button");
            RunFrames(2);
            Assert.True(services.IsPrivacyScreenShown);

            close();

            Assert.False(services.IsPrivacyScreenShown);
            Assert.Same(settings, manager.OpenWindow);
            PressEscape();
            Assert.Null(manager.OpenWindow);
        }
    }
}
