using System.Text.Json.Serialization;
using Quenmoor.Gen2.FlyBonuses;
using Quenmoor.Gen2.GiftBoxes;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.Worker;
using Quenmoor.Gen2.WorldGeneration.Balance;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>The authored world: rivers in river order (index = river id), workers, bonuses, boosters, gift boxes, the flying bonus and the balance.</summary>
public class WorldGenSettings
{
    public List<RiverGenerationData> rivers = new();
    public List<WorkerData> workers = new();
    public BoosterData boosterData = new();
    public List<BonusData> bonusesData = new();
    public GiftBoxData giftBoxData = new();
    public FlyBonusData flyBonus = new();

    /// <summary>Kept in its own file; the loader puts it here.</summary>
    [JsonIgnore]
    public BalanceSettings balance = new();

    [JsonIgnore] public IReadOnlyList<RiverGenerationData> Rivers => rivers;
    [JsonIgnore] public IReadOnlyList<WorkerData> Workers => workers;
    [JsonIgnore] public BalanceSettings Balance => balance;
    [JsonIgnore] public BoosterData BoosterData => boosterData;
    [JsonIgnore] public IReadOnlyList<BonusData> BonusesData => bonusesData;
}
