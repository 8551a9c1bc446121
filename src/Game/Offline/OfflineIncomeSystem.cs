using Engine;
using Engine.Services;
using Quenmoor.Gen2.Interfaces;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.View;
using Quenmoor.UI;

namespace Quenmoor.Gen2.System;

/// <summary>
/// Stamps when the player leaves, and on return computes what the stations earned meanwhile and
/// forces the offline window open with the amount, the time away and the claim row that applies.
/// </summary>
public class OfflineIncomeSystem : Component, ISystem
{
    /// <summary>The gold buttons open from this balance; no gold claim costs more.</summary>
    public const double GoldClaimThreshold = 10;

    public UIManager? manager;
    public UIWindow? window;
    public IPublisherServices? publisherServices;
    public double minSeconds;
    public double defaultMaxSeconds;

    /// <summary>The game whose running state allows the departure stamp; without one, it always goes through.</summary>
    public GameController? _controller;

    private static OfflineIncome Model => GameModel.OfflineIncome;

    private readonly DepartureClock departureClock = new();

    private bool WindowVisible => window is { IsVisible: true };

    /// <summary>The time away that this start's amount counts, kept while the amount is unclaimed.</summary>
    private TimeSpan unclaimedAway;

    /// <summary>Marks a short absence collected; otherwise computes the amount and opens the window.</summary>
    public void Initialize()
    {
        departureClock.NotBefore(Model.QuitDate.Value, Scene.Time.RealtimeSinceStartup);
        departureClock.NotBefore(GameTime.UtcNow, Scene.Time.RealtimeSinceStartup);
        double elapsed = (GameTime.UtcNow - Model.QuitDate.Value).TotalSeconds;
        unclaimedAway = TimeSpan.FromSeconds(Math.Max(elapsed, 0));
        if (elapsed < minSeconds)
        {
            Model.Collected.Value = true;
            return;
        }
        double counted = Math.Clamp(elapsed, minSeconds, MaxSeconds);
        Model.Income.Value = counted * WheelIncome() * (1 + IncomeBonusShare());
        ViewTick();
    }

    /// <summary>While claimed, the departure follows play; a return from the background cleared Collected, so the amount is decided again.</summary>
    public void LogicTick()
    {
        if (Model.Collected.Value) KeepDepartureCurrent();
        else if (!WindowVisible) Initialize();
    }

    /// <summary>
    /// While this start's amount is claimed, keeps the departure at now, to the second, so that every save
    /// made during play holds it: a run that ends without its quit (a crash, a kill, a power cut) pays at
    /// the next start only the time since its last save, not the time played again. An unclaimed amount
    /// keeps its earlier departure, as a pause does.
    /// </summary>
    private void KeepDepartureCurrent()
    {
        var now = departureClock.Now(GameTime.UtcNow, Scene.Time.RealtimeSinceStartup);
        var departure = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
        if (departure != Model.QuitDate.Value) Model.QuitDate.Value = departure;
    }

    public void ViewTick()
    {
        var view = GameView.OfflineIncome;
        if (view == null || window == null || manager == null) return;
        if (WindowVisible)
        {
            if (view.claimX2Button is { } advert && advert.Interactable != VideoAvailable) RefreshAdvertClaim(view);
            if (GameModel.Player.Gold.changed) RefreshGoldClaims(view);
        }
        if (Model.Collected.Value || WindowVisible) return;

        manager.ForceWindow(window);
        view.SetCloseBlock(true);
        view.SetClaimsInteractable(true);
        if (view.incomeText != null) view.incomeText.Value = "$" + Utils.MoneyFormat(Model.Income.Value);
        view.timeSinceLastSession?.SetTime(TimeAway());
        ShowClaimRow(view);
        RefreshGoldClaims(view);
    }

    /// <summary>The cap of the counted time: offline bonuses add their minutes.</summary>
    private double MaxSeconds
    {
        get
        {
            double minutes = 0;
            foreach (Bonus bonus in GameModel.Bonuses.Values)
                if (bonus.Type == SOData.BonusType.Offline) minutes += bonus.Modifier.Value;
            return defaultMaxSeconds + minutes * 60;
        }
    }

    private bool VideoAvailable => publisherServices?.IsRewardedVideoAvailable ?? false;

    /// <summary>The per-level income of every built wheel; level, river speed, activity and boosters do not count here.</summary>
    private static double WheelIncome()
    {
        double sum = 0;
        foreach (Wheel wheel in GameModel.Wheels.Values)
            if (wheel.Level.Value > 0) sum += wheel.Income.Value;
        return sum;
    }

    private static double IncomeBonusShare()
    {
        double share = 0;
        foreach (Bonus bonus in GameModel.Bonuses.Values)
            if (bonus.Type == SOData.BonusType.Income) share += bonus.Modifier.Value;
        return share;
    }

    private static Period TimeAway()
    {
        var away = GameTime.UtcNow - Model.QuitDate.Value;
        if (away < TimeSpan.Zero) away = TimeSpan.Zero;
        return new Period(away.Days, away.Hours, away.Minutes, away.Seconds);
    }

    private void ShowClaimRow(OfflineIncomeView view)
    {
        var now = GameTime.UtcNow;
        bool doubled = now <= Model.DoubleEndDate.Value;
        bool quadrupled = now <= Model.QuadroEndDate.Value;
        view.baseButtons?.SetActive(!doubled && !quadrupled);
        view.x2Buttons?.SetActive(doubled && !quadrupled);
        view.x4Buttons?.SetActive(!doubled && quadrupled);
        view.x8Buttons?.SetActive(doubled && quadrupled);
        if (!doubled && !quadrupled) RefreshAdvertClaim(view);
    }

    private void RefreshAdvertClaim(OfflineIncomeView view)
    {
        bool available = VideoAvailable;
        if (view.claimX2Icon != null) view.claimX2Icon.Sprite = available ? view.adIcon : view.noWiFiIcon;
        if (view.claimX2Button != null) view.claimX2Button.Interactable = available;
    }

    private static void RefreshGoldClaims(OfflineIncomeView view)
    {
        bool affordable = GameModel.Player.Gold.Value >= GoldClaimThreshold;
        foreach (var button in view.goldButtons) button.Interactable = affordable;
    }

    /// <summary>Stamps the departure only once this start's amount is handled, so an unclaimed one is not lost.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        StampDeparture(clearCollected: true);
    }

    /// <summary>
    /// A quit with the amount unclaimed keeps its time away for the next start, but not the time played
    /// since, which the income has paid already.
    /// </summary>
    protected override void OnApplicationQuit()
    {
        if (_controller is not { IsInitialized: false } && !Model.Collected.Value && WindowVisible)
            Model.QuitDate.Value = departureClock.Now(GameTime.UtcNow, Scene.Time.RealtimeSinceStartup) - unclaimedAway;
        StampDeparture(clearCollected: false);
    }

    /// <summary>
    /// Not while the game is not running (before start-up or after a reset), so such a store stays as it is.
    /// A wall clock set back does not move the stamp back, so setting it right again pays no time not away.
    /// </summary>
    private void StampDeparture(bool clearCollected)
    {
        if (_controller is { IsInitialized: false }) return;
        if (Model.Collected.Value)
        {
            Model.QuitDate.Value = departureClock.Now(GameTime.UtcNow, Scene.Time.RealtimeSinceStartup);
            if (clearCollected) Model.Collected.Value = false;
        }
        Model.Save();
    }
}
