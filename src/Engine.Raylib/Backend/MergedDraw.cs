using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// Opaque placements of many meshes gathered into one vertex buffer and drawn in one call: every vertex carries
/// its placement's model matrix and base colour, so the surface shader works each out exactly as it would for
/// the placement drawn alone, and the triangles reach the rasteriser in the order they were added. A software
/// GL spends tens of microseconds of the drawing thread on every draw call whatever its size, and the world's
/// placements are many small meshes.
/// </summary>
internal sealed unsafe class MergedDraw : IDisposable
{
    /// <summary>The most vertices one draw holds: its indices are 16-bit.</summary>
    public const int MaxVertices = ushort.MaxValue + 1;

    private const int GlFloat = 0x1406;
    private const int GlUnsignedByte = 0x1401;
    private const int FirstCapacity = 8192;

    private readonly SurfaceShader shader;
    private readonly ConditionalWeakTable<Rendering.Mesh, Template> templates = new();
    private Vertex[] vertices = [];
    private ushort[] indices = [];
    private int vertexCount;
    private int indexCount;
    private uint vertexArray;
    private uint vertexBuffer;
    private uint indexBuffer;

    public MergedDraw(SurfaceShader shader) => this.shader = shader;

    /// <summary>Draw calls issued since the last <see cref="ResetCount"/>.</summary>
    public int DrawCalls { get; private set; }

    public void ResetCount() => DrawCalls = 0;

    /// <summary>Whether a mesh can be merged: it fits one draw.</summary>
    public static bool Fits(Rendering.Mesh mesh) => mesh.Vertices.Count <= MaxVertices;

    /// <summary>Adds one placement of a mesh in a base colour; a full buffer is drawn first.</summary>
    public void Add(Rendering.Mesh mesh, Raylib_cs.Color colour, in Matrix4x4 toWorld)
    {
        var template = templates.GetValue(mesh, static m => new Template(m));
        if (vertexCount + template.Corners.Length > MaxVertices) Flush();
        Reserve(vertexCount + template.Corners.Length, indexCount + template.Indices.Length);
        // The base colour as raylib hands it to a shader: each byte over 255.
        var diffuse = new Vector4(colour.R / 255f, colour.G / 255f, colour.B / 255f, colour.A / 255f);
        var first = vertexCount;
        foreach (ref readonly var corner in template.Corners.AsSpan())
            vertices[vertexCount++] = new Vertex
            {
                Position = corner.Position, Normal = corner.Normal, Colour = corner.Colour, Diffuse = diffuse, Placement = toWorld,
            };
        foreach (var index in template.Indices) indices[indexCount++] = (ushort)(first + index);
    }

    /// <summary>Draws what was added since the last flush, through the current view and projection, and starts empty.</summary>
    public void Flush()
    {
        if (indexCount == 0) return;
        if (vertexArray == 0) CreateBuffers();
        Rlgl.EnableShader(shader.Shader.Id);
        // The model-view-projection as raylib's own mesh draws work it out, with no model matrix of their own.
        var modelView = Raymath.MatrixMultiply(Rlgl.GetMatrixTransform(), Rlgl.GetMatrixModelview());
        Rlgl.SetUniformMatrix(shader.Shader.Locs[(int)ShaderLocationIndex.MatrixMvp], Raymath.MatrixMultiply(modelView, Rlgl.GetMatrixProjection()));
        // Bound first: the index buffer is bound into the vertex array it belongs to, never into another.
        Rlgl.EnableVertexArray(vertexArray);
        fixed (Vertex* v = vertices) Rlgl.UpdateVertexBuffer(vertexBuffer, v, vertexCount * sizeof(Vertex), 0);
        fixed (ushort* i = indices) Rlgl.UpdateVertexBufferElements(indexBuffer, i, indexCount * sizeof(ushort), 0);
        Rlgl.DrawVertexArrayElements(0, indexCount, null);
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableShader();
        DrawCalls++;
        vertexCount = 0;
        indexCount = 0;
    }

    public void Dispose()
    {
        DeleteBuffers();
        vertices = [];
        indices = [];
    }

    /// <summary>Room for this many vertices and indices, the GPU's buffers as large as the arrays.</summary>
    private void Reserve(int vertexTotal, int indexTotal)
    {
        if (vertexTotal <= vertices.Length && indexTotal <= indices.Length) return;
        var vertexRoom = Math.Max(FirstCapacity, vertices.Length);
        while (vertexRoom < vertexTotal) vertexRoom *= 2;
        var indexRoom = Math.Max(FirstCapacity * 2, indices.Length);
        while (indexRoom < indexTotal) indexRoom *= 2;
        Array.Resize(ref vertices, Math.Min(vertexRoom, MaxVertices));
        Array.Resize(ref indices, indexRoom);
        DeleteBuffers();
    }

    /// <summary>One vertex array over a vertex buffer and an index buffer as large as the arrays, filled at each flush.</summary>
    private void CreateBuffers()
    {
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices.Length * sizeof(Vertex), true);
        var locations = shader.Shader.Locs;
        Attribute(locations[(int)ShaderLocationIndex.VertexPosition], 3, GlFloat, false, nameof(Vertex.Position));
        Attribute(locations[(int)ShaderLocationIndex.VertexNormal], 3, GlFloat, false, nameof(Vertex.Normal));
        Attribute(locations[(int)ShaderLocationIndex.VertexColor], 4, GlUnsignedByte, true, nameof(Vertex.Colour));
        Attribute(shader.PlacementColorAttribute, 4, GlFloat, false, nameof(Vertex.Diffuse));
        for (var column = 0; column < 4; column++)
            Attribute(shader.PlacementAttribute + column, 4, GlFloat, false, nameof(Vertex.Placement), column * sizeof(Vector4));
        indexBuffer = Rlgl.LoadVertexBufferElement(null, indices.Length * sizeof(ushort), true);
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableVertexBufferElement();
    }

    private static void Attribute(int location, int size, int type, bool normalised, string field, int within = 0)
    {
        if (location < 0) return;
        Rlgl.SetVertexAttribute((uint)location, size, type, normalised, sizeof(Vertex), (int)Marshal.OffsetOf<Vertex>(field) + within);
        Rlgl.EnableVertexAttribute((uint)location);
    }

    private void DeleteBuffers()
    {
        if (vertexArray == 0) return;
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        (vertexArray, vertexBuffer, indexBuffer) = (0, 0, 0);
    }

    /// <summary>
    /// A vertex as the merged shader reads it. The model matrix is the placement's own: in its row-major memory
    /// each row is one of the columns the shader multiplies by, as raylib hands a transposed matrix to it.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Vertex
    {
        public Vector3 Position;
        public Vector3 Normal;
        public Raylib_cs.Color Colour;
        public Vector4 Diffuse;
        public Matrix4x4 Placement;
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Raylib_cs.Color Colour);

    /// <summary>A mesh's vertices and triangles as they are copied into the buffer; white where it has no colours, as raylib's default.</summary>
    private sealed class Template
    {
        public Template(Rendering.Mesh mesh)
        {
            Corners = new Corner[mesh.Vertices.Count];
            for (var i = 0; i < Corners.Length; i++)
                Corners[i] = new Corner(mesh.Vertices[i], mesh.Normals[i], mesh.Colors?[i].ToRaylib() ?? new Raylib_cs.Color(255, 255, 255, 255));
            Indices = mesh.Indices.ToArray();
        }

        public Corner[] Corners { get; }
        public int[] Indices { get; }
    }
}
