/*
 * Checks the static booster queries of GameModelUtils against a model generated from a small
 * table. Each test first calls BuildBoosters to generate that model, then sets active flags
 * through Run and reads the queries back without playing a frame. The model is static state
 * reached through GameModel, so a test has to build its own table before it runs a booster.
 */
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.SOData;
using Quenmoor.Gen2.WorldGeneration;

namespace Game.Tests;

public class BoosterQueryTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    private static void BuildBoosters(params (BoosterType type, double modifier)[] kinds)
    {
        var settings = new WorldGenSettings
        {
            boosterData = new BoosterData
            {
                Settings = kinds.Select(k => new BoosteSettings { Type = k.type, Modifier = k.modifier, Duration = 60 }).ToList(),
            },
        };
        GameModel.GenerateModel(settings);
    }

    /// <summary>
    /// Sets the flag on the model directly, so no stock is spent and no controller takes part. The
    /// type has to be one given to BuildBoosters.
    /// </summary>
    private static void Run(BoosterType type) => GameModel.GetBoosterById((int)type).IsActive.Value = true;

    [Theory]
    [InlineData(new BoosterType[0], 1f, 1f)]
    [InlineData(new[] { BoosterType.Time2X }, 2f, 2f)]
    [InlineData(new[] { BoosterType.Time2X, BoosterType.Time5X }, 7f, 2.5f)]
    [InlineData(new[] { BoosterType.Time2X, BoosterType.Time5X, BoosterType.Time10X }, 17f, 2.5f)]
    public void The_factor_sums_the_running_boosters(BoosterType[] running, float factor, float clamped)
    {
        // The table is the same in each case, and only running kinds count: 2 + 5 gives 7 and 2 +
        // 5 + 10 gives 17, both clamped to 2.5, while none running gives 1, not 0.
        BuildBoosters((BoosterType.Time2X, 2), (BoosterType.Time5X, 5), (BoosterType.Time10X, 10));
        foreach (var type in running) Run(type);
        Assert.Equal(factor, GameModelUtils.GetTimeBoosterModifier());
        Assert.Equal(clamped, GameModelUtils.GetTimeBoosterModifierClamped());
    }

    [Fact]
    public void A_running_factor_below_1_counts_as_1()
    {
        BuildBoosters((BoosterType.Time2X, 0.5));
        Run(BoosterType.Time2X);
        Assert.Equal(1f, GameModelUtils.GetTimeBoosterModifier());
    }

    [Fact]
    public void Activity_and_change_queries_follow_the_active_flag()
    {
        BuildBoosters((BoosterType.Time2X, 2), (BoosterType.Time5X, 5));
        Assert.False(GameModelUtils.IsBoostersChanged());

        Run(BoosterType.Time5X);
        Assert.True(GameModelUtils.GetTimeBoosterActivity(BoosterType.Time5X));
        Assert.False(GameModelUtils.GetTimeBoosterActivity(BoosterType.Time2X));
        Assert.True(GameModelUtils.IsBoosterChanged(BoosterType.Time5X));
        Assert.False(GameModelUtils.IsBoosterChanged(BoosterType.Time2X));
        Assert.True(GameModelUtils.IsBoostersChanged());

        // Id 2 must be the number of Time5X, the only booster changed here, or the flag would stay
        // up.
        GameModel.GetBoosterById(2).Clear();
        Assert.False(GameModelUtils.IsBoostersChanged());
    }

    [Fact]
    public void A_kind_missing_from_the_table_is_neither_active_nor_changed()
    {
        BuildBoosters((BoosterType.Time2X, 2));
        // Time10X has no row in this table, so the queries must answer false rather than throw.
        Assert.False(GameModelUtils.GetTimeBoosterActivity(BoosterType.Time10X));
        Assert.False(GameModelUtils.IsBoosterChanged(BoosterType.Time10X));
    }
}
