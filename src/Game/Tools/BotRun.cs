namespace Quenmoor.Gen2.Bot;

/// <summary>The bot's clock as its states read it.</summary>
public interface IBotClock
{
    int ScaledSessionTime { get; }
}

/// <summary>One successful purchase: what, its track, the price paid, and the clock and income just before it.</summary>
public readonly record struct BotPurchase(IBotModel Model, BotTrack Track, double Cost, int Time, double IncomeBefore);

/// <summary>Everything the bot's states share: settings, clock, log, candidates, waits, charts and gift boxes.</summary>
public sealed record BotRun(
    BotSettings Settings,
    IBotClock Time,
    IBotLogger Logger,
    BotCandidates Candidates,
    IRoutineRunner Runner,
    IBotCharts Charts,
    IGiftBoxCollector? GiftBoxes);

/// <summary>The two live charts the buying state feeds.</summary>
public interface IBotCharts
{
    void UpgradePoint(double time, double interval, string label);
    void IncomePoint(double income, double time);
}

/// <summary>Collects the gift boxes floating on the river, as a tap on each would.</summary>
public interface IGiftBoxCollector
{
    void CollectAll();
}
