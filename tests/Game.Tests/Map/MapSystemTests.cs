using System.Numerics;
using Quenmoor.Gen2;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.Map;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

namespace Game.Tests.Map;

public class MapSystemTests : MapViewSceneTest
{
    private const int UnlockingStation = 3;

    [Fact]
    public void Buying_the_unlocking_station_opens_the_map_in_that_frame_with_the_button_its_pulse_and_the_hint()
    {
        PlayMap();
        BuyStations(UnlockingStation - 1);
        Assert.False(MapModel.Unlocked.Value);
        Assert.False(Map.MapButton.goToMapTool!.isVisible);

        BuyStation(UnlockingStation);

        Assert.True(MapModel.Unlocked.Value);
        Assert.True(MapModel.UnlockedFirstTime.Value);
        Assert.True(Map.MapButton.goToMapTool.isVisible);
        Assert.True(Map.MapButton.IsPulsing);
        RunSeconds(1);
        Assert.True(Host.Scene.Find(MapButtonBuilder.HintName)!.GetComponent<UIMapHint>()!.IsShown);
    }

    [Fact]
    public void A_save_with_the_unlocking_station_bought_shows_the_map_button_at_once_without_pulse_or_hint()
    {
        PlayMap(() => { for (int id = 1; id <= UnlockingStation; id++) SaveStationBought(id); });
        RunSeconds(1);

        Assert.True(MapModel.Unlocked.Value);
        Assert.False(MapModel.UnlockedFirstTime.Value);
        Assert.True(Map.MapButton.goToMapTool!.isVisible);
        Assert.False(Map.MapButton.PopUpStarted);
        Assert.False(Host.Scene.Find(MapButtonBuilder.HintName)!.GetComponent<UIMapHint>()!.IsShown);
    }

    [Theory]
    [InlineData(false, 0, false, false)]
    [InlineData(true, 0, true, false)]
    [InlineData(true, 2, true, true)]
    public void At_start_a_station_icon_shows_with_its_station_and_its_road_also_with_an_open_city(bool bought, int cityLevel, bool iconShown, bool roadShown)
    {
        PlayMap(() =>
        {
            if (bought) SaveStationBought(5);
            SaveCity(2, cityLevel);
        });

        var icon = IconOf(5);
        Assert.Equal(iconShown, icon.IsVisible);
        Assert.Equal(roadShown, icon.RoadToCity.Single().Value.ActiveSelf);
        Assert.Same(Map.Cities[1], icon.RoadToCity.Single().Key);
    }

    [Fact]
    public void An_icon_bought_while_its_city_is_closed_shows_its_road_once_the_city_opens()
    {
        PlayMap(() => SaveStationBought(5));
        var road = IconOf(5).RoadToCity.Single().Value;
        Assert.False(road.ActiveSelf);

        BuyStations(4);

        Assert.True(City(2).Level.Value > 0);
        Assert.True(road.ActiveSelf);
        Assert.True(IconOf(4).IsVisible);
        Assert.True(IconOf(4).RoadToCity.Single().Value.ActiveSelf);
        Assert.False(IconOf(6).IsVisible);
    }

    [Theory]
    [InlineData(12, 1)]
    [InlineData(24, 2)]
    public void A_dam_shows_once_the_last_station_of_its_river_is_bought(int station, int levelSwitcherId)
    {
        PlayMap(() => SaveStationBought(station));

        var dams = Host.Scene.FindComponents<MapDamView>().ToList();
        Assert.Equal(Game.Data.World.Rivers.Count, dams.Count);
        Assert.All(dams, dam => Assert.Equal(dam.LevelSwitcherId == levelSwitcherId, dam.IsVisible));
    }

    [Fact]
    public void The_foundation_of_an_institute_grows_in_when_its_city_opens()
    {
        PlayMap();
        var foundation = Host.Scene.FindComponents<MapFoundationView>().Single(f => f.CityForShowFoundation == 1);
        Assert.False(foundation.IsVisible);

        BuyStation(1);
        RunSeconds(1);

        Assert.Equal(foundation.InitialScale, foundation.Transform.LocalScale);
    }

    [Fact]
    public void Tapping_a_station_icon_on_the_map_leaves_the_map_and_scrolls_the_stations_camera_to_that_station()
    {
        PlayMap();
        BuyStations(8);
        OpenMapByButton();
        Assert.True(MapModel.Visibility.Value);

        TapOnMap(IconOf(8).Transform.Position + new Vector3(0, 0.5f, 0));
        RunSeconds(1.5);

        Assert.False(MapModel.Visibility.Value);
        Assert.Equal(UIState.GAME, Windows.State.Value);
        var spawn = GameView.ChunksWithStations.Single(c => c.StationIndex == 8).StationSpawnPoint.Position;
        var observer = Cameras.gameScrollObserver!;
        Assert.Equal(ScrollGeometry.Project(spawn, observer.Axis).Z, observer.Transform.Position.Z, 3);
    }

    [Fact]
    public void A_hidden_icon_takes_no_tap()
    {
        PlayMap(() => { for (int id = 1; id <= UnlockingStation; id++) SaveStationBought(id); });
        OpenMapByButton();

        TapOnMap(IconOf(9).Transform.Position + new Vector3(0, 0.5f, 0));
        RunSeconds(1.5);

        Assert.True(MapModel.Visibility.Value);
        Assert.Equal(UIState.MAP, Windows.State.Value);
    }

    private MapStationView IconOf(int station) => Map.System._mapStationViews.Single(icon => icon.StationForOpen == station);
}
