using Engine;
using Engine.Services;
using Engine.Storage;
using Quenmoor.Gen2;
using Quenmoor.Startup;

namespace Headless.Bench;

/// <summary>The real game scene, started fresh or with every river, station and wheel bought to its top.</summary>
public static class GameScenes
{
    /// <summary>A new game: nothing bought yet.</summary>
    public static HeadlessHost Fresh(IPreferenceStore store) => Build(store).Host;

    /// <param name="everyChunk">Streams the whole strip in, so every chunk's views are registered and updated.</param>
    public static HeadlessHost Late(IPreferenceStore store, bool everyChunk = false)
    {
        var (host, game) = Build(store);
        if (everyChunk) game.World.ChunkSystem.leftChunksToShow = game.World.ChunkSystem.rightChunksToShow = 1000;
        host.RunFrames(2);
        foreach (var river in GameModel.Rivers.Values)
            (river.Available.Value, river.Level.Value, river.Width.Value) = (true, river.MaxLevel, river.MaxWidth);
        foreach (var station in GameModel.Stations.Values)
            (station.Available.Value, station.Active.Value) = (true, true);
        foreach (var wheel in GameModel.Wheels.Values)
            (wheel.Available.Value, wheel.Level.Value) = (true, wheel.MaxLevel);
        GameModel.Initialize();
        return host;
    }

    private static (HeadlessHost Host, GameScene Game) Build(IPreferenceStore store)
    {
        var host = HeadlessHost.Create(DateTime.UtcNow);
        var publisher = new PublisherServices(new PublisherServicesOptions { Policy = AdPolicy.Never, Clock = host.Clock });
        return (host, GameSceneBuilder.Build(host.Scene, Path.Combine(AppContext.BaseDirectory, "data"), store, publisher));
    }
}
