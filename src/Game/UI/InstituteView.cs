using Engine;

namespace Quenmoor.Gen2.View;

/// <summary>
/// An institute on the map: its markers, menu button with its badge, buildings and roads to the cities it
/// serves. It keeps only what the institutes system last told it to show.
/// </summary>
public class InstituteView : Component
{
    /// <summary>The cities a road leads to, each listed once.</summary>
    public readonly List<CityView> citiesForRoads = new();

    private readonly HashSet<CityView> _shownRoads = new();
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

    public bool LockMarkerActive { get; private set; }
    public bool UnlockMarkerActive { get; private set; }
    public bool MenuButtonShown { get; private set; }

    /// <summary>Affordable bonuses shown on the menu button; 0 hides the badge.</summary>
    public int MenuBadgeCount { get; set; }

    /// <summary>Institute buildings start hidden.</summary>
    public bool BuildingsVisible { get; set; }

    public void ChangeButtonsState(LockState state)
    {
        if (state is not (LockState.Lock or LockState.Unlock or LockState.Hide)) return;
        MenuButtonShown = state == LockState.Hide;
        LockMarkerActive = state == LockState.Lock;
        UnlockMarkerActive = state == LockState.Unlock;
    }

    public bool IsRoadShown(CityView city) => _shownRoads.Contains(city);

    public void SetRoadShown(CityView city, bool shown)
    {
        if (shown) _shownRoads.Add(city);
        else _shownRoads.Remove(city);
    }
}
