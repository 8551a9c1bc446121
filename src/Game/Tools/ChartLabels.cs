using System.Globalization;
using Engine.Services;

namespace Quenmoor.Gen2.Bot;

/// <summary>
/// The label texts of the bot's charts: the income axis by money text, and the rewriting of a tapped
/// point's "minutes:value" label to name its upgrade or its income.
/// </summary>
public static class ChartLabels
{
    private static readonly string[] Suffixes = ["K", "M", "B", "T", "aa", "bb", "cc", "dd", "ee", "ff", "gg", "hh"];

    /// <summary>The 38 labels of the income axis; label i stands at the height 10·i, an income of 10 to the power i + 1.</summary>
    public static IReadOnlyList<string> IncomeAxis { get; } =
        new[] { "0", "100" }.Concat(Suffixes.SelectMany(s => new[] { "1" + s, "10" + s, "100" + s })).ToArray();

    /// <summary>A point's own label: its whole x and y, ":"-separated.</summary>
    public static string PointLabel(double x, double y) =>
        string.Create(CultureInfo.InvariantCulture, $"{Whole(x)}:{Whole(y)}");

    public static void ApplyIncomeAxis(LineChart chart)
    {
        for (int i = 0; i < IncomeAxis.Count; i++) chart.SetAxisLabel(LineChartAxis.Vertical, 10.0 * i, IncomeAxis[i]);
    }

    /// <summary>The upgrade's name, a space and the first two ":" parts of the label, each of at least two digits.</summary>
    public static string UpgradeLabel(string label, string upgradedName)
    {
        var parts = label.Split(':').Select(TwoDigits).ToArray();
        if (parts.Length < 2) throw new FormatException($"the point label '{label}' has no ':'");
        return upgradedName + " " + parts[0] + ":" + parts[1];
    }

    /// <summary>The part before the first ":" in at least two digits, then " : " and the income text.</summary>
    public static string IncomeLabel(string label, string incomeText)
    {
        int colon = label.IndexOf(':');
        if (colon < 0) throw new FormatException($"the point label '{label}' has no ':'");
        return TwoDigits(label[..colon]) + " : " + incomeText;
    }

    public static void UpdateBillboard(LineChart chart, string category, string upgradedName, int index) =>
        chart.SetPointLabel(category, index, UpgradeLabel(chart.GetPointLabel(category, index), upgradedName));

    public static void UpdateBillboardIncome(LineChart chart, string category, string incomeText, int index) =>
        chart.SetPointLabel(category, index, IncomeLabel(chart.GetPointLabel(category, index), incomeText));

    /// <summary>A part that reads as a number up to 9 gets a leading "0"; any other part stays as it was.</summary>
    private static string TwoDigits(string part)
    {
        string trimmed = part.Replace(" ", "");
        return int.TryParse(trimmed, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) && n <= 9 ? "0" + n.ToString(CultureInfo.InvariantCulture) : part;
    }

    private static string Whole(double value) =>
        double.IsFinite(value) ? ((long)Math.Truncate(value)).ToString(CultureInfo.InvariantCulture) : value < 0 ? "-inf" : "inf";
}
