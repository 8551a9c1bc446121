/*
 * Checks that AudioSwitcher turns a stored number into the mute flag, the one visible button and a
 * cleaned-up stored value, and that taps keep all three in step. The stored value has to be in
 * place before the component is added, because the results are read straight after that, with no
 * frame run.
 */
using Game.Tests.Harness;
using Engine.UI;
using Quenmoor.Ostravel.Audio;

namespace Game.Tests.Audio;

public class AudioSwitcherTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly AudioScene audio;

    public AudioSwitcherTests() => audio = new AudioScene(game);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Both buttons are made first and handed over in the initialiser, so the switcher already has
    /// them when it is added to the panel.
    /// </summary>
    private (AudioSwitcher Switcher, Button On, Button Off) AddSwitcher()
    {
        var panel = game.ScreenObject("Settings");
        var on = game.ScreenButton("SoundOn", panel);
        var off = game.ScreenButton("SoundOff", panel);
        return (panel.AddComponent(new AudioSwitcher { buttonOn = on, buttonOff = off }), on, off);
    }

    /// <summary>
    /// A missing value counts as on and is saved as 1. Of the stored numbers tried, 1 means on,
    /// while 0, 2 and -1 mean off and are written back as 0.
    /// </summary>
    [Theory]
    [InlineData(null, true, 1)]
    [InlineData(1, true, 1)]
    [InlineData(0, false, 0)]
    [InlineData(2, false, 0)]
    [InlineData(-1, false, 0)]
    public void The_stored_switch_sets_mute_and_the_visible_button_and_is_written_back(int? stored, bool on, int written)
    {
        if (stored is int value) game.Store.SetInt(AudioSwitcher.ActiveKey, value);

        var (_, onButton, offButton) = AddSwitcher();

        Assert.Equal(!on, AudioMaster.AudioMuted);
        Assert.Equal(on ? 1f : 0f, audio.ListenerVolume);
        Assert.Equal((on, !on), (onButton.GameObject.ActiveSelf, offButton.GameObject.ActiveSelf));
        Assert.Equal(written, game.Store.GetInt(AudioSwitcher.ActiveKey));
    }

    [Fact]
    public void Tapping_the_visible_button_flips_the_sound_and_saves_it()
    {
        var (_, on, off) = AddSwitcher();

        game.Click(on);
        Assert.True(AudioMaster.AudioMuted);
        Assert.Equal((false, true, 0), (on.GameObject.ActiveSelf, off.GameObject.ActiveSelf, game.Store.GetInt(AudioSwitcher.ActiveKey)));

        game.Click(off);
        Assert.False(AudioMaster.AudioMuted);
        Assert.Equal((true, false, 1), (on.GameObject.ActiveSelf, off.GameObject.ActiveSelf, game.Store.GetInt(AudioSwitcher.ActiveKey)));
    }

    [Fact]
    public void Sound_switched_off_stays_off_through_a_camera_switch()
    {
        var (_, on, _) = AddSwitcher();
        game.Click(on);
        // Pausing and releasing imitates the camera switch; the release must not lift the mute.
        AudioMaster.PauseSound(true);
        AudioMaster.PauseSound(false);
        Assert.Equal(0f, audio.ListenerVolume);
    }
}
