/*
 * Tweens a slider towards the city's progress, each new value replacing the tween still running,
 * and hides the bar by scaling it to zero.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Quenmoor.Gen2.View;

/// <summary>A city's progress bar; a full bar shows empty while the collect button waits for its tap.</summary>
public class CityProgressBarView : Component
{
    public CityView? _cityView;
    public float _fillDuration = 0.2f;
    public Slider? _slider;
    public Vector3 _initialScale;

    private Tween? _filling;

    public int CityId => _cityView?.ID ?? 0;

    /// <summary>
    /// CheckProgress does not clamp the bar, so 1.04 has to count as full too: 0.96 shows as 0.96,
    /// 1.04 as 0.
    /// </summary>
    public static float FillFor(float progress) => progress >= 1 ? 0 : progress;

    public void SetProgress(float progress)
    {
        if (_slider is not { } slider) return;
        _filling?.Kill();
        _filling = Scene.Tweens.To(() => slider.Value, v => slider.Value = v, FillFor(progress), _fillDuration).SetLink(GameObject);
    }

    public void SetVisibility(bool isVisible) => Transform.LocalScale = isVisible ? _initialScale : Vector3.Zero;

    protected override void Awake() => _initialScale = Transform.LocalScale;
}
