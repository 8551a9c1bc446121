using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.System;

/// <summary>The institute views: set up whole at start-up from the levels, then updated from the cells that changed.</summary>
public partial class InstitutesSystem
{
    /// <summary>The cards follow the money while the bonus window is open; a change of gold alone does not refresh them.</summary>
    public void ViewTick()
    {
        foreach (InstituteView view in GameView.Institutes)
        {
            InstituteModel institute = GameModel.GetInstituteById(view.ID);
            if (institute.Level.changed) ShowBuildings(view, institute);
            ChangeButtons(view, institute);
            ShowRoads(view, institute, onlyChanged: true);
            var bonuses = GameModel.GetBonusesByInstituteId(institute.ID);
            if (bonuses.Any(bonus => bonus.Available.changed)) view.menuButton?.UpdateNotificator(bonuses);
        }
        if (GameModel.Player.Money.changed && _instituteBonusWindow is { IsVisible: true })
            foreach (InstituteBonusView card in _instituteBonusViews) card.Recalculate();
        _bonusMenu?.UpdateNotificator();
    }

    private static void SetUpView(InstituteView view)
    {
        InstituteModel institute = GameModel.GetInstituteById(view.ID);
        view.BuildingsVisible = institute.Level.Value > 0;
        view.ChangeButtonsState(StateOf(institute.Level.Value));
        ShowRoads(view, institute, onlyChanged: false);
        view.menuButton?.UpdateNotificator(GameModel.GetBonusesByInstituteId(institute.ID));
    }

    private static void ShowBuildings(InstituteView view, InstituteModel institute)
    {
        if (institute.Level.Value > 0 && !view.BuildingsVisible) view.BuildingsVisible = true;
        else if (institute.Level.Value <= 0) view.BuildingsVisible = false;
    }

    /// <summary>A level change decides the look; a locked institute then follows its unlock flag.</summary>
    private static void ChangeButtons(InstituteView view, InstituteModel institute)
    {
        int level = institute.Level.Value;
        if (institute.Level.changed)
        {
            view.ChangeButtonsState(StateOf(level));
            if (level >= 0) return;
        }
        if (institute.Unlocked.changed && level <= 0)
            view.ChangeButtonsState(institute.Unlocked.Value ? LockState.Unlock : LockState.Lock);
    }

    private static LockState StateOf(int level) => level < 0 ? LockState.Lock : level == 0 ? LockState.Unlock : LockState.Hide;

    /// <summary>A road shows while both its city and the institute are open.</summary>
    private static void ShowRoads(InstituteView view, InstituteModel institute, bool onlyChanged)
    {
        foreach (CityView cityView in view.citiesForRoads)
        {
            CityModel city = GameModel.GetCityById(cityView.ID);
            if (onlyChanged && !city.Level.changed && !institute.Level.changed) continue;
            view.SetRoadShown(cityView, city.Level.Value > 0 && institute.Level.Value > 0);
        }
    }
}
