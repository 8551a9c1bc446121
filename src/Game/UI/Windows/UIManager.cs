using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Quenmoor.Ostravel.Audio;

namespace Quenmoor.UI;

/// <summary>
/// The one modal window at a time: further requests wait first in, first out and open one by one as
/// windows close; a forced window goes first and the one it interrupts reopens right after it. Shows
/// the current screen's overlay windows whenever no modal window is open, and owns the close zone
/// behind the modal window and the switch background that covers a camera switch.
/// </summary>
public class UIManager : Component, ISubscribable
{
    public UIWindow[] gameScreenWindows = [];
    public UIWindow[] mapScreenWindows = [];
    public Image? switchBackground;
    public Image? closeZone;
    public Color invisibleColor = Color.Clear;
    public Color visibleColor = Color.Clear;
    public float coloringDuration;
    public readonly UiEvent windowOpen = new();
    public readonly UiEvent windowClose = new();
    public SoundPlayer? openWindowSound;
    public SoundPlayer? closeWindowSound;

    private readonly List<UIWindow> _requests = new();
    private UIWindow? _target;
    private Tween? _coloring;
    private Tween? _fading;
    private bool _subscribed;

    public UIManager() => State = new EventVariable<UIState>();

    /// <summary>The current screen; every assignment, equal or not, closes the open window and drops the queue.</summary>
    public EventVariable<UIState> State { get; }

    /// <summary>The open modal window, if any.</summary>
    public UIWindow? OpenWindow => _target;

    /// <summary>The windows waiting, next first.</summary>
    public IReadOnlyList<UIWindow> QueuedWindows => _requests;

    private UIInputLock InputLock => UIInputLock.Of(Scene);

    public void Subscribe()
    {
        if (_subscribed) return;
        State.Changed += OnStateChanged;
        _subscribed = true;
    }

    public void Unsubscribe()
    {
        State.Changed -= OnStateChanged;
        _subscribed = false;
    }

    /// <summary>Opens the window now when none is open, else queues it once; a window whose object is off is dropped.</summary>
    public void RequestOpen(UIWindow window) => TryOpen(window);

    /// <summary>Re-applies the current screen's overlays; then closes the open window and opens the next queued one.</summary>
    /// <summary>Closes the window while it is the open one; otherwise does nothing.</summary>
    public void CloseIfOpen(UIWindow window)
    {
        if (OpenWindow == window) Close();
    }

    public void Close()
    {
        ApplyOverlays();
        if (_target == null) return;
        _target.IsVisible = false;
        _target = null;
        TweenCloseZone(invisibleColor, catchesHits: false);
        InputLock.WindowOpen = false;
        closeWindowSound?.Play();
        windowClose.Invoke();
        // A queued window whose object was switched off meanwhile is skipped, so the rest still open.
        while (_requests.Count > 0)
        {
            var next = _requests[0];
            _requests.RemoveAt(0);
            if (TryOpen(next)) break;
        }
    }

    public void CloseAll()
    {
        _requests.Clear();
        Close();
    }

    /// <summary>
    /// Brings the window to the front now; the window it interrupts reopens right after it. The window
    /// stands in the queue at most once, and forcing the open window does nothing.
    /// </summary>
    public void ForceWindow(UIWindow window)
    {
        if (window == _target) return;
        _requests.Remove(window);
        if (_target == null)
        {
            RequestOpen(window);
            return;
        }
        _requests.Insert(0, _target);
        _requests.Insert(0, window);
        Close();
    }

    /// <summary>Fades the switch background in; it catches hits from the start of the fade.</summary>
    public void Hide()
    {
        _fading?.Kill();
        if (switchBackground is not { } background) return;
        _fading = FadeBackground(background, 1f).OnStart(() => background.RaycastTarget = true);
    }

    /// <summary>Fades the switch background out; it lets hits through once the fade is over.</summary>
    public void Show()
    {
        _fading?.Kill();
        if (switchBackground is not { } background) return;
        _fading = FadeBackground(background, 0f).OnComplete(() => background.RaycastTarget = false);
    }

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable() => Unsubscribe();

    private void OnStateChanged(UIState state) => CloseAll();

    /// <summary>True when the window opened or joined the queue.</summary>
    private bool TryOpen(UIWindow window)
    {
        if (!window.GameObject.ActiveSelf) return false;
        if (_target != null)
        {
            if (window != _target && !_requests.Contains(window)) _requests.Add(window);
            return true;
        }
        _target = window;
        window.IsVisible = true;
        TweenCloseZone(visibleColor, catchesHits: true);
        InputLock.WindowOpen = true;
        foreach (var overlay in gameScreenWindows.Concat(mapScreenWindows).Distinct()) overlay.IsVisible = false;
        openWindowSound?.Play();
        windowOpen.Invoke();
        return true;
    }

    private void ApplyOverlays()
    {
        var (shown, hidden) = State.Value switch
        {
            UIState.GAME => (gameScreenWindows, mapScreenWindows),
            UIState.MAP => (mapScreenWindows, gameScreenWindows),
            _ => throw new ArgumentOutOfRangeException(nameof(State), State.Value, "unknown screen state"),
        };
        foreach (var overlay in shown) overlay.IsVisible = true;
        foreach (var overlay in hidden) overlay.IsVisible = false;
    }

    private void TweenCloseZone(Color color, bool catchesHits)
    {
        _coloring?.Kill();
        if (closeZone is not { } zone) return;
        _coloring = Scene.Tweens.To(() => zone.Color, c => zone.Color = c, color, coloringDuration).SetLink(zone.GameObject);
        zone.RaycastTarget = catchesHits;
    }

    private Tween FadeBackground(Image background, float alpha) =>
        Scene.Tweens.To(() => background.Color.A, a => background.Color = background.Color.WithAlpha(a), alpha, Utils.DefaultActionDuration)
            .SetLink(background.GameObject);
}
