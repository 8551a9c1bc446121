using Engine;
using Engine.Services;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.WorldGeneration;
using R3;

namespace Quenmoor.Gen2;

/// <summary>
/// Starts the game when the publisher services report that their initialisation has finished, then
/// ticks the systems every frame in two passes, clears the change flags and saves on a timer, when
/// the connection is lost and on quit.
/// </summary>
public class GameController : Component, ISystem
{
    public const string SubscribeLogLine = "Subscribe to Tellweft initialization finished event";
    public const string SubscribeStepName = "Braskit";
    public const string EngineServicesLogLine = "Starting engine services initialization";
    public const string EngineServicesStepName = "Engine services";

    // Null until the world generator, the ads service and the A/B cohorts are in the scene; their steps are skipped.
    public IWorldGenerator? worldGenerator;
    public IAdsInitializer? adsManager;
    public ICohortSelector? cohortManager;

    public WorldGenSettings settings = new();
    public ISystem[] systems = [];
    public Period saveDelay;
    public IPublisherServices? publisherServices;

    /// <summary>The engine services' asynchronous initialisation, started on creation and never awaited.</summary>
    public Func<Task>? engineServicesInitialization;

    /// <summary>When the next autosave is due, in the real seconds the game has run: a wall clock set back or forward does not move it.</summary>
    private double _nextSaveAt;
    private bool _noInternet;

    public bool IsInitialized { get; private set; }

    /// <summary>Raised to true as the last step of start-up.</summary>
    public ReactiveProperty<bool> Initialized { get; } = new(false);

    /// <summary>Storing true once started saves at once; while true the loop does nothing.</summary>
    public bool NoInternet
    {
        get => _noInternet;
        set
        {
            _noInternet = value;
            // Tests IsInitialized rather than Initialized, so a store wiped by ResetAll stays empty.
            if (value && IsInitialized) GameModel.Save();
        }
    }

    protected override void Awake()
    {
        Scene.Application.TargetFrameRate = 60;
        Scene.Application.VSyncCount = 0;

        try
        {
            Log.Info(EngineServicesLogLine);
            _ = engineServicesInitialization?.Invoke();
        }
        catch (Exception e)
        {
            LogFailure(EngineServicesStepName, e);
        }

        try
        {
            Log.Info(SubscribeLogLine);
            (publisherServices ?? throw new InvalidOperationException("no publisher services were given"))
                .SubscribeInitFinished(OnTellweftInitFinished);
        }
        catch (Exception e)
        {
            LogFailure(SubscribeStepName, e);
        }

        _nextSaveAt = Time.RealtimeSinceStartup + saveDelay.TotalSeconds;
    }

    public void OnTellweftInitFinished(object? result) => Initialize();

    public void Initialize()
    {
        if (IsInitialized) return;
        if (publisherServices != null) cohortManager?.SelectCohort(publisherServices);
        GameModel.GenerateModel(settings);
        worldGenerator?.GenerateWorld(settings);
        GameModel.Load();
        GameModel.Initialize();
        foreach (var system in systems) system.Initialize();
        adsManager?.InitializeAds();
        IsInitialized = true;
        Initialized.Value = true;
    }

    protected override void Update()
    {
        if (!IsInitialized || NoInternet) return;
        LogicTick();
        ViewTick();
        ClearModel();
        if (_nextSaveAt <= Time.RealtimeSinceStartup)
        {
            GameModel.SaveInBackground();
            _nextSaveAt = Time.RealtimeSinceStartup + saveDelay.TotalSeconds;
        }
    }

    public void LogicTick()
    {
        foreach (var system in systems) system.LogicTick();
    }

    public void ViewTick()
    {
        foreach (var system in systems) system.ViewTick();
    }

    public void ClearModel()
    {
        GameModel.Clear();
        GameView.ClearNew();
    }

    protected override void OnApplicationQuit()
    {
        if (IsInitialized) GameModel.Save();
    }

    /// <summary>Called right after every preference key was deleted: stops the loop, empties the store and quits without saving.</summary>
    public void ResetAll()
    {
        IsInitialized = false;
        GameModel.Reset();
        GameView.Reset();
        worldGenerator?.ResetWorld();
        Scene.Application.Quit();
    }

    protected override void OnDestroy() => Initialized.Dispose();

    private static void LogFailure(string step, Exception e) =>
        Log.Error(step + " initialization FAILED: " + e.Message + ". STACK: " + e.StackTrace);
}
