/*
 * Writes a broken table into a copy of the data and loads it after the intact English and German
 * ones.
 */
using Game.Tests.Harness;
using Quenmoor.Ostravel.Services;
using Quenmoor.Ostravel.Settings;

namespace Game.Tests.Services;

/// <summary>A broken translation table stops loading with its file and the place in it.</summary>
public sealed class TranslationLoaderTests : IDisposable
{
    private readonly DataCopy data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// Cut-off JSON is reported by line, a number by its key's path, and a null value by the word
    /// null; the message starts with the file in each case.
    /// </summary>
    [Theory]
    [InlineData("{ \"hello\": ", "line 1")]
    [InlineData("{ \"hello\": 3 }", "$.hello")]
    [InlineData("{ \"hello\": null }", "null")]
    public void A_broken_table_stops_loading_with_the_file_and_place(string text, string expected)
    {
        File.WriteAllText(Path.Combine(data.Path, TranslationLoader.Folder, "broken.json"), text);

        var error = Assert.Throws<GameDataException>(() => TranslationLoader.Load(data.Path, ["en", "de", "broken"]));

        Assert.StartsWith($"{TranslationLoader.Folder}/broken.json:", error.Message);
        Assert.Contains(expected, error.Message);
    }
}
