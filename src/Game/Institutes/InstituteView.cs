using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>
/// An institute on the map: its markers, menu button with its badge, buildings and roads to the cities it
/// serves. It keeps only what the institutes system last told it to show, and shows it on the parts it
/// was built with; a view without parts only keeps the state.
/// </summary>
public class InstituteView : Component
{
    /// <summary>The cities a road leads to, each listed once.</summary>
    public readonly List<CityView> citiesForRoads = new();

    public MapInstituteBuildings? buildings;
    public InstituteMenuButtonView? menuButton;
    public GameObject? _lock;
    public GameObject? _unlock;

    private readonly HashSet<CityView> _shownRoads = new();
    private readonly Dictionary<CityView, GameObject> _roadToCity = new();
    private bool _buildingsVisible;
    private int _id;
    private bool _idSetted;

    /// <summary>Assigned once; later assignments are ignored.</summary>
    public int ID
    {
        get => _id;
        set
        {
            if (_idSetted) return;
            _id = value;
            _idSetted = true;
        }
    }

    /// <summary>The road object to each city that has one.</summary>
    public IReadOnlyDictionary<CityView, GameObject> RoadToCity => _roadToCity;

    public bool LockMarkerActive { get; private set; }
    public bool UnlockMarkerActive { get; private set; }
    public bool MenuButtonShown { get; private set; }

    /// <summary>Institute buildings start hidden; shrinking buildings still count as shown.</summary>
    public bool BuildingsVisible
    {
        get => buildings?.IsVisible ?? _buildingsVisible;
        set
        {
            _buildingsVisible = value;
            buildings?.SetVisibility(value);
        }
    }

    /// <summary>Lists the city and its road, hidden until the institutes system shows it.</summary>
    public void AddRoad(CityView city, GameObject road)
    {
        if (!citiesForRoads.Contains(city)) citiesForRoads.Add(city);
        _roadToCity[city] = road;
        road.SetActive(_shownRoads.Contains(city));
    }

    public void ChangeButtonsState(LockState state)
    {
        if (state is not (LockState.Lock or LockState.Unlock or LockState.Hide)) return;
        MenuButtonShown = state == LockState.Hide;
        LockMarkerActive = state == LockState.Lock;
        UnlockMarkerActive = state == LockState.Unlock;
        if (MenuButtonShown) menuButton?.Show();
        else menuButton?.Hide();
        _lock?.SetActive(LockMarkerActive);
        _unlock?.SetActive(UnlockMarkerActive);
    }

    public bool IsRoadShown(CityView city) => _shownRoads.Contains(city);

    public void SetRoadShown(CityView city, bool shown)
    {
        if (shown) _shownRoads.Add(city);
        else _shownRoads.Remove(city);
        if (_roadToCity.TryGetValue(city, out var road)) road.SetActive(shown);
    }
}
