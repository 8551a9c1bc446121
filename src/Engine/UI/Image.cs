namespace Engine.UI;

public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>A sprite (or a plain colour when it has none), optionally filled in part.</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    /// <summary>The name of the sprite drawn; null draws the plain colour.</summary>
    public string? Sprite { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>The shown part, 0..1: left to right, top to bottom, or clockwise from the top.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public bool PreserveAspect { get; set; }
}
