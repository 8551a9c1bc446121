/*
 * Turns each worker's state into one of four card looks: locked, available, active or cooldown.
 * SetWorkerPanels runs once from Initialize, after the stations have their workers, and writes the
 * effect texts that later frames leave alone. From then on ViewTick calls UpdateWorkerPanel per
 * card, which picks the look anew, applies it through SetLook when needed and then refreshes what
 * moves: the timer, or whether a button can be pressed. Nothing here changes a worker; the cards
 * only read the models, the player's balances and GameModel.WorkerTargetStation.
 */
using System.Globalization;
using System.Text;
using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.Worker;

/// <summary>
/// The worker window's cards: set up whole at start-up, then, while the window is visible, their look
/// follows the worker's flags and their timers and buttons are refreshed every frame.
/// </summary>
public partial class WorkerSystem
{
    public const string StationCostDiscountKey = "Worker.StationCostDiscount";
    public const string RelativeStationIncomeKey = "Worker.RelativeStationIncome";
    public const string AbsoluteStationIncomeKey = "Worker.AbsoluteStationIncome";
    public const string GoldPerMinuteKey = "Worker.GoldPerMinute";

    public static void SetWorkerPanels()
    {
        foreach (UIWorkerView card in GameView.UIWorkers) SetWorkerPanel(card);
    }

    public static void SetWorkerPanel(UIWorkerView card)
    {
        WorkerModel worker = ModelOf(card.ID);
        var effects = worker.Data!.Effects;
        var description = new StringBuilder();
        // The fields set the limit, not the effects: with three fields and two effects, fields 0
        // and 1 get text and field 2 is switched off, while a fourth effect would get no line.
        for (int i = 0; i < card.effectFields.Length; i++)
        {
            var field = card.effectFields[i];
            field.GameObject.SetActive(i < effects.Count);
            if (i >= effects.Count) continue;
            var (key, parameters) = EffectText(effects[i]);
            // The key first, so the first text is already this effect's line.
            field.key = key;
            field.Translate();
            field.SetParams(parameters);
            // Read back from the label, so it comes after SetParams, once the parameters are in.
            description.Append(field.label?.Value).Append('\n');
        }
        if (card.descriptionField != null) card.descriptionField.Value = description.ToString();

        // The end date is tested before the target here: an assignment that ran out while the game
        // was closed still has its saved target, yet its card starts as available. The next
        // LogicTick clears that target.
        SetLook(card, !worker.Bought.Value ? WorkerCardLook.Locked
            : Utils.IsUtcPast(worker.EndDate.Value) ? WorkerCardLook.Available
            : worker.TargetStationID.Value < 1 ? WorkerCardLook.Cooldown
            : WorkerCardLook.Active);
    }

    private static void SetLook(UIWorkerView card, WorkerCardLook look)
    {
        switch (look)
        {
            case WorkerCardLook.Locked: SetWorkerPanelLocked(card); break;
            case WorkerCardLook.Available: SetWorkerPanelAvailable(card); break;
            case WorkerCardLook.Active: SetWorkerPanelActive(card); break;
            default: SetWorkerPanelCooldown(card); break;
        }
    }

    /// <summary>The translation key of an effect's line and its parameters.</summary>
    public static (string Key, string[] Parameters) EffectText(WorkerEffect effect) => effect.EffectType switch
    {
        WorkerEffectType.StationCostDiscount => (StationCostDiscountKey, [Percent(effect.stationCostDiscount)]),
        WorkerEffectType.RelativeStationIncome => (RelativeStationIncomeKey, [Percent(effect.relativeStationIncome)]),
        WorkerEffectType.AbsoluteStationIncome => (AbsoluteStationIncomeKey, [Utils.MoneyFormat(effect.AbsoluteStationIncome)]),
        WorkerEffectType.GoldPerMinute => (GoldPerMinuteKey, [Whole(effect.MinGoldPerMinute), Whole(effect.MaxGoldPerMinute)]),
        _ => throw new ArgumentOutOfRangeException(nameof(effect), effect.EffectType, "no such worker effect"),
    };

    /// <summary>The fraction times 100 in float, to the nearest whole number, halves to even.</summary>
    private static string Percent(float fraction) => Whole((int)MathF.Round(fraction * 100f, MidpointRounding.ToEven));

    /// <summary>
    /// Invariant culture keeps the digits alike on every machine. For Percent, 0.125 gives 12.5 and
    /// so "12", while 0.375 gives 37.5 and so "38".
    /// </summary>
    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    public static void SetWorkerPanelLocked(UIWorkerView card)
    {
        WorkerModel worker = ModelOf(card.ID);
        card.ShowLook(WorkerCardLook.Locked, buy: true, use: false, skip: false, locked: true, faded: true);
        card.ShowFullTimer(worker.Data!.Duration);
        ShowPrice(card, worker, withText: true);
    }

    public static void SetWorkerPanelAvailable(UIWorkerView card)
    {
        WorkerModel worker = ModelOf(card.ID);
        card.ShowLook(WorkerCardLook.Available, buy: false, use: true, skip: false, locked: false, faded: false);
        if (card.useButton != null) card.useButton.Interactable = true;
        card.ShowFullTimer(worker.Data!.Duration);
    }

    public static void SetWorkerPanelActive(UIWorkerView card)
    {
        // The model is not needed, but the call still throws for an unknown id before the card is
        // touched.
        ModelOf(card.ID);
        card.ShowLook(WorkerCardLook.Active, buy: false, use: true, skip: false, locked: false, faded: false);
        if (card.useButton != null) card.useButton.Interactable = false;
    }

    public static void SetWorkerPanelCooldown(UIWorkerView card)
    {
        ModelOf(card.ID);
        card.ShowLook(WorkerCardLook.Cooldown, buy: false, use: false, skip: true, locked: false, faded: true);
    }

    /// <summary>
    /// The look follows a flag raised in this frame, and also a state reached without one (an end date
    /// passing the clock after a skip); timers and buttons are refreshed every frame.
    /// </summary>
    public static void UpdateWorkerPanel(UIWorkerView card)
    {
        WorkerModel worker = ModelOf(card.ID);
        // The target comes before the end date, so a worker still standing on station 14 counts as
        // active even once its end has passed. LogicTick then sets the target to 0 and the card
        // turns available; a target below 1 with the end still ahead gives cooldown.
        WorkerCardLook look = !worker.Bought.Value ? WorkerCardLook.Locked
            : worker.TargetStationID.Value > 0 ? WorkerCardLook.Active
            : Utils.IsUtcPast(worker.EndDate.Value) ? WorkerCardLook.Available
            : WorkerCardLook.Cooldown;
        if (worker.Bought.changed || worker.TargetStationID.changed || worker.EndDate.changed || look != card.Look)
            SetLook(card, look);

        // Comes after SetLook, which switches the use button on for an available worker; the
        // refresh then corrects that in the same frame if the target station is taken.
        if (worker.Bought.Value)
        {
            if (worker.TargetStationID.Value > 0) UpdateWorkerPanelActive(card);
            else if (Utils.IsUtcPast(worker.EndDate.Value)) UpdateWorkerPanelAvailable(card);
            else UpdateWorkerPanelCooldown(card);
        }
        else if (GameModel.Player.Money.changed || GameModel.Player.Gold.changed)
        {
            // Reached only on a balance change, and it sets just the buy button; the price text
            // stays as SetLook last wrote it.
            UpdateWorkerPanelLocked(card);
        }
    }

    public static void UpdateWorkerPanelLocked(UIWorkerView card) => ShowPrice(card, ModelOf(card.ID), withText: false);

    public static void UpdateWorkerPanelAvailable(UIWorkerView card)
    {
        ModelOf(card.ID);
        // One station holds one worker, so the button works only while the target station has
        // none. Without a target station it keeps its last state.
        if (GameModel.WorkerTargetStation is { } target && card.useButton != null)
            card.useButton.Interactable = target.Worker.Value == null;
    }

    public static void UpdateWorkerPanelActive(UIWorkerView card) => ShowRemaining(card, ModelOf(card.ID));

    public static void UpdateWorkerPanelCooldown(UIWorkerView card) => ShowRemaining(card, ModelOf(card.ID));

    private static void ShowRemaining(UIWorkerView card, WorkerModel worker)
    {
        TimeSpan left = worker.EndDate.Value - GameTime.UtcNow;
        // The share still to run: 15 minutes left of a 60-minute period gives 0.25, so the bar
        // empties toward 0 as the end nears.
        if (card.timerSlide != null) card.timerSlide.Value = (float)(left / worker.Data!.Duration);
        if (card.timerField != null) card.timerField.Value = Utils.ToLongString(left);
    }

    /// <summary>Gold prices show bare, money prices after "$"; the buy button follows the balance.</summary>
    private static void ShowPrice(UIWorkerView card, WorkerModel worker, bool withText)
    {
        var data = worker.Data!;
        var player = GameModel.Player;
        double cost = data.Cost;
        // A balance equal to the price is enough. With a station cost of 500 and a modifier of 2,
        // the money price is 1000, and a balance of 1000 enables the button. Other currencies
        // throw.
        bool affordable = data.CostType switch
        {
            Currency.Gold => player.Gold.Value >= cost,
            Currency.Money => cost <= player.Money.Value,
            _ => throw new ArgumentOutOfRangeException(nameof(worker), data.CostType, $"worker {data.ID} has no money or gold price"),
        };
        if (card.buyButton != null) card.buyButton.Interactable = affordable;
        if (!withText) return;
        if (card.buyCostField != null) card.buyCostField.Value = (data.CostType == Currency.Money ? "$" : "") + Utils.MoneyFormat(cost);
        card.goldIcon?.GameObject.SetActive(data.CostType == Currency.Gold);
    }

    /// <summary>The model of a card's or controller's worker; an unknown id stops the operation.</summary>
    public static WorkerModel ModelOf(int id) =>
        GameModel.Workers.TryGetValue(id, out WorkerModel? worker)
            ? worker
            : throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, "Worker model with ID = {0} is null.", id));
}
