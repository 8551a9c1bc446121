using Quenmoor.Gen2.WorldGeneration.Balance;
using R3;

namespace Quenmoor.Gen2.Model;

/// <summary>
/// A map institute, opened by its request city. Its five reactive values carry the effects of its
/// bonuses to the cities it serves.
/// </summary>
public class InstituteModel
{
    private const string LevelWord = "InstituteLevel";

    public readonly int ID;
    public int DefaultLevel;
    public int MaxLevel;
    public double DefaultLevelCost;

    /// <summary>Id of the city whose opening opens the institute.</summary>
    public int RequestCity;

    /// <summary>Auto-take seconds before any bonus level.</summary>
    public float AutoTakeBeginTime;

    /// <summary>Below 0 while closed.</summary>
    public readonly BooledVariable<int> Level = new();

    public readonly BooledVariable<double> LevelCost = new();
    public readonly BooledVariable<bool> Unlocked = new();

    public readonly ReactiveProperty<double> CityIncomeModifier = new(0);
    public readonly ReactiveProperty<int> CityIncomeModifierLevel = new(0);
    public readonly ReactiveProperty<double> AutoTakeTimeModifier = new(0);
    public readonly ReactiveProperty<double> CityProgressTimeModifier = new(0);
    public readonly ReactiveProperty<double> CityProgressTimeLeftOnMaxLevel = new(0);

    public InstituteModel(int id) => ID = id;

    public void InstallSettings(BalanceSettings balance)
    {
        InstituteBalance settings = balance.GetInstituteSettings()[ID - 1];
        DefaultLevel = settings.DefaultLevel;
        DefaultLevelCost = settings.DefaultLevelCost;
        MaxLevel = settings.MaxLevel;
        RequestCity = settings.RequestCity;
        AutoTakeBeginTime = balance.GetInstituteBonusSettings(ID).OfType<AutoTakeBonusBalance>().First().BeginTime;
    }

    /// <summary>A saved 0 counts as opened for every institute but the first; the authored default (-1) means locked.</summary>
    public void Load()
    {
        int level = Utils.GetLevel(LevelKey, DefaultLevel, Math.Min(0, DefaultLevel), MaxLevel);
        Level.SetUnevented(level == 0 && ID > 1 ? 1 : level);
    }

    public void Save() => Utils.SetInt(LevelKey, Level.Value);

    private string LevelKey => _levelKey ??= SaveKey.Of(LevelWord, ID);
    private string? _levelKey;

    public void Initialize()
    {
    }

    public void Clear()
    {
        Level.changed = false;
        LevelCost.changed = false;
        Unlocked.changed = false;
    }
}
