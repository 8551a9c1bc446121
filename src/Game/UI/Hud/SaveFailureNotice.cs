using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>Shows its notice while the last save failed (a full disk, a read-only folder) and hides it once a save succeeds.</summary>
public class SaveFailureNotice : Component
{
    public const string TextKey = "Hud.SaveFailed";

    public GameObject? notice;

    protected override void Update()
    {
        bool failed = Utils.Prefs.LastSaveError != null;
        if (notice != null && notice.ActiveSelf != failed) notice.SetActive(failed);
    }
}
