using Engine.Input;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

/// <summary>A tap on a city that is not open yet tells which station opens it.</summary>
public class CityViewLockButton : WorldLock<CityView>, IPointerClickHandler
{
    public const string WindowName = "CityLockedCanvas";
    public const string TitleName = "CityLockedLabel";
    public const string TextName = "CityLockedWarning";

    public int _currentCityId;

    public void OnPointerClick(PointerEventData data)
    {
        if (Utils.IsUIOpened) return;
        var city = GameModel.GetCityById(_currentCityId);
        OpenLockWindow(city.Unlocked.Value, city.StationForOpenCity, city.ID);
    }
}
