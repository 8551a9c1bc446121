/*
 * Shows one booster's stock and price and registers itself in GameView, through which
 * BoosterPanelSystem reaches it. SetPanel paints the whole card, UpdatePanel repaints what can
 * change, and SetButtons follows stock and gold. UseBoosterView overrides all three.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.SOData;
using Quenmoor.Ostravel.Services;

namespace Quenmoor.Gen2.View;

/// <summary>One time-booster card: the kind's name with its multiplier, the units in stock and the price.</summary>
public class BoosterView : Component
{
    public BoosterType boosterType;
    public TranslatorWithParameters? boosterName;
    public Text? quantityCounter;
    public BaseButton? buyForGoldButton;
    public Text[] priceTextFields = [];

    public BoosterType ID => boosterType;

    protected override void Awake() => GameView.Boosters.Add(this);

    public virtual void SetPanel(Booster booster)
    {
        // Set only here, so a modifier changed later would not reach the name.
        boosterName?.SetParam(booster.Modifier.ToString(CultureInfo.CurrentCulture));
        ShowStock(booster);
    }

    /// <summary>The name is left as it is.</summary>
    public virtual void UpdatePanel(Booster booster) => ShowStock(booster);

    public virtual void SetButtons(Booster booster)
    {
        if (buyForGoldButton != null) buyForGoldButton.Interactable = CanAfford(booster);
    }

    private void ShowStock(Booster booster)
    {
        if (quantityCounter != null) quantityCounter.Value = booster.Quantity.Value.ToString(CultureInfo.InvariantCulture);
        ShowPrice(booster);
    }

    protected void ShowPrice(Booster booster)
    {
        var price = Utils.MoneyFormat(booster.Cost);
        // The same text goes to every field, such as the card's label and the buy button.
        foreach (var field in priceTextFields) field.Value = price;
    }

    /// <summary>
    /// Gold equal to the cost is enough.
    /// </summary>
    protected static bool CanAfford(Booster booster) => GameModel.Player.Gold.Value >= booster.Cost;
}
