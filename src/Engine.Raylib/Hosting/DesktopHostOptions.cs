using System.Numerics;
using Engine.Input;

namespace Engine;

/// <summary>How the desktop host opens its window and when it stops by itself.</summary>
public sealed record DesktopHostOptions
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public string Title { get; init; } = AppDomain.CurrentDomain.FriendlyName;

    /// <summary>The window's class (WM_CLASS), by which a desktop knows the program's windows; the title when unset.</summary>
    public string? WindowClass { get; init; }

    /// <summary>The window's icon; the desktop's own when unset.</summary>
    public WindowIcon? Icon { get; init; }

    /// <summary>The shape the game is laid out for, kept whole in a window of any shape; the opening size when unset.</summary>
    public Vector2? GameShape { get; init; }

    /// <summary>The bottom strip's height in the game shape's units, while the scene shows one.</summary>
    public float StripHeight { get; init; }

    public bool Resizable { get; init; } = true;

    /// <summary>
    /// Asks for a multisampled window, so edges are smooth; a display without one draws without. By default
    /// on a GPU, and off where the GL is expected to draw in software.
    /// </summary>
    public bool Multisampling { get; init; } = !RaylibBackend.SoftwareRasteriser.Expected();

    /// <summary>Frames per second, 0 for as fast as possible; later changes to Application.TargetFrameRate apply.</summary>
    public int FrameRate { get; init; } = 60;

    /// <summary>Opens the sound output; without a device the game runs silent either way.</summary>
    public bool Audio { get; init; } = true;

    /// <summary>A PNG file to write once the run reaches <see cref="ScreenshotAtSeconds"/>.</summary>
    public string? ScreenshotPath { get; init; }

    public double ScreenshotAtSeconds { get; init; } = 1.0;

    /// <summary>Quits right after the screenshot is written.</summary>
    public bool QuitAfterScreenshot { get; init; } = true;

    /// <summary>Quits after this many real seconds; null runs until the window closes or the game quits.</summary>
    public double? MaxSeconds { get; init; }

    /// <summary>Replaces the window's mouse and keyboard, for tests that script the pointer over a real window.</summary>
    public IInputBackend? Input { get; init; }

    /// <summary>Longest frame step handed to the game, so a stall does not jump the animations.</summary>
    public double MaxFrameSeconds { get; init; } = 1.0 / 3.0;
}
