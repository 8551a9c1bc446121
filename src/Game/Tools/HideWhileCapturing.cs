using Engine;
using Quenmoor.Ostravel.Saves;

namespace Quenmoor.Ostravel.Tools;

/// <summary>Keeps the tools off the screen while a new slot's screenshot is taken, so the picture shows the game.</summary>
public sealed class HideWhileCapturing : Component
{
    public GameObject? target;
    public PrefsSavesStorage? storage;

    protected override void LateUpdate()
    {
        if (target == null || storage == null) return;
        if (target.ActiveSelf == storage.IsSaving) target.SetActive(!storage.IsSaving);
    }
}
