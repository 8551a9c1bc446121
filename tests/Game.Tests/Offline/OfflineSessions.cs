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
public sealed class OfflineSessions
{
    private readonly GameDriver game;

    public OfflineSessions(GameDriver game) => this.game = game;

    private HeadlessHost? host;

    public OfflineIncomeParts Offline { get; private set; } = null!;
    public ScriptedPublisher Publisher { get; private set; } = new();
    public List<Action<bool>> Videos { get; } = new();

    /// <summary>A new run on the store: the scene built, its rewarded videos held for the test, started and one frame run.</summary>
    public void Session(Action? beforeStart = null)
    {
        EndSession();
        host = new HeadlessHost(new Scene(new Time(game.Clock)), game.Clock);
        game.Host = host;
        Publisher = new ScriptedPublisher();
        var built = GameSceneBuilder.Build(host.Scene, DataFolder.Path, game.Store, Publisher);
        // The splash screen would catch the taps on the window it covers for its first seconds.
        built.Tutorial.Splash.GameObject.SetActive(false);
        Offline = built.Offline;
        Offline.Controller.showRewardedVideo = (completion, _) => Videos.Add(completion);
        beforeStart?.Invoke();
        Publisher.FinishInit();
        game.RunFrame();
    }

    /// <summary>Saves and quits the running session, then moves the clock by the time away.</summary>
    public void LeaveFor(TimeSpan away)
    {
        host!.Quit();
        game.Clock.UtcNow += away;
    }

    /// <summary>Ends the running session as a kill does, without its quit or quit save, then moves the clock by the time away.</summary>
    public void KillFor(TimeSpan away)
    {
        EndSession();
        game.Store.LoseUnsaved();
        game.Clock.UtcNow += away;
    }

    public void Pause(bool paused) => host!.Pause(paused);

    public static double Money => GameModel.Player.Money.Value;
    public static double Income => GameModel.OfflineIncome.Income.Value;
    public bool WindowOpen => Offline.Window.IsVisible;

    public BaseButton Button(string name) =>
        Offline.View.claimButtons.Where(b => b.GameObject.ActiveInHierarchy).First(b => b.GameObject.Name == name);

    public void Settle() => game.RunSeconds(3);

    /// <summary>The per-level income of the built wheels, the basis of the offline amount.</summary>
    public static double WheelIncome => GameModel.Wheels.Values.Where(w => w.Level.Value > 0).Sum(w => w.Income.Value);

    private void EndSession()
    {
        if (host == null) return;
        foreach (var root in host.Scene.Roots.ToList()) root.Destroy();
        host = null;
    }
}
