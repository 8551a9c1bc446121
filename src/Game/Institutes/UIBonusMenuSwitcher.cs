using Engine;

namespace Quenmoor.UI;

/// <summary>Chooses which of its bonus menus is shown.</summary>
public abstract class UIBonusMenuSwitcher<TBonusMenu> : Component
{
    public TBonusMenu[] _bonusMenus = [];

    public TBonusMenu[] BonusMenus
    {
        get => _bonusMenus;
        set => _bonusMenus = value;
    }

    public abstract void SwitchMenu(TBonusMenu bonusMenu);
}
