using Engine;
using Engine.Services;

namespace Quenmoor.Ostravel.Services;

/// <summary>Installs the scene's localization from the translation tables of the data folder.</summary>
public static class DeviceServicesBuilder
{
    public const string LanguageFolder = "lang";

    /// <summary>
    /// Every labelled text and the language list use this localization, started in the player's kept language
    /// or the system's; a folder without the fallback table is refused.
    /// </summary>
    public static Localization Build(Scene scene, string dataFolder)
    {
        var localization = Localization.LoadFolder(Path.Combine(dataFolder, LanguageFolder));
        if (!localization.HasLanguage(Localization.FallbackLanguage))
            throw new InvalidDataException($"{LanguageFolder}: no translation table for the fallback language '{Localization.FallbackLanguage}'");
        localization.SetLanguage(LanguageChoice.StartLanguage(localization, Environment.GetEnvironmentVariable));
        scene.SetService(localization);
        return localization;
    }
}
