/*
 * Asks the X server for the direct children of the root window and collects the names of those
 * that have one. Read opens its own connection and closes it on every way out, and it copies each
 * string before freeing the memory Xlib allocated for it.
 */
using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>The titles of the windows the X server shows at its top level, as a window manager reads them.</summary>
public static partial class XWindowTitles
{
    public static IReadOnlyList<string> Read()
    {
        var display = XOpenDisplay(IntPtr.Zero);
        Assert.True(display != IntPtr.Zero, "the X display could not be opened");
        var titles = new List<string>();
        try
        {
            // Xlib reports failure as 0; the result is then an empty list, and the finally block
            // still closes the display.
            if (XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count) == 0) return titles;
            for (var i = 0; i < count; i++)
            {
                // The children form an array of C unsigned longs, 8 bytes each here, so window 2
                // is read at byte 16.
                var window = (ulong)Marshal.ReadInt64(children, i * sizeof(ulong));
                // Windows without a name are left out, so the list can be shorter than the count.
                if (XFetchName(display, window, out var name) != 0 && name != IntPtr.Zero)
                {
                    titles.Add(Marshal.PtrToStringUTF8(name) ?? "");
                    XFree(name);
                }
            }
            // The array is null when the root has no children.
            if (children != IntPtr.Zero) XFree(children);
            return titles;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [LibraryImport("libX11.so.6")] private static partial IntPtr XOpenDisplay(IntPtr name);
    [LibraryImport("libX11.so.6")] private static partial int XCloseDisplay(IntPtr display);
    [LibraryImport("libX11.so.6")] private static partial ulong XDefaultRootWindow(IntPtr display);
    [LibraryImport("libX11.so.6")]
    private static partial int XQueryTree(IntPtr display, ulong window, out ulong root, out ulong parent, out IntPtr children, out uint count);
    [LibraryImport("libX11.so.6")] private static partial int XFetchName(IntPtr display, ulong window, out IntPtr name);
    [LibraryImport("libX11.so.6")] private static partial int XFree(IntPtr data);
}
