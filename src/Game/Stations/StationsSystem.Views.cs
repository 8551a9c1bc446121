/*
 * Copies the station state held in the game model into the station views, and keeps the switcher
 * tied to the last station in step with it. Each tick gives views listed as new a complete setup
 * without looking at change flags, then lets the listed station views react to what changed. The
 * Set methods write the full state; the Update methods test the `changed` flags first and then
 * animate, rewrite one part or call the matching Set method. Nothing is stored here: the methods
 * look each station up by the view's ID.
 */
using System.Globalization;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.System;

/// <summary>The station views and the fake level switcher of the last station.</summary>
public partial class StationsSystem
{
    public void ViewTick()
    {
        foreach (var view in GameView.NewStations)
        {
            SetSkin(view);
            SetButtonState(view);
            // Forced, because a view that has just appeared needs its first values even when no
            // income change is flagged.
            UpdateMoneyVfx(view, true);
            SetPopUp(view);
            SetElectroPath(view);
        }
        foreach (var view in GameView.Stations)
        {
            UpdateSkin(view);
            UpdateButtonState(view);
            UpdateMoneyVfx(view, false);
            UpdateElectroPath(view);
            UpdatePopUp(view);
        }
        UpdateFakeLevelSwitcher();
    }

    public static void SetSkin(StationView view)
    {
        Station station = GameModel.GetStationById(view.ID);
        string number = view.ID.ToString(CultureInfo.InvariantCulture);
        view.stationBaseText?.SetParam(number);
        view.numberPlateText?.SetParam(number);
        bool active = station.Active.Value;
        // The two skins are scaled by opposite values, so just one shows: the empty one at 1
        // before the purchase, the main one at 1 after it.
        view.emptySkin.LocalScale = Uniform(active ? 0 : 1);
        view.mainSkin.LocalScale = Uniform(active ? 1 : 0);
        view.numberPlate.LocalScale = Uniform(active ? 1 : 0);
        view.electroPath.ActivatePath(active);
    }

    public static void SetButtonState(StationView view)
    {
        Station station = GameModel.GetStationById(view.ID);
        view.button.Transform.LocalScale = WorldButtons.ScaleFor(!station.Active.Value);
        view.button.SetText(PriceText(station));
        ApplyBuyState(view.button, station);
    }

    public static void SetPopUp(StationView view) =>
        view.stationPopUp.SetActivity(GameModelUtils.GetTimeBoosterActivity(BoosterType.Time10X));

    /// <summary>
    /// Wheels at levels 0, 2 and 5 give built = 2 and levels = 7, so with c = 1 the rate is 2 ×
    /// rateModifier and the speed is baseSpeed + 7 × speedModifier. With no built wheel the rate is
    /// 0 and the speed stays at baseSpeed.
    /// </summary>
    public static void SetElectroPath(StationView view)
    {
        int built = 0, levels = 0;
        foreach (Wheel wheel in GameModel.GetWheelsByStationId(view.ID))
        {
            if (wheel.Level.Value > 0) built++;
            levels += wheel.Level.Value;
        }
        float c = GameModelUtils.GetTimeBoosterModifierClamped();
        var path = view.electroPath;
        path.RateOverTime = c * (path.rateModifier * built);
        path.Speed = path.baseSpeed + c * (path.speedModifier * levels);
    }

    public static void UpdateSkin(StationView view)
    {
        Station station = GameModel.GetStationById(view.ID);
        // Without this guard the animation and the sound would start again on every tick.
        if (!station.Active.changed) return;
        view.SetSkinAnimation(station.Active.Value);
        view.buildStationSound?.Play();
    }

    /// <summary>The price is fixed, so its text is written once.</summary>
    public static void UpdateButtonState(StationView view)
    {
        Station station = GameModel.GetStationById(view.ID);
        if (station.Active.changed) view.SetButtonAnimation(!station.Active.Value);
        if (station.Available.changed || GameModel.Player.Money.changed) ApplyBuyState(view.button, station);
    }

    public static void UpdateElectroPath(StationView view)
    {
        // The path depends on the booster modifier and the wheel levels, so a change in either
        // recalculates it.
        if (GameModelUtils.IsBoostersChanged() || AnyWheelLevelChanged(view.ID)) SetElectroPath(view);
    }

    private static bool AnyWheelLevelChanged(int stationId)
    {
        var wheels = GameModel.GetWheelsByStationId(stationId);
        for (int i = 0; i < wheels.Count; i++)
            if (wheels[i].Level.changed) return true;
        return false;
    }

    public static void UpdatePopUp(StationView view)
    {
        if (GameModel.GetStationById(view.ID).Active.changed || GameModelUtils.IsBoostersChanged()) SetPopUp(view);
    }

    public static void UpdateMoneyVfx(StationView view, bool forceUpdate)
    {
        Station station = GameModel.GetStationById(view.ID);
        if (!forceUpdate && !StationIncome.Changed(station)) return;
        view.SetMoneyVfx(station.Active.Value, StationIncome.Amount(station), GameModelUtils.GetTimeBoosterModifier());
    }

    /// <summary>
    /// The switch's price and look at start-up. A last station already bought also marks the switcher's
    /// model available, as a purchase during play does.
    /// </summary>
    public static void SetFakeLevelSwitcher()
    {
        if (GameView.FakeLevelSwitcher is not { } view) return;
        var model = GameModel.FakeLevelSwitcher;
        view.button.SetText("$" + Utils.MoneyFormat(model.Cost));
        view.button.Interactable = GameModel.Player.Money.Value >= model.Cost;
        // The pattern fails for a missing last station as well as for one not yet bought; both
        // show the switcher as unavailable.
        if (LastStation() is { Active.Value: true })
        {
            view.SetAvailable();
            model.IsAvailable.Value = true;
        }
        else
        {
            view.SetUnavailable();
        }
    }

    public static void UpdateFakeLevelSwitcher()
    {
        if (LastStation() is not { } last) return;
        var model = GameModel.FakeLevelSwitcher;
        var view = GameView.FakeLevelSwitcher;
        // Reacts to the purchase alone, and marks the model available even when there is no view
        // to update.
        if (last.Active.changed && last.Active.Value)
        {
            view?.SetAvailable();
            model.IsAvailable.Value = true;
        }
        if (view != null && last.Active.Value && GameModel.Player.Money.changed)
            view.button.Interactable = GameModel.Player.Money.Value >= model.Cost;
    }

    public static string PriceText(Station station) => "$" + Utils.MoneyFormat(station.Cost);

    private static void ApplyBuyState(StationButton button, Station station)
    {
        // Money equal to the price is enough: at a cost of 100, exactly 100 enables the button. An
        // unavailable station stays disabled and locked however much money there is.
        button.Interactable = station.Available.Value && GameModel.Player.Money.Value >= station.Cost;
        button.Locked = !station.Available.Value;
    }

    /// <summary>
    /// The `global::` prefix is needed because inside this namespace a plain `System` means
    /// Quenmoor.Gen2.System.
    /// </summary>
    private static global::System.Numerics.Vector3 Uniform(float value) => new(value);
}
