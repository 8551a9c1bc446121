/*
 * Copies city state from the models into the registered views. CitiesSystem.Initialize assigns
 * each view its ID, registers it and then calls SetUpView, which writes the whole view whatever
 * the changed flags say. From then on ViewTick writes only the parts whose cell has its flag up,
 * so it must run before CityModel.Clear lowers the flags.
 */
using System.Globalization;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.System;

/// <summary>The city views: set up whole at start-up, then updated from the cells that changed in the frame.</summary>
public partial class CitiesSystem
{
    public void ViewTick()
    {
        foreach (CityView view in GameView.Cities)
        {
            CityModel city = GameModel.GetCityById(view.ID);
            if (city.Level.changed) ChangeLockButtons(view, city);
            if (city.Income.changed) ShowIncome(view, city);
            if (city.AutoTake.changed) view.AutoTakeMarkerActive = city.AutoTake.Value;
            if (city.AutoTakeTime.changed) ShowAutoTakeTime(view, city);
            if (city.Level.changed) ShowBuildings(view, city);
            if (city.Unlocked.changed) view.ProgressBarVisible = city.Unlocked.Value;
            if (city.Progress.changed) view.SetProgress(city.Progress.Value);
            if (city.Level.changed) view.CollectButtonVisible = city.Level.Value > 0;
            if (city.Progress.changed) view.CollectButtonInteractable = city.Progress.Value >= 1;
        }
    }

    private void SetUpView(CityView view)
    {
        CityModel city = GameModel.GetCityById(view.ID);
        ChangeLockButtons(view, city);
        ShowIncome(view, city);
        view.AutoTakeMarkerActive = city.AutoTake.Value;
        ShowAutoTakeTime(view, city);
        // Stages only grow, so the order of the institutes does not matter. Later levels arrive
        // through the subscription in SubscribeToInstitutes, which is why ViewTick has no matching
        // step.
        foreach (int id in city.Institutes) view.UpdateVisual(GameModel.GetInstituteById(id).CityIncomeModifierLevel.Value);
        ShowBuildings(view, city);
        view.ProgressBarVisible = city.Unlocked.Value;
        view.SetProgress(city.Progress.Value);
        view.CollectButtonInteractable = city.Progress.Value >= 1;
        view.CollectButtonVisible = city.Level.Value > 0;
    }

    private static void ChangeLockButtons(CityView view, CityModel city)
    {
        int level = city.Level.Value;
        view.IncomeCanvasActive = level > 0;
        // Level −1 shows the lock marker, 0 the unlock marker, and 1 or more neither, with the
        // income canvas shown instead.
        view.SetLockButtonsState(level < 0 ? LockState.Lock : level == 0 ? LockState.Unlock : LockState.Hide);
    }

    private static void ShowIncome(CityView view, CityModel city) => view.IncomeText = Utils.MoneyFormat(city.Income.Value) + "$";

    /// <summary>The text shows whole seconds (rounded as "N0" rounds), so it is formatted only when they change.</summary>
    private static void ShowAutoTakeTime(CityView view, CityModel city)
    {
        // The default rounding would turn 4.5 into 4 while the text reads 5; a following 4.2 would
        // then match and leave the old text standing.
        double seconds = Math.Round((double)city.AutoTakeTime.Value, MidpointRounding.AwayFromZero);
        if (view.AutoTakeSecondsShown == seconds) return;
        view.AutoTakeSecondsShown = seconds;
        view.AutoTakeTimeLeftText = AutoTakeText(city.AutoTakeTime.Value);
    }

    /// <summary>Whole seconds with the culture's group separator: 5,040 in English, 5.040 in German.</summary>
    public static string AutoTakeText(float seconds) => seconds.ToString("N0", CultureInfo.CurrentCulture);

    private static void ShowBuildings(CityView view, CityModel city)
    {
        // BuildingsVisible starts true, so a city already open at set-up gets no show request and
        // its buildings keep their authored look.
        if (city.Level.Value > 0 && !view.BuildingsVisible) view.BuildingsVisible = true;
        else if (city.Level.Value <= 0) view.BuildingsVisible = false;
    }
}
