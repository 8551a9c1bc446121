using Bench.Shared;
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
        LateGameState.BuyEverything();
        return host;
    }

    private static (HeadlessHost Host, GameScene Game) Build(IPreferenceStore store)
    {
        var host = HeadlessHost.Create(DateTime.UtcNow);
        var publisher = new PublisherServices(new PublisherServicesOptions { Policy = AdPolicy.Never, Clock = host.Clock });
        return (host, GameSceneBuilder.Build(host.Scene, Path.Combine(AppContext.BaseDirectory, "data"), store, publisher));
    }
}
