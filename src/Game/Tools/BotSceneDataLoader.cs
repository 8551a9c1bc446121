/*
 * Turns bot.json, or its text, into a BotSceneData, with Validate handed to the shared checker on
 * both ways in. BotSceneBuilder calls Load before it builds the game scene. It and BotTime then
 * use the values with no range checks of their own.
 */
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Gen2.Bot;

/// <summary>
/// Reads bot.json: waits of 0 seconds or more, a time scale from 1 to 100, a known sort, a quality object,
/// two different chart categories, colours and sizes a chart can be drawn with.
/// </summary>
public static class BotSceneDataLoader
{
    private static readonly DataCheck Check = new(BotSceneData.FileName);

    public static BotSceneData Load(string folder) => Check.Read<BotSceneData>(folder, Validate);

    public static BotSceneData Parse(string json) => Check.Parse<BotSceneData>(json, Validate);

    private static void Validate(BotSceneData bot)
    {
        var data = bot.settings.data;
        Check.NotNegative(data.TimeBeforeBuy, "$.settings.data.TimeBeforeBuy");
        Check.NotNegative(data.WaitMoneyTime, "$.settings.data.WaitMoneyTime");
        Check.NotNegative(data.ThinkingTime, "$.settings.data.ThinkingTime");
        // At 0 the product in BotTime.Update would stay 0 and the bot clock would never tick.
        Check.That(data.TimeScale is >= 1 and <= 100, "$.settings.data.TimeScale", $"must be from 1 to 100, not {data.TimeScale}");
        // An enum field can hold an undeclared number, such as 2, so its type alone proves
        // nothing.
        Check.That(Enum.IsDefined(data.SortBy), "$.settings.data.SortBy", $"must be Price or Profit, not {(int)data.SortBy}");
        // Null unless the file sets it, and BotQualityChanger reads UseLight from it unguarded.
        Check.That(data.BotQuality != null, "$.settings.data.BotQuality", "is missing");

        var look = bot.charts;
        Check.That(look.upgradesCategory.Length > 0 && look.incomeCategory.Length > 0 && look.upgradesCategory != look.incomeCategory,
            "$.charts", "needs two different, non-empty category names");
        Check.Colour(look.background, "$.charts.background");
        Check.Colour(look.upgradesColor, "$.charts.upgradesColor");
        Check.Colour(look.incomeColor, "$.charts.incomeColor");
        // Each chart gets half: 0.5 gives two bands of 0.25.
        Check.That(look.heightShare is > 0 and <= 1, "$.charts.heightShare", "must be above 0 and at most 1");
        Check.Positive(look.visibleMinutes, "$.charts.visibleMinutes");
        Check.Positive(look.fontSize, "$.charts.fontSize");
        Check.Positive(look.minViewSize, "$.charts.minViewSize");
        // Infinity would pass the comparison alone; NaN fails it.
        Check.That(look.maxViewSize > look.minViewSize && float.IsFinite(look.maxViewSize), "$.charts.maxViewSize", "must be a finite number above minViewSize");
    }
}
