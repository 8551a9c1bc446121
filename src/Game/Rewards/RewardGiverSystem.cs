using Engine;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.Rewards;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.System;

/// <summary>
/// The reward bar of the active river: it fills as the river's stations are bought and their wheels
/// opened, pays the rewards of the markers it reaches at each station purchase through the reward fly-in,
/// and moves on to the next river when that river is bought. Stands after the rivers system, which opens
/// the first river at start.
/// </summary>
public class RewardGiverSystem : Component, ISystem
{
    public UICompletionBar? completionBar;

    private int _factoriesCount;
    private int _upgradedFactories;
    private int _wheelsCount;
    private int _openedWheels;
    private Station[] _stations = [];
    private Wheel[][] _wheels = [];

    private static RewardGiverModel Model => GameModel.RewardGiver;

    /// <summary>The saved progress is replaced by the fraction of the active river's stations bought.</summary>
    public void Initialize()
    {
        ChooseActiveRiver();
        CountActiveRiver();
        completionBar?.OnFactoryProgressInitialized(Model.Progress.Value);
    }

    public void LogicTick()
    {
        for (int s = 0; s < _stations.Length; s++)
        {
            foreach (Wheel wheel in _wheels[s])
            {
                if (!wheel.Level.changed || wheel.Level.Value > 1 || _openedWheels >= _wheelsCount) continue;
                _openedWheels++;
                Model.Progress.Value += 0.01f;
            }
            if (!_stations[s].Active.changed || _upgradedFactories >= _factoriesCount) continue;
            _upgradedFactories++;
            Model.Progress.Value = ProgressFromStations();
            PayDueRewards();
        }
        CheckRiverChange();
    }

    public void ViewTick()
    {
        if (completionBar == null) return;
        bool progress = Model.Progress.changed, level = Model.Level.changed;
        if (progress || level) completionBar.UpdateDividers();
        if (progress) completionBar.OnFactoryProgressUpdated(Model.Progress.Value);
        if (level) completionBar.OnRewardGiverLevelUpdated();
    }

    /// <summary>Moves forward over every bought river, and past a river that is not available.</summary>
    private static void ChooseActiveRiver()
    {
        if (!GameModel.Rivers.TryGetValue(Model.ActiveRiver.Value, out River? current)) return;
        foreach (River river in GameModel.Rivers.Values)
        {
            if (river.ID < Model.ActiveRiver.Value) continue;
            if (river.Level.Value <= 0 && current.Available.Value) continue;
            Model.ActiveRiver.Value = river.ID;
            current = river;
        }
    }

    private void CountActiveRiver()
    {
        int river = Model.ActiveRiver.Value;
        _stations = GameModel.GetStationsByRiverId(river).ToArray();
        _wheels = _stations.Select(station => GameModel.GetWheelsByStationId(station.ID).ToArray()).ToArray();
        _factoriesCount = _stations.Length;
        _upgradedFactories = _stations.Count(station => station.Active.Value);
        // A river without stations has nothing to fill; its bar stays empty rather than dividing by zero.
        Model.Progress.Value = _factoriesCount == 0 ? 0f : _upgradedFactories / (float)_factoriesCount;
        _wheelsCount = _wheels.Sum(wheels => wheels.Length);
        _openedWheels = _wheels.Sum(wheels => wheels.Count(wheel => wheel.Level.Value > 0));

        float percents = Model.ProgressPercents;
        foreach (var (id, rewards) in Model.Rewards)
            foreach (ProgressReward reward in rewards)
                reward.Used = id < river || (id == river && percents >= reward.GiveInPercent);
    }

    /// <summary>
    /// Whole quarters when the count of bought stations is a multiple of the stations per quarter, the plain
    /// fraction between them; the percent that opened wheels added since the last purchase is dropped.
    /// </summary>
    private float ProgressFromStations()
    {
        float quarter = Model.FactoriesPerQuarter;
        return _upgradedFactories % quarter == 0
            ? _upgradedFactories / quarter * 0.25f
            : _upgradedFactories / (float)_factoriesCount;
    }

    /// <summary>
    /// Every due reward flies from the marker nearest the bar's fill, each as its own flight. A scene without
    /// the bar or the fly-in credits the reward at once, so a reward marked paid is never lost.
    /// </summary>
    private void PayDueRewards()
    {
        if (!Model.Rewards.TryGetValue(Model.ActiveRiver.Value, out var rewards)) return;
        float percents = Model.ProgressPercents;
        var due = rewards.Where(reward => percents >= reward.GiveInPercent && !reward.Used).ToList();
        if (due.Count == 0) return;
        int index = Math.Clamp((int)MathF.Round(percents * 4 / 100, MidpointRounding.ToEven) - 1, 0, 3);
        Transform? origin = completionBar?.Dividers.ElementAtOrDefault(index)?.Transform;
        foreach (ProgressReward reward in due)
        {
            if (origin != null && RewardPuller.Instance is { } puller) puller.Pull(origin, reward.RewardType, reward.Count, fromWorld: false);
            else RewardCredit.Add(reward.RewardType, reward.Count);
            reward.Used = true;
        }
    }

    /// <summary>The bar moves on when the river after the active one is bought and available.</summary>
    private void CheckRiverChange()
    {
        if (!GameModel.Rivers.TryGetValue(Model.ActiveRiver.Value + 1, out River? next)) return;
        if (!next.Level.changed || next.Level.Value <= 0 || !next.Available.Value) return;
        ChooseActiveRiver();
        CountActiveRiver();
        if (Model.Progress.Value >= 1) Model.Progress.Value = 0;
        Model.Level.Value += 1;
    }
}
