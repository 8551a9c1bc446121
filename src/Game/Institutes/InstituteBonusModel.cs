using Quenmoor.Gen2.WorldGeneration.Balance;

namespace Quenmoor.Gen2.Model;

/// <summary>
/// One of an institute's three bonuses, bought level by level; the institutes system computes its
/// price, effect and availability.
/// </summary>
public abstract class InstituteBonusModel
{
    /// <summary>1 city income, 2 auto take, 3 city progress time.</summary>
    public readonly int ID;

    /// <summary>"Institute" and the institute id, the middle of the saved key.</summary>
    public readonly string IDKey;

    public readonly int InstituteId;

    /// <summary>From the balance; the saved level defaults to 0 instead.</summary>
    public int DefaultLevel;

    public double CostRate;
    public int MaxLevel;
    public BonusType BonusType;

    /// <summary>Station whose price is the base of the bonus price, and the factor on it.</summary>
    public int StationId;
    public double StationMultiplier;

    public readonly BooledVariable<int> Level = new();
    public readonly BooledVariable<double> Cost = new();
    public readonly BooledVariable<double> Modifier = new();
    public readonly BooledVariable<bool> Available = new();

    protected InstituteBonusModel(int id, int instituteId)
    {
        ID = id;
        InstituteId = instituteId;
        IDKey = string.Format(global::System.Globalization.CultureInfo.InvariantCulture, "Institute{0}", instituteId);
    }

    /// <summary>Effect of one level; set by Load.</summary>
    public virtual double ModifierByLevel { get; set; }

    /// <summary>The common fields come from the bonus at this model's position in the institute's list.</summary>
    public virtual void InstallSettings(BalanceSettings balance)
    {
        InstituteBonusBalance settings = balance.GetInstituteBonusSettings(InstituteId)[ID - 1];
        DefaultLevel = settings.DefaultLevel;
        CostRate = settings.CostRate;
        MaxLevel = settings.MaxLevel;
        StationId = settings.StationId;
        BonusType = settings.BonusType;
        StationMultiplier = settings.StationMultiplier;
    }

    /// <summary>The first balance of a kind among the institute's bonuses; its own fields come from there.</summary>
    protected T FirstOfKind<T>(BalanceSettings balance) where T : InstituteBonusBalance =>
        balance.GetInstituteBonusSettings(InstituteId).OfType<T>().First();

    public virtual void Initialize()
    {
    }

    public abstract void Save();

    public abstract void Load();

    public virtual void Clear()
    {
        Level.changed = false;
        Cost.changed = false;
        Modifier.changed = false;
        Available.changed = false;
    }

    private SaveKeys? _keys;

    private string LevelKey(string keyWord) => (_keys ??= new SaveKeys(w => SaveKey.Of(w, IDKey, ID)))[keyWord];

    protected void LoadLevel(string keyWord) => Level.SetUnevented(Utils.GetLevel(LevelKey(keyWord), 0, 0, MaxLevel));

    protected void SaveLevel(string keyWord) => Utils.SetInt(LevelKey(keyWord), Level.Value);
}
