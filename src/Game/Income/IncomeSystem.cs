using Engine;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.View;

namespace Quenmoor.Gen2.System;

/// <summary>
/// The income per second of the whole world, from the wheels of the active stations, the river speeds,
/// the workers on the stations, the income bonuses and the time boosters; credited once per tick of the play clock.
/// </summary>
public class IncomeSystem : Component, ISystem
{
    /// <summary>The first river's stations earn this much more; the float value widened, as authored.</summary>
    private const double EarlyStationFactor = 1.07f;

    private const int LastEarlyStationId = 12;

    /// <summary>The income-bonus factor of the last evaluation of Income; 0 before the first.</summary>
    public static double _bonusModifier;

    /// <summary>The time-booster factor of the last evaluation of Income; 0 before the first.</summary>
    public static double _boosterModifier;

    /// <summary>The two factors of the last evaluation of Income together; the city income reads them apart.</summary>
    public static double ProductionModifier => _boosterModifier * _bonusModifier;

    /// <summary>Lowered at start-up, so the first view tick shows the income whatever the flags say.</summary>
    private bool _incomeShown;

    /// <summary>The change flags of every cell the income is computed from, gathered at start-up.</summary>
    private static ChangeFlag[] _incomeInputs = [];

    /// <summary>Raised at start-up and by every view tick that saw an input change; never lowered, so a reader's copy of it stays comparable.</summary>
    private static int _inputsVersion;

    internal static void ResetFactors()
    {
        _bonusModifier = 0;
        _boosterModifier = 0;
    }

    /// <summary>Evaluated afresh on every read; each read refreshes the two factors.</summary>
    public static double Income
    {
        get
        {
            double sum = WheelsIncome();
            _bonusModifier = 1 + IncomeBonusShare();
            _boosterModifier = GameModelUtils.GetTimeBoosterModifier();
            return sum * _bonusModifier * _boosterModifier;
        }
    }

    /// <summary>Evaluates the income, so the factors hold their values before any system reads them, and shows it once.</summary>
    public void Initialize()
    {
        _incomeShown = false;
        _incomeInputs = IncomeInputs();
        _inputsVersion++;
        var income = Income;
        if (GameView.TopPanel is not { } panel) return;
        panel.SetMoney(GameModel.Player.Money.Value);
        panel.SetGold(GameModel.Player.Gold.Value);
        panel.SetIncome(income);
    }

    public void LogicTick()
    {
        var money = GameModel.Player.Money;
        if (GameModel.Player.SessionTimer.changed) money.Value = money.Value + Income;
    }

    public void ViewTick()
    {
        UpdateMoney(GameView.TopPanel);
        UpdateGold(GameView.TopPanel);
        bool changed = IncomeChanged();
        if (changed) _inputsVersion++;
        if (!_incomeShown || changed) UpdateIncome(GameView.TopPanel);
        _incomeShown = true;
    }

    public static void UpdateMoney(TopPanelView? panel)
    {
        if (panel != null && GameModel.Player.Money.changed) panel.SetMoney(GameModel.Player.Money.Value);
    }

    public static void UpdateGold(TopPanelView? panel)
    {
        if (panel != null && GameModel.Player.Gold.changed) panel.SetGold(GameModel.Player.Gold.Value);
    }

    public static void UpdateIncome(TopPanelView? panel) => panel?.SetIncome(Income);

    /// <summary>The built wheels of the active stations, each with its station's worker terms unless left out, before bonuses and boosters.</summary>
    public static double WheelsIncome(bool withWorkers = true)
    {
        // Stations in id order and their wheels by position: the wheels in id order, so the sum is the same.
        double sum = 0;
        foreach (Station station in GameModel.Stations.Values)
        {
            if (!station.Active.Value) continue;
            double k = station.ID <= LastEarlyStationId ? EarlyStationFactor : 1;
            float speed = GameModel.GetRiverById(station.RiverId).Speed.Value;
            var wheels = GameModel.GetWheelsByStationId(station.ID);
            for (int i = 0; i < wheels.Count; i++)
            {
                var wheel = wheels[i];
                if (wheel.Level.Value == 0) continue;
                double w = k * wheel.Income.Value * wheel.Level.Value * (double)speed;
                if (withWorkers && station.Worker.Value != null)
                    w = w * StationWorkerEffects.RelativeIncome(station) + StationWorkerEffects.AbsoluteIncome(station);
                sum += w;
            }
        }
        return sum;
    }

    /// <summary>
    /// True when a cell that the income depends on was assigned since the reader took its copy of the version:
    /// either a view tick has seen it since (the version moved) or its flag is still raised.
    /// </summary>
    public static bool IncomeChangedSince(ref int version)
    {
        bool changed = version != _inputsVersion || IncomeChanged();
        version = _inputsVersion;
        return changed;
    }

    /// <summary>True when a cell that the income depends on was assigned in this frame: the view tick recomputes it only then.</summary>
    private static bool IncomeChanged()
    {
        foreach (var input in _incomeInputs)
            if (input.changed) return true;
        return false;
    }

    /// <summary>The running flags of the boosters, the level and modifier of the income bonuses, the river speeds, and each station's activity, worker and wheels.</summary>
    private static ChangeFlag[] IncomeInputs()
    {
        var inputs = new List<ChangeFlag>();
        foreach (Booster booster in GameModel.Boosters.Values) inputs.Add(booster.IsActive);
        foreach (Bonus bonus in GameModel.Bonuses.Values)
            if (bonus.Type == SOData.BonusType.Income) inputs.AddRange([bonus.Level, bonus.Modifier]);
        foreach (River river in GameModel.Rivers.Values) inputs.Add(river.Speed);
        foreach (Station station in GameModel.Stations.Values)
        {
            inputs.AddRange([station.Active, station.Worker]);
            foreach (Wheel wheel in GameModel.GetWheelsByStationId(station.ID)) inputs.AddRange([wheel.Level, wheel.Income]);
        }
        return inputs.ToArray();
    }

    /// <summary>The sum of the modifiers of the income bonuses bought at least once.</summary>
    public static double IncomeBonusShare()
    {
        double share = 0;
        foreach (Bonus bonus in GameModel.Bonuses.Values)
            if (bonus.Type == SOData.BonusType.Income && bonus.Level.Value > 0) share += bonus.Modifier.Value;
        return share;
    }
}
