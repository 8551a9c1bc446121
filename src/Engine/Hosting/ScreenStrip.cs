namespace Engine;

/// <summary>
/// A strip of its own at the foot of the game, such as an advert banner: while it shows, a windowed host
/// lays the game's view and interface out above it and draws its text in it. Headless, nothing draws it.
/// </summary>
public sealed class ScreenStrip
{
    public static ScreenStrip Of(Scene scene) => scene.GetService<ScreenStrip>();

    /// <summary>The strip's text; null while it is hidden.</summary>
    public string? Text { get; set; }

    public bool IsShown => Text != null;
}
