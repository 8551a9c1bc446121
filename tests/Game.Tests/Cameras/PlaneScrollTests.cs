/*
 * Checks how the map's scroll observer stays on a flat rectangle, both when it is warped to a
 * point and when the screen is dragged. The constructor builds the rigs in map mode, switches the
 * observer on and runs one frame, and each test case starts from its own fresh set. Warps are
 * judged straight after the call, while the drag is played through the driver.
 */
using Game.Tests.Harness;
using System.Numerics;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.UI;

namespace Game.Tests.Cameras;

public class PlaneScrollTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly CameraRigScene rigScene;

    public void Dispose() => game.Dispose();

    private readonly CameraRigs rigs;

    public PlaneScrollTests()
    {
        rigScene = new CameraRigScene(game);
        rigs = rigScene.BuildRigs(UIState.MAP);
        rigs.MapScrollObserver.Active = true;
        game.RunFrame();
    }

    /// <summary>
    /// The cases put the sides at x 2964 and 3036 and at z -30 and 46. Each axis is limited by
    /// itself and y comes out as 0, so (3010, 25, 5) only drops to (3010, 0, 5).
    /// </summary>
    [Theory]
    [InlineData(3010, 0, 20, 3010, 0, 20)]
    [InlineData(3200, 0, 0, 3036, 0, 0)]
    [InlineData(3000, 0, -300, 3000, 0, -30)]
    [InlineData(2800, 0, 150, 2964, 0, 46)]
    [InlineData(3010, 25, 5, 3010, 0, 5)]
    public void A_point_is_brought_to_the_nearest_point_of_the_rectangle(float x, float y, float z, float ex, float ey, float ez)
    {
        rigs.MapScrollObserver.WarpTo(new Vector3(x, y, z));

        var position = rigs.MapScrollObserver.Transform.Position;
        Assert.Equal(ex, position.X, 3);
        Assert.Equal(ey, position.Y, 3);
        Assert.Equal(ez, position.Z, 3);
    }

    [Fact]
    public void A_turned_rectangle_clamps_along_its_own_sides()
    {
        var observer = rigs.MapScrollObserver;
        observer.angle = 45;
        observer.size = new Vector2(20, 100);
        observer.UpdateAxes();
        // Along the turned forward (sin 45, 0, cos 45) the rectangle reaches 50; its right side only 10.
        var forward = new Vector3(MathF.Sqrt(0.5f), 0, MathF.Sqrt(0.5f));
        var right = new Vector3(MathF.Sqrt(0.5f), 0, -MathF.Sqrt(0.5f));
        var centre = observer.offset;

        // 40 along the forward is within 50 and stays, while 30 to the right is cut to 10, half of
        // the width 20.
        observer.WarpTo(centre + forward * 40 + right * 30);

        var local = observer.Transform.Position - centre;
        Assert.Equal(40, Vector3.Dot(local, forward), 3);
        Assert.Equal(10, Vector3.Dot(local, right), 3);
    }

    [Fact]
    public void A_drag_moves_the_map_rig_over_the_plane_against_the_ground()
    {
        var start = rigs.MapScrollObserver.Transform.Position;
        var from = new Vector2(200, 500);
        var to = new Vector2(320, 420);
        var dragged = CameraRigScene.GroundPoint(rigs.MapScrollListener, to) - CameraRigScene.GroundPoint(rigs.MapScrollListener, from);

        game.PlayDrag(from, to, 6);

        // The rig moves opposite to the ground span between the two screen points, and only in x
        // and z, so its height must stay the same.
        var expected = start - new Vector3(dragged.X, 0, dragged.Z);
        var position = rigs.MapScrollObserver.Transform.Position;
        Assert.Equal(expected.X, position.X, 2);
        Assert.Equal(expected.Y, position.Y, 4);
        Assert.Equal(expected.Z, position.Z, 2);
    }
}
