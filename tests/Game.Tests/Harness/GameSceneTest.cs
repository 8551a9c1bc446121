using Engine;
using Quenmoor.Gen2;
using Quenmoor.Gen2.System;
using Quenmoor.Startup;

namespace Game.Tests.Harness;

/// <summary>
/// Base of tests that play the real scene built from the authored data in the headless host, on the
/// manual clock and memory store of GameStateTest, with scripted publisher services.
/// </summary>
public abstract class GameSceneTest : GameStateTest
{
    private GameScene? game;

    protected GameSceneTest()
    {
        Host = new HeadlessHost(new Scene(new Time(Clock)), Clock);
        FrameHost = Host;
    }

    protected HeadlessHost Host { get; }
    protected ScriptedPublisher Publisher { get; } = new();
    protected GameScene Game => game ?? throw new InvalidOperationException("the game has not been built");
    protected GameController Controller => Game.Controller;

    /// <summary>The splash screen catches every click for its first seconds, so tests of other screens build the scene without it.</summary>
    protected virtual bool WithSplash => false;

    /// <summary>Builds the scene from the repository's data, or from the given folder.</summary>
    protected GameScene BuildGame(string? dataFolder = null)
    {
        game = GameSceneBuilder.Build(Host.Scene, dataFolder ?? DataFolder.Path, Store, Publisher);
        return WithoutSplash(game);
    }

    /// <summary>A scene built by another builder (the bot's) loses its splash screen as BuildGame's does.</summary>
    protected GameScene WithoutSplash(GameScene built)
    {
        if (!WithSplash) built.Tutorial.Splash.GameObject.SetActive(false);
        return built;
    }

    /// <summary>Builds the scene and starts the game at once.</summary>
    protected GameScene StartGame(string? dataFolder = null)
    {
        var built = BuildGame(dataFolder);
        Publisher.FinishInit();
        return built;
    }

    /// <summary>Destroys the scene, so its single services (audio master, UI targets) let go of their static places.</summary>
    protected override void TearDown()
    {
        foreach (var root in Host.Scene.Roots.ToList()) root.Destroy();
    }
}
