/*
 * Checks the tester tools' font debugger and language switcher inside a running game. The font
 * debugger picks character codes out of log messages that carry a fixed marker, so one test logs
 * such warnings itself, while another lets a MissingGlyphs text layer examine the shown
 * translations. The switcher tests act through the drop-down, the stored choice or a direct call,
 * and read the outcome from the Localization service, the store or the log. Each test that uses
 * the tools calls StartTools first.
 */
using Game.Tests.Harness;
using Engine;
using Engine.Rendering;
using Engine.Services;
using Engine.UI;
using Quenmoor.Ostravel.Debugger;
using Quenmoor.Ostravel.Services;

namespace Game.Tests.Tools;

public class TranslationDebuggerTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly ToolsPlay testerTools;

    /// <summary>
    /// Field initializers run before this body, so the driver already exists when it is handed to
    /// ToolsPlay.
    /// </summary>
    public TranslationDebuggerTests() => testerTools = new ToolsPlay(game);

    public void Dispose() => game.Dispose();

    private const string Marker = FontDebugger.FontDebugString;

    /// <summary>
    /// The collector finds codes by this exact text, so a change of wording or length has to show
    /// up here.
    /// </summary>
    [Fact]
    public void The_marker_is_the_fixed_text_of_35_characters()
    {
        Assert.Equal("The character with Unicode value \\u", Marker);
        Assert.Equal(35, Marker.Length);
    }

    /// <summary>
    /// Each row pairs the logged messages with the expected list, in which a comma precedes each
    /// code. Logging 0410, 0451 and 0410 gives ",0410,0451", since a repeat is dropped. Two digits,
    /// non-hex letters or nothing after the marker add no code, which leaves a lone ",".
    /// </summary>
    public static TheoryData<string[], string> Messages => new()
    {
        { [Marker + "0410 was not found"], ",0410" },
        { ["[font] " + Marker + "0451 was not found"], ",0451" },
        { [Marker + "0410", Marker + "0451", Marker + "0410"], ",0410,0451" },
        { [Marker + "04"], "," },
        { [Marker + "zz12 was not found"], "," },
        { ["nothing to see", Marker], "," },
    };

    [Theory]
    [MemberData(nameof(Messages))]
    public void The_font_debugger_collects_four_hex_digits_after_the_marker_once_each(string[] messages, string codes)
    {
        testerTools.StartTools();

        foreach (var message in messages) Log.Warning(message);

        Assert.Equal(codes, testerTools.Tools.Fonts.GetCodes());
    }

    [Fact]
    public void The_test_run_shows_every_translation_and_the_text_layer_reports_what_the_font_lacks()
    {
        testerTools.StartTools();
        var localization = game.Host.Scene.GetService<Localization>();
        testerTools.Tools.Fonts.languagesToTest = ["DE"];
        var sample = testerTools.Tools.Fonts.translator!;
        // Stands for a renderer whose font has only the printable ASCII characters.
        var textLayer = new MissingGlyphs(c => c is >= 0x20 and <= 0x7E);
        var shown = new HashSet<string>();
        game.Click(testerTools.Tools.DebugButton);

        game.Click(game.Host.Scene.Find("Font Test")!);
        // The sample is read before the frame advances, because the next frame may replace it with
        // another translation.
        while (testerTools.Tools.Fonts.IsRunning)
        {
            shown.Add(sample.Value);
            textLayer.Check(sample.Value);
            game.RunFrame();
        }

        // Superset takes the required set first: every German text must have been shown, while
        // other texts seen on the way do no harm.
        Assert.Superset(localization.Keys.Select(key => localization.Translate(key, "DE")).ToHashSet(), shown);
        // 00FC is the letter ü, which lies outside the 0x20 to 0x7E range that the text layer
        // accepts.
        Assert.Contains("00FC", testerTools.Tools.Fonts.CharacterCodes);
        game.Click(game.Host.Scene.Find("Copy Codes")!);
        Assert.Equal(testerTools.Tools.Fonts.GetCodes(), game.Host.Scene.Application.Clipboard);
        Assert.Contains(",00FC", game.Host.Scene.Application.Clipboard);
    }

    [Fact]
    public void With_no_language_to_test_the_run_ends_at_once()
    {
        testerTools.StartTools();
        testerTools.Tools.Fonts.languagesToTest = [];

        // An empty list must not leave the run waiting for a first text; one frame is enough for
        // it to end.
        testerTools.Tools.Fonts.RunTest();
        game.RunFrame();

        Assert.False(testerTools.Tools.Fonts.IsRunning);
    }

    [Fact]
    public void Choosing_a_language_in_the_drop_down_switches_the_texts_and_keeps_the_choice()
    {
        testerTools.StartTools();
        game.Click(testerTools.Tools.DebugButton);
        var dropdown = testerTools.Tools.Languages.languageDropdown!;
        Assert.Equal("English", dropdown.CaptionText);

        game.Click(dropdown);
        var list = dropdown.ListObject!.Transform;
        game.Click(Enumerable.Range(0, list.ChildCount).Select(list.GetChild).First(row => row.GameObject.Name.EndsWith("Deutsch")).GameObject);

        Assert.Equal("DE", game.Host.Scene.GetService<Localization>().CurrentLanguage, ignoreCase: true);
        // The store keeps the displayed name, "Deutsch", and not the code "DE" that Localization
        // reports.
        Assert.Equal("Deutsch", game.Store.GetString(DebugLanguageSwitcher.DebugLanguageKey));
    }

    /// <summary>
    /// "Klingon" is not in the list, so the language stays English although the store holds a
    /// value.
    /// </summary>
    [Theory]
    [InlineData("Deutsch", "DE")]
    [InlineData("Klingon", "EN")]
    public void Initialize_applies_a_kept_choice_of_the_list_and_ignores_any_other(string kept, string language)
    {
        testerTools.StartTools();
        game.Store.SetString(DebugLanguageSwitcher.DebugLanguageKey, kept);

        testerTools.Tools.Languages.Initialize();

        Assert.Equal(language, game.Host.Scene.GetService<Localization>().CurrentLanguage, ignoreCase: true);
    }

    [Fact]
    public void Waiting_for_the_switcher_only_logs_that_it_is_unused_and_never_calls_back()
    {
        testerTools.StartTools();
        IInitializable switcher = testerTools.Tools.Languages;
        var logged = new List<(LogLevel, string)>();
        void Collect(LogLevel level, string message) => logged.Add((level, message));
        var called = false;

        Log.MessageLogged += Collect;
        try
        {
            switcher.SubscribeToInitializeFinishEvent(() => called = true);
            game.RunFrames(3);
        }
        finally
        {
            // The handler comes off even when the body throws, so that later log messages do not
            // reach this test's list.
            Log.MessageLogged -= Collect;
        }

        Assert.False(called);
        Assert.Equal([(LogLevel.Warning, "It is unused part of debug functional. It should not be used")], logged);
    }
}
