using System.Numerics;
using Engine;
using Engine.Services;
using Engine.UI;

namespace Quenmoor.Gen2.Bot;

/// <summary>
/// One of the bot's live charts. The upgrades chart plots the bot clock in minutes against the ticks since
/// the previous purchase; the income chart the clock in minutes against the income on a log scale with
/// money-text axis labels. A tap on a point names its upgrade or its income in the point's label.
/// </summary>
public sealed class GraphRealtime : Component
{
    public LineChartGraphic? _graph;

    /// <summary>Set on the income chart only (to the same chart): it takes the axis and point labels.</summary>
    public LineChartGraphic? _incomeGraph;

    public string _category = "";

    private readonly List<string> _upgradedList = new();
    private readonly List<string> _incomeList = new();
    private double _x;
    private double _y;

    public LineChart Graph => (_graph ?? throw new InvalidOperationException("the chart is not set")).Chart;
    public bool IsIncomeChart => _incomeGraph != null;
    public IReadOnlyList<string> UpgradedList => _upgradedList;
    public IReadOnlyList<string> IncomeList => _incomeList;

    protected override void Awake()
    {
        Graph.AddCategory(_category);
        Graph.AutoScroll = false;
        Graph.PointClicked += PointClicked;
    }

    protected override void Start()
    {
        if (_incomeGraph == null) return;
        _incomeGraph.VerticalAxisWithEdges = false;
        ChartLabels.ApplyIncomeAxis(_incomeGraph.Chart);
    }

    protected override void OnDestroy() => Graph.PointClicked -= PointClicked;

    public void UpdateGraph(double time, double intervalInSeconds, string upgradedName)
    {
        (_x, _y) = (time / 60, intervalInSeconds);
        _upgradedList.Add(upgradedName);
        Append();
    }

    /// <summary>The height is 10·(log10(income) − 1): an income of 10 stands at 0, of 1000 at 20.</summary>
    public void UpdateIncomeGraph(double playerIncome, double time)
    {
        (_x, _y) = (time / 60, (Math.Log10(playerIncome) - 1) * 10);
        _incomeList.Add(Utils.MoneyFormat(playerIncome));
        Append();
    }

    public void PointClicked(string category, int index)
    {
        if (category != _category) return;
        if (_incomeGraph != null) ChartLabels.UpdateBillboardIncome(_incomeGraph.Chart, _category, _incomeList[index], index);
        else ChartLabels.UpdateBillboard(Graph, _category, _upgradedList[index], index);
    }

    /// <summary>
    /// Appends the last point; the view follows it with a margin to the right and widens to take it in,
    /// so the newest point stays inside the chart where a tap reaches it.
    /// </summary>
    private void Append()
    {
        var chart = Graph;
        chart.AddPoint(_category, _x, _y, ChartLabels.PointLabel(_x, _y));
        if (_x > chart.VisibleMaxX - chart.ViewSize.X * 0.1) chart.HorizontalScroll = _x - chart.ViewOrigin.X - chart.ViewSize.X * 0.9;
        if (!double.IsFinite(_y)) return;
        float bottom = Math.Min(chart.ViewOrigin.Y, (float)Math.Floor(_y) - 1);
        float top = Math.Max(chart.ViewOrigin.Y + chart.ViewSize.Y, (float)Math.Ceiling(_y) + 1);
        chart.ViewOrigin = chart.ViewOrigin with { Y = bottom };
        chart.ViewSize = new Vector2(chart.ViewSize.X, top - bottom);
    }
}
