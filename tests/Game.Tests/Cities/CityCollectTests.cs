using Game.Tests.Harness;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;

namespace Game.Tests.Cities;

/// <summary>
/// A full bar pays its city income once, by a tap or when the auto-take countdown ends. The city opens from
/// the saved state with no station bought, so no other income reaches the money.
/// </summary>
public class CityCollectTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private const double StartMoney = 10;

    [Fact]
    public void ATapPaysOneFullBarOnce()
    {
        game.PlayMap(() => Saved.City(1, 2, progress: 1));
        double income = game.City(1).Income.Value;
        Assert.True(income > 0);
        Assert.Equal(StartMoney, game.Money.Value);
        var collect = game.CollectControl(1);

        collect.Collect();
        Assert.Equal(StartMoney + income, game.Money.Value);
        game.RunFrame();
        collect.Collect();
        game.RunFrame();

        Assert.Equal(StartMoney + income, game.Money.Value);
        Assert.Equal(0f, game.City(1).Progress.Value);
        Assert.False(game.CityViews[0].CollectButtonInteractable);
        Assert.Single(game.Publisher.Events, e => e == "CollectMoney:City_1");
    }

    [Fact]
    public void ATapOnALockedCityPaysNothing()
    {
        game.PlayMap(() => Saved.City(1, 0, progress: 1));

        game.CollectControl(1).Collect();
        game.RunFrame();

        Assert.Equal(StartMoney, game.Money.Value);
        Assert.Empty(game.Publisher.Events);
    }

    /// <summary>Auto-take level 5 of a 60 s countdown less 8 s per level leaves 20 ticks after the bar is full.</summary>
    [Fact]
    public void AutoTakePaysOnTheTickTheCountdownEnds()
    {
        game.PlayMap(() =>
        {
            Saved.City(1, 2, progress: 1);
            Saved.Institute(1, 1);
            Saved.AutoTakeBonus(1, 5);
        });
        Assert.True(game.City(1).AutoTake.Value);
        game.TickEveryFrame();
        double income = game.City(1).Income.Value;
        game.RunFrame();
        Assert.Equal("19", game.CityViews[0].AutoTakeTimeLeft!.Value);

        game.RunFrames(18);
        Assert.Equal("1", game.CityViews[0].AutoTakeTimeLeft!.Value);
        Assert.Equal(StartMoney, game.Money.Value);
        Assert.Equal(1f, game.City(1).Progress.Value);
        game.RunFrame();

        Assert.Equal(StartMoney + income, game.Money.Value);
        Assert.Equal(0f, game.City(1).Progress.Value);
        game.RunFrame();
        Assert.Equal(StartMoney + income, game.Money.Value);
        Assert.Equal(game.City(1).ProgressPerSecond, game.City(1).Progress.Value);
    }

    /// <summary>The shorter countdown reaches the city after its tick, so the next tick pays.</summary>
    [Fact]
    public void ACountdownShortenedBelowTheCountReachedPaysTheWaitingBar()
    {
        game.PlayMap(() =>
        {
            Saved.City(1, 2, progress: 1);
            Saved.Institute(1, 1);
            Saved.AutoTakeBonus(1, 1);
        });
        game.TickEveryFrame();
        double income = game.City(1).Income.Value;
        game.RunFrames(30);
        Assert.Equal(StartMoney, game.Money.Value);

        GameModelBonus(1).Level.Value = 5;
        game.RunFrame();
        Assert.Equal(StartMoney, game.Money.Value);
        game.RunFrame();

        Assert.Equal(StartMoney + income, game.Money.Value);
        Assert.Equal(0f, game.City(1).Progress.Value);
    }

    private static AutoTakeBonusModel GameModelBonus(int instituteId) => GameModel.GetCityAutoTakeBonusByInstituteId(instituteId);
}
