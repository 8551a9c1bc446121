/*
 * Checks the line chart's data and geometry without drawing anything. CreateChart gives a chart
 * with two categories and a fixed view; tests add points, which may scroll that view, and then
 * convert between chart values and pixels of Area. Clicking takes two steps: TryFindPoint turns a
 * screen position into a category and index, and ClickPoint raises the event for them.
 */
using System.Drawing;
using System.Numerics;
using Engine.Services;

namespace Engine.Tests.Services;

public sealed class LineChartTests
{
    /// <summary>
    /// Left 100, top 50, right 300 and bottom 150, in screen pixels with y growing downwards.
    /// </summary>
    private static readonly RectangleF Area = new(100, 50, 200, 100);

    private static LineChart CreateChart()
    {
        // The view spans x from 0 to 10 and y from -5 to 15, so one unit is 20 pixels wide and 5
        // pixels high in Area.
        var chart = new LineChart { ViewOrigin = new Vector2(0, -5), ViewSize = new Vector2(10, 20) };
        chart.AddCategory("income");
        chart.AddCategory("spent");
        return chart;
    }

    [Fact]
    public void Points_are_kept_by_category_with_their_index_and_label()
    {
        var chart = CreateChart();

        Assert.Equal(0, chart.AddPoint("income", 1, 2));
        // Indices count within a category, and an infinite value is kept as it is.
        Assert.Equal(1, chart.AddPoint("income", 2, double.NegativeInfinity, "1:2"));
        Assert.Equal(0, chart.AddPoint("spent", 1, 5));

        Assert.Equal(new[] { "income", "spent" }, chart.Categories);
        Assert.Equal(new LineChartPoint(2, double.NegativeInfinity, "1:2"), chart.GetPoints("income")[1]);
        Assert.Single(chart.GetPoints("spent"));
        Assert.Throws<KeyNotFoundException>(() => chart.AddPoint("typo", 0, 0));
    }

    [Fact]
    public void Point_labels_can_be_read_and_replaced()
    {
        var chart = CreateChart();
        chart.AddPoint("income", 1, 2, "old");

        chart.SetPointLabel("income", 0, "new");

        Assert.Equal("new", chart.GetPointLabel("income", 0));
        Assert.Equal(2, chart.GetPoints("income")[0].Y);
    }

    [Fact]
    public void The_record_is_a_copy_that_refills_the_chart()
    {
        var chart = CreateChart();
        chart.AddPoint("income", 1, 2, "a");
        chart.AddPoint("spent", 25, 3);
        var record = chart.GetRecord();
        // Added after the record was taken, this point must show up neither in the record nor in
        // the restored chart.
        chart.AddPoint("income", 30, 4);

        var restored = new LineChart { ViewSize = new Vector2(10, 20) };
        restored.Refill(record);

        Assert.Single(record["income"]);
        Assert.Equal(new[] { "income", "spent" }, restored.Categories);
        Assert.Equal(chart.GetPoints("spent"), restored.GetPoints("spent"));
        Assert.Equal(new LineChartPoint(1, 2, "a"), Assert.Single(restored.GetPoints("income")));
        // Refilling scrolls as adding does: the largest x of 25 less the view width of 10 gives
        // 15.
        Assert.Equal(15, restored.HorizontalScroll);
    }

    [Fact]
    public void Auto_scroll_keeps_the_newest_x_at_the_right_edge_and_only_moves_forward()
    {
        var chart = CreateChart();

        chart.AddPoint("income", 4, 0);
        // An x of 4 already lies within the view, so nothing scrolls.
        Assert.Equal(0, chart.HorizontalScroll);
        chart.AddPoint("income", 25, 0);
        Assert.Equal((15, 25), (chart.VisibleMinX, chart.VisibleMaxX));
        // This x is behind the newest one, so the view must not move back.
        chart.AddPoint("spent", 12, 0);
        Assert.Equal(25, chart.VisibleMaxX);

        chart.AutoScroll = false;
        chart.AddPoint("income", 40, 0);
        Assert.Equal(25, chart.VisibleMaxX);
    }

    /// <summary>
    /// The first two rows are the lower left and upper right corners of Area; the third is its
    /// centre. There, x is 100 / 200 × 10 = 5 and y is 50 / 100 × 20 - 5 = 5, with height measured
    /// up from the bottom.
    /// </summary>
    [Theory]
    [InlineData(100f, 150f, 0.0, -5.0)]
    [InlineData(300f, 50f, 10.0, 15.0)]
    [InlineData(200f, 100f, 5.0, 5.0)]
    public void Screen_points_convert_to_chart_values_and_back(float sx, float sy, double x, double y)
    {
        var chart = CreateChart();

        var (cx, cy) = chart.ScreenToChart(new Vector2(sx, sy), Area);

        Assert.Equal((x, y), (Math.Round(cx, 6), Math.Round(cy, 6)));
        Assert.Equal(new Vector2(sx, sy), chart.ChartToScreen(cx, cy, Area));
    }

    [Fact]
    public void Conversion_follows_the_scroll()
    {
        var chart = CreateChart();
        chart.AddPoint("income", 30, 0);

        // The point at 30 scrolls the view by 20, which then is the value at the left edge.
        Assert.Equal(20, chart.ScreenToChart(new Vector2(Area.Left, Area.Bottom), Area).X, 6);
    }

    [Fact]
    public void Axis_labels_map_values_to_texts_and_fall_back_to_the_number()
    {
        var chart = CreateChart();
        chart.SetAxisLabel(LineChartAxis.Horizontal, 60, "1 h");
        // A second label for the same value replaces the first, so one entry remains.
        chart.SetAxisLabel(LineChartAxis.Horizontal, 60, "1 hour");

        Assert.Equal("1 hour", chart.AxisLabelText(LineChartAxis.Horizontal, 60));
        Assert.Equal("2.5", chart.AxisLabelText(LineChartAxis.Vertical, 2.5));
        Assert.Single(chart.GetAxisLabels(LineChartAxis.Horizontal));
        Assert.Empty(chart.GetAxisLabels(LineChartAxis.Vertical));
    }

    [Fact]
    public void A_click_near_a_drawn_point_finds_it_and_raises_the_event_with_its_index()
    {
        var chart = CreateChart();
        chart.AddPoint("income", 1, 0);
        chart.AddPoint("income", 5, 5);
        chart.AddPoint("spent", 5, 6);
        var clicked = new List<(string, int)>();
        chart.PointClicked += (category, index) => clicked.Add((category, index));

        // The point at (5, 5) is drawn at pixel (200, 100), and this spot is about 2.2 pixels
        // away. The "spent" point at (200, 95) is about 6.3 pixels away, outside the radius of 4.
        var near = chart.ChartToScreen(5, 5, Area) + new Vector2(2, 1);
        Assert.True(chart.TryFindPoint(near, Area, 4, out var category, out var index));
        chart.ClickPoint(category, index);

        Assert.Equal(new[] { ("income", 1) }, clicked);
        Assert.False(chart.TryFindPoint(new Vector2(0, 0), Area, 4, out _, out _));
        // The category "spent" holds one point, so index 1 is out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => chart.ClickPoint("spent", 1));
    }
}
