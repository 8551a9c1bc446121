using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// The interface's own vertex buffers for raylib's batch, taken in turn at each flush, so that writing the
/// interface's vertices never waits for a buffer the driver may still be drawing the world from. The pass
/// begins by handing the world on to the GPU (on a software rasteriser, to its threads): the interface is
/// then built while the world is drawn, where otherwise its first flush would wait for the world to finish.
/// </summary>
internal sealed unsafe class CanvasBatch : IDisposable
{
    // A flush (a clipped fill, a chart, a full buffer) moves on to the next buffer.
    private const int Buffers = 4;
    private const int QuadsPerBuffer = 4096;
    private RenderBatch* batch;

    public CanvasBatch()
    {
        batch = (RenderBatch*)NativeMemory.Alloc((nuint)sizeof(RenderBatch));
        *batch = Rlgl.LoadRenderBatch(Buffers, QuadsPerBuffer);
    }

    /// <summary>Draws what waits in the batch in use, sends it on, and gathers the interface into its own buffers.</summary>
    public void Begin()
    {
        Rlgl.SetRenderBatchActive(batch);
        GlFlush.Now();
    }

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
