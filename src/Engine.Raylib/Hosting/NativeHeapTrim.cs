using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Hands the native heap's free pages back to the system every few hundred frames. The GL driver, the
/// window library and the runtime free what they allocate while loading and compiling, but glibc keeps
/// the freed pages resident in its heaps until it is asked to trim them. Only on Linux with glibc, and
/// only when enough lies free to be worth the trim's millisecond.
/// </summary>
internal sealed class NativeHeapTrim
{
    private const int EveryFrames = 600;
    private const long WorthTrimmingBytes = 4 << 20;
    private int frames;
    private bool unavailable = !OperatingSystem.IsLinux();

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
            // Not glibc: its own allocator keeps its own counsel.
            unavailable = true;
        }
    }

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
