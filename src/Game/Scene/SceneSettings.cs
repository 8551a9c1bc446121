namespace Quenmoor.Ostravel.Settings;

/// <summary>Values set on the scene's components: the game systems in tick order, the autosave interval, the languages and the light.</summary>
public class SceneSettings
{
    /// <summary>System names in the order of their Initialize, LogicTick and ViewTick.</summary>
    public List<string> systems = new();

    public Period saveDelay;

    /// <summary>The languages shipped, each with its table in the translation folder; the first is the fallback.</summary>
    public List<string> languages = new();

    /// <summary>The one directional light of the world.</summary>
    public LightSettings light = new();
}
