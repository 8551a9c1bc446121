using Engine;
using Engine.Services;

namespace Quenmoor.Ostravel.Services;

/// <summary>Installs the scene's localization from the translation tables of the data folder.</summary>
public static class DeviceServicesBuilder
{
    public const string LanguageFolder = "lang";

    /// <summary>Every labelled text and the language list use this localization, read by TranslationLoader.</summary>
    public static Localization Build(Scene scene, Localization localization)
    {
        scene.SetService(localization);
        return localization;
    }
}
