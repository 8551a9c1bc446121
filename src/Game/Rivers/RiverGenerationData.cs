using System.Text.Json.Serialization;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>The layout of one river in the world: its stations and the wheel models of each station.</summary>
public record struct RiverGenerationData
{
    public int stationCount;

    /// <summary>Wheel models per station, 0 to 4.</summary>
    public int wheelCount;

    [JsonIgnore] public readonly int StationCount => stationCount;
    [JsonIgnore] public readonly int Wheelcount => wheelCount;
}
