/*
 * Runs the full game with a camera system over a small strip and checks how it locates the
 * cameras, saves their positions, limits scrolling and picks the zoom level. StartWithRigs builds
 * the game, swaps in the new system and starts it; values to be restored must be saved before that
 * call. The system first goes through a sweep over the river chunks, and only afterwards counts
 * the cameras as located. Most tests therefore play SweepFrames and a little more before they
 * change the model or the strip and read the rigs.
 */
using System.Numerics;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.Model;
using Quenmoor.UI;

namespace Game.Tests.Cameras;

public class CameraSystemTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private const int FramesPerSweepStep = 3;

    private CameraRigs rigs = null!;
    private TestStrip strip = null!;

    private AxisScrollObserver GameObserver => rigs.GameScrollObserver;
    private int RiverChunks => strip.Chunks.Count(c => c.RiverIndex != null);
    /// <summary>
    /// One step comes on top of one per river chunk: with a chunk for each of the two rivers that
    /// is 3 * (1 + 2) = 9 frames.
    /// </summary>
    private int SweepFrames => FramesPerSweepStep * (1 + RiverChunks);

    /// <summary>The real game with both rigs, the camera system last in the system list, over a strip of two rivers.</summary>
    private void StartWithRigs()
    {
        game.BuildGame();
        // River 0 gets stations 1 and 2, river 1 gets stations 13 and 14, which makes three chunks
        // per river.
        strip = new TestStrip(game.Host.Scene, (0, [1, 2]), (1, [13, 14]));
        var windows = game.Host.Scene.CreateObject("Windows").AddComponent(new UIManager());
        rigs = CameraRigBuilder.Build(game.Host.Scene, CameraRigSettingsLoader.Load(DataFolder.Path, 3), strip, windows);
        // These rigs stand in for the scene's own, which follow the real world's strip.
        game.Controller.systems = [.. game.Controller.systems.Where(s => s is not Quenmoor.Gen2.System.CameraSystem), rigs.System];
        // Comes last, so the game starts with the system list already holding the new rigs'
        // system.
        game.Publisher.FinishInit();
    }

    private static void SaveGamePosition(Vector3 position) => Utils.SetVector3(CameraModel.GamePositionKey, position);

    [Fact]
    public void A_first_start_leaves_both_rigs_at_their_scene_positions_after_the_sweep()
    {
        StartWithRigs();
        var settings = CameraRigSettingsLoader.Load(DataFolder.Path, 3);

        // Two frames beyond the sweep leave room for the system to mark the cameras as located and
        // store their positions.
        game.RunFrames(SweepFrames + 2);

        Assert.True(rigs.System.cameraLocated);
        Assert.Equal(settings.stations.rigPosition.AsVector3(), GameObserver.Transform.Position);
        Assert.Equal(settings.map.rigPosition.AsVector3(), rigs.MapScrollObserver.Transform.Position);
        Assert.Equal(settings.stations.rigPosition.AsVector3(), GameModel.Cameras.GamePosition.Value);
    }

    [Fact]
    public void Saved_positions_are_restored_and_not_overwritten_before_the_cameras_are_located()
    {
        // Both positions must be in the store before the game is built, since they are read while
        // it starts.
        SaveGamePosition(new Vector3(0, 0, -30));
        Utils.SetVector3(CameraModel.MapPositionKey, new Vector3(3020, 0, -10));
        StartWithRigs();

        // Stops one frame short of the sweep's end. Saving in each of these frames must leave the
        // stored position alone, or an early save would replace it with wherever the rig stands
        // during the sweep.
        for (int frame = 0; frame < SweepFrames - 1; frame++)
        {
            game.RunFrame();
            Assert.False(rigs.System.cameraLocated);
            GameModel.Save();
            Assert.Equal(new Vector3(0, 0, -30), Utils.GetVector3(CameraModel.GamePositionKey, Vector3.Zero));
        }
        game.RunFrames(2);

        Assert.True(rigs.System.cameraLocated);
        Assert.Equal(new Vector3(0, 0, -30), GameObserver.Transform.Position);
        Assert.Equal(new Vector3(3020, 0, -10), rigs.MapScrollObserver.Transform.Position);
    }

    [Fact]
    public void Once_located_the_positions_are_kept_in_the_model_and_saved_for_the_next_start()
    {
        StartWithRigs();
        game.RunFrames(SweepFrames + 1);

        GameObserver.WarpTo(new Vector3(0, 0, -20));
        // The frame carries the rig's new position into the model; Save then writes what the model
        // holds.
        game.RunFrame();
        GameModel.Save();

        Assert.Equal(new Vector3(0, 0, -20), GameModel.Cameras.GamePosition.Value);
        Assert.Equal(new Vector3(0, 0, -20), Utils.GetVector3(CameraModel.GamePositionKey, Vector3.Zero));
    }

    [Fact]
    public void The_scroll_range_covers_the_opened_rivers_and_grows_in_the_frame_a_river_opens()
    {
        StartWithRigs();
        game.RunFrames(SweepFrames + 1);
        // River 0 spans its chunk and two station chunks: z from 0 down to -42.
        Assert.Equal(new Vector3(0, 0, -42), GameObserver.minPosition);
        Assert.Equal(Vector3.Zero, GameObserver.maxPosition);

        var second = GameModel.GetRiverById(1);
        second.Available.Value = true;
        second.Level.Value = 1;
        // A single logic tick has to be enough. Six chunks of 14 each then reach down to -84.
        game.Controller.LogicTick();

        Assert.Equal(new Vector3(0, 0, -84), GameObserver.minPosition);
    }

    [Fact]
    public void A_switched_off_chunk_is_left_out_of_the_range()
    {
        StartWithRigs();
        game.RunFrames(SweepFrames + 1);

        // Chunk 2 is the far end of river 0, so the range shrinks from three chunks to two, from
        // -42 to -28.
        strip.Chunk(2).Enabled = false;
        rigs.System.UpdateGameMinMax();

        Assert.Equal(new Vector3(0, 0, -28), GameObserver.minPosition);
    }

    [Fact]
    public void With_no_opened_river_the_range_and_the_rig_stay_where_they_were()
    {
        StartWithRigs();
        game.RunFrames(SweepFrames + 1);
        var position = GameObserver.Transform.Position;

        // Level 0 closes the only opened river, leaving the system no chunk to measure. It must
        // keep the last range instead of collapsing it.
        GameModel.GetRiverById(0).Level.Value = 0;
        game.Controller.LogicTick();
        // Move shifts the rig against the given distance, so +0.5 lowers z by 0.5. That it moves
        // at all shows the old range still applies.
        GameObserver.Move(new Vector3(0, 0, 0.5f));

        Assert.Equal(new Vector3(0, 0, -42), GameObserver.minPosition);
        Assert.Equal(Vector3.Zero, GameObserver.maxPosition);
        Assert.Equal(position - new Vector3(0, 0, 0.5f), GameObserver.Transform.Position);
    }

    /// <summary>
    /// The width serves directly as the index of the level, and the second river's width leaves the
    /// level at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(1, 2, 0)]
    public void The_stations_camera_level_follows_the_first_rivers_width_only(int river, int width, int level)
    {
        StartWithRigs();
        game.RunFrames(SweepFrames + 1);

        GameModel.GetRiverById(river).Width.Value = width;
        // The camera glides to its new level, so the test waits slightly longer than the default
        // duration.
        game.RunSeconds(Utils.DefaultActionDuration + 0.1);

        Assert.Equal(level, rigs.GameCameraLevel.Level);
        Assert.Equal(rigs.GameCameraLevel.levels[level], rigs.GameCameraLevel.Transform.LocalPosition);
        Assert.Equal(rigs.GameCameraLevel.zoomRanges[level], new Vector2(rigs.GameCameraZoom.minZoom, rigs.GameCameraZoom.maxZoom));
    }

    [Fact]
    public void A_saved_width_sets_the_camera_level_at_start()
    {
        // The save key counts rivers from 1, so this is the width of the river with id 0.
        Utils.SetInt("river_width_1", 3);
        StartWithRigs();

        // No frame has been played yet: a saved width must put the camera in place during the
        // start, without a glide.
        Assert.Equal(rigs.GameCameraLevel.levels[3], rigs.GameCameraLevel.Transform.LocalPosition);
        Assert.Equal(rigs.GameCameraLevel.zoomRanges[3], new Vector2(rigs.GameCameraZoom.minZoom, rigs.GameCameraZoom.maxZoom));
    }
}
