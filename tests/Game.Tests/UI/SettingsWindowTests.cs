/*
 * Opens the settings window in the started game by clicking its heads-up button, then works its
 * controls and checks the effects. OpenSettings is the common first step, after which tests find
 * objects by the names that SettingsWindowBuilder exposes. Results are read from three places: the
 * live objects, static state such as AudioMaster.AudioMuted and Utils.IsUIOpened, and the values
 * written to the driver's store.
 */
using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Services;
using Engine.UI;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Ostravel.Services;

namespace Game.Tests.UI;

/// <summary>The settings window of the real scene, used with clicks where its buttons are drawn.</summary>
public class SettingsWindowTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Leaves the window open. Clicks land where a button is drawn, so the scene gets two frames
    /// before the first click and the window a second to finish opening before the next.
    /// </summary>
    private void OpenSettings()
    {
        game.StartGame();
        game.RunFrames(2);
        game.Click(SettingsWindowBuilder.OpenButtonName);
        game.RunSeconds(1);
    }

    [Fact]
    public void The_heads_up_button_opens_the_window_and_its_close_button_closes_it()
    {
        OpenSettings();
        var window = game.Host.Scene.Find(SettingsWindowBuilder.WindowName)!.GetComponent<Quenmoor.UI.UIWindow>()!;
        Assert.True(window.IsVisible);
        Assert.True(Utils.IsUIOpened);

        game.Click(SettingsWindowBuilder.CloseName);
        game.RunSeconds(1);

        Assert.False(window.IsVisible);
        Assert.False(Utils.IsUIOpened);
    }

    [Fact]
    public void The_settings_toggle_closes_the_panel_it_opened()
    {
        OpenSettings();
        var window = game.Host.Scene.Find(SettingsWindowBuilder.WindowName)!.GetComponent<Quenmoor.UI.UIWindow>()!;
        var toggle = game.Host.Scene.Find(SettingsWindowBuilder.OpenButtonName)!.GetComponent<Quenmoor.UI.UISettings>()!;
        // The toggle must hold this very window; otherwise the Toggle call below would act on
        // another panel and the assertions on this one would mean nothing.
        Assert.Same(window, toggle.settingsPanel);

        toggle.Toggle();
        game.RunSeconds(1);

        Assert.False(window.IsVisible);
        Assert.False(Utils.IsUIOpened);
    }

    [Fact]
    public void The_sound_switch_mutes_and_is_kept_for_the_next_start()
    {
        OpenSettings();
        Assert.False(AudioMaster.AudioMuted);

        // The suffix names the state a button stands for, not what a click does: clicking the On
        // object turns the sound off, and the Off object then becomes active in its place.
        game.Click(SettingsWindowBuilder.SoundName + SettingsWindowBuilder.OnSuffix);

        Assert.True(AudioMaster.AudioMuted);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, game.Store.GetInt(AudioSwitcher.ActiveKey, -1));
        Assert.True(game.Host.Scene.Find(SettingsWindowBuilder.SoundName + SettingsWindowBuilder.OffSuffix)!.ActiveSelf);

        game.Click(SettingsWindowBuilder.SoundName + SettingsWindowBuilder.OffSuffix);
        Assert.False(AudioMaster.AudioMuted);
        Assert.Equal(1, game.Store.GetInt(AudioSwitcher.ActiveKey, -1));
    }

    [Fact]
    public void Vibration_starts_off_and_the_switch_turns_it_on_and_saves_it()
    {
        OpenSettings();
        var haptics = game.Host.Scene.GetService<Haptics>();
        Assert.False(haptics.Enabled);

        // Vibration starts off, so the Off object is the one to click, the reverse of the sound
        // test.
        game.Click(SettingsWindowBuilder.HapticsName + SettingsWindowBuilder.OffSuffix);

        Assert.True(haptics.Enabled);
        Assert.Equal(1, game.Store.GetInt(HapticActivator.ActiveKey, -1));
    }

    [Fact]
    public void The_language_button_switches_the_texts_and_the_privacy_button_asks_for_the_privacy_screen()
    {
        OpenSettings();
        // The title component is fetched once and kept, so the later assertion proves that the
        // language change rewrites the existing text while the window stays open.
        var title = game.Host.Scene.Find(SettingsWindowBuilder.WindowName)!.Find(Quenmoor.UI.WindowBuilder.TitleName)!.GetComponent<Text>()!;
        Assert.Equal("Settings", title.Value);

        game.Click(SettingsWindowBuilder.LanguageName + " Button");
        Assert.Equal("Einstellungen", title.Value);

        game.Click(SettingsWindowBuilder.PrivacyName + " Button");
        Assert.Equal(1, game.Publisher.PrivacyScreenRequests);
    }
}
