using System.Globalization;
using Engine;
using Engine.Services;

namespace Quenmoor.Ostravel.Services;

/// <summary>
/// A localized label whose translation is a format string ("{0}", "{1}", ...) filled with parameters;
/// used for every text with numbers in it.
/// </summary>
public class TranslatorWithParameters : LocalizedText
{
    /// <summary>The translated format string; null until first translated.</summary>
    public string? originalTranslation;

    /// <summary>Null until set.</summary>
    public string[]? parameters;

    /// <summary>The format string in the given language (the fallback while localization is off); fills the label when parameters are set.</summary>
    public override void Translate(string? language = null)
    {
        if (key.Length == 0) return;
        var localization = Localization;
        var asked = localization.Enabled ? language ?? localization.CurrentLanguage : Localization.FallbackLanguage;
        originalTranslation = localization.Translate(key, asked);
        if (parameters != null) Label.Value = Filled(asked);
    }

    public void SetParams(string[] values)
    {
        parameters = values;
        if (originalTranslation == null) Translate();
        Label.Value = Filled(Localization.DisplayLanguage);
    }

    public void SetParam(string value) => SetParams([value]);

    /// <summary>A translation with a placeholder beyond the parameters is logged and shown unfilled, so a table fault never stops a frame.</summary>
    private string Filled(string language)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, originalTranslation!, parameters!);
        }
        catch (FormatException)
        {
            Log.Error($"translation of '{key}' in '{language}' does not fit {parameters!.Length} parameter(s): '{originalTranslation}'");
            return originalTranslation!;
        }
    }
}
