using System.Drawing;
using System.Globalization;
using System.Numerics;

namespace Engine.Services;

/// <summary>
/// The data of a real-time line chart: named categories of appended points, the visible window (origin,
/// size and horizontal scroll, which can follow the newest point), screen-to-chart conversion, axis label
/// texts by value and point clicks. A renderer draws it; nothing here draws.
/// Screen rectangles have y growing downwards; chart y grows upwards.
/// </summary>
public sealed class LineChart
{
    private readonly Dictionary<string, List<LineChartPoint>> categories = new(StringComparer.Ordinal);
    private readonly List<string> categoryOrder = new();
    private readonly SortedDictionary<double, string> horizontalLabels = new();
    private readonly SortedDictionary<double, string> verticalLabels = new();
    private double newestX = double.NegativeInfinity;

    public IReadOnlyList<string> Categories => categoryOrder;

    /// <summary>Chart values at the bottom-left corner of the view, before scrolling.</summary>
    public Vector2 ViewOrigin { get; set; }

    /// <summary>Chart units the view spans horizontally and vertically.</summary>
    public Vector2 ViewSize
    {
        get;
        set => field = value.X > 0 && value.Y > 0 && float.IsFinite(value.X) && float.IsFinite(value.Y)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), "view size must be positive and finite");
    } = new(10f, 10f);

    /// <summary>Horizontal offset of the view from its origin.</summary>
    public double HorizontalScroll { get; set; }

    /// <summary>When set, each appended point scrolls the view so that the newest x is at its right edge.</summary>
    public bool AutoScroll { get; set; } = true;

    /// <summary>Raised with the category and index of a clicked point.</summary>
    public event Action<string, int>? PointClicked;

    public double VisibleMinX => ViewOrigin.X + HorizontalScroll;
    public double VisibleMaxX => VisibleMinX + ViewSize.X;

    public void AddCategory(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (categories.TryAdd(name, new List<LineChartPoint>())) categoryOrder.Add(name);
    }

    public bool HasCategory(string name) => categories.ContainsKey(name);

    public void RemoveCategory(string name)
    {
        if (categories.Remove(name)) categoryOrder.Remove(name);
    }

    /// <summary>Appends a point to an existing category and returns its index.</summary>
    public int AddPoint(string category, double x, double y, string label = "")
    {
        var list = PointsOf(category);
        list.Add(new LineChartPoint(x, y, label));
        Followed(x);
        return list.Count - 1;
    }

    public IReadOnlyList<LineChartPoint> GetPoints(string category) => PointsOf(category);

    public string GetPointLabel(string category, int index) => PointsOf(category)[index].Label;

    public void SetPointLabel(string category, int index, string label)
    {
        ArgumentNullException.ThrowIfNull(label);
        var list = PointsOf(category);
        list[index] = list[index] with { Label = label };
    }

    /// <summary>A copy of every category's points, to keep and later refill from.</summary>
    public Dictionary<string, List<LineChartPoint>> GetRecord() =>
        categoryOrder.ToDictionary(name => name, name => categories[name].ToList(), StringComparer.Ordinal);

    /// <summary>Replaces all categories and points by the record's.</summary>
    public void Refill(IReadOnlyDictionary<string, List<LineChartPoint>> record)
    {
        Clear();
        foreach (var (name, points) in record)
        {
            AddCategory(name);
            categories[name].AddRange(points);
            foreach (var p in points) Followed(p.X);
        }
    }

    /// <summary>Removes every category and point and scrolls back to the origin.</summary>
    public void Clear()
    {
        categories.Clear();
        categoryOrder.Clear();
        newestX = double.NegativeInfinity;
        HorizontalScroll = 0;
    }

    public void SetAxisLabel(LineChartAxis axis, double value, string text) => LabelsOf(axis)[value] = text;
    public void ClearAxisLabels(LineChartAxis axis) => LabelsOf(axis).Clear();
    public IReadOnlyDictionary<double, string> GetAxisLabels(LineChartAxis axis) => LabelsOf(axis);

    /// <summary>The text shown at a value of an axis: its mapped text, else the number itself.</summary>
    public string AxisLabelText(LineChartAxis axis, double value) =>
        LabelsOf(axis).TryGetValue(value, out var text) ? text : value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>Chart coordinates of a screen point inside the rectangle the chart is drawn in.</summary>
    public (double X, double Y) ScreenToChart(Vector2 screen, RectangleF rectangle) =>
        (VisibleMinX + (screen.X - rectangle.Left) / (double)rectangle.Width * ViewSize.X,
         ViewOrigin.Y + (rectangle.Bottom - screen.Y) / (double)rectangle.Height * ViewSize.Y);

    public Vector2 ChartToScreen(double x, double y, RectangleF rectangle) =>
        new((float)(rectangle.Left + (x - VisibleMinX) / ViewSize.X * rectangle.Width),
            (float)(rectangle.Bottom - (y - ViewOrigin.Y) / ViewSize.Y * rectangle.Height));

    /// <summary>The point drawn nearest to a screen position within the radius (pixels), if any.</summary>
    public bool TryFindPoint(Vector2 screen, RectangleF rectangle, float radius, out string category, out int index)
    {
        (category, index) = ("", -1);
        var best = radius * radius;
        foreach (var name in categoryOrder)
        {
            var list = categories[name];
            for (var i = 0; i < list.Count; i++)
            {
                var d = Vector2.DistanceSquared(ChartToScreen(list[i].X, list[i].Y, rectangle), screen);
                if (d > best) continue;
                (best, category, index) = (d, name, i);
            }
        }
        return index >= 0;
    }

    /// <summary>Reports a click on a point, as the renderer does when one is hit.</summary>
    public void ClickPoint(string category, int index)
    {
        var list = PointsOf(category);
        if (index < 0 || index >= list.Count) throw new ArgumentOutOfRangeException(nameof(index), $"'{category}' has {list.Count} points");
        PointClicked?.Invoke(category, index);
    }

    private List<LineChartPoint> PointsOf(string category) =>
        categories.TryGetValue(category, out var list) ? list : throw new KeyNotFoundException($"the chart has no category '{category}'");

    private SortedDictionary<double, string> LabelsOf(LineChartAxis axis) => axis == LineChartAxis.Horizontal ? horizontalLabels : verticalLabels;

    private void Followed(double x)
    {
        if (double.IsNaN(x) || x <= newestX) return;
        newestX = x;
        if (AutoScroll && double.IsFinite(x)) HorizontalScroll = Math.Max(0, x - ViewOrigin.X - ViewSize.X);
    }
}
