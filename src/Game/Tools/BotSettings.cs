namespace Quenmoor.Gen2.Bot;

/// <summary>How the candidate lists are ordered before each decision.</summary>
public enum BotSortType
{
    Price = 0,
    Profit = 1,
}

/// <summary>The rendering options of a bot run.</summary>
public sealed class BotQuality
{
    /// <summary>Whether the scene's directional light stays on.</summary>
    public bool UseLight;

    /// <summary>Authored beside the light; nothing reads it.</summary>
    public bool UseWorld;
}

/// <summary>The bot's rules and pacing.</summary>
public struct BotSettingsStruct
{
    /// <summary>Authored; nothing reads it.</summary>
    public float TimeBeforeBuy;

    /// <summary>Seconds: the look-ahead of the wait-for-money rule and the length of each money wait.</summary>
    public float WaitMoneyTime;

    /// <summary>Seconds the bot pauses after each purchase.</summary>
    public float ThinkingTime;

    /// <summary>The global time scale while the bot plays, 1 to 100.</summary>
    public int TimeScale;

    public bool BuyBonuses;

    /// <summary>Whether the bot collects gift boxes and fires every stocked time booster.</summary>
    public bool UseBoosters;

    public BotSortType SortBy;
    public BotQuality BotQuality;
}

/// <summary>The bot's settings object.</summary>
public sealed class BotSettings
{
    public BotSettingsStruct data;
}
