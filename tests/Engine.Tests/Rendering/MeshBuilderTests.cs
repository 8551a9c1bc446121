/*
 * Checks the meshes that MeshBuilder generates: vertex and triangle counts, winding, normals,
 * bounds and the reuse of equal shapes. Make turns a shape name into a mesh with fixed sizes, and
 * Triangles walks its index list to give the corners and normal of each face to the geometric
 * tests. The winding rule they share is that the cross product of two edges points against the
 * face normal, because the engine's axes are left-handed. The later tests cover custom and
 * combined meshes and the arguments that are refused.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class MeshBuilderTests
{
    /// <summary>
    /// The counts belong to the sizes in Make and must change with them. The cylinder has 8 sides
    /// of 4 vertices and two caps of 9, a centre and a rim; its 32 triangles are 16 on the sides
    /// and 8 on each cap. The cone has 3 vertices per side and a base of 7. The plane of 4 by 3
    /// cells shares its 5 by 4 grid points.
    /// </summary>
    public static TheoryData<string, int, int> Shapes => new()
    {
        { "box", 24, 12 },
        { "cylinder", 8 * 4 + 2 * 9, 8 * 4 },
        { "cone", 6 * 3 + 7, 6 * 2 },
        { "plane", 5 * 4, 4 * 3 * 2 },
        { "disc", 11, 10 },
    };

    public static TheoryData<string> ShapeNames => new() { "box", "cylinder", "cone", "plane", "disc" };

    private static Mesh Make(string shape) => shape switch
    {
        "box" => MeshBuilder.Box(new Vector3(2, 1, 3)),
        "cylinder" => MeshBuilder.Cylinder(1, 2, 8),
        "cone" => MeshBuilder.Cone(1, 2, 6),
        "plane" => MeshBuilder.Plane(4, 3, 4, 3),
        "disc" => MeshBuilder.Disc(1, 10),
        _ => throw new ArgumentException(shape),
    };

    /// <summary>
    /// Also asserts that the three corners carry one identical normal, so faces are flat. Being an
    /// iterator, it checks a triangle only when the caller's loop reaches it.
    /// </summary>
    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal)> Triangles(Mesh mesh)
    {
        for (var i = 0; i < mesh.Indices.Count; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            Assert.Equal(mesh.Normals[a], mesh.Normals[b]);
            Assert.Equal(mesh.Normals[a], mesh.Normals[c]);
            yield return (mesh.Vertices[a], mesh.Vertices[b], mesh.Vertices[c], mesh.Normals[a]);
        }
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Shapes_have_their_vertex_and_triangle_counts(string shape, int vertices, int triangles)
    {
        var mesh = Make(shape);

        Assert.Equal(vertices, mesh.Vertices.Count);
        Assert.Equal(triangles, mesh.TriangleCount);
        Assert.Equal(vertices, mesh.Normals.Count);
        Assert.Equal(vertices, mesh.Uvs.Count);
    }

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void Flat_faces_wind_counter_clockwise_from_the_front(string shape)
    {
        foreach (var (a, b, c, normal) in Triangles(Make(shape)))
        {
            var cross = Vector3.Cross(b - a, c - a);
            // Must come before the normalising below: a zero cross product would turn into NaN and
            // fail there with a misleading message.
            Assert.True(cross.Length() > 1e-6f, "degenerate triangle");
            // Left-handed: counter-clockwise seen from the front puts the cross product behind the face.
            Assert.True(Vector3.Dot(Vector3.Normalize(cross), normal) < -0.999f, $"{a} {b} {c} against {normal}");
        }
    }

    /// <summary>
    /// The test takes the face's middle as a direction from the origin, so it only suits convex
    /// shapes with the origin inside. A plane through the origin would give 0.
    /// </summary>
    [Theory]
    [InlineData("box")]
    [InlineData("cylinder")]
    [InlineData("cone")]
    public void Solid_shapes_have_outward_unit_normals(string shape)
    {
        foreach (var (a, b, c, normal) in Triangles(Make(shape)))
        {
            Assert.Equal(1f, normal.Length(), 1e-5f);
            Assert.True(Vector3.Dot((a + b + c) / 3, normal) > 0, $"{normal} points inward");
        }
    }

    [Fact]
    public void A_box_has_its_size_and_one_normal_per_face_direction()
    {
        var box = MeshBuilder.Box(new Vector3(2, 1, 3));

        Assert.Equal(new Bounds(new Vector3(-1, -0.5f, -1.5f), new Vector3(1, 0.5f, 1.5f)), box.Bounds);
        var axes = new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ };
        // Six directions with 4 vertices each account for the box's 24, so corners are not shared
        // between faces.
        Assert.All(axes, axis => Assert.Equal(4, box.Normals.Count(n => n == axis)));
    }

    [Fact]
    public void Faces_towards_a_camera_appear_counter_clockwise_on_screen()
    {
        var scene = HeadlessHost.Create().Scene;
        var camera = scene.CreateObject("camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(3, 4, -6);
        camera.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(-0.45f, 0.45f, 0);
        var screen = new Vector2(800, 600);
        var box = MeshBuilder.Box(Vector3.One);

        var facing = 0;
        foreach (var (a, b, c, normal) in Triangles(box))
        {
            // Flips y so that it grows upwards; in raw pixel coordinates a counter-clockwise
            // triangle would have the opposite sign of area.
            Vector2 Up(Vector3 p)
            {
                var s = camera.WorldToScreenPoint(p, screen);
                return new Vector2(s.X, screen.Y - s.Y);
            }
            var (pa, pb, pc) = (Up(a), Up(b), Up(c));
            // Twice the signed area of the projected triangle, positive when a, b, c run
            // counter-clockwise.
            var area = (pb.X - pa.X) * (pc.Y - pa.Y) - (pb.Y - pa.Y) * (pc.X - pa.X);
            var towards = Vector3.Dot(normal, camera.Transform.Position - a) > 0;
            if (towards) facing++;
            Assert.Equal(towards, area > 0);
        }
        // From (3, 4, -6) the camera sees the +x, +y and -z faces, two triangles each. The count
        // proves that the loop met facing triangles at all.
        Assert.Equal(6, facing);
    }

    [Fact]
    public void Plane_spans_its_size_facing_up_with_texture_coordinates_across_it()
    {
        var plane = MeshBuilder.Plane(4, 2, 2, 1);

        Assert.Equal(new Bounds(new Vector3(-2, 0, -1), new Vector3(2, 0, 1)), plane.Bounds);
        Assert.All(plane.Normals, n => Assert.Equal(Vector3.UnitY, n));
        Assert.Equal(Vector2.Zero, plane.Uvs[0]);
        // The first and last vertices are opposite corners of the grid, so the texture covers the
        // plane exactly once.
        Assert.Equal(Vector2.One, plane.Uvs[^1]);
    }

    [Fact]
    public void Custom_meshes_take_normals_from_the_winding()
    {
        var disc = MeshBuilder.Disc(2, 7);

        var rebuilt = MeshBuilder.Custom("copy", disc.Vertices.ToArray(), disc.Indices.ToArray());
        // Reversing the whole index list reverses the corners within each triangle, as 0, 1, 2
        // becomes 2, 1, 0, so every computed normal must flip.
        var flipped = MeshBuilder.Custom("flipped", disc.Vertices.ToArray(), disc.Indices.Reverse().ToArray());

        Assert.All(rebuilt.Normals, n => Assert.True(Vector3.Distance(Vector3.UnitY, n) < 1e-5f));
        Assert.All(flipped.Normals, n => Assert.True(Vector3.Distance(-Vector3.UnitY, n) < 1e-5f));
    }

    [Fact]
    public void Combined_meshes_keep_outward_faces_even_when_mirrored()
    {
        var box = MeshBuilder.Box(Vector3.One, Color.White);
        // Matrices apply left to right, so the second box is scaled about its own centre before it
        // moves up. It then spans x from -1 to 1 and y from 1 to 2, on top of the first. A
        // negative scale on one axis mirrors it, which reverses the winding unless Combine makes
        // up for it.
        var stack = MeshBuilder.Combine("stack",
            (box, Matrix4x4.CreateTranslation(0, 0.5f, 0)),
            (box, Matrix4x4.CreateScale(-2, 1, 1) * Matrix4x4.CreateTranslation(0, 1.5f, 0)));

        Assert.Equal(48, stack.Vertices.Count);
        Assert.Equal(new Bounds(new Vector3(-1, 0, -0.5f), new Vector3(1, 2, 0.5f)), stack.Bounds);
        Assert.NotNull(stack.Colors);
        // The first 12 triangles are the lower box; the rest are the mirrored one.
        var upper = Triangles(stack).Skip(12).ToList();
        Assert.All(upper, t =>
        {
            // Measured from the upper box's own centre, as it no longer surrounds the origin.
            Assert.True(Vector3.Dot((t.A + t.B + t.C) / 3 - new Vector3(0, 1.5f, 0), t.Normal) > 0);
            Assert.True(Vector3.Dot(Vector3.Cross(t.B - t.A, t.C - t.A), t.Normal) < 0);
        });
    }

    [Fact]
    public void Meshes_refuse_indices_outside_their_vertices()
    {
        var v = new[] { Vector3.Zero, Vector3.UnitX, Vector3.UnitZ };
        // Three vertices allow indices 0 to 2. The next call has valid indices but not a whole
        // triangle.
        Assert.Throws<ArgumentException>(() => MeshBuilder.Custom("bad", v, [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => MeshBuilder.Custom("bad", v, [0, 1]));
        Assert.Throws<ArgumentOutOfRangeException>(() => MeshBuilder.Cylinder(1, 1, 2));
    }

    /// <summary>
    /// Equal requests share one Mesh instance, so a change made to it would reach everyone who
    /// asked for that shape. Each variant below differs from Make in one argument, which shows that
    /// this argument takes part in the lookup.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_shape_asked_for_again_is_the_same_mesh_and_any_other_size_or_colour_another(string shape)
    {
        Assert.Same(Make(shape), Make(shape));

        Mesh other = shape switch
        {
            "box" => MeshBuilder.Box(new Vector3(2, 1, 4)),
            "cylinder" => MeshBuilder.Cylinder(1, 2, 9),
            "cone" => MeshBuilder.Cone(1, 3, 6),
            "plane" => MeshBuilder.Plane(4, 3, 4, 2),
            _ => MeshBuilder.Disc(1.5f, 10),
        };
        Assert.NotSame(Make(shape), other);
        Assert.NotSame(MeshBuilder.Box(Vector3.One), MeshBuilder.Box(Vector3.One, new Color(1, 0, 0)));
    }
}
