using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.View;
using R3;

namespace Quenmoor.Gen2.System;

/// <summary>The cities follow their institutes' bonuses through five reactive values of each institute.</summary>
public partial class CitiesSystem
{
    /// <summary>Each subscription acts at once with the current value, then on every change, until switched off.</summary>
    private void SubscribeToInstitutes(CityLinks links)
    {
        CityModel city = links.City;
        foreach (InstituteModel institute in links.Institutes)
        {
            institute.CityIncomeModifier.Subscribe(_ => ChangeMoneyReceive(links)).AddTo(_disposable);
            institute.CityIncomeModifierLevel.Subscribe(level => ViewOf(city)?.UpdateVisual(level)).AddTo(_disposable);
            institute.AutoTakeTimeModifier.Subscribe(_ => ChangeAutoTakeModifier(links)).AddTo(_disposable);
            institute.CityProgressTimeModifier.Subscribe(_ => ChangeCityProgressTimeModifier(city, institute)).AddTo(_disposable);
            institute.CityProgressTimeLeftOnMaxLevel.Subscribe(_ => ChangeCityProgressTimeLeftOnMaxLevel(city, institute)).AddTo(_disposable);
        }
    }

    private CityView? ViewOf(CityModel city) => city.ID - 1 < cityViews.Length ? cityViews[city.ID - 1] : null;

    /// <summary>
    /// The largest auto-take bonus among the institutes sets the countdown, from the shortest begin time;
    /// the first one switches auto take on for good.
    /// </summary>
    public static void ChangeAutoTakeModifier(CityLinks links)
    {
        CityModel city = links.City;
        double m = links.Institutes.Max(institute => institute.AutoTakeTimeModifier.Value);
        if (m <= 0) return;
        double b = links.Institutes.Min(institute => institute.AutoTakeBeginTime);
        city.AutoTakeTimer.Value = b - m * b;
        int whole = (int)(city.AutoTakeTimer.Value - city.CurrentAutoTakeTimer.Value);
        city.AutoTakeTime.Value = Math.Clamp(whole, 0, (int)city.AutoTakeTimer.Value);
        if (!city.AutoTake.Value) city.AutoTake.Value = true;
    }

    /// <summary>The city keeps the largest progress-time bonus received.</summary>
    public static void ChangeCityProgressTimeModifier(CityModel city, InstituteModel institute)
    {
        double modifier = institute.CityProgressTimeModifier.Value;
        if (modifier >= city.ProgressTimeModifier.Value) city.ProgressTimeModifier.Value = modifier;
    }

    /// <summary>The last value received wins.</summary>
    public static void ChangeCityProgressTimeLeftOnMaxLevel(CityModel city, InstituteModel institute) =>
        city.ProgressTimeLeftOnMaxLevel.Value = Math.Clamp((float)institute.CityProgressTimeLeftOnMaxLevel.Value, 1f, 10000f);
}
