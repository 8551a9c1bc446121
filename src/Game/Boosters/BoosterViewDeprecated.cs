using Engine;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.SOData;

namespace Quenmoor.Gen2.View;

/// <summary>The older booster card: its parts only; it registers nowhere and nothing drives it.</summary>
public class BoosterViewDeprecated : Component
{
    public BoosterType boosterType;
    public Text? boosterName;
    public Text? quantityCounter;
    public Text? priceText;
    public BaseButton? useButton;
    public BaseButton? buyButton;
    public Image? useIcon;
    public Image? buyIcon;

    public BoosterType ID => boosterType;
}
