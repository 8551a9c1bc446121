using System.Globalization;

namespace Engine.Services;

/// <summary>
/// Translation tables, one per language, each key to text. A key missing in a language falls back to
/// the fallback language, then to the key itself; each miss is logged once. While disabled, everything
/// shows in the fallback language. Language codes compare without regard to case.
/// </summary>
public sealed class Localization
{
    public const string FallbackLanguage = "EN";

    private readonly Dictionary<string, IReadOnlyDictionary<string, string>> tables = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> languages = new();
    private readonly HashSet<(string Language, string Key)> reportedMisses = new();
    private string currentLanguage = FallbackLanguage;
    private bool enabled = true;

    /// <summary>Raised when the language or the enabled flag changes, so shown texts can refresh.</summary>
    public event Action? Changed;

    /// <summary>Languages with a table, in the order they were added.</summary>
    public IReadOnlyList<string> Languages => languages;

    /// <summary>Every key of every table, sorted.</summary>
    public IReadOnlyList<string> Keys =>
        tables.Values.SelectMany(t => t.Keys).Distinct(StringComparer.Ordinal).Order(StringComparer.Ordinal).ToArray();

    public string CurrentLanguage => currentLanguage;

    /// <summary>The language texts are shown in: the current one, or the fallback while disabled.</summary>
    public string DisplayLanguage => enabled ? currentLanguage : FallbackLanguage;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Changed?.Invoke();
        }
    }

    public void AddTable(string language, IReadOnlyDictionary<string, string> texts)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(language);
        if (!tables.ContainsKey(language)) languages.Add(language);
        tables[language] = new Dictionary<string, string>(texts, StringComparer.Ordinal);
    }

    public bool HasLanguage(string language) => tables.ContainsKey(language);

    /// <summary>Whether any table has the key.</summary>
    public bool HasKey(string key)
    {
        foreach (var table in tables.Values)
            if (table.ContainsKey(key)) return true;
        return false;
    }

    /// <summary>Switches the current language; an unknown language is refused (logged, false).</summary>
    public bool SetLanguage(string language)
    {
        if (!HasLanguage(language))
        {
            Log.Error($"no translations for language '{language}'");
            return false;
        }
        if (string.Equals(currentLanguage, language, StringComparison.OrdinalIgnoreCase)) return true;
        currentLanguage = languages.First(l => string.Equals(l, language, StringComparison.OrdinalIgnoreCase));
        Changed?.Invoke();
        return true;
    }

    /// <summary>The key's text in the display language.</summary>
    public string Translate(string key) => Translate(key, DisplayLanguage);

    public string Translate(string key, string language)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (tables.TryGetValue(language, out var table) && table.TryGetValue(key, out var text)) return text;
        ReportMiss(language, key);
        if (tables.TryGetValue(FallbackLanguage, out var fallback) && fallback.TryGetValue(key, out var fallbackText)) return fallbackText;
        if (!string.Equals(language, FallbackLanguage, StringComparison.OrdinalIgnoreCase)) ReportMiss(FallbackLanguage, key);
        return key;
    }

    /// <summary>The key's text with {0}, {1}, ... filled in under the invariant culture.</summary>
    public string Format(string key, params object?[] arguments)
    {
        var pattern = Translate(key);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, pattern, arguments);
        }
        catch (FormatException)
        {
            Log.Error($"translation of '{key}' in '{DisplayLanguage}' is not a valid format: '{pattern}'");
            return pattern;
        }
    }

    /// <summary>Shows the key's text through apply now and after every change, until the result is disposed.
    /// A self-translating label binds its key here.</summary>
    public IDisposable Bind(string key, Action<string> apply)
    {
        ArgumentNullException.ThrowIfNull(apply);
        void Refresh() => apply(Translate(key));
        Refresh();
        Changed += Refresh;
        return new Unbinder(() => Changed -= Refresh);
    }

    private void ReportMiss(string language, string key)
    {
        if (reportedMisses.Add((language.ToUpperInvariant(), key)))
            Log.Warning($"missing translation of '{key}' in '{language}'");
    }

    private sealed class Unbinder(Action undo) : IDisposable
    {
        private Action? undo = undo;

        public void Dispose()
        {
            undo?.Invoke();
            undo = null;
        }
    }
}
