/*
 * Checks how parent and child transforms combine into world placement, and how reparenting and
 * sibling moves change the hierarchy. Each test builds its own objects in a headless scene and
 * reads results directly, without running a frame. Expected points follow from applying scale,
 * then rotation, then translation, from the child upward. Positive yaw turns +Z toward +X, and
 * hence +X toward -Z, which explains the signs in most of the numbers.
 */
using System.Numerics;

namespace Engine.Tests.Core;

public class TransformTests
{
    private readonly Scene scene = HeadlessHost.Create().Scene;

    /// <summary>
    /// Compares by distance with a tolerance of 0.0001, since sines and cosines of right angles
    /// leave small float errors that exact equality would reject.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0, 90, 0, 0, 0, -1)]
    [InlineData(0, -90, 0, 0, 0, 1)]
    [InlineData(0, 0, 90, 0, 1, 0)]
    public void Rotated_children_place_their_points_through_the_parent(float x, float y, float z, float ex, float ey, float ez)
    {
        var parent = scene.CreateObject("p");
        parent.Transform.LocalEulerAngles = new Vector3(x, y, z);
        var child = parent.CreateChild("c");
        // The child sits one unit along X, so its world position is simply the parent's rotated X
        // axis: a yaw of 90 gives (0, 0, -1), a roll of 90 gives (0, 1, 0).
        child.Transform.LocalPosition = Vector3.UnitX;

        Near(new Vector3(ex, ey, ez), child.Transform.Position);
    }

    [Fact]
    public void Yaw_turns_forward_toward_right()
    {
        var t = scene.CreateObject("t").Transform;
        t.LocalEulerAngles = new Vector3(0, 90, 0);
        Near(Vector3.UnitX, t.Forward);
        Near(-Vector3.UnitZ, t.Right);
        Near(Vector3.UnitY, t.Up);
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(0, 270, 0)]
    [InlineData(300, 45, 180)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var t = scene.CreateObject("t").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        var back = Rotations.FromEuler(t.LocalEulerAngles);
        // Different Euler triples can describe one rotation, and a quaternion and its negative do
        // too. The test therefore compares rotations, by the absolute dot product, and not the
        // angles read back.
        Assert.True(MathF.Abs(Quaternion.Dot(back, t.LocalRotation)) > 0.99999f);
    }

    [Fact]
    public void Reparenting_keeps_world_placement_or_local_values_as_asked()
    {
        var parent = scene.CreateObject("p");
        parent.Transform.LocalPosition = new Vector3(5, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        parent.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        var kept = scene.CreateObject("kept");
        kept.Transform.LocalPosition = new Vector3(1, 1, 1);
        var reset = scene.CreateObject("reset");
        reset.Transform.LocalPosition = new Vector3(1, 1, 1);

        kept.Transform.SetParent(parent.Transform, keepWorldPlacement: true);
        reset.Transform.SetParent(parent.Transform, keepWorldPlacement: false);

        Near(new Vector3(1, 1, 1), kept.Transform.Position);
        // Keeping a world scale of 1 under a parent scaled by 2 needs a local scale of 1 / 2 =
        // 0.5.
        Near(new Vector3(0.5f, 0.5f, 0.5f), kept.Transform.LocalScale);
        Near(new Vector3(1, 1, 1), reset.Transform.LocalPosition);
        // Local (1, 1, 1) scales to (2, 2, 2), the yaw of 90 turns that to (2, 2, -2), and the
        // parent's offset of 5 along X gives (7, 2, -2).
        Near(new Vector3(7, 2, -2), reset.Transform.Position);
    }

    [Fact]
    public void Sibling_order_can_be_read_and_moved()
    {
        var parent = scene.CreateObject("p");
        var a = parent.CreateChild("a");
        parent.CreateChild("b");
        var c = parent.CreateChild("c");

        // The order goes from a, b, c to c, a, b, and then to c, b, a once a moves last.
        c.Transform.SetAsFirstSibling();
        a.Transform.SetAsLastSibling();

        Assert.Equal(new[] { "c", "b", "a" }, parent.Children.Select(o => o.Name));
        Assert.Equal(2, a.Transform.SiblingIndex);
    }

    [Fact]
    public void A_transform_cannot_become_its_own_descendant()
    {
        var parent = scene.CreateObject("p");
        var child = parent.CreateChild("c");
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
    }

    [Fact]
    public void A_world_placement_read_once_follows_every_later_change_above_it()
    {
        var root = scene.CreateObject("root");
        var middle = root.CreateChild("middle");
        var leaf = middle.CreateChild("leaf").Transform;
        leaf.LocalPosition = Vector3.UnitX;
        // This first read matters: a world placement remembered here and not refreshed would make
        // the later checks fail.
        Near(Vector3.UnitX, leaf.Position);

        root.Transform.LocalPosition = new Vector3(0, 5, 0);
        Near(new Vector3(1, 5, 0), leaf.Position);

        middle.Transform.LocalScale = new Vector3(2);
        // The scale on the middle object doubles the leaf's local offset from 1 to 2, while the
        // root's height of 5 stays unscaled.
        Near(new Vector3(2, 5, 0), leaf.Position);

        root.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        // The root's yaw turns the offset (2, 0, 0) into (0, 0, -2) about the root's own position,
        // so the height stays 5.
        Near(new Vector3(0, 5, -2), leaf.Position);

        var other = scene.CreateObject("other").Transform;
        other.LocalPosition = new Vector3(10, 0, 0);
        leaf.SetParent(other, keepWorldPlacement: false);
        Near(new Vector3(11, 0, 0), leaf.Position);

        // The middle object is no longer above the leaf, so its move must not show. Only the new
        // parent counts: -10 + 1 = -9.
        middle.Transform.LocalPosition = new Vector3(100, 0, 0);
        other.Position = new Vector3(-10, 0, 0);
        Near(new Vector3(-9, 0, 0), leaf.Position);
    }
}
