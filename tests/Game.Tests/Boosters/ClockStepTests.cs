using Quenmoor.Gen2.SOData;

namespace Game.Tests.Boosters;

/// <summary>The wall clock set back while the game runs: the autosave keeps its pace and the boosters keep their time.</summary>
public class ClockStepTests : BoosterSceneTest
{
    [Theory]
    [InlineData(24.0)]
    [InlineData(1.0)]
    public void A_clock_set_back_neither_stops_the_autosave_nor_revives_an_ended_booster(double hoursBack)
    {
        PlayWithBoosters(() =>
        {
            Booster(BoosterType.Time2X).Quantity.SetUnevented(1);
            Booster(BoosterType.Time5X).Quantity.SetUnevented(1);
        });
        var ended = Booster(BoosterType.Time2X);
        var running = Booster(BoosterType.Time5X);
        Control(BoosterType.Time2X).UseBooster();
        RunFrame();
        RunCoarseSeconds(610);
        Control(BoosterType.Time5X).UseBooster();
        RunFrame();
        Assert.False(ended.IsActive.Value);
        var left = running.EndDate.Value - UtcNow;

        Clock.UtcNow -= TimeSpan.FromHours(hoursBack);
        double period = Game.Data.Scene.saveDelay.TotalSeconds;
        for (int i = 0; i < 3; i++)
        {
            int saves = Store.SaveCount;
            RunCoarseSeconds(period + 1);
            Assert.True(Store.SaveCount > saves, $"no autosave in the {i + 1}. period after the clock was set back");
            Assert.False(ended.IsActive.Value);
        }

        Assert.True(running.IsActive.Value);
        Assert.InRange((running.EndDate.Value - UtcNow).TotalSeconds, left.TotalSeconds - 3 * (period + 1) - 1, left.TotalSeconds - 3 * (period + 1) + 1);
        Assert.True(Store.GetInt($"booster_end_date_{ended.ID}") <= 0, "the save holds time left on an ended booster");
    }
}
