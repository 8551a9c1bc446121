using Engine;
using Game.Tests.Harness;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.View;
using Quenmoor.Gen2.WorldGeneration;

namespace Game.Tests.World;

/// <summary>
/// The real scene with its world built from the authored data, and a stand-in for the stations camera
/// that the chunk streaming follows and a test moves along the strip.
/// </summary>
public sealed class StreamedWorld
{
    private readonly GameDriver game;

    public StreamedWorld(GameDriver game) => this.game = game;

    private WorldParts? world;

    public WorldParts World => world ?? throw new InvalidOperationException("the world has not been built");
    public Transform Camera { get; private set; } = null!;
    public List<ProxyChunk> Chunks => World.Generator.Chunks;

    /// <summary>Builds the scene and its world, places the camera at z, and starts the game with one frame.</summary>
    public void Play(float cameraZ = -7, string? dataFolder = null, Action? beforeStart = null)
    {
        game.BuildGame(dataFolder);
        world = game.Game.World;
        Camera = game.Host.Scene.CreateObject("Test Camera").Transform;
        Camera.Position = new(0, 0, cameraZ);
        World.ChunkSystem.chunkCamera = Camera;
        beforeStart?.Invoke();
        game.Publisher.FinishInit();
        game.RunFrame();
    }

    /// <summary>A second, separate world over the same data and scene.</summary>
    public WorldParts BuildWorld(string? dataFolder = null) =>
        WorldBuilder.Build(game.Host.Scene, WorldViewDataLoader.Load(dataFolder ?? DataFolder.Path, game.Game.Data.World), game.Game.Data, game.Look, game.Publisher, Camera,
            parent: game.Game.Root);

    /// <summary>Puts the camera in the middle of a chunk and lets the streaming follow.</summary>
    public void LookAt(int chunkIndex)
    {
        var chunk = Chunks[chunkIndex];
        Camera.Position = new(0, 0, (chunk.ChunkStartPoint.Position.Z + chunk.ChunkEndPoint.Position.Z) / 2);
        game.RunFrame();
    }

    public int[] SwitchedOn() =>
        Chunks.Select((chunk, index) => (chunk, index)).Where(c => c.chunk.GameObject.ActiveSelf).Select(c => c.index).ToArray();

    public static StationProxyChunk StationChunk(int stationId) => GameView.ChunksWithStations.Single(c => c.StationIndex == stationId);
}
