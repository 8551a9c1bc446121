using System.Text.Json;

namespace Quenmoor.Gen2.Bot;

/// <summary>The files of one bot run in the "Logs" folder: "Log" n ".txt", "Charts" n ".json" and "Pacing" n ".txt".</summary>
public sealed record BotFiles(string Log, string Charts, string Pacing)
{
    private static readonly JsonSerializerOptions Indented = new()
    {
        WriteIndented = true,
        NumberHandling = global::System.Text.Json.Serialization.JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static BotFiles Save(BotLogger logger, BotPacing pacing, GraphRealtime? upgrades, GraphRealtime? income)
    {
        string log = logger.SaveLog();
        string number = Path.GetFileNameWithoutExtension(log)[BotLogger.LogFileName.Length..];
        string charts = Path.Combine(logger.Directory, "Charts" + number + ".json");
        string summary = Path.Combine(logger.Directory, "Pacing" + number + ".txt");
        File.WriteAllText(charts, JsonSerializer.Serialize(new Dictionary<string, object?>
        {
            ["upgrades"] = Points(upgrades),
            ["income"] = Points(income),
        }, Indented));
        File.WriteAllLines(summary, pacing.Summary());
        return new BotFiles(log, charts, summary);
    }

    /// <summary>Each point with what it names: the upgrade on the upgrades chart, the money text on the income chart.</summary>
    private static IEnumerable<object>? Points(GraphRealtime? chart)
    {
        if (chart == null) return null;
        var names = chart.IsIncomeChart ? chart.IncomeList : chart.UpgradedList;
        return chart.Graph.GetPoints(chart._category).Select((p, i) => new { x = p.X, y = p.Y, name = names[i] });
    }
}
