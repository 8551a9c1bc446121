using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.WorldGeneration.Balance;

/// <summary>Balance of one river: its level, width and speed curves, station prices and wheel positions.</summary>
public class RiverBalance
{
    public int DefaultLevel;
    public int DefaultWidth;

    /// <summary>Water speed at level 1.</summary>
    public float DefaultSpeed;

    public int MaxLevel;
    public int MaxWidth;
    public float MaxSpeed;

    /// <summary>Price of opening the river (level 0 to 1).</summary>
    public double UnlockCost;

    /// <summary>Price of the level step from level 1.</summary>
    public double BaseLevelCost;

    public double LevelCostRate;

    /// <summary>Price of the width step from width 0.</summary>
    public double BaseWidthCost;

    public double WidthCostRate;

    /// <summary>Speed added per level above 1.</summary>
    public float SpeedStep;

    /// <summary>Station prices by position on the river.</summary>
    public IFactorySettings StationsSettings = null!;

    /// <summary>Entry p serves the wheel at position p of every station on the river.</summary>
    public List<WheelBalance> WheelSettings = new();
}
