/*
 * Holds one city's balance values and its live state, the latter in cells whose changed flags tell
 * other code what to redo. InstallSettings has to run before Load, which takes the default level,
 * default cost and level cap from the installed fields. CitiesSystem and CityPayout then write the
 * cells and the view code reads them. Clear lowers the flags once a frame's changes have been
 * handled.
 */
using Quenmoor.Gen2.WorldGeneration.Balance;

namespace Quenmoor.Gen2.Model;

/// <summary>A map city: fills a progress bar and pays out the income of the stations that supply it.</summary>
public class CityModel
{
    private const string ProgressWord = "cityProgress";
    private const string LevelWord = "cityLevel";
    private const string LevelCostWord = "cityLevelCost";
    private const string AutoTakeWord = "cityAutoTake";

    public readonly int ID;
    public int DefaultLevel;
    public int MaxLevel;
    public double DefaultLevelCost;
    public float ProgressPerSecond;
    public float IncomeMultiplierPercents;
    public int StationForOpenCity;
    public int StationForOpenAutoTake;

    /// <summary>The balance's own arrays, shared.</summary>
    public int[] IncomeStations = Array.Empty<int>();
    public int[] Institutes = Array.Empty<int>();

    /// <summary>Filling of the bar, 0 to 1.</summary>
    public readonly BooledVariable<float> Progress = new();

    /// <summary>0 or less while the city is closed.</summary>
    public readonly BooledVariable<int> Level = new();

    public readonly BooledVariable<double> LevelCost = new();
    public readonly BooledVariable<bool> AutoTake = new();

    /// <summary>The city's whole-second clock.</summary>
    public readonly BooledVariable<int> Timer = new();

    /// <summary>
    /// Seconds until the automatic payout: an unstarted countdown of 10 with the bar at 0.5 and a
    /// rate of 0.1 gives 10 + 5 = 15.
    /// </summary>
    public readonly BooledVariable<float> AutoTakeTime = new();
    /// <summary>
    /// Ticks counted while the bar is full under auto take; a payout sets it back to 0.
    /// </summary>
    public readonly BooledVariable<double> CurrentAutoTakeTimer = new();
    /// <summary>
    /// Length of the countdown: a begin time of 60 with a bonus of 0.25 gives 45.
    /// </summary>
    public readonly BooledVariable<double> AutoTakeTimer = new();
    /// <summary>
    /// Divisor of the bonus in CitiesSystem.FillRate: a modifier of 0.5 over 10 adds 0.05 to the
    /// bar per tick.
    /// </summary>
    public readonly BooledVariable<double> ProgressTimeLeftOnMaxLevel = new();
    public readonly BooledVariable<double> ProgressTimeModifier = new();

    /// <summary>Money paid out when the bar is full.</summary>
    public readonly BooledVariable<double> Income = new();

    public readonly BooledVariable<bool> Unlocked = new();

    public CityModel(int id) => ID = id;

    public void InstallSettings(BalanceSettings balance)
    {
        // Ids start at 1, so city 1 reads entry 0.
        CityBalance settings = balance.GetCitySettings()[ID - 1];
        DefaultLevel = settings.DefaultLevel;
        MaxLevel = settings.MaxLevel;
        DefaultLevelCost = settings.DefaultLevelCost;
        ProgressPerSecond = settings.ProgressPerSecond;
        IncomeMultiplierPercents = settings.IncomeMultiplierPercents;
        StationForOpenCity = settings.StationForOpenCityId;
        StationForOpenAutoTake = settings.StationForOpenAutoTakeId;
        IncomeStations = settings.IncomeStationsId;
        Institutes = settings.InstitutesId;
    }

    /// <summary>
    /// Built on first use because the key function needs ID, which a field initializer cannot read.
    /// </summary>
    private SaveKeys? _keys;

    private string Key(string word) => (_keys ??= new SaveKeys(w => SaveKey.Of(w, ID)))[word];

    /// <summary>Assigns through the cells, so the cities system sees every loaded value as changed in the first frame.</summary>
    public void Load()
    {
        Progress.Value = Utils.GetFloat(Key(ProgressWord), 0f, 0f);
        Level.Value = Utils.GetLevel(Key(LevelWord), DefaultLevel, 0, MaxLevel);
        LevelCost.Value = Utils.GetDouble(Key(LevelCostWord), DefaultLevelCost, 0);
        AutoTake.Value = PrefsExtension.GetBool(Key(AutoTakeWord), false);
        // Derived from the level, not saved; CheckLevel skips an unlocked city, so an open one
        // does not gain its two levels again.
        Unlocked.Value = Level.Value > 0;
    }

    /// <summary>
    /// The countdown and bonus cells are not stored; the institute subscriptions fill the bonuses
    /// again.
    /// </summary>
    public void Save()
    {
        Utils.Prefs.SetFloat(Key(ProgressWord), Progress.Value);
        Utils.SetInt(Key(LevelWord), Level.Value);
        Utils.SetDouble(Key(LevelCostWord), LevelCost.Value);
        PrefsExtension.SetBool(Key(AutoTakeWord), AutoTake.Value);
    }

    public void Initialize()
    {
    }

    /// <summary>
    /// A new cell needs its line here, or its flag stays up and ViewTick repeats its work every
    /// frame.
    /// </summary>
    public void Clear()
    {
        Progress.changed = false;
        Level.changed = false;
        LevelCost.changed = false;
        AutoTake.changed = false;
        Timer.changed = false;
        AutoTakeTime.changed = false;
        CurrentAutoTakeTimer.changed = false;
        AutoTakeTimer.changed = false;
        ProgressTimeLeftOnMaxLevel.changed = false;
        ProgressTimeModifier.changed = false;
        Income.changed = false;
        Unlocked.changed = false;
    }
}
