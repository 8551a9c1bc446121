/*
 * Checks which chunks of the strip are switched on, built and registered in GameView as a camera
 * moves along it. Tests call streaming.Play first, which builds the scene and sets the world and
 * camera that later calls use; LookAt then puts the camera mid-chunk and runs a frame. Results are
 * read from the chunks and from the static GameView lists. The expected ranges rest on a window of
 * five chunks behind the camera's zone and three ahead, so other window sizes need new numbers
 * here.
 */
using Engine;
using Engine.Services;
using Game.Tests.Harness;
using Quenmoor.Gen2;
using Quenmoor.Gen2.WorldGeneration;

namespace Game.Tests.World;

public sealed class ChunkStreamingTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly StreamedWorld streaming;

    public ChunkStreamingTests() => streaming = new StreamedWorld(game);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Zone 10 shows 10 - 5 to 10 + 3, that is 5 to 13. Zones 2 and 0 would begin below zero, so
    /// their windows are cut at chunk 0 and get shorter instead of sliding forward.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 13)]
    [InlineData(2, 0, 5)]
    [InlineData(0, 0, 3)]
    public void Only_the_window_around_the_camera_is_switched_on(int zone, int first, int last)
    {
        streaming.Play();
        streaming.LookAt(zone);

        Assert.Equal(Enumerable.Range(first, last - first + 1), streaming.SwitchedOn());
    }

    [Fact]
    public void The_window_is_cut_at_the_end_of_the_strip()
    {
        streaming.Play();
        int lastZone = streaming.Chunks.Count - 1;
        streaming.LookAt(lastZone);

        Assert.Equal(Enumerable.Range(lastZone - 5, 6), streaming.SwitchedOn());
    }

    [Fact]
    public void Moving_one_zone_on_switches_one_chunk_on_and_one_off_and_moves_their_views()
    {
        streaming.Play();
        streaming.LookAt(10);
        // At zone 10 the window is 5 to 13 and at zone 11 it is 6 to 14, so chunk 5 leaves and 14
        // enters. Both must be station chunks for the casts to hold.
        var leaving = (StationProxyChunk)streaming.Chunks[5];
        var entering = (StationProxyChunk)streaming.Chunks[14];
        Assert.Contains(leaving.stationView!, GameView.Stations);

        streaming.LookAt(11);

        Assert.Equal(Enumerable.Range(6, 9), streaming.SwitchedOn());
        Assert.DoesNotContain(leaving.stationView!, GameView.Stations);
        Assert.DoesNotContain(leaving.chunkCity, GameView.ChunkCities);
        Assert.All(leaving.stationView!.wheels, wheel => Assert.DoesNotContain(wheel, GameView.Wheels));
        Assert.Contains(entering.stationView!, GameView.Stations);
        Assert.Contains(entering.chunkCity, GameView.ChunkCities);
        Assert.All(entering.stationView!.wheels, wheel => Assert.Contains(wheel, GameView.Wheels));
    }

    [Fact]
    public void Registered_views_are_exactly_those_of_the_switched_on_chunks()
    {
        streaming.Play();
        streaming.LookAt(20);

        var on = streaming.SwitchedOn().Select(i => streaming.Chunks[i]).ToList();
        // Assert.Equal compares sequences in order, so the views must be registered in strip
        // order, not just be the right set.
        Assert.Equal(on.OfType<StationProxyChunk>().Select(c => c.stationView), GameView.Stations);
        Assert.Equal(on.OfType<RiverProxyChunk>().Select(c => c.riverView), GameView.Rivers);
        Assert.Equal(on.OfType<StationProxyChunk>().Select(c => c.chunkCity), GameView.ChunkCities);
        Assert.Equal(on.OfType<StationProxyChunk>().SelectMany(c => c.stationView!.wheels), GameView.Wheels);
    }

    [Fact]
    public void A_chunk_that_comes_back_from_near_by_is_added_again_as_new_without_being_rebuilt()
    {
        streaming.Play();
        streaming.LookAt(20);
        var chunk = (StationProxyChunk)streaming.Chunks[20];
        var view = chunk.stationView;
        // Zone 26 shows 21 to 29, which leaves chunk 20 one zone outside: switched off, yet near
        // enough to stay built.
        streaming.LookAt(26);
        Assert.False(chunk.GameObject.ActiveSelf);

        LookAtNow(chunk);

        Assert.Same(view, chunk.stationView);
        Assert.Contains(view!, GameView.NewStations);
        Assert.Contains(chunk.chunkCity, GameView.NewChunkCities);
    }

    [Fact]
    public void A_chunk_left_far_behind_is_a_shell_again_and_comes_back_built_the_same_without_moving_the_random_sequence()
    {
        streaming.Play();
        var chunk = (StationProxyChunk)streaming.Chunks[20];
        // Counted before the camera comes near, so this is the size of the unbuilt shell that the
        // chunk must shrink back to.
        int shell = ObjectsUnder(chunk);
        streaming.LookAt(20);
        var view = chunk.stationView;
        var decoration = Decoration(chunk);
        // Zone 40 shows 35 to 43, so chunk 20 is fifteen zones behind the window and past the
        // margin in which chunks stay built.
        streaming.LookAt(40);

        Assert.False(chunk.isInitialized);
        Assert.Null(chunk.stationView);
        Assert.True(view!.GameObject.IsDestroyed);
        Assert.Equal(shell, ObjectsUnder(chunk));
        Assert.Null(chunk.chunkCity.mainBuilding);
        Assert.Empty(chunk.chunkCity.backgroundBuildings);

        // Read right before the rebuild, which must repeat the decoration and still leave the
        // shared random sequence where it was.
        var sequence = RandomNumbers.State;
        LookAtNow(chunk);

        Assert.Equal(sequence, RandomNumbers.State);
        Assert.Equal(decoration, Decoration(chunk));
        Assert.NotSame(view, chunk.stationView);
        Assert.Contains(chunk.stationView!, GameView.NewStations);
        Assert.All(chunk.stationView!.wheels, wheel => Assert.Contains(wheel, GameView.NewWheels));
        Assert.Contains(chunk.chunkCity, GameView.NewChunkCities);
    }

    [Fact]
    public void However_far_the_camera_travels_only_the_station_chunks_near_the_window_stay_built()
    {
        streaming.Play();
        for (int zone = 0; zone < 60; zone++) streaming.LookAt(zone);

        // Behind the camera, the window and the few zones kept built past it; ahead, the window.
        var system = streaming.World.ChunkSystem;
        int first = 59 - system.leftChunksToShow - system.builtChunksBeyondShown;
        int last = 59 + system.rightChunksToShow;
        var built = streaming.Chunks.Select((chunk, index) => (chunk, index))
            .Where(c => c.chunk is StationProxyChunk && c.chunk.isInitialized).Select(c => c.index);
        Assert.Equal(Enumerable.Range(first, last - first + 1).Where(i => streaming.Chunks[i] is StationProxyChunk), built);
        Assert.All(streaming.Chunks.Take(60).OfType<RiverProxyChunk>(), river => Assert.True(river.isInitialized));
    }

    [Fact]
    public void On_an_anchor_shared_by_two_chunks_the_earlier_one_is_current()
    {
        streaming.Play();
        // The end point of chunk 3 is also the start point of chunk 4, so this position belongs to
        // both.
        streaming.Camera.Position = new(0, 0, streaming.Chunks[3].ChunkEndPoint.Position.Z);
        game.RunFrame();

        Assert.Equal(3, streaming.World.ChunkSystem.currentZoneFetch);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Beyond_either_end_the_window_stands_at_the_nearer_end_and_the_search_repeats(bool beforeStart)
    {
        streaming.Play();
        // The strip starts at z 0 and runs toward negative z, so 50 lies before the start, and 50
        // less than the last end point lies past the end.
        float z = beforeStart ? 50 : streaming.Chunks[^1].ChunkEndPoint.Position.Z - 50;
        streaming.Camera.Position = new(0, 0, z);
        game.RunFrame();

        int lastZone = streaming.Chunks.Count - 1;
        Assert.Equal(beforeStart ? Enumerable.Range(0, 4) : Enumerable.Range(lastZone - 5, 6), streaming.SwitchedOn());
        // No chunk contains the camera, so the current zone is -1 even though a window is shown.
        Assert.Equal(-1, streaming.World.ChunkSystem.currentZoneFetch);
    }

    private void LookAtNow(ProxyChunk chunk)
    {
        // Calls UpdateChunks directly instead of running a frame, so the asserts see the New lists
        // as the update left them, before the rest of a frame can touch them.
        streaming.Camera.Position = new(0, 0, (chunk.ChunkStartPoint.Position.Z + chunk.ChunkEndPoint.Position.Z) / 2);
        streaming.World.ChunkSystem.UpdateChunks();
    }

    private static int ObjectsUnder(ProxyChunk chunk)
    {
        // Counts the node itself too, so a lone object gives 1 and one with two leaf children
        // gives 3.
        static int Count(GameObject node) => 1 + node.Children.Sum(Count);
        return Count(chunk.GameObject);
    }

    /// <summary>The trees (where, how large, how turned, which kind) and the town's buildings of a built chunk.</summary>
    private static List<string> Decoration(StationProxyChunk chunk) =>
        chunk.treeSlots.SelectMany(slot => slot.GameObject.Children)
            .Select(t => $"{t.Name} {t.Transform.Position} {t.Transform.LocalScale} {t.Transform.Rotation}")
            .Append(chunk.chunkCity.mainBuilding!.GameObject.Name)
            .Concat(chunk.chunkCity.backgroundBuildings.Select(b => $"{b.GameObject.Name} {b.Transform.Position}"))
            .ToList();

    [Fact]
    public void A_chunk_never_reached_stays_a_shell_without_views()
    {
        streaming.Play();

        var far = (StationProxyChunk)streaming.Chunks[60];
        Assert.False(far.isInitialized);
        Assert.Null(far.stationView);
        Assert.False(far.GameObject.ActiveSelf);
    }
}
