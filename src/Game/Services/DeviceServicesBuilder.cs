using Engine;
using Engine.Services;

namespace Quenmoor.Ostravel.Services;

/// <summary>Installs the scene's localization from the translation tables of the data folder.</summary>
public static class DeviceServicesBuilder
{
    public const string LanguageFolder = "lang";

    /// <summary>
    /// Every labelled text and the language list use this localization, read by TranslationLoader and
    /// started in the player's kept language or the system's.
    /// </summary>
    public static Localization Build(Scene scene, Localization localization)
    {
        localization.SetLanguage(LanguageChoice.StartLanguage(localization, Environment.GetEnvironmentVariable));
        scene.SetService(localization);
        return localization;
    }
}
