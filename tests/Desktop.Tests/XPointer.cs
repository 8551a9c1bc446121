using System.Numerics;
using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>
/// The X server's own pointer, moved and clicked through its test extension, as a mouse driver would:
/// each call reaches the server at once, so a press and release can land between two frames of the game.
/// </summary>
public sealed partial class XPointer : IDisposable
{
    private readonly IntPtr display;

    public XPointer()
    {
        display = XOpenDisplay(IntPtr.Zero);
        Assert.True(display != IntPtr.Zero, "the X display could not be opened");
    }

    /// <summary>Moves the pointer to a point of the screen and waits until the server has done it.</summary>
    public void MoveTo(Vector2 screenPoint)
    {
        XTestFakeMotionEvent(display, -1, (int)screenPoint.X, (int)screenPoint.Y, 0);
        XSync(display, 0);
    }

    /// <summary>Presses and releases the left button at once.</summary>
    public void Click()
    {
        XTestFakeButtonEvent(display, 1, 1, 0);
        XTestFakeButtonEvent(display, 1, 0, 0);
        XSync(display, 0);
    }

    /// <summary>Parks the pointer in the screen's corner, off the windows of later tests, which it would otherwise hover.</summary>
    public void Dispose()
    {
        MoveTo(Vector2.Zero);
        XCloseDisplay(display);
    }

    [LibraryImport("libX11.so.6")] private static partial IntPtr XOpenDisplay(IntPtr name);
    [LibraryImport("libX11.so.6")] private static partial int XCloseDisplay(IntPtr display);
    [LibraryImport("libX11.so.6")] private static partial int XSync(IntPtr display, int discard);
    [LibraryImport("libXtst.so.6")] private static partial int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, ulong delay);
    [LibraryImport("libXtst.so.6")] private static partial int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, ulong delay);
}
