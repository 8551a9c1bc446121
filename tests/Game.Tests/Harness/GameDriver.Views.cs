using System.Numerics;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.Map;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.View;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.UI;

namespace Game.Tests.Harness;

/// <summary>Finding what the player sees: the streamed river and station views, the map and its taps.</summary>
public sealed partial class GameDriver
{
    /// <summary>The widest the first river gets in the authored data.</summary>
    public const int FirstRiverMaxWidth = 3;

    public MapParts Map => Game.Map;
    public CityView[] CityViews => Game.Map.Cities;
    public InstituteView[] InstituteViews => Game.Map.Institutes;
    public CameraController Cameras => Host.Scene.FindComponent<CameraController>()!;
    public UIManager Windows => Cameras.uiManager!;
    public MapModel MapModel => GameModel.GetMapById(1);

    /// <summary>One frame per second of the play clock from here on, so every frame is a city tick.</summary>
    public void TickEveryFrame() => Host.Step = 1;

    public RiverView RiverViewOf(int id)
    {
        var chunk = Game.World.Generator.Chunks.OfType<RiverProxyChunk>().Single(c => c.RiverIndex == id);
        BringIntoView(chunk, chunk.riverSpawnPoint.Transform.Position);
        return chunk.riverView ?? throw new InvalidOperationException($"river {id} has no view");
    }

    public StationView StationViewOf(int id)
    {
        var chunk = GameView.ChunksWithStations.Single(c => c.StationIndex == id);
        BringIntoView(chunk, chunk.StationSpawnPoint.Position);
        return chunk.stationView ?? throw new InvalidOperationException($"station {id} has no view");
    }

    public CityCollectController CollectControl(int cityId) =>
        Add(new CityCollectController { cityView = CityViews[cityId - 1], publisherServices = Publisher }, "CityCollect");

    public InstituteController InstituteControl(int instituteId) =>
        Add(new InstituteController { view = InstituteViews[instituteId - 1], publisherServices = Publisher }, "InstituteUnlock");

    /// <summary>Switches to the map through its button and waits until the switch is over.</summary>
    public void OpenMapByButton()
    {
        Click(Map.MapButton.goToMapButton!.GameObject);
        RunSeconds(1.5);
        Assert.Equal(UIState.MAP, Windows.State.Value);
    }

    /// <summary>Centres the map camera over a world point and taps where it shows on screen.</summary>
    public void TapOnMap(Vector3 world)
    {
        Cameras.mapScrollObserver!.WarpTo(world with { Y = Cameras.mapScrollObserver.Transform.Position.Y });
        RunFrame();
        var point = Cameras.mapCamera!.WorldToScreenPoint(world, Input.ScreenSize);
        Assert.InRange(point.X, 0, Input.ScreenSize.X);
        Assert.InRange(point.Y, 0, Input.ScreenSize.Y);
        Input.Click(new Vector2(point.X, point.Y));
        RunFrames(3);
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
