/*
 * Assembles the bonus window from its data in one pass: the window, its cards, the opening button,
 * the badge view and the system that refreshes them. Each card joins a BonusController, which
 * buys, with a BonusView, which BonusesSystem fills; the two meet only through the shared bonus id
 * and the model. Building reads no bonus values, so it can run before the model is filled. The
 * descriptions and first badge counts come later from the system's Initialize, and opening the
 * window needs a model entry for each card.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Services;
using Engine.UI;
using TextAlignment = Engine.UI.TextAlignment;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.System;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>What the bonus panel builder made.</summary>
public sealed record BonusPanel(UIWindow Window, BonusWindowView WindowView, SimpleButtonWithCounter OpenButton,
    IReadOnlyList<BonusView> Cards, BonusesSystem System);

/// <summary>
/// Builds the global-bonus window with one card per listed bonus, the heads-up button that opens it, and
/// the system that keeps prices, effects, cards and badges up to date. Opening the window fills every
/// card afresh, since closed cards are not refreshed, and orders them.
/// </summary>
public static class BonusPanelBuilder
{
    public const string WindowName = "BonusWindow";
    public const string OpenButtonName = "BonusesButton";
    /// <summary>
    /// The bonus id follows, so bonus 3 gets the object name BonusCard_3.
    /// </summary>
    public const string CardPrefix = "BonusCard_";
    public const string DescriptionLabel = "Description";
    public const string EffectLabel = "Effect";
    public const string PriceLabel = "Price";
    public const string ProgressName = "Progress";
    public const string BuyName = "Buy";
    public const string MaxName = "Max";
    public const string MoneyBadgeName = "MoneyBadge";
    public const string GoldBadgeName = "GoldBadge";
    /// <summary>
    /// A translation key, unlike the object names above.
    /// </summary>
    public const string MaxKey = "Bonus.Max";

    public static BonusPanel Build(UiKit ui, Canvas hud, BonusPanelData data)
    {
        var (manager, windows, buttons, sounds, publisher) = ui;
        var window = PanelLayout.Window(manager, WindowName, windows, data.windowSize, "Window.Bonuses.Title", buttons, sounds);

        var cards = data.cards.Select(id => BuildCard(window.GameObject, id, data.card, buttons, sounds, publisher)).ToList();
        // The order of the data holds until the window is first shown: with cards 3, 1, 2, bonus 3
        // takes index 0 at the top.
        LayOut(cards, data.card);

        var open = PanelLayout.OpenButton(hud, OpenButtonName, manager, window, data.openButton.position, data.openButton.size,
            "Window.Bonuses.Title", buttons, sounds);

        // Built after the opening button, because the view takes over that button's counter to
        // show the sum of both badges.
        var view = window.GameObject.AddComponent(new BonusWindowView
        {
            buttonNotificatorIcon = open.counterContainer,
            buttonNotificatorCounter = open.counterText,
            layOut = ordered => LayOut(ordered, data.card),
        });
        (view.moneyNotificatorIcon, view.moneyNotificatorCounter) =
            PanelLayout.WindowBadge(window.GameObject, MoneyBadgeName, false, data.card.top, "Bonus.Badge.Money", buttons.counter);
        (view.goldNotificatorIcon, view.goldNotificatorCounter) =
            PanelLayout.WindowBadge(window.GameObject, GoldBadgeName, true, data.card.top, "Bonus.Badge.Gold", buttons.counter);

        var system = window.GameObject.AddComponent(new BonusesSystem { window = window });
        // Neither BuyBonus nor ViewTick sorts, so a purchase in the open window does not move the
        // cards; the new order appears at the next opening.
        window.onShow.AddListener(() =>
        {
            // SetPanel ignores the changed flags, which may have been raised and cleared while the
            // window was hidden, and sets the bar at once instead of animating it.
            foreach (var card in GameView.Bonuses) BonusesSystem.SetPanel(card);
            view.SortBonuses();
        });
        return new BonusPanel(window, view, open, cards, system);
    }

    private static BonusView BuildCard(GameObject window, int id, BonusPanelData.CardLook look, ButtonsData buttons,
        ButtonSounds sounds, IPublisherServices publisher)
    {
        var card = window.CreateChild(CardPrefix + id);
        card.AddComponent(new Image { Color = look.backgroundColor });

        var description = look.Label(card, DescriptionLabel, 0.04f, 0.05f, 0.96f, 0.3f, TextAlignment.Left);
        // The translator gets no key here, because the key depends on the bonus type;
        // SetTranslationParameters supplies it from the model.
        var translator = description.GameObject.AddComponent(new TranslatorWithParameters { translateOnEnable = true });
        var effect = look.Label(card, EffectLabel, 0.04f, 0.35f, 0.5f, 0.6f, TextAlignment.Left);
        var price = look.Label(card, PriceLabel, 0.5f, 0.35f, 0.96f, 0.6f, TextAlignment.Right);
        var goldIcon = PanelLayout.GoldIconAfter(price);
        // The price text carries a sign only for money, so the icon marks a gold price.
        // TryGetValue keeps the condition false, without throwing, while the model lacks this
        // bonus.
        card.AddComponent(new ShownWhile
        {
            target = goldIcon,
            condition = () => GameModel.Bonuses.TryGetValue(id, out var bonus) && bonus.Currency == Currency.Gold,
        });

        var bar = card.CreateChild(ProgressName);
        PanelLayout.Place(bar, 0.04f, 0.68f, 0.55f, 0.85f);
        var slider = PanelLayout.ProgressBar(bar, look.barColor);

        // This id must match the view's ID below, or the card would show one bonus and buy
        // another.
        var controller = card.AddComponent(new BonusController { bonusId = id, publisherServices = publisher });
        var buy = ButtonBuilder.BuildSimpleButton(card, BuyName, buttons, sounds);
        PanelLayout.Place(buy.GameObject, 0.6f, 0.64f, 0.96f, 0.95f);
        PanelLayout.Translate(buy.textField!.GameObject, "Button.Buy");
        buy.onClick.AddListener(controller.BuyBonus);

        var max = card.CreateChild(MaxName);
        // Covers the same rectangle as the buy button. SetButtons shows one or the other by level,
        // so the mark starts hidden.
        PanelLayout.Place(max, 0.6f, 0.64f, 0.96f, 0.95f);
        max.AddComponent(new Image { Color = look.maxColor, RaycastTarget = false });
        var maxText = look.Label(max, MaxName + "Text", 0f, 0f, 1f, 1f, TextAlignment.Center);
        PanelLayout.Translate(maxText.GameObject, MaxKey);
        max.SetActive(false);

        // buttonGet stays null here, so SetButtons skips it and an unaffordable bonus just shows a
        // disabled buy button.
        var view = card.AddComponent(new BonusView
        {
            ID = id,
            progressbar = slider,
            buttonBuy = buy,
            costText = price,
            modifierText = effect,
            maxIcon = max,
            description = translator,
        });
        return view;
    }

    /// <summary>Cards from the top of the window down, in the given order.</summary>
    private static void LayOut(IReadOnlyList<BonusView> cards, BonusPanelData.CardLook look)
    {
        // The list index is the slot, so callers must pass the cards already sorted.
        for (int i = 0; i < cards.Count; i++) look.Place(cards[i].GameObject, i);
    }

}
