using Engine;
using Engine.Services;
using Engine.UI;
using Quenmoor.Ostravel.Services;

namespace Quenmoor.Ostravel.Debugger;

/// <summary>A drop-down of the languages that switches the translations and keeps the chosen name under "DebugLanguage".</summary>
public sealed class DebugLanguageSwitcher : Component, IInitializable
{
    public const string DebugLanguageKey = "DebugLanguage";
    public const string UnusedWarning = "It is unused part of debug functional. It should not be used";

    public Dropdown? languageDropdown;

    /// <summary>Display name to language code, in the order the drop-down lists them.</summary>
    public List<KeyValuePair<string, string>> languageDictionary = new();

    private readonly List<string> keyList = new();

    protected override void Start()
    {
        keyList.Clear();
        keyList.AddRange(languageDictionary.Select(entry => entry.Key));
        if (languageDropdown == null) return;
        languageDropdown.Options.Clear();
        languageDropdown.Options.AddRange(keyList);
        var current = languageDictionary.FindIndex(entry => string.Equals(entry.Value, Localization.CurrentLanguage, StringComparison.OrdinalIgnoreCase));
        languageDropdown.SetValueWithoutNotify(Math.Max(0, current));
        languageDropdown.OnValueChanged.AddListener(LanguageChanged);
    }

    public void LanguageChanged(int index)
    {
        if (index < 0 || index >= keyList.Count) return;
        var name = keyList[index];
        Localization.SetLanguage(CodeOf(name));
        Utils.Prefs.SetString(DebugLanguageKey, name);
    }

    /// <summary>Switches to the stored choice, when there is one of this list; the game's own start does not call it.</summary>
    public void Initialize()
    {
        if (!Utils.Prefs.HasKey(DebugLanguageKey)) return;
        var name = Utils.Prefs.GetString(DebugLanguageKey);
        if (languageDictionary.Any(entry => entry.Key == name)) Localization.SetLanguage(CodeOf(name));
    }

    /// <summary>Nothing waits for this switcher: the call is only logged, and the callback never runs.</summary>
    public void SubscribeToInitializeFinishEvent(Action? callback) => Log.Warning(UnusedWarning);

    private Localization Localization => Scene.GetService<Localization>();

    private string CodeOf(string name) => languageDictionary.First(entry => entry.Key == name).Value;
}
