/*
 * Checks the JSON translation tables in the data folder's lang directory, one theory case per
 * file. The first test looks at a file by itself and needs its keys in ordinal order. The second
 * loads all languages through the loader the game code supplies and holds each entry against its
 * English text.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Engine.Services;
using Game.Tests.Harness;
using Quenmoor.Ostravel.Services;
using Quenmoor.Ostravel.Settings;

namespace Game.Tests.Services;

/// <summary>The authored translation tables: sorted, complete against English, and with the same placeholders.</summary>
public partial class TranslationTableTests
{
    private static readonly string Folder = Path.Combine(DataFolder.Path, "lang");

    public static TheoryData<string> Tables => new(Directory.GetFiles(Folder, "*.json").Select(Path.GetFileName)!);

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Distinct and sorted, so "{1} of {0}, {0}" gives {0}, {1}: a language may reorder or repeat a
    /// placeholder but not drop or add one.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(m => m.Value).Distinct().Order();

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_table_is_sorted_by_key(string file)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(Folder, file)));
        // The parsed document keeps the file's order of keys, which a dictionary would not
        // promise.
        var keys = document.RootElement.EnumerateObject().Select(p => p.Name).ToList();
        Assert.Equal(keys.Order(StringComparer.Ordinal), keys);
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_key_exists_in_English_with_the_same_placeholders(string file)
    {
        var languages = GameDataLoader.Read<SceneSettings>(DataFolder.Path, GameDataLoader.SceneFile).languages;
        var localization = TranslationLoader.Load(DataFolder.Path, languages);
        var language = Path.GetFileNameWithoutExtension(file);
        var english = Localization.FallbackLanguage;
        var table = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(Folder, file)))!;

        Assert.All(table, entry =>
        {
            // An English lookup that gives back the key itself counts as a missing English text.
            Assert.NotEqual(entry.Key, localization.Translate(entry.Key, english));
            Assert.Equal(Placeholders(localization.Translate(entry.Key, english)), Placeholders(entry.Value));
        });
        Assert.True(localization.HasLanguage(language));
    }
}
