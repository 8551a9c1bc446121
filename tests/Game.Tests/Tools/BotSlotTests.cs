/*
 * Follows a bot run into a save slot and out again. ToolsPlay starts the game with the tester
 * tools, a slot is added and its Play button clicked, and RestartWithBot then builds the next run,
 * which takes over what the slot holds. The slot file is also read directly through
 * PrefsStorageSaveLoad, so saving and restoring are checked apart. One test writes that file by
 * hand to try values that a run would not produce.
 */
using Game.Tests.Harness;
using Quenmoor.Gen2.Bot;
using Quenmoor.Ostravel.Saves;

namespace Game.Tests.Tools;

/// <summary>A save slot taken while the bot plays keeps the bot's settings, clock and charts, and playing it gives them back.</summary>
public sealed class BotSlotTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly ToolsPlay testerTools;

    public BotSlotTests() => testerTools = new ToolsPlay(game);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_slot_taken_in_a_bot_run_brings_back_its_settings_clock_and_charts_when_played()
    {
        using var data = new DataCopy();
        // Each value differs from the authored one, so a restart that ignored the slot can't pass
        // by chance.
        data.Edit(BotSceneData.FileName, bot =>
        {
            var settings = bot["settings"]!["data"]!;
            settings["TimeScale"] = 50;
            settings["ThinkingTime"] = 0.5;
            settings["WaitMoneyTime"] = 4;
            settings["SortBy"] = "Profit";
            settings["BotQuality"]!["UseLight"] = false;
        });
        var first = testerTools.StartBotTools(data.Path);
        game.RunSeconds(30);
        testerTools.AddSlot("bot run", "");

        // One slot must give exactly one bot record in the file.
        var saved = Assert.Single(new PrefsStorageSaveLoad(testerTools.DataDir).LoadStorage().botDataList);
        // The sort order is stored as a number: 1 is BotSortType.Profit.
        Assert.Equal((50, 1, 0.5f, false), (saved.botSettings.data.TimeScale, saved.botSettings.data.SortBy, saved.botSettings.data.ThinkingTime,
            saved.botSettings.data.BotQuality!.UseLight));
        var upgrades = saved.upgradesGraphPoints!["Upgrades"];
        var income = saved.incomeGraphPoints!["Income"];
        Assert.True(upgrades.Count > 3, $"the bot bought {upgrades.Count} times in its first 30 s");
        // A chart point and its name share an index, so the saved lists must be as long as their
        // charts. The same holds for income below.
        Assert.Equal(upgrades.Count, saved.upgradedList!.Count);
        Assert.Equal(income.Count, saved.incomeList!.Count);
        // The slot can't be ahead of the clock. It may lag by up to five ticks, since the clock
        // can run on after the slot's values were taken.
        Assert.InRange(saved.scaledSessionTime, first.Time.ScaledSessionTime - 5, first.Time.ScaledSessionTime);
        Assert.InRange(saved.savedRealtime, 30, 40);

        // Playing the slot only marks it for reading; the next run, started below, is the one that
        // takes it over.
        game.Click(Assert.Single(testerTools.Rows).PlayButton);
        // The next run is built from the authored bot data: time scale 100, by price, light on.
        var next = testerTools.RestartWithBot(DataFolder.Path);

        // All five edited settings must win over the authored file that this run was built from.
        var restored = next.Bot._settings.data;
        Assert.Equal((50, BotSortType.Profit, 0.5f, 4f, false), (restored.TimeScale, restored.SortBy, restored.ThinkingTime, restored.WaitMoneyTime,
            restored.BotQuality.UseLight));
        Assert.Equal(50f, game.Host.Scene.Time.TimeScale);
        // The restored clock may already have gained up to two ticks while the run started.
        Assert.InRange(next.Time.ScaledSessionTime, saved.scaledSessionTime, saved.scaledSessionTime + 2);
        // Only the beginning is compared, because the bot may have bought again by now. The
        // chart's coordinates are cast to float, the precision at which the slot keeps them.
        AssertStartsWith(upgrades.Select(p => (p.x, p.y)), next.Upgrades.Graph.GetPoints("Upgrades").Select(p => ((float)p.X, (float)p.Y)));
        AssertStartsWith(income.Select(p => (p.x, p.y)), next.Income.Graph.GetPoints("Income").Select(p => ((float)p.X, (float)p.Y)));
        AssertStartsWith(saved.upgradedList, next.Upgrades.UpgradedList);
        AssertStartsWith(saved.incomeList, next.Income.IncomeList);

        // The clock goes on from the slot's, and the new points follow the restored ones.
        game.RunSeconds(10);
        // Ten seconds at scale 50 are about 500 ticks, allowed here from 400 to 600. A clock that
        // began again from zero would be far below.
        Assert.InRange(next.Time.ScaledSessionTime, saved.scaledSessionTime + 400, saved.scaledSessionTime + 600);
        var points = next.Upgrades.Graph.GetPoints("Upgrades");
        Assert.True(points.Count > upgrades.Count);
        // New points may not lie to the left of the restored ones, or the line would run backwards
        // in time.
        Assert.True(points[^1].X >= upgrades[^1].x);
    }

    [Fact]
    public void A_slot_taken_without_the_bot_leaves_a_bot_run_its_own_settings_and_a_fresh_clock()
    {
        // The tools run here without a bot, so the slot has no bot run to hand on.
        testerTools.StartTools();
        testerTools.AddSlot("no bot", "");
        game.Click(Assert.Single(testerTools.Rows).PlayButton);

        var next = testerTools.RestartWithBot(DataFolder.Path);

        Assert.Equal(100, next.Bot._settings.data.TimeScale);
        Assert.Equal(100f, game.Host.Scene.Time.TimeScale);
        Assert.InRange(next.Time.ScaledSessionTime, 0, 2);
        // A fresh run has as many names as points; leftovers in either list would break the
        // pairing by index.
        Assert.Equal(next.Upgrades.UpgradedList.Count, next.Upgrades.Graph.GetPoints("Upgrades").Count);
    }

    /// <summary>
    /// Each row spoils one value and leaves the others good, so the test shows that a refusal
    /// touches that value alone. The rows cover a scale above 100, negative times, NaN and
    /// infinity.
    /// </summary>
    [Theory]
    [InlineData(100000, 2f, 3f, 12.5)]
    [InlineData(50, -1f, 3f, 12.5)]
    [InlineData(50, 2f, -3f, 12.5)]
    [InlineData(50, 2f, float.NaN, 12.5)]
    [InlineData(50, 2f, 3f, double.NaN)]
    [InlineData(50, 2f, 3f, double.PositiveInfinity)]
    public void A_slot_file_s_impossible_bot_values_are_refused_and_the_rest_restored(int timeScale, float thinkingTime, float timeBeforeBuy, double savedRealtime)
    {
        // needRead with index 0 is the state a clicked Play button leaves: the next run reads the
        // first slot.
        var data = new AllPrefs { indexForRead = 0, needRead = true };
        // The slot and its bot record are matched by index, so both lists need an entry at 0.
        data.prefsList.Add(new PrefsSaveData("hand made", "", "", []));
        data.botDataList.Add(new BotData
        {
            botSettings = new SlotBotSettings { data = new SlotBotSettingsData { TimeScale = timeScale, ThinkingTime = thinkingTime, TimeBeforeBuy = timeBeforeBuy, SortBy = 1 } },
            sessionTime = 600,
            scaledSessionTime = 600,
            savedRealtime = savedRealtime,
        });
        // Written before the run starts, because the slot is read at the start.
        new PrefsStorageSaveLoad(testerTools.DataDir).Write(data);

        var bot = testerTools.StartBotTools(DataFolder.Path);

        var restored = bot.Bot._settings.data;
        Assert.Equal(BotSortType.Profit, restored.SortBy);
        // A refused value falls back to the authored one: a scale of 100000 becomes 100.
        Assert.Equal(timeScale == 50 ? 50 : 100, restored.TimeScale);
        Assert.Equal(thinkingTime >= 0 ? thinkingTime : 1f, restored.ThinkingTime);
        // NaN is not greater than or equal to 0, so the NaN row takes the fallback of 0 just as
        // the negative one does.
        Assert.Equal(timeBeforeBuy >= 0 ? timeBeforeBuy : 0f, restored.TimeBeforeBuy);
        Assert.True(restored.BotQuality.UseLight, "a slot without a quality object keeps the authored one");
        // A savedRealtime that isn't finite also costs the slot its clock, which then starts at 0;
        // otherwise it goes on from 600. One tick is allowed for the frames already run.
        Assert.Equal(double.IsFinite(savedRealtime) ? 600 : 0, bot.Time.ScaledSessionTime, tolerance: 1);
    }

    /// <summary>
    /// Compares only as many items as are expected. If actual is shorter, the shorter list fails
    /// the comparison.
    /// </summary>
    private static void AssertStartsWith<T>(IEnumerable<T> expected, IEnumerable<T> actual)
    {
        var prefix = expected.ToList();
        Assert.Equal(prefix, actual.Take(prefix.Count).ToList());
    }
}
