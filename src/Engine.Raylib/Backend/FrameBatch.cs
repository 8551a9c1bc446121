using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// The frame's vertex buffers for raylib's batch, taken in turn at each flush: the world's particles, its
/// labels and the interface gather in them, and the labels and the interface reach the GL in one flush at the
/// frame's end instead of two. A software GL spends tens of microseconds of the drawing thread on each flush
/// whatever it holds.
/// </summary>
internal sealed unsafe class FrameBatch : IDisposable
{
    // A busy frame's labels and interface fit one buffer; a flush in between (a clipped fill, a chart) moves on to the other.
    private const int Buffers = 2;
    private const int QuadsPerBuffer = 4096;
    private RenderBatch* batch;

    /// <summary>Made with the window open: the buffers live on the GPU side too.</summary>
    public FrameBatch()
    {
        batch = (RenderBatch*)NativeMemory.Alloc((nuint)sizeof(RenderBatch));
        *batch = Rlgl.LoadRenderBatch(Buffers, QuadsPerBuffer);
    }

    /// <summary>Draws what waits in the batch in use, then gathers into the frame's buffers.</summary>
    public void Begin() => Rlgl.SetRenderBatchActive(batch);

    /// <summary>Draws what the frame's buffers hold and returns to raylib's default batch.</summary>
    public void End() => Rlgl.SetRenderBatchActive(null);

    public void Dispose()
    {
        if (batch == null) return;
        Rlgl.UnloadRenderBatch(*batch);
        NativeMemory.Free(batch);
        batch = null;
    }
}
