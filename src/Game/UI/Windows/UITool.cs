using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Quenmoor.UI;

/// <summary>A small tool button shown and hidden by scaling.</summary>
public class UITool : Component
{
    public bool isVisible;
    public Vector2 invisibleScale;
    public Vector2 visibleScale;
    public float showDuration;
    public float hideDuration;
    public Ease showEase = Ease.OutQuad;
    public Ease hideEase = Ease.OutQuad;

    private Tween? _sizing;

    /// <summary>Raised on every assignment of IsVisible.</summary>
    public event Action<UITool, bool>? VisibleChanged;

    public bool IsVisible
    {
        get => isVisible;
        set
        {
            isVisible = value;
            _sizing?.Kill();
            var (duration, ease) = value ? (showDuration, showEase) : (hideDuration, hideEase);
            _sizing = Transform.TweenLocalScale(ScaleFor(value), duration).SetEase(ease);
            VisibleChanged?.Invoke(this, value);
        }
    }

    /// <summary>Stores the value and sets its scale at once, with no tween and no event.</summary>
    public void SetVisible(bool visible)
    {
        isVisible = visible;
        _sizing?.Kill();
        Transform.LocalScale = ScaleFor(visible);
    }

    public void Initialize() => SetVisible(isVisible);

    protected override void Start() => SetVisible(isVisible);

    private Vector3 ScaleFor(bool visible)
    {
        var scale = visible ? visibleScale : invisibleScale;
        return new Vector3(scale.X, scale.Y, 0f);
    }
}
