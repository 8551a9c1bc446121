using Engine;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.View;
using R3;

namespace Quenmoor.Gen2.System;

/// <summary>
/// Opens the map cities with their stations, fills their bars once per second of the play clock, pays a
/// full bar by the countdown once auto take is on, keeps each city's income snapshot and follows the
/// institutes' bonuses through their reactive values. Stands after the wheels system and before the
/// institutes and station-town systems.
/// </summary>
public partial class CitiesSystem : Component, ISystem
{
    /// <summary>Entry i shows the city of id i + 1; a city without an entry is not shown.</summary>
    public CityView[] cityViews = [];

    private readonly CompositeDisposable _disposable = new();
    private readonly List<CityLinks> _cities = new();
    private bool _firstCheck = true;

    public void Initialize()
    {
        _cities.Clear();
        int index = 0;
        foreach (CityModel city in GameModel.Cities.Values)
        {
            var links = new CityLinks(city);
            _cities.Add(links);
            if (index < cityViews.Length)
            {
                cityViews[index].ID = city.ID;
                GameView.AddCity(cityViews[index]);
            }
            index++;
            SubscribeToInstitutes(links);
        }
        foreach (CityView view in GameView.Cities) SetUpView(view);
    }

    /// <summary>Every city in id order, locked or open; the first pass recomputes every income.</summary>
    public void LogicTick()
    {
        foreach (CityLinks links in _cities)
        {
            CityModel city = links.City;
            bool tick = CheckTime(city);
            CheckLevel(city);
            bool countdownEnded = tick && CheckAutoTakeTimer(city);
            if (tick) CheckProgress(city);
            CheckAutoTakeTime(city);
            if (countdownEnded) CityPayout.Pay(city, RegisteredView(city));
            CheckIncome(links);
        }
        _firstCheck = false;
    }

    protected override void OnDisable() => _disposable.Clear();

    private static CityView? RegisteredView(CityModel city) => GameView.Cities.FirstOrDefault(view => view.ID == city.ID);

    /// <summary>A city tick is a frame in which the play-clock second passes the one the city saw last.</summary>
    private bool CheckTime(CityModel city)
    {
        int t = (int)((float)Time.RealtimeSinceStartup * Time.TimeScale);
        if (city.Timer.Value >= t) return false;
        city.Timer.Value = t;
        return true;
    }

    /// <summary>Only a purchase in this frame opens the city; a station already active at load does not.</summary>
    private static void CheckLevel(CityModel city)
    {
        if (!GameModel.GetStationById(city.StationForOpenCity).Active.changed || city.Unlocked.Value) return;
        city.Level.Value += 2;
        city.Unlocked.Value = true;
    }

    /// <summary>
    /// Counts the ticks of a full bar under auto take. True when the countdown has run out, also when a
    /// shorter countdown arrived below the count already reached: that bar is paid, not dropped.
    /// </summary>
    private static bool CheckAutoTakeTimer(CityModel city)
    {
        if (city.Progress.Value < 1 || !city.AutoTake.Value) return false;
        if (city.CurrentAutoTakeTimer.Value < city.AutoTakeTimer.Value)
        {
            city.CurrentAutoTakeTimer.Value += 1;
            return city.CurrentAutoTakeTimer.Value >= city.AutoTakeTimer.Value;
        }
        city.CurrentAutoTakeTimer.Value = 0;
        city.Progress.Value = 0;
        return true;
    }

    /// <summary>Adds one tick's rate while the bar is not full; the bar is not clamped.</summary>
    private static void CheckProgress(CityModel city)
    {
        if (city.Progress.Value < 1) city.Progress.Value = city.Progress.Value + FillRate(city);
    }

    /// <summary>Seconds left until the automatic payout: the countdown still to run plus the fill still to come.</summary>
    private static void CheckAutoTakeTime(CityModel city)
    {
        float r = FillRate(city);
        double countdownLeft = city.AutoTakeTimer.Value - city.CurrentAutoTakeTimer.Value;
        float fillLeft = 1 / r - city.Progress.Value / r;
        city.AutoTakeTime.Value = Math.Clamp((float)(countdownLeft + fillLeft), 0f, float.MaxValue);
    }

    /// <summary>
    /// The base rate, raised by the progress-time bonus. Without institutes the time left is 0, the bonus
    /// share is not a number and the base rate stands.
    /// </summary>
    public static float FillRate(CityModel city)
    {
        float a = 1f / (float)city.ProgressTimeLeftOnMaxLevel.Value * (float)city.ProgressTimeModifier.Value;
        return a > 0 ? city.ProgressPerSecond + a : city.ProgressPerSecond;
    }

    /// <summary>The income snapshot follows a wheel income of a supplying station, and every city on the first pass.</summary>
    private void CheckIncome(CityLinks links)
    {
        if (_firstCheck || SupplyingIncomeChanged(links)) ChangeMoneyReceive(links);
    }

    private static bool SupplyingIncomeChanged(CityLinks links)
    {
        foreach (Wheel[] wheels in links.SupplyingWheels)
            foreach (Wheel wheel in wheels)
                if (wheel.Income.changed) return true;
        return false;
    }

    /// <summary>
    /// The income of the supplying stations' wheels, whatever their level, raised by the institutes' city-income
    /// bonuses and the city's own share, with the income factors of the world income's last evaluation.
    /// </summary>
    public static void ChangeMoneyReceive(CityLinks links)
    {
        CityModel city = links.City;
        double sum = 0;
        foreach (Wheel[] wheels in links.SupplyingWheels)
        {
            double modifiers = links.Institutes.Sum(institute => institute.CityIncomeModifier.Value);
            double w = wheels.Sum(wheel => wheel.Income.Value);
            if (w > 0)
                sum += w * (modifiers + (double)(city.IncomeMultiplierPercents / 100f))
                       * (IncomeSystem._boosterModifier * IncomeSystem._bonusModifier);
        }
        city.Income.Value = sum;
    }
}
