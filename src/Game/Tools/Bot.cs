using System.Collections;
using Engine;
using Engine.Rendering;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Saves;
using R3;

namespace Quenmoor.Gen2.Bot;

/// <summary>
/// The balancing bot: once the game has started it collects the river, station, wheel and bonus models,
/// applies its rendering options and starts its state machine at the buying state. At quit it writes its
/// log, its charts' points and its pacing figures into the "Logs" folder of the data folder. A save slot
/// keeps its settings and its charts' points.
/// </summary>
public sealed class Bot : Component, IRoutineRunner, IProgressReader<AllPrefs>, IProgressWriter<AllPrefs>
{
    public GameController? _gameController;
    public BotSettings _settings = new();
    public GraphRealtime? _upgradesGraph;
    public GraphRealtime? _incomeGraph;

    private readonly CompositeDisposable _disposable = new();
    private BotLogger? _botLogger;
    private BotStateMachine? _stateMachine;
    private BotPacing? _pacing;

    /// <summary>The pacing figures of the run so far; null until the bot has started.</summary>
    public BotPacing? Pacing => _pacing;

    /// <summary>The files the last quit wrote: log, charts and pacing; null before.</summary>
    public BotFiles? Written { get; private set; }

    protected override void Awake() => BotActivity.IsActive = () => true;

    /// <summary>Subscribed on the first frame, when the bot can run its waits; a game already started starts the bot at once.</summary>
    protected override void Start()
    {
        var controller = _gameController ?? throw new InvalidOperationException("the bot needs the game controller");
        controller.Initialized.Subscribe(Initialize).AddTo(_disposable);
    }

    protected override void OnDestroy() => _disposable.Clear();

    protected override void OnApplicationQuit()
    {
        if (_botLogger == null || _pacing == null) return;
        try
        {
            Written = BotFiles.Save(_botLogger, _pacing, _upgradesGraph, _incomeGraph);
            Log.Info($"bot: log written to {Written.Log}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk: the run's figures still reach the log below.
            Log.Error($"bot: the log, charts and pacing files could not be written: {e.Message}");
        }
        foreach (var line in _pacing.Summary()) Log.Info("bot: " + line);
    }

    /// <summary>A tester's switch: every particle system of the scene, switched-off ones too, stops for good and drops its particles.</summary>
    public void OffAllParticles()
    {
        foreach (var particles in Scene.FindComponents<ParticleSystem>(includeInactive: true))
        {
            particles.Looping = false;
            particles.Stop(clear: true);
        }
    }

    public void Initialize(bool isInited)
    {
        if (!isInited || _stateMachine != null) return;
        var controllers = new BotControllers(GameObject);
        var candidates = BotCandidatesOf(controllers);
        var time = GameObject.GetComponent<BotTime>() ?? throw new InvalidOperationException("the bot needs its clock");
        GameObject.GetComponent<BotQualityChanger>()?.ChangeQualityTo(_settings.data.BotQuality);
        _botLogger = new BotLogger(Scene.Application.DataFolder);
        var charts = new BotCharts(_upgradesGraph ?? throw new InvalidOperationException("the bot needs its upgrades chart"),
            _incomeGraph ?? throw new InvalidOperationException("the bot needs its income chart"));
        _stateMachine = new BotStateMachine(new BotRun(_settings, time, _botLogger, candidates, this, charts, GameView.GiftBox));
        _pacing = new BotPacing(time);
        _stateMachine.BuyGrade.Bought += _pacing.Record;
        _stateMachine.ChangeState<BuyGradeState>();
    }

    protected override void Update() => _pacing?.Sample();

    public void WriteProgress(AllPrefs allData)
    {
        var entry = BotSlotState.Written(allData);
        entry.botSettings.data = BotSlotState.ToSlot(_settings.data);
        if (_upgradesGraph != null) entry.upgradesGraphPoints = BotSlotState.ToSlot(_upgradesGraph.Graph);
        if (_incomeGraph != null) entry.incomeGraphPoints = BotSlotState.ToSlot(_incomeGraph.Graph);
    }

    /// <summary>
    /// The slot's settings are copied into the settings object the states read, so they hold whether the
    /// bot started before the storage read the slot or after.
    /// </summary>
    public void ReadProgress(AllPrefs allData)
    {
        if (BotSlotState.ToRead(allData) is not { } entry) return;
        _settings.data = BotSlotState.FromSlot(entry.botSettings.data, _settings.data);
        if (_settings.data.BotQuality is { } quality) GameObject.GetComponent<BotQualityChanger>()?.ChangeQualityTo(quality);
        _upgradesGraph?.FillPoints(entry.upgradesGraphPoints);
        _incomeGraph?.FillPoints(entry.incomeGraphPoints);
    }

    /// <summary>All stations then all wheels, the rivers and the bonuses, each in the store's order.</summary>
    private static BotCandidates BotCandidatesOf(BotControllers controllers)
    {
        var models = new List<IBotModel>();
        foreach (Station station in GameModel.Stations.Values)
            models.Add(new StationBotModel(station, GameModel.GetWheelsByStationId(station.ID).ToArray(), controllers));
        foreach (Wheel wheel in GameModel.Wheels.Values)
        {
            Station station = GameModel.GetStationById(wheel.StationId);
            Wheel? previous = wheel.PositionOnStation == 0
                ? null
                : GameModel.GetWheelsByStationId(wheel.StationId).First(w => w.PositionOnStation == wheel.PositionOnStation - 1);
            models.Add(new WheelBotModel(wheel, station, GameModel.GetRiverById(station.RiverId), previous, controllers));
        }
        var rivers = GameModel.Rivers.Values.Select(r => (IBotTwoLevelModel)new RiverBotModel(r, controllers)).ToList();
        var bonuses = GameModel.Bonuses.Values.Select(b => (IBotModel)new BonusBotModel(b, controllers)).ToList();
        return new BotCandidates(models, rivers, bonuses);
    }

    RoutineHandle IRoutineRunner.StartRoutine(IEnumerator routine) => StartRoutine(routine);
    void IRoutineRunner.StopRoutine(RoutineHandle? handle) => StopRoutine(handle);
    void IRoutineRunner.StopAllRoutines() => StopAllRoutines();
}
