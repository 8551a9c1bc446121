using Engine;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

namespace Quenmoor.Gen2.System;

/// <summary>
/// Opens the institutes with their request cities, prices their bonuses, tells which are affordable and
/// publishes the bonus effects to the institutes' reactive values, which the cities follow. Stands after
/// the cities system, whose city openings it reacts to in the same frame.
/// </summary>
public partial class InstitutesSystem : Component, ISystem
{
    /// <summary>Entry i shows the institute of id i + 1; an institute without an entry is not shown.</summary>
    public InstituteView[] instituteViews = [];

    /// <summary>The three cards of the institute bonus window; entry i shows the bonuses of id i + 1.</summary>
    public InstituteBonusView[] _instituteBonusViews = [];

    public UIWindow? _instituteBonusWindow;

    /// <summary>Its badge over every institute is refreshed here each frame.</summary>
    public InstituteBonusMenuView? _bonusMenu;

    public void Initialize()
    {
        int index = 0;
        foreach (InstituteModel institute in GameModel.Institutes.Values)
        {
            if (index < instituteViews.Length)
            {
                instituteViews[index].ID = institute.ID;
                GameView.AddInstitute(instituteViews[index]);
            }
            index++;
        }

        foreach (InstituteModel institute in GameModel.Institutes.Values)
        {
            institute.Unlocked.Value = institute.Level.Value >= 0;
            if (GameModel.GetCityById(institute.RequestCity).Level.Value > 0 && !institute.Unlocked.Value)
                institute.Level.Value += 1;
        }

        foreach (InstituteView view in GameView.Institutes) SetUpView(view);

        foreach (InstituteBonusModel bonus in GameModel.CityIncomeBonuses.Values) ChangeBonusCostAndModifier(bonus);
        foreach (InstituteBonusModel bonus in GameModel.AutoTakeBonuses.Values) ChangeBonusCostAndModifier(bonus);
        foreach (InstituteBonusModel bonus in GameModel.CityProgressTimeBonuses.Values) ChangeBonusCostAndModifier(bonus);
    }

    /// <summary>A bonus bought in this frame is repriced and published in the same pass, so the cities follow at once.</summary>
    public void LogicTick()
    {
        foreach (InstituteModel institute in GameModel.Institutes.Values)
        {
            CheckCanBeOpened(institute);
            CheckUnlock(institute);
        }

        foreach (CityIncomeBonusModel bonus in GameModel.CityIncomeBonuses.Values)
        {
            CheckBonusLevel(bonus);
            if (bonus.Modifier.changed)
            {
                InstituteModel institute = GameModel.GetInstituteById(bonus.InstituteId);
                institute.CityIncomeModifier.Value = bonus.Modifier.Value;
                institute.CityIncomeModifierLevel.Value = bonus.Level.Value;
            }
            CheckBonusAvailable(bonus);
        }

        foreach (AutoTakeBonusModel bonus in GameModel.AutoTakeBonuses.Values)
        {
            CheckBonusLevel(bonus);
            if (bonus.Modifier.changed)
                GameModel.GetInstituteById(bonus.InstituteId).AutoTakeTimeModifier.Value = bonus.Modifier.Value;
            CheckBonusAvailable(bonus);
        }

        foreach (CityProgressTimeBonusModel bonus in GameModel.CityProgressTimeBonuses.Values)
        {
            CheckBonusLevel(bonus);
            if (bonus.Modifier.changed)
            {
                InstituteModel institute = GameModel.GetInstituteById(bonus.InstituteId);
                institute.CityProgressTimeModifier.Value = bonus.Modifier.Value;
                institute.CityProgressTimeLeftOnMaxLevel.Value = bonus.LeftSecondsOnMaxLevel;
            }
            CheckBonusAvailable(bonus);
        }
    }

    /// <summary>The price follows the named station's price by the bonus's rate per level, to a whole number (halves to even).</summary>
    public static void ChangeBonusCostAndModifier(InstituteBonusModel bonus)
    {
        double c = GameModel.GetStationById(bonus.StationId).Cost * bonus.StationMultiplier * Math.Pow(bonus.CostRate, bonus.Level.Value);
        bonus.Cost.Value = Math.Round(c, MidpointRounding.ToEven);
        bonus.Modifier.Value = bonus.ModifierByLevel * bonus.Level.Value;
    }

    /// <summary>When the request city opens, the first institute becomes unlockable and the others open at once.</summary>
    private static void CheckCanBeOpened(InstituteModel institute)
    {
        CityModel city = GameModel.GetCityById(institute.RequestCity);
        if (!city.Level.changed || city.Level.Value <= 0 || institute.Unlocked.Value) return;
        institute.Level.Value += institute.ID == 1 ? 1 : 2;
    }

    private static void CheckUnlock(InstituteModel institute)
    {
        if (institute.Level.changed && institute.Level.Value >= 0) institute.Unlocked.Value = true;
    }

    private static void CheckBonusLevel(InstituteBonusModel bonus)
    {
        if (bonus.Level.changed) ChangeBonusCostAndModifier(bonus);
    }

    /// <summary>Gold-priced bonuses look at the gold, the others at the money.</summary>
    private static void CheckBonusAvailable(InstituteBonusModel bonus)
    {
        var player = GameModel.Player;
        double balance = bonus.BonusType != BonusType.MONEY ? player.Gold.Value : player.Money.Value;
        bonus.Available.Value = bonus.Level.Value < bonus.MaxLevel && balance >= bonus.Cost.Value;
    }
}
