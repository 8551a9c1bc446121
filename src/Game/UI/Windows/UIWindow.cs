using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Quenmoor.UI;

/// <summary>
/// A panel that slides in and out by moving both of its anchors to one point, with a canvas group that
/// makes it invisible and inert once it is out.
/// </summary>
public class UIWindow : Component
{
    public bool isVisible;
    public bool hideOffscreenUsingCanvasGroup = true;
    public float showDuration;
    public float hideDuration;
    public Ease showEase = Ease.OutQuad;
    public Ease hideEase = Ease.OutQuad;

    /// <summary>Slides on unscaled time, for a window that opens while the game is paused.</summary>
    public bool unscaledTime;

    /// <summary>The sliding panel; the window's own rectangle when unset.</summary>
    public RectTransform? window;

    public Vector2 invisibleAnchor;
    public Vector2 visibleAnchor;
    public readonly UiEvent onShow = new();
    public readonly UiEvent onHide = new();

    private Tween? _movingWindowAnchorMin;
    private Tween? _movingWindowAnchorMax;
    private CanvasGroup? _canvasGroup;

    /// <summary>Raised on every assignment of IsVisible, equal values included.</summary>
    public event Action<UIWindow, bool>? IsVisibleChanged;

    /// <summary>Every assignment slides the panel to that side, equal values included.</summary>
    public bool IsVisible
    {
        get => isVisible;
        set
        {
            isVisible = value;
            var (anchor, duration, ease) = value ? (visibleAnchor, showDuration, showEase) : (invisibleAnchor, hideDuration, hideEase);
            _movingWindowAnchorMin?.Kill();
            _movingWindowAnchorMax?.Kill();
            var panel = Panel;
            _movingWindowAnchorMin = Scene.Tweens.To(() => panel.AnchorMin, v => panel.AnchorMin = v, anchor, duration)
                .SetEase(ease).SetUpdate(unscaledTime).SetLink(GameObject).OnComplete(HideCanvasGroupIfHidden);
            _movingWindowAnchorMax = Scene.Tweens.To(() => panel.AnchorMax, v => panel.AnchorMax = v, anchor, duration)
                .SetEase(ease).SetUpdate(unscaledTime).SetLink(GameObject).OnComplete(HideCanvasGroupIfHidden);
            if (value)
            {
                SetCanvasGroupVisible(true);
                onShow.Invoke();
            }
            else
            {
                // The group stays visible until the slide is over.
                onHide.Invoke();
            }
            IsVisibleChanged?.Invoke(this, value);
        }
    }

    public RectTransform Panel => window ?? RectTransform.Of(GameObject);

    protected override void Awake()
    {
        if (hideOffscreenUsingCanvasGroup)
            _canvasGroup = GameObject.GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
    }

    protected override void Start() => SetCanvasGroupVisible(isVisible);

    private void HideCanvasGroupIfHidden()
    {
        if (!isVisible) SetCanvasGroupVisible(false);
    }

    private void SetCanvasGroupVisible(bool visible)
    {
        if (_canvasGroup == null) return;
        _canvasGroup.Alpha = visible ? 1f : 0f;
        _canvasGroup.Interactable = visible;
        _canvasGroup.BlocksRaycasts = visible;
    }
}
