/*
 * Drives the stations rig with simulated pointer input and checks where it ends up. The
 * constructor builds both rigs through CameraRigScene, opens a wide range along z and plays one
 * frame, so each test starts from a settled rig. Input is queued on the driver and consumed frame
 * by frame; the scroll listener turns it into a velocity and the observer moves the rig within its
 * bounds. Tests that need tighter bounds, a blocked rig or an open window change that state before
 * they drag.
 */
using Game.Tests.Harness;
using System.Numerics;
using Quenmoor;
using Quenmoor.Gen2.CameraScroll;

namespace Game.Tests.Cameras;

public class AxisScrollTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly CameraRigScene rigScene;

    public void Dispose() => game.Dispose();

    private readonly CameraRigs rigs;

    public AxisScrollTests()
    {
        rigScene = new CameraRigScene(game);
        rigs = rigScene.BuildRigs();
        rigs.GameScrollObserver.Active = true;
        // A range of 500 each way keeps the bounds out of play in tests that do not set their own.
        rigs.GameScrollObserver.SetMinPosition(new Vector3(0, 0, -500));
        rigs.GameScrollObserver.SetMaxPosition(new Vector3(0, 0, 500));
        game.RunFrame();
    }

    private Vector3 RigPosition => rigs.GameScrollObserver.Transform.Position;

    [Theory]
    [InlineData(200, 480, 340, 480, 10)]
    [InlineData(340, 480, 200, 480, 4)]
    [InlineData(270, 300, 350, 700, 8)]
    public void A_drag_moves_the_rig_against_the_dragged_ground_distance_along_its_axis(float fromX, float fromY, float toX, float toY, int frames)
    {
        var from = new Vector2(fromX, fromY);
        var to = new Vector2(toX, toY);
        var start = RigPosition;
        // Both ground points are cast from the camera as it stands now, so they must be taken
        // before the drag is played.
        var dragged = CameraRigScene.GroundPoint(rigs.GameScrollListener, to) - CameraRigScene.GroundPoint(rigs.GameScrollListener, from);

        game.PlayDrag(from, to, frames);

        Assert.Equal(start.X, RigPosition.X, 4);
        Assert.Equal(start.Y, RigPosition.Y, 4);
        // The rig moves opposite to the ground under the pointer: a ground distance of -5 along z
        // would move it by +5. X and Y stay put even when the drag runs diagonally across the
        // screen.
        Assert.Equal(start.Z - dragged.Z, RigPosition.Z, 2);
        // Guards the test itself: with no ground distance along z, a rig that never moved would
        // pass too.
        Assert.NotEqual(0, dragged.Z, 1);
    }

    [Theory]
    [InlineData(-1, -3)]
    [InlineData(1, 2)]
    public void A_drag_stops_at_the_bound(int direction, float bound)
    {
        // The bounds carry stray x and y values on purpose. The rig must end at x 0 and y 0, which
        // shows that only the z part limits it.
        rigs.GameScrollObserver.SetMinPosition(new Vector3(5, 7, -3));
        rigs.GameScrollObserver.SetMaxPosition(new Vector3(0, 0, 2));
        rigs.GameScrollObserver.WarpTo(new Vector3(0, 0, -1));
        // Dragging the pointer right pulls the ground towards -z, so the rig goes towards +z.
        var from = new Vector2(270 - direction * 200, 480);
        // Direction 1 drags from 70 to 470 and must end at z 2; direction -1 drags from 470 to 70
        // and must end at z -3.
        var to = new Vector2(270 + direction * 200, 480);

        for (int i = 0; i < 4; i++) game.PlayDrag(from, to, 5);
        // Gives any coasting time to die out, so the final position also shows that coasting
        // respects the bound.
        game.RunSeconds(3);

        Assert.Equal(new Vector3(0, 0, bound), RigPosition);
    }

    [Fact]
    public void A_tap_without_moving_moves_nothing_and_coasts_nothing()
    {
        var start = RigPosition;
        game.Input.Press(CameraRigScene.ScreenCentre);
        game.RunFrame();
        Assert.True(rigs.GameScrollListener.IsScrolling);

        game.Input.Release();
        game.RunFrames(30);

        Assert.False(rigs.GameScrollListener.IsScrolling);
        Assert.Equal(start, RigPosition);
        Assert.Equal(Vector3.Zero, rigs.GameScrollListener.Velocity);
    }

    [Theory]
    [InlineData(30, 12)]
    [InlineData(400, 2)]
    public void After_release_the_rig_coasts_slower_every_frame_never_above_the_top_speed_and_stops(float distance, int frames)
    {
        var listener = rigs.GameScrollListener;
        game.PlayDrag(new Vector2(270 - distance / 2, 480), new Vector2(270 + distance / 2, 480), frames);
        // The listener's velocity is a distance per frame, while maxVelocity is per second, hence
        // the product with the frame time.
        float cap = listener.maxVelocity * rigScene.FrameTime;
        float last = float.MaxValue;
        int coasting = 0;

        // Stops when the velocity reaches zero; the limit of 600 keeps a rig that never stops from
        // hanging the test.
        for (; coasting < 600 && listener.Velocity != Vector3.Zero; coasting++)
        {
            var before = RigPosition;
            game.RunFrame();
            float speed = listener.Velocity.Length();
            Assert.True(speed <= cap + 1e-6f, $"coasting at {speed} per frame, above {cap}");
            Assert.True(speed < last || speed == 0, "coasting sped up");
            // Ties the reported velocity to the distance the rig really covered in that frame.
            Assert.Equal(speed, (RigPosition - before).Length(), 4);
            last = speed;
        }

        // At least 2 frames prove that there was coasting at all, and 599 at most proves that the
        // loop ended by stopping, not by its limit.
        Assert.InRange(coasting, 2, 599);
        var stopped = RigPosition;
        game.RunFrames(10);
        Assert.Equal(stopped, RigPosition);
    }

    [Fact]
    public void While_a_window_is_open_a_drag_does_nothing()
    {
        var start = RigPosition;
        Utils.IsUIOpened = true;

        game.PlayDrag(new Vector2(150, 480), new Vector2(400, 480), 6);
        game.RunSeconds(1);

        Assert.Equal(start, RigPosition);
        Assert.False(rigs.GameScrollListener.IsScrolling);
    }

    [Fact]
    public void A_window_opening_during_a_drag_ends_it_and_the_last_velocity_still_coasts()
    {
        game.Input.Press(new Vector2(150, 480));
        // Five moves, from 170 to 250 in steps of 20, take five frames after the press, which
        // makes the six frames below. No release is queued, so the pointer is still down when the
        // window opens.
        for (int x = 170; x <= 250; x += 20) game.Input.Move(new Vector2(x, 480));
        game.RunFrames(6);
        Assert.True(rigs.GameScrollListener.IsScrolling);

        Utils.IsUIOpened = true;
        game.RunFrame();
        Assert.False(rigs.GameScrollListener.IsScrolling);
        var ended = RigPosition;

        game.RunFrame();
        Assert.NotEqual(ended, RigPosition);
        // The pointer is still held here, and moving it must not pick the ended drag up again.
        game.Input.Move(new Vector2(500, 480));
        game.RunSeconds(2);
        Assert.False(rigs.GameScrollListener.IsScrolling);
    }

    [Fact]
    public void A_blocked_rig_ignores_drags_but_still_warps_and_scrolls()
    {
        var observer = rigs.GameScrollObserver;
        observer.Blocked = true;
        var start = RigPosition;

        game.PlayDrag(new Vector2(150, 480), new Vector2(400, 480), 6);
        // The extra second would reveal a coast left over from the ignored drag.
        game.RunSeconds(1);
        Assert.Equal(start, RigPosition);

        observer.WarpTo(new Vector3(0, 0, 40));
        Assert.Equal(40, RigPosition.Z);
        // The x and y of the target are dropped: the rig has to arrive at 0, 0, -60.
        observer.ScrollTo(new Vector3(3, 4, -60));
        // The small margin over the default duration lets the scroll finish before its end point
        // is read.
        game.RunSeconds(Utils.DefaultActionDuration + 0.05);
        Assert.Equal(new Vector3(0, 0, -60), RigPosition);
    }

    [Fact]
    public void A_scroll_beyond_the_bounds_arrives_there_and_the_next_drag_snaps_to_the_nearer_bound()
    {
        rigs.GameScrollObserver.SetMinPosition(new Vector3(0, 0, -80));
        rigs.GameScrollObserver.SetMaxPosition(new Vector3(0, 0, -40));
        // -10 lies above the maximum of -40, and ScrollTo goes there regardless; the bounds only
        // take hold with the next drag.
        rigs.GameScrollObserver.ScrollTo(new Vector3(0, 0, -10));
        game.RunSeconds(Utils.DefaultActionDuration + 0.05);
        Assert.Equal(-10, RigPosition.Z, 4);

        game.PlayDrag(new Vector2(260, 480), new Vector2(280, 480), 2);

        Assert.Equal(new Vector3(0, 0, -40), RigPosition);
    }

    [Fact]
    public void A_drag_stops_a_running_scroll()
    {
        rigs.GameScrollObserver.ScrollTo(new Vector3(0, 0, 200));
        game.PlayDrag(new Vector2(260, 480), new Vector2(280, 480), 2);
        var afterDrag = RigPosition;

        game.RunSeconds(1);

        // A scroll still running would be on its way to 200, so z has to stay under 100 both right
        // after the drag and a second later.
        Assert.True(afterDrag.Z < 100, $"the scroll had gone on to {afterDrag.Z}");
        Assert.True(RigPosition.Z < 100, $"the scroll went on to {RigPosition.Z} after the drag");
    }

    [Fact]
    public void A_ground_miss_after_the_rig_moved_does_not_make_the_next_frame_jump()
    {
        var ground = rigs.GameScrollListener.GameObject.GetComponent<Engine.Physics.BoxCollider>()!;
        // The ground vanishes between the frame's moves and the late re-cast, and is back for the next frame.
        game.Scene.Events.PointerHeldAt += _ => ground.Enabled = true;
        game.Input.Press(new Vector2(200, 480));
        game.Input.Move(new Vector2(220, 480));
        game.RunFrame();
        // Started after the press frame, so that the routine's wait ends within the frame that
        // plays the move.
        game.Scene.Routines.Start(HideGroundAfterNextUpdate(ground));
        game.RunFrame();
        var afterMove = RigPosition;
        float step = MathF.Abs(afterMove.Z - (-14));

        game.RunFrame();

        // The frame after the miss has no new pointer move, so the rig may go no further than it
        // did in the move frame, plus a small tolerance.
        Assert.InRange(MathF.Abs(RigPosition.Z - afterMove.Z), 0, step + 0.01f);
    }

    private static System.Collections.IEnumerator HideGroundAfterNextUpdate(Engine.Physics.BoxCollider ground)
    {
        // One yield lets the frame's update pass first; disabling the ground at once would make
        // the move itself miss.
        yield return null;
        ground.Enabled = false;
    }
}
