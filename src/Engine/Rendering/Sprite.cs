namespace Engine.Rendering;

/// <summary>An icon drawn from a named shape in a colour.</summary>
public sealed record Sprite
{
    public Sprite(string shape, Color color)
    {
        if (!SpriteShape.IsKnown(shape)) throw new ArgumentException($"unknown sprite shape '{shape}'", nameof(shape));
        Shape = shape;
        Color = color;
    }

    public string Shape { get; }
    public Color Color { get; }
}
