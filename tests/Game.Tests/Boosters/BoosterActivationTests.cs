using Quenmoor.Gen2;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;

namespace Game.Tests.Boosters;

/// <summary>Using a unit: the income factor over the period, its end on the UTC clock, the stock, extensions.</summary>
public class BoosterActivationTests : BoosterSceneTest
{
    /// <summary>The income as the top panel shows it.</summary>
    private static string ShownIncome => GameView.TopPanel!.income!.Value;

    private static string Shown(double income) => Quenmoor.Utils.MoneyFormat(income) + TopPanelView.IncomeSuffix;

    [Theory]
    [InlineData(BoosterType.Time2X, 2, 600)]
    [InlineData(BoosterType.Time5X, 5, 600)]
    [InlineData(BoosterType.Time10X, 10, 300)]
    public void A_used_booster_multiplies_the_income_for_its_period_and_then_stops(BoosterType type, double factor, int seconds)
    {
        PlayWithBoosters(() => Booster(type).Quantity.SetUnevented(1));
        BuyStation(1);
        double plain = IncomeSystem.Income;
        Assert.True(plain > 0);

        var usedAt = UtcNow;
        Control(type).UseBooster();
        RunFrame();

        Assert.True(Booster(type).IsActive.Value);
        Assert.Equal(usedAt.AddSeconds(seconds), Booster(type).EndDate.Value);
        Assert.Equal(plain * factor, IncomeSystem.Income, 9);
        Assert.Equal(Shown(plain * factor), ShownIncome);
        double before = Money.Value;
        RunSeconds(1);
        Assert.Equal(plain * factor, Money.Value - before, 6);

        RunCoarseSeconds(seconds - 3);
        Assert.True(UtcNow < Booster(type).EndDate.Value);
        Assert.True(Booster(type).IsActive.Value);

        RunCoarseSeconds(3);
        Assert.True(UtcNow >= Booster(type).EndDate.Value);
        Assert.False(Booster(type).IsActive.Value);
        Assert.Equal(plain, IncomeSystem.Income, 9);
        Assert.Equal(Shown(plain), ShownIncome);
        before = Money.Value;
        RunSeconds(1);
        Assert.Equal(plain, Money.Value - before, 6);
    }

    [Fact]
    public void One_use_spends_one_unit_and_reports_it_once()
    {
        PlayWithBoosters(() => Booster(BoosterType.Time5X).Quantity.SetUnevented(3));

        Control(BoosterType.Time5X).UseBooster();
        RunFrames(3);

        Assert.Equal(2, Booster(BoosterType.Time5X).Quantity.Value);
        Assert.Equal(["BoosterUsed_Time5X"], Publisher.Events);
        Assert.All([BoosterType.Time2X, BoosterType.Time10X], other => Assert.False(Booster(other).IsActive.Value));
    }

    [Fact]
    public void An_empty_stock_starts_nothing()
    {
        PlayWithBoosters();
        var end = Booster(BoosterType.Time2X).EndDate.Value;

        Control(BoosterType.Time2X).UseBooster();
        RunFrame();

        Assert.Equal(0, Booster(BoosterType.Time2X).Quantity.Value);
        Assert.False(Booster(BoosterType.Time2X).IsActive.Value);
        Assert.Equal(end, Booster(BoosterType.Time2X).EndDate.Value);
        Assert.Empty(Publisher.Events);
    }

    [Fact]
    public void A_second_use_while_running_extends_the_period_from_its_end()
    {
        PlayWithBoosters(() => Booster(BoosterType.Time2X).Quantity.SetUnevented(2));
        var booster = Booster(BoosterType.Time2X);
        Control(BoosterType.Time2X).UseBooster();
        RunFrame();
        var firstEnd = booster.EndDate.Value;
        RunCoarseSeconds(100);

        Control(BoosterType.Time2X).UseBooster();
        RunFrame();

        Assert.Equal(firstEnd.AddSeconds(600), booster.EndDate.Value);
        Assert.Equal(1200, booster.TotalSeconds.Value);
        Assert.Equal(0, booster.Quantity.Value);
        Assert.True(booster.IsActive.Value);
    }

    [Fact]
    public void Two_uses_before_the_system_has_seen_the_first_both_count()
    {
        PlayWithBoosters(() => Booster(BoosterType.Time10X).Quantity.SetUnevented(2));
        var usedAt = UtcNow;

        Control(BoosterType.Time10X).UseBooster();
        Control(BoosterType.Time10X).UseBooster();
        RunFrame();

        Assert.Equal(usedAt.AddSeconds(600), Booster(BoosterType.Time10X).EndDate.Value);
        Assert.Equal(600, Booster(BoosterType.Time10X).TotalSeconds.Value);
    }

    [Fact]
    public void A_use_after_the_end_but_before_the_system_noticed_starts_a_full_period_now()
    {
        PlayWithBoosters(() => Booster(BoosterType.Time2X).Quantity.SetUnevented(2));
        var booster = Booster(BoosterType.Time2X);
        Control(BoosterType.Time2X).UseBooster();
        RunFrame();
        Assert.True(booster.IsActive.Value);
        booster.EndDate.SetUnevented(UtcNow.AddSeconds(-30));

        var usedAt = UtcNow;
        Control(BoosterType.Time2X).UseBooster();
        RunFrame();

        Assert.Equal(usedAt.AddSeconds(600), booster.EndDate.Value);
        Assert.Equal(600, booster.TotalSeconds.Value);
        Assert.True(booster.IsActive.Value);
    }

    [Fact]
    public void The_active_flag_is_raised_only_in_the_frames_where_the_booster_starts_and_ends()
    {
        PlayWithBoosters(() => Booster(BoosterType.Time10X).Quantity.SetUnevented(1));
        var booster = Booster(BoosterType.Time10X);
        var seen = new List<bool>();
        Controller.systems = [.. Controller.systems, new FlagProbe(() => seen.Add(booster.IsActive.changed))];

        Control(BoosterType.Time10X).UseBooster();
        RunFrames(5);
        RunCoarseSeconds(301);
        RunFrames(5);

        Assert.Equal(2, seen.Count(changed => changed));
        Assert.True(seen[0]);
    }

    [Fact]
    public void A_period_running_at_the_save_goes_on_after_a_restart()
    {
        PlayWithBoosters(() => Booster(BoosterType.Time2X).Quantity.SetUnevented(1));
        Control(BoosterType.Time2X).UseBooster();
        RunCoarseSeconds(100);
        GameModel.Save();

        GameModel.Load();
        GameModel.Initialize();

        Assert.True(Booster(BoosterType.Time2X).IsActive.Value);
        Assert.InRange((Booster(BoosterType.Time2X).EndDate.Value - UtcNow).TotalSeconds, 499, 500);
    }

    private sealed class FlagProbe(Action look) : Quenmoor.Gen2.Interfaces.ISystem
    {
        public void Initialize() { }
        public void LogicTick() => look();
        public void ViewTick() { }
    }
}
