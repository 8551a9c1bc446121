using Engine;

namespace Quenmoor.Gen2.CameraScroll;

/// <summary>The laid chunks of the stations strip, in laying order, as the camera system reads them.</summary>
public interface IChunkStrip
{
    IReadOnlyList<IStripChunk> Chunks { get; }
}

/// <summary>One chunk of the strip: its anchors and the river or station it carries.</summary>
public interface IStripChunk
{
    /// <summary>The chunk component's own enabled flag, not its object's active state.</summary>
    bool Enabled { get; }

    Transform Transform { get; }
    Transform ChunkStartPoint { get; }
    Transform ChunkEndPoint { get; }

    /// <summary>The river id of a river chunk; null for a station chunk.</summary>
    int? RiverIndex { get; }

    /// <summary>The station id (from 1) of a station chunk; null for a river chunk.</summary>
    int? StationIndex { get; }
}
