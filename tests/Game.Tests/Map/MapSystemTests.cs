/*
 * Follows the map from the purchases and saves that unlock it to what it shows: the button and
 * hint, station icons, roads, dams and foundations. Tests either buy stations during play, which
 * plays the first-time effects, or write them to the save, which must give the finished state
 * without them. The last tests tap station icons, which leads back to the stations camera only if
 * the icon is visible.
 */
using Game.Tests.Harness;
using System.Numerics;
using Quenmoor.Gen2;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.Map;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

namespace Game.Tests.Map;

public class MapSystemTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The station whose purchase unlocks the map. Tests buy or save the ids from 1 up to it.
    /// </summary>
    private const int UnlockingStation = 3;

    [Fact]
    public void Buying_the_unlocking_station_opens_the_map_in_that_frame_with_the_button_its_pulse_and_the_hint()
    {
        game.PlayMap();
        // Stops one station short, to show that the map is still locked just before the purchase
        // that matters.
        game.BuyStations(UnlockingStation - 1);
        Assert.False(game.MapModel.Unlocked.Value);
        Assert.False(game.Map.MapButton.goToMapTool!.isVisible);

        game.BuyStation(UnlockingStation);

        Assert.True(game.MapModel.Unlocked.Value);
        Assert.True(game.MapModel.UnlockedFirstTime.Value);
        Assert.True(game.Map.MapButton.goToMapTool.isVisible);
        Assert.True(game.Map.MapButton.IsPulsing);
        // The unlocking, the button and the pulse are checked straight after the purchase; only
        // the hint is given a second to appear.
        game.RunSeconds(1);
        Assert.True(game.Host.Scene.Find(MapButtonBuilder.HintName)!.GetComponent<UIMapHint>()!.IsShown);
    }

    [Fact]
    public void A_save_with_the_unlocking_station_bought_shows_the_map_button_at_once_without_pulse_or_hint()
    {
        game.PlayMap(() => { for (int id = 1; id <= UnlockingStation; id++) Saved.StationBought(id); });
        game.RunSeconds(1);

        Assert.True(game.MapModel.Unlocked.Value);
        // Loading an unlocked map is not a first unlocking, and so neither the pulse nor the hint
        // may start.
        Assert.False(game.MapModel.UnlockedFirstTime.Value);
        Assert.True(game.Map.MapButton.goToMapTool!.isVisible);
        Assert.False(game.Map.MapButton.PopUpStarted);
        Assert.False(game.Host.Scene.Find(MapButtonBuilder.HintName)!.GetComponent<UIMapHint>()!.IsShown);
    }

    /// <summary>
    /// The icon needs only its station, while the road needs both the bought station and an open
    /// city. The middle case, a bought station with its city at level 0, tells the two apart.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, false)]
    [InlineData(true, 0, true, false)]
    [InlineData(true, 2, true, true)]
    public void At_start_a_station_icon_shows_with_its_station_and_its_road_also_with_an_open_city(bool bought, int cityLevel, bool iconShown, bool roadShown)
    {
        game.PlayMap(() =>
        {
            if (bought) Saved.StationBought(5);
            Saved.City(2, cityLevel);
        });

        var icon = IconOf(5);
        Assert.Equal(iconShown, icon.IsVisible);
        Assert.Equal(roadShown, icon.RoadToCity.Single().Value.ActiveSelf);
        // Station 5 belongs to city 2, which is at index 1.
        Assert.Same(game.Map.Cities[1], icon.RoadToCity.Single().Key);
    }

    [Fact]
    public void An_icon_bought_while_its_city_is_closed_shows_its_road_once_the_city_opens()
    {
        game.PlayMap(() => Saved.StationBought(5));
        var road = IconOf(5).RoadToCity.Single().Value;
        Assert.False(road.ActiveSelf);

        // Buys stations 1 to 4, which opens city 2. Station 5 is already in the save, so its road
        // has to react to the city's opening and not to a purchase of its own.
        game.BuyStations(4);

        Assert.True(game.City(2).Level.Value > 0);
        Assert.True(road.ActiveSelf);
        Assert.True(IconOf(4).IsVisible);
        Assert.True(IconOf(4).RoadToCity.Single().Value.ActiveSelf);
        // Station 6 has not been bought, so its icon stays hidden.
        Assert.False(IconOf(6).IsVisible);
    }

    [Theory]
    [InlineData(12, 1)]
    [InlineData(24, 2)]
    public void A_dam_shows_once_the_last_station_of_its_river_is_bought(int station, int levelSwitcherId)
    {
        // Only the river's last station is saved, without the ones before it, so the dam must
        // depend on that station alone.
        game.PlayMap(() => Saved.StationBought(station));

        var dams = game.Host.Scene.FindComponents<MapDamView>().ToList();
        Assert.Equal(game.Game.Data.World.Rivers.Count, dams.Count);
        // Each dam is compared, so a dam of another river that shows as well fails the test.
        Assert.All(dams, dam => Assert.Equal(dam.LevelSwitcherId == levelSwitcherId, dam.IsVisible));
    }

    [Fact]
    public void The_foundation_of_an_institute_grows_in_when_its_city_opens()
    {
        game.PlayMap();
        var foundation = game.Host.Scene.FindComponents<MapFoundationView>().Single(f => f.CityForShowFoundation == 1);
        Assert.False(foundation.IsVisible);

        // Buying station 1 opens city 1, the city this foundation waits for.
        game.BuyStation(1);
        game.RunSeconds(1);

        // After a second the growth must have ended at exactly the scale the foundation began
        // with, not near it.
        Assert.Equal(foundation.InitialScale, foundation.Transform.LocalScale);
    }

    [Fact]
    public void Tapping_a_station_icon_on_the_map_leaves_the_map_and_scrolls_the_stations_camera_to_that_station()
    {
        game.PlayMap();
        // Station 8 has to be bought, because a hidden icon takes no tap.
        game.BuyStations(8);
        game.OpenMapByButton();
        Assert.True(game.MapModel.Visibility.Value);

        game.TapOnMap(IconOf(8).Transform.Position + new Vector3(0, 0.5f, 0));
        game.RunSeconds(1.5);

        Assert.False(game.MapModel.Visibility.Value);
        Assert.Equal(UIState.GAME, game.Windows.State.Value);
        var spawn = GameView.ChunksWithStations.Single(c => c.StationIndex == 8).StationSpawnPoint.Position;
        var observer = game.Cameras.gameScrollObserver!;
        // The camera moves along its scroll axis, so the spawn point is first projected onto that
        // axis. The two Z values must then agree to three decimals.
        Assert.Equal(ScrollGeometry.Project(spawn, observer.Axis).Z, observer.Transform.Position.Z, 3);
    }

    [Fact]
    public void A_hidden_icon_takes_no_tap()
    {
        // The saved stations unlock the map, so its button can be clicked, but station 9 is not
        // among them and its icon stays hidden.
        game.PlayMap(() => { for (int id = 1; id <= UnlockingStation; id++) Saved.StationBought(id); });
        game.OpenMapByButton();

        game.TapOnMap(IconOf(9).Transform.Position + new Vector3(0, 0.5f, 0));
        game.RunSeconds(1.5);

        Assert.True(game.MapModel.Visibility.Value);
        Assert.Equal(UIState.MAP, game.Windows.State.Value);
    }

    /// <summary>
    /// Single throws unless exactly one icon belongs to the station, so a missing or doubled icon
    /// stops the test here.
    /// </summary>
    private MapStationView IconOf(int station) => game.Map.System._mapStationViews.Single(icon => icon.StationForOpen == station);
}
