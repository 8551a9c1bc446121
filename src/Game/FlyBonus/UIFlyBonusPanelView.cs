using System.Collections;
using System.Numerics;
using Engine;
using Engine.Services;
using Engine.Tweening;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.UI;
using R3;

namespace Quenmoor.Gen2.FlyBonuses;

/// <summary>
/// The older flying offer: a plank that crosses the screen every few minutes on its own timer; a click
/// on it opens the reward window. The window opens through the window manager, so its close button
/// works and a paid video closes it; the blocker behind it goes with it. Between flights the plank is
/// hidden and lets clicks through: both ends of its path lie beside the portrait column, in sight in a
/// wide window.
/// </summary>
public class UIFlyBonusPanelView : Component
{
    public const float ShrinkDuration = 0.25f;

    public required GameController _gameController;
    public required Transform _flyingPlank;
    public required CanvasGroup _plankGroup;
    public required BaseButton _button;
    public required Image _buttonImage;
    public required Image _deadZone;
    public required UIWindow _rewardWindow;
    public string _adIcon = "";
    public string _noWiFiIcon = "";
    public float timerBeforeFly;
    public float _flyDuration;
    public required SplineFollower _splineFollower;
    public RoutineHandle? _timerRoutine;
    public required UIManager _uiManager;

    private readonly CompositeDisposable _disposable = new();

    protected override void Awake()
    {
        _splineFollower.EndReached += HidePlank;
        _gameController.Initialized.Subscribe(initialized =>
        {
            if (!initialized || !GameObject.ActiveSelf) return;
            _button.onClick.AddListener(ShowRewardWindow);
            GameModel.Player.IsRewardedVideoAvailable.Subscribe(SetVideoAvailable).AddTo(_disposable);
            _splineFollower.Duration = _flyDuration;
            ShowPlank(false);
            _timerRoutine = StartRoutine(Timer());
        }).AddTo(_disposable);
        _rewardWindow.onHide.AddListener(() => _deadZone.GameObject.SetActive(false));
    }

    public void Fly()
    {
        _flyingPlank.LocalScale = Vector3.One;
        ShowPlank(true);
        _splineFollower.Enabled = true;
        _splineFollower.Restart();
        _timerRoutine ??= StartRoutine(Timer());
    }

    public void ForceFly()
    {
        StopAllRoutines();
        _timerRoutine = null;
        Fly();
    }

    private void HidePlank() => ShowPlank(false);

    private void ShowPlank(bool shown)
    {
        _plankGroup.Alpha = shown ? 1f : 0f;
        _plankGroup.BlocksRaycasts = shown;
    }

    private IEnumerator Timer()
    {
        yield return Wait.Seconds(timerBeforeFly * 60);
        _timerRoutine = null;
        Fly();
    }

    private void SetVideoAvailable(bool available)
    {
        _button.Interactable = available;
        _buttonImage.Sprite = available ? _adIcon : _noWiFiIcon;
    }

    private void ShowRewardWindow()
    {
        _uiManager.ForceWindow(_rewardWindow);
        _deadZone.GameObject.SetActive(true);
        _flyingPlank.TweenLocalScale(Vector3.Zero, ShrinkDuration);
    }

    protected override void OnDestroy()
    {
        _button.onClick.RemoveListener(ShowRewardWindow);
        _splineFollower.EndReached -= HidePlank;
        _disposable.Dispose();
    }
}
