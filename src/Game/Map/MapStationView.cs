using System.Numerics;
using Engine;
using Engine.Input;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Ostravel.Audio;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>
/// A power station's icon on the map with its road to the city it supplies. A tap leaves the map for the
/// stations view and scrolls the stations camera to that station.
/// </summary>
public class MapStationView : AbstractMapObject, IPointerClickHandler
{
    public int _stationForOpenId;
    public CameraController? _cameraController;
    public AxisScrollObserver? _axisScrollObserver;
    public SoundPlayer? clickSound;

    private readonly Dictionary<CityView, GameObject> _roadToCity = new();

    public int StationForOpen => _stationForOpenId;
    public IReadOnlyDictionary<CityView, GameObject> RoadToCity => _roadToCity;

    public void AddRoad(CityView city, GameObject road) => _roadToCity[city] = road;

    public override void Show() => Transform.LocalScale = _initialScale;

    public override void Hide() => Transform.LocalScale = Vector3.Zero;

    public void OnPointerClick(PointerEventData data)
    {
        if (Utils.IsUIOpened) return;
        clickSound?.Play();
        GoToStationOnLevel();
    }

    /// <summary>The scroll runs during the switch; a station no chunk carries is not scrolled to.</summary>
    public void GoToStationOnLevel()
    {
        var chunk = GameView.ChunksWithStations.FirstOrDefault(c => c.StationIndex == _stationForOpenId);
        MapController.SetVisible(false);
        if (_cameraController != null) _cameraController.Mode = UIState.GAME;
        if (chunk != null) _axisScrollObserver?.ScrollTo(chunk.StationSpawnPoint.Position);
    }
}
