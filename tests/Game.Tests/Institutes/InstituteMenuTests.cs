using Game.Tests.UI;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.System;

namespace Game.Tests.Institutes;

/// <summary>The institute bonus window played by taps: its prices, purchases reaching the cities, the maximum levels and the badges.</summary>
public class InstituteMenuTests : InstituteMenuSceneTest
{
    private const int CityIncome = 1;
    private const int AutoTake = 2;
    private const int ProgressTime = 3;

    [Fact]
    public void The_menu_button_opens_the_window_on_that_institutes_bonuses_with_their_prices()
    {
        PlayWithInstitute(saved: () => Utils.SetInt(SaveKey.Of("CityIncomeBonus", "Institute1", 1), 2));
        OpenMenu();

        Assert.Same(GameModel.GetCityIncomeBonusByInstituteId(1), Menu.CityIncome.Bonus);
        Assert.Same(GameModel.GetCityAutoTakeBonusByInstituteId(1), Menu.AutoTake.Bonus);
        Assert.Same(GameModel.GetCityProgressTimeBonusByInstituteId(1), Menu.ProgressTime.Bonus);
        var bonus = Bonus(CityIncome);
        double price = Math.Round(Station(bonus.StationId).Cost * bonus.StationMultiplier * Math.Pow(bonus.CostRate, 2), MidpointRounding.ToEven);
        Assert.Equal("$" + Utils.MoneyFormat(price), Menu.CityIncome.buttonText!.Value);
        // Automatic collecting is bought with gold: its price is a bare number beside the gold icon.
        Assert.Equal(Utils.MoneyFormat(Bonus(AutoTake).Cost.Value), Menu.AutoTake.buttonText!.Value);
        Assert.True(Menu.AutoTake.goldIcon!.GameObject.ActiveInHierarchy);
        Assert.False(Menu.CityIncome.goldIcon!.GameObject.ActiveInHierarchy);
        Assert.Equal(2, Menu.CityIncome._progressBar!.Value);
        Assert.Equal(bonus.MaxLevel, Menu.CityIncome._progressBar.MaxValue);
        Assert.Equal($"+{(int)Math.Round(bonus.Modifier.Value * 100)}%", Menu.CityIncome._progressCounter!.Value);
        var time = GameModel.GetCityProgressTimeBonusByInstituteId(1);
        Assert.EndsWith(time.CurrentTime.ToString(System.Globalization.CultureInfo.InvariantCulture) + " s",
            Menu.ProgressTime.timeCounter!.label!.Value);
    }

    [Fact]
    public void Bought_levels_reach_the_cities_in_the_next_frame()
    {
        PlayWithInstitute();
        OpenMenu();
        var city = City(1);
        double income = city.Income.Value;
        Assert.True(income > 0);
        double share = (double)(city.IncomeMultiplierPercents / 100f);

        AfterIncomeTick();
        Money.Value = Bonus(CityIncome).Cost.Value + Bonus(ProgressTime).Cost.Value;
        Gold.Value = Bonus(AutoTake).Cost.Value;
        RunFrame();
        Click(Menu.CityIncome._button!);
        Click(Menu.AutoTake._button!);
        Click(Menu.ProgressTime._button!);

        Assert.All(GameModel.GetBonusesByInstituteId(1), bonus => Assert.Equal(1, bonus.Level.Value));
        Assert.Equal(0, Money.Value, 1e-6);
        Assert.Equal(0, Gold.Value);
        var modifier = GameModel.GetCityIncomeBonusByInstituteId(1).ModifierPerLevel;
        Assert.Equal(income * (modifier + share) / share, city.Income.Value, income * 1e-9);
        Assert.True(city.AutoTake.Value);
        Assert.Equal(Bonus(ProgressTime).ModifierByLevel, city.ProgressTimeModifier.Value);
        Assert.Contains("Institute_1:Bonus_2:Level_1", Publisher.Events);
    }

    [Fact]
    public void A_purchase_with_the_exact_price_leaves_nothing_and_a_short_balance_changes_nothing_but_the_sound()
    {
        PlayWithInstitute();
        var sound = new RecordingSound();
        Menu.CityIncome._bonusBoughtSound = sound;
        OpenMenu();
        double price = Bonus(CityIncome).Cost.Value;

        Money.Value = price - 1;
        RunFrame();
        Assert.False(Menu.CityIncome._button!.Interactable);
        Menu.CityIncome.Buy();
        Assert.Equal(0, Bonus(CityIncome).Level.Value);
        Assert.Equal(price - 1, Money.Value);
        Assert.Equal(1, sound.Plays);

        AfterIncomeTick();
        Money.Value = price;
        RunFrame();
        Click(Menu.CityIncome._button);
        Assert.Equal(1, Bonus(CityIncome).Level.Value);
        Assert.Equal(0, Money.Value);
        Assert.Equal(2, sound.Plays);
    }

    [Fact]
    public void At_the_maximum_level_the_button_gives_way_to_the_sign_and_a_tap_does_nothing()
    {
        PlayWithInstitute(saved: () => Utils.SetInt(SaveKey.Of("AutoTakeBonus", "Institute1", 2), 4));
        var sound = new RecordingSound();
        Menu.AutoTake._bonusBoughtSound = sound;
        OpenMenu();
        var bonus = Bonus(AutoTake);
        Assert.Equal(bonus.MaxLevel - 1, bonus.Level.Value);

        Gold.Value = 1e9;
        Money.Value += 1;
        RunFrame();
        Click(Menu.AutoTake._button!);
        Money.Value += 1;
        RunFrame();

        Assert.Equal(bonus.MaxLevel, bonus.Level.Value);
        Assert.False(bonus.Available.Value);
        Assert.False(Menu.AutoTake._button!.GameObject.ActiveSelf);
        Assert.True(Menu.AutoTake._maxLevelIcon!.GameObject.ActiveSelf);
        double gold = Gold.Value;
        Menu.AutoTake.Buy();
        Assert.Equal(bonus.MaxLevel, bonus.Level.Value);
        Assert.Equal(gold, Gold.Value);
        Assert.Equal(1, sound.Plays);
    }

    [Fact]
    public void The_cards_follow_the_money_while_open_but_not_a_change_of_gold_alone()
    {
        PlayWithInstitute();
        OpenMenu();
        Assert.False(Menu.AutoTake._button!.Interactable);

        Gold.Value = Bonus(AutoTake).Cost.Value;
        RunFrames(2);
        Assert.True(Bonus(AutoTake).Available.Value);
        Assert.False(Menu.AutoTake._button.Interactable);

        Money.Value += 1;
        RunFrame();
        Assert.True(Menu.AutoTake._button.Interactable);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(1, 3, 3)]
    public void Badges_count_the_affordable_bonuses_of_opened_institutes(int instituteLevel, int affordable, int menuBadge)
    {
        PlayWithInstitute(instituteLevel);
        Money.Value = 0;
        Gold.Value = 0;
        RunFrame();
        // Bonuses 1 and 3 are paid in money, bonus 2 in gold.
        if (affordable >= 1) Money.Value = Bonus(CityIncome).Cost.Value;
        if (affordable >= 3)
        {
            Money.Value += Bonus(ProgressTime).Cost.Value;
            Gold.Value = Bonus(AutoTake).Cost.Value;
        }
        RunFrames(2);

        var button = Institute1View.menuButton!;
        Assert.Equal(menuBadge, button.BadgeCount);
        Assert.Equal(menuBadge > 0, button._notificator!.ActiveSelf);
        if (menuBadge > 0) Assert.Equal(menuBadge.ToString(), button._notificatorCounter!.Value);

        // The menu counts every unlocked institute, opened or not.
        Assert.Equal(affordable, Menu.Menu.NotificationCount.Value);
        Assert.Equal(affordable > 0, Menu.Menu.moneyPageNotificator!.ActiveSelf);
        int summed = Game.Bonuses.WindowView.NotificationCount.Value + affordable;
        Assert.Equal(summed > 0, Menu.StationsBadge._notificator!.ActiveSelf);
        if (summed > 0) Assert.Equal(summed.ToString(), Menu.StationsBadge._counter!.Value);
    }

    [Theory]
    [InlineData(0.155, "+15%")]
    [InlineData(0.999, "+99%")]
    [InlineData(0.29, "+29%")]
    public void The_city_income_card_shows_the_whole_percent(double modifier, string shown)
    {
        PlayWithInstitute();
        var bonus = GameModel.GetCityIncomeBonusByInstituteId(1);
        bonus.Modifier.Value = modifier;
        Menu.CityIncome.SwitchBonusTo(bonus);

        Assert.Equal(shown, Menu.CityIncome._progressCounter!.Value);
    }

    [Theory]
    [InlineData(0.1, "en-US", "10")]
    [InlineData(8.0 / 60, "en-US", "13.33")]
    [InlineData((double)(4 / (1 / 0.025f)), "en-US", "10")]
    [InlineData(8.0 / 60, "de-DE", "13,33")]
    public void A_cards_description_shows_one_levels_effect_in_percent_without_float_noise(double modifierByLevel, string culture, string shown)
    {
        UseCulture(culture);

        Assert.Equal(shown, InstituteBonusView<CityIncomeBonusModel>.LevelEffectText(modifierByLevel));
    }
}
