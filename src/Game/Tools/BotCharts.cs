namespace Quenmoor.Gen2.Bot;

/// <summary>The buying state's points go to the two chart components; without a window there may be none.</summary>
public sealed class BotCharts(GraphRealtime upgrades, GraphRealtime income) : IBotCharts
{
    public GraphRealtime Upgrades { get; } = upgrades;
    public GraphRealtime Income { get; } = income;

    public void UpgradePoint(double time, double interval, string label) => Upgrades.UpdateGraph(time, interval, label);
    public void IncomePoint(double income, double time) => Income.UpdateIncomeGraph(income, time);
}
