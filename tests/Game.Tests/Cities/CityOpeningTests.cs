using Quenmoor.Gen2.Model;

namespace Game.Tests.Cities;

/// <summary>A city opens with its station's purchase, and only then; the institutes waiting for it follow in the same frame.</summary>
public class CityOpeningTests : MapSceneTest
{
    /// <summary>Long enough for the map's buildings to finish growing or shrinking.</summary>
    private const double ViewAnimations = 0.5;

    [Fact]
    public void BuyingTheOpeningStationOpensTheCityAndShowsIt()
    {
        PlayMap();
        Assert.True(CityViews[0].UnlockMarkerActive);
        Assert.False(CityViews[0].CollectButtonVisible);

        BuyStation(1);
        RunSeconds(ViewAnimations);

        Assert.Equal(2, City(1).Level.Value);
        Assert.True(City(1).Unlocked.Value);
        Assert.False(City(2).Unlocked.Value);
        var view = CityViews[0];
        Assert.False(view.LockMarkerActive || view.UnlockMarkerActive);
        Assert.True(view.IncomeCanvasActive && view.BuildingsVisible && view.ProgressBarVisible && view.CollectButtonVisible);
        Assert.False(CityViews[1].BuildingsVisible);
    }

    [Fact]
    public void AStationAlreadyActiveAtLoadDoesNotOpenALockedCity()
    {
        PlayMap(() => Quenmoor.Utils.SetBool(SaveKey.Of("station", "active", 1), true));
        RunFrames(5);

        Assert.True(Station(1).Active.Value);
        Assert.Equal(0, City(1).Level.Value);
        Assert.False(City(1).Unlocked.Value);
        Assert.Equal(-1, Institute(1).Level.Value);
    }

    [Fact]
    public void ALockedCityFillsItsHiddenBarAndOpensFull()
    {
        PlayMap();
        TickEveryFrame();
        City(1).ProgressPerSecond = 0.5f;
        RunFrames(2);
        Assert.False(CityViews[0].ProgressBarVisible);

        BuyStation(1);

        Assert.True(City(1).Progress.Value >= 1);
        Assert.True(CityViews[0].CollectButtonVisible && CityViews[0].CollectButtonInteractable);
    }

    /// <summary>The first institute waits for its unlock tap; every other one opens at once with its city.</summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 13, 1)]
    public void AnInstituteOpensInTheFrameItsRequestCityOpens(int instituteId, int openingStation, int level)
    {
        PlayMap();

        BuyStation(openingStation);
        RunSeconds(ViewAnimations);

        Assert.Equal(level, Institute(instituteId).Level.Value);
        Assert.True(Institute(instituteId).Unlocked.Value);
        var view = InstituteViews[instituteId - 1];
        Assert.Equal(level == 0, view.UnlockMarkerActive);
        Assert.Equal(level > 0, view.MenuButtonShown && view.BuildingsVisible);
        Assert.Equal(level > 0, view.IsRoadShown(CityViews[Institute(instituteId).RequestCity - 1]));
    }

    /// <summary>Start-up adds one level, and the loaded city level counts as an opening in the first frame.</summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 5, 2)]
    public void AnInstituteStillLockedAtLoadWithItsCityOpenIsOpenedAfterTheFirstFrame(int instituteId, int cityId, int level)
    {
        PlayMap(() => SaveCity(cityId, 2));

        Assert.Equal(level, Institute(instituteId).Level.Value);
        Assert.True(Institute(instituteId).Unlocked.Value);
    }

    [Fact]
    public void TheUnlockTapOpensTheFirstInstituteOnceAndIgnoresAFurtherTap()
    {
        PlayMap();
        BuyStation(1);
        var unlock = InstituteControl(1);

        unlock.Upgrade();
        RunFrame();
        Assert.Equal(1, Institute(1).Level.Value);
        Assert.Contains("Institute_1:Level_1", Publisher.Events);
        Assert.True(InstituteViews[0].MenuButtonShown && InstituteViews[0].IsRoadShown(CityViews[0]));

        var warnings = new List<string>();
        void Keep(Engine.LogLevel level, string message)
        {
            if (level == Engine.LogLevel.Warning) warnings.Add(message);
        }
        Engine.Log.MessageLogged += Keep;
        try
        {
            unlock.Upgrade();
            RunFrame();
        }
        finally
        {
            Engine.Log.MessageLogged -= Keep;
        }
        Assert.Equal(1, Institute(1).Level.Value);
        Assert.Single(Publisher.Events, e => e.StartsWith("Institute_1:"));
        Assert.Contains(Quenmoor.Gen2.Controllers.InstituteController.MaxLevelMessage, warnings);
    }
}
