using System.Globalization;
using Engine;
using Engine.Storage;
using Quenmoor;
using Quenmoor.Gen2;

namespace Game.Tests;

/// <summary>
/// Base of tests that touch the game's static state: a fresh memory store, a manual clock, and the
/// game's static places put back to their start before and after each test.
/// </summary>
public abstract class GameStateTest : IDisposable
{
    protected static readonly DateTime Start = new(2024, 3, 4, 10, 15, 30, DateTimeKind.Utc);

    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    protected GameStateTest()
    {
        GameStatics.Reset();
        Store = new MemoryPreferenceStore();
        Clock = new ManualClock(Start);
        Utils.Prefs = Store;
        GameTime.Clock = Clock;
    }

    protected MemoryPreferenceStore Store { get; }
    protected ManualClock Clock { get; }

    /// <summary>Runs the rest of the test under the named culture; the culture is restored on dispose.</summary>
    protected static void UseCulture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose()
    {
        TearDown();
        CultureInfo.CurrentCulture = culture;
        GameStatics.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs first on dispose, before the static places are reset.</summary>
    protected virtual void TearDown()
    {
    }
}
