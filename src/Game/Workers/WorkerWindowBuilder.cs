/*
 * Builds the window's object tree in code and wires it to the worker logic. Build makes the
 * window, then one card per id, then the window view and the WorkerSystem, and returns them
 * together. BuildCard lays out each card in fractions of its own area and hands the pieces to a
 * UIWorkerView, through which WorkerSystem later fills and switches them; presses go to the
 * UIWorkerController on the same card. Only worker ids are read here, so prices, timers and effect
 * texts wait for WorkerSystem.SetWorkerPanels.
 */
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;
using TextAlignment = Engine.UI.TextAlignment;

namespace Quenmoor.Gen2.Worker;

/// <summary>What the worker window builder made.</summary>
public sealed record WorkerWindow(UIWindow Window, UIWorkerWindowView View, IReadOnlyList<UIWorkerView> Cards, WorkerSystem System);

/// <summary>
/// Builds the worker window with one card per authored worker, each with its buy, use and skip buttons,
/// and the worker system that fills the cards and drives the workers.
/// </summary>
public static class WorkerWindowBuilder
{
    public const string WindowName = "WorkerWindow";
    public const string CardPrefix = "WorkerCard_";
    public const string EffectsName = "Effects";
    public const string DescriptionName = "Description";
    public const string TimerName = "Timer";
    public const string TimerBarName = "TimerBar";
    public const string PriceName = "Price";
    public const string PriceTextName = "PriceText";
    public const string BuyName = "Buy";
    public const string UseName = "Use";
    public const string SkipName = "Skip";
    public const string LockName = "Lock";
    public const string FadeName = "Fade";
    /// <summary>
    /// Also the most effects a card can describe, since SetWorkerPanel writes one effect per field.
    /// </summary>
    public const int EffectFieldsPerCard = 3;

    public static WorkerWindow Build(UiKit ui, GameObject root, IEnumerable<int> workerIds, WorkerWindowData data)
    {
        var window = PanelLayout.Window(ui.Manager, WindowName, ui.Windows, data.windowSize, "Window.Workers.Title", ui.Buttons, ui.Sounds);
        // The title keeps to the band above the first card.
        PanelLayout.Place(window.GameObject.Find(WindowBuilder.TitleName)!, 0.05f, 0f, 0.95f, data.card.top);

        // The id names the card and ties it to its model; the index only sets its place. ToList
        // builds the cards now and once, where a bare Select would build them again at each
        // enumeration.
        var cards = workerIds.Select((id, index) => BuildCard(window.GameObject, id, index, data.card, ui.Buttons, ui.Sounds)).ToList();
        var view = window.GameObject.AddComponent(new UIWorkerWindowView { window = window });
        // The system sits under root rather than in the window: its IsRunning follows its own
        // object, so gold and assignments go on while the window is hidden.
        var system = root.CreateChild(nameof(WorkerSystem)).AddComponent(new WorkerSystem { window = window });
        return new WorkerWindow(window, view, cards, system);
    }

    private static UIWorkerView BuildCard(GameObject window, int id, int index, WorkerWindowData.CardLook look, ButtonsData buttons,
        ButtonSounds sounds)
    {
        var card = window.CreateChild(CardPrefix + id);
        look.Place(card, index);
        card.AddComponent(new Image { Color = look.backgroundColor });

        var fade = card.CreateChild(FadeName);
        PanelLayout.Place(fade, 0f, 0f, 1f, 1f);
        // Covers the whole card, so RaycastTarget is off to let presses through to the buttons.
        var fadeImage = fade.AddComponent(new Image { Color = look.fadeColor, RaycastTarget = false });

        // The effect lines only format the texts that the description collects, so they are never drawn.
        var effects = card.CreateChild(EffectsName);
        effects.SetActive(false);
        var fields = Enumerable.Range(0, EffectFieldsPerCard).Select(i =>
        {
            // The lines share one full-size rectangle; the overlap does not matter as their parent
            // is inactive.
            var line = look.Label(effects, $"Effect {i}", 0f, 0f, 1f, 1f, TextAlignment.Left);
            return line.GameObject.AddComponent(new TranslatorWithParameters { label = line });
        }).ToArray();

        var description = look.Label(card, DescriptionName, 0.04f, 0.06f, 0.6f, 0.62f, TextAlignment.Left);
        var timer = look.Label(card, TimerName, 0.04f, 0.66f, 0.3f, 0.94f, TextAlignment.Left);
        var bar = card.CreateChild(TimerBarName);
        PanelLayout.Place(bar, 0.3f, 0.74f, 0.58f, 0.86f);
        var slider = PanelLayout.ProgressBar(bar, look.barColor);
        // The lock stands at the left of the price, over the buy button, clear of the description; a gold
        // price has the ingot at its right.
        var priceGroup = card.CreateChild(PriceName);
        PanelLayout.Place(priceGroup, 0.71f, 0.08f, 0.96f, 0.42f);
        var price = look.Label(priceGroup, PriceTextName, 0f, 0f, 1f, 1f, TextAlignment.Center);
        var goldIcon = PanelLayout.GoldIconAfter(price);

        // Made before the buttons, whose listeners are its methods. Its ID must match the view's
        // below, so that a press acts on the worker the card shows.
        var controller = card.AddComponent(new UIWorkerController { ID = id });
        var buy = Button(card, BuyName, "Button.Buy", buttons, sounds, controller.BuyWorker);
        var use = Button(card, UseName, "Button.Use", buttons, sounds, controller.UseWorker);
        var skip = Button(card, SkipName, "Worker.Skip", buttons, sounds, controller.SkipWorkerCooldown);

        var lockIcon = card.CreateChild(LockName);
        PanelLayout.Place(lockIcon, 0.62f, 0.08f, 0.7f, 0.42f);
        var lockImage = lockIcon.AddComponent(new Image
        {
            Sprite = SpriteShape.Lock, Color = look.lockColor, RaycastTarget = false, PreserveAspect = true,
        });

        // Added last because it takes references to the pieces made above. WorkerSystem works on
        // the card through this view, so a new piece must be handed over here before it can be
        // updated.
        return card.AddComponent(new UIWorkerView
        {
            ID = id,
            iconFade = fadeImage,
            iconLock = lockImage,
            descriptionField = description,
            effectFields = fields,
            buyButton = buy,
            buyCostField = price,
            goldIcon = goldIcon.GetComponent<Image>(),
            pricePlace = priceGroup,
            useButton = use,
            timerField = timer,
            timerSlide = slider,
            skipButton = skip,
        });
    }

    private static SimpleButton Button(GameObject card, string name, string key, ButtonsData buttons, ButtonSounds sounds, Action onClick)
    {
        var button = ButtonBuilder.BuildSimpleButton(card, name, buttons, sounds);
        // Buy, use and skip share this rectangle. That works because each look in WorkerSystem
        // turns on exactly one of them.
        PanelLayout.Place(button.GameObject, 0.62f, 0.5f, 0.96f, 0.92f);
        PanelLayout.Translate(button.textField!.GameObject, key);
        button.onClick.AddListener(onClick);
        return button;
    }
}
