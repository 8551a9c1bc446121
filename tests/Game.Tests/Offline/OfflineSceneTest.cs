using Engine;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Offline;
using Quenmoor.Startup;
using Quenmoor.UI;

namespace Game.Tests.Offline;

/// <summary>
/// Sessions of the real scene on one store and clock, each with the offline income added last in the
/// system order; between sessions the clock moves to stand for the time away.
/// </summary>
public abstract class OfflineSceneTest : GameStateTest
{
    private HeadlessHost? host;

    protected OfflineIncomeParts Offline { get; private set; } = null!;
    protected ScriptedPublisher Publisher { get; private set; } = new();
    protected List<Action<bool>> Videos { get; } = new();

    /// <summary>A new run on the store: the scene built, its rewarded videos held for the test, started and one frame run.</summary>
    protected void Session(Action? beforeStart = null)
    {
        EndSession();
        host = new HeadlessHost(new Scene(new Time(Clock)), Clock);
        FrameHost = host;
        Publisher = new ScriptedPublisher();
        var game = GameSceneBuilder.Build(host.Scene, DataFolder.Path, Store, Publisher);
        // The splash screen would catch the taps on the window it covers for its first seconds.
        game.Tutorial.Splash.GameObject.SetActive(false);
        Offline = game.Offline;
        Offline.Controller.showRewardedVideo = (completion, _) => Videos.Add(completion);
        beforeStart?.Invoke();
        Publisher.FinishInit();
        RunFrame();
    }

    /// <summary>Saves and quits the running session, then moves the clock by the time away.</summary>
    protected void LeaveFor(TimeSpan away)
    {
        host!.Quit();
        Clock.UtcNow += away;
    }

    protected void Pause(bool paused) => host!.Pause(paused);

    protected static double Money => GameModel.Player.Money.Value;
    protected static double Income => GameModel.OfflineIncome.Income.Value;
    protected bool WindowOpen => Offline.Window.IsVisible;

    protected BaseButton Button(string name) =>
        Offline.View.claimButtons.Where(b => b.GameObject.ActiveInHierarchy).First(b => b.GameObject.Name == name);

    protected void Settle() => RunSeconds(3);

    /// <summary>The per-level income of the built wheels, the basis of the offline amount.</summary>
    protected static double WheelIncome => GameModel.Wheels.Values.Where(w => w.Level.Value > 0).Sum(w => w.Income.Value);

    private void EndSession()
    {
        if (host == null) return;
        foreach (var root in host.Scene.Roots.ToList()) root.Destroy();
        host = null;
    }

    protected override void TearDown() => EndSession();
}
