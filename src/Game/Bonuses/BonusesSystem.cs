/*
 * Turns bonus levels into prices and effects, and those into card contents and badge counts.
 * Initialize computes and shows everything once; after that the ticks act only on changed flags.
 * LogicTick recomputes a bonus whose level changed, and ViewTick then redraws what the flags point
 * to. The flags are shared state in the model, so they must stay raised until both ticks have run,
 * and LogicTick has to come first for a new level and its price to appear together.
 */
using Engine;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

namespace Quenmoor.Gen2.System;

/// <summary>
/// Keeps each global bonus's price and effect on its level, fills the bonus cards (refreshed only while
/// the bonus window is visible) and counts the bonuses the balances can pay on the window's badges.
/// </summary>
public class BonusesSystem : Component, ISystem
{
    /// <summary>
    /// While this is null, ViewTick leaves the cards alone but still updates the badges.
    /// </summary>
    public UIWindow? window;

    public void Initialize()
    {
        // Prices and effects come first, since the cards and badge counts below read them.
        foreach (Bonus bonus in GameModel.Bonuses.Values) InitializeState(bonus);
        foreach (BonusView card in GameView.Bonuses)
        {
            SetPanel(card);
            SetTranslationParameters(card);
        }
        foreach (BonusWindowView view in GameView.BonusWindows) SetNotificator(view);
    }

    public void LogicTick()
    {
        foreach (Bonus bonus in GameModel.Bonuses.Values) CheckState(bonus);
    }

    public void ViewTick()
    {
        if (window != null && window.IsVisible)
            foreach (BonusView card in GameView.Bonuses) UpdatePanel(card);
        // Outside the visibility check, because the badge on the opening button matters while the
        // window is closed.
        foreach (BonusWindowView view in GameView.BonusWindows) UpdateNotificator(view);
    }

    public static void InitializeState(Bonus bonus)
    {
        // With BaseCost 100 and CostRate 1.5, level 0 costs 100 and level 2 costs 225. A
        // ModifierPerLevel of 0.05 gives 0.1 at level 2, shown as +10%.
        bonus.Cost.Value = CostOf(bonus);
        bonus.Modifier.Value = ModifierOf(bonus);
    }

    public static void CheckState(Bonus bonus)
    {
        // Price and effect depend on the level alone among values that change in play, so an
        // unchanged level needs no work.
        if (!bonus.Level.changed) return;
        bonus.Cost.Value = CostOf(bonus);
        bonus.Modifier.Value = ModifierOf(bonus);
    }

    public static void SetPanel(BonusView card)
    {
        Bonus bonus = GameModel.GetBonusById(card.ID);
        if (card.progressbar != null) card.progressbar.Value = Progress(bonus);
        if (card.modifierText != null) card.modifierText.Value = BonusTexts.Effect(bonus);
        if (card.costText != null) card.costText.Value = BonusTexts.Price(bonus);
        SetButtons(card, bonus);
    }

    /// <summary>
    /// Relies on an earlier SetPanel for the starting contents, as it writes only flagged values.
    /// The bar glides to its new value here.
    /// </summary>
    public static void UpdatePanel(BonusView card)
    {
        Bonus bonus = GameModel.GetBonusById(card.ID);
        var player = GameModel.Player;
        if (bonus.Level.changed) card.SetProgressAnimation(Progress(bonus));
        if (bonus.Modifier.changed && card.modifierText != null) card.modifierText.Value = BonusTexts.Effect(bonus);
        if (bonus.Cost.changed && card.costText != null) card.costText.Value = BonusTexts.Price(bonus);
        // A balance can change what is affordable while level and price stand still, so both
        // balances are checked too.
        if (bonus.Level.changed || bonus.Cost.changed || player.Money.changed || player.Gold.changed) SetButtons(card, bonus);
    }

    /// <summary>The description's format follows the bonus's kind, so it is chosen here, once the model exists.</summary>
    public static void SetTranslationParameters(BonusView card)
    {
        if (card.description is not { } description) return;
        Bonus bonus = GameModel.GetBonusById(card.ID);
        description.key = BonusTexts.DescriptionKey(bonus);
        description.Translate();
        description.SetParam(BonusTexts.PerLevel(bonus));
    }

    public static void SetNotificator(BonusWindowView view)
    {
        int money = Affordable(Currency.Money);
        int gold = Affordable(Currency.Gold);
        view.SetMoneyNotificator(money);
        view.SetGoldNotificator(gold);
        view.SetButtonNotificator(money + gold);
    }

    public static void UpdateNotificator(BonusWindowView view)
    {
        var player = GameModel.Player;
        // Any one change recounts both currencies, because the opening button shows their sum.
        bool changed = player.Money.changed || player.Gold.changed
            || GameModel.Bonuses.Values.Any(bonus => bonus.Cost.changed || bonus.Level.changed);
        if (changed) SetNotificator(view);
    }

    /// <summary>The price of the next level.</summary>
    public static double CostOf(Bonus bonus) => bonus.BaseCost * Math.Pow(bonus.CostRate, bonus.Level.Value);

    /// <summary>A share of income, or minutes of offline time, for the levels bought.</summary>
    public static double ModifierOf(Bonus bonus) => bonus.ModifierPerLevel * bonus.Level.Value;

    /// <summary>
    /// The cast comes before the division, so level 3 of 10 gives 0.3 where integer division would
    /// give 0.
    /// </summary>
    private static float Progress(Bonus bonus) => (float)bonus.Level.Value / bonus.MaxLevel;

    /// <summary>A reward-currency bonus is never bought here, so its button is left as it is.</summary>
    private static void SetButtons(BonusView card, Bonus bonus)
    {
        bool atMax = bonus.Level.Value >= bonus.MaxLevel;
        // Must run before the buttonGet line, which reads Interactable. At the maximum the state
        // is not updated, as the button is hidden anyway.
        if (!atMax && card.buttonBuy != null && Balance(bonus.Currency) is { } balance)
            card.buttonBuy.Interactable = balance >= bonus.Cost.Value;
        card.maxIcon?.SetActive(atMax);
        card.buttonBuy?.GameObject.SetActive(!atMax);
        // Without a buy button the pattern fails, so buttonGet stays hidden.
        card.buttonGet?.GameObject.SetActive(!atMax && card.buttonBuy is { Interactable: false });
    }

    private static double? Balance(Currency currency) => currency switch
    {
        Currency.Money => GameModel.Player.Money.Value,
        Currency.Gold => GameModel.Player.Gold.Value,
        _ => null,
    };

    /// <summary>
    /// Each bonus is weighed against the full balance, not a running remainder: 500 money with
    /// prices 100, 450 and 600 counts 2, though both cannot be bought together. For a currency
    /// without a balance the comparison with null is false, giving 0.
    /// </summary>
    private static int Affordable(Currency currency)
    {
        int count = 0;
        foreach (var bonus in GameModel.Bonuses.Values)
            if (bonus.Currency == currency && bonus.Level.Value < bonus.MaxLevel && bonus.Cost.Value <= Balance(currency)) count++;
        return count;
    }
}
