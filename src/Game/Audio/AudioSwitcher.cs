using Engine;
using Engine.UI;

namespace Quenmoor.Ostravel.Audio;

/// <summary>
/// The sound switch: the visible button shows the current state and a tap flips it. Only a stored 1
/// counts as on; a missing key means on.
/// </summary>
public class AudioSwitcher : Component
{
    public const string ActiveKey = "sound_on";

    /// <summary>Shown while sound is on; a tap turns it off.</summary>
    public Button? buttonOn;

    /// <summary>Shown while sound is off; a tap turns it on.</summary>
    public Button? buttonOff;

    private bool _audioOn = true;

    protected override void Awake()
    {
        Load();
        buttonOn?.OnClick.AddListener(() => SwitchSound(false));
        buttonOff?.OnClick.AddListener(() => SwitchSound(true));
    }

    public void Load() => SwitchSound(Utils.GetInt(ActiveKey, 1) == 1);

    /// <summary>Written now, flushed with the game's next full save.</summary>
    public void SwitchSound(bool isOn)
    {
        _audioOn = isOn;
        AudioMaster.MuteSound(!isOn);
        buttonOn?.GameObject.SetActive(isOn);
        buttonOff?.GameObject.SetActive(!isOn);
        Utils.SetInt(ActiveKey, isOn ? 1 : 0);
    }
}
