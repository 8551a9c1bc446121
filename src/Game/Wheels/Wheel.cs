using Quenmoor.Gen2.WorldGeneration.Balance;

namespace Quenmoor.Gen2.Model;

/// <summary>A water wheel at one position of a station, upgraded level by level.</summary>
public class Wheel
{
    private const string Prefix = "wheel";

    public readonly int ID;
    public bool DefaultAvailable;
    public int DefaultLevel;
    public int MaxLevel;
    public int StationId;

    /// <summary>0 to 3.</summary>
    public int PositionOnStation;

    public float BaseAngleSpeed;
    public float AnglePerLevel;
    public float MaxAngleSpeed;
    public double BaseCost;
    public double CostRate;
    public double BaseIncome;
    public double IncomeRate;

    /// <summary>The slot is open.</summary>
    public readonly BooledVariable<bool> Available = new();

    /// <summary>0 while not built.</summary>
    public readonly BooledVariable<int> Level = new();

    /// <summary>Price of the next level.</summary>
    public readonly BooledVariable<double> Cost = new();

    /// <summary>Income per second before the river speed and the other factors.</summary>
    public readonly BooledVariable<double> Income = new();

    public Wheel(int id) => ID = id;

    /// <summary>Copies the balance of its position; cost and income bases come from the manual table or scale with the station's position.</summary>
    public void InstallSettings(BalanceSettings balance, int riverIndex, int stationPositionOnRiver)
    {
        WheelBalance settings = balance.GetWheelSettings(riverIndex)[PositionOnStation];
        int k = stationPositionOnRiver;
        DefaultLevel = settings.DefaultLevel;
        MaxLevel = settings.MaxLevel;
        BaseAngleSpeed = settings.BaseAngleSpeed;
        AnglePerLevel = settings.AnglePerLevel;
        MaxAngleSpeed = settings.MaxAngleSpeed;
        if (settings.UseManualSettings)
        {
            WheelBalance.ManualWheelBalance manual = settings.ManualBalance[k];
            BaseCost = manual.BaseCost;
            CostRate = manual.CostRate;
            BaseIncome = manual.BaseIncome;
            IncomeRate = manual.IncomeRate;
        }
        else
        {
            BaseCost = settings.BaseCost * Math.Pow(settings.CostStationRate, k);
            CostRate = settings.CostRate;
            BaseIncome = settings.BaseIncome * Math.Pow(settings.IncomeStationRate, k);
            IncomeRate = settings.IncomeRate;
        }
    }

    private SaveKeys? _keys;

    private string Key(string word) => (_keys ??= new SaveKeys(w => SaveKey.Of(Prefix, w, ID)))[word];

    public void Load()
    {
        Available.SetUnevented(Utils.GetBool(Key("available"), DefaultAvailable));
        Level.SetUnevented(Utils.GetLevel(Key("level"), DefaultLevel, 0, MaxLevel));
    }

    public void Save()
    {
        Utils.SetBool(Key("available"), Available.Value);
        Utils.SetInt(Key("level"), Level.Value);
    }

    public void Initialize()
    {
        Cost.SetUnevented(BaseCost * Math.Pow(CostRate, Level.Value));
        Income.SetUnevented(BaseIncome * Math.Pow(IncomeRate, Level.Value));
    }

    public void Clear()
    {
        Available.changed = false;
        Level.changed = false;
        Cost.changed = false;
        Income.changed = false;
    }
}
