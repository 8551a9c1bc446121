using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;

namespace Game.Tests.Cities;

/// <summary>
/// A full bar pays its city income once, by a tap or when the auto-take countdown ends. The city opens from
/// the saved state with no station bought, so no other income reaches the money.
/// </summary>
public class CityCollectTests : MapSceneTest
{
    private const double StartMoney = 10;

    [Fact]
    public void ATapPaysOneFullBarOnce()
    {
        PlayMap(() => SaveCity(1, 2, progress: 1));
        double income = City(1).Income.Value;
        Assert.True(income > 0);
        Assert.Equal(StartMoney, Money.Value);
        var collect = CollectControl(1);

        collect.Collect();
        Assert.Equal(StartMoney + income, Money.Value);
        RunFrame();
        collect.Collect();
        RunFrame();

        Assert.Equal(StartMoney + income, Money.Value);
        Assert.Equal(0f, City(1).Progress.Value);
        Assert.False(CityViews[0].CollectButtonInteractable);
        Assert.Single(Publisher.Events, e => e == "CollectMoney:City_1");
    }

    [Fact]
    public void ATapOnALockedCityPaysNothing()
    {
        PlayMap(() => SaveCity(1, 0, progress: 1));

        CollectControl(1).Collect();
        RunFrame();

        Assert.Equal(StartMoney, Money.Value);
        Assert.Empty(Publisher.Events);
    }

    /// <summary>Auto-take level 5 of a 60 s countdown less 8 s per level leaves 20 ticks after the bar is full.</summary>
    [Fact]
    public void AutoTakePaysOnTheTickTheCountdownEnds()
    {
        PlayMap(() =>
        {
            SaveCity(1, 2, progress: 1);
            SaveInstitute(1, 1);
            SaveAutoTakeBonus(1, 5);
        });
        Assert.True(City(1).AutoTake.Value);
        TickEveryFrame();
        double income = City(1).Income.Value;
        RunFrame();
        Assert.Equal("19", CityViews[0].AutoTakeTimeLeft!.Value);

        RunFrames(18);
        Assert.Equal("1", CityViews[0].AutoTakeTimeLeft!.Value);
        Assert.Equal(StartMoney, Money.Value);
        Assert.Equal(1f, City(1).Progress.Value);
        RunFrame();

        Assert.Equal(StartMoney + income, Money.Value);
        Assert.Equal(0f, City(1).Progress.Value);
        RunFrame();
        Assert.Equal(StartMoney + income, Money.Value);
        Assert.Equal(City(1).ProgressPerSecond, City(1).Progress.Value);
    }

    /// <summary>The shorter countdown reaches the city after its tick, so the next tick pays.</summary>
    [Fact]
    public void ACountdownShortenedBelowTheCountReachedPaysTheWaitingBar()
    {
        PlayMap(() =>
        {
            SaveCity(1, 2, progress: 1);
            SaveInstitute(1, 1);
            SaveAutoTakeBonus(1, 1);
        });
        TickEveryFrame();
        double income = City(1).Income.Value;
        RunFrames(30);
        Assert.Equal(StartMoney, Money.Value);

        GameModelBonus(1).Level.Value = 5;
        RunFrame();
        Assert.Equal(StartMoney, Money.Value);
        RunFrame();

        Assert.Equal(StartMoney + income, Money.Value);
        Assert.Equal(0f, City(1).Progress.Value);
    }

    private static AutoTakeBonusModel GameModelBonus(int instituteId) => GameModel.GetCityAutoTakeBonusByInstituteId(instituteId);
}
