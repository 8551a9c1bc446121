using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// The interface's own vertex buffers for raylib's batch, taken in turn at each flush. The world's particles
/// and labels fill raylib's default buffer earlier in the frame; the interface's vertices, written into
/// buffers of their own, do not follow them into it (on the software rasteriser the pass runs quicker so).
/// </summary>
internal sealed unsafe class CanvasBatch : IDisposable
{
    // The interface of a busy frame fits one buffer; a flush in the pass (a clipped fill, a chart) moves on to the other.
    private const int Buffers = 2;
    private const int QuadsPerBuffer = 4096;
    private RenderBatch* batch;

    /// <summary>Made with the window open: the buffers live on the GPU side too.</summary>
    public CanvasBatch()
    {
        batch = (RenderBatch*)NativeMemory.Alloc((nuint)sizeof(RenderBatch));
        *batch = Rlgl.LoadRenderBatch(Buffers, QuadsPerBuffer);
    }

    /// <summary>Draws what waits in the batch in use, then gathers into the interface's buffers.</summary>
    public void Begin() => Rlgl.SetRenderBatchActive(batch);

    /// <summary>Draws the interface's vertices and returns to raylib's default batch.</summary>
    public void End() => Rlgl.SetRenderBatchActive(null);

    public void Dispose()
    {
        if (batch == null) return;
        Rlgl.UnloadRenderBatch(*batch);
        NativeMemory.Free(batch);
        batch = null;
    }
}
