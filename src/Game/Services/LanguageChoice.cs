using Engine.Services;
using Quenmoor.Gen2;

namespace Quenmoor.Ostravel.Services;

/// <summary>
/// The language the game starts in: the one the player last picked (kept with the saves), else the
/// system's (LC_ALL, LC_MESSAGES, LANG, as the C library reads them) where the tables have it, else the fallback.
/// </summary>
public static class LanguageChoice
{
    public const string Key = "language";

    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string StartLanguage(Localization localization, Func<string, string?> environment)
    {
        var kept = Utils.Prefs.GetString(Key, "");
        if (kept.Length > 0 && localization.HasLanguage(kept)) return kept;
        var system = SystemLanguage(environment);
        return system != null && localization.HasLanguage(system) ? system : Localization.FallbackLanguage;
    }

    /// <summary>Remembers the player's pick for the next start; it is written with the next save.</summary>
    public static void Keep(string language) => Utils.Prefs.SetString(Key, language);

    /// <summary>The language part of the first locale set ("de" of "de_DE.UTF-8"); null for none or the plain C locale.</summary>
    public static string? SystemLanguage(Func<string, string?> environment)
    {
        var locale = LocaleVariables.Select(environment).FirstOrDefault(value => !string.IsNullOrWhiteSpace(value));
        if (locale == null) return null;
        var language = locale.Split('_', '.', '@', '-')[0].Trim();
        return language.Length == 0 || language is "C" or "POSIX" ? null : language;
    }
}
