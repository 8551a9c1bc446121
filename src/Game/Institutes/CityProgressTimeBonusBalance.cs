using System.Text.Json.Serialization;

namespace Quenmoor.Gen2.WorldGeneration.Balance;

public class CityProgressTimeBonusBalance : InstituteBonusBalance
{
    /// <summary>Id of the city whose balance gives the base filling time; the loader resolves it into CityBalance.</summary>
    public int CityBalanceId;

    /// <summary>The city whose ProgressPerSecond gives the base filling time.</summary>
    [JsonIgnore]
    public CityBalance CityBalance = null!;

    /// <summary>Seconds taken off the filling time per level.</summary>
    public int SecondsPerLevel;
}
