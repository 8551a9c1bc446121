using System.Numerics;

namespace Engine.Input;

/// <summary>The raw pointer and keys, read once a frame. Screen points have y down, in pixels.</summary>
public interface IInputBackend
{
    /// <summary>Reads the device state for the frame about to run.</summary>
    void Poll();

    Vector2 PointerPosition { get; }
    bool PointerDown { get; }
    bool PointerHeld { get; }
    bool PointerUp { get; }

    /// <summary>Scroll wheel movement this frame; positive away from the user.</summary>
    float ScrollDelta { get; }

    bool IsKeyDown(string key);

    /// <summary>The size of the screen in pixels.</summary>
    Vector2 ScreenSize { get; }
}
