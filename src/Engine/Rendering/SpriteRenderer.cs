using System.Numerics;

namespace Engine.Rendering;

/// <summary>Draws a sprite in the world, facing along its object's forward, tinted by a colour.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }
    public Color Tint { get; set; } = Color.White;

    /// <summary>Width and height in world units before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
    public bool Visible { get; set; } = true;

    public bool IsDrawn => IsActiveAndEnabled && Visible && Sprite != null;
}
