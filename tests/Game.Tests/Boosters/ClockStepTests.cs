/*
 * Runs one booster to its end and leaves a second one running, then moves the driver's clock back
 * and plays three autosave periods. After each period it checks that a save happened and that the
 * ended booster stayed off. At the end it compares the remaining time of the running booster with
 * the time played.
 */
using Game.Tests.Harness;
using Quenmoor.Gen2.SOData;

namespace Game.Tests.Boosters;

/// <summary>The wall clock set back while the game runs: the autosave keeps its pace and the boosters keep their time.</summary>
public class ClockStepTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly BoosterPlay boosterPlay;

    public ClockStepTests() => boosterPlay = new BoosterPlay(game);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(24.0)]
    [InlineData(1.0)]
    public void A_clock_set_back_neither_stops_the_autosave_nor_revives_an_ended_booster(double hoursBack)
    {
        boosterPlay.PlayWithBoosters(() =>
        {
            BoosterPlay.Booster(BoosterType.Time2X).Quantity.SetUnevented(1);
            BoosterPlay.Booster(BoosterType.Time5X).Quantity.SetUnevented(1);
        });
        var ended = BoosterPlay.Booster(BoosterType.Time2X);
        var running = BoosterPlay.Booster(BoosterType.Time5X);
        boosterPlay.Control(BoosterType.Time2X).UseBooster();
        game.RunFrame();
        // Long enough for Time2X to run out before Time5X is started, so one is ended and one is
        // running when the clock moves.
        game.RunCoarseSeconds(610);
        boosterPlay.Control(BoosterType.Time5X).UseBooster();
        game.RunFrame();
        Assert.False(ended.IsActive.Value);
        var left = running.EndDate.Value - BoosterPlay.UtcNow;

        game.Clock.UtcNow -= TimeSpan.FromHours(hoursBack);
        double period = game.Game.Data.Scene.saveDelay.TotalSeconds;
        for (int i = 0; i < 3; i++)
        {
            int saves = game.Store.SaveCount;
            game.RunCoarseSeconds(period + 1);
            Assert.True(game.Store.SaveCount > saves, $"no autosave in the {i + 1}. period after the clock was set back");
            Assert.False(ended.IsActive.Value);
        }

        Assert.True(running.IsActive.Value);
        // Three rounds of period + 1 seconds were played, so that much must be gone, give or take
        // a second. A booster that followed the clock would be off by at least 3600 seconds in the
        // one-hour case.
        Assert.InRange((running.EndDate.Value - BoosterPlay.UtcNow).TotalSeconds, left.TotalSeconds - 3 * (period + 1) - 1, left.TotalSeconds - 3 * (period + 1) + 1);
        Assert.True(game.Store.GetInt($"booster_end_date_{ended.ID}") <= 0, "the save holds time left on an ended booster");
    }
}
