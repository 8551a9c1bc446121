using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Triangles over vertices with normals, texture coordinates and optional colours. Triangles wind
/// counter-clockwise seen from their front; in this left-handed world Cross(b - a, c - a) therefore points
/// against the front normal.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name, Vector3[] vertices, Vector3[] normals, Vector2[] uvs, int[] indices, Color[]? colors = null)
    {
        if (normals.Length != vertices.Length) throw new ArgumentException("one normal per vertex", nameof(normals));
        if (uvs.Length != vertices.Length) throw new ArgumentException("one texture coordinate per vertex", nameof(uvs));
        if (colors != null && colors.Length != vertices.Length) throw new ArgumentException("one colour per vertex", nameof(colors));
        CheckIndices(indices, vertices.Length);
        Name = name;
        Vertices = vertices;
        Normals = normals;
        Uvs = uvs;
        Indices = indices;
        Colors = colors;
        HasTranslucentColors = colors != null && Array.Exists(colors, c => c.A < 1f);
        Bounds = Bounds.FromPoints(vertices);
    }

    public string Name { get; }
    public IReadOnlyList<Vector3> Vertices { get; }
    public IReadOnlyList<Vector3> Normals { get; }
    public IReadOnlyList<Vector2> Uvs { get; }
    public IReadOnlyList<int> Indices { get; }
    public IReadOnlyList<Color>? Colors { get; }

    /// <summary>Whether some vertex colour lets what is behind show through.</summary>
    public bool HasTranslucentColors { get; }

    /// <summary>Local bounds of the vertices.</summary>
    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Count / 3;

    internal static void CheckIndices(int[] indices, int vertexCount)
    {
        if (indices.Length % 3 != 0) throw new ArgumentException("indices come in triangles", nameof(indices));
        foreach (var i in indices)
            if (i < 0 || i >= vertexCount) throw new ArgumentException($"index {i} is outside the {vertexCount} vertices", nameof(indices));
    }
}
