using System.Numerics;
using System.Runtime.InteropServices;

namespace Desktop.Tests;

/// <summary>
/// The X server's own pointer and keyboard, moved, clicked and tapped through its test extension, as a
/// driver would: each call reaches the server at once, so a press and release can land between two frames
/// of the game.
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

    /// <summary>Presses and releases the key of that X name ("Escape", "a") at once; it goes to the window under the pointer.</summary>
    public void TapKey(string keyName)
    {
        var keycode = XKeysymToKeycode(display, XStringToKeysym(keyName));
        Assert.True(keycode != 0, $"the X server has no key '{keyName}'");
        XTestFakeKeyEvent(display, keycode, 1, 0);
        XTestFakeKeyEvent(display, keycode, 0, 0);
        XSync(display, 0);
    }

    /// <summary>Puts the pointer in the screen's corner, wherever an earlier test left it, for a test whose picture a hover would change.</summary>
    public static void Park()
    {
        using var pointer = new XPointer();
    }

    /// <summary>Leaves the pointer in the screen's corner, away from the centred windows, so it hovers over no later test's window.</summary>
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
    [LibraryImport("libXtst.so.6")] private static partial int XTestFakeKeyEvent(IntPtr display, uint keycode, int isPress, ulong delay);
    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)] private static partial ulong XStringToKeysym(string name);
    [LibraryImport("libX11.so.6")] private static partial byte XKeysymToKeycode(IntPtr display, ulong keysym);
}
