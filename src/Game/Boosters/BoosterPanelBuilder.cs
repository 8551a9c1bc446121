/*
 * Creates the booster window with its cards, the tool button and the indicator row, and wires the
 * clicks to the controllers. Build makes the row before the cards, since each use button needs its
 * locator, and ends with the system that shares the locator's indicators. Stock, prices, timers
 * and badge counts are not read here; BoosterPanelSystem fills them in later. The data entry
 * decides whether a card offers a purchase or a rewarded video.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Services;
using Engine.UI;
using TextAlignment = Engine.UI.TextAlignment;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Boosters;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.SOData;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>What the booster panel builder made.</summary>
public sealed record BoosterPanel(UIWindow Window, BoosterWindowView WindowView, UITool ToolButton,
    IReadOnlyList<UseBoosterView> Cards, BoosterIndicatorsLocator Indicators, BoosterPanelSystem System);

/// <summary>
/// Builds the booster window with one card per kind, the tool button on the heads-up canvas that opens
/// it, the row of running-booster indicators, and the system that keeps them up to date.
/// </summary>
public static class BoosterPanelBuilder
{
    public const string WindowName = "BoosterWindow";
    public const string ToolButtonName = "BoostersButton";
    public const string CardPrefix = "BoosterCard_";
    public const string NameLabel = "Name";
    public const string QuantityLabel = "Quantity";
    public const string TimerLabel = "Timer";
    public const string PriceLabel = "Price";
    public const string UseName = "Use";
    public const string BuyName = "Buy";
    public const string AdName = "GetByAd";
    public const string AdIconName = "AdIcon";
    public const string GoldIconName = "GoldIcon";
    public const string NoVideoIconName = "NoVideoIcon";
    public const string UseBadgeName = "UseBadge";
    public const string GetBadgeName = "GetBadge";
    public const string IndicatorRowName = "BoosterIndicators";
    public const string IndicatorPrefix = "BoosterIndicator_";
    public const string FillName = "Fill";

    /// <summary>
    /// Needs a controller for every kind that has a card, as each is looked up by the entry's type;
    /// data that passed Validate holds exactly one card of each kind.
    /// </summary>
    public static BoosterPanel Build(UiKit ui, Canvas hud, IReadOnlyDictionary<BoosterType, BoosterController> controllers, BoosterPanelData data)
    {
        var (manager, windows, buttons, sounds, publisher) = ui;
        var window = PanelLayout.Window(manager, WindowName, windows, data.windowSize, "Window.Boosters.Title", buttons, sounds);

        var locator = BuildIndicators(hud, data.indicators);
        // ToList builds the cards at once and only once: a bare Select would run BuildCard anew at
        // each pass over Cards, adding the card objects again.
        var cards = data.cards.Select((entry, index) =>
            BuildCard(window.GameObject, entry, index, data.card, buttons, sounds, publisher, controllers[entry.type], locator)).ToList();

        var tool = PanelLayout.OpenButton(hud, ToolButtonName, manager, window, data.toolButton.position, data.toolButton.size,
            "Window.Boosters.Title", buttons, sounds);
        var toolButton = tool.GameObject.AddComponent(new UITool
        {
            invisibleScale = Vector2.Zero,
            visibleScale = Vector2.One,
            showDuration = data.toolButton.showDuration,
            hideDuration = data.toolButton.hideDuration,
        });

        // The view also takes the tool button's counter, so one object writes all three badges.
        // The badge fields below can be set after AddComponent because the view's Awake only
        // registers it.
        var view = window.GameObject.AddComponent(new BoosterWindowView
        {
            window = window,
            buttonNotificatorIcon = tool.counterContainer,
            buttonNotificatorText = tool.counterText,
        });
        (view.useNotificatorIcon, view.useNotificatorText) =
            PanelLayout.WindowBadge(window.GameObject, UseBadgeName, false, data.card.top, "Booster.Badge.Use", buttons.counter);
        (view.getNotificatorIcon, view.getNotificatorText) =
            PanelLayout.WindowBadge(window.GameObject, GetBadgeName, true, data.card.top, "Booster.Badge.Get", buttons.counter);

        // The system gets the very array the locator holds, already filled by BuildIndicators. A
        // later CollectDependencies call would give the locator a new array and leave the system
        // with this one.
        var system = hud.GameObject.AddComponent(new BoosterPanelSystem
        {
            _boosterIndicatorsLocator = locator,
            _boosterIndicatorViews = locator._boosterIndicators,
        });
        return new BoosterPanel(window, view, toolButton, cards, locator, system);
    }

    private static UseBoosterView BuildCard(GameObject window, BoosterPanelData.CardEntry entry, int index, BoosterPanelData.CardLook look,
        ButtonsData buttons, ButtonSounds sounds, IPublisherServices publisher, Controllers.BoosterController controller,
        BoosterIndicatorsLocator locator)
    {
        var card = window.CreateChild(CardPrefix + entry.type);
        look.Place(card, index);
        var background = card.AddComponent(new Image { Color = look.baseColor });

        var name = look.Label(card, NameLabel, 0.04f, 0.05f, 0.6f, 0.35f, TextAlignment.Left);
        // The name takes a parameter, the booster's modifier, which BoosterView.SetPanel passes
        // in.
        var boosterName = name.GameObject.AddComponent(new TranslatorWithParameters { key = "Booster.Name", translateOnEnable = true });
        var quantity = look.Label(card, QuantityLabel, 0.6f, 0.05f, 0.96f, 0.35f, TextAlignment.Right);
        var timer = look.Label(card, TimerLabel, 0.04f, 0.38f, 0.5f, 0.6f, TextAlignment.Left);
        var price = look.Label(card, PriceLabel, 0.5f, 0.38f, 0.96f, 0.6f, TextAlignment.Right);
        PanelLayout.GoldIconAfter(price);

        var use = Button(card, UseName, buttons, sounds, "Button.Use");
        // The overload with the locator is used so that a spent unit also moves this kind's
        // indicator to the front of the row; without stock the click changes nothing.
        use.onClick.AddListener(() => controller.UseBooster(locator));

        var view = new UseBoosterView
        {
            boosterType = entry.type,
            boosterName = boosterName,
            quantityCounter = quantity,
            useBoosterButton = use,
            timer = timer,
            boosterPanel = background,
            baseColor = look.baseColor,
            activeColor = look.activeColor,
            haveAdButton = entry.haveAdButton,
            publisherServices = publisher,
        };
        if (entry.haveAdButton)
        {
            var ad = Button(card, AdName, buttons, sounds, "Button.Get");
            ad.onClick.AddListener(controller.AddBoosterByAd);
            view.boosterByAdButton = ad;
            // Both icons belong to the one button. UseBoosterView.SetButtons shows this one while
            // a video is available and the lock otherwise, and hides both when there is stock.
            view.AdIcon = PanelLayout.LeadingIcon(ad, AdIconName, SpriteShape.Video, look.adIconColor);
            view.NoWiFiIcon = PanelLayout.LeadingIcon(ad, NoVideoIconName, SpriteShape.Lock, look.noVideoIconColor);
            view.priceTextFields = [price];
        }
        else
        {
            var buy = Button(card, BuyName, buttons, sounds, "");
            PanelLayout.LeadingIcon(buy, GoldIconName, SpriteShape.Ingot, Color.White);
            buy.onClick.AddListener(controller.BuyBooster);
            view.buyForGoldButton = buy;
            // ShowPrice writes to each field listed here, so the card's label and the button's own
            // text show the same price.
            view.priceTextFields = [price, buy.textField!];
        }
        // Attached last, so the view already has its buttons and price fields when it joins the
        // card.
        return card.AddComponent(view);
    }

    private static BoosterIndicatorsLocator BuildIndicators(Canvas hud, BoosterPanelData.IndicatorLook look)
    {
        var row = hud.GameObject.CreateChild(IndicatorRowName);
        var rowRect = RectTransform.Of(row);
        rowRect.SetAnchors(Vector2.UnitX, Vector2.UnitX, Vector2.UnitX);
        rowRect.AnchoredPosition = look.position;
        var kinds = Enum.GetValues<BoosterType>();
        // Gaps stand only between indicators: 3 kinds of size 40 with spacing 10 give 3 * 40 + 2 *
        // 10 = 140.
        rowRect.SizeDelta = new Vector2(kinds.Length * look.size + (kinds.Length - 1) * look.spacing, look.size);
        foreach (var type in kinds)
        {
            var indicator = row.CreateChild(IndicatorPrefix + type);
            var rect = RectTransform.Of(indicator);
            rect.SetAnchors(Vector2.UnitX, Vector2.UnitX, Vector2.UnitX);
            rect.SizeDelta = new Vector2(look.size);
            indicator.AddComponent(new Image { Sprite = SpriteShape.Disc, Color = look.backgroundColor, RaycastTarget = false });
            var fill = Icon(indicator, FillName, SpriteShape.Clock, look.fillColor);
            fill.FillMethod = FillMethod.Radial;
            indicator.AddComponent(new BoosterIndicatorView { BoosterType = type, FillImage = fill });
            indicator.SetActive(false);
        }
        row.AddComponent(new UIHorizontalRuntimeGroup { right = look.right, spacing = look.spacing });
        var locator = row.AddComponent(new BoosterIndicatorsLocator());
        // Must follow the loop, as it collects the indicators from the row's children. The array
        // keeps this built order when indicators change places in the row, and saved positions are
        // keyed by index in it, so reordering the kinds would tie old saves to other indicators.
        locator.CollectDependencies();
        return locator;
    }

    /// <summary>
    /// Every button of a card gets the same area, so the use button and the buy or video button
    /// overlap; UseBoosterView.SetButtons shows the first only with stock and the others only
    /// without. A key of length 0 leaves the text untranslated.
    /// </summary>
    private static SimpleButton Button(GameObject card, string name, ButtonsData buttons, ButtonSounds sounds, string key)
    {
        var button = ButtonBuilder.BuildSimpleButton(card, name, buttons, sounds);
        PanelLayout.Place(button.GameObject, 0.3f, 0.64f, 0.7f, 0.95f);
        if (key.Length > 0) PanelLayout.Translate(button.textField!.GameObject, key);
        return button;
    }

    private static Image Icon(GameObject parent, string name, string shape, Color color)
    {
        var icon = parent.CreateChild(name);
        PanelLayout.Place(icon, 0.05f, 0.15f, 0.25f, 0.85f);
        return icon.AddComponent(new Image { Sprite = shape, Color = color, RaycastTarget = false, PreserveAspect = true });
    }
}
