/*
 * Brings the river views in line with the model, in full for new views and by changed flags for
 * the rest. SetRiver and SetButtons ignore the flags and write the whole state, while UpdateRiver
 * and UpdateButtons touch only what a flag reports. ViewTick relies on LogicTick having already
 * recomputed prices and speed, and on the flags still being set when it runs.
 */
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.System;

/// <summary>The river views: full set-up of views added in a frame, then refreshes on the cells they show.</summary>
public partial class RiversSystem
{
    public const string MaxText = "MAX";

    public void ViewTick()
    {
        foreach (var view in GameView.NewRivers)
        {
            SetRiver(view);
            SetButtons(view);
        }
        foreach (var view in GameView.Rivers)
        {
            UpdateButtons(view);
            UpdateRiver(view);
        }
    }

    /// <summary>
    /// Width is placed first because it applies to closed rivers too. Then one of three cases
    /// holds: available at level 0 can be bought, any other river at level 0 is locked, and a
    /// higher level is shown open without animation.
    /// </summary>
    public static void SetRiver(RiverView view)
    {
        River river = GameModel.GetRiverById(view.ID);
        view.PrepareRiverView();
        view.SetRiverWidth(river.Width.Value);
        if (river.Available.Value && river.Level.Value == 0)
        {
            view.unlockButton.SetText(UnlockText(river));
            view.SetRiverUnlocked();
            return;
        }
        if (river.Level.Value <= 0)
        {
            view.SetRiverLocked();
            return;
        }
        view.SetRiverLevel(river.Level.Value);
        view.SetRiverActive(false);
        if (IsNewestOpenRiver(river)) InstallGiftBoxPoint(view);
    }

    public static void SetButtons(RiverView view)
    {
        River river = GameModel.GetRiverById(view.ID);
        view.levelButton.SetText(LevelText(river));
        view.levelButton.Interactable = CanRaise(river);
        view.widthButton.SetText(WidthText(river));
        view.widthButton.Interactable = CanWiden(river);
        view.unlockButton.Interactable = CanUnlock(river);
    }

    public static void UpdateButtons(RiverView view)
    {
        River river = GameModel.GetRiverById(view.ID);
        bool money = GameModel.Player.Money.changed;
        // The caption has no check on the level itself: it depends on CheckLevel writing a new
        // price after each level change, which also brings up the MAX text.
        if (river.LevelCost.changed) view.levelButton.SetText(LevelText(river));
        if (river.Level.changed || river.LevelCost.changed || money) view.levelButton.Interactable = CanRaise(river);
        if (river.WidthCost.changed) view.widthButton.SetText(WidthText(river));
        if (river.Width.changed || river.WidthCost.changed || money) view.widthButton.Interactable = CanWiden(river);
        if (river.Available.changed || money) view.unlockButton.Interactable = CanUnlock(river);
    }

    /// <summary>
    /// The order matters when a river opens: the rise starts first, setting the counter to 1, and
    /// SetRiverActive then stops it and grows the dams from zero. The other way round, the rise
    /// would fight that growth.
    /// </summary>
    public static void UpdateRiver(RiverView view)
    {
        River river = GameModel.GetRiverById(view.ID);
        if (river.Width.changed) view.SetWideningAnimation(river.Width.Value);
        if (river.Available.changed && river.Level.Value == 0)
        {
            view.unlockButton.SetText(UnlockText(river));
            view.SetRiverUnlocked();
        }
        // Boosters count here because the scroll speed includes the time booster factor.
        if (river.Level.changed || GameModelUtils.IsBoostersChanged()) view.SetRisingLevelAnimation(river.Level.Value);
        if (river.Level.changed && river.Level.Value == 1)
        {
            view.SetRiverActive(true);
            InstallGiftBoxPoint(view);
        }
    }

    public static string UnlockText(River river) => "$" + Utils.MoneyFormat(river.UnlockCost);

    /// <summary>
    /// With a maximum of 10, level 9 still shows a price and level 10 shows MAX.
    /// </summary>
    public static string LevelText(River river) =>
        river.Level.Value < river.MaxLevel ? "$" + Utils.MoneyFormat(river.LevelCost.Value) : MaxText;

    public static string WidthText(River river) =>
        river.Width.Value < river.MaxWidth ? "$" + Utils.MoneyFormat(river.WidthCost.Value) : MaxText;

    /// <summary>
    /// Money equal to the price is enough. This only enables the button; RiverController checks the
    /// maximum and takes the money on the press.
    /// </summary>
    private static bool CanRaise(River river) =>
        river.Level.Value < river.MaxLevel && GameModel.Player.Money.Value >= river.LevelCost.Value;

    private static bool CanWiden(River river) =>
        river.Width.Value < river.MaxWidth && GameModel.Player.Money.Value >= river.WidthCost.Value;

    /// <summary>
    /// The level is not checked, as the unlock button is hidden once the river opens and
    /// UnlockRiver ignores a river above level 0.
    /// </summary>
    private static bool CanUnlock(River river) =>
        river.Available.Value && GameModel.Player.Money.Value >= river.UnlockCost;

    /// <summary>
    /// Last throws when no river is open, so call this only for a river above level 0, as SetRiver
    /// does. "Newest" means last in the order Rivers lists them, not latest bought.
    /// </summary>
    private static bool IsNewestOpenRiver(River river) =>
        GameModel.Rivers.Values.Last(r => r.Level.Value > 0).ID == river.ID;

    /// <summary>The gift boxes float down the newest opened river: their track moves to this river's point.</summary>
    private static void InstallGiftBoxPoint(RiverView view)
    {
        // Does nothing while there is no gift box view or the river has no point for it.
        if (GameView.GiftBox is not { } giftBox || view.giftBoxViewPoint is not { } point) return;
        giftBox.Transform.SetParent(point, false);
        giftBox.Transform.LocalPosition = default;
    }
}
