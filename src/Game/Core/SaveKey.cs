using System.Globalization;

namespace Quenmoor.Gen2.Model;

/// <summary>Preference keys of the models: "{0}_{1}_{2}" of a prefix, a field word and an id, or "{0}_{1}".</summary>
public static class SaveKey
{
    public static string Of(string prefix, string word, int id) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}", prefix, word, id);

    public static string Of(string word, int id) =>
        string.Format(CultureInfo.InvariantCulture, "{0}_{1}", word, id);
}
