using System.Globalization;

namespace Quenmoor;

public static partial class Utils
{
    /// <summary>Texts shown to the player follow the device's culture.</summary>
    private static CultureInfo TextCulture => CultureInfo.CurrentCulture;

    /// <summary>Index i stands for a factor of 1000 to the power i.</summary>
    private static readonly string[] postfixes =
    {
        "", "K", "M", "B", "T",
        "aa", "bb", "cc", "dd", "ee", "ff", "gg", "hh", "ii", "jj", "kk", "ll", "mm",
        "nn", "oo", "pp", "qq", "rr", "ss", "tt", "uu", "vv", "ww", "xx", "yy", "zz",
    };

    /// <summary>
    /// Short money text: up to three significant figures with a magnitude suffix (1.5K, 12.3M, 999B).
    /// Values below 1000, negative ones included, show their whole part without a suffix. Past the
    /// last suffix the number is no longer divided; a non-finite value shows its own name.
    /// </summary>
    public static string MoneyFormat(double value)
    {
        if (!double.IsFinite(value)) return value.ToString(CultureInfo.InvariantCulture);
        if (value < 1000) return WholePart(value);

        int i = 0;
        while (value >= 1000 && i < postfixes.Length - 1)
        {
            value /= 1000;
            i++;
        }

        string text = value >= 100 ? WholePart(value)
            : TrimDecimals(value.ToString(value >= 10 ? "0.0" : "0.00", TextCulture));
        return text + postfixes[i];
    }

    /// <summary>The money text from 1000 on; below it, one fixed decimal with the culture's separator (12,3 in German).</summary>
    public static string AccurancyFormat(double value) =>
        value >= 1000 ? MoneyFormat(value) : value.ToString("F1", TextCulture);

    public static string ToLongString(Period period) =>
        LongText(period.Days, period.Hours, period.Minutes, period.Seconds);

    public static string ToLongString(TimeSpan span) =>
        LongText(span.Days, span.Hours, span.Minutes, span.Seconds);

    /// <summary>2.03:04:05, 1:02:03, 5:07 or 42, by the largest part present.</summary>
    private static string LongText(int d, int h, int m, int s)
    {
        if (d >= 1) return string.Format(TextCulture, "{0}.{1:00}:{2:00}:{3:00}", d, h, m, s);
        if (h >= 1) return string.Format(TextCulture, "{0}:{1:00}:{2:00}", h, m, s);
        if (m >= 1) return string.Format(TextCulture, "{0}:{1:00}", m, s);
        return s.ToString(TextCulture);
    }

    private static string WholePart(double value)
    {
        double whole = Math.Truncate(value);
        return whole == 0 ? "0" : whole.ToString("F0", TextCulture);
    }

    /// <summary>A decimal comma becomes a point; then the trailing zeros and point go.</summary>
    private static string TrimDecimals(string text) => text.Replace(',', '.').TrimEnd('0').TrimEnd('.');
}
