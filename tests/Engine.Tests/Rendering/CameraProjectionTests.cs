/*
 * Checks the camera's conversions between world points, screen pixels and rays, then its matrices
 * and the ordering of cameras in a scene. MakeCamera gives each test a camera in a scene of its
 * own, and the theories repeat the checks over varied positions, turns and fields of view. Screen
 * points have y growing downwards, and their Z is the depth along the camera's forward axis. The
 * conversions are tested against each other as well as against known geometry, since a round trip
 * alone would miss an error made the same way in both directions.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class CameraProjectionTests
{
    private static readonly Vector2 Screen = new(540, 960);

    private static Camera MakeCamera(Vector3 position, Vector3 euler, float fieldOfView = 60f)
    {
        var scene = HeadlessHost.Create().Scene;
        var camera = scene.CreateObject("camera").AddComponent<Camera>();
        camera.Transform.Position = position;
        camera.Transform.EulerAngles = euler;
        camera.FieldOfView = fieldOfView;
        return camera;
    }

    /// <summary>
    /// Compares by distance because positions that went through matrices are rarely equal to the
    /// last bit.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance)
    {
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }

    // Screen point (x, y), camera position, camera Euler angles, field of view.
    public static TheoryData<float, float, Vector3, Vector3, float> Placements => new()
    {
        { 270, 480, Vector3.Zero, Vector3.Zero, 60 },
        { 0, 0, Vector3.Zero, Vector3.Zero, 60 },
        { 540, 960, new Vector3(3, 20, -15), new Vector3(50, 0, 0), 40 },
        { 12, 900, new Vector3(-7, 2, 4), new Vector3(10, 135, 0), 75 },
        { 400, 100, new Vector3(1, 1, 1), new Vector3(-30, 270, 20), 30 },
        { 333, 777, new Vector3(100, -5, 250), new Vector3(89, 45, 0), 60 },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Screen_points_survive_a_round_trip_through_the_world(float x, float y, Vector3 position, Vector3 euler, float fov)
    {
        var camera = MakeCamera(position, euler, fov);
        var pixel = new Vector2(x, y);
        var ray = camera.ScreenPointToRay(pixel, Screen);

        // Distance 0 is the ray's own origin. It lies on the near plane, not at the camera's
        // position, so its depth is still positive and it can be projected.
        foreach (var distance in new[] { 0f, 1f, 25f, 400f })
        {
            var back = camera.WorldToScreenPoint(ray.GetPoint(distance), Screen);
            Assert.Equal(x, back.X, 0.05f);
            Assert.Equal(y, back.Y, 0.05f);
            Assert.True(back.Z > 0);
        }

        foreach (var depth in new[] { 0.5f, 10f, 300f })
        {
            // The third component is depth along forward, not length along the ray; away from the
            // screen centre the two differ.
            var world = camera.ScreenToWorldPoint(new Vector3(pixel, depth), Screen);
            Near(new Vector3(pixel, depth), camera.WorldToScreenPoint(world, Screen), 0.05f);
            // With a unit direction, the length of the cross product is the perpendicular distance
            // from the point to the ray. The allowance grows with depth because rounding does too.
            var offRay = Vector3.Cross(world - ray.Origin, ray.Direction).Length();
            Assert.True(offRay < 1e-3f * depth, $"{world} is {offRay} off the ray through the same pixel");
        }
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void World_points_project_onto_the_ray_that_passes_through_them(float x, float y, Vector3 position, Vector3 euler, float fov)
    {
        var camera = MakeCamera(position, euler, fov);
        var t = camera.Transform;
        // A point 12 ahead, shifted sideways and up by amounts made from x and y. It need not be
        // on screen: x = 540 shifts it 3.4 to the right, while the 40 degree view is only about
        // 2.46 wide on each side there.
        var world = t.Position + t.Forward * 12f + t.Right * (x / 100f - 2f) + t.Up * (y / 200f - 2f);

        var screen = camera.WorldToScreenPoint(world, Screen);
        var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y), Screen);

        // Sideways shifts do not change the depth, so it stays 12 wherever the point is.
        Assert.Equal(12f, screen.Z, 1e-3f);
        Assert.True(Vector3.Cross(world - ray.Origin, ray.Direction).Length() < 1e-3f);
        // The cross product is also zero for a point behind the origin, so the sign of the dot
        // product has to rule that out.
        Assert.True(Vector3.Dot(world - ray.Origin, ray.Direction) > 0);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 60, 0)]
    [InlineData(-45, 200, 15)]
    public void The_screen_centre_looks_along_forward_from_the_near_plane(float ex, float ey, float ez)
    {
        var camera = MakeCamera(new Vector3(2, 5, -3), new Vector3(ex, ey, ez));
        var ray = camera.ScreenPointToRay(Screen / 2, Screen);

        // Half of the screen size is pixel (270, 480), through which the view axis passes whatever
        // the rotation.
        Near(camera.Transform.Forward, ray.Direction, 1e-5f);
        Near(camera.Transform.Position + camera.Transform.Forward * camera.Near, ray.Origin, 1e-5f);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(40, 90, 0)]
    [InlineData(-20, 310, 30)]
    public void Right_shows_right_and_up_shows_higher(float ex, float ey, float ez)
    {
        var camera = MakeCamera(new Vector3(-4, 8, 1), new Vector3(ex, ey, ez));
        var t = camera.Transform;
        var ahead = t.Position + t.Forward * 10f;

        var centre = camera.WorldToScreenPoint(ahead, Screen);
        var right = camera.WorldToScreenPoint(ahead + t.Right * 2f, Screen);
        var above = camera.WorldToScreenPoint(ahead + t.Up * 2f, Screen);

        Assert.Equal(Screen.X / 2, centre.X, 0.01f);
        Assert.Equal(Screen.Y / 2, centre.Y, 0.01f);
        // The margin of one pixel keeps rounding from passing as movement.
        Assert.True(right.X > centre.X + 1);
        Assert.Equal(centre.Y, right.Y, 0.01f);
        // Higher in the world means a smaller y, as pixel rows count down from the top.
        Assert.True(above.Y < centre.Y - 1);
        Assert.Equal(centre.X, above.X, 0.01f);
    }

    [Fact]
    public void Points_behind_the_camera_have_negative_depth()
    {
        // A turn of 90 degrees about y makes forward point along +x, so x = -5 is behind and x = 5
        // is ahead.
        var camera = MakeCamera(Vector3.Zero, new Vector3(0, 90, 0));
        Assert.True(camera.WorldToScreenPoint(new Vector3(-5, 0, 0), Screen).Z < 0);
        Assert.True(camera.WorldToScreenPoint(new Vector3(5, 0, 0), Screen).Z > 0);
    }

    [Fact]
    public void The_field_of_view_is_vertical_and_spans_the_screen_height()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero, fieldOfView: 90f);
        // At 90 degrees the top edge is as far up as it is ahead.
        Assert.Equal(0f, camera.WorldToScreenPoint(new Vector3(0, 10, 10), Screen).Y, 0.01f);
        Assert.Equal(Screen.Y, camera.WorldToScreenPoint(new Vector3(0, -10, 10), Screen).Y, 0.01f);
        // The horizontal extent follows from the aspect ratio: 10 * 540 / 960 = 5.625 at depth 10.
        var halfWidth = 10f * Screen.X / Screen.Y;
        Assert.Equal(Screen.X, camera.WorldToScreenPoint(new Vector3(halfWidth, 0, 10), Screen).X, 0.01f);
    }

    [Fact]
    public void The_view_matrix_maps_right_up_forward_onto_x_y_z_and_ignores_scale()
    {
        var camera = MakeCamera(new Vector3(3, -2, 7), new Vector3(25, 140, -10));
        // If the view matrix took the scale in, the offsets of 1.5, -2 and 4 below would come out
        // divided or multiplied by these factors.
        camera.Transform.LocalScale = new Vector3(3, 0.5f, 2);
        var t = camera.Transform;

        var world = t.Position + t.Right * 1.5f + t.Up * -2f + t.Forward * 4f;

        // Forward maps to +z, so view space is left-handed, unlike the usual OpenGL view space
        // that looks along -z.
        Near(new Vector3(1.5f, -2f, 4f), Vector3.Transform(world, camera.ViewMatrix), 1e-4f);
    }

    [Fact]
    public void The_projection_maps_near_and_far_to_opengl_depth()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        camera.Near = 0.5f;
        camera.Far = 200f;

        // The camera sits unrotated at the origin, so world z is the view depth. Dividing by W
        // turns clip space into normalised depth, which OpenGL expects from -1 at the near plane
        // to 1 at the far plane.
        float NdcDepth(float z)
        {
            var clip = Vector4.Transform(new Vector4(0, 0, z, 1), camera.ViewProjection(0.5625f));
            return clip.Z / clip.W;
        }

        Assert.Equal(-1f, NdcDepth(0.5f), 1e-4f);
        Assert.Equal(1f, NdcDepth(200f), 1e-4f);
        // Depth is not linear in between, but it must keep rising, or nearer surfaces would lose
        // the depth test.
        Assert.True(NdcDepth(10f) < NdcDepth(20f));
    }

    [Fact]
    public void Cameras_are_listed_running_only_in_depth_order()
    {
        var scene = HeadlessHost.Create().Scene;
        var map = scene.CreateObject("map").AddComponent<Camera>();
        map.Depth = 2;
        var game = scene.CreateObject("game").AddComponent<Camera>();
        game.Depth = -1;
        var off = scene.CreateObject("off").AddComponent<Camera>();
        off.Enabled = false;
        var hidden = scene.CreateObject("hidden");
        hidden.AddComponent<Camera>();
        hidden.SetActive(false);

        // The map camera was created first but has the higher depth, so creation order would fail
        // here. The disabled camera and the one on an inactive object are left out.
        Assert.Equal(new[] { game, map }, Camera.AllCameras(scene));
        Assert.Same(map, Camera.Topmost(scene));
        // With the highest camera off, the next running one becomes topmost.
        map.Enabled = false;
        Assert.Same(game, Camera.Topmost(scene));
    }
}
