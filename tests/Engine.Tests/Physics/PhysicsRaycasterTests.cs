/*
 * Checks that casting from a screen pixel finds the collider shown there. The constructor puts a
 * camera and a raycaster on one object, looking down 45 degrees at the world origin. Tests place
 * boxes, project a world point to a pixel with PixelOf and cast back through that pixel. xUnit
 * builds a new instance per test, so the scene and any changed settings start fresh.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Rendering;

namespace Engine.Tests.Physics;

public class PhysicsRaycasterTests
{
    private static readonly Vector2 Screen = new(540, 960);
    private readonly Scene scene = HeadlessHost.Create().Scene;
    private readonly Camera camera;
    private readonly PhysicsRaycaster raycaster;

    public PhysicsRaycasterTests()
    {
        var o = scene.CreateObject("camera");
        o.Transform.Position = new Vector3(0, 10, -10);
        o.Transform.EulerAngles = new Vector3(45, 0, 0);
        camera = o.AddComponent<Camera>();
        raycaster = o.AddComponent<PhysicsRaycaster>();
    }

    private BoxCollider Box(Vector3 position, int layer = 0)
    {
        var o = scene.CreateObject("box");
        o.Transform.Position = position;
        o.Layer = layer;
        return o.AddComponent<BoxCollider>();
    }

    /// <summary>
    /// Cast must be given the same Screen size as this projection, or the pixel would stand for
    /// another direction.
    /// </summary>
    private Vector2 PixelOf(Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world, Screen);
        return new Vector2(p.X, p.Y);
    }

    [Fact]
    public void A_tap_on_a_box_shown_on_screen_hits_that_box()
    {
        var left = Box(new Vector3(-3, 0, 0));
        var right = Box(new Vector3(3, 0, 0));

        var hit = raycaster.Cast(PixelOf(right.Transform.Position), Screen);

        Assert.NotNull(hit);
        Assert.Same(right, hit.Value.Collider);
        // The hit is on the surface, not at the centre: no point of a unit cube is farther from
        // its centre than half the diagonal, sqrt(0.75) or about 0.866.
        Assert.True(Vector3.Distance(hit.Value.Point, right.Transform.Position) <= MathF.Sqrt(0.75f) + 1e-4f);
        Assert.Same(left, raycaster.Cast(PixelOf(left.Transform.Position), Screen)!.Value.Collider);
        // The origin lies in the gap between the boxes, whose inner faces are at x = -2.5 and 2.5.
        Assert.Null(raycaster.Cast(PixelOf(new Vector3(0, 0, 0)), Screen));
    }

    [Fact]
    public void The_event_mask_and_maximum_distance_apply()
    {
        var box = Box(Vector3.Zero, layer: 4);
        var pixel = PixelOf(Vector3.Zero);
        var distance = raycaster.Cast(pixel, Screen)!.Value.Distance;

        raycaster.EventMask = LayerMask.FromLayers(3);
        Assert.Null(raycaster.Cast(pixel, Screen));
        raycaster.EventMask = LayerMask.FromLayers(3, 4);
        Assert.Same(box, raycaster.Cast(pixel, Screen)!.Value.Collider);

        // The mask still admits layer 4 here, so only the shortened range can cause the miss.
        raycaster.MaxDistance = distance - 0.01f;
        Assert.Null(raycaster.Cast(pixel, Screen));
    }

    [Fact]
    public void A_switched_off_raycaster_or_camera_hits_nothing()
    {
        Box(Vector3.Zero);
        var pixel = PixelOf(Vector3.Zero);

        raycaster.Enabled = false;
        Assert.Null(raycaster.Cast(pixel, Screen));
        // Switched back on before the camera goes off, so the next miss can only come from the
        // camera.
        raycaster.Enabled = true;
        camera.Enabled = false;
        Assert.Null(raycaster.Cast(pixel, Screen));
        camera.Enabled = true;
        Assert.NotNull(raycaster.Cast(pixel, Screen));
    }
}
