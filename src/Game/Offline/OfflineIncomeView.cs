using Engine;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>The offline-income window's parts, filled and driven by the offline-income system.</summary>
public class OfflineIncomeView : Component
{
    /// <summary>The claim paid for by a rewarded video.</summary>
    public BaseButton? claimX2Button;
    public Image? claimX2Icon;
    public string adIcon = "";
    public string noWiFiIcon = "";
    public Text? incomeText;
    public UITimeText? timeSinceLastSession;
    public GameObject? baseButtons;
    public GameObject? x2Buttons;
    public GameObject? x4Buttons;
    public GameObject? x8Buttons;
    public BaseButton[] goldButtons = [];

    /// <summary>Every claim button of the four rows, the advert and gold claims included.</summary>
    public BaseButton[] claimButtons = [];

    /// <summary>Catches taps outside the window while it is shown.</summary>
    public Image? closeBlock;

    public void SetCloseBlock(bool on)
    {
        if (closeBlock == null) return;
        closeBlock.GameObject.SetActive(on);
        closeBlock.RaycastTarget = on;
    }

    /// <summary>Switched off as the window starts to hide, so a tap during the slide claims nothing.</summary>
    public void SetClaimsInteractable(bool interactable)
    {
        foreach (var button in claimButtons) button.Interactable = interactable;
    }

    protected override void Awake() => GameView.OfflineIncome = this;

    protected override void OnDestroy()
    {
        if (GameView.OfflineIncome == this) GameView.OfflineIncome = null;
    }
}
