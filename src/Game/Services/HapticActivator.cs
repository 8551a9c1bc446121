using Engine;
using Engine.Services;

namespace Quenmoor.Ostravel.Services;

/// <summary>The haptics switch of the settings panel; off until the player turns it on, saved in the preferences.</summary>
public class HapticActivator : Component
{
    public const string ActiveKey = "haptic_active";

    /// <summary>The face shown while haptics are on.</summary>
    public GameObject? buttonOn;

    /// <summary>The face shown while haptics are off.</summary>
    public GameObject? buttonOff;

    private Haptics Haptics => Scene.GetService<Haptics>();

    protected override void Awake() => Load();

    /// <summary>Only a stored 1 turns haptics on; a missing key leaves them off.</summary>
    public void Load() => SetActive(Utils.GetInt(ActiveKey, 0) == 1);

    public void SetActive(bool active)
    {
        Haptics.Enabled = active;
        buttonOn?.SetActive(active);
        buttonOff?.SetActive(!active);
        Save();
    }

    /// <summary>Written now, flushed with the game's next full save.</summary>
    public void Save() => Utils.SetInt(ActiveKey, Haptics.Enabled ? 1 : 0);
}
