/*
 * Checks how the starting language is chosen, first as a plain lookup over locale variables and
 * then through the settings window of the real scene. The scene tests start the game under a given
 * locale, open the settings by clicking, and read the title and the language button. The restart
 * test builds a second scene on the same store, so the player's choice can pass from one run to
 * the next.
 */
using Engine;
using Engine.Input;
using Engine.Services;
using Engine.UI;
using Game.Tests.Harness;
using Quenmoor.Gen2;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Services;
using Quenmoor.Startup;
using Quenmoor.UI;

namespace Game.Tests.Services;

/// <summary>The language the real scene starts in: the system's, or the one the player picked in an earlier run.</summary>
public class LanguageChoiceTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// LC_ALL wins over LC_MESSAGES, which wins over LANG: de_AT in LC_MESSAGES gives de although
    /// LANG is en_US. Only the language part is kept, so sr_RS@latin gives sr, while C and POSIX
    /// name no language and give null.
    /// </summary>
    [Theory]
    [InlineData(null, null, "de_DE.UTF-8", "de")]
    [InlineData(null, "de_AT.UTF-8", "en_US.UTF-8", "de")]
    [InlineData("en_GB.UTF-8", "de_DE.UTF-8", "de_DE.UTF-8", "en")]
    [InlineData(null, null, "sr_RS@latin", "sr")]
    [InlineData(null, null, "C.UTF-8", null)]
    [InlineData(null, "", "POSIX", null)]
    [InlineData(null, null, null, null)]
    public void The_system_language_is_the_first_locale_set_in_the_C_library_order(string? all, string? messages, string? lang, string? expected)
    {
        // The variables are handed over as a lookup function, so the process environment plays no
        // part here.
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        Assert.Equal(expected, LanguageChoice.SystemLanguage(name => environment.GetValueOrDefault(name)));
    }

    /// <summary>
    /// There is no French table to use, so a French system gets English.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "Einstellungen", "Deutsch")]
    [InlineData("fr_FR.UTF-8", "Settings", "English")]
    public void The_game_starts_in_the_system_language_where_the_tables_have_it_and_opening_the_settings_keeps_it(
        string lang, string settingsTitle, string listedLanguage)
    {
        using (SystemLocale.Use(lang)) game.StartGame();
        game.RunFrames(2);

        OpenSettings(game.Host);

        Assert.Equal(settingsTitle, SettingsText(game.Host, WindowBuilder.TitleName));
        Assert.Equal(listedLanguage, SettingsText(game.Host, SettingsWindowBuilder.LanguageName + " Button"));
        Assert.Equal(listedLanguage == "Deutsch" ? "de" : "en", game.Host.Scene.GetService<Localization>().CurrentLanguage.ToLowerInvariant());
    }

    [Fact]
    public void The_language_the_player_picks_is_the_language_of_the_next_start()
    {
        game.StartGame();
        game.RunFrames(2);
        OpenSettings(game.Host);
        Click(game.Host, SettingsWindowBuilder.LanguageName + " Button");
        Assert.Equal("Einstellungen", SettingsText(game.Host, WindowBuilder.TitleName));
        game.Host.Quit();
        // The first scene is taken down and the static GameModel reset before the second is built,
        // so that the store carries the choice and not objects left in memory.
        foreach (var root in game.Host.Scene.Roots.ToList()) root.Destroy();

        GameModel.Reset();
        var next = new HeadlessHost(new Scene(new Time(game.Clock)), game.Clock);
        var publisher = new ScriptedPublisher();
        // The system now asks for English, so German on screen can only come from the saved
        // choice.
        using (SystemLocale.Use("en_US.UTF-8")) GameSceneBuilder.Build(next.Scene, DataFolder.Path, game.Store, publisher);
        publisher.FinishInit();
        next.RunFrames(2);
        OpenSettings(next);

        Assert.Equal("Einstellungen", SettingsText(next, WindowBuilder.TitleName));
        Assert.Equal("Deutsch", SettingsText(next, SettingsWindowBuilder.LanguageName + " Button"));
        // The driver does not hold this second host, so its objects are destroyed here.
        foreach (var root in next.Scene.Roots.ToList()) root.Destroy();
    }

    private static void OpenSettings(HeadlessHost host)
    {
        Click(host, SettingsWindowBuilder.OpenButtonName);
        host.RunSeconds(1);
    }

    private static void Click(HeadlessHost host, string objectName)
    {
        // The click goes through the scripted input at the object's centre on screen, as a
        // player's would. The object must therefore exist and have a screen rectangle.
        var rect = RectTransform.Of(host.Scene.Find(objectName)!).ScreenRect!.Value;
        ((ScriptedInput)host.Scene.Events.Input).Click(rect.Center);
        host.RunFrames(3);
    }

    private static string SettingsText(HeadlessHost host, string objectName) =>
        host.Scene.Find(SettingsWindowBuilder.WindowName)!.Find(objectName)!.GetComponentInChildren<Text>()!.Value;
}
