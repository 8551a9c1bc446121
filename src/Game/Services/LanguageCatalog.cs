using Engine.Services;
using UI;

namespace Quenmoor.Ostravel.Services;

/// <summary>The language list as the translation tables author it: each table names its own language.</summary>
public static class LanguageCatalog
{
    /// <summary>The key whose translation is the language's own name.</summary>
    public const string NameKey = "Language.Name";

    /// <summary>Every language with a table, the fallback first, then the others in table order.</summary>
    public static LanguageListData[] Read(Localization localization) =>
        localization.Languages
            .OrderBy(code => string.Equals(code, Localization.FallbackLanguage, StringComparison.OrdinalIgnoreCase) ? 0 : 1)
            .Select(code => new LanguageListData(code, localization.Translate(NameKey, code)))
            .ToArray();
}
