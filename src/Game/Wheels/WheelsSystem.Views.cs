/*
 * Mirrors the state of each wheel in its view, polled by ViewTick. The Set methods write a full
 * state without animation, for views in GameView.NewWheels and on demand; the Update methods react
 * to changed flags with tweens, effects and sounds. ViewTick therefore has to run after the logic
 * that changes the values and before Clear lowers the flags. The rotor is the exception, turned on
 * every tick from the current values.
 */
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.System;

/// <summary>The wheel views: skins, upgrade button, effects, sounds and the turning rotor.</summary>
public partial class WheelsSystem
{
    public const string MaxText = "MAX";

    public void ViewTick()
    {
        foreach (var view in GameView.NewWheels)
        {
            SetSkin(view);
            SetButtonState(view);
            SetVfx(view);
            SetFireVfx(view);
        }
        foreach (var view in GameView.Wheels)
        {
            UpdateSkin(view);
            UpdateButtonState(view);
            UpdateVfx(view);
            UpdateFireVfx(view);
            RotateWheel(view);
        }
    }

    /// <summary>
    /// At most one skin shows: the ghost for an open slot at level 0, the real wheel from level 1,
    /// neither for a closed slot.
    /// </summary>
    public static void SetSkin(WheelView view)
    {
        Wheel wheel = GameModel.GetWheelById(view.ID);
        if (wheel.Level.Value <= 0)
        {
            view.transparent.LocalScale = new(wheel.Available.Value ? 1 : 0);
            view.opaque.LocalScale = default;
            return;
        }
        view.transparent.LocalScale = default;
        view.opaque.LocalScale = new(1);
        view.SetActiveFans(Progress(wheel));
    }

    public static void SetButtonState(WheelView view)
    {
        Wheel wheel = GameModel.GetWheelById(view.ID);
        view.button.Transform.LocalScale = WorldButtons.ScaleFor(IsButtonShown(wheel));
        WriteTextAndCounter(view, wheel);
        view.button.Interactable = CanUpgrade(wheel);
    }

    /// <summary>
    /// Level 1 is the build rather than an upgrade, so the effect starts at level 2. Passing false
    /// stops nothing.
    /// </summary>
    public static void SetVfx(WheelView view) => view.SetUpgradeVfx(GameModel.GetWheelById(view.ID).Level.Value > 1);

    public static void SetFireVfx(WheelView view)
    {
        bool fire = GameModelUtils.GetTimeBoosterActivity(BoosterType.Time5X);
        foreach (var effect in new[] { view.fireVfxTop, view.fireVfxBottom })
        {
            if (effect == null) continue;
            if (fire) effect.Play();
            else effect.Stop();
        }
    }

    public static void UpdateSkin(WheelView view)
    {
        Wheel wheel = GameModel.GetWheelById(view.ID);
        // Comes before the level's swap: if both flags are up, SetOpaqueAnimation kills this
        // sequence and the real skin wins.
        if (wheel.Available.changed) view.SetTransparentAnimation(wheel.Available.Value);
        if (!wheel.Level.changed) return;
        view.SetOpaqueAnimation(wheel.Level.Value > 0);
        view.SetActiveFans(Progress(wheel));
        if (wheel.Level.Value == 1) view.unlockWheelSound?.Play();
        else if (wheel.Level.Value > 1) view.upgradeWheelSound?.Play();
    }

    public static void UpdateButtonState(WheelView view)
    {
        Wheel wheel = GameModel.GetWheelById(view.ID);
        Station station = GameModel.GetStationById(wheel.StationId);
        if (station.Active.changed || wheel.Available.changed || wheel.Level.changed) view.SetButtonAnimation(IsButtonShown(wheel));
        if (wheel.Level.changed || wheel.Cost.changed) WriteTextAndCounter(view, wheel);
        // Money is tested here as well, since income or spending elsewhere can change what is
        // affordable without touching this wheel.
        if (wheel.Level.changed || wheel.Cost.changed || GameModel.Player.Money.changed) view.button.Interactable = CanUpgrade(wheel);
    }

    public static void UpdateVfx(WheelView view)
    {
        if (GameModel.GetWheelById(view.ID).Level.changed) SetVfx(view);
    }

    public static void UpdateFireVfx(WheelView view)
    {
        if (GameModel.GetWheelById(view.ID).Level.changed || GameModelUtils.IsBoosterChanged(BoosterType.Time5X)) SetFireVfx(view);
    }

    public static void RotateWheel(WheelView view)
    {
        Wheel wheel = GameModel.GetWheelById(view.ID);
        if (wheel.Level.Value == 0) return;
        Station station = GameModel.GetStationById(wheel.StationId);
        if (!station.Active.Value) return;
        // With base 20, 5 per level, level 3, river speed 10 and factor 2, the result is 2 * 45 =
        // 90 degrees per second; a MaxAngleSpeed of 40 would cap it at 80.
        view.Rotate(AngleSpeed(wheel, GameModel.GetRiverById(station.RiverId).Speed.Value, GameModelUtils.GetTimeBoosterModifierClamped()));
    }

    /// <summary>Degrees per second: c × (base + per level × level + river speed), between 0 and c × the maximum.</summary>
    public static float AngleSpeed(Wheel wheel, float riverSpeed, float boosterFactor) =>
        Math.Clamp(boosterFactor * (wheel.BaseAngleSpeed + wheel.AnglePerLevel * wheel.Level.Value + riverSpeed), 0, boosterFactor * wheel.MaxAngleSpeed);

    /// <summary>
    /// The level decides, not the price: CheckCost still computes a Cost at MaxLevel, which is not
    /// displayed.
    /// </summary>
    public static string PriceText(Wheel wheel) =>
        wheel.Level.Value < wheel.MaxLevel ? Utils.MoneyFormat(wheel.Cost.Value) + "$" : MaxText;

    private static void WriteTextAndCounter(WheelView view, Wheel wheel)
    {
        view.button.SetText(PriceText(wheel));
        view.button.SetCounter(wheel.Level.Value);
        if (wheel.Level.Value != 0 && wheel.Level.Value != wheel.MaxLevel) view.button.ShowCounter();
        else view.button.HideCounter();
    }

    /// <summary>
    /// Reads as (active and available) or built, so a built wheel keeps its button whatever the
    /// station's state.
    /// </summary>
    private static bool IsButtonShown(Wheel wheel) =>
        GameModel.GetStationById(wheel.StationId).Active.Value && wheel.Available.Value || wheel.Level.Value > 0;

    private static bool CanUpgrade(Wheel wheel) =>
        wheel.Level.Value < wheel.MaxLevel && GameModel.Player.Money.Value >= wheel.Cost.Value;

    /// <summary>
    /// The cast keeps the fraction: level 3 of 10 gives 0.3, and with 8 fans SetActiveFans shows
    /// those with index below 2.4, which is 3 blades.
    /// </summary>
    private static float Progress(Wheel wheel) => Math.Clamp((float)wheel.Level.Value / wheel.MaxLevel, 0f, 1f);
}
