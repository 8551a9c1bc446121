/*
 * Checks the game camera's zoom and the camera level that sets its pivot and zoom range. Zoom is
 * measured as the distance from the camera to its parent, and input from wheel or fingers takes
 * effect when the driver runs a frame. Setting Level moves the pivot over time, whereas SetLevel
 * and the direct zoom calls are judged at once. The constructor runs one frame first, so the
 * starting distance is read from rigs that have already been through a frame.
 */
using Game.Tests.Harness;
using System.Numerics;
using Engine.Input;
using Quenmoor;
using Quenmoor.Gen2.CameraScroll;

namespace Game.Tests.Cameras;

public class ZoomAndLevelTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly CameraRigScene rigScene;

    public void Dispose() => game.Dispose();

    private readonly CameraRigs rigs;

    public ZoomAndLevelTests()
    {
        rigScene = new CameraRigScene(game);
        rigs = rigScene.BuildRigs();
        game.RunFrame();
    }

    private static float Distance(CameraZoom zoom) =>
        Vector3.Distance(zoom.Transform.Position, zoom.Transform.Parent!.Position);

    /// <summary>
    /// One notch is worth 1.5 units of distance, closer for a positive count. The infinite changes
    /// stand for more than the range can hold: Clamp turns them into minZoom or maxZoom, so 200
    /// notches must stop at the limit.
    /// </summary>
    [Theory]
    [InlineData(1, -1.5f)]
    [InlineData(-1, 1.5f)]
    [InlineData(200, float.NegativeInfinity)]
    [InlineData(-200, float.PositiveInfinity)]
    public void The_wheel_up_moves_the_camera_forward_and_down_back_within_its_range(float notches, float expectedChange)
    {
        var zoom = rigs.GameCameraZoom;
        var start = Distance(zoom);

        game.Input.Scroll(notches);
        game.RunFrame();

        float expected = Math.Clamp(start + expectedChange, zoom.minZoom, zoom.maxZoom);
        Assert.Equal(expected, Distance(zoom), 3);
        // At the limits too, the camera must still look toward its pivot, so it has not passed
        // through it.
        var direction = Vector3.Normalize(zoom.Transform.Parent!.Position - zoom.Transform.Position);
        Assert.Equal(zoom.Transform.Forward.X, direction.X, 4);
        Assert.Equal(zoom.Transform.Forward.Y, direction.Y, 4);
    }

    [Fact]
    public void While_a_window_is_open_neither_wheel_nor_pinch_zooms()
    {
        var zoom = rigs.GameCameraZoom;
        var start = zoom.Transform.Position;
        Utils.IsUIOpened = true;

        game.Input.Scroll(-3);
        game.Input.TouchSupported = true;
        // The two fingers move apart by 80 pixels in all, which would zoom if no window were open.
        game.Input.Touch(new TouchPoint(0, new Vector2(100, 400), new Vector2(-40, 0)), new TouchPoint(1, new Vector2(400, 400), new Vector2(40, 0)));
        game.RunFrames(2);

        Assert.Equal(start, zoom.Transform.Position);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_pinch_zooms_only_with_exactly_two_fingers(int fingers, bool unchanged)
    {
        var zoom = rigs.GameCameraZoom;
        var start = Distance(zoom);
        game.Input.TouchSupported = true;
        // The fingers spread 20 pixels further apart: the camera comes 20 x 0.1 closer.
        var touches = Enumerable.Range(0, fingers)
            .Select(i => new TouchPoint(i, new Vector2(100 + 300 * i, 400), new Vector2(i == 0 ? -10 : 10, 0)))
            .ToArray();

        game.Input.Touch(touches);
        game.RunFrame();

        Assert.Equal(unchanged ? start : start - 20 * zoom.touchZoomSpeed, Distance(zoom), 3);
    }

    /// <summary>
    /// There are four entries, 0 to 3. Level 9 uses entry 3 and -2 uses entry 0, but Level itself
    /// keeps the number it was given.
    /// </summary>
    [Theory]
    [InlineData(-2, 0)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(9, 3)]
    public void A_level_takes_its_entry_and_one_out_of_range_takes_the_nearest(int level, int entry)
    {
        var cameraLevel = rigs.GameCameraLevel;

        cameraLevel.Level = level;
        // The pivot takes DefaultActionDuration to arrive, and the extra 0.05 s makes sure the
        // move has ended before the exact comparison.
        game.RunSeconds(Utils.DefaultActionDuration + 0.05);

        Assert.Equal(level, cameraLevel.Level);
        Assert.Equal(cameraLevel.levels[entry], cameraLevel.Transform.LocalPosition);
        Assert.Equal(cameraLevel.zoomRanges[entry], new Vector2(rigs.GameCameraZoom.minZoom, rigs.GameCameraZoom.maxZoom));
    }

    [Fact]
    public void SetLevel_places_the_pivot_at_once_and_keeps_the_stored_level()
    {
        var cameraLevel = rigs.GameCameraLevel;

        // No frame is run after this call, so a pivot that moved gradually would fail the next
        // check.
        cameraLevel.SetLevel(2);

        Assert.Equal(cameraLevel.levels[2], cameraLevel.Transform.LocalPosition);
        Assert.Equal(0, cameraLevel.Level);
    }

    [Theory]
    [InlineData(3, 30)]
    [InlineData(0, 33)]
    public void A_new_zoom_range_that_leaves_the_camera_outside_puts_it_on_the_nearer_end(int level, float end)
    {
        var cameraLevel = rigs.GameCameraLevel;
        cameraLevel.SetLevel(1);
        // Runs the camera to one limit of level 1's range. The sign is picked so that this limit
        // lies outside the range of the level set next, which must then pull the camera to 30 for
        // level 3 or 33 for level 0.
        rigs.GameCameraZoom.Zoom(level == 3 ? -100 : 100, 1);

        cameraLevel.SetLevel(level);

        Assert.Equal(end, Distance(rigs.GameCameraZoom), 3);
    }

    [Fact]
    public void Reapplying_a_range_leaves_a_camera_on_its_limit_where_it_is()
    {
        var zoom = rigs.GameCameraZoom;
        zoom.Zoom(100, 1);
        var atLimit = zoom.Transform.Position;

        zoom.SetMaxZoom(zoom.maxZoom);
        zoom.SetMinZoom(zoom.minZoom);

        // The comparison is exact, so setting the same limits again may not cause even a rounding
        // shift.
        Assert.Equal(atLimit, zoom.Transform.Position);
    }
}
