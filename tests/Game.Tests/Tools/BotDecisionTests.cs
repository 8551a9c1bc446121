/*
 * Feeds small lists of wheels or stations, rivers and bonuses to the bot's decision function and
 * compares the action, the chosen model's name and the track with what is expected. No game is
 * started: each case carries its own fake models, money and income. One theory runs them all with
 * the same waiting time.
 */
using Quenmoor.Gen2.Bot;

namespace Game.Tests.Tools;

/// <summary>The buying rules over small sets of models: what the bot buys, waits for, or that it finds nothing.</summary>
public class BotDecisionTests
{
    /// <summary>
    /// The defaults describe the common case: level track, bonuses allowed, sorted by price. Chosen
    /// stays null when nothing is to be bought.
    /// </summary>
    public sealed record Case(string Name, IBotModel[] Models, FakeRiver[] Rivers, IBotModel[] Bonuses, double Money, double Income,
        BotAction Action, string? Chosen = null, BotTrack Track = BotTrack.Level, bool BuyBonuses = true, BotSortType SortBy = BotSortType.Price)
    {
        /// <summary>
        /// Shows the case by its name in place of the record's generated list of members.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Level 3 marks a model as already owned, so it is judged by income per price and not as a
    /// first purchase.
    /// </summary>
    private static FakeModel Bought(string name, double cost, double income) => new(name, cost, income, level: 3);
    /// <summary>
    /// The level equals BotMaxLevel, so the river offers no further level step; both prices are far
    /// above any case's money.
    /// </summary>
    private static FakeRiver FullRiver(string name) => new(name, 1e9, 1e9, level: 25, width: 3) { BotMaxLevel = 25 };

    /// <summary>
    /// Waiting time is the missing money divided by income: 50 − 40 at income 1 takes 10 s, just
    /// within the limit of 10, whereas 1000 − 10 takes 990 s and yields Nothing. For the best
    /// ratio, Wheel1 has 1/10 = 0.1 and Wheel2 4/20 = 0.2; Wheel3 has 2 but costs 500 with 100 in
    /// hand, so Wheel2 wins. Sorting by profit puts the lowest ratio first: Station3 at 1/60 goes
    /// before Station2 at 10/50.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("money equal to the price buys the first station", [new FakeModel("Station2", 50)], [], [], 50, 1, BotAction.Buy, "Station2"),
        new("a first purchase within the wait is waited for", [new FakeModel("Station2", 50)], [], [], 40, 1, BotAction.Wait, "Station2"),
        new("the cheapest first purchase, wherever it stands in the list",
            [new FakeModel("Station3", 80), new FakeModel("Station2", 50), new FakeModel("Station4", 70)], [], [], 100, 1, BotAction.Buy, "Station2"),
        new("first purchases of equal price: the earlier in the list",
            [new FakeModel("Station3", 50), new FakeModel("Station2", 50)], [], [], 100, 1, BotAction.Buy, "Station3"),
        new("a station and a bonus of equal price: the bonus", [new FakeModel("Station2", 50)], [], [new FakeModel("Bonus1", 50)], 60, 0,
            BotAction.Buy, "Bonus1"),
        new("a cheaper station comes before a bonus", [new FakeModel("Station2", 40)], [], [new FakeModel("Bonus1", 50)], 60, 0,
            BotAction.Buy, "Station2"),
        new("bonuses off: not even a first purchase of one", [], [], [new FakeModel("Bonus1", 5)], 60, 0, BotAction.Nothing,
            BuyBonuses: false),
        new("an out-of-reach first purchase does not block the best wheel",
            [new FakeModel("Station9", 1e6), Bought("Wheel1", 30, 3)], [], [], 40, 1, BotAction.Buy, "Wheel1"),
        new("the first purchase on a river: its level", [], [new FakeRiver("River1", 100, 500, level: 0, width: 0)], [], 100, 1,
            BotAction.Buy, "River1"),
        new("then its first width", [], [new FakeRiver("River1", 5000, 500, level: 1, width: 0)], [], 600, 1, BotAction.Buy, "River1",
            BotTrack.Width),
        new("a river step, width before level", [Bought("Wheel1", 10, 100)], [new FakeRiver("River0", 100, 200)], [], 300, 1,
            BotAction.Buy, "River0", BotTrack.Width),
        new("a river step: the level when the width is out of reach", [Bought("Wheel1", 10, 100)], [new FakeRiver("River0", 100, 900)], [],
            300, 1, BotAction.Buy, "River0"),
        new("a river the game has not opened is not bought", [Bought("Wheel1", 10, 1)],
            [new FakeRiver("River3", 100, 200, level: 0, width: 0, available: false)], [], 300, 1, BotAction.Buy, "Wheel1"),
        new("rivers at their maximum leave the money to the wheels", [Bought("Wheel1", 10, 1)], [FullRiver("River0")], [], 300, 1,
            BotAction.Buy, "Wheel1"),
        new("the best income per price wins", [Bought("Wheel1", 10, 1), Bought("Wheel2", 20, 4), Bought("Wheel3", 500, 1000)], [], [], 100, 1,
            BotAction.Buy, "Wheel2"),
        new("a wheel of ratio 0 loses to a bonus", [Bought("Wheel1", 10, 0)], [], [new FakeModel("Bonus1", 20, level: 2)], 100, 1,
            BotAction.Buy, "Bonus1"),
        new("a wheel of ratio 0.001 wins over a bonus", [Bought("Wheel1", 1000, 1)], [], [new FakeModel("Bonus1", 20, level: 2)], 1000, 1,
            BotAction.Buy, "Wheel1"),
        new("equal ratios: the earlier in the sorted list", [Bought("Wheel2", 20, 2), Bought("Wheel1", 10, 1)], [], [], 100, 1,
            BotAction.Buy, "Wheel1"),
        new("equal ratios and prices: the earlier in the list", [Bought("Wheel2", 10, 1), Bought("Wheel1", 10, 1), Bought("Wheel3", 20, 2)],
            [], [], 100, 1, BotAction.Buy, "Wheel2"),
        new("river steps of equal ratio: the cheaper", [Bought("Wheel1", 10, 1)],
            [new FakeRiver("River0", 100, 900), new FakeRiver("River1", 50, 900)], [], 300, 1, BotAction.Buy, "River1"),
        new("by profit the lowest ratio comes first for a first purchase",
            [new FakeModel("Station2", 50, 10), new FakeModel("Station3", 60, 1)], [], [], 100, 1, BotAction.Buy, "Station3",
            SortBy: BotSortType.Profit),
        new("nothing affordable and nothing within the wait", [Bought("Wheel1", 1000, 1)], [], [], 10, 1, BotAction.Nothing),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_bot_buys_by_its_rules(Case c)
    {
        // The fake rivers hold a money amount of their own, which has to match the money passed to
        // the decision.
        foreach (var river in c.Rivers) river.Money = c.Money;
        // The waiting time of 10 is what the waiting cases are built around; changing it changes
        // their outcome.
        var settings = new BotSettingsStruct { WaitMoneyTime = 10, BuyBonuses = c.BuyBonuses, SortBy = c.SortBy, BotQuality = new BotQuality() };
        var choice = BotDecision.Choose(new BotCandidates(c.Models, c.Rivers, c.Bonuses), settings, c.Money, c.Income);

        // With no model chosen the name is null, matching the default. The track is compared in
        // every case, so a Nothing result must report the level track too.
        Assert.Equal((c.Action, c.Chosen, c.Track), (choice.Action, choice.Model?.BotName, choice.Track));
    }
}
