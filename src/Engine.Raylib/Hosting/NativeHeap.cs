using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Keeps glibc's native heap from holding on to memory the window's libraries have freed. The GL driver,
/// the window library and the runtime free what they allocate while loading and compiling, but glibc keeps
/// freed pages resident until it is asked to trim them, and lets large blocks into its heaps once a large
/// block has been freed. Only on Linux with glibc; elsewhere it does nothing.
/// </summary>
internal sealed class NativeHeap
{
    private const int EveryFrames = 600;
    private const long WorthTrimmingBytes = 4 << 20;

    /// <summary>glibc's mallopt parameter for the size from which a block gets a mapping of its own.</summary>
    private const int MmapThresholdParameter = -3;

    /// <summary>glibc's own starting threshold.</summary>
    private const int MmapThresholdBytes = 128 << 10;

    private static bool unavailable = !OperatingSystem.IsLinux();
    private int frames;

    /// <summary>
    /// Fixes the size from which a block is mapped on its own, and so handed back when freed. glibc raises
    /// it to the size of each such block freed, up to 32 MiB, and from then on serves those sizes (the GL
    /// driver's textures and its shader compiler's buffers) from its heaps, where they stay resident once
    /// freed. Call before the window opens.
    /// </summary>
    public static void KeepLargeBlocksApart()
    {
        if (unavailable) return;
        try
        {
            MallOpt(MmapThresholdParameter, MmapThresholdBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            NotGlibc();
        }
    }

    /// <summary>Every few hundred frames, trims the heaps when enough lies free to be worth the trim's millisecond.</summary>
    public void AfterFrame()
    {
        if (unavailable || ++frames < EveryFrames) return;
        frames = 0;
        try
        {
            if ((long)MallInfo2().Fordblks >= WorthTrimmingBytes) MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            NotGlibc();
        }
    }

    /// <summary>Not glibc: its own allocator keeps its own counsel.</summary>
    private static void NotGlibc() => unavailable = true;

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int MallOpt(int parameter, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern MallocInfo MallInfo2();

    /// <summary>glibc's struct mallinfo2; Fordblks is the free bytes its heaps keep.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct MallocInfo
    {
        public nuint Arena, Ordblks, Smblks, Hblks, Hblkhd, Usmblks, Fsmblks, Uordblks, Fordblks, Keepcost;
    }
}
