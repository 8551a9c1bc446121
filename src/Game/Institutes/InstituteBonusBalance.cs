using System.Text.Json.Serialization;

namespace Quenmoor.Gen2.WorldGeneration.Balance;

/// <summary>Balance shared by the three institute bonuses; the price is based on a station's price.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "type")]
[JsonDerivedType(typeof(CityIncomeBonusBalance), nameof(CityIncomeBonusBalance))]
[JsonDerivedType(typeof(AutoTakeBonusBalance), nameof(AutoTakeBonusBalance))]
[JsonDerivedType(typeof(CityProgressTimeBonusBalance), nameof(CityProgressTimeBonusBalance))]
public abstract class InstituteBonusBalance
{
    /// <summary>Currency in which the bonus is bought.</summary>
    public global::BonusType BonusType;

    /// <summary>Copied into the bonus model; the saved level defaults to 0 instead.</summary>
    public int DefaultLevel;

    public int MaxLevel;
    public double CostRate;

    /// <summary>The station whose price is the base of the bonus price.</summary>
    public int StationId;

    public double StationMultiplier;
}
