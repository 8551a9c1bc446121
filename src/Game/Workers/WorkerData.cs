using System.Text.Json.Serialization;
using Engine;
using Quenmoor.Gen2.WorldGeneration;

namespace Quenmoor.Gen2.Worker;

/// <summary>One authored worker: its figure, the period of one assignment, its price and its effects.</summary>
public sealed class WorkerData
{
    public int id;

    /// <summary>The look of the figure placed on the station.</summary>
    public WorkerSkinLook skin = new();

    public Period duration;

    /// <summary>Authored; no rule reads it.</summary>
    public Period cooldown;

    public Currency costType;

    /// <summary>The station whose price sets a money cost, and the factor on it.</summary>
    public int stationID;
    public double costModifier;

    /// <summary>The gold price.</summary>
    public double cost;

    public WorkerEffect[] effects = [];

    [JsonIgnore] public int ID => id;
    [JsonIgnore] public Template<GameObject> SkinTemplate => parent => skin.Build(parent!);
    [JsonIgnore] public Period Duration => duration;
    [JsonIgnore] public Currency CostType => costType;
    [JsonIgnore] public IReadOnlyList<WorkerEffect> Effects => effects;

    /// <summary>A money price follows the station's price at each call.</summary>
    [JsonIgnore]
    public double Cost => costType == Currency.Money ? GameModel.GetStationById(stationID).Cost * costModifier : cost;
}
