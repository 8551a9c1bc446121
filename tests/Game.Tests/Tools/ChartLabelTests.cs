/*
 * Tests ChartLabels as plain text functions, without a chart or scene. The income axis is a fixed
 * list of texts; the label functions take a point's raw "x:y" label and put the upgrade's name or
 * the income into it.
 */
using Quenmoor.Gen2.Bot;

namespace Game.Tests.Tools;

/// <summary>The income axis texts and the rewriting of a tapped point's label.</summary>
public class ChartLabelTests
{
    /// <summary>
    /// From entry 1 on, entry i reads as ten to the power i + 1: entry 2 is 1K and entry 14 is 1aa.
    /// Entry 0 is plain 0.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(1, "100")]
    [InlineData(2, "1K")]
    [InlineData(4, "100K")]
    [InlineData(5, "1M")]
    [InlineData(14, "1aa")]
    [InlineData(37, "100hh")]
    public void The_income_axis_names_every_tenth_height_by_money_text(int i, string label)
    {
        Assert.Equal(38, ChartLabels.IncomeAxis.Count);
        Assert.Equal(label, ChartLabels.IncomeAxis[i]);
    }

    /// <summary>
    /// Short parts are padded to two digits and a third part is dropped. In " 4 : 10" the first
    /// part is trimmed before padding, while the second keeps its space.
    /// </summary>
    [Theory]
    [InlineData("3:7", "River0/Station3", "River0/Station3 03:07")]
    [InlineData("12:5", "/Bonus1", "/Bonus1 12:05")]
    [InlineData("12:40:9", "River1", "River1 12:40")]
    [InlineData(" 4 : 10", "Wheel9", "Wheel9 04: 10")]
    public void An_upgrade_point_shows_its_upgrade_and_its_two_digit_parts(string label, string upgrade, string shown) =>
        Assert.Equal(shown, ChartLabels.UpgradeLabel(label, upgrade));

    /// <summary>
    /// The part after the colon, a height on the chart, gives way to the income text.
    /// </summary>
    [Theory]
    [InlineData("4:12", "1.5K", "04 : 1.5K")]
    [InlineData("75:380", "10hh", "75 : 10hh")]
    public void An_income_point_shows_its_minute_and_its_income(string label, string income, string shown) =>
        Assert.Equal(shown, ChartLabels.IncomeLabel(label, income));

    [Fact]
    public void A_label_without_a_colon_is_refused()
    {
        // Without a colon there is no second part to rewrite, so both functions throw.
        Assert.Throws<FormatException>(() => ChartLabels.UpgradeLabel("37", "Wheel1"));
        Assert.Throws<FormatException>(() => ChartLabels.IncomeLabel("37", "1K"));
    }
}
