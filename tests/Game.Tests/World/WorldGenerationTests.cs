/*
 * Checks how the generator lays out the strip from river and station data, what a built station
 * holds, and what a reset removes. Tests call streaming.Play first, since the world and camera
 * exist only after it, and then read the generator's chunks or the scene. Trees and buildings
 * exist only once a chunk is built, so tests that need them bring the camera near or call SwitchOn
 * themselves.
 */
using Game.Tests.Harness;
using System.Numerics;
using Engine.Services;
using Quenmoor.Gen2;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Ostravel.Services.WorldGeneration;

namespace Game.Tests.World;

public sealed class WorldGenerationTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly StreamedWorld streaming;

    public WorldGenerationTests() => streaming = new StreamedWorld(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_river_is_laid_as_its_river_chunk_then_its_stations_end_to_end_with_ids_across_rivers()
    {
        streaming.Play();
        var rivers = game.Game.Data.World.Rivers;

        // index counts river chunks as well, while stationId starts at 1 and is not reset per
        // river. The two are equal in the first river and drift apart by one with each further
        // river.
        int index = 0, stationId = 1;
        for (int r = 0; r < rivers.Count; r++)
        {
            Assert.Equal(r, Assert.IsType<RiverProxyChunk>(streaming.Chunks[index++]).RiverIndex);
            for (int i = 0; i < rivers[r].StationCount; i++)
                Assert.Equal(stationId++, Assert.IsType<StationProxyChunk>(streaming.Chunks[index++]).StationIndex);
        }
        Assert.Equal(index, streaming.Chunks.Count);
        for (int i = 1; i < streaming.Chunks.Count; i++)
            Assert.Equal(streaming.Chunks[i - 1].ChunkEndPoint.Position, streaming.Chunks[i].ChunkStartPoint.Position);
        Assert.Equal(Vector3.Zero, streaming.Chunks[0].ChunkStartPoint.Position);
    }

    [Fact]
    public void A_river_s_water_spans_its_head_to_the_end_of_its_last_station()
    {
        streaming.Play();
        var head = (RiverProxyChunk)streaming.Chunks[0];
        // The river chunk takes index 0, so the first river's last station is at StationCount, not
        // StationCount - 1.
        var last = streaming.Chunks[game.Game.Data.World.Rivers[0].StationCount];

        var bounds = head.waterBody.GameObject.GetComponent<Engine.Rendering.MeshRenderer>()!.WorldBounds;
        // The strip runs toward negative z, so the river's start is the maximum of the bounds and
        // its end the minimum. Both must agree to three decimals.
        Assert.Equal(head.ChunkStartPoint.Position.Z, bounds.Max.Z, 3);
        Assert.Equal(last.ChunkEndPoint.Position.Z, bounds.Min.Z, 3);
        Assert.Null(head.waterBody.Parent);
    }

    [Fact]
    public void A_built_station_carries_its_skin_and_the_wheel_ids_of_its_station()
    {
        streaming.Play();
        streaming.LookAt(14);

        var chunk = Assert.IsType<StationProxyChunk>(streaming.Chunks[14]);
        var view = chunk.stationView!;
        // Two river chunks and twelve stations come before index 14, which makes it station 13.
        // Its four wheels follow those of the twelve earlier stations: 12 * 4 + 1 = 49 up to 13 *
        // 4 = 52.
        Assert.Equal(13, view.ID);
        Assert.Equal([49, 50, 51, 52], view.wheels.Select(w => w.ID));
        Assert.NotNull(view.mainSkin.GameObject.Find("Station Model"));
        Assert.All(view.wheels, w => Assert.NotNull(w.opaque.GameObject.Find("Wheel Model")));
        Assert.All(view.wheels, w => Assert.NotNull(w.transparent.GameObject.Find("Transparent Wheel Model")));
        Assert.Equal(13, chunk.chunkCity.ID);
        Assert.Equal(3, chunk.chunkCity.backgroundBuildings.Count);
    }

    [Fact]
    public void Every_coast_of_a_river_follows_the_river_view_s_coast_container()
    {
        streaming.Play();
        var head = (RiverProxyChunk)streaming.Chunks[0];
        var container = head.riverView!.coastContainer;

        Assert.Null(container.Parent);
        Assert.Same(container, head.Coast.Parent);
        Assert.All(head.stationChunks, chunk => Assert.Same(container, chunk.Coast.Parent));
        float before = head.stationChunks[0].Coast.Position.X;
        container.Position += new Vector3(1.5f, 0, 0);
        Assert.Equal(before + 1.5f, head.stationChunks[0].Coast.Position.X, 4);
    }

    [Fact]
    public void Consecutive_stations_of_a_river_cycle_through_its_main_buildings()
    {
        streaming.Play();
        // The query is lazy: a chunk is switched on as the assert enumerates it. A shell has no
        // main building, so the name can be read only after SwitchOn. Three names cycle, so
        // station 4 gets the first again.
        var names = Enumerable.Range(1, 4).Select(id =>
        {
            var chunk = StreamedWorld.StationChunk(id);
            chunk.SwitchOn();
            return chunk.chunkCity.mainBuilding!.GameObject.Name;
        });

        Assert.Equal(["house", "block", "tower", "house"], names);
    }

    [Fact]
    public void Decoration_is_the_same_in_two_generations_whatever_was_drawn_before()
    {
        streaming.Play();
        var first = streaming.BuildWorld();
        first.Generator.GenerateWorld(game.Game.Data.World);
        var second = streaming.BuildWorld();
        second.Generator.GenerateWorld(game.Game.Data.World);

        // Seeding here and drawing 17 values between the two builds moves the shared sequence on,
        // so equal results show that the decoration does not depend on where that sequence stands.
        RandomNumbers.Seed(1234);
        var a = Decoration(first.Generator.Chunks[30]);
        for (int i = 0; i < 17; i++) _ = RandomNumbers.Value;
        var b = Decoration(second.Generator.Chunks[30]);

        // Two empty lists would also be equal, so this keeps the comparison from passing on
        // nothing.
        Assert.NotEmpty(a);
        Assert.Equal(a, b);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 1)]
    public void Tree_chance_0_plants_nothing_and_1_plants_every_slot_at_a_scale_in_range(float chance, int treesPerSlot)
    {
        using var data = new Harness.DataCopy();
        data.Edit(WorldViewDataLoader.WorldViewFile, root =>
        {
            foreach (var river in root["rivers"]!.AsArray()) river!["treeSpawnChance"] = chance;
        });
        streaming.Play(dataFolder: data.Path);

        var chunk = (StationProxyChunk)streaming.Chunks[2];
        var trees = chunk.treeSlots.SelectMany(slot => slot.GameObject.Children).ToList();
        Assert.Equal(chunk.treeSlots.Length * treesPerSlot, trees.Count);
        Assert.All(trees, tree => Assert.InRange(tree.Transform.LocalScale.X, 0.8f, 1.3f));
    }

    [Fact]
    public void Chunks_is_a_fresh_copy_on_every_call()
    {
        streaming.Play();
        var copy = streaming.World.Generator.Chunks;
        copy.Clear();

        Assert.NotSame(copy, streaming.World.Generator.Chunks);
        Assert.NotEmpty(streaming.World.Generator.Chunks);
    }

    [Fact]
    public void Reset_leaves_no_chunk_no_water_no_coast_and_no_registered_view_behind()
    {
        streaming.Play();
        streaming.LookAt(3);

        streaming.World.Generator.ResetWorld();

        Assert.Empty(streaming.World.Generator.Chunks);
        // includeInactive matters here: chunks outside the window are switched off and would
        // otherwise be missed.
        Assert.Empty(game.Host.Scene.FindComponents<ProxyChunk>(includeInactive: true));
        Assert.Empty(game.Host.Scene.FindComponents<Slot>(includeInactive: true));
        // Water and coasts are not children of the chunks, so removing the chunks alone would
        // leave them in the scene.
        Assert.Null(game.Host.Scene.Find("Water"));
        Assert.Null(game.Host.Scene.Find("Coast"));
        Assert.Empty(GameView.Stations);
        Assert.Empty(GameView.Rivers);
        Assert.Empty(GameView.ChunkCities);
    }

    /// <summary>Trees and town buildings of a chunk switched on now: where they stand, their scale, turn and kind.</summary>
    private static List<string> Decoration(ProxyChunk chunk)
    {
        // Switching on builds the chunk without a camera near it; before that there are no trees
        // or buildings to list.
        chunk.SwitchOn();
        var trees = chunk.treeSlots.SelectMany(slot => slot.GameObject.Children)
            .Select(t => $"{t.Name} {t.Transform.Position} {t.Transform.LocalScale} {t.Transform.Rotation}");
        var town = ((StationProxyChunk)chunk).chunkCity.backgroundBuildings.Select(b => b.GameObject.Name);
        return trees.Concat(town).ToList();
    }
}
