using System.Numerics;

namespace Engine.Input;

/// <summary>What lies under a screen point: an interface element, a collider's object with its world point, or nothing.</summary>
public readonly record struct PointerHit(GameObject? Object, Vector3? WorldPoint, bool IsInterface);
