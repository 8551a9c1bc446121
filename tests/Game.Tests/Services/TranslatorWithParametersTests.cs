/*
 * Tests how a label's translator combines a looked-up text with parameters and writes the result
 * to the text component beside it. Each test builds a scene with localization, adds a label
 * through AddLabel, then changes the language or the parameters and reads the label's value. The
 * text starts as "authored", so a label that nothing has written to can be told from a translated
 * one.
 */
using Game.Tests.Harness;
using Engine;
using Engine.UI;
using Quenmoor.Ostravel.Services;

namespace Game.Tests.Services;

public class TranslatorWithParametersTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly LocalizedScene localized;

    public TranslatorWithParametersTests() => localized = new LocalizedScene(game);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Puts the text on the object before the translator, so the label is already there when the
    /// translator is added. The key doubles as the object's name.
    /// </summary>
    private (TranslatorWithParameters Translator, Text Label) AddLabel(string key)
    {
        var labelObject = localized.Root.CreateChild(key);
        var label = labelObject.AddComponent(new Text { Value = "authored" });
        return (labelObject.AddComponent(new TranslatorWithParameters { key = key }), label);
    }

    [Theory]
    [InlineData("en", "Station.Name", new[] { "12" }, "Station 12")]
    [InlineData("de", "Station.Name", new[] { "12" }, "Kraftwerk 12")]
    [InlineData("de", "Worker.GoldPerMinute", new[] { "2", "5" }, "2-5 Gold pro Minute")]
    [InlineData("en", "Worker.GoldPerMinute", new[] { "2", "5" }, "2-5 gold per minute")]
    public void Parameters_fill_the_translation_of_the_current_language(string language, string key, string[] parameters, string expected)
    {
        localized.Localization.SetLanguage(language);
        // The label is added after the language is set, so its first translation is already in
        // that language.
        var (translator, label) = AddLabel(key);

        translator.SetParams(parameters);

        Assert.Equal(expected, label.Value);
    }

    [Fact]
    public void SetParam_on_a_label_never_translated_translates_it_first()
    {
        localized.Localization.SetLanguage("de");
        var (translator, label) = AddLabel("Institute.Level");
        // No frame has run yet, so the label has no stored translation and SetParam has to fetch
        // one itself.
        Assert.Null(translator.originalTranslation);

        translator.SetParam("3");

        Assert.Equal("Stufe {0}", translator.originalTranslation);
        Assert.Equal("Stufe 3", label.Value);
    }

    [Fact]
    public void Without_parameters_a_translation_leaves_the_label_alone_and_later_parameters_fill_it()
    {
        var (translator, label) = AddLabel("Booster.Name");
        game.RunFrame();
        // The frame stores the pattern with its open placeholder but does not write it to the
        // label; otherwise players would see "Income x{0}".
        Assert.Equal(("Income x{0}", "authored"), (translator.originalTranslation, label.Value));

        translator.SetParam("5");
        Assert.Equal("Income x5", label.Value);
    }

    [Fact]
    public void A_key_missing_in_German_falls_back_to_English_with_its_parameters()
    {
        // Replaces the German table with a copy that lacks one key. The copy is complete before
        // AddTable receives it, so the lookups still read the old table.
        localized.Localization.AddTable("de", localized.Localization.Keys.Where(k => k != "City.Locked.Warning")
            .ToDictionary(k => k, k => localized.Localization.Translate(k, "de")));
        localized.Localization.SetLanguage("de");
        var (translator, label) = AddLabel("City.Locked.Warning");

        translator.SetParam("4");

        Assert.Equal("Build station 4 to open this city", label.Value);
    }

    [Fact]
    public void With_localization_off_labels_show_English_and_a_language_switch_refreshes_them()
    {
        var (translator, label) = AddLabel("Station.Name");
        translator.SetParam("2");
        game.RunFrame();

        localized.Localization.SetLanguage("de");
        // The earlier parameter "2" survives the switch; no second SetParam is needed.
        Assert.Equal("Kraftwerk 2", label.Value);

        localized.Localization.Enabled = false;
        Assert.Equal("Station 2", label.Value);
        // Even an explicit request for German gives English while localization is off.
        translator.Translate("de");
        Assert.Equal("Station 2", label.Value);
    }

    [Fact]
    public void A_translation_wanting_more_parameters_than_given_is_logged_and_shown_unfilled()
    {
        Text? label = null;
        // ExpectErrors runs the action and returns the messages logged in it, so the label has to
        // be carried out through the outer variable.
        var logged = game.ExpectErrors(() =>
        {
            var (translator, added) = AddLabel("Worker.GoldPerMinute");
            translator.SetParam("2");
            label = added;
        });

        // One parameter for two placeholders: the pattern is shown whole, not half filled as
        // "2-{1}".
        Assert.Equal("{0}-{1} gold per minute", label!.Value);
        Assert.Contains(logged, m => m.Contains("'Worker.GoldPerMinute'"));
    }

    [Fact]
    public void A_label_whose_key_is_set_later_asks_for_nothing_until_then_and_translates_once_set()
    {
        var warnings = new List<string>();
        void Collect(Engine.LogLevel level, string message)
        {
            if (level >= Engine.LogLevel.Warning) warnings.Add(message);
        }
        // The log event is static and outlives this test, so the finally block must detach the
        // collector even when an assertion fails.
        Engine.Log.MessageLogged += Collect;
        try
        {
            var (translator, label) = AddLabel("");
            game.RunFrames(2);
            Assert.Empty(warnings);
            Assert.Equal("authored", label.Value);

            translator.key = "Station.Name";
            translator.SetParam("3");
            Assert.Equal("Station 3", label.Value);
        }
        finally
        {
            Engine.Log.MessageLogged -= Collect;
        }
    }
}
