/*
 * Checks ray casts against box and sphere colliders: the distance and point of a hit, the order of
 * several hits, and the filters by layer, range and running state. Most tests place colliders
 * along the z axis and cast AlongZ from the origin, so an expected distance is the object's z less
 * its half depth. Raycast gives the nearest hit or null, while RaycastAll gives a list sorted by
 * distance. The last two tests cover the LayerMask and Ray values that the casts are built on.
 */
using System.Numerics;
using Engine.Physics;
using static Engine.Physics.Physics;

namespace Engine.Tests.Physics;

public class RaycastTests
{
    private readonly Scene scene = HeadlessHost.Create().Scene;
    private static readonly Ray AlongZ = new(Vector3.Zero, Vector3.UnitZ);

    /// <summary>
    /// The rotation and scale are nullable because a Vector3 default can only be all zeros, and a
    /// zero scale would flatten the box; null for the scale becomes one instead.
    /// </summary>
    private BoxCollider Box(Vector3 position, Vector3? euler = null, Vector3? scale = null, int layer = 0)
    {
        var o = scene.CreateObject("box");
        o.Layer = layer;
        o.Transform.Position = position;
        o.Transform.EulerAngles = euler ?? Vector3.Zero;
        o.Transform.LocalScale = scale ?? Vector3.One;
        return o.AddComponent<BoxCollider>();
    }

    // Box placement and a ray; the expected distance, or -1 for a miss. The box is a unit cube unless scaled.
    public static TheoryData<Vector3, Vector3, Vector3, Vector3, Vector3, float> BoxCases => new()
    {
        // plain cube ahead
        { new Vector3(0, 0, 10), Vector3.Zero, Vector3.One, Vector3.Zero, Vector3.UnitZ, 9.5f },
        // stretched along x, then turned so its x axis lies along the ray
        { new Vector3(0, 0, 10), Vector3.Zero, new Vector3(4, 1, 1), Vector3.Zero, Vector3.UnitZ, 9.5f },
        { new Vector3(0, 0, 10), new Vector3(0, 90, 0), new Vector3(4, 1, 1), Vector3.Zero, Vector3.UnitZ, 8f },
        // off-centre ray: reaches a long bar, misses it once the bar is turned
        { new Vector3(0, 0, 10), Vector3.Zero, new Vector3(4, 0.2f, 0.2f), new Vector3(1.5f, 0, 0), Vector3.UnitZ, 9.9f },
        { new Vector3(0, 0, 10), new Vector3(0, 90, 0), new Vector3(4, 0.2f, 0.2f), new Vector3(1.5f, 0, 0), Vector3.UnitZ, -1 },
        // a cube turned 45 degrees shows its edge: half its diagonal nearer
        { new Vector3(0, 0, 10), new Vector3(0, 45, 0), Vector3.One, Vector3.Zero, Vector3.UnitZ, 10f - MathF.Sqrt(0.5f) },
        // from above, through a flattened and tilted slab
        { new Vector3(2, 0, 2), new Vector3(0, 0, 90), new Vector3(0.2f, 6, 6), new Vector3(2, 10, 2), -Vector3.UnitY, 9.9f },
        // diagonal ray at a cube corner region
        { new Vector3(5, 5, 5), Vector3.Zero, new Vector3(2, 2, 2), Vector3.Zero, Vector3.One, MathF.Sqrt(3) * 4 },
        // pointing away
        { new Vector3(0, 0, 10), Vector3.Zero, Vector3.One, Vector3.Zero, -Vector3.UnitZ, -1 },
    };

    /// <summary>
    /// Distances run to the near face in world units. The slab is 0.2 thick along its x axis, which
    /// the turn about z makes vertical, so its top is at y = 0.1 and a ray from y = 10 travels 9.9.
    /// The cube of side 2 at (5, 5, 5) has its near corner at (4, 4, 4), which is 4 * sqrt(3) along
    /// the diagonal; this also needs Ray to normalise the (1, 1, 1) direction.
    /// </summary>
    [Theory]
    [MemberData(nameof(BoxCases))]
    public void Rays_hit_boxes_through_rotation_and_scale(Vector3 position, Vector3 euler, Vector3 scale, Vector3 origin, Vector3 direction, float expected)
    {
        var box = Box(position, euler, scale);
        var ray = new Ray(origin, direction);

        var hit = Raycast(scene, ray);

        if (expected < 0)
        {
            Assert.Null(hit);
            return;
        }
        Assert.NotNull(hit);
        Assert.Same(box, hit.Value.Collider);
        Assert.Equal(expected, hit.Value.Distance, 1e-4f);
        // The reported point must agree with the reported distance, measured from the ray's
        // origin.
        Assert.True(Vector3.Distance(ray.GetPoint(expected), hit.Value.Point) < 1e-4f);
    }

    [Fact]
    public void Box_centre_and_size_are_local_and_follow_parents()
    {
        var parent = scene.CreateObject("parent");
        parent.Transform.Position = new Vector3(0, 0, 20);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = parent.CreateChild("child");
        var box = child.AddComponent<BoxCollider>();
        // local -x of the turned parent is world +z; the centre moves 2 * 3 = 6 further along the ray
        box.Center = new Vector3(-3, 0, 0);
        box.Size = new Vector3(1, 1, 1);

        var hit = Raycast(scene, AlongZ);

        Assert.NotNull(hit);
        // The centre is at z = 20 + 6 = 26, and the size of 1 doubled by the parent gives a half
        // depth of 1, so the near face is at 25.
        Assert.Equal(26f - 1f, hit.Value.Distance, 1e-4f);
    }

    public static TheoryData<Vector3, Vector3, float, Vector3, float> SphereCases => new()
    {
        // scale, local centre, radius, ray origin, expected distance (-1: miss); sphere object at (0, 0, 10)
        { Vector3.One, Vector3.Zero, 0.5f, Vector3.Zero, 9.5f },
        { new Vector3(1, 3, 1), Vector3.Zero, 0.5f, Vector3.Zero, 8.5f },
        { new Vector3(-2, 1, 1), Vector3.Zero, 1f, Vector3.Zero, 8f },
        { new Vector3(1, 3, 1), new Vector3(0, 1, 0), 0.5f, Vector3.Zero, -1 },
        { new Vector3(1, 3, 1), new Vector3(0, 1, 0), 0.5f, new Vector3(0, 3, 0), 8.5f },
        { Vector3.One, Vector3.Zero, 1f, new Vector3(0.6f, 0.8f, 0), 10f },
    };

    /// <summary>
    /// The radius grows by the largest absolute scale, so the ball stays round: 0.5 with scale (1,
    /// 3, 1) becomes 1.5 and is hit at 8.5, and a scale of -2 counts as 2. The local centre scales
    /// per axis instead: (0, 1, 0) moves to y = 3, which a ray at y = 0 misses by 1.5 and a ray at
    /// y = 3 meets.
    /// </summary>
    [Theory]
    [MemberData(nameof(SphereCases))]
    public void Rays_hit_spheres_scaled_by_their_largest_axis(Vector3 scale, Vector3 centre, float radius, Vector3 origin, float expected)
    {
        var o = scene.CreateObject("ball");
        o.Transform.Position = new Vector3(0, 0, 10);
        o.Transform.LocalScale = scale;
        var sphere = o.AddComponent<SphereCollider>();
        sphere.Center = centre;
        sphere.Radius = radius;

        var hit = Raycast(scene, new Ray(origin, Vector3.UnitZ));

        if (expected < 0)
        {
            Assert.Null(hit);
            return;
        }
        Assert.NotNull(hit);
        // The last case only grazes the ball, since (0.6, 0.8) is exactly one radius from its
        // axis. There a rounding error of 1e-7 in the squared offset shifts the contact by about
        // 3e-4, which this tolerance has to absorb.
        Assert.Equal(expected, hit.Value.Distance, 1e-3f);
    }

    [Fact]
    public void Sphere_centre_turns_with_the_object()
    {
        var o = scene.CreateObject("ball");
        o.Transform.Position = new Vector3(0, 0, 10);
        o.Transform.EulerAngles = new Vector3(0, 0, 90);
        var sphere = o.AddComponent<SphereCollider>();
        sphere.Center = new Vector3(0, -2, 0);

        // turned a quarter about z, local -y points along world +x
        Assert.Null(Raycast(scene, AlongZ));
        // The distance of 9.5 relies on the collider's default radius being 0.5.
        Assert.Equal(9.5f, Raycast(scene, new Ray(new Vector3(2, 0, 0), Vector3.UnitZ))!.Value.Distance, 1e-4f);
    }

    /// <summary>
    /// The origin is inside both the box, which reaches to z = 2, and the ball, which reaches to z
    /// = 3. The far walls that the ray crosses on its way out must not count as hits.
    /// </summary>
    [Fact]
    public void Rays_starting_inside_a_shape_do_not_hit_it()
    {
        Box(Vector3.Zero, scale: new Vector3(4, 4, 4));
        scene.CreateObject("ball").AddComponent<SphereCollider>().Radius = 3;

        Assert.Null(Raycast(scene, AlongZ));
    }

    [Fact]
    public void The_nearest_hit_wins_whatever_the_scene_order()
    {
        var far = Box(new Vector3(0, 0, 20));
        var ball = scene.CreateObject("ball");
        ball.Transform.Position = new Vector3(0, 0, 12);
        var sphere = ball.AddComponent<SphereCollider>();
        var near = Box(new Vector3(0, 0, 5));

        Assert.Same(near, Raycast(scene, AlongZ)!.Value.Collider);
        // The colliders were created as far, sphere, near, so creation order cannot produce the
        // expected list by chance.
        var all = RaycastAll(scene, AlongZ, float.PositiveInfinity, LayerMask.Everything);
        Assert.Equal(new Collider[] { near, sphere, far }, all.Select(h => h.Collider));
        Assert.Equal(new[] { 4.5f, 11.5f, 19.5f }, all.Select(h => h.Distance));
    }

    [Fact]
    public void Layer_masks_skip_other_layers_even_when_nearer()
    {
        var near = Box(new Vector3(0, 0, 5), layer: 8);
        var far = Box(new Vector3(0, 0, 10), layer: 31);

        Assert.Same(near, Raycast(scene, AlongZ, 100, LayerMask.FromLayers(8, 31))!.Value.Collider);
        Assert.Same(far, Raycast(scene, AlongZ, 100, LayerMask.FromLayers(31))!.Value.Collider);
        // Layers 7 and 9 are the neighbours of the near box's layer 8, so a mask that is off by
        // one would show up here.
        Assert.Null(Raycast(scene, AlongZ, 100, LayerMask.FromLayers(0, 7, 9)));
        Assert.Null(Raycast(scene, AlongZ, 100, LayerMask.Nothing));
        Assert.Equal(2, RaycastAll(scene, AlongZ, 100, LayerMask.Everything).Count);
    }

    [Fact]
    public void Hits_beyond_the_maximum_distance_are_ignored()
    {
        var near = Box(new Vector3(0, 0, 5));
        Box(new Vector3(0, 0, 10));

        Assert.Null(Raycast(scene, AlongZ, 4.4f, LayerMask.Everything));
        // The near face is at exactly 4.5, so the maximum distance is inclusive.
        Assert.Same(near, Raycast(scene, AlongZ, 4.5f, LayerMask.Everything)!.Value.Collider);
        // The second box starts at 9.5. Its front face is what counts, so a range of 9 leaves only
        // the first.
        Assert.Single(RaycastAll(scene, AlongZ, 9f, LayerMask.Everything));
    }

    /// <summary>
    /// The colliders that must be skipped stand at z = 2, 4, 6 and 8, all in front of the live one
    /// at 10, so any of them wrongly kept would be the nearest hit and fail the test.
    /// </summary>
    [Fact]
    public void Only_running_colliders_are_hit()
    {
        var disabled = Box(new Vector3(0, 0, 2));
        var inactiveParent = scene.CreateObject("inactive parent");
        var underInactive = inactiveParent.CreateChild("child");
        underInactive.Transform.Position = new Vector3(0, 0, 4);
        underInactive.AddComponent<BoxCollider>();
        var destroyed = Box(new Vector3(0, 0, 6));
        var inactive = Box(new Vector3(0, 0, 8));
        var live = Box(new Vector3(0, 0, 10));

        disabled.Enabled = false;
        inactiveParent.SetActive(false);
        destroyed.Destroy();
        inactive.GameObject.SetActive(false);

        Assert.Same(live, Raycast(scene, AlongZ)!.Value.Collider);

        // Enabling it again is enough to make it hittable; it needs no new component.
        disabled.Enabled = true;
        Assert.Same(disabled, Raycast(scene, AlongZ)!.Value.Collider);
    }

    [Fact]
    public void Layer_masks_hold_exactly_the_layers_given()
    {
        var mask = LayerMask.FromLayers(0, 5, 31);

        Assert.Equal(new[] { 0, 5, 31 }, Enumerable.Range(0, 32).Where(mask.Contains));
        Assert.All(Enumerable.Range(0, 32), l => Assert.True(LayerMask.Everything.Contains(l)));
        Assert.All(Enumerable.Range(0, 32), l => Assert.False(LayerMask.Nothing.Contains(l)));
        // C# takes an int shift count modulo 32, so a plain 1 << 32 equals 1 << 0 and would report
        // layer 32 as layer 0. Contains answers false for it, while FromLayers throws.
        Assert.False(LayerMask.Everything.Contains(32));
        Assert.Throws<ArgumentOutOfRangeException>(() => LayerMask.FromLayers(32));
    }

    [Fact]
    public void Rays_keep_a_unit_direction_and_refuse_a_zero_one()
    {
        var ray = new Ray(Vector3.One, new Vector3(0, 3, 4));

        // The vector (0, 3, 4) has length 5, so it becomes (0, 0.6, 0.8), and GetPoint(5) lands
        // back on the origin plus the vector as given. A zero vector has no direction to
        // normalise.
        Assert.Equal(new Vector3(0, 0.6f, 0.8f), ray.Direction);
        Assert.Equal(new Vector3(1, 4, 5), ray.GetPoint(5));
        Assert.Throws<ArgumentException>(() => new Ray(Vector3.Zero, Vector3.Zero));
    }
}
