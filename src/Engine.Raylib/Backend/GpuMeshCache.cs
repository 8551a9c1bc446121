/*
 * Get returns a mesh's GPU copy, building it through Upload the first time and from the table
 * afterwards, so later changes to the mesh's data do not reach the GPU. Each copy is recorded
 * twice: in a weak table for lookup and in a list that Sweep and Dispose use for freeing. Neither
 * record keeps the engine mesh alive.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.RaylibBackend;

/// <summary>
/// Uploads each engine mesh to the GPU once, on first draw. Meshes too big for 16-bit indices are
/// uploaded unindexed. A mesh no longer referenced is released on the next sweep.
/// </summary>
internal sealed unsafe class GpuMeshCache : IDisposable
{
    private readonly ConditionalWeakTable<Rendering.Mesh, Entry> entries = new();
    /// <summary>
    /// Holds each entry strongly, so the GPU copy can still be freed after its mesh is collected
    /// and its table entry is gone.
    /// </summary>
    private readonly List<(WeakReference<Rendering.Mesh> Owner, Entry Entry)> uploaded = new();

    public int Count => uploaded.Count;

    /// <summary>
    /// The cache keeps ownership of the result, so callers must not unload it.
    /// </summary>
    public Mesh Get(Rendering.Mesh mesh)
    {
        if (entries.TryGetValue(mesh, out var entry)) return entry.Gpu;
        entry = new Entry(Upload(mesh));
        entries.Add(mesh, entry);
        uploaded.Add((new WeakReference<Rendering.Mesh>(mesh), entry));
        return entry.Gpu;
    }

    /// <summary>Frees the GPU copies of meshes the game has dropped.</summary>
    public void Sweep()
    {
        // Runs backwards because RemoveAt shifts the later items down.
        for (var i = uploaded.Count - 1; i >= 0; i--)
        {
            // The target is lost only once the garbage collector has taken the mesh, so dropping
            // the last reference does not free the copy at once.
            if (uploaded[i].Owner.TryGetTarget(out _)) continue;
            UnloadMesh(uploaded[i].Entry.Gpu);
            uploaded.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var (_, entry) in uploaded) UnloadMesh(entry.Gpu);
        uploaded.Clear();
        entries.Clear();
    }

    private static Mesh Upload(Rendering.Mesh source)
    {
        // Unindexed, each index becomes a vertex of its own: 70,000 vertices with 300,000 indices
        // upload as 300,000 vertices.
        var indexed = source.Vertices.Count <= ushort.MaxValue;
        var count = indexed ? source.Vertices.Count : source.Indices.Count;
        var gpu = new Mesh { VertexCount = count, TriangleCount = source.TriangleCount };
        gpu.Vertices = Alloc<float>(count * 3);
        gpu.Normals = Alloc<float>(count * 3);
        gpu.TexCoords = Alloc<float>(count * 2);
        if (source.Colors != null) gpu.Colors = Alloc<byte>(count * 4);
        for (var i = 0; i < count; i++)
        {
            // Indexed meshes copy vertices in order; unindexed ones follow the index list,
            // repeating shared vertices.
            var v = indexed ? i : source.Indices[i];
            var p = source.Vertices[v];
            var n = source.Normals[v];
            var uv = source.Uvs[v];
            gpu.Vertices[i * 3] = p.X;
            gpu.Vertices[i * 3 + 1] = p.Y;
            gpu.Vertices[i * 3 + 2] = p.Z;
            gpu.Normals[i * 3] = n.X;
            gpu.Normals[i * 3 + 1] = n.Y;
            gpu.Normals[i * 3 + 2] = n.Z;
            gpu.TexCoords[i * 2] = uv.X;
            gpu.TexCoords[i * 2 + 1] = uv.Y;
            if (source.Colors == null) continue;
            var c = source.Colors[v].ToRaylib();
            gpu.Colors[i * 4] = c.R;
            gpu.Colors[i * 4 + 1] = c.G;
            gpu.Colors[i * 4 + 2] = c.B;
            gpu.Colors[i * 4 + 3] = c.A;
        }
        if (indexed)
        {
            gpu.Indices = Alloc<ushort>(source.Indices.Count);
            // The cast loses nothing, as at most 65,535 vertices means no valid index above
            // 65,534.
            for (var i = 0; i < source.Indices.Count; i++) gpu.Indices[i] = (ushort)source.Indices[i];
        }
        // Passed by reference because raylib writes its buffer ids into the struct, which must
        // happen before it is returned and cached.
        UploadMesh(ref gpu, false);
        return gpu;
    }

    /// <summary>raylib frees mesh arrays with its own allocator, so they come from it.</summary>
    private static T* Alloc<T>(int count) where T : unmanaged => (T*)MemAlloc((uint)(Math.Max(1, count) * sizeof(T)));

    private sealed class Entry(Mesh gpu)
    {
        public Mesh Gpu { get; } = gpu;
    }
}
