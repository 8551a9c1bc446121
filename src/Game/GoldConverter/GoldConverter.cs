using Engine;
using Engine.UI;
using Quenmoor.Gen2.System;
using Quenmoor.Ostravel.Services;

namespace Quenmoor.Gen2.Behaviours;

/// <summary>
/// The offer that turns a fixed amount of gold into that many seconds of income. It refreshes its price,
/// button and description once a second and whenever the gold changes, and keeps its own income copy,
/// so it never touches the income system's factors.
/// </summary>
public class GoldConverter : Component
{
    public double cost;
    public required Text priceField;
    public required BaseButton button;
    public required TranslatorWithParameters descriptionField;
    public bool useBoosterModifier;

    private DateTime _updateTimer;
    private double? _shownIncome;
    private int _incomeVersion = -1;
    private double _incomeWithBonuses;

    /// <summary>
    /// The world's income per second counted as the income system counts it, with the workers' terms and the
    /// income bonuses, and the running boosters only when they count; the income system's factors stay as they are.
    /// The wheels' part is summed again only after one of the income's inputs changed.
    /// </summary>
    public double Income
    {
        get
        {
            if (IncomeSystem.IncomeChangedSince(ref _incomeVersion))
                _incomeWithBonuses = IncomeSystem.WheelsIncome() * (1 + IncomeSystem.IncomeBonusShare());
            return useBoosterModifier ? _incomeWithBonuses * GameModelUtils.GetTimeBoosterModifier() : _incomeWithBonuses;
        }
    }

    /// <summary>Pays the income of cost seconds, counted after the gold is spent; nothing without the gold.</summary>
    public void ConvertGoldToMoney()
    {
        if (!GameModel.TrySpendGold(cost)) return;
        var money = GameModel.Player.Money;
        money.Value = money.Value + Income * cost;
    }

    /// <summary>While the world earns nothing a conversion would pay nothing, so the offer waits hidden for the first income.</summary>
    public void UpdateButtonState()
    {
        double income = Income;
        bool earning = income > 0;
        button.GameObject.SetActive(earning);
        descriptionField.GameObject.SetActive(earning);
        Utils.ShowMoney(priceField, cost);
        button.Interactable = cost <= GameModel.Player.Gold.Value;
        if (_shownIncome is { } shown && Utils.SameMoneyText(income, shown)) return;
        descriptionField.SetParam(Utils.MoneyFormat(income));
        _shownIncome = income;
    }

    protected override void Awake() => _updateTimer = GameTime.UtcNow;

    protected override void Update()
    {
        if (!GameModel.Player.Gold.changed && !Utils.IsUtcPast(_updateTimer)) return;
        _updateTimer = GameTime.UtcNow + new Period(0, 0, 0, 1);
        UpdateButtonState();
    }
}
