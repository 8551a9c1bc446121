/*
 * Checks the rate IncomeSystem reports and the money it pays out, on the built scene with figures
 * written straight into GameModel. Tests set station, wheel, bonus or booster values through
 * SetUnevented and read Income right afterwards, without running a frame. The payout tests then
 * run frames and compare the player's balance with the rate read earlier. Initialisation has to
 * finish before any income can be expected, since both factors are zero until then.
 */
using Game.Tests.Harness;
using Quenmoor.Gen2;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.System;
using BonusKind = Quenmoor.Gen2.SOData.BonusType;

namespace Game.Tests;

public sealed class IncomeSystemTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The value is 1.07 held as a float and widened to double; a plain double 1.07 would miss the
    /// exact comparison made with it.
    /// </summary>
    private const double EarlyFactor = 1.0700000524520874;

    /// <summary>Buys the station and raises its first wheel, as the station and wheel systems would.</summary>
    private static void Earn(int stationId, int level, double wheelIncome)
    {
        GameModel.GetStationById(stationId).Active.SetUnevented(true);
        var wheel = GameModel.GetWheelsByStationId(stationId).First();
        wheel.Level.SetUnevented(level);
        wheel.Income.SetUnevented(wheelIncome);
    }

    [Fact]
    public void The_factors_are_zero_until_start_up_and_one_for_a_plain_world()
    {
        game.BuildGame();
        Assert.Equal((0.0, 0.0), (IncomeSystem._bonusModifier, IncomeSystem._boosterModifier));

        game.Publisher.FinishInit();

        Assert.Equal((1.0, 1.0), (IncomeSystem._bonusModifier, IncomeSystem._boosterModifier));
        Assert.Equal(0, IncomeSystem.Income);
    }

    [Fact]
    public void Stations_of_the_first_twelve_earn_the_early_factor_times_income_level_and_speed()
    {
        game.StartGame();
        // Both rivers get the same speed, so the expected product holds whichever of the two
        // drives the station's wheel.
        GameModel.GetRiverById(0).Speed.SetUnevented(1.5f);
        GameModel.GetRiverById(1).Speed.SetUnevented(1.5f);

        Earn(12, 3, 10);
        Assert.Equal(EarlyFactor * 10 * 3 * 1.5, IncomeSystem.Income);

        // Station 12 is closed again so that the sum holds station 13 alone: 10 * 3 * 1.5 = 45,
        // without the early factor.
        GameModel.GetStationById(12).Active.SetUnevented(false);
        Earn(13, 3, 10);
        Assert.Equal(10 * 3 * 1.5, IncomeSystem.Income);

        // This second wheel's level has not been raised, so its income of 1000 adds nothing and
        // the total stays 45.
        GameModel.GetWheelsByStationId(13).Skip(1).First().Income.SetUnevented(1000);
        Assert.Equal(10 * 3 * 1.5, IncomeSystem.Income);
    }

    [Fact]
    public void Income_bonuses_with_a_level_and_running_boosters_multiply_the_income()
    {
        game.StartGame();
        Earn(1, 1, 100);
        double plain = IncomeSystem.Income;
        var income = GameModel.Bonuses.Values.First(b => b.Type == BonusKind.Income);
        var offline = GameModel.Bonuses.Values.First(b => b.Type == BonusKind.Offline);
        var unbought = GameModel.Bonuses.Values.Last(b => b.Type == BonusKind.Income);

        // A level only switches a bonus on: level 2 with modifier 0.5 adds 0.5, not 1, which gives
        // 1.5. The offline bonus is of another type and the last income bonus has no level, so
        // their 90 and 7 must leave no trace.
        income.Level.SetUnevented(2);
        income.Modifier.SetUnevented(0.5);
        offline.Level.SetUnevented(3);
        offline.Modifier.SetUnevented(90);
        unbought.Modifier.SetUnevented(7);
        // Running boosters are added together before they multiply: 2 + 5 gives 7, not 10, so the
        // income grows 1.5 * 7 = 10.5 times.
        GameModel.GetBoosterById((int)BoosterType.Time2X).IsActive.SetUnevented(true);
        GameModel.GetBoosterById((int)BoosterType.Time5X).IsActive.SetUnevented(true);

        Assert.Equal(plain * 1.5 * 7, IncomeSystem.Income, 9);
        Assert.Equal((1.5, 7.0), (IncomeSystem._bonusModifier, IncomeSystem._boosterModifier));
    }

    [Fact]
    public void Money_grows_by_the_income_once_per_second_of_play()
    {
        game.StartGame();
        Earn(1, 1, 2);
        double perSecond = IncomeSystem.Income;
        double start = GameModel.Player.Money.Value;
        // Stops just short of a whole second, so the three seconds that follow cross exactly three
        // payouts and frame rounding can't add or lose one.
        game.RunSeconds(0.99 - game.Host.Scene.Time.RealtimeSinceStartup % 1);
        double before = GameModel.Player.Money.Value;

        game.RunSeconds(3);

        Assert.Equal(before + 3 * perSecond, GameModel.Player.Money.Value, 9);
        Assert.True(before - start <= perSecond + 1e-9);
    }

    [Fact]
    public void A_long_frame_credits_once_and_a_stopped_clock_credits_nothing()
    {
        game.StartGame();
        Earn(1, 1, 2);
        double perSecond = IncomeSystem.Income;
        game.RunFrame();
        double money = GameModel.Player.Money.Value;

        // Five seconds pass in a single frame, yet only one second's income is paid for it.
        game.Host.Step = 5;
        game.RunFrame();
        Assert.Equal(money + perSecond, GameModel.Player.Money.Value, 9);

        game.Host.Step = 1.0 / 60;
        game.Host.Scene.Time.TimeScale = 0;
        money = GameModel.Player.Money.Value;
        game.RunSeconds(3);
        Assert.Equal(money, GameModel.Player.Money.Value);

        // The first frame after the clock resumes lasts a sixtieth of a second but already pays a
        // full credit.
        game.Host.Scene.Time.TimeScale = 1;
        game.RunFrame();
        Assert.Equal(money + perSecond, GameModel.Player.Money.Value, 9);
    }

    [Fact]
    public void Without_income_a_tick_still_raises_the_money_flag()
    {
        game.StartGame();
        var journal = new List<string>();
        // The probe goes last in the array so that it reads the flags after the income system's
        // turn in the same tick. The money flag is written first, the session timer's second.
        game.Controller.systems = [.. game.Controller.systems, new ProbeSystem("after", journal, () => $"{GameModel.Player.Money.changed} {GameModel.Player.SessionTimer.changed}")];
        double money = GameModel.Player.Money.Value;

        game.RunSeconds(2);

        Assert.Equal(money, GameModel.Player.Money.Value);
        Assert.Contains("after.LogicTick True True", journal);
        // The two flags must rise in the same tick; one without the other would leave a mixed line
        // in the journal.
        Assert.DoesNotContain("after.LogicTick True False", journal);
        Assert.DoesNotContain("after.LogicTick False True", journal);
    }
}
