using System.Text.Json.Serialization;

namespace Quenmoor.Gen2.WorldGeneration.Balance;

/// <summary>Balance of one wheel position: cost and income curves and the rotation speed of its view.</summary>
public class WheelBalance
{
    /// <summary>True: bases and rates come from ManualBalance by station position; false: scaled by the station rates.</summary>
    public bool UseManualSettings;

    public int DefaultLevel;
    public int MaxLevel;

    /// <summary>Cost base on the first station of the river.</summary>
    public double BaseCost;

    public double CostRate;
    public double CostStationRate;

    /// <summary>Income base on the first station of the river.</summary>
    public double BaseIncome;

    public double IncomeRate;
    public double IncomeStationRate;

    /// <summary>Entry k serves the station at position k on the river.</summary>
    public List<ManualWheelBalance> ManualBalance = new();

    /// <summary>Degrees per second.</summary>
    public float BaseAngleSpeed;

    public float AnglePerLevel;
    public float MaxAngleSpeed;

    /// <summary>Numbers every manual entry by its position in the list.</summary>
    public void Validate()
    {
        for (int i = 0; i < ManualBalance.Count; i++) ManualBalance[i].FactoryPosition = i;
    }

    /// <summary>Explicit bases and rates for one station position.</summary>
    public class ManualWheelBalance
    {
        [JsonIgnore]
        public int FactoryPosition;

        public double BaseCost;
        public double CostRate;
        public double BaseIncome;
        public double IncomeRate;
    }
}
