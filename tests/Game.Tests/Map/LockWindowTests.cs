using System.Numerics;
using Engine.UI;
using Quenmoor.UI;

namespace Game.Tests.Map;

public class LockWindowTests : MapViewSceneTest
{
    [Theory]
    [InlineData(5, "City 5", "Build station 13 to open this city")]
    [InlineData(12, "City 12", "Build station 34 to open this city")]
    public void A_tap_on_a_closed_city_opens_its_lock_window_with_the_city_and_its_station(int city, string title, string text)
    {
        PlayMap();
        ShowMap();

        TapOnMap(Map.Cities[city - 1].Transform.Position + new Vector3(0, 1, 0));

        Assert.Same(Map.CityLock.Window, Windows.OpenWindow);
        Assert.Equal("CityLockedCanvas", Map.CityLock.Window.GameObject.Name);
        Assert.Equal(title, Label("CityLockedLabel"));
        Assert.Equal(text, Label("CityLockedWarning"));
    }

    [Fact]
    public void A_tap_on_an_open_city_opens_nothing()
    {
        PlayMap(BuyFirstStationSaved);
        ShowMap();

        TapOnMap(Map.Cities[0].Transform.Position + new Vector3(0, 1, 0));

        Assert.Null(Windows.OpenWindow);
    }

    [Theory]
    [InlineData(2, "Institute 2", "Open city 5 to unlock this institute")]
    [InlineData(3, "Institute 3", "Open city 9 to unlock this institute")]
    public void A_tap_on_a_locked_institute_opens_its_lock_window_with_the_institute_and_its_city(int institute, string title, string text)
    {
        PlayMap();
        ShowMap();

        TapOnMap(Map.Institutes[institute - 1]._lock!.Transform.Position);

        Assert.Same(Map.InstituteLock.Window, Windows.OpenWindow);
        Assert.Equal("InstituteLockedCanvas", Map.InstituteLock.Window.GameObject.Name);
        Assert.Equal(title, Label("InstituteLockedLabel"));
        Assert.Equal(text, Label("InstituteLockedWarning"));
    }

    [Fact]
    public void A_tap_on_the_unlock_marker_of_the_first_institute_opens_it_and_no_lock_window()
    {
        PlayMap(BuyFirstStationSaved);
        ShowMap();
        Assert.Equal(0, Institute(1).Level.Value);

        TapOnMap(Map.Institutes[0]._unlock!.Transform.Position);

        Assert.Null(Windows.OpenWindow);
        Assert.Equal(1, Institute(1).Level.Value);
        Assert.False(Map.Institutes[0]._unlock!.ActiveSelf);
    }

    [Fact]
    public void The_city_lock_window_leads_back_to_the_stations()
    {
        PlayMap();
        ShowMap();
        TapOnMap(Map.Cities[4].Transform.Position + new Vector3(0, 1, 0));
        RunSeconds(1);

        Click(Map.CityLock.Window.GameObject.Find("ToStationsButton")!);
        RunSeconds(1.5);

        Assert.Equal(UIState.GAME, Windows.State.Value);
        Assert.Null(Windows.OpenWindow);
        Assert.False(MapModel.Visibility.Value);
    }

    /// <summary>Station 1 bought and city 1 open, and the first institute waiting for its tap.</summary>
    private static void BuyFirstStationSaved()
    {
        SaveStationBought(1);
        SaveCity(1, 2);
        SaveInstitute(1, 0);
    }

    private void ShowMap()
    {
        Cameras.Mode = UIState.MAP;
        RunSeconds(1.5);
    }

    private string Label(string name) => Host.Scene.Find(name)!.GetComponent<Text>()!.Value;
}
