namespace Engine.Rendering;

/// <summary>Text placed in the world at its object, facing along its forward.</summary>
public sealed class WorldText : Component
{
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    /// <summary>Line height in world units before the object's scale.</summary>
    public float Size { get; set; } = 1f;
    public TextAlignment Alignment { get; set; } = TextAlignment.Center;
}
