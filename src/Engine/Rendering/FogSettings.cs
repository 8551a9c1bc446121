namespace Engine.Rendering;

/// <summary>The scene's linear distance fog; cameras with their fog flag off ignore it.</summary>
public sealed class FogSettings
{
    public bool Enabled { get; set; }
    public Color Color { get; set; } = Color.Gray;
    public float Start { get; set; } = 10f;
    public float End { get; set; } = 100f;

    /// <summary>The scene's settings, created with defaults on first use.</summary>
    public static FogSettings Of(Scene scene) => scene.GetService<FogSettings>();

    /// <summary>How much fog covers a surface at a distance: 0 before the start, 1 from the end on.</summary>
    public float Amount(float distance)
    {
        if (!Enabled) return 0f;
        if (End <= Start) return distance >= End ? 1f : 0f;
        return Math.Clamp((distance - Start) / (End - Start), 0f, 1f);
    }
}
