/*
 * Takes a snapshot of the named windows directly under the X root, each with its class and icon
 * size. Read walks the children and asks ClassOf and IconSize about each one over a single
 * connection, which it closes at the end. A window lacking a class or an icon is still listed,
 * with null or zeros in their place, whereas one without a title is skipped. Memory that Xlib
 * hands out is freed here once its content has been copied.
 */
using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>A top-level window as a window manager reads it: its title, its class and the size of its icon (0 for none).</summary>
public sealed record XWindow(string Title, string? Class, int IconWidth, int IconHeight);

/// <summary>The windows the X server shows at its top level.</summary>
public static partial class XWindows
{
    public static IReadOnlyList<XWindow> Read()
    {
        var display = XOpenDisplay(IntPtr.Zero);
        Assert.True(display != IntPtr.Zero, "the X display could not be opened");
        var windows = new List<XWindow>();
        try
        {
            // A failed query gives an empty list, the same result as a screen without named
            // windows.
            if (XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count) == 0) return windows;
            // The last argument 0 creates the atom if no program has yet, so a valid atom comes
            // back even when no window has an icon. One lookup serves the whole loop.
            var iconAtom = XInternAtom(display, "_NET_WM_ICON", 0);
            for (var i = 0; i < count; i++)
            {
                // Window ids are C unsigned longs, so the array is stepped through 8 bytes at a
                // time.
                var window = (ulong)Marshal.ReadInt64(children, i * sizeof(ulong));
                // Skipping here, before the other queries, saves asking for the class and icon of
                // unnamed windows.
                if (XFetchName(display, window, out var name) == 0 || name == IntPtr.Zero) continue;
                var title = Marshal.PtrToStringUTF8(name) ?? "";
                // The title is already a managed string, so the buffer can go.
                XFree(name);
                var (iconWidth, iconHeight) = IconSize(display, window, iconAtom);
                windows.Add(new XWindow(title, ClassOf(display, window), iconWidth, iconHeight));
            }
            if (children != IntPtr.Zero) XFree(children);
            return windows;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>
    /// Returns the second of the two strings in the window's class hint, the class and not the
    /// instance name, or null when the window has no hint.
    /// </summary>
    private static string? ClassOf(IntPtr display, ulong window)
    {
        var hint = new XClassHint();
        if (XGetClassHint(display, window, ref hint) == 0) return null;
        // Must be copied before the frees below, which release the memory it is read from.
        var resourceClass = Marshal.PtrToStringUTF8(hint.ResClass);
        // Xlib allocates both strings, so the unused name has to be freed too.
        XFree(hint.ResName);
        XFree(hint.ResClass);
        return resourceClass;
    }

    /// <summary>The first icon's width and height: the property's first two cardinals.</summary>
    private static (int Width, int Height) IconSize(IntPtr display, ulong window, ulong iconAtom)
    {
        // Reads 2 items from offset 0, keeps the property (delete 0) and accepts any type (0).
        // Success is 0 here, unlike in the calls above. For a 48 by 48 icon the data starts 48,
        // 48, which gives (48, 48); the pixels after them are not fetched. A window without the
        // property ends in (0, 0).
        if (XGetWindowProperty(display, window, iconAtom, 0, 2, 0, 0, out _, out var format, out var items, out _, out var data) != 0 ||
            data == IntPtr.Zero) return (0, 0);
        try
        {
            // Format 32 items come as C longs, 8 bytes each here.
            return format == 32 && items == 2 ? ((int)Marshal.ReadInt64(data), (int)Marshal.ReadInt64(data, 8)) : (0, 0);
        }
        finally
        {
            XFree(data);
        }
    }

    /// <summary>
    /// Xlib fills this struct by position, so the fields must stay in this order: name first, class
    /// second.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XClassHint
    {
        public IntPtr ResName;
        public IntPtr ResClass;
    }

    /// <summary>
    /// Window ids, atoms and the property's lengths are C longs, declared as 64-bit types here to
    /// match a 64-bit Linux.
    /// </summary>
    [LibraryImport("libX11.so.6")] private static partial IntPtr XOpenDisplay(IntPtr name);
    [LibraryImport("libX11.so.6")] private static partial int XCloseDisplay(IntPtr display);
    [LibraryImport("libX11.so.6")] private static partial ulong XDefaultRootWindow(IntPtr display);
    [LibraryImport("libX11.so.6")]
    private static partial int XQueryTree(IntPtr display, ulong window, out ulong root, out ulong parent, out IntPtr children, out uint count);
    [LibraryImport("libX11.so.6")] private static partial int XFetchName(IntPtr display, ulong window, out IntPtr name);
    [LibraryImport("libX11.so.6")] private static partial int XGetClassHint(IntPtr display, ulong window, ref XClassHint hint);
    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(IntPtr display, string name, int onlyIfExists);
    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(IntPtr display, ulong window, ulong property, long offset, long length, int delete,
        ulong requestedType, out ulong actualType, out int format, out ulong items, out ulong bytesAfter, out IntPtr data);
    [LibraryImport("libX11.so.6")] private static partial int XFree(IntPtr data);
}
