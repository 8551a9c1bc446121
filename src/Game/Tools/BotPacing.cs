using System.Globalization;
using Quenmoor.Gen2.Model;

namespace Quenmoor.Gen2.Bot;

/// <summary>
/// The pacing figures of a bot run, on the bot clock: how many purchases the first ten minutes bring and the
/// longest wait between two of them, the income after the first purchase, how the purchases' prices compare
/// with the income of their moment after the first ten minutes, when each river was opened and how long it took to finish
/// (its last station bought), the income after 1, 4 and 10 hours, the worth of the city payouts in
/// seconds of the world's income, and the lowest money seen.
/// </summary>
public sealed class BotPacing
{
    public const int SettleTicks = 600;
    public const double CheapestShare = 10;
    public const double DearestShare = 900;
    public static readonly int[] IncomeHours = [1, 4, 10];
    private const int CitySampleTicks = 60;

    private readonly IBotClock clock;
    private readonly Dictionary<int, int> unlocked = new();
    private readonly Dictionary<int, int> finished = new();
    private readonly Dictionary<int, double> incomeAtHour = new();
    private int lastCitySample = -1;
    private int lastPurchaseTime;

    public BotPacing(IBotClock clock)
    {
        this.clock = clock;
        foreach (River river in GameModel.Rivers.Values)
            if (river.Level.Value > 0) unlocked[river.ID] = 0;
    }

    /// <summary>Purchases in the first ten minutes.</summary>
    public int OpeningPurchases { get; private set; }

    /// <summary>The longest wait, from the start on, before a purchase that follows one of the first ten minutes.</summary>
    public int OpeningLongestWait { get; private set; }

    /// <summary>The income per second the first purchase brought, as the second one found it; null before.</summary>
    public double? IncomeAfterFirstPurchase { get; private set; }

    public int SettledPurchases { get; private set; }
    public int Cheaper { get; private set; }
    public int Dearer { get; private set; }
    public int InBand => SettledPurchases - Cheaper - Dearer;
    public IReadOnlyDictionary<int, int> Unlocked => unlocked;
    public IReadOnlyDictionary<int, int> Finished => finished;
    public IReadOnlyDictionary<int, double> IncomeAtHour => incomeAtHour;
    public double LowestMoney { get; private set; } = double.PositiveInfinity;
    public bool MoneyWasNotFinite { get; private set; }

    /// <summary>Seconds of world income the newest open city pays, lowest and highest after the first ten minutes.</summary>
    public (double Low, double High) NewestCityWorth { get; private set; } = (double.PositiveInfinity, double.NegativeInfinity);

    public void Record(BotPurchase purchase)
    {
        if (lastPurchaseTime < SettleTicks) OpeningLongestWait = Math.Max(OpeningLongestWait, purchase.Time - lastPurchaseTime);
        lastPurchaseTime = purchase.Time;
        if (purchase.Time < SettleTicks && ++OpeningPurchases == 2) IncomeAfterFirstPurchase = purchase.IncomeBefore;
        if (purchase.Time >= SettleTicks)
        {
            SettledPurchases++;
            double seconds = purchase.Cost / purchase.IncomeBefore;
            if (seconds < CheapestShare) Cheaper++;
            else if (seconds > DearestShare) Dearer++;
        }
        switch (purchase.Model)
        {
            case RiverBotModel river when purchase.Track == BotTrack.Level && river.River.Level.Value == 1:
                unlocked.TryAdd(river.River.ID, purchase.Time);
                break;
            case StationBotModel station when GameModel.GetStationsByRiverId(station.Station.RiverId).All(s => s.Active.Value):
                finished.TryAdd(station.Station.RiverId, purchase.Time);
                break;
        }
    }

    /// <summary>Called every frame: the money, the hourly incomes and, once a minute, the newest city.</summary>
    public void Sample()
    {
        double money = GameModel.Player.Money.Value;
        if (!double.IsFinite(money)) MoneyWasNotFinite = true;
        else LowestMoney = Math.Min(LowestMoney, money);
        int t = clock.ScaledSessionTime;
        foreach (int hour in IncomeHours)
            if (t >= hour * 3600 && !incomeAtHour.ContainsKey(hour)) incomeAtHour[hour] = BotMoney.Income;
        if (t < SettleTicks || t - lastCitySample < CitySampleTicks) return;
        lastCitySample = t;
        var newest = GameModel.Cities.Values.Where(c => c.Unlocked.Value).MaxBy(c => c.StationForOpenCity);
        double income = BotMoney.Income;
        if (newest == null || !(income > 0)) return;
        double worth = newest.Income.Value / income;
        NewestCityWorth = (Math.Min(NewestCityWorth.Low, worth), Math.Max(NewestCityWorth.High, worth));
    }

    /// <summary>How long each finished river took from its opening to its last station.</summary>
    public IEnumerable<(int River, int Seconds)> FinishDurations() =>
        finished.Where(f => unlocked.ContainsKey(f.Key)).OrderBy(f => f.Key).Select(f => (f.Key, f.Value - unlocked[f.Key]));

    public IEnumerable<string> Summary()
    {
        var c = CultureInfo.InvariantCulture;
        double share = SettledPurchases == 0 ? 0 : 100.0 * InBand / SettledPurchases;
        yield return string.Format(c, "bot clock {0}", Helper.ConvertTime(clock.ScaledSessionTime, TimeType.HMS));
        yield return string.Format(c, "purchases in the first 10 minutes: {0}, at most {1} s apart; income after the first: {2}/s",
            OpeningPurchases, OpeningLongestWait, IncomeAfterFirstPurchase is { } first ? Utils.AccurancyFormat(first) : "none");
        yield return string.Format(c, "purchases after the first 10 minutes: {0}; costing 10 s to 15 min of income: {1} ({2:0.0} %); cheaper: {3}; dearer: {4}",
            SettledPurchases, InBand, share, Cheaper, Dearer);
        foreach (var (river, at) in unlocked.OrderBy(u => u.Key))
            yield return string.Format(c, "river {0} opened at {1}", river, Helper.ConvertTime(at, TimeType.HMS));
        foreach (var (river, seconds) in FinishDurations())
            yield return string.Format(c, "river {0} finished in {1}", river, Helper.ConvertTime(seconds, TimeType.HMS));
        foreach (var (hour, income) in incomeAtHour.OrderBy(i => i.Key))
            yield return string.Format(c, "income after {0} h: {1}/s", hour, Utils.MoneyFormat(income));
        if (NewestCityWorth.Low <= NewestCityWorth.High)
            yield return string.Format(c, "newest city payout: {0:0.#} s to {1:0.#} s of income", NewestCityWorth.Low, NewestCityWorth.High);
        yield return string.Format(c, "lowest money: {0}{1}", Utils.AccurancyFormat(LowestMoney), MoneyWasNotFinite ? "; money was not a finite number" : "");
    }
}
