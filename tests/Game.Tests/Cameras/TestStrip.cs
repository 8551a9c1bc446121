/*
 * Builds a row of scene objects from rivers and their stations and exposes it as an IChunkStrip.
 * The constructor hands each chunk to Add, which places it by the number of chunks already there,
 * so the order of the arguments fixes the layout.
 */
using System.Numerics;
using Engine;
using Quenmoor.Gen2.CameraScroll;

namespace Game.Tests.Cameras;

/// <summary>A stand-in stations strip: chunks 14 long laid along -z from the origin.</summary>
public sealed class TestStrip : IChunkStrip
{
    public const float ChunkLength = 14;

    private readonly List<IStripChunk> chunks = new();

    /// <summary>
    /// Each read copies the list, so a caller can't change the strip through it.
    /// </summary>
    public IReadOnlyList<IStripChunk> Chunks => chunks.ToList();

    /// <summary>A river chunk followed by one chunk for each of its stations.</summary>
    public TestStrip(Scene scene, params (int River, int[] Stations)[] rivers)
    {
        // For (1, [1, 2]) and (2, [3]) the chunks are River1, Station1, Station2, River2 and
        // Station3, at z 0, -14, -28, -42 and -56.
        foreach (var (river, stations) in rivers)
        {
            Add(scene, $"River{river}", river, null);
            foreach (var station in stations) Add(scene, $"Station{station}", null, station);
        }
    }

    public TestChunk Chunk(int index) => (TestChunk)chunks[index];

    private void Add(Scene scene, string name, int? river, int? station)
    {
        var chunk = scene.CreateObject(name);
        chunk.Transform.Position = new Vector3(0, 0, -ChunkLength * chunks.Count);
        var end = chunk.CreateChild("End");
        end.Transform.LocalPosition = new Vector3(0, 0, -ChunkLength);
        chunks.Add(chunk.AddComponent(new TestChunk(chunk.CreateChild("Start").Transform, end.Transform, river, station)));
    }

    /// <summary>
    /// Add sets just one of the two indexes and leaves the other null, which tells a river chunk
    /// from a station chunk.
    /// </summary>
    public sealed class TestChunk(Transform start, Transform end, int? river, int? station) : Component, IStripChunk
    {
        public Transform ChunkStartPoint => start;
        public Transform ChunkEndPoint => end;
        public int? RiverIndex => river;
        public int? StationIndex => station;
    }
}
