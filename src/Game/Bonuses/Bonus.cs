using Quenmoor.Gen2.SOData;

namespace Quenmoor.Gen2.Model;

/// <summary>A global bonus bought level by level: an income share or minutes of extra offline time.</summary>
public class Bonus
{
    private const string Prefix = "bonus";

    public readonly int ID;
    public Currency Currency;
    public SOData.BonusType Type;
    public int DefaultLevel;
    public int MaxLevel;
    public double BaseCost;
    public double CostRate;
    public double ModifierPerLevel;

    public readonly BooledVariable<int> Level = new();

    /// <summary>Price of the next level.</summary>
    public readonly BooledVariable<double> Cost = new();

    /// <summary>An income share for an income bonus, minutes of extra offline time for an offline bonus.</summary>
    public readonly BooledVariable<double> Modifier = new();

    public Bonus(int id) => ID = id;

    public void InstallSettings(BonusData data)
    {
        Currency = data.Currency;
        Type = data.Type;
        MaxLevel = data.MaxLevel;
        ModifierPerLevel = data.ModifierPerLevel;
        BaseCost = data.BaseCost;
        CostRate = data.CostRate;
    }

    private string LevelKey => _levelKey ??= SaveKey.Of(Prefix, "level", ID);
    private string? _levelKey;

    public void Load() => Level.SetUnevented(Utils.GetLevel(LevelKey, DefaultLevel, 0, MaxLevel));

    public void Save() => Utils.SetInt(LevelKey, Level.Value);

    public void Initialize()
    {
        Cost.SetUnevented(BaseCost * Math.Pow(CostRate, Level.Value));
        Modifier.SetUnevented(ModifierPerLevel * Level.Value);
    }

    public void Clear()
    {
        Level.changed = false;
        Cost.changed = false;
        Modifier.changed = false;
    }
}
