using Quenmoor.Gen2;

namespace Bench.Shared;

/// <summary>The late game: every river, station and wheel of the started game bought to its top.</summary>
public static class LateGameState
{
    public static void BuyEverything()
    {
        foreach (var river in GameModel.Rivers.Values)
            (river.Available.Value, river.Level.Value, river.Width.Value) = (true, river.MaxLevel, river.MaxWidth);
        foreach (var station in GameModel.Stations.Values)
            (station.Available.Value, station.Active.Value) = (true, true);
        foreach (var wheel in GameModel.Wheels.Values)
            (wheel.Available.Value, wheel.Level.Value) = (true, wheel.MaxLevel);
        GameModel.Initialize();
    }
}
