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

/// <summary>One model's keys, each formatted on its first use and kept, so a save formats no key again.</summary>
public sealed class SaveKeys(Func<string, string> format)
{
    private (string Word, string Key)[] known = [];

    public string this[string word]
    {
        get
        {
            foreach (var (w, key) in known)
                if (ReferenceEquals(w, word) || w == word) return key;
            var formatted = format(word);
            known = [.. known, (word, formatted)];
            return formatted;
        }
    }
}
