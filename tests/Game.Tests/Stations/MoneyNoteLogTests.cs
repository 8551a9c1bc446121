/*
 * Plays through purchases, wheel upgrades and a minute of running time while collecting the log
 * lines that start with "set sim speed", and expects none. The collector filters by that prefix,
 * so other log output does not matter here.
 */
using Game.Tests.Harness;
using Engine;
using Game.Tests.Views;

namespace Game.Tests.Stations;

/// <summary>The stations' money notes write to the log only when their speed changes, not at every income change.</summary>
public class MoneyNoteLogTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Purchases_and_a_minute_of_play_log_no_note_speed_while_it_stays_the_same()
    {
        var lines = new List<string>();
        void Record(LogLevel level, string message)
        {
            if (message.StartsWith("set sim speed", StringComparison.Ordinal)) lines.Add(message);
        }
        // Attached before Play, so lines written during startup count too.
        Log.MessageLogged += Record;
        try
        {
            game.Play();
            for (var id = 1; id <= 3; id++) game.BuyStation(id);
            for (var id = 1; id <= 3; id++) game.StationViewOf(id);
            for (var id = 1; id <= 8; id++)
            {
                // Sets the money to the exact price, so each upgrade can be paid whatever the
                // earlier ones cost.
                game.Money.Value = game.Wheel(id).Cost.Value;
                game.WheelControl(id).IncreaseLevel();
                game.RunFrame();
            }
            game.RunSeconds(60);

            Assert.Empty(lines);
        }
        finally
        {
            Log.MessageLogged -= Record;
        }
    }
}
