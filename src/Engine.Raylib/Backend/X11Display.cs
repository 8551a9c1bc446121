using System.Runtime.InteropServices;

namespace Engine.RaylibBackend;

/// <summary>
/// Asks whether the X display opens before a window is opened on it: the window library, given none,
/// crashes the process instead of failing.
/// </summary>
internal static partial class X11Display
{
    private const string X11 = "libX11.so.6";

    /// <summary>Why no window can be opened; null when the display opens.</summary>
    public static string? Unavailable()
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "DISPLAY is not set";
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return $"the display '{name}' cannot be opened";
            XCloseDisplay(display);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "the X11 library is not installed";
        }
    }

    [LibraryImport(X11)] private static partial IntPtr XOpenDisplay(IntPtr name);
    [LibraryImport(X11)] private static partial int XCloseDisplay(IntPtr display);
}
