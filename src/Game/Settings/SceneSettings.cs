namespace Quenmoor.Ostravel.Settings;

/// <summary>Values set on the scene's components: the game systems in tick order and the autosave interval.</summary>
public class SceneSettings
{
    /// <summary>System names in the order of their Initialize, LogicTick and ViewTick.</summary>
    public List<string> systems = new();

    public Period saveDelay;
}
