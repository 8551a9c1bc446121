using System.Text.Json.Serialization;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.WorldGeneration.Balance;

/// <summary>The root of the economy's balance. Lists handed out are fresh lists of the same entries.</summary>
public class BalanceSettings
{
    /// <summary>Entry r is the river with id r.</summary>
    public List<RiverBalance> rivers = new();

    public MapBalance map = new();
    public RewardGiverBalance rewardGiver = new();

    /// <summary>Price shown on the end-of-content level switch.</summary>
    public double fakeLevelSwitcherCost;

    [JsonIgnore] public double FakeLevelSwitcherCost => fakeLevelSwitcherCost;

    public RiverBalance GetRiverSettings(int riverIndex) => rivers[riverIndex];

    /// <summary>One curve serves every station of a river; the station index takes no part.</summary>
    public IFactorySettings GetStationSettings(int riverIndex, int stationIndex) => rivers[riverIndex].StationsSettings;

    public List<WheelBalance> GetWheelSettings(int riverIndex) => rivers[riverIndex].WheelSettings;

    public List<CityBalance> GetCitySettings() => new(map.Cities);

    public List<InstituteBalance> GetInstituteSettings() => new(map.Institutes);

    /// <summary>A new object on every call, holding copies of the lists.</summary>
    public MapBalance GetMapSettings() => new()
    {
        FactoryForActivateButtonsId = map.FactoryForActivateButtonsId,
        Cities = new(map.Cities),
        Institutes = new(map.Institutes),
    };

    /// <summary>The bonuses of an institute; the index counts from 1.</summary>
    public List<InstituteBonusBalance> GetInstituteBonusSettings(int instituteIndex) =>
        new(map.Institutes[instituteIndex - 1].Bonuses);

    public RewardGiverBalance GetRewardGiverSettings() => rewardGiver;
}
