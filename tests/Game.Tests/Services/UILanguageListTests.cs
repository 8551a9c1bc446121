using Engine.UI;
using Quenmoor.Ostravel.Services;
using UI;

namespace Game.Tests.Services;

public class UILanguageListTests : LocalizedSceneTest
{
    [Fact]
    public void The_authored_list_starts_with_English_and_names_each_language_in_itself()
    {
        Assert.Equal(new LanguageListData[] { new("en", "English"), new("de", "Deutsch") }, LanguageCatalog.Read(Localization));
    }

    [Fact]
    public void Three_entries_cycle_in_order_and_switching_on_again_shows_the_current_language_without_changing_it()
    {
        var button = ScreenButton("Languages");
        var listObject = button.GameObject;
        var name = listObject.CreateChild("Name").AddComponent<Text>();
        listObject.AddComponent(new UILanguageList
        {
            _button = button, _text = name,
            _languages = [new("en", "English"), new("de", "Deutsch"), new("EN", "English (again)")],
        });
        var seen = new List<(string, string)> { (Localization.CurrentLanguage.ToLowerInvariant(), name.Value) };
        for (var i = 0; i < 3; i++)
        {
            Click(button);
            seen.Add((Localization.CurrentLanguage.ToLowerInvariant(), name.Value));
        }
        Assert.Equal(new[] { ("en", "English"), ("de", "Deutsch"), ("en", "English (again)"), ("en", "English") }, seen);

        Click(button);
        var where = RectTransform.Of(listObject).ScreenRect!.Value.Center;
        listObject.SetActive(false);
        Localization.SetLanguage("en");
        // A tap where the hidden list was reaches nothing.
        Input.Click(where);
        RunFrames(2);
        listObject.SetActive(true);
        Assert.Equal(("en", "English"), (Localization.CurrentLanguage.ToLowerInvariant(), name.Value));
        Assert.Equal(1, button.OnClick.ListenerCount);
        Assert.Equal("de", Store.GetString(LanguageChoice.Key));
    }
}
