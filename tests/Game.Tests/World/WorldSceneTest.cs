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
public abstract class WorldSceneTest : GameSceneTest
{
    protected static readonly ViewSettings Look = ViewSettingsLoader.Load(DataFolder.Path);

    private WorldParts? world;

    protected WorldParts World => world ?? throw new InvalidOperationException("the world has not been built");
    protected Transform Camera { get; private set; } = null!;
    protected List<ProxyChunk> Chunks => World.Generator.Chunks;

    /// <summary>Builds the scene and its world, places the camera at z, and starts the game with one frame.</summary>
    protected void Play(float cameraZ = -7, string? dataFolder = null, Action? beforeStart = null)
    {
        BuildGame(dataFolder);
        world = Game.World;
        Camera = Host.Scene.CreateObject("Test Camera").Transform;
        Camera.Position = new(0, 0, cameraZ);
        World.ChunkSystem.chunkCamera = Camera;
        beforeStart?.Invoke();
        Publisher.FinishInit();
        RunFrame();
    }

    /// <summary>A second, separate world over the same data and scene.</summary>
    protected WorldParts BuildWorld(string? dataFolder = null) =>
        WorldBuilder.Build(Host.Scene, WorldViewDataLoader.Load(dataFolder ?? DataFolder.Path, Game.Data.World), Game.Data, Look, Publisher, Camera,
            parent: Game.Root);

    /// <summary>Puts the camera in the middle of a chunk and lets the streaming follow.</summary>
    protected void LookAt(int chunkIndex)
    {
        var chunk = Chunks[chunkIndex];
        Camera.Position = new(0, 0, (chunk.ChunkStartPoint.Position.Z + chunk.ChunkEndPoint.Position.Z) / 2);
        RunFrame();
    }

    protected int[] SwitchedOn() =>
        Chunks.Select((chunk, index) => (chunk, index)).Where(c => c.chunk.GameObject.ActiveSelf).Select(c => c.index).ToArray();

    protected static StationProxyChunk StationChunk(int stationId) => GameView.ChunksWithStations.Single(c => c.StationIndex == stationId);
}
