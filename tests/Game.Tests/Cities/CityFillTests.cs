/*
 * Drives city 1 with one tick per frame and a rate set by hand, then checks how many ticks fill
 * the bar and what a full bar stores and shows. The rate and progress are written after the
 * station is bought, so they replace whatever the purchase left there.
 */
using Game.Tests.Harness;
namespace Game.Tests.Cities;

/// <summary>The bar fills once per play-clock second by the city's rate, added in 32-bit floats, and stops when full.</summary>
public class CityFillTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Rounding decides the counts: a hundred additions of 0.01f end just under 1 and need one
    /// more, while ten of 0.1f reach it.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 101)]
    [InlineData(0.025f, 41)]
    [InlineData(0.1f, 10)]
    [InlineData(0.5f, 2)]
    public void TheBarIsFullAfterTheTicksItsRateAddsUpTo(float rate, int ticks)
    {
        game.PlayMap();
        game.BuyStation(1);
        game.TickEveryFrame();
        var city = game.City(1);
        city.ProgressPerSecond = rate;
        city.Progress.Value = 0;
        int start = city.Timer.Value;

        while (city.Progress.Value < 1) game.RunFrame();

        Assert.Equal(ticks, city.Timer.Value - start);
    }

    [Fact]
    public void AFullBarKeepsWhatItReachedAndShowsEmptyBesideAnActiveCollectButton()
    {
        game.PlayMap();
        game.BuyStation(1);
        game.TickEveryFrame();
        var city = game.City(1);
        city.ProgressPerSecond = 0.1f;
        city.Progress.Value = 0.95f;

        game.RunFrames(3);

        // The first tick takes 0.95 to about 1.05, the other two add nothing, and the excess is
        // not cut to 1.
        Assert.Equal(0.95f + 0.1f, city.Progress.Value);
        Assert.Equal(0f, game.CityViews[0].ProgressBarFill);
        Assert.True(game.CityViews[0].CollectButtonInteractable);
    }
}
