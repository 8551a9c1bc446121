using System.Numerics;
using Engine;
using Engine.Services;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.GiftBoxes;

/// <summary>
/// Makes a gift box at every interval while the gift-box station runs, puts the saved boxes back at the
/// start and delivers the forced ones. A due box with no free mooring point is dropped.
/// </summary>
public class GiftBoxSystem : Component, ISystem
{
    private static GiftBoxModel Model => GameModel.GiftBox;
    private static GiftBoxData Data => Model.Data!;

    public void Initialize()
    {
        Model.SpawnDate.SetUnevented(GameTime.UtcNow + Data.SpawnInterval);
        for (int i = 0; i < Model.Count.Value; i++)
        {
            Model.TargetReward.SetUnevented(GiftBoxModel.RandomReward(Data));
            PullGiftBoxImmediately();
        }
    }

    public void LogicTick()
    {
        var station = GameModel.GetStationById(Data.StationId);
        if (station.Active.changed) Model.SpawnDate.Value = GameTime.UtcNow + Data.SpawnInterval;
        if (!Utils.IsUtcPast(Model.SpawnDate.Value)) return;
        if (station.Active.Value)
        {
            Model.TargetReward.Value = NextReward();
            PullGiftBox();
        }
        Model.SpawnDate.Value = GameTime.UtcNow + Data.SpawnInterval;
    }

    public void ViewTick()
    {
        if (!Model.ForcedGiftBoxes.changed) return;
        for (int i = 0; i < Model.ForcedGiftBoxes.Value; i++) ForcePullGiftBox(isInstant: false);
        Model.ForcedGiftBoxes.SetUnevented(0);
        Model.ForcedGiftBoxes.changed = false;
    }

    /// <summary>One box from the spawn point to a random free mooring point; nothing when every point is taken.</summary>
    public void PullGiftBox()
    {
        if (Track is not { } track) return;
        var free = FreeDestinations(track);
        if (free.Count == 0) return;
        bool trackWasEmpty = free.Count == track.destinations.Length;
        var destination = free[RandomNumbers.Range(0, free.Count)];
        var box = MakeBox(track, destination, track.spawn.Position);
        Model.Count.Value += 1;
        box.SetDestination(destination.Position, 0, isInstant: false);
        ShowPointer(track, box, trackWasEmpty);
    }

    /// <summary>A saved box, moored at once; a full track queues it instead. The count already holds it.</summary>
    public void PullGiftBoxImmediately()
    {
        if (Track is not { } track) return;
        var free = FreeDestinations(track);
        if (free.Count == 0)
        {
            ForcePullGiftBox(isInstant: true);
            return;
        }
        bool trackWasEmpty = free.Count == track.destinations.Length;
        var destination = free[RandomNumbers.Range(0, free.Count)];
        var box = MakeBox(track, destination, destination.Position);
        ShowPointer(track, box, trackWasEmpty);
    }

    /// <summary>A box queued behind the least occupied mooring point; counted unless it is a saved one put back.</summary>
    public void ForcePullGiftBox(bool isInstant)
    {
        if (Track is not { } track || track.destinations.Length == 0) return;
        var destination = track.destinations.MinBy(d => d.ChildCount)!;
        bool trackWasEmpty = FreeDestinations(track).Count == track.destinations.Length;
        var box = MakeBox(track, destination, track.spawn.Position);
        box.SetDestination(destination.Position, destination.ChildCount - 1, isInstant);
        if (!isInstant) Model.Count.Value += 1;
        ShowPointer(track, box, trackWasEmpty);
    }

    private static GiftBoxView? Track => GameView.GiftBox;

    private static List<Transform> FreeDestinations(GiftBoxView track) => track.destinations.Where(d => d.ChildCount == 0).ToList();

    private static GiftBoxController MakeBox(GiftBoxView track, Transform destination, Vector3 at)
    {
        var template = Data.Templates[RandomNumbers.Range(0, Data.Templates.Count)];
        var box = track.boxFactory(template, destination);
        box.Transform.Position = at;
        box.reward = Model.TargetReward.Value;
        return box;
    }

    /// <summary>The first box ever, and until one is collected every box that comes to an empty track, carries the pointer.</summary>
    private static void ShowPointer(GiftBoxView track, GiftBoxController box, bool trackWasEmpty)
    {
        if (Model.Shown.Value && (Model.Collected.Value || !trackWasEmpty)) return;
        Model.Shown.Value = true;
        track.arrowFactory(box);
    }

    /// <summary>Another reward than the current one where the table has one; a table of one entry repeats it.</summary>
    private static Reward NextReward()
    {
        var rewards = Data.Rewards;
        if (rewards.Count == 1) return rewards[0];
        var current = Model.TargetReward.Value;
        var others = rewards.Where(r => r != current).ToList();
        return others.Count == 0 ? rewards[0] : others[RandomNumbers.Range(0, others.Count)];
    }
}
