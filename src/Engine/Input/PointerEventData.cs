using System.Numerics;

namespace Engine.Input;

/// <summary>The pointer as one event sees it.</summary>
public sealed class PointerEventData
{
    /// <summary>Screen position now, in pixels, y down.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Screen position where the button last went down.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object that took the last press, until the button goes up.</summary>
    public GameObject? PressedObject { get; internal set; }

    /// <summary>The object hit under the pointer (screen element or collider), if any.</summary>
    public GameObject? HitObject { get; internal set; }

    /// <summary>The world point of a collider hit; null for screen elements.</summary>
    public Vector3? WorldPosition { get; internal set; }

    /// <summary>The object that receives this event.</summary>
    public GameObject? Target { get; internal set; }
}
