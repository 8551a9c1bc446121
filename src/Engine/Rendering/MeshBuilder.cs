using System.Collections.Concurrent;
using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Builds meshes: low-poly shapes with flat normals, centred on the origin, or any triangles added by hand.
/// Faces wind counter-clockwise seen from their front (see <see cref="Mesh"/>).
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> vertices = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Vector2> uvs = new();
    private readonly List<Color?> colors = new();
    private readonly List<int> indices = new();

    public int VertexCount => vertices.Count;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, Color? color = null)
    {
        vertices.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(color);
        return vertices.Count - 1;
    }

    /// <summary>Adds a triangle exactly in the given order.</summary>
    public void AddTriangle(int a, int b, int c) => indices.AddRange([a, b, c]);

    /// <summary>Adds a triangle ordered so that its front faces along the normal.</summary>
    public void AddTriangleFacing(int a, int b, int c, Vector3 front)
    {
        var cross = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        if (Vector3.Dot(cross, front) > 0) (b, c) = (c, b);
        AddTriangle(a, b, c);
    }

    /// <summary>A flat four-cornered face; corners go round its edge in either direction.</summary>
    public void AddQuad(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 normal, Color? color = null)
    {
        var a = AddVertex(p0, normal, new Vector2(0, 0), color);
        var b = AddVertex(p1, normal, new Vector2(1, 0), color);
        var c = AddVertex(p2, normal, new Vector2(1, 1), color);
        var d = AddVertex(p3, normal, new Vector2(0, 1), color);
        AddTriangleFacing(a, b, c, normal);
        AddTriangleFacing(a, c, d, normal);
    }

    /// <summary>Appends a mesh placed by a matrix; a mirroring matrix keeps the faces' fronts outside.</summary>
    public void Append(Mesh mesh, Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var offset = vertices.Count;
        for (var i = 0; i < mesh.Vertices.Count; i++)
            AddVertex(Vector3.Transform(mesh.Vertices[i], placement), Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], normalMatrix)),
                mesh.Uvs[i], mesh.Colors?[i]);
        var mirrored = placement.GetDeterminant() < 0;
        for (var i = 0; i < mesh.Indices.Count; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i] + offset, mesh.Indices[i + 1] + offset, mesh.Indices[i + 2] + offset);
            if (mirrored) AddTriangle(a, c, b);
            else AddTriangle(a, b, c);
        }
    }

    /// <summary>The mesh so far; colours are kept when any vertex has one, the others white.</summary>
    public Mesh Build(string name)
    {
        var colored = colors.Any(c => c.HasValue) ? colors.Select(c => c ?? Color.White).ToArray() : null;
        return new Mesh(name, vertices.ToArray(), normals.ToArray(), uvs.ToArray(), indices.ToArray(), colored);
    }

    // Meshes never change once built, so a primitive of one shape and colour is built once and shared by
    // every object that shows it: less memory, one copy on the GPU, and more of them drawn in one batch.
    private static readonly ConcurrentDictionary<Primitive, Mesh> Primitives = new();

    private readonly record struct Primitive(string Kind, Vector3 Size, int SegmentsX, int SegmentsZ, Color? Color);

    private static Mesh Shared(Primitive primitive, Func<Primitive, Mesh> build) => Primitives.GetOrAdd(primitive, build);

    public static Mesh Box(Vector3 size, Color? color = null) =>
        Shared(new Primitive("box", size, 0, 0, color), static p => BuildBox(p.Size, p.Color));

    /// <summary>Upright along y, height centred on the origin, capped both ends.</summary>
    public static Mesh Cylinder(float radius, float height, int segments, Color? color = null)
    {
        RequireSegments(segments);
        return Shared(new Primitive("cylinder", new Vector3(radius, height, 0), segments, 0, color),
            static p => BuildCylinder(p.Size.X, p.Size.Y, p.SegmentsX, p.Color));
    }

    /// <summary>Apex up along y, height centred on the origin, base capped.</summary>
    public static Mesh Cone(float radius, float height, int segments, Color? color = null)
    {
        RequireSegments(segments);
        return Shared(new Primitive("cone", new Vector3(radius, height, 0), segments, 0, color),
            static p => BuildCone(p.Size.X, p.Size.Y, p.SegmentsX, p.Color));
    }

    /// <summary>A flat grid on x and z facing up, split into cells; texture coordinates run 0..1 across it.</summary>
    public static Mesh Plane(float width, float depth, int subdivisionsX = 1, int subdivisionsZ = 1, Color? color = null)
    {
        if (subdivisionsX < 1 || subdivisionsZ < 1) throw new ArgumentOutOfRangeException(nameof(subdivisionsX), "a plane has at least one cell each way");
        return Shared(new Primitive("plane", new Vector3(width, 0, depth), subdivisionsX, subdivisionsZ, color),
            static p => BuildPlane(p.Size.X, p.Size.Z, p.SegmentsX, p.SegmentsZ, p.Color));
    }

    /// <summary>A flat round face on x and z facing up.</summary>
    public static Mesh Disc(float radius, int segments, Color? color = null)
    {
        RequireSegments(segments);
        return Shared(new Primitive("disc", new Vector3(radius, 0, 0), segments, 0, color), static p => BuildDisc(p.Size.X, p.SegmentsX, p.Color));
    }

    private static Mesh BuildBox(Vector3 size, Color? color)
    {
        var builder = new MeshBuilder();
        var half = size * 0.5f;
        foreach (var normal in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var u = MathF.Abs(normal.Y) > 0 ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(normal, u);
            var centre = normal * half;
            u *= half;
            v *= half;
            builder.AddQuad(centre - u - v, centre + u - v, centre + u + v, centre - u + v, normal, color);
        }
        return builder.Build("box");
    }

    private static Mesh BuildCylinder(float radius, float height, int segments, Color? color)
    {
        var builder = new MeshBuilder();
        var top = height * 0.5f;
        for (var i = 0; i < segments; i++)
        {
            var (r0, r1) = (Rim(i, segments, radius), Rim(i + 1, segments, radius));
            var normal = Vector3.Normalize(r0 + r1);
            builder.AddQuad(r0 with { Y = -top }, r1 with { Y = -top }, r1 with { Y = top }, r0 with { Y = top }, normal, color);
        }
        builder.AddCap(radius, top, segments, Vector3.UnitY, color);
        builder.AddCap(radius, -top, segments, -Vector3.UnitY, color);
        return builder.Build("cylinder");
    }

    private static Mesh BuildCone(float radius, float height, int segments, Color? color)
    {
        var builder = new MeshBuilder();
        var half = height * 0.5f;
        var apex = new Vector3(0, half, 0);
        for (var i = 0; i < segments; i++)
        {
            var p0 = Rim(i, segments, radius) with { Y = -half };
            var p1 = Rim(i + 1, segments, radius) with { Y = -half };
            var normal = Vector3.Normalize(Vector3.Cross(p1 - p0, apex - p0));
            if (Vector3.Dot(normal, p0 + p1) < 0) normal = -normal;
            var a = builder.AddVertex(p0, normal, new Vector2((float)i / segments, 0), color);
            var b = builder.AddVertex(p1, normal, new Vector2((float)(i + 1) / segments, 0), color);
            var c = builder.AddVertex(apex, normal, new Vector2((i + 0.5f) / segments, 1), color);
            builder.AddTriangleFacing(a, b, c, normal);
        }
        builder.AddCap(radius, -half, segments, -Vector3.UnitY, color);
        return builder.Build("cone");
    }

    private static Mesh BuildPlane(float width, float depth, int subdivisionsX, int subdivisionsZ, Color? color)
    {
        var builder = new MeshBuilder();
        for (var z = 0; z <= subdivisionsZ; z++)
        for (var x = 0; x <= subdivisionsX; x++)
        {
            var uv = new Vector2((float)x / subdivisionsX, (float)z / subdivisionsZ);
            builder.AddVertex(new Vector3((uv.X - 0.5f) * width, 0, (uv.Y - 0.5f) * depth), Vector3.UnitY, uv, color);
        }
        var row = subdivisionsX + 1;
        for (var z = 0; z < subdivisionsZ; z++)
        for (var x = 0; x < subdivisionsX; x++)
        {
            var corner = z * row + x;
            builder.AddTriangleFacing(corner, corner + 1, corner + row + 1, Vector3.UnitY);
            builder.AddTriangleFacing(corner, corner + row + 1, corner + row, Vector3.UnitY);
        }
        return builder.Build("plane");
    }

    private static Mesh BuildDisc(float radius, int segments, Color? color)
    {
        var builder = new MeshBuilder();
        builder.AddCap(radius, 0, segments, Vector3.UnitY, color);
        return builder.Build("disc");
    }

    /// <summary>
    /// Triangles given in front-counter-clockwise order; normals are averaged over the faces at each vertex and
    /// texture coordinates are the x and z of each vertex.
    /// </summary>
    public static Mesh Custom(string name, Vector3[] vertices, int[] indices, Color[]? colors = null)
    {
        Mesh.CheckIndices(indices, vertices.Length);
        var sums = new Vector3[vertices.Length];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var front = -Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            sums[a] += front;
            sums[b] += front;
            sums[c] += front;
        }
        var normals = sums.Select(s => s == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(s)).ToArray();
        var uvs = vertices.Select(v => new Vector2(v.X, v.Z)).ToArray();
        return new Mesh(name, vertices, normals, uvs, indices, colors);
    }

    /// <summary>Several meshes placed into one.</summary>
    public static Mesh Combine(string name, params (Mesh Mesh, Matrix4x4 Placement)[] parts)
    {
        var builder = new MeshBuilder();
        foreach (var (mesh, placement) in parts) builder.Append(mesh, placement);
        return builder.Build(name);
    }

    private void AddCap(float radius, float y, int segments, Vector3 normal, Color? color)
    {
        var centre = AddVertex(new Vector3(0, y, 0), normal, new Vector2(0.5f, 0.5f), color);
        var first = VertexCount;
        for (var i = 0; i < segments; i++)
        {
            var rim = Rim(i, segments, radius);
            AddVertex(rim with { Y = y }, normal, new Vector2(0.5f + rim.X / (2 * radius), 0.5f + rim.Z / (2 * radius)), color);
        }
        for (var i = 0; i < segments; i++) AddTriangleFacing(centre, first + i, first + (i + 1) % segments, normal);
    }

    private static Vector3 Rim(int index, int segments, float radius)
    {
        var angle = 2 * MathF.PI * index / segments;
        return new Vector3(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius);
    }

    private static void RequireSegments(int segments)
    {
        if (segments < 3) throw new ArgumentOutOfRangeException(nameof(segments), "a round shape needs at least 3 segments");
    }
}
