using System.Numerics;

namespace Engine.Input;

/// <summary>The raw pointer, touches and keys, read once a frame. Screen points have y down, in pixels.</summary>
public interface IInputBackend
{
    /// <summary>Reads the device state for the frame about to run.</summary>
    void Poll();

    Vector2 PointerPosition { get; }

    /// <summary>A pointer is on the screen at all, so there is something under it to find.</summary>
    bool HasPointer => true;

    /// <summary>The primary button went down this frame.</summary>
    bool PointerDown { get; }

    /// <summary>The primary button is held (also in the frame it went down).</summary>
    bool PointerHeld { get; }

    /// <summary>The primary button went up this frame.</summary>
    bool PointerUp { get; }

    /// <summary>Scroll wheel movement this frame; positive away from the user.</summary>
    float ScrollDelta { get; }

    bool TouchSupported { get; }
    IReadOnlyList<TouchPoint> Touches { get; }

    /// <summary>The key is held; names as in <see cref="Keys"/>.</summary>
    bool IsKeyDown(string key);

    /// <summary>The key went down this frame.</summary>
    bool IsKeyPressed(string key);

    /// <summary>Characters typed this frame.</summary>
    string TypedText { get; }

    /// <summary>The size of the screen in pixels.</summary>
    Vector2 ScreenSize { get; }
}
