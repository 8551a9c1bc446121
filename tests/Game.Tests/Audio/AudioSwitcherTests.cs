using Engine.UI;
using Quenmoor.Ostravel.Audio;

namespace Game.Tests.Audio;

public class AudioSwitcherTests : AudioSceneTest
{
    private (AudioSwitcher Switcher, Button On, Button Off) AddSwitcher()
    {
        var panel = ScreenObject("Settings");
        var on = ScreenButton("SoundOn", panel);
        var off = ScreenButton("SoundOff", panel);
        return (panel.AddComponent(new AudioSwitcher { buttonOn = on, buttonOff = off }), on, off);
    }

    [Theory]
    [InlineData(null, true, 1)]
    [InlineData(1, true, 1)]
    [InlineData(0, false, 0)]
    [InlineData(2, false, 0)]
    [InlineData(-1, false, 0)]
    public void The_stored_switch_sets_mute_and_the_visible_button_and_is_written_back(int? stored, bool on, int written)
    {
        if (stored is int value) Store.SetInt(AudioSwitcher.ActiveKey, value);

        var (_, onButton, offButton) = AddSwitcher();

        Assert.Equal(!on, AudioMaster.AudioMuted);
        Assert.Equal(on ? 1f : 0f, ListenerVolume);
        Assert.Equal((on, !on), (onButton.GameObject.ActiveSelf, offButton.GameObject.ActiveSelf));
        Assert.Equal(written, Store.GetInt(AudioSwitcher.ActiveKey));
    }

    [Fact]
    public void Tapping_the_visible_button_flips_the_sound_and_saves_it()
    {
        var (_, on, off) = AddSwitcher();

        Click(on);
        Assert.True(AudioMaster.AudioMuted);
        Assert.Equal((false, true, 0), (on.GameObject.ActiveSelf, off.GameObject.ActiveSelf, Store.GetInt(AudioSwitcher.ActiveKey)));

        Click(off);
        Assert.False(AudioMaster.AudioMuted);
        Assert.Equal((true, false, 1), (on.GameObject.ActiveSelf, off.GameObject.ActiveSelf, Store.GetInt(AudioSwitcher.ActiveKey)));
    }

    [Fact]
    public void Sound_switched_off_stays_off_through_a_camera_switch()
    {
        var (_, on, _) = AddSwitcher();
        Click(on);
        AudioMaster.PauseSound(true);
        AudioMaster.PauseSound(false);
        Assert.Equal(0f, ListenerVolume);
    }
}
