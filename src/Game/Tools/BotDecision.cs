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

/// <summary>The models the bot may buy, each list in a fixed order: the order ties fall back to.</summary>
public sealed record BotCandidates(IReadOnlyList<IBotModel> Models, IReadOnlyList<IBotTwoLevelModel> Rivers, IReadOnlyList<IBotModel> Bonuses);

/// <summary>
/// The buying rules, in order: a first purchase of a station, wheel or bonus (bought now or waited for);
/// a first purchase on a river; the best river step; the best station, wheel or bonus by income per cost.
/// Only the models the game offers now (ActiveForBot) take part. The rules see each list in the order the
/// settings sort by, equal keys keeping list order: a first pick is the first in that order, and a best pick
/// is the first of the highest ratio (NaN lowest). Each rule finds its pick in one pass over the list,
/// which gives the same pick as a pass over the sorted list.
/// </summary>
public static class BotDecision
{
    public static double Ratio(IBotModel model) => model.BotIncome / model.BotCost;

    /// <summary>What the settings sort by: the price, the ratio, or nothing.</summary>
    public static Func<IBotModel, double>? KeyOf(BotSortType sortBy) => sortBy switch
    {
        BotSortType.Price => static m => m.BotCost,
        BotSortType.Profit => Ratio,
        _ => null,
    };

    /// <summary>The choice for the candidates in the settings' order, the money at the start and the income per second.</summary>
    public static BotChoice Choose(BotCandidates lists, BotSettingsStruct settings, double money, double income)
    {
        double reach = income * settings.WaitMoneyTime + money;
        var key = KeyOf(settings.SortBy);

        // 1. First purchase of a station, wheel or bonus; the bonus wins a tie.
        var models = Picks(lists.Models, key, money);
        var bonuses = settings.BuyBonuses ? Picks(lists.Bonuses, key, money) : default;
        var (a, b) = (models.First, bonuses.First);
        var first = a != null && (b == null || a.BotCost < b.BotCost) ? a : b;
        if (first != null)
        {
            if (money >= first.BotCost) return new(BotAction.Buy, first);
            if (first.BotCost <= reach) return new(BotAction.Wait, first);
        }

        // 2. First purchase on a river: its level, else its width.
        var river = First(lists.Rivers, key, static r => r.IsFirstUpgrade && r.CanBeUpgrade);
        if (river != null)
        {
            if (money >= river.BotCost) return new(BotAction.Buy, river);
            if (river.BotCost <= reach) return new(BotAction.Wait, river);
        }
        else if (First(lists.Rivers, key, static r => r.IsWidthFirstUpgrade && r.WidthCanBeUpgrade) is { } widened)
        {
            if (money >= widened.WidthPrice) return new(BotAction.Buy, widened, BotTrack.Width);
            if (widened.WidthPrice <= reach) return new(BotAction.Wait, widened, BotTrack.Width);
        }

        // 3. The best river step, width before level.
        if (Best(lists.Rivers, key, money, static (r, m) => m >= r.WidthPrice && r.WidthLevel < r.WidthMaxLevel) is { } wider)
            return new(BotAction.Buy, wider, BotTrack.Width);
        if (Best(lists.Rivers, key, money, static (r, m) => m >= r.BotCost && r.BotLevel < r.BotMaxLevel) is { } higher)
            return new(BotAction.Buy, higher);

        // 4. The best station, wheel or bonus by ratio; a bonus wins unless the model's ratio is strictly higher.
        var (best, bestBonus) = (models.Best, bonuses.Best);
        var pick = best != null && (bestBonus == null || Ratio(best) > Ratio(bestBonus)) ? best : bestBonus;
        return pick != null ? new(BotAction.Buy, pick) : BotChoice.None;
    }

    /// <summary>
    /// Rules 1 and 4 over one list in one pass: the first model in the order not yet bought, and the affordable
    /// model of the highest ratio, both among those that can be upgraded.
    /// </summary>
    private static (IBotModel? First, IBotModel? Best) Picks(IReadOnlyList<IBotModel> list, Func<IBotModel, double>? key, double money)
    {
        IBotModel? first = null, best = null;
        double firstKey = 0, bestKey = 0, bestRatio = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var model = list[i];
            if (!model.ActiveForBot || !model.CanBeUpgrade) continue;
            bool isFirst = model.IsFirstUpgrade, affordable = money >= model.BotCost;
            if (!isFirst && !affordable) continue;
            double k = key?.Invoke(model) ?? 0;
            if (isFirst && (first == null || k.CompareTo(firstKey) < 0)) (first, firstKey) = (model, k);
            if (affordable && Better(model, k, best, bestRatio, bestKey) is { } ratio) (best, bestRatio, bestKey) = (model, ratio, k);
        }
        return (first, best);
    }

    /// <summary>The model's ratio when it beats the best so far: a higher ratio, or an equal one earlier in the order; else null.</summary>
    private static double? Better(IBotModel model, double key, IBotModel? best, double bestRatio, double bestKey)
    {
        double ratio = Ratio(model);
        if (best == null) return ratio;
        int byRatio = ratio.CompareTo(bestRatio);
        return byRatio > 0 || (byRatio == 0 && key.CompareTo(bestKey) < 0) ? ratio : null;
    }

    /// <summary>The wanted model that comes first in the order: the lowest key, the earliest of equal keys.</summary>
    private static T? First<T>(IReadOnlyList<T> list, Func<IBotModel, double>? key, Func<T, bool> wanted) where T : class, IBotModel
    {
        T? first = null;
        double firstKey = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var model = list[i];
            if (!model.ActiveForBot || !wanted(model)) continue;
            double k = key?.Invoke(model) ?? 0;
            if (first != null && k.CompareTo(firstKey) >= 0) continue;
            (first, firstKey) = (model, k);
        }
        return first;
    }

    /// <summary>The wanted model of the highest ratio; of equal ratios, the one that comes first in the order.</summary>
    private static T? Best<T>(IReadOnlyList<T> list, Func<IBotModel, double>? key, double money, Func<T, double, bool> wanted)
        where T : class, IBotModel
    {
        T? best = null;
        double bestRatio = 0, bestKey = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var model = list[i];
            if (!model.ActiveForBot || !wanted(model, money)) continue;
            double k = key?.Invoke(model) ?? 0;
            if (Better(model, k, best, bestRatio, bestKey) is { } ratio) (best, bestRatio, bestKey) = (model, ratio, k);
        }
        return best;
    }
}
