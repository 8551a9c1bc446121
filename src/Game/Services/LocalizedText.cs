using Engine;
using Engine.Services;
using Engine.UI;

namespace Quenmoor.Ostravel.Services;

/// <summary>
/// A text label that shows its key's translation: translated when it starts, again when switched on
/// if so set, and whenever the language or the enabled flag of the localization changes.
/// </summary>
public class LocalizedText : Component
{
    /// <summary>The translation key.</summary>
    public string key = "";

    /// <summary>The label written to; the text label of the same object when not set.</summary>
    public Text? label;

    public bool translateOnEnable;

    private Localization? subscribed;
    private bool started;

    protected Localization Localization => Scene.GetService<Localization>();

    protected Text Label => label ??= GameObject.GetComponent<Text>()
        ?? throw new InvalidOperationException($"'{GameObject.Name}' has no text label to translate into");

    /// <summary>Translates into the given language, or the localization's display language when none is given.</summary>
    /// <summary>A label whose key is not set yet shows nothing and asks for no translation.</summary>
    public virtual void Translate(string? language = null)
    {
        if (key.Length == 0) return;
        Label.Value = Localization.Translate(key, language ?? Localization.DisplayLanguage);
    }

    protected override void Start()
    {
        started = true;
        Translate();
    }

    protected override void OnEnable()
    {
        subscribed = Localization;
        subscribed.Changed += OnLanguageChanged;
        if (translateOnEnable && started) Translate();
    }

    protected override void OnDisable()
    {
        if (subscribed != null) subscribed.Changed -= OnLanguageChanged;
        subscribed = null;
    }

    private void OnLanguageChanged() => Translate();
}
