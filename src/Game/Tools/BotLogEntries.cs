using System.Globalization;

namespace Quenmoor.Gen2.Bot;

public enum TimeType
{
    HMS = 0,
}

public static class Helper
{
    /// <summary>Hours, minutes and seconds of at least two digits each; hours may have more.</summary>
    public static string ConvertTime(int valueInSeconds, TimeType timeType)
    {
        int h = valueInSeconds / 3600;
        int m = valueInSeconds / 60 - 60 * h;
        int s = valueInSeconds - 3600 * h - 60 * m;
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", h, m, s);
    }
}

/// <summary>The clock, money, income and income growth after a purchase attempt, as log texts.</summary>
public sealed class CommonInfoLog(int timeInSeconds, double money, double income, double incomeDelta)
{
    public string Time { get; } = Helper.ConvertTime(timeInSeconds, TimeType.HMS);
    public string Money { get; } = Utils.AccurancyFormat(money);
    public string Income { get; } = Utils.AccurancyFormat(income);
    public string IncomeDelta { get; } = Utils.AccurancyFormat(incomeDelta);
}

public sealed class UpgradeInfoLog(IBotModel model)
{
    public IBotModel Model { get; } = model;
}

public sealed class TwoLevelUpgradeInfoLog(IBotTwoLevelModel twoLevelModel)
{
    public IBotTwoLevelModel TwoLevelModel { get; } = twoLevelModel;
}
