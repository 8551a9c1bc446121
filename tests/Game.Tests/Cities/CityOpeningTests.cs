/*
 * Plays the game through GameDriver, one driver per test, and follows a station purchase from the
 * city model to the city's view and the institutes that depend on it. A test starts the map with
 * PlayMap, handing over a callback when saved values must exist before loading, then buys or taps,
 * runs frames or seconds, and reads models and views. Models are asked for by ids that count from
 * 1, while the view lists count from 0, so City(1) is shown by CityViews[0].
 */
using Game.Tests.Harness;
using Quenmoor.Gen2.Model;

namespace Game.Tests.Cities;

/// <summary>A city opens with its station's purchase, and only then; the institutes waiting for it follow in the same frame.</summary>
public class CityOpeningTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Long enough for the map's buildings to finish growing or shrinking.</summary>
    private const double ViewAnimations = 0.5;

    [Fact]
    public void BuyingTheOpeningStationOpensTheCityAndShowsIt()
    {
        game.PlayMap();
        Assert.True(game.CityViews[0].UnlockMarkerActive);
        Assert.False(game.CityViews[0].CollectButtonVisible);

        game.BuyStation(1);
        game.RunSeconds(ViewAnimations);

        // The purchase takes the city straight to level 2; a city still locked is at level 0.
        Assert.Equal(2, game.City(1).Level.Value);
        Assert.True(game.City(1).Unlocked.Value);
        Assert.False(game.City(2).Unlocked.Value);
        var view = game.CityViews[0];
        Assert.False(view.LockMarkerActive || view.UnlockMarkerActive);
        Assert.True(view.IncomeCanvasActive && view.BuildingsVisible && view.ProgressBarVisible && view.CollectButtonVisible);
        Assert.False(game.CityViews[1].BuildingsVisible);
    }

    [Fact]
    public void AStationAlreadyActiveAtLoadDoesNotOpenALockedCity()
    {
        // The callback stores the station as active before the game loads, so the station runs
        // without a purchase ever taking place.
        game.PlayMap(() => Quenmoor.Utils.SetBool(SaveKey.Of("station", "active", 1), true));
        game.RunFrames(5);

        Assert.True(game.Station(1).Active.Value);
        Assert.Equal(0, game.City(1).Level.Value);
        Assert.False(game.City(1).Unlocked.Value);
        // Level -1 means the institute still waits for its city; 0 would mean the city is open and
        // the unlock tap is due.
        Assert.Equal(-1, game.Institute(1).Level.Value);
    }

    [Fact]
    public void ALockedCityFillsItsHiddenBarAndOpensFull()
    {
        game.PlayMap();
        game.TickEveryFrame();
        // At 0.5 per second the bar needs two seconds' worth of progress to reach 1.
        game.City(1).ProgressPerSecond = 0.5f;
        game.RunFrames(2);
        Assert.False(game.CityViews[0].ProgressBarVisible);

        game.BuyStation(1);

        // No animation time is run here, so the full bar and the usable button must be there as
        // soon as the purchase returns.
        Assert.True(game.City(1).Progress.Value >= 1);
        Assert.True(game.CityViews[0].CollectButtonVisible && game.CityViews[0].CollectButtonInteractable);
    }

    /// <summary>The first institute waits for its unlock tap; every other one opens at once with its city.</summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 13, 1)]
    public void AnInstituteOpensInTheFrameItsRequestCityOpens(int instituteId, int openingStation, int level)
    {
        // Row one buys station 1 and leaves institute 1 at level 0, with a marker and no road; row
        // two buys station 13 and finds institute 2 at level 1, with its road shown.
        game.PlayMap();

        game.BuyStation(openingStation);
        game.RunSeconds(ViewAnimations);

        Assert.Equal(level, game.Institute(instituteId).Level.Value);
        Assert.True(game.Institute(instituteId).Unlocked.Value);
        var view = game.InstituteViews[instituteId - 1];
        Assert.Equal(level == 0, view.UnlockMarkerActive);
        Assert.Equal(level > 0, view.MenuButtonShown && view.BuildingsVisible);
        Assert.Equal(level > 0, view.IsRoadShown(game.CityViews[game.Institute(instituteId).RequestCity - 1]));
    }

    /// <summary>Start-up adds one level, and the loaded city level counts as an opening in the first frame.</summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 5, 2)]
    public void AnInstituteStillLockedAtLoadWithItsCityOpenIsOpenedAfterTheFirstFrame(int instituteId, int cityId, int level)
    {
        // City level 2 is what a purchase would have given. Institute 1 then ends at 0 + 1 = 1 and
        // institute 2 at 1 + 1 = 2.
        game.PlayMap(() => Saved.City(cityId, 2));

        Assert.Equal(level, game.Institute(instituteId).Level.Value);
        Assert.True(game.Institute(instituteId).Unlocked.Value);
    }

    [Fact]
    public void TheUnlockTapOpensTheFirstInstituteOnceAndIgnoresAFurtherTap()
    {
        game.PlayMap();
        game.BuyStation(1);
        var unlock = game.InstituteControl(1);

        unlock.Upgrade();
        game.RunFrame();
        Assert.Equal(1, game.Institute(1).Level.Value);
        Assert.Contains("Institute_1:Level_1", game.Publisher.Events);
        Assert.True(game.InstituteViews[0].MenuButtonShown && game.InstituteViews[0].IsRoadShown(game.CityViews[0]));

        var warnings = new List<string>();
        void Keep(Engine.LogLevel level, string message)
        {
            if (level == Engine.LogLevel.Warning) warnings.Add(message);
        }
        // Subscribed only after the first tap, so the warnings collected belong to the second.
        Engine.Log.MessageLogged += Keep;
        try
        {
            unlock.Upgrade();
            game.RunFrame();
        }
        finally
        {
            // The event is static and outlives the test, so a handler left on it would go on
            // receiving other tests' messages.
            Engine.Log.MessageLogged -= Keep;
        }
        Assert.Equal(1, game.Institute(1).Level.Value);
        // One event in all for this institute shows that the second tap published nothing.
        Assert.Single(game.Publisher.Events, e => e.StartsWith("Institute_1:"));
        Assert.Contains(Quenmoor.Gen2.Controllers.InstituteController.MaxLevelMessage, warnings);
    }
}
