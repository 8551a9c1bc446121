namespace Engine.UI;

/// <summary>A picture loaded at run time (a screenshot, a chart), tinted by its colour.</summary>
public sealed class RawImage : Graphic
{
    public TextureSource? Texture { get; set; }
}
