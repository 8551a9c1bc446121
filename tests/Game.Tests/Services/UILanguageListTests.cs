/*
 * Tests the language list: what the catalog reads from the authored data, and how a button steps
 * through the entries. The second test builds a list by hand with three entries, clicks through
 * them, then hides the list, changes the language behind its back and shows it again.
 */
using Game.Tests.Harness;
using Engine.UI;
using Quenmoor.Ostravel.Services;
using UI;

namespace Game.Tests.Services;

public class UILanguageListTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly LocalizedScene localized;

    public UILanguageListTests() => localized = new LocalizedScene(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_authored_list_starts_with_English_and_names_each_language_in_itself()
    {
        Assert.Equal(new LanguageListData[] { new("en", "English"), new("de", "Deutsch") }, LanguageCatalog.Read(localized.Localization));
    }

    [Fact]
    public void Three_entries_cycle_in_order_and_switching_on_again_shows_the_current_language_without_changing_it()
    {
        var button = game.ScreenButton("Languages");
        var listObject = button.GameObject;
        var name = listObject.CreateChild("Name").AddComponent<Text>();
        listObject.AddComponent(new UILanguageList
        {
            _button = button, _text = name,
            _languages = [new("en", "English"), new("de", "Deutsch"), new("EN", "English (again)")],
        });
        // The state before any click comes first, so three clicks give four pairs. Codes are
        // lowercased because the third entry spells its code "EN".
        var seen = new List<(string, string)> { (localized.Localization.CurrentLanguage.ToLowerInvariant(), name.Value) };
        for (var i = 0; i < 3; i++)
        {
            game.Click(button);
            seen.Add((localized.Localization.CurrentLanguage.ToLowerInvariant(), name.Value));
        }
        Assert.Equal(new[] { ("en", "English"), ("de", "Deutsch"), ("en", "English (again)"), ("en", "English") }, seen);

        game.Click(button);
        // The position must be taken while the list is still active, for the tap that follows.
        var where = RectTransform.Of(listObject).ScreenRect!.Value.Center;
        listObject.SetActive(false);
        // The list last showed German, so it has to reread the language when switched on.
        localized.Localization.SetLanguage("en");
        // A tap where the hidden list was reaches nothing.
        game.Input.Click(where);
        game.RunFrames(2);
        listObject.SetActive(true);
        Assert.Equal(("en", "English"), (localized.Localization.CurrentLanguage.ToLowerInvariant(), name.Value));
        // A second listener from switching on again would move two entries per click.
        Assert.Equal(1, button.OnClick.ListenerCount);
        // The fourth click stored "de"; neither the direct language change nor showing the list
        // overwrites the stored choice.
        Assert.Equal("de", game.Store.GetString(LanguageChoice.Key));
    }
}
