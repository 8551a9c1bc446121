using Engine;
using Quenmoor.Gen2;

namespace Quenmoor.UI;

/// <summary>Shows its target only while the condition holds, checked every frame once the game runs.</summary>
public sealed class ShownWhile : Component
{
    public GameObject? target;
    public Func<bool> condition = () => true;

    protected override void LateUpdate()
    {
        if (target == null || !GameModel.IsInitialized) return;
        var shown = condition();
        if (target.ActiveSelf != shown) target.SetActive(shown);
    }
}
