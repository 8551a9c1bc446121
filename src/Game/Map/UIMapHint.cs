/*
 * Tweens one transform's scale for both showing and hiding, and reads visibility back from that
 * scale, not a flag.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;

/// <summary>A hint that pops up to full size and shrinks away.</summary>
public class UIMapHint : Component, ISwitchableVisibilityUI
{
    public const float ShowDuration = 0.7f;
    public const float HideDuration = 0.3f;

    public Transform? _scalable;

    private Tween? _scaling;

    /// <summary>
    /// Stays true during the shrink until X reaches zero.
    /// </summary>
    public bool IsShown => _scalable is { } scalable && scalable.LocalScale.X > 0;

    public void Show() => ScaleTo(Vector3.One, ShowDuration);

    public void Hide() => ScaleTo(Vector3.Zero, HideDuration);

    private void ScaleTo(Vector3 scale, float duration)
    {
        if (_scalable == null) return;
        // Without this, a Hide during a Show would leave two tweens driving the same scale.
        _scaling?.Kill();
        _scaling = _scalable.TweenLocalScale(scale, duration);
    }
}
