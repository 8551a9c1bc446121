namespace Quenmoor;

public static partial class Utils
{
    /// <summary>True once UTC now is strictly later than the date's clock reading.</summary>
    public static bool IsUtcPast(DateTime date) => GameTime.UtcNow > date;

    /// <summary>The same test against the local clock.</summary>
    public static bool IsPast(DateTime date) => GameTime.Now > date;

    public static DateTime GetEndDate(DateTime date, Period period) => period.GetEndDate(date);
}
