using Engine.Input;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

/// <summary>A tap on an institute that is still locked tells which city opens it.</summary>
public class InstituteViewLockButton : WorldLock<InstituteView>, IPointerClickHandler
{
    public const string WindowName = "InstituteLockedCanvas";
    public const string TitleName = "InstituteLockedLabel";
    public const string TextName = "InstituteLockedWarning";

    public int _currentInstituteId;

    public void OnPointerClick(PointerEventData data)
    {
        if (Utils.IsUIOpened) return;
        var institute = GameModel.GetInstituteById(_currentInstituteId);
        OpenLockWindow(institute.Unlocked.Value, institute.RequestCity, institute.ID);
    }
}
