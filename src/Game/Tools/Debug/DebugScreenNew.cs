using System.Globalization;
using Engine;
using Engine.UI;
using Quenmoor.Gen2;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.GiftBoxes;
using Quenmoor.Gen2.Model;
using R3;

namespace Quenmoor.Ostravel.Debugger;

/// <summary>
/// The testers' cheat panel: multiplies money and gold, releases a gift box, adds an x2 booster, calls the
/// flying bonus, fakes an offline period, wipes all progress, and shows the session and global play clocks. Every action writes the models;
/// the game's systems react in the next frame.
/// </summary>
public sealed class DebugScreenNew : Component
{
    public const int Time2XBoosterId = 1;

    public GameController? _gameController;
    public GiftBoxSystem? giftBoxSystem;
    public AxisScrollObserver? _cameraScroller;
    public GameObject? _debugMenu;
    public Text? _sessionTimeCounter;
    public Text? _globalTimeCounter;
    public InputField? _offlineSecondsField;
    public Text? _status;

    private readonly CompositeDisposable _disposable = new();

    public bool IsVisible => _debugMenu?.ActiveSelf ?? false;

    protected override void Awake()
    {
        _gameController?.Initialized.Subscribe(initialized =>
        {
            if (!initialized) return;
            GameModel.Player.SessionTimerDebug.Subscribe(v => SetText(_sessionTimeCounter, $"Session: {v} sec")).AddTo(_disposable);
            GameModel.Player.GlobalTimer.Subscribe(v => SetText(_globalTimeCounter, $"Global: {CeilingSeconds(v)} sec")).AddTo(_disposable);
        }).AddTo(_disposable);
    }

    protected override void OnDestroy() => _disposable.Dispose();

    public void SetDebugVisibility(bool isVisible)
    {
        _debugMenu?.SetActive(isVisible);
        if (_cameraScroller != null) _cameraScroller.Active = !isVisible;
    }

    public void MoneyX10() => MultiplyMoney(10);
    public void MoneyX100() => MultiplyMoney(100);
    public void MoneyX100000() => MultiplyMoney(100000);

    public void AddGold5() => Report(GameModel.Player.Gold.Value += 5, "Gold");

    public void Goldx50() => Report(GameModel.Player.Gold.Value *= 50, "Gold");

    /// <summary>One gift box onto a free mooring point now; nothing when every point is taken.</summary>
    public void SpawnBooster()
    {
        giftBoxSystem?.PullGiftBox();
        SetText(_status, $"Gift boxes: {GameModel.GiftBox.Count.Value}");
    }

    public void AddTimeBooster()
    {
        var booster = GameModel.GetBoosterById(Time2XBoosterId);
        booster.Quantity.Value += 1;
        SetText(_status, $"x2 boosters: {booster.Quantity.Value}");
    }

    /// <summary>The flying bonus is due at once; its system starts the flight in the next frame.</summary>
    public void SpawnFlyBonus()
    {
        GameModel.FlyBonus.ShowDate.Value = GameTime.UtcNow;
        SetText(_status, "Flying bonus called");
    }

    /// <summary>Deletes every preference key, writes the empty store so the wipe lasts, and resets the game, which quits.</summary>
    public void ResetProgress()
    {
        Utils.Prefs.DeleteAll();
        Utils.Prefs.Save();
        _gameController?.ResetAll();
    }

    public void SetOfflineSeconds(int seconds)
    {
        var offline = GameModel.OfflineIncome;
        offline.QuitDate.Value = GameTime.UtcNow - TimeSpan.FromSeconds(seconds);
        offline.Collected.Value = false;
        SetText(_status, $"Away for {seconds} sec");
    }

    /// <summary>The offline-seconds field's button: whole, non-negative seconds, else a note and nothing changes.</summary>
    public void SetOfflineSecondsFromField()
    {
        var text = _offlineSecondsField?.Text.Trim() ?? "";
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds)) SetOfflineSeconds(seconds);
        else SetText(_status, "Enter whole seconds (0 or more)");
    }

    /// <summary>Play seconds rounded up, as a 32-bit number.</summary>
    public static int CeilingSeconds(double seconds) => (int)Math.Clamp(Math.Ceiling(seconds), int.MinValue, int.MaxValue);

    private void MultiplyMoney(double factor) => Report(GameModel.Player.Money.Value *= factor, "Money");

    private void Report(double value, string what) => SetText(_status, $"{what}: {Utils.MoneyFormat(value)}");

    private static void SetText(Text? label, string value)
    {
        if (label != null) label.Value = value;
    }
}
