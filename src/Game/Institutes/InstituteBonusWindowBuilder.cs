/*
 * Assembles the window once at start-up by composing shared pieces: Build makes the window, has
 * Card create each card's common parts, then adds the bar or counter that only that card needs.
 * The cards start without a bonus, and their Recalculate does nothing until SwitchBonusTo hands
 * them one. One window and one menu serve all institutes, so Build ends by linking the existing
 * map buttons to them. The map's institutes and its button back to the stations must therefore be
 * built before this runs.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Services;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Map;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Ostravel.Services;
using TextAlignment = Engine.UI.TextAlignment;

namespace Quenmoor.UI;

/// <summary>What the institute bonus window builder made.</summary>
public sealed record InstituteBonusWindow(UIWindow Window, InstituteBonusMenuView Menu, InstituteProgressBonusView CityIncome,
    InstituteLevelBonusView AutoTake, InstituteTimeBonusView ProgressTime, GoToStationNotificator StationsBadge)
{
    /// <summary>Entry i shows the bonuses of id i + 1.</summary>
    public InstituteBonusView[] Cards => [CityIncome, AutoTake, ProgressTime];
}

/// <summary>
/// Builds the institute bonus window with its three cards and the badge over every institute, gives each
/// institute's menu button the window and the menu, and puts the summed badge of the bonus menus on the
/// map's button back to the stations.
/// </summary>
public static class InstituteBonusWindowBuilder
{
    public const string WindowName = "InstituteBonusWindow";
    public const string MoneyBadgeName = "MoneyBadge";
    public const string StationsBadgeName = "StationsBadge";
    public const string DescriptionName = "Description";
    /// <summary>
    /// Used in each of the three cards, so a lookup by this name has to start from a card, not from
    /// the window.
    /// </summary>
    public const string CounterName = "Counter";
    public const string ProgressName = "Progress";
    public const string BuyName = "Buy";
    public const string MaxName = "Max";
    public const string GoldIconName = "Gold";

    public static InstituteBonusWindow Build(UiKit ui, MapParts map, BonusWindowView globalBonuses, InstituteBonusWindowData data,
        SoundPlayer? boughtSound)
    {
        var (manager, windows, buttons, sounds, publisher) = ui;
        var window = PanelLayout.Window(manager, WindowName, windows, data.windowSize, "Window.Institute.Title", buttons, sounds);
        // The title fills the band from 0 down to card.top, the value the cards' look also
        // carries, so changing it in the data moves both.
        PanelLayout.Place(window.GameObject.Find(WindowBuilder.TitleName)!, 0.05f, 0f, 0.95f, data.card.top);

        var look = data.card;
        var parts = new CardParts(window.GameObject, look, buttons, sounds, boughtSound, publisher);
        // Both type arguments are written out because TBonus occurs only in Card's constraint,
        // which C# type inference ignores.
        var cityIncome = Card<InstituteProgressBonusView, CityIncomeBonusModel>(parts, 0, new InstituteProgressBonusView(),
            "Institute.IncomeBonus.Description");
        // This card splits its lower left in two: the bar spans 0.04 to 0.4 and the counter 0.42
        // to 0.58, both ending before the buy button at 0.6.
        var bar = cityIncome.GameObject.CreateChild(ProgressName);
        PanelLayout.Place(bar, 0.04f, 0.7f, 0.4f, 0.85f);
        cityIncome._progressBar = PanelLayout.ProgressBar(bar, look.barColor);
        cityIncome._progressCounter = look.Label(cityIncome.GameObject, CounterName, 0.42f, 0.62f, 0.58f, 0.94f, TextAlignment.Center);

        var autoTake = Card<InstituteLevelBonusView, AutoTakeBonusModel>(parts, 1, new InstituteLevelBonusView(),
            "Institute.AutoTakeBonus.Description");
        autoTake.levelCounter = Counter(autoTake.GameObject, "Institute.Level", look);
        var progressTime = Card<InstituteTimeBonusView, CityProgressTimeBonusModel>(parts, 2, new InstituteTimeBonusView(),
            "Institute.TimeBonus.Description");
        progressTime.timeCounter = Counter(progressTime.GameObject, "Institute.Time", look);

        var menu = window.GameObject.AddComponent(new InstituteBonusMenuView
        {
            _cityIncomeBonusView = cityIncome,
            _autoTakeBonusView = autoTake,
            _cityProgressTimeBonusView = progressTime,
        });
        (menu.moneyPageNotificator, menu.moneyPageNotificatorCounter) =
            PanelLayout.WindowBadge(window.GameObject, MoneyBadgeName, false, data.card.top, "Institute.Badge.Money", buttons.counter);
        // Hidden at first, so no badge without a count shows before the menu's first update.
        menu.moneyPageNotificator.SetActive(false);

        // Every button gets the same window and menu; which institute is shown is settled at the
        // tap, when the button passes its view's ID to SwitchBonuses.
        foreach (var institute in map.Institutes)
        {
            if (institute.menuButton is not { } button) continue;
            // The button's click listener reads this field at the tap, so setting it after the
            // button was built is early enough.
            button._uiWindow = window;
            button._bonusMenu = menu;
        }

        // goToGameButton must be set by now; a null one throws here.
        var stations = map.MapButton.goToGameButton!.GameObject;
        var (badge, counter) = PanelLayout.Badge(stations, StationsBadgeName, Vector2.UnitX, buttons.counter);
        badge.SetActive(false);
        var summed = stations.AddComponent(new GoToStationNotificator
        {
            _notificator = badge,
            _counter = counter,
            _notificators = [globalBonuses, menu],
        });
        // The card order matters: Cards lists them as passed, so entries 0, 1 and 2 stand for
        // bonus ids 1, 2 and 3.
        return new InstituteBonusWindow(window, menu, cityIncome, autoTake, progressTime, summed);
    }

    /// <summary>A card with its description, its buy button that shows the price, and the sign shown at the maximum level.</summary>
    private static TCard Card<TCard, TBonus>(CardParts parts, int index, TCard card, string descriptionKey)
        where TCard : InstituteBonusView<TBonus> where TBonus : InstituteBonusModel
    {
        var (window, look, buttons, sounds, boughtSound, publisher) = parts;
        // Names count from 1 while index counts from 0: index 0 gives InstituteBonusCard_1.
        var root = window.CreateChild($"InstituteBonusCard_{index + 1}");
        look.Place(root, index);
        root.AddComponent(new Image { Color = look.backgroundColor });

        var description = look.Label(root, DescriptionName, 0.04f, 0.06f, 0.96f, 0.5f, TextAlignment.Left);
        // Recalculate fills the parameter with the effect of one level, so a ModifierByLevel of
        // 0.05 reads as 5.
        card._bonusDescription = description.GameObject.AddComponent(new TranslatorWithParameters { key = descriptionKey });

        var buy = ButtonBuilder.BuildSimpleButton(root, BuyName, buttons, sounds);
        PanelLayout.Place(buy.GameObject, 0.6f, 0.56f, 0.96f, 0.94f);
        card._button = buy;
        card.buttonText = buy.textField;
        card.goldIcon = PanelLayout.LeadingIcon(buy, GoldIconName, SpriteShape.Ingot, Color.White);

        var max = root.CreateChild(MaxName);
        // The same rectangle as the buy button: Recalculate shows the sign and hides the button
        // once Level reaches MaxLevel, and the reverse below it.
        PanelLayout.Place(max, 0.6f, 0.56f, 0.96f, 0.94f);
        card._maxLevelIcon = max.AddComponent(new Image { Color = look.maxColor, RaycastTarget = false });
        PanelLayout.Translate(look.Label(max, MaxName + "Text", 0f, 0f, 1f, 1f, TextAlignment.Center).GameObject, "Bonus.Max");
        max.SetActive(false);

        card._bonusBoughtSound = boughtSound;
        card.publisherServices = publisher;
        // Added last, with its fields filled: OnEnable skips a null _button silently, so a card
        // enabled earlier would miss its Buy listener.
        return root.AddComponent(card);
    }

    /// <summary>What every card is built from.</summary>
    private sealed record CardParts(GameObject Window, BonusPanelData.CardLook Look, ButtonsData Buttons, ButtonSounds Sounds,
        SoundPlayer? BoughtSound, IPublisherServices Publisher);

    /// <summary>
    /// A translated label whose number comes later from the card's Recalculate; it ends at 0.56,
    /// short of the buy button.
    /// </summary>
    private static TranslatorWithParameters Counter(GameObject card, string key, BonusPanelData.CardLook look)
    {
        var label = look.Label(card, CounterName, 0.04f, 0.6f, 0.56f, 0.94f, TextAlignment.Left);
        return label.GameObject.AddComponent(new TranslatorWithParameters { key = key });
    }
}
