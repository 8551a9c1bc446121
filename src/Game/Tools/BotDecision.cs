namespace Quenmoor.Gen2.Bot;

public enum BotTrack
{
    Level,
    Width,
}

public enum BotAction
{
    /// <summary>Nothing can be bought now or by waiting.</summary>
    Nothing,
    Buy,

    /// <summary>Wait for the money, then buy.</summary>
    Wait,
}

/// <summary>What the bot does next: buy or wait for one track of one model, or nothing.</summary>
public readonly record struct BotChoice(BotAction Action, IBotModel? Model = null, BotTrack Track = BotTrack.Level)
{
    public static readonly BotChoice None = new(BotAction.Nothing);
}

/// <summary>The models the bot may buy, in the order each decision starts from.</summary>
public sealed record BotCandidates(IReadOnlyList<IBotModel> Models, IReadOnlyList<IBotTwoLevelModel> Rivers, IReadOnlyList<IBotModel> Bonuses);

/// <summary>
/// The buying rules, in order: a first purchase of a station, wheel or bonus (bought now or waited for);
/// a first purchase on a river; the best river step; the best station, wheel or bonus by income per cost.
/// Every sort is stable, so equal keys keep the order the lists came in.
/// </summary>
public static class BotDecision
{
    public static double Ratio(IBotModel model) => model.BotIncome / model.BotCost;

    /// <summary>The lists as the settings order them: by ascending price, by ascending ratio, or as they are.</summary>
    public static BotCandidates Sorted(BotCandidates lists, BotSortType sortBy) => sortBy switch
    {
        BotSortType.Price => new(lists.Models.OrderBy(m => m.BotCost).ToList(), lists.Rivers.OrderBy(r => r.BotCost).ToList(),
            lists.Bonuses.OrderBy(b => b.BotCost).ToList()),
        BotSortType.Profit => new(lists.Models.OrderBy(Ratio).ToList(), lists.Rivers.OrderBy(r => Ratio(r)).ToList(),
            lists.Bonuses.OrderBy(Ratio).ToList()),
        _ => lists,
    };

    /// <summary>The choice for already sorted lists, the money at the start and the income per second.</summary>
    public static BotChoice Choose(BotCandidates lists, BotSettingsStruct settings, double money, double income)
    {
        bool Reachable(double cost) => cost <= income * settings.WaitMoneyTime + money;

        // 1. First purchase of a station, wheel or bonus; the bonus wins a tie.
        var a = lists.Models.FirstOrDefault(m => m.IsFirstUpgrade && m.CanBeUpgrade);
        var b = settings.BuyBonuses ? lists.Bonuses.FirstOrDefault(m => m.IsFirstUpgrade && m.CanBeUpgrade) : null;
        var first = a != null && (b == null || a.BotCost < b.BotCost) ? a : b;
        if (first != null)
        {
            if (money >= first.BotCost) return new(BotAction.Buy, first);
            if (Reachable(first.BotCost)) return new(BotAction.Wait, first);
        }

        // 2. First purchase on a river: its level, else its width.
        var river = lists.Rivers.FirstOrDefault(r => r.IsFirstUpgrade && r.CanBeUpgrade);
        if (river != null)
        {
            if (money >= river.BotCost) return new(BotAction.Buy, river);
            if (Reachable(river.BotCost)) return new(BotAction.Wait, river);
        }
        else if (lists.Rivers.FirstOrDefault(r => r.IsWidthFirstUpgrade && r.WidthCanBeUpgrade) is { } widened)
        {
            if (money >= widened.WidthPrice) return new(BotAction.Buy, widened, BotTrack.Width);
            if (Reachable(widened.WidthPrice)) return new(BotAction.Wait, widened, BotTrack.Width);
        }

        // 3. The best river step, width before level; only a river the game has opened to the player.
        var byRatio = lists.Rivers.Where(r => r.ActiveForBot).OrderByDescending(r => Ratio(r)).ToList();
        if (byRatio.FirstOrDefault(r => money >= r.WidthPrice && r.WidthLevel < r.WidthMaxLevel) is { } wider)
            return new(BotAction.Buy, wider, BotTrack.Width);
        if (byRatio.FirstOrDefault(r => money >= r.BotCost && r.BotLevel < r.BotMaxLevel) is { } higher)
            return new(BotAction.Buy, higher);

        // 4. The best station, wheel or bonus by ratio; a bonus wins unless the model's ratio is strictly higher.
        var best = lists.Models.OrderByDescending(Ratio).FirstOrDefault(m => m.CanBeUpgrade && money >= m.BotCost);
        var bestBonus = settings.BuyBonuses
            ? lists.Bonuses.OrderByDescending(Ratio).FirstOrDefault(m => m.CanBeUpgrade && money >= m.BotCost)
            : null;
        var pick = best != null && (bestBonus == null || Ratio(best) > Ratio(bestBonus)) ? best : bestBonus;
        return pick != null ? new(BotAction.Buy, pick) : BotChoice.None;
    }
}
