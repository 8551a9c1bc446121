/*
 * Drives the scene sound system from changes in the static game model: station activity, map
 * visibility and boosters. The constructor builds the audio first, then generates, loads and
 * initialises the model, and runs one frame so that ambience set to play on start is already
 * sounding. The tests change model values and call Tick, then look at the players' current sources
 * and at how many sources play a given clip.
 */
using Engine.Audio;
using Game.Tests.Harness;
using Quenmoor.Gen2;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Ostravel.Settings;

namespace Game.Tests.Audio;

/// <summary>The scene sound system over the model built from the authored world, one frame at a time as the game controller runs it.</summary>
public class SceneSoundSystemTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly AudioScene audio;

    private readonly AudioClip wheels = SoundLibrary.Get(SoundLibrary.WheelsAmbience);
    private readonly AudioClip water = SoundLibrary.Get(SoundLibrary.WaterAmbience);

    public SceneSoundSystemTests()
    {
        audio = new AudioScene(game);
        GameModel.GenerateModel(GameDataLoader.Load(DataFolder.Path).World);
        GameModel.Load();
        GameModel.Initialize();
        GameModel.Clear();
        game.RunFrame();
    }

    private SceneSoundSystem System => audio.Audio.SceneSound;
    private AmbientSoundPlayer RiverAmbient => System.riverAmbient!;
    private AmbientSoundPlayer WheelsAmbient => System.wheelsAmbient!;
    private AmbientSoundPlayer MapAmbient => System.mapAmbient!;

    /// <summary>
    /// The logic tick comes before the view tick, and the model is cleared after both, so a change
    /// made by a test is still there when the system runs.
    /// </summary>
    private void Tick()
    {
        System.LogicTick();
        System.ViewTick();
        GameModel.Clear();
        game.RunFrame();
    }

    private static void SetMapVisible(bool visible) => GameModel.GetMapById(1).Visibility.Value = visible;

    public void Dispose()
    {
        // The model is static, so it is reset here to keep its state from reaching the next test.
        GameModel.Reset();
        game.Dispose();
    }

    [Fact]
    public void The_river_ambience_plays_from_the_first_frame_and_the_wheels_wait_for_an_active_station()
    {
        Assert.True(RiverAmbient.playingClip is { IsPlaying: true });
        // Assert.All serves as a loop here: its action assigns false to every station and checks
        // nothing.
        Assert.All(GameModel.Stations.Values, s => s.Active.Value = false);
        Tick();
        Assert.Null(WheelsAmbient.playingClip);
        Assert.False(System.wheelsAmbientActivated);
    }

    [Fact]
    public void The_wheels_ambience_starts_once_however_many_stations_are_active()
    {
        foreach (var station in GameModel.Stations.Values.Take(6)) station.Active.Value = true;
        Tick();

        Assert.True(System.wheelsAmbientActivated);
        Assert.Equal(1, audio.SourcesPlaying(wheels));
        var loop = WheelsAmbient.playingClip;

        GameModel.GetStationById(7).Active.Value = true;
        Tick();
        // The same source object shows that the loop was left running; a restart could hide behind
        // an unchanged count.
        Assert.Same(loop, WheelsAmbient.playingClip);
        Assert.Equal(1, audio.SourcesPlaying(wheels));
    }

    [Fact]
    public void Opening_the_map_swaps_river_and_wheels_for_the_map_ambience_and_returning_swaps_back()
    {
        GameModel.GetStationById(1).Active.Value = true;
        Tick();

        SetMapVisible(true);
        Tick();
        Assert.True(System.mapActive);
        Assert.Null(RiverAmbient.playingClip);
        Assert.Null(WheelsAmbient.playingClip);
        Assert.True(MapAmbient.playingClip is { IsPlaying: true });
        // The player lets go of its source at once, but the wheels loop may still be fading out on
        // it. The wait gives that fade time to end before sources are counted.
        game.RunSeconds(1.1);
        Assert.Equal(0, audio.SourcesPlaying(wheels));
        // The river player has no source by now, so the remaining water source belongs to the map
        // ambience, which shares the clip.
        Assert.Equal(1, audio.SourcesPlaying(water));

        SetMapVisible(false);
        Tick();
        Assert.False(System.mapActive);
        Assert.Null(MapAmbient.playingClip);
        game.RunSeconds(1.1);
        Assert.Equal(1, audio.SourcesPlaying(wheels));
        Assert.Same(RiverAmbient.playingClip!.Clip, water);
        Assert.Equal(1, audio.SourcesPlaying(water));
    }

    [Fact]
    public void Returning_from_the_map_starts_the_wheels_ambience_even_with_no_station_active()
    {
        Assert.All(GameModel.Stations.Values, s => s.Active.Value = false);
        SetMapVisible(true);
        Tick();
        SetMapVisible(false);
        Tick();

        Assert.True(WheelsAmbient.playingClip is { IsPlaying: true });
        // The flag follows station activation, not playback, so it stays false although the return
        // from the map started the loop.
        Assert.False(System.wheelsAmbientActivated);
    }

    [Fact]
    public void A_booster_starting_and_ending_plays_the_accelerated_then_the_normalized_sound()
    {
        var booster = GameModel.Boosters.Values.First();
        var started = (SingleSoundPlayer)System.timeAcceleratedSound!;
        var ended = (SingleSoundPlayer)System.timeNormalizedSound!;

        booster.IsActive.Value = true;
        Tick();
        Assert.Equal((1, 0), (audio.SourcesPlaying(started.clip), audio.SourcesPlaying(ended.clip)));

        // Two seconds let the accelerated sound run out, so the second count is 0 for it and 1 for
        // the normalized sound.
        game.RunSeconds(2);
        booster.IsActive.Value = false;
        Tick();
        Assert.Equal((0, 1), (audio.SourcesPlaying(started.clip), audio.SourcesPlaying(ended.clip)));
    }
}
