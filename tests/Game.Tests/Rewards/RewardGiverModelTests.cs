/*
 * Tests RewardGiverModel on its own, without playing a scene. BuildRivers sets up the static
 * GameModel with a number of rivers, which has to happen before Load because the saved river is
 * held within that count. Values go through the driver's store, and the tests read back cells,
 * their changed flags and the reward table.
 */
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Gen2.WorldGeneration.Balance;

namespace Game.Tests;

public class RewardGiverModelTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private static void BuildRivers(int count)
    {
        var settings = new WorldGenSettings();
        for (int r = 0; r < count; r++)
        {
            // The rivers are left at their defaults, since the tests depend on their number alone.
            settings.rivers.Add(new RiverGenerationData());
            settings.balance.rivers.Add(new RiverBalance());
        }
        GameModel.GenerateModel(settings);
    }

    [Fact]
    public void A_fresh_install_shows_river_0_empty()
    {
        BuildRivers(3);
        var bar = new RewardGiverModel();
        bar.Load();
        Assert.Equal((0f, 0), (bar.Progress.Value, bar.ActiveRiver.Value));
    }

    /// <summary>
    /// Five rivers allow indexes 0 to 4, so 7 is lowered to 4, -2 is raised to 0 and 3 stays.
    /// </summary>
    [Theory]
    [InlineData(7, 4)]
    [InlineData(-2, 0)]
    [InlineData(3, 3)]
    public void The_saved_river_is_held_inside_the_world(int stored, int shown)
    {
        BuildRivers(5);
        game.Store.SetInt("RewardGiverActiveRiver", stored);
        var bar = new RewardGiverModel();
        bar.Load();
        Assert.Equal(shown, bar.ActiveRiver.Value);
        // Loading must not look like a change of river to code that watches the flag.
        Assert.False(bar.ActiveRiver.changed);
    }

    [Fact]
    public void A_world_without_rivers_shows_river_0()
    {
        BuildRivers(0);
        // With no rivers the last index would be -1, so the lower bound of 0 has to win over the
        // saved 2.
        game.Store.SetInt("RewardGiverActiveRiver", 2);
        var bar = new RewardGiverModel();
        bar.Load();
        Assert.Equal(0, bar.ActiveRiver.Value);
    }

    [Fact]
    public void Progress_and_river_round_trip()
    {
        BuildRivers(5);
        var bar = new RewardGiverModel();
        bar.Progress.Value = 0.375f;
        bar.ActiveRiver.Value = 2;
        bar.Save();
        // Compares the store's whole key list, so a Save that also wrote Level or the factory
        // flags would fail here.
        Assert.Equal(new[] { "RewardGiverActiveRiver", "RewardGiverProgress" }, game.Store.Keys.Order(StringComparer.Ordinal));

        var loaded = new RewardGiverModel();
        loaded.Load();
        Assert.Equal((0.375f, 2), (loaded.Progress.Value, loaded.ActiveRiver.Value));
        // 0.375 is exact in binary, so the product 37.5 can be compared without a tolerance.
        Assert.Equal(37.5f, loaded.ProgressPercents);
    }

    [Fact]
    public void The_reward_table_is_the_balance_own()
    {
        var balance = new BalanceSettings { rewardGiver = new RewardGiverBalance { FactoriesPerQuarter = 2.5f } };
        balance.rewardGiver.ProgressRewardsId[0] = new List<ProgressReward>();
        var bar = new RewardGiverModel();
        Assert.Empty(bar.Rewards);
        bar.InstallSettings(balance);
        // The model holds the same table object, not a copy, so later edits to the balance table
        // show in the model too.
        Assert.Same(balance.rewardGiver.ProgressRewardsId, bar.Rewards);
        Assert.Equal(2.5f, bar.FactoriesPerQuarter);
    }

    [Fact]
    public void Clear_lowers_all_five_flags()
    {
        var bar = new RewardGiverModel();
        // The five cells are written first, because on an untouched model the check could pass
        // even if Clear did nothing.
        bar.Progress.Value = 1; bar.ActiveRiver.Value = 1; bar.Level.Value = 1;
        bar.FactoryProgressInitialized.Value = 1; bar.FactoryProgressUpdated.Value = 1;
        bar.Clear();
        Assert.False(bar.Progress.changed || bar.ActiveRiver.changed || bar.Level.changed
            || bar.FactoryProgressInitialized.changed || bar.FactoryProgressUpdated.changed);
    }
}
