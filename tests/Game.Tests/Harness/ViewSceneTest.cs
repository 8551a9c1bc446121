using System.Numerics;
using Game.Tests.Economy;
using Quenmoor.Gen2;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.View;
using Quenmoor.Gen2.WorldGeneration;

namespace Game.Tests.Views;

/// <summary>The economy scene whose river, station and wheel views are the ones the streamed world built.</summary>
public abstract class ViewSceneTest : EconomySceneTest
{
    protected RiverView RiverViewOf(int id)
    {
        var chunk = Game.World.Generator.Chunks.OfType<RiverProxyChunk>().Single(c => c.RiverIndex == id);
        BringIntoView(chunk, chunk.riverSpawnPoint.Transform.Position);
        return chunk.riverView ?? throw new InvalidOperationException($"river {id} has no view");
    }

    protected StationView StationViewOf(int id)
    {
        var chunk = GameView.ChunksWithStations.Single(c => c.StationIndex == id);
        BringIntoView(chunk, chunk.StationSpawnPoint.Position);
        return chunk.stationView ?? throw new InvalidOperationException($"station {id} has no view");
    }

    /// <summary>Scrolls the stations camera along its axis to the point, as a player would, and lets the streaming follow.</summary>
    private void BringIntoView(ProxyChunk chunk, Vector3 focus)
    {
        // The cameras' start-up sweep along the strip ends first.
        RunSeconds(4);
        var observer = Game.Cameras.GameScrollObserver;
        var position = observer.Transform.Position;
        observer.WarpTo(position - ScrollGeometry.Project(position, observer.Axis) + ScrollGeometry.Project(focus, observer.Axis));
        RunFrames(2);
        Assert.True(chunk.GameObject.ActiveSelf, $"'{chunk.GameObject.Name}' was not streamed in");
    }
}
