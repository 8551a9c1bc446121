using Engine;
using Engine.Input;
using Engine.Services;
using Engine.UI;
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.System;
using Quenmoor.Gen2.View;

namespace Game.Tests.Economy;

/// <summary>
/// The real scene, with purchases made through the controllers between frames, as a click lands before
/// the game's tick.
/// </summary>
public abstract class EconomySceneTest : GameSceneTest
{
    protected static readonly ViewSettings Look = ViewSettingsLoader.Load(DataFolder.Path);

    private readonly List<string> errors = new();

    protected EconomySceneTest()
    {
        StationsSystem.ABStationIncomeParticleModificator = 1f;
        Log.MessageLogged += Collect;
    }

    /// <summary>The scene logs a failing frame call and goes on; here a logged error fails the test at once.</summary>
    protected new void RunFrame()
    {
        base.RunFrame();
        Assert.Empty(errors);
    }

    protected new void RunFrames(int count)
    {
        for (int i = 0; i < count; i++) RunFrame();
    }

    protected new void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds / Host.Step - 1e-9));

    protected int Vibrations => Host.Scene.GetService<Haptics>().VibrationCount;

    /// <summary>Builds the scene and starts it; the given setup runs first, on the memory store.</summary>
    protected void Play(Action? beforeStart = null)
    {
        BuildGame();
        Host.Scene.GetService<Haptics>().Enabled = true;
        beforeStart?.Invoke();
        Publisher.FinishInit();
        RunFrame();
    }

    protected static River River(int id) => GameModel.GetRiverById(id);
    protected static Station Station(int id) => GameModel.GetStationById(id);
    protected static Wheel Wheel(int id) => GameModel.GetWheelById(id);
    protected static BooledVariable<double> Money => GameModel.Player.Money;

    protected RiverController RiverControl(int id) => Control(new RiverController { ID = id });
    protected StationController StationControl(int id) => Control(new StationController { ID = id });
    protected WheelController WheelControl(int id) => Control(new WheelController { ID = id });

    /// <summary>Buys a station with exactly its price and lets the systems react.</summary>
    protected void BuyStation(int id)
    {
        Money.Value = Station(id).Cost;
        StationControl(id).Buy();
        RunFrame();
    }

    /// <summary>Presses and releases at the middle of an interface element as it stands on screen now.</summary>
    protected void Click(Component widget)
    {
        var input = (ScriptedInput)Host.Scene.Events.Input;
        input.Click((RectTransform.Of(widget.GameObject).ScreenRect ?? throw new InvalidOperationException($"'{widget.GameObject.Name}' is not on screen")).Center);
        // The press and the release, so the click is whole before the next one.
        RunFrames(2);
    }

    private void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Error) errors.Add(message);
    }

    protected override void TearDown()
    {
        Log.MessageLogged -= Collect;
        base.TearDown();
    }

    private T Control<T>(T controller) where T : Engine.Component
    {
        switch (controller)
        {
            case RiverController r: r.publisherServices = Publisher; break;
            case StationController s: s.publisherServices = Publisher; break;
            case WheelController w: w.publisherServices = Publisher; break;
        }
        return Game.Root.CreateChild(typeof(T).Name).AddComponent(controller);
    }
}
