using System.Numerics;
using Engine;
using Engine.UI;

namespace Quenmoor;

/// <summary>The pointer's screen position in the units of the canvas an object is drawn on.</summary>
internal static class PointerOnCanvas
{
    public static Vector2 Of(GameObject gameObject)
    {
        var pointer = gameObject.Scene.Events.PointerPosition;
        return RectTransform.Of(gameObject).Canvas is { } canvas ? canvas.ScreenToCanvas(pointer) : pointer;
    }
}
