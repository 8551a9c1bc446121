using Engine;
using Engine.Services;
using Game.Tests.Harness;
using Game.Tests.Views;
using Quenmoor;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.View;
using Quenmoor.Gen2.Worker;
using Quenmoor.Startup;

namespace Game.Tests.Workers;

/// <summary>
/// The real scene with its worker window and the streamed stations beyond the first river; the window is
/// opened from a station's worker button and played by clicks. Saved state can be written before the start.
/// </summary>
public sealed class WorkerPlay
{
    private readonly GameDriver game;

    public WorkerPlay(GameDriver game) => this.game = game;

    /// <summary>The first station with a worker slot, the first of the second river.</summary>
    public const int SlotStation = 13;

    private const int StationsPerRiver = 12;

    /// <summary>Starts with the first slot station bought and worker 1 bought, from the given data.</summary>
    public void PlayWithBoughtWorker(string dataFolder) => game.Play(() =>
    {
        SaveStationBought(SlotStation);
        SaveWorkerBought(1);
    }, dataFolder);

    public static WorkerModel Worker(int id) => GameModel.Workers[id];

    public UIWorkerView Card(int id) => game.Game.Workers.Cards.Single(card => card.ID == id);

    /// <summary>The station bought on its river, opened, so the stations camera may scroll to it.</summary>
    public static void SaveStationBought(int id)
    {
        Utils.SetBool(SaveKey.Of("station", "active", id), true);
        int riverKey = (id - 1) / StationsPerRiver + 1;
        Utils.SetBool(SaveKey.Of("river", "available", riverKey), true);
        Utils.SetInt(SaveKey.Of("river", "level", riverKey), 1);
    }

    public static void SaveWheelLevel(int id, int level) => Utils.SetInt(SaveKey.Of("wheel", "level", id), level);

    public static void SaveWorkerBought(int id) => Utils.SetBool(SaveKey.Of("worker", "bought", id), true);

    /// <summary>Taps the station's worker button on screen and lets the window slide in.</summary>
    public void OpenWindowAt(StationView station)
    {
        game.Click(station.workerView!.GameObject.GetComponentInChildren<SimpleButton>()!);
        game.RunSeconds(1);
        Assert.True(game.Game.Workers.Window.IsVisible);
        Assert.Same(game.Station(station.ID), GameModel.WorkerTargetStation);
    }

    /// <summary>Opens the window at the station and clicks the worker's use button.</summary>
    public void SendWorker(int id, StationView station)
    {
        OpenWindowAt(station);
        game.Click(Card(id).useButton!);
        Assert.Equal(station.ID, Worker(id).TargetStationID.Value);
    }

    /// <summary>A data copy whose first worker has only the given effects, one period and a gold price of 1.</summary>
    public static DataCopy OneWorker(int durationSeconds, params object[] effects)
    {
        var data = new DataCopy();
        data.Edit("world.json", world =>
        {
            var worker = world["workers"]![0]!;
            worker["duration"] = System.Text.Json.Nodes.JsonNode.Parse(
                $"{{\"days\":0,\"hours\":0,\"minutes\":{durationSeconds / 60},\"seconds\":{durationSeconds % 60}}}");
            worker["costType"] = "Gold";
            worker["cost"] = 1;
            worker["effects"] = System.Text.Json.Nodes.JsonNode.Parse(System.Text.Json.JsonSerializer.Serialize(effects));
        });
        return data;
    }

    public static object Effect(string type, float discount = 0, float relative = 0, double absolute = 0, int minGold = 0, int maxGold = 0) => new
    {
        effectType = type,
        stationCostDiscount = discount,
        relativeStationIncome = relative,
        absoluteStationIncome = absolute,
        goldPerMinute = new[] { minGold, maxGold },
    };
}
