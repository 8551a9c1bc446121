/*
 * Carries the boosters' state from the model to the cards, indicators and badges. Initialize
 * paints everything once, whatever the change flags say, and ViewTick then repaints what changed
 * or is running. Cards and window are found through GameView, where their Awake methods register
 * them, so they must exist before Initialize.
 */
using Engine;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.View;

/// <summary>
/// Refreshes the booster cards, the running-booster indicators and the booster window's badges from the
/// boosters' change flags; stands right after the booster system in the tick order.
/// </summary>
public class BoosterPanelSystem : Component, ISystem
{
    /// <summary>
    /// The get badge counts one per 10 gold, whatever the Cost of each booster.
    /// </summary>
    public const int GoldPerGetBadge = 10;

    public BoosterIndicatorsLocator? _boosterIndicatorsLocator;
    public BoosterIndicatorView[] _boosterIndicatorViews = [];

    public void Initialize()
    {
        foreach (var card in GameView.Boosters)
        {
            var booster = BoosterOf(card);
            card.SetPanel(booster);
            card.SetButtons(booster);
        }
        _boosterIndicatorsLocator?.Initialize();
        foreach (var indicator in _boosterIndicatorViews)
            if (Find(indicator) is { } booster) ShowIndicator(indicator, booster);
        if (GameView.BoosterWindow is { } window) ShowBadges(window, stock: true, gold: true);
    }

    public void LogicTick() { }

    public void ViewTick()
    {
        bool goldChanged = GameModel.Player.Gold.changed;
        foreach (var card in GameView.Boosters)
        {
            var booster = BoosterOf(card);
            // A running booster is repainted every tick for its countdown; the changed flag adds
            // the tick in which it ends, when the timer and colour go back to idle.
            if (booster.Quantity.changed || booster.IsActive.Value || booster.IsActive.changed) card.UpdatePanel(booster);
            if (goldChanged || booster.Quantity.changed) card.SetButtons(booster);
        }

        foreach (var indicator in _boosterIndicatorViews)
        {
            if (Find(indicator) is not { } booster) continue;
            if (booster.IsActive.changed || booster.TotalSeconds.changed || booster.EndDate.changed)
            {
                indicator.GameObject.SetActive(booster.IsActive.Value);
            }
            // The fill moves with the clock, so it needs no flag. With 150 of 600 seconds left it
            // is 1 - 150 / 600 = 0.75; extending by 600 makes it 1 - 750 / 1200 = 0.375, so it
            // drops back.
            if (booster.IsActive.Value && indicator.FillImage != null) indicator.FillImage.FillAmount = Fill(booster);
        }

        bool stockChanged = GameModel.Boosters.Values.Any(booster => booster.Quantity.changed);
        if (GameView.BoosterWindow is { } window) ShowBadges(window, stockChanged, goldChanged);
    }

    /// <summary>The fill runs from 0 at the start of the period to 1 at its end.</summary>
    public static float Fill(Booster booster) =>
        1f - (float)((booster.EndDate.Value - GameTime.UtcNow).TotalSeconds / booster.TotalSeconds.Value);

    private static void ShowIndicator(BoosterIndicatorView indicator, Booster booster)
    {
        indicator.GameObject.SetActive(booster.IsActive.Value);
        if (booster.IsActive.Value && indicator.FillImage != null) indicator.FillImage.FillAmount = Fill(booster);
    }

    /// <summary>
    /// Both counts are worked out even if only one changed, because the tool button shows their
    /// sum: 2 units and 37 gold give 2, 3 and 5.
    /// </summary>
    private static void ShowBadges(BoosterWindowView window, bool stock, bool gold)
    {
        int units = 0;
        foreach (var booster in GameModel.Boosters.Values) units += booster.Quantity.Value;
        int buyable = (int)(GameModel.Player.Gold.Value / GoldPerGetBadge);
        if (stock) window.SetUseNotificator(units);
        if (gold) window.SetGetNotificator(buyable);
        if (stock || gold) window.SetButtonNotificator(units + buyable);
    }

    private static Booster BoosterOf(BoosterView card) => GameModel.GetBoosterById((int)card.ID);

    /// <summary>
    /// Gives null for a kind the model lacks; callers then leave its indicator as built, hidden.
    /// </summary>
    private static Booster? Find(BoosterIndicatorView indicator) =>
        GameModel.Boosters.TryGetValue((int)indicator.BoosterType, out var booster) ? booster : null;
}
