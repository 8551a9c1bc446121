using Engine;
using Engine.Services;
using Engine.UI;

namespace UI;

/// <summary>A button that steps the interface language through its list; the choice is not saved.</summary>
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
    }
}
