/*
 * Checks translation lookup, language switching and bound labels on two small tables. LoadSample
 * gives German and English tables that each lack a key of the other, so the order of fallbacks
 * shows. Tests then translate directly, or switch the language and watch the Changed event or a
 * bound text.
 */
using Engine.Services;

namespace Engine.Tests.Services;

public sealed class LocalizationTests
{
    private static Localization LoadSample()
    {
        var localization = new Localization();
        localization.AddTable("de", new Dictionary<string, string> { ["hello"] = "Hallo", ["count"] = "{0} Räder", ["only.de"] = "Nur Deutsch" });
        localization.AddTable("en", new Dictionary<string, string> { ["hello"] = "Hello", ["only.en"] = "English only", ["count"] = "{0} wheels" });
        return localization;
    }

    /// <summary>
    /// Lookup tries the given language, then English, then returns the key itself. The fallback
    /// runs one way: "only.de" asked for in English gives the key, not the German text. Case in the
    /// language code does not matter, and an unknown code such as "fr" goes to English.
    /// </summary>
    [Theory]
    [InlineData("hello", "de", "Hallo")]
    [InlineData("hello", "DE", "Hallo")]
    [InlineData("only.en", "de", "English only")]
    [InlineData("only.de", "en", "only.de")]
    [InlineData("nowhere", "de", "nowhere")]
    [InlineData("hello", "fr", "Hello")]
    public void Translates_with_fallback_to_English_then_the_key(string key, string language, string expected) =>
        Assert.Equal(expected, LoadSample().Translate(key, language));

    [Fact]
    public void A_missing_key_is_logged_once_per_language()
    {
        var localization = LoadSample();
        using var log = new LogCapture();

        for (var i = 0; i < 3; i++) localization.Translate("only.en", "de");
        // "DE" and "de" are one language, so this must not log a second time.
        localization.Translate("only.en", "DE");

        Assert.Equal(1, log.Count(LogLevel.Warning, "'only.en'"));
    }

    [Fact]
    public void Lists_languages_and_the_keys_of_every_table()
    {
        var localization = LoadSample();

        Assert.Equal(new[] { "de", "en" }, localization.Languages);
        Assert.Equal(new[] { "count", "hello", "only.de", "only.en" }, localization.Keys);
    }

    [Fact]
    public void Switching_language_or_the_enabled_flag_changes_texts_and_raises_Changed()
    {
        var localization = LoadSample();
        var changes = 0;
        localization.Changed += () => changes++;

        Assert.True(localization.SetLanguage("DE"));
        Assert.Equal("de", localization.CurrentLanguage);
        Assert.Equal("Hallo", localization.Translate("hello"));

        // Switching the feature off gives English texts but keeps the chosen language for when it
        // is on again.
        localization.Enabled = false;
        Assert.Equal("Hello", localization.Translate("hello"));
        Assert.Equal("de", localization.CurrentLanguage);

        // The language is already "de", so nothing is raised; the two changes are the first switch
        // and the flag.
        localization.SetLanguage("de");
        Assert.Equal(2, changes);
    }

    [Fact]
    public void An_unknown_language_is_refused()
    {
        var localization = LoadSample();
        localization.SetLanguage("de");

        Assert.False(localization.SetLanguage("../secrets"));
        Assert.Equal("de", localization.CurrentLanguage);
    }

    [Fact]
    public void A_bound_label_follows_the_language_until_unbound()
    {
        var localization = LoadSample();
        var shown = "";

        // Binding calls the setter at once with the current text, so the label needs no separate
        // first fill.
        var binding = localization.Bind("hello", text => shown = text);
        Assert.Equal("Hello", shown);
        localization.SetLanguage("de");
        Assert.Equal("Hallo", shown);

        binding.Dispose();
        localization.SetLanguage("en");
        Assert.Equal("Hallo", shown);
    }

    [Fact]
    public void Parameters_are_filled_in_under_the_invariant_culture()
    {
        var localization = LoadSample();

        // The decimal point must stay whatever the machine's culture; a German one would write
        // "1,5".
        Assert.Equal("1.5 wheels", localization.Format("count", 1.5));
    }
}
