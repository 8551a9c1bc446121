/*
 * Follows the construction of a station's town from the purchase that allows it to the finished
 * buildings on screen. Progress lives in the static GameModel and advances as frames run, even
 * while the town's chunk is not initialized; the chunk's buildings show it once the camera brings
 * them in. Tests start streaming, open the station and city through the model, run time, then
 * compare the model with the view or with a restarted game.
 */
using Engine;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.System;
using Quenmoor.Startup;

namespace Game.Tests.World;

public sealed class StationTownTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly StreamedWorld streaming;

    public void Dispose() => game.Dispose();

    /// <summary>Quarter-second frames, so hundreds of seconds of building run in few frames.</summary>
    private const double FrameTime = 0.25;

    public StationTownTests()
    {
        streaming = new StreamedWorld(game);
        game.Host.Step = FrameTime;
    }

    /// <summary>
    /// Looked up anew on each use, so after Restart it gives the town of the rebuilt model and not
    /// the earlier one.
    /// </summary>
    private static ChunkCityModel Town => GameModel.GetChunkCityById(1);

    /// <summary>A station bought and city 1, which it supplies, opened between frames, as purchases land.</summary>
    private static void OpenStationAndCity(bool station = true, bool city = true, int stationId = 1)
    {
        GameModel.GetStationById(stationId).Active.Value = station;
        GameModel.GetCityById(1).Level.Value = city ? 1 : 0;
        GameModel.GetCityById(1).Unlocked.Value = city;
    }

    /// <summary>
    /// Construction needs both conditions: either one alone, or neither, leaves progress at 0 after
    /// 100 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_town_waits_until_its_station_is_bought_and_its_city_is_open(bool station, bool city)
    {
        // Station 2 supplies city 1 but does not open it, so its purchase alone leaves the city closed.
        streaming.Play();
        var town = GameModel.GetChunkCityById(2);
        OpenStationAndCity(station, city, stationId: 2);
        game.RunSeconds(100);

        Assert.False(town.CityUnderConstruction.Value);
        Assert.Equal(0f, town.MainBuildingProgress.Value);
    }

    [Fact]
    public void Each_building_takes_its_building_time_one_after_another_main_building_first()
    {
        streaming.Play();
        OpenStationAndCity();

        // One second short of the building time the main building is nearly done and the first
        // background building has not begun.
        game.RunSeconds(Utils.DefaultBuildingTime - 1);
        Assert.InRange(Town.MainBuildingProgress.Value, 0.99f, 1f);
        Assert.True(Town.MainBuildingProgress.Value < 1);
        Assert.Equal(0f, Town.BackgroundBuildingsProgress[0].Value);

        // Now one second past the building time: the main building is finished and the next has
        // had about a second of progress.
        game.RunSeconds(2);
        Assert.True(Town.MainBuildingProgress.Value >= 1);
        Assert.InRange(Town.BackgroundBuildingsProgress[0].Value, 0.001f, 0.01f);

        game.RunSeconds(3 * Utils.DefaultBuildingTime);
        Assert.All(Town.BackgroundBuildingsProgress, cell => Assert.True(cell.Value >= 1));
        Assert.False(Town.CityUnderConstruction.Value);
        // A finished building stops gaining progress; it may pass 1 only by the overshoot of its
        // last step.
        Assert.True(Town.MainBuildingProgress.Value < 1.01f);
    }

    [Fact]
    public void Construction_saves_its_progress_and_resumes_after_a_restart()
    {
        streaming.Play();
        OpenStationAndCity();
        // One and a half building times finish the main building and leave the first background
        // building about half built.
        game.RunSeconds(1.5 * Utils.DefaultBuildingTime);
        GameModel.Save();
        // Copied before the restart, because Town reads the new model afterwards.
        float saved = Town.BackgroundBuildingsProgress[0].Value;

        var restarted = Restart();

        // The restart's first frame already built one step further.
        Assert.InRange(Town.BackgroundBuildingsProgress[0].Value, saved, saved + (float)FrameTime / Utils.DefaultBuildingTime + 1e-5f);
        Assert.True(Town.MainBuildingProgress.Value >= 1);
        Assert.True(Town.CityUnderConstruction.Value);
        restarted.RunSeconds(10);
        Assert.True(Town.BackgroundBuildingsProgress[0].Value > saved);
    }

    /// <summary>
    /// The far camera keeps the chunk uninitialized while the model builds on. When LookAt brings
    /// it in, the buildings must take their state from the stored progress: the first complete
    /// without replaying its particles, the second half risen, the later ones hidden.
    /// </summary>
    [Fact]
    public void A_town_switched_on_half_built_shows_finished_current_and_later_buildings()
    {
        streaming.Play(cameraZ: -1000);
        OpenStationAndCity();
        game.RunSeconds(1.5 * Utils.DefaultBuildingTime);
        var chunk = StreamedWorld.StationChunk(1);
        Assert.False(chunk.isInitialized);

        streaming.LookAt(1);

        var city = chunk.chunkCity;
        Assert.True(city.mainBuilding!.building.GameObject.ActiveSelf);
        Assert.False(city.mainBuilding.cage.GameObject.ActiveSelf);
        Assert.False(city.mainBuilding.particles!.IsPlaying);
        var current = city.backgroundBuildings[0];
        Assert.True(current.BuildingInProgress);
        Assert.True(current.cage.GameObject.ActiveSelf);
        // At half progress the body sits about half its height below the ground, with a tenth of
        // the height allowed either way.
        Assert.InRange(current.building.LocalPosition.Y, -0.6f * current.buildingTopPoint.LocalPosition.Y, -0.4f * current.buildingTopPoint.LocalPosition.Y);
        Assert.All(city.backgroundBuildings.Skip(1), later => Assert.False(later.building.GameObject.ActiveSelf));
    }

    [Fact]
    public void Finishing_on_screen_plays_the_finish_particles()
    {
        streaming.Play();
        OpenStationAndCity();
        game.RunFrame();
        // Model and view are both put just below the end, since a view that jumps from far below
        // to finished plays no particles. The missing 0.0001 is built within the next two frames.
        Town.MainBuildingProgress.SetUnevented(0.9999f);
        var main = StreamedWorld.StationChunk(1).chunkCity.mainBuilding!;
        main.Progress = 0.9999f;

        game.RunFrames(2);

        Assert.True(Town.MainBuildingProgress.Value >= 1);
        Assert.True(main.particles!.IsPlaying);
        Assert.False(main.cage.GameObject.ActiveSelf);
    }

    /// <summary>A new run on the same store: the model and the world built again, the saved state loaded.</summary>
    private HeadlessHost Restart()
    {
        var host = new HeadlessHost(new Scene(new Time(game.Clock)), game.Clock, FrameTime);
        var publisher = new ScriptedPublisher();
        GameSceneBuilder.Build(host.Scene, DataFolder.Path, game.Store, publisher);
        publisher.FinishInit();
        host.RunFrame();
        return host;
    }
}
