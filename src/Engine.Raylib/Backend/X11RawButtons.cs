using System.Runtime.InteropServices;

namespace Engine.RaylibBackend;

/// <summary>
/// Every press and release of the primary mouse button, in order, read from the X server's raw input
/// events on a connection of our own. The window's own input keeps only the button's state at each frame,
/// so a press and release that both arrive between two frames would be lost there. Null from
/// <see cref="TryOpen"/> when there is no X display or no input extension (Wayland, a bare machine).
/// </summary>
internal sealed unsafe partial class X11RawButtons : IDisposable
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const int PrimaryButton = 1;
    private const int EventSize = 24 * 8;

    // Offsets in the 64-bit layouts of the generic event cookie and the raw event it points to.
    private const int CookieExtension = 32;
    private const int CookieEventType = 36;
    private const int CookieData = 48;
    private const int RawDetail = 56;

    private readonly IntPtr display;
    private readonly int extension;
    private readonly IntPtr eventBuffer = Marshal.AllocHGlobal(EventSize);

    private X11RawButtons(IntPtr display, int extension)
    {
        this.display = display;
        this.extension = extension;
    }

    public static X11RawButtons? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            int major = 2, minor = 1;
            if (XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0 ||
                XIQueryVersion(display, ref major, ref minor) != 0 || (major, minor).CompareTo((2, 1)) < 0)
            {
                XCloseDisplay(display);
                return null;
            }
            var bits = stackalloc byte[4];
            bits[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
            bits[RawButtonRelease >> 3] |= (byte)(1 << (RawButtonRelease & 7));
            var mask = new EventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = bits };
            XISelectEvents(display, XDefaultRootWindow(display), ref mask, 1);
            XFlush(display);
            return new X11RawButtons(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Hands every primary-button edge that arrived since the last call to the callback, oldest first: true for a press.</summary>
    public void Drain(Action<bool> edge)
    {
        while (XPending(display) > 0)
        {
            XNextEvent(display, eventBuffer);
            var bytes = (byte*)eventBuffer;
            if (*(int*)bytes != GenericEvent || *(int*)(bytes + CookieExtension) != extension) continue;
            if (XGetEventData(display, eventBuffer) == 0) continue;
            var type = *(int*)(bytes + CookieEventType);
            var data = *(byte**)(bytes + CookieData);
            var button = data == null ? 0 : *(int*)(data + RawDetail);
            XFreeEventData(display, eventBuffer);
            if (button != PrimaryButton) continue;
            if (type == RawButtonPress) edge(true);
            else if (type == RawButtonRelease) edge(false);
        }
    }

    public void Dispose()
    {
        XCloseDisplay(display);
        Marshal.FreeHGlobal(eventBuffer);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";

    [LibraryImport(X11)] private static partial IntPtr XOpenDisplay(IntPtr name);
    [LibraryImport(X11)] private static partial int XCloseDisplay(IntPtr display);
    [LibraryImport(X11)] private static partial ulong XDefaultRootWindow(IntPtr display);
    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);
    [LibraryImport(X11)] private static partial int XPending(IntPtr display);
    [LibraryImport(X11)] private static partial int XNextEvent(IntPtr display, IntPtr xevent);
    [LibraryImport(X11)] private static partial int XGetEventData(IntPtr display, IntPtr cookie);
    [LibraryImport(X11)] private static partial void XFreeEventData(IntPtr display, IntPtr cookie);
    [LibraryImport(X11)] private static partial int XFlush(IntPtr display);
    [LibraryImport(Xi)] private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);
    [LibraryImport(Xi)] private static partial int XISelectEvents(IntPtr display, ulong window, ref EventMask mask, int count);
}
