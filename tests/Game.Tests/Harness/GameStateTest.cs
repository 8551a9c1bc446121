using System.Globalization;
using Engine;
using Engine.Storage;
using Quenmoor;
using Quenmoor.Gen2;

namespace Game.Tests;

/// <summary>
/// Base of tests that touch the game's static state: a fresh memory store, a manual clock, and the
/// shared flags and registry emptied before and after each test.
/// </summary>
public abstract class GameStateTest : IDisposable
{
    protected static readonly DateTime Start = new(2024, 3, 4, 10, 15, 30, DateTimeKind.Utc);

    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    protected GameStateTest()
    {
        Store = new MemoryPreferenceStore();
        Clock = new ManualClock(Start);
        Utils.Prefs = Store;
        GameTime.Clock = Clock;
        ResetShared();
    }

    protected MemoryPreferenceStore Store { get; }
    protected ManualClock Clock { get; }

    /// <summary>Runs the rest of the test under the named culture; the culture is restored on dispose.</summary>
    protected static void UseCulture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose()
    {
        TearDown();
        CultureInfo.CurrentCulture = culture;
        ResetShared();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs first on dispose, before the shared state is emptied.</summary>
    protected virtual void TearDown()
    {
    }

    protected static void ResetShared()
    {
        Utils.IsUIOpened = false;
        GameModel.Reset();
        GameView.Reset();
        GameView.Workers.Clear();
        GameView.UIWorkers.Clear();
        GameView.ClearNew();
        GameView.NewTerritorySwitchers.Clear();
        GameView.TopPanel = null;
        GameView.FlyBonus = null;
        GameView.OfflineIncome = null;
        GameView.FakeLevelSwitcher = null;
        GameView.GiftBox = null;
        GameView.UIWorkerWindow = null;
        GameView.BoosterWindow = null;
    }
}
