using Engine.Rendering;

namespace Engine.UI;

/// <summary>A drawn interface element: a colour over its rectangle, and whether it catches pointer hits.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this element; a hit stops everything below it.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => RectTransform.Of(GameObject);

    /// <summary>The alpha a player sees: the colour's, times the canvas groups above.</summary>
    public float VisibleAlpha => Color.A * CanvasGroup.AlphaAt(GameObject);
}
