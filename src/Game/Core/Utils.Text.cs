using System.Globalization;
using Engine.UI;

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
    public static string MoneyFormat(double value) => new(FormatMoney(value, stackalloc char[MoneyTextCapacity]));

    /// <summary>Shows the money text of the value, then the suffix, on the label; a new string only when the text changes.</summary>
    public static void ShowMoney(Text label, double value, string suffix = "")
    {
        Span<char> buffer = stackalloc char[MoneyTextCapacity + suffix.Length];
        var number = FormatMoney(value, buffer);
        suffix.CopyTo(buffer[number.Length..]);
        var text = buffer[..(number.Length + suffix.Length)];
        if (!text.SequenceEqual(label.Value)) label.Value = new string(text);
    }

    /// <summary>True when the two values show the same money text.</summary>
    public static bool SameMoneyText(double a, double b) =>
        FormatMoney(a, stackalloc char[MoneyTextCapacity]).SequenceEqual(FormatMoney(b, stackalloc char[MoneyTextCapacity]));

    // The longest text: a whole double's 309 digits, its sign and a suffix.
    private const int MoneyTextCapacity = 320;

    private static ReadOnlySpan<char> FormatMoney(double value, Span<char> buffer)
    {
        int written;
        if (!double.IsFinite(value))
        {
            value.TryFormat(buffer, out written, default, CultureInfo.InvariantCulture);
            return buffer[..written];
        }
        if (value < 1000) return WholePart(value, buffer);

        int i = 0;
        while (value >= 1000 && i < postfixes.Length - 1)
        {
            value /= 1000;
            i++;
        }

        ReadOnlySpan<char> number;
        if (value >= 100) number = WholePart(value, buffer);
        else
        {
            value.TryFormat(buffer, out written, value >= 10 ? "0.0" : "0.00", TextCulture);
            number = TrimDecimals(buffer[..written]);
        }
        postfixes[i].CopyTo(buffer[number.Length..]);
        return buffer[..(number.Length + postfixes[i].Length)];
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

    private static ReadOnlySpan<char> WholePart(double value, Span<char> buffer)
    {
        double whole = Math.Truncate(value);
        if (whole == 0)
        {
            buffer[0] = '0';
            return buffer[..1];
        }
        whole.TryFormat(buffer, out int written, "F0", TextCulture);
        return buffer[..written];
    }

    /// <summary>A decimal comma becomes a point; then the trailing zeros and point go.</summary>
    private static ReadOnlySpan<char> TrimDecimals(Span<char> text)
    {
        text.Replace(',', '.');
        return ((ReadOnlySpan<char>)text).TrimEnd('0').TrimEnd('.');
    }
}
