using Engine;
using Engine.Services;
using Engine.UI;
using Quenmoor.Ostravel.Services;

namespace UI;

/// <summary>
/// A button that steps the interface language through its list. It shows the entry of the current language
/// whenever it is switched on, so opening the settings never changes the language; a pick is kept for the next start.
/// </summary>
public class UILanguageList : Component
{
    public Button? _button;

    /// <summary>Shows the current language's name.</summary>
    public Text? _text;

    /// <summary>At least one entry.</summary>
    public LanguageListData[] _languages = [];

    private int _index;

    protected override void OnEnable()
    {
        _button?.OnClick.AddListener(NextLanguage);
        FollowCurrentLanguage();
        SetLanguage();
    }

    protected override void OnDisable() => _button?.OnClick.RemoveListener(NextLanguage);

    /// <summary>Re-applies the current entry.</summary>
    public void SetLanguage()
    {
        var entry = _languages[_index];
        if (_text != null) _text.Value = entry.Text;
        Scene.GetService<Localization>().SetLanguage(entry.Code);
    }

    public void NextLanguage()
    {
        _index = (_index + 1) % _languages.Length;
        SetLanguage();
        LanguageChoice.Keep(_languages[_index].Code);
    }

    private void FollowCurrentLanguage()
    {
        var current = Scene.GetService<Localization>().CurrentLanguage;
        if (SameLanguage(_languages[_index].Code, current)) return;
        var found = Array.FindIndex(_languages, entry => SameLanguage(entry.Code, current));
        if (found >= 0) _index = found;
    }

    private static bool SameLanguage(string a, string b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);
}
