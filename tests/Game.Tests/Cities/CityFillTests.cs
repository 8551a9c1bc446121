namespace Game.Tests.Cities;

/// <summary>The bar fills once per play-clock second by the city's rate, added in 32-bit floats, and stops when full.</summary>
public class CityFillTests : MapSceneTest
{
    [Theory]
    [InlineData(0.01f, 101)]
    [InlineData(0.025f, 41)]
    [InlineData(0.1f, 10)]
    [InlineData(0.5f, 2)]
    public void TheBarIsFullAfterTheTicksItsRateAddsUpTo(float rate, int ticks)
    {
        PlayMap();
        BuyStation(1);
        TickEveryFrame();
        var city = City(1);
        city.ProgressPerSecond = rate;
        city.Progress.Value = 0;
        int start = city.Timer.Value;

        while (city.Progress.Value < 1) RunFrame();

        Assert.Equal(ticks, city.Timer.Value - start);
    }

    [Fact]
    public void AFullBarKeepsWhatItReachedAndShowsEmptyBesideAnActiveCollectButton()
    {
        PlayMap();
        BuyStation(1);
        TickEveryFrame();
        var city = City(1);
        city.ProgressPerSecond = 0.1f;
        city.Progress.Value = 0.95f;

        RunFrames(3);

        Assert.Equal(0.95f + 0.1f, city.Progress.Value);
        Assert.Equal(0f, CityViews[0].ProgressBarFill);
        Assert.True(CityViews[0].CollectButtonInteractable);
    }
}
