namespace Quenmoor.Gen2.WorldGeneration.Balance;

public class CityIncomeBonusBalance : InstituteBonusBalance
{
    /// <summary>City-income modifier per bonus level.</summary>
    public double ModifierPerLevel;
}
