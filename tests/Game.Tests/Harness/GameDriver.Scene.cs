using Engine;
using Engine.Services;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;
using Quenmoor.Startup;

namespace Game.Tests.Harness;

/// <summary>Starting the game, restarting it on the same store and clock, and buying through its controllers.</summary>
public sealed partial class GameDriver
{
    private GameScene? game;

    public ScriptedPublisher Publisher { get; private set; } = new();

    /// <summary>The built scene's parts.</summary>
    public GameScene Game => game ?? throw new InvalidOperationException("the game has not been built");

    public GameController Controller => Game.Controller;

    /// <summary>The splash screen catches every click for its first seconds, so the scene is built without it unless a test asks.</summary>
    public bool WithSplash { get; set; }

    public ViewSettings Look { get; } = ViewSettingsLoader.Load(DataFolder.Path);

    public int Vibrations => Host.Scene.GetService<Haptics>().VibrationCount;

    /// <summary>Builds the scene from the repository's data, or from the given folder.</summary>
    public GameScene BuildGame(string? dataFolder = null)
    {
        game = GameSceneBuilder.Build(Host.Scene, dataFolder ?? DataFolder.Path, Store, Publisher);
        return WithoutSplash(game);
    }

    /// <summary>A scene built by another builder (the bot's) loses its splash screen as BuildGame's does.</summary>
    public GameScene WithoutSplash(GameScene built)
    {
        if (!WithSplash) built.Tutorial.Splash.GameObject.SetActive(false);
        return built;
    }

    /// <summary>Builds the scene and starts the game at once.</summary>
    public GameScene StartGame(string? dataFolder = null)
    {
        var built = BuildGame(dataFolder);
        Publisher.FinishInit();
        return built;
    }

    /// <summary>Builds the scene (from the given data folder, else the authored one) and starts it; the given setup runs first, on the memory store.</summary>
    public void Play(Action? beforeStart = null, string? dataFolder = null)
    {
        BuildGame(dataFolder);
        Host.Scene.GetService<Haptics>().Enabled = true;
        beforeStart?.Invoke();
        Publisher.FinishInit();
        RunFrame();
    }

    /// <summary>Starts the game on the saved state written by the given setup.</summary>
    public void PlayMap(Action? saved = null) => Play(saved);

    /// <summary>A new run on the same store and clock: the scene built again, the saved state loaded, one frame played.</summary>
    public void Restart(string? dataFolder = null)
    {
        Host.Quit();
        Host = new HeadlessHost(new Scene(new Time(Clock)), Clock, Host.Step);
        var publisher = new ScriptedPublisher();
        GameSceneBuilder.Build(Host.Scene, dataFolder ?? DataFolder.Path, Store, publisher);
        publisher.FinishInit();
        RunFrame();
    }


    public River River(int id) => GameModel.GetRiverById(id);
    public Station Station(int id) => GameModel.GetStationById(id);
    public Wheel Wheel(int id) => GameModel.GetWheelById(id);
    public CityModel City(int id) => GameModel.GetCityById(id);
    public InstituteModel Institute(int id) => GameModel.GetInstituteById(id);
    public BooledVariable<double> Money => GameModel.Player.Money;
    public BooledVariable<double> Gold => GameModel.Player.Gold;

    public RiverController RiverControl(int id) => Control(new RiverController { ID = id });
    public StationController StationControl(int id) => Control(new StationController { ID = id });
    public WheelController WheelControl(int id) => Control(new WheelController { ID = id });

    /// <summary>Buys a station with exactly its price and lets the systems react.</summary>
    public void BuyStation(int id)
    {
        Money.Value = Station(id).Cost;
        StationControl(id).Buy();
        RunFrame();
    }

    /// <summary>Buys the stations in order, each with exactly its price.</summary>
    public void BuyStations(int last)
    {
        for (int id = 1; id <= last; id++) BuyStation(id);
    }

    /// <summary>A component of the test's own under the game's root, such as a controller a button would call.</summary>
    public T Add<T>(T component, string name) where T : Component => Game.Root.CreateChild(name).AddComponent(component);

    private T Control<T>(T controller) where T : Component
    {
        switch (controller)
        {
            case RiverController r: r.publisherServices = Publisher; break;
            case StationController s: s.publisherServices = Publisher; break;
            case WheelController w: w.publisherServices = Publisher; break;
        }
        return Add(controller, typeof(T).Name);
    }
}
