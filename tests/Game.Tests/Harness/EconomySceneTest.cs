using Engine;
using Engine.Services;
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

    protected int Vibrations => Host.Scene.GetService<Haptics>().VibrationCount;

    /// <summary>Builds the scene (from the given data folder, else the authored one) and starts it; the given setup runs first, on the memory store.</summary>
    protected void Play(Action? beforeStart = null, string? dataFolder = null)
    {
        BuildGame(dataFolder);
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
