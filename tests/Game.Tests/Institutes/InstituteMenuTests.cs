/*
 * Plays the institute bonus window in a headless game, from saved state to the labels on its
 * cards. Each test starts the map through PlayWithInstitute, usually opens the window by a tap,
 * then writes balances or taps a card and reads back the models in the static GameModel and the
 * card's texts. The InstituteMenu helper drives the same GameDriver the test holds, and xUnit
 * makes a new pair for each case. A balance written directly reaches the cards only once a frame
 * has run, so a RunFrame stands between such a write and the tap or check that depends on it.
 */
using Game.Tests.Harness;
using Game.Tests.UI;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.System;

namespace Game.Tests.Institutes;

/// <summary>The institute bonus window played by taps: its prices, purchases reaching the cities, the maximum levels and the badges.</summary>
public class InstituteMenuTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly InstituteMenu institute;

    public InstituteMenuTests() => institute = new InstituteMenu(game);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One-based ids as InstituteMenu.Bonus takes them: it subtracts one to index the institute's
    /// list, so they must follow that list's order. The saved bonus levels end in the same numbers,
    /// as in "AutoTakeBonus", "Institute1", 2.
    /// </summary>
    private const int CityIncome = 1;
    private const int AutoTake = 2;
    private const int ProgressTime = 3;

    /// <summary>On the map, the institute's menu button reads unlike every heads-up button, which opens other windows, in English and German.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void The_menu_button_reads_unlike_the_heads_up_buttons(string language)
    {
        // Stored before the game starts, so the labels are built in the language under test.
        game.Store.SetString(Quenmoor.Ostravel.Services.LanguageChoice.Key, language);
        institute.PlayWithInstitute();
        game.OpenMapByButton();
        game.RunSeconds(1);

        var label = institute.Institute1View.menuButton!.GameObject.GetComponentInChildren<Engine.UI.Text>()!.Value;
        // An empty label would also differ from the other buttons, so it is ruled out first.
        Assert.NotEqual("", label);
        // Gathers the texts under the active buttons of both canvases. Hidden buttons are left
        // out, since the player can't confuse the label with one that isn't shown.
        var hud = new[] { Quenmoor.Startup.GameSceneBuilder.HudCanvasName, Quenmoor.Gen2.Map.MapButtonBuilder.CanvasName }
            .SelectMany(n => game.Host.Scene.Find(n)!.GetComponentsInChildren<Quenmoor.Gen2.Behaviours.BaseButton>())
            .Where(b => b.GameObject.ActiveInHierarchy)
            .SelectMany(b => b.GameObject.GetComponentsInChildren<Engine.UI.Text>().Select(t => t.Value))
            .ToList();
        // With no texts found, the check below would pass without comparing anything.
        Assert.NotEmpty(hud);
        Assert.DoesNotContain(label, hud);
    }

    [Fact]
    public void The_menu_button_opens_the_window_on_that_institutes_bonuses_with_their_prices()
    {
        // Saves the income bonus at level 2, so the price, the bar and the percent are checked at
        // a level where the growth of the cost already counts.
        institute.PlayWithInstitute(saved: () => Utils.SetInt(SaveKey.Of("CityIncomeBonus", "Institute1", 1), 2));
        institute.OpenMenu();

        Assert.Same(GameModel.GetCityIncomeBonusByInstituteId(1), institute.Menu.CityIncome.Bonus);
        Assert.Same(GameModel.GetCityAutoTakeBonusByInstituteId(1), institute.Menu.AutoTake.Bonus);
        Assert.Same(GameModel.GetCityProgressTimeBonusByInstituteId(1), institute.Menu.ProgressTime.Bonus);
        var bonus = InstituteMenu.Bonus(CityIncome);
        // The price is worked out apart from the model: station cost times multiplier times the
        // rate to the power of the level, with halves rounded to even. A cost of 100, a multiplier
        // of 2 and a rate of 1.5 would give 450 at level 2.
        double price = Math.Round(game.Station(bonus.StationId).Cost * bonus.StationMultiplier * Math.Pow(bonus.CostRate, 2), MidpointRounding.ToEven);
        Assert.Equal("$" + Utils.MoneyFormat(price), institute.Menu.CityIncome.buttonText!.Value);
        // Automatic collecting is bought with gold: its price is a bare number beside the gold icon.
        Assert.Equal(Utils.MoneyFormat(InstituteMenu.Bonus(AutoTake).Cost.Value), institute.Menu.AutoTake.buttonText!.Value);
        Assert.True(institute.Menu.AutoTake.goldIcon!.GameObject.ActiveInHierarchy);
        Assert.False(institute.Menu.CityIncome.goldIcon!.GameObject.ActiveInHierarchy);
        Assert.Equal(2, institute.Menu.CityIncome._progressBar!.Value);
        Assert.Equal(bonus.MaxLevel, institute.Menu.CityIncome._progressBar.MaxValue);
        Assert.Equal($"+{(int)Math.Round(bonus.Modifier.Value * 100)}%", institute.Menu.CityIncome._progressCounter!.Value);
        var time = GameModel.GetCityProgressTimeBonusByInstituteId(1);
        Assert.EndsWith(time.CurrentTime.ToString(System.Globalization.CultureInfo.InvariantCulture) + " s",
            institute.Menu.ProgressTime.timeCounter!.label!.Value);
    }

    [Fact]
    public void Bought_levels_reach_the_cities_in_the_next_frame()
    {
        institute.PlayWithInstitute();
        institute.OpenMenu();
        var city = game.City(1);
        double income = city.Income.Value;
        Assert.True(income > 0);
        // The income multiplier before the purchase, as a fraction. It has to be read now, because
        // buying the bonus raises it.
        double share = (double)(city.IncomeMultiplierPercents / 100f);

        // Income credited between setting the balances and reading them would spoil the checks for
        // zero, so the purchases are made right after a tick.
        institute.AfterIncomeTick();
        // Money covers exactly the two bonuses paid in money, and gold exactly the third, so every
        // balance must end at zero.
        game.Money.Value = InstituteMenu.Bonus(CityIncome).Cost.Value + InstituteMenu.Bonus(ProgressTime).Cost.Value;
        game.Gold.Value = InstituteMenu.Bonus(AutoTake).Cost.Value;
        game.RunFrame();
        game.Click(institute.Menu.CityIncome._button!);
        game.Click(institute.Menu.AutoTake._button!);
        game.Click(institute.Menu.ProgressTime._button!);

        Assert.All(GameModel.GetBonusesByInstituteId(1), bonus => Assert.Equal(1, bonus.Level.Value));
        // Two prices taken from their sum can leave a tiny remainder in floating point, hence the
        // tolerance. Gold pays one price and is compared exactly.
        Assert.Equal(0, game.Money.Value, 1e-6);
        Assert.Equal(0, game.Gold.Value);
        var modifier = GameModel.GetCityIncomeBonusByInstituteId(1).ModifierPerLevel;
        // Dividing by the old share takes the old multiplier out of the income, and the new one is
        // that share plus one level's modifier. With a share of 1, a modifier of 0.1 and an income
        // of 50, the result is 55.
        Assert.Equal(income * (modifier + share) / share, city.Income.Value, income * 1e-9);
        Assert.True(city.AutoTake.Value);
        Assert.Equal(InstituteMenu.Bonus(ProgressTime).ModifierByLevel, city.ProgressTimeModifier.Value);
        Assert.Contains("Institute_1:Bonus_2:Level_1", game.Publisher.Events);
    }

    [Fact]
    public void A_purchase_with_the_exact_price_leaves_nothing_and_a_short_balance_changes_nothing_but_the_sound()
    {
        institute.PlayWithInstitute();
        var sound = new RecordingSound();
        institute.Menu.CityIncome._bonusBoughtSound = sound;
        institute.OpenMenu();
        double price = InstituteMenu.Bonus(CityIncome).Cost.Value;

        game.Money.Value = price - 1;
        game.RunFrame();
        Assert.False(institute.Menu.CityIncome._button!.Interactable);
        // Buy is called directly because the disabled button would not pass a tap on. The purchase
        // is refused by Buy itself, yet the sound still plays.
        institute.Menu.CityIncome.Buy();
        Assert.Equal(0, InstituteMenu.Bonus(CityIncome).Level.Value);
        Assert.Equal(price - 1, game.Money.Value);
        Assert.Equal(1, sound.Plays);

        institute.AfterIncomeTick();
        game.Money.Value = price;
        game.RunFrame();
        game.Click(institute.Menu.CityIncome._button);
        Assert.Equal(1, InstituteMenu.Bonus(CityIncome).Level.Value);
        Assert.Equal(0, game.Money.Value);
        // One play from the refused purchase and one from the successful one.
        Assert.Equal(2, sound.Plays);
    }

    [Fact]
    public void At_the_maximum_level_the_button_gives_way_to_the_sign_and_a_tap_does_nothing()
    {
        institute.PlayWithInstitute(saved: () => Utils.SetInt(SaveKey.Of("AutoTakeBonus", "Institute1", 2), 4));
        var sound = new RecordingSound();
        institute.Menu.AutoTake._bonusBoughtSound = sound;
        institute.OpenMenu();
        var bonus = InstituteMenu.Bonus(AutoTake);
        // Checks the premise of the saved 4: one purchase must be enough to reach the maximum.
        Assert.Equal(bonus.MaxLevel - 1, bonus.Level.Value);

        game.Gold.Value = 1e9;
        // The cards are refreshed by a change of money, not of gold alone, so money is nudged to
        // make the button take the tap.
        game.Money.Value += 1;
        game.RunFrame();
        game.Click(institute.Menu.AutoTake._button!);
        game.Money.Value += 1;
        game.RunFrame();

        Assert.Equal(bonus.MaxLevel, bonus.Level.Value);
        Assert.False(bonus.Available.Value);
        Assert.False(institute.Menu.AutoTake._button!.GameObject.ActiveSelf);
        Assert.True(institute.Menu.AutoTake._maxLevelIcon!.GameObject.ActiveSelf);
        double gold = game.Gold.Value;
        // The button is hidden now, so Buy is called directly. Unlike a purchase refused for a
        // short balance, this one plays no sound, and the count stays at 1.
        institute.Menu.AutoTake.Buy();
        Assert.Equal(bonus.MaxLevel, bonus.Level.Value);
        Assert.Equal(gold, game.Gold.Value);
        Assert.Equal(1, sound.Plays);
    }

    [Fact]
    public void The_cards_follow_the_money_while_open_but_not_a_change_of_gold_alone()
    {
        institute.PlayWithInstitute();
        institute.OpenMenu();
        Assert.False(institute.Menu.AutoTake._button!.Interactable);

        game.Gold.Value = InstituteMenu.Bonus(AutoTake).Cost.Value;
        // The model already knows the bonus is affordable, while the card keeps its old state
        // until money changes.
        game.RunFrames(2);
        Assert.True(InstituteMenu.Bonus(AutoTake).Available.Value);
        Assert.False(institute.Menu.AutoTake._button.Interactable);

        game.Money.Value += 1;
        game.RunFrame();
        Assert.True(institute.Menu.AutoTake._button.Interactable);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(1, 3, 3)]
    public void Badges_count_the_affordable_bonuses_of_opened_institutes(int instituteLevel, int affordable, int menuBadge)
    {
        institute.PlayWithInstitute(instituteLevel);
        game.Money.Value = 0;
        game.Gold.Value = 0;
        game.RunFrame();
        // Bonuses 1 and 3 are paid in money, bonus 2 in gold.
        if (affordable >= 1) game.Money.Value = InstituteMenu.Bonus(CityIncome).Cost.Value;
        // With one affordable bonus the money equals the first price alone, so that row needs
        // bonus 3 to cost more than bonus 1. With three, money holds both prices together and gold
        // holds the other.
        if (affordable >= 3)
        {
            game.Money.Value += InstituteMenu.Bonus(ProgressTime).Cost.Value;
            game.Gold.Value = InstituteMenu.Bonus(AutoTake).Cost.Value;
        }
        game.RunFrames(2);

        var button = institute.Institute1View.menuButton!;
        Assert.Equal(menuBadge, button.BadgeCount);
        Assert.Equal(menuBadge > 0, button._notificator!.ActiveSelf);
        if (menuBadge > 0) Assert.Equal(menuBadge.ToString(), button._notificatorCounter!.Value);

        // The menu counts every unlocked institute, opened or not.
        Assert.Equal(affordable, institute.Menu.Menu.NotificationCount.Value);
        Assert.Equal(affordable > 0, institute.Menu.Menu.moneyPageNotificator!.ActiveSelf);
        // The stations badge adds the station bonuses on offer to the institute ones, so its
        // expected number starts from the count the other window reports.
        int summed = game.Game.Bonuses.WindowView.NotificationCount.Value + affordable;
        Assert.Equal(summed > 0, institute.Menu.StationsBadge._notificator!.ActiveSelf);
        if (summed > 0) Assert.Equal(summed.ToString(), institute.Menu.StationsBadge._counter!.Value);
    }

    /// <summary>
    /// The percent is cut, not rounded: 15.5 shows as 15 and 99.9 as 99. The last row guards
    /// against cutting too early, since 0.29 * 100 is 28.999999999999996 in double and must still
    /// show 29.
    /// </summary>
    [Theory]
    [InlineData(0.155, "+15%")]
    [InlineData(0.999, "+99%")]
    [InlineData(0.29, "+29%")]
    public void The_city_income_card_shows_the_whole_percent(double modifier, string shown)
    {
        institute.PlayWithInstitute();
        var bonus = GameModel.GetCityIncomeBonusByInstituteId(1);
        bonus.Modifier.Value = modifier;
        // Switching to the bonus makes the card read the modifier just written.
        institute.Menu.CityIncome.SwitchBonusTo(bonus);

        Assert.Equal(shown, institute.Menu.CityIncome._progressCounter!.Value);
    }

    /// <summary>
    /// At most two decimals are shown: 8 / 60 gives 13.33. The third row is 0.1 worked out in
    /// single precision, whose stray digits must not show, and the last takes its decimal comma
    /// from the culture.
    /// </summary>
    [Theory]
    [InlineData(0.1, "en-US", "10")]
    [InlineData(8.0 / 60, "en-US", "13.33")]
    [InlineData((double)(4 / (1 / 0.025f)), "en-US", "10")]
    [InlineData(8.0 / 60, "de-DE", "13,33")]
    public void A_cards_description_shows_one_levels_effect_in_percent_without_float_noise(double modifierByLevel, string culture, string shown)
    {
        game.UseCulture(culture);

        Assert.Equal(shown, InstituteBonusView<CityIncomeBonusModel>.LevelEffectText(modifierByLevel));
    }
}
