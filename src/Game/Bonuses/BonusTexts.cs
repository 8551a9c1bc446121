using System.Globalization;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.SOData;

namespace Quenmoor.Gen2.System;

/// <summary>The numbers a bonus card shows: its effect, its price and the per-level step of its description.</summary>
public static class BonusTexts
{
    /// <summary>Absorbs the float error of a product such as 0.29 × 100 (28.999...), far below one unit.</summary>
    private const double TruncationTolerance = 1e-9;

    /// <summary>Digits kept of the effect, so 0.1 × 3 shows 30 and not 30.000000000000004.</summary>
    private const int EffectDecimals = 9;

    /// <summary>A fraction as whole percent, truncated toward zero: 0.05 is 5, 0.29 is 29, 0.999 is 99.</summary>
    public static int WholePercent(double fraction) => TruncateToInt(fraction * 100);

    /// <summary>Truncated toward zero after the tolerance.</summary>
    public static int TruncateToInt(double value) =>
        (int)Math.Truncate(value + (value < 0 ? -TruncationTolerance : TruncationTolerance));

    /// <summary>"+{0} min" for an offline bonus, "+{0}%" of the share for an income bonus.</summary>
    public static string Effect(Bonus bonus)
    {
        if (bonus.Type == SOData.BonusType.Offline) return $"+{Number(bonus.Modifier.Value)} min";
        return $"+{Number(bonus.Modifier.Value * 100)}%";
    }

    /// <summary>"$" and the money text for a money bonus, the money text alone otherwise.</summary>
    public static string Price(Bonus bonus)
    {
        string money = Utils.MoneyFormat(bonus.Cost.Value);
        return bonus.Currency == Currency.Money ? "$" + money : money;
    }

    public const string IncomeDescriptionKey = "Bonus.Income.Description";
    public const string OfflineDescriptionKey = "Bonus.Offline.MinutesDescription";

    /// <summary>The description's format, by the bonus's kind.</summary>
    public static string DescriptionKey(Bonus bonus) =>
        bonus.Type == SOData.BonusType.Offline ? OfflineDescriptionKey : IncomeDescriptionKey;

    /// <summary>The description's parameter: whole minutes, or whole percent, per level.</summary>
    public static string PerLevel(Bonus bonus)
    {
        int step = bonus.Type == SOData.BonusType.Offline ? TruncateToInt(bonus.ModifierPerLevel) : WholePercent(bonus.ModifierPerLevel);
        return step.ToString(CultureInfo.InvariantCulture);
    }

    private static string Number(double value) => Math.Round(value, EffectDecimals).ToString(CultureInfo.CurrentCulture);
}
