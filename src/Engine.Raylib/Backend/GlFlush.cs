using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>
/// glFlush through the function pointer raylib's own GL loader keeps: it hands what was drawn so far to the
/// GPU, or to a software rasteriser's threads, without waiting for it.
/// </summary>
internal static unsafe class GlFlush
{
    // The loader's slot stays where raylib is loaded; the function it holds is filled in anew for each window
    // (the GL library is unloaded with the window and may come back elsewhere), so it is read at every call.
    private static readonly delegate* unmanaged<void>* Slot = FindSlot();

    /// <summary>Sends the commands so far on; nothing where raylib's loader cannot be found. Call with a window open.</summary>
    public static void Now()
    {
        if (Slot != null && *Slot != null) (*Slot)();
    }

    private static delegate* unmanaged<void>* FindSlot()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)) return null;
        return NativeLibrary.TryGetExport(library, "glad_glFlush", out var slot) ? (delegate* unmanaged<void>*)slot : null;
    }
}
