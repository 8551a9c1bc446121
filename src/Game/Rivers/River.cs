/*
 * Holds one river's tuning numbers and live state, and derives its prices and water speed from its
 * level and width. InstallSettings has to run before Load, which needs the default and maximum
 * values, and Load before Initialize, which computes from what was loaded. During play
 * RiverController raises Level and Width, and RiversSystem recomputes the derived cells when it
 * finds their changed flags set.
 */
using Quenmoor.Gen2.WorldGeneration.Balance;

namespace Quenmoor.Gen2.Model;

/// <summary>One river: opened, raised level by level (its water speed) and widened (its wheel slots).</summary>
public class River
{
    private const string Prefix = "river";

    public readonly int ID;
    public bool DefaultAvailable;
    public int DefaultLevel;
    public int MaxLevel;
    public int DefaultWidth;
    public int MaxWidth;
    public double UnlockCost;
    public double BaseLevelCost;
    public double LevelCostRate;
    public double BaseWidthCost;
    public double WidthCostRate;
    public float DefaultSpeed;
    public float SpeedStep;
    public float MaxSpeed;

    public readonly BooledVariable<bool> Available = new();

    /// <summary>0 while the river is not yet opened.</summary>
    public readonly BooledVariable<int> Level = new();

    /// <summary>Widening steps bought.</summary>
    public readonly BooledVariable<int> Width = new();

    public readonly BooledVariable<double> LevelCost = new();
    public readonly BooledVariable<double> WidthCost = new();
    public readonly BooledVariable<float> Speed = new();

    public River(int id) => ID = id;

    public void InstallSettings(BalanceSettings balance)
    {
        RiverBalance settings = balance.GetRiverSettings(ID);
        DefaultLevel = settings.DefaultLevel;
        MaxLevel = settings.MaxLevel;
        DefaultWidth = settings.DefaultWidth;
        MaxWidth = settings.MaxWidth;
        UnlockCost = settings.UnlockCost;
        BaseLevelCost = settings.BaseLevelCost;
        LevelCostRate = settings.LevelCostRate;
        BaseWidthCost = settings.BaseWidthCost;
        WidthCostRate = settings.WidthCostRate;
        DefaultSpeed = settings.DefaultSpeed;
        SpeedStep = settings.SpeedStep;
        MaxSpeed = settings.MaxSpeed;
    }

    /// <summary>Saved keys count rivers from 1.</summary>
    private string Key(string word) => (_keys ??= new SaveKeys(w => SaveKey.Of(Prefix, w, ID + 1)))[word];

    /// <summary>
    /// Built on the first Key call and kept for later loads and saves; river 0 gets keys numbered
    /// 1.
    /// </summary>
    private SaveKeys? _keys;

    public void Load()
    {
        Available.SetUnevented(Utils.GetBool(Key("available"), DefaultAvailable));
        Level.SetUnevented(Utils.GetLevel(Key("level"), DefaultLevel, 0, MaxLevel));
        Width.SetUnevented(Utils.GetLevel(Key("width"), DefaultWidth, 0, MaxWidth));
    }

    public void Save()
    {
        Utils.SetBool(Key("available"), Available.Value);
        Utils.SetInt(Key("level"), Level.Value);
        Utils.SetInt(Key("width"), Width.Value);
    }

    public void Initialize()
    {
        // A level above 0 means the river was opened, so a save holding level 3 with available
        // false still comes up as available.
        if (Level.Value > 0 && !Available.Value) Available.SetUnevented(true);
        // The exponent is level - 1, so a base of 100 and a rate of 1.5 give 225 at level 3.
        // RiversSystem.CheckLevel repeats this formula during play, so change both together.
        LevelCost.SetUnevented(BaseLevelCost * Math.Pow(LevelCostRate, Level.Value - 1));
        WidthCost.SetUnevented(BaseWidthCost * Math.Pow(WidthCostRate, Width.Value));
        Speed.SetUnevented(Math.Min(DefaultSpeed + SpeedStep * (Level.Value - 1), MaxSpeed));
    }

    /// <summary>
    /// Has to come after both RiversSystem.LogicTick and ViewTick have read the flags; cleared
    /// between them, a purchase would change the prices but start no animation.
    /// </summary>
    public void Clear()
    {
        Available.changed = false;
        Level.changed = false;
        Width.changed = false;
        LevelCost.changed = false;
        WidthCost.changed = false;
        Speed.changed = false;
    }
}
