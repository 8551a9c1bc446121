/*
 * Uses boosters straight through their controls, without the booster window, and follows the
 * effect on income, money, stock and end date. BoosterPlay starts the game on the shared
 * GameDriver, and its setup action puts units in stock. UseBooster works on the model at once,
 * while the active flag and the income are checked after a frame has let the systems tick. Time
 * moves only through the driver's run methods, so end dates can be compared exactly with a clock
 * reading taken just before the use.
 */
using Game.Tests.Harness;
using Quenmoor.Gen2;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;

namespace Game.Tests.Boosters;

/// <summary>Using a unit: the income factor over the period, its end on the UTC clock, the stock, extensions.</summary>
public class BoosterActivationTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly BoosterPlay boosterPlay;

    public BoosterActivationTests() => boosterPlay = new BoosterPlay(game);

    public void Dispose() => game.Dispose();

    /// <summary>The income as the top panel shows it.</summary>
    private static string ShownIncome => GameView.TopPanel!.income!.Value;

    /// <summary>
    /// Builds the expected text with the game's own formatter and suffix, so the tests compare
    /// amounts and do not fix the number format.
    /// </summary>
    private static string Shown(double income) => Quenmoor.Utils.MoneyFormat(income) + TopPanelView.IncomeSuffix;

    [Theory]
    [InlineData(BoosterType.Time2X, 2, 600)]
    [InlineData(BoosterType.Time5X, 5, 600)]
    [InlineData(BoosterType.Time10X, 10, 300)]
    public void A_used_booster_multiplies_the_income_for_its_period_and_then_stops(BoosterType type, double factor, int seconds)
    {
        boosterPlay.PlayWithBoosters(() => BoosterPlay.Booster(type).Quantity.SetUnevented(1));
        game.BuyStation(1);
        // Read before the use, as the baseline for both the multiplied income and the return to
        // normal.
        double plain = IncomeSystem.Income;
        Assert.True(plain > 0);

        // No frame runs between this reading and the use, so the end date must be exactly this
        // moment plus the period.
        var usedAt = BoosterPlay.UtcNow;
        boosterPlay.Control(type).UseBooster();
        game.RunFrame();

        Assert.True(BoosterPlay.Booster(type).IsActive.Value);
        Assert.Equal(usedAt.AddSeconds(seconds), BoosterPlay.Booster(type).EndDate.Value);
        Assert.Equal(plain * factor, IncomeSystem.Income, 9);
        Assert.Equal(Shown(plain * factor), ShownIncome);
        double before = game.Money.Value;
        // One second of play must earn exactly one second's income, which shows that the factor
        // reaches the balance and not just the display.
        game.RunSeconds(1);
        Assert.Equal(plain * factor, game.Money.Value - before, 6);

        // About one second has already run, so this stops roughly two seconds before the end: for
        // the x10 booster 1 + 297 = 298 of 300. The next three seconds cross it.
        game.RunCoarseSeconds(seconds - 3);
        Assert.True(BoosterPlay.UtcNow < BoosterPlay.Booster(type).EndDate.Value);
        Assert.True(BoosterPlay.Booster(type).IsActive.Value);

        game.RunCoarseSeconds(3);
        Assert.True(BoosterPlay.UtcNow >= BoosterPlay.Booster(type).EndDate.Value);
        Assert.False(BoosterPlay.Booster(type).IsActive.Value);
        Assert.Equal(plain, IncomeSystem.Income, 9);
        Assert.Equal(Shown(plain), ShownIncome);
        // Measured afresh, because the earlier balance includes multiplied earnings.
        before = game.Money.Value;
        game.RunSeconds(1);
        Assert.Equal(plain, game.Money.Value - before, 6);
    }

    [Fact]
    public void One_use_spends_one_unit_and_reports_it_once()
    {
        boosterPlay.PlayWithBoosters(() => BoosterPlay.Booster(BoosterType.Time5X).Quantity.SetUnevented(3));

        boosterPlay.Control(BoosterType.Time5X).UseBooster();
        // Several frames run so that a use handled again on a later tick would show up as a second
        // unit or event.
        game.RunFrames(3);

        Assert.Equal(2, BoosterPlay.Booster(BoosterType.Time5X).Quantity.Value);
        Assert.Equal(["BoosterUsed_Time5X"], game.Publisher.Events);
        Assert.All([BoosterType.Time2X, BoosterType.Time10X], other => Assert.False(BoosterPlay.Booster(other).IsActive.Value));
    }

    [Fact]
    public void An_empty_stock_starts_nothing()
    {
        boosterPlay.PlayWithBoosters();
        // The end date is kept to show that a refused use leaves it untouched.
        var end = BoosterPlay.Booster(BoosterType.Time2X).EndDate.Value;

        boosterPlay.Control(BoosterType.Time2X).UseBooster();
        game.RunFrame();

        Assert.Equal(0, BoosterPlay.Booster(BoosterType.Time2X).Quantity.Value);
        Assert.False(BoosterPlay.Booster(BoosterType.Time2X).IsActive.Value);
        Assert.Equal(end, BoosterPlay.Booster(BoosterType.Time2X).EndDate.Value);
        Assert.Empty(game.Publisher.Events);
    }

    [Fact]
    public void A_second_use_while_running_extends_the_period_from_its_end()
    {
        boosterPlay.PlayWithBoosters(() => BoosterPlay.Booster(BoosterType.Time2X).Quantity.SetUnevented(2));
        var booster = BoosterPlay.Booster(BoosterType.Time2X);
        boosterPlay.Control(BoosterType.Time2X).UseBooster();
        game.RunFrame();
        var firstEnd = booster.EndDate.Value;
        // Leaves about 500 of the 600 seconds, so adding to the end and starting over from now
        // give different dates.
        game.RunCoarseSeconds(100);

        boosterPlay.Control(BoosterType.Time2X).UseBooster();
        game.RunFrame();

        Assert.Equal(firstEnd.AddSeconds(600), booster.EndDate.Value);
        // The total grows with the extension, 600 + 600, and does not shrink to the time that is
        // left.
        Assert.Equal(1200, booster.TotalSeconds.Value);
        Assert.Equal(0, booster.Quantity.Value);
        Assert.True(booster.IsActive.Value);
    }

    [Fact]
    public void Two_uses_before_the_system_has_seen_the_first_both_count()
    {
        boosterPlay.PlayWithBoosters(() => BoosterPlay.Booster(BoosterType.Time10X).Quantity.SetUnevented(2));
        var usedAt = BoosterPlay.UtcNow;

        boosterPlay.Control(BoosterType.Time10X).UseBooster();
        // No frame has run since the first use, so the second has to build on the end date the
        // first one set, not on the active flag.
        boosterPlay.Control(BoosterType.Time10X).UseBooster();
        game.RunFrame();

        // Two periods of 300 seconds laid end to end.
        Assert.Equal(usedAt.AddSeconds(600), BoosterPlay.Booster(BoosterType.Time10X).EndDate.Value);
        Assert.Equal(600, BoosterPlay.Booster(BoosterType.Time10X).TotalSeconds.Value);
    }

    [Fact]
    public void A_use_after_the_end_but_before_the_system_noticed_starts_a_full_period_now()
    {
        boosterPlay.PlayWithBoosters(() => BoosterPlay.Booster(BoosterType.Time2X).Quantity.SetUnevented(2));
        var booster = BoosterPlay.Booster(BoosterType.Time2X);
        boosterPlay.Control(BoosterType.Time2X).UseBooster();
        game.RunFrame();
        Assert.True(booster.IsActive.Value);
        // Puts the end 30 seconds in the past while the active flag is still up, the state between
        // a booster's end and the next system tick.
        booster.EndDate.SetUnevented(BoosterPlay.UtcNow.AddSeconds(-30));

        var usedAt = BoosterPlay.UtcNow;
        boosterPlay.Control(BoosterType.Time2X).UseBooster();
        game.RunFrame();

        // Extending the stale end would give 570 seconds from now; a lapsed booster must get its
        // full 600.
        Assert.Equal(usedAt.AddSeconds(600), booster.EndDate.Value);
        Assert.Equal(600, booster.TotalSeconds.Value);
        Assert.True(booster.IsActive.Value);
    }

    [Fact]
    public void The_active_flag_is_raised_only_in_the_frames_where_the_booster_starts_and_ends()
    {
        boosterPlay.PlayWithBoosters(() => BoosterPlay.Booster(BoosterType.Time10X).Quantity.SetUnevented(1));
        var booster = BoosterPlay.Booster(BoosterType.Time10X);
        var seen = new List<bool>();
        // The probe goes last in the array, after the systems that are already there, and records
        // the flag once per logic tick.
        game.Controller.systems = [.. game.Controller.systems, new FlagProbe(() => seen.Add(booster.IsActive.changed))];

        boosterPlay.Control(BoosterType.Time10X).UseBooster();
        game.RunFrames(5);
        // One second more than the x10 period, so the end falls inside the recorded ticks.
        game.RunCoarseSeconds(301);
        game.RunFrames(5);

        // One raised tick for the start and one for the end; a flag raised in between would make
        // systems react to a change that did not happen.
        Assert.Equal(2, seen.Count(changed => changed));
        Assert.True(seen[0]);
    }

    [Fact]
    public void A_period_running_at_the_save_goes_on_after_a_restart()
    {
        boosterPlay.PlayWithBoosters(() => BoosterPlay.Booster(BoosterType.Time2X).Quantity.SetUnevented(1));
        boosterPlay.Control(BoosterType.Time2X).UseBooster();
        game.RunCoarseSeconds(100);
        GameModel.Save();

        GameModel.Load();
        GameModel.Initialize();

        Assert.True(BoosterPlay.Booster(BoosterType.Time2X).IsActive.Value);
        // 600 less the 100 seconds played leaves about 500. The range allows for the part of a
        // second lost because the time left is saved in whole seconds.
        Assert.InRange((BoosterPlay.Booster(BoosterType.Time2X).EndDate.Value - BoosterPlay.UtcNow).TotalSeconds, 499, 500);
    }

    /// <summary>
    /// A system that only looks: it calls the given action on each logic tick and changes nothing
    /// itself.
    /// </summary>
    private sealed class FlagProbe(Action look) : Quenmoor.Gen2.Interfaces.ISystem
    {
        public void Initialize() { }
        public void LogicTick() => look();
        public void ViewTick() { }
    }
}
