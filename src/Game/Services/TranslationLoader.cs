/*
 * Loads the translation tables into one Localization before handing it back. Load first checks the
 * language list and the folder, then reads, decodes and parses each listed language's file in list
 * order, and last compares the folder with the list. The first fault throws, so a caller never
 * receives a partly filled result.
 */
using System.Text;
using Engine.Services;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Ostravel.Services;

/// <summary>
/// Reads the translation tables of the data folder's "lang" folder: one strict UTF-8 JSON object of
/// texts per language that scene.json lists, and no other. A fault names the file and the place in it.
/// </summary>
public static class TranslationLoader
{
    public const string Folder = "lang";
    /// <summary>
    /// Makes malformed bytes throw, where the default decoder would put U+FFFD into the texts; the
    /// catch in Load depends on it.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static Localization Load(string dataFolder, IReadOnlyList<string> languages)
    {
        if (languages.Count == 0 || !string.Equals(languages[0], Localization.FallbackLanguage, StringComparison.OrdinalIgnoreCase))
            throw new GameDataException(GameDataLoader.SceneFile, "$.languages", $"must list the fallback language '{Localization.FallbackLanguage}' first");
        var folder = Path.Combine(dataFolder, Folder);
        if (!Directory.Exists(folder)) throw new GameDataException(Folder, "$", "the translation folder is missing");

        var localization = new Localization();
        foreach (var language in languages)
        {
            var file = $"{Folder}/{language}.json";
            string text;
            try { text = StrictUtf8.GetString(GameDataLoader.ReadBytes(dataFolder, file)); }
            catch (DecoderFallbackException e) { throw new GameDataException(file, "$", $"the file is not valid UTF-8 (byte {e.Index})"); }
            var table = GameDataLoader.Parse<Dictionary<string, string>>(text, file);
            // Nullable annotations are not checked at run time, so a JSON null can still arrive as
            // a value here.
            foreach (var (key, value) in table)
                if (value == null) throw new GameDataException(file, $"$.{key}", "the translation is null");
            localization.AddTable(language, table);
        }
        // The name match is case-sensitive: listing "EN" does not cover en.json.
        foreach (var path in Directory.GetFiles(folder, "*.json"))
            if (!languages.Contains(Path.GetFileNameWithoutExtension(path)))
                throw new GameDataException($"{Folder}/{Path.GetFileName(path)}", "$", "the language is not listed in scene.json's languages");
        return localization;
    }
}
