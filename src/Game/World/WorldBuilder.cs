using Engine;
using Engine.Services;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.WorldGeneration;

/// <summary>
/// Builds the world's scene objects from world-view.json: the generator with its chunk container and start
/// point, the chunk streaming and the town system. The strip itself is laid later, when the game controller
/// calls GenerateWorld; the streaming follows chunkCamera, which may be given once the camera rig exists.
/// </summary>
public static class WorldBuilder
{
    public const string RootName = "World";
    public const string ChunksName = "Chunks";
    public const string StartName = "World Start";

    public static WorldParts Build(Scene scene, WorldViewData data, GameData game, ViewSettings look,
        IPublisherServices? publisher, Transform? chunkCamera = null, ViewSounds? sounds = null,
        SoundPlayer? riverAmbient = null, GameObject? parent = null)
    {
        var world = game.World;
        var viewSettings = WorldViewSettingsFactory.Create(scene, data, look, game.MoneyFlow, publisher, sounds, riverAmbient);

        var root = BoxShape.CreateObject(scene, parent, RootName);
        var chunkSystem = root.CreateChild(nameof(ChunkSystem)).AddComponent(new ChunkSystem { chunkCamera = chunkCamera });
        var townSystem = root.CreateChild(nameof(ChunkCitySystem)).AddComponent(new ChunkCitySystem());
        var start = root.CreateChild(StartName);
        start.Transform.Position = data.worldStartPosition.ToVector3();
        var before = BoxShape.Of(data.groundBeforeStart);
        for (var i = 0; i < before.Count; i++) before[i].AddTo(start, $"Ground Before Start {i}");
        var generator = root.CreateChild(nameof(WorldGenerator2)).AddComponent(new WorldGenerator2
        {
            chunksContainer = root.CreateChild(ChunksName).Transform,
            worldStartPosition = start.Transform,
            chunkSystem = chunkSystem,
            settings = world,
            viewSettings = viewSettings,
        });
        return new WorldParts(generator, chunkSystem, townSystem);
    }
}
