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
/// Every sort is stable, so equal keys keep the order the lists came in; a best pick is the first of the
/// highest ratio (NaN lowest), as the first of a stable descending sort would be.
/// </summary>
public static class BotDecision
{
    public static double Ratio(IBotModel model) => model.BotIncome / model.BotCost;

    /// <summary>The lists as the settings order them: by ascending price, by ascending ratio, or as they are.</summary>
    public static BotCandidates Sorted(BotCandidates lists, BotSortType sortBy)
    {
        var (models, rivers, bonuses) = (new List<IBotModel>(), new List<IBotTwoLevelModel>(), new List<IBotModel>());
        var key = KeyOf(sortBy);
        new KeptOrder().Fill(lists.Models, key, static _ => true, models);
        new KeptOrder().Fill(lists.Rivers, key, static _ => true, rivers);
        new KeptOrder().Fill(lists.Bonuses, key, static _ => true, bonuses);
        return new(models, rivers, bonuses);
    }

    /// <summary>What the settings sort by: the price, the ratio, or nothing.</summary>
    public static Func<IBotModel, double>? KeyOf(BotSortType sortBy) => sortBy switch
    {
        BotSortType.Price => static m => m.BotCost,
        BotSortType.Profit => Ratio,
        _ => null,
    };

    /// <summary>The choice for already sorted lists, the money at the start and the income per second.</summary>
    public static BotChoice Choose(BotCandidates lists, BotSettingsStruct settings, double money, double income)
    {
        double reach = income * settings.WaitMoneyTime + money;

        // 1. First purchase of a station, wheel or bonus; the bonus wins a tie.
        var a = First(lists.Models, static m => m.IsFirstUpgrade && m.CanBeUpgrade);
        var b = settings.BuyBonuses ? First(lists.Bonuses, static m => m.IsFirstUpgrade && m.CanBeUpgrade) : null;
        var first = a != null && (b == null || a.BotCost < b.BotCost) ? a : b;
        if (first != null)
        {
            if (money >= first.BotCost) return new(BotAction.Buy, first);
            if (first.BotCost <= reach) return new(BotAction.Wait, first);
        }

        // 2. First purchase on a river: its level, else its width.
        var river = First(lists.Rivers, static r => r.IsFirstUpgrade && r.CanBeUpgrade);
        if (river != null)
        {
            if (money >= river.BotCost) return new(BotAction.Buy, river);
            if (river.BotCost <= reach) return new(BotAction.Wait, river);
        }
        else if (First(lists.Rivers, static r => r.IsWidthFirstUpgrade && r.WidthCanBeUpgrade) is { } widened)
        {
            if (money >= widened.WidthPrice) return new(BotAction.Buy, widened, BotTrack.Width);
            if (widened.WidthPrice <= reach) return new(BotAction.Wait, widened, BotTrack.Width);
        }

        // 3. The best river step, width before level; only a river the game has opened to the player.
        if (Best(lists.Rivers, money, static (r, m) => r.ActiveForBot && m >= r.WidthPrice && r.WidthLevel < r.WidthMaxLevel) is { } wider)
            return new(BotAction.Buy, wider, BotTrack.Width);
        if (Best(lists.Rivers, money, static (r, m) => r.ActiveForBot && m >= r.BotCost && r.BotLevel < r.BotMaxLevel) is { } higher)
            return new(BotAction.Buy, higher);

        // 4. The best station, wheel or bonus by ratio; a bonus wins unless the model's ratio is strictly higher.
        var best = Best(lists.Models, money, Affordable);
        var bestBonus = settings.BuyBonuses ? Best(lists.Bonuses, money, Affordable) : null;
        var pick = best != null && (bestBonus == null || Ratio(best) > Ratio(bestBonus)) ? best : bestBonus;
        return pick != null ? new(BotAction.Buy, pick) : BotChoice.None;
    }

    private static bool Affordable(IBotModel model, double money) => model.CanBeUpgrade && money >= model.BotCost;

    private static T? First<T>(IReadOnlyList<T> list, Func<T, bool> wanted) where T : class
    {
        for (int i = 0; i < list.Count; i++)
            if (wanted(list[i])) return list[i];
        return null;
    }

    private static T? Best<T>(IReadOnlyList<T> list, double money, Func<T, double, bool> wanted) where T : class, IBotModel
    {
        T? best = null;
        double bestRatio = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var model = list[i];
            if (!wanted(model, money)) continue;
            double ratio = Ratio(model);
            if (best != null && ratio.CompareTo(bestRatio) <= 0) continue;
            (best, bestRatio) = (model, ratio);
        }
        return best;
    }
}
