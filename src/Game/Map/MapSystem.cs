using Engine;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.System;

/// <summary>
/// Opens the map with its unlocking station, then shows the map button with a pulse and a hint and keeps
/// its badge fresh, and shows each foundation, station icon with its road, and dam as the cities and
/// stations progress. The map's unlock is not saved: every start derives it again, without the pulse.
/// </summary>
public class MapSystem : Component, ISystem
{
    public const int MapId = 1;

    public MapFoundationView[] _mapFoundationViews = [];
    public MapStationView[] _mapStationViews = [];
    public MapDamView[] _mapDamViews = [];
    public UiMapButtonView? _mapButtonView;
    public UIMapHint? onUnlockHint;

    /// <summary>Shown at the first institute's first opening; see <see cref="ViewTick"/>.</summary>
    public InstituteHintTrackerView? instituteHintTracker;

    private static MapModel Map => GameModel.GetMapById(MapId);

    public void Initialize()
    {
        var map = Map;
        map.Unlocked.SetUnevented(UnlockingStation(map).Active.Value);
        foreach (var foundation in _mapFoundationViews)
            foundation.SetVisibility(GameModel.GetCityById(foundation.CityForShowFoundation).Level.Value > 0);
        foreach (var icon in _mapStationViews) ShowIconAtStart(icon);
        foreach (var dam in _mapDamViews) dam.SetVisibility(GameModel.GetStationById(dam.StationId).Active.Value);
        if (_mapButtonView != null)
        {
            _mapButtonView.SetVisibility(map.Unlocked.Value);
            _mapButtonView.UpdateMapNotificator();
        }
    }

    /// <summary>Only a purchase of the unlocking station during play unlocks the map, and marks it as unlocked in this run.</summary>
    public void LogicTick()
    {
        var map = Map;
        if (map.Unlocked.Value) return;
        var station = UnlockingStation(map);
        if (!station.Active.changed) return;
        if (station.Active.Value) map.Unlocked.Value = true;
        map.UnlockedFirstTime.Value = true;
    }

    public void ViewTick()
    {
        var map = Map;
        if (map.Unlocked.changed && map.Unlocked.Value)
        {
            _mapButtonView?.SetVisibility(true);
            _mapButtonView?.BeginPopUp();
            onUnlockHint?.Show();
        }

        var firstInstitute = GameModel.GetInstituteById(1);
        if (firstInstitute.Level.changed)
        {
            _mapButtonView?.UpdateMapNotificator();
            instituteHintTracker?.FirstInstituteOnLevelChanged(firstInstitute.Level.Value);
        }

        foreach (var foundation in _mapFoundationViews)
        {
            var city = GameModel.GetCityById(foundation.CityForShowFoundation);
            if (city.Level.changed) foundation.SetVisibility(city.Level.Value > 0);
        }

        // An icon's roads need a look only in a frame in which its station or a city changed.
        bool anyCityLevelChanged = false;
        foreach (CityModel city in GameModel.Cities.Values) anyCityLevelChanged |= city.Level.changed;
        foreach (var icon in _mapStationViews)
        {
            var station = GameModel.GetStationById(icon.StationForOpen);
            if (!station.Active.changed && !anyCityLevelChanged) continue;
            foreach (var (cityView, road) in icon.RoadToCity)
            {
                var city = GameModel.GetCityById(cityView.ID);
                if (!city.Level.changed && !station.Active.changed) continue;
                if (station.Active.Value)
                {
                    icon.Show();
                    road.SetActive(city.Level.Value > 0);
                }
                else
                {
                    road.SetActive(false);
                }
            }
        }

        foreach (var dam in _mapDamViews)
        {
            var station = GameModel.GetStationById(dam.StationId);
            if (station.Active.changed) dam.SetVisibility(station.Active.Value);
        }
    }

    private static Station UnlockingStation(MapModel map) => GameModel.GetStationById(map.FactoryForActivateButtonsId);

    /// <summary>At start an icon shows with its station, and each road with its city as well.</summary>
    private static void ShowIconAtStart(MapStationView icon)
    {
        bool active = GameModel.GetStationById(icon.StationForOpen).Active.Value;
        if (active) icon.Show();
        else icon.Hide();
        foreach (var (cityView, road) in icon.RoadToCity)
            road.SetActive(active && GameModel.GetCityById(cityView.ID).Level.Value > 0);
    }
}
