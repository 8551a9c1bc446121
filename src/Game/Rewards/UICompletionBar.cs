using System.Collections;
using System.Globalization;
using Engine;
using Engine.Rendering;

using Engine.Tweening;
using Engine.UI;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>
/// The reward bar: a sliding panel with the fill of the active river, its percentage, its markers and a
/// final circle that takes the final colour when the bar is full. A full bar slides away after a while
/// and comes back when the next river is bought.
/// </summary>
public class UICompletionBar : Component
{
    public const float FillDuration = 0.2f;
    public const float HideDelay = 5f;

    public UIProgressDivider[] _dividers = [];
    public UIWindow? _window;
    public Slider? _slider;
    public Image? _finalCircle;
    public Color _finalColor;
    public Text? _percentText;

    private RoutineHandle? _onMaxProgressRoutine;
    private Color _circleColor;

    public IReadOnlyList<UIProgressDivider> Dividers => _dividers;

    protected override void Awake() => _circleColor = _finalCircle?.Color ?? Color.White;

    /// <summary>Fills the markers from the dividers under the bar, in their scene order.</summary>
    public void Collect() => _dividers = GameObject.GetComponentsInChildren<UIProgressDivider>().ToArray();

    /// <summary>A full bar at start is not shown; any other slides in.</summary>
    public void OnFactoryProgressInitialized(float progress)
    {
        if (progress >= 1)
        {
            GameObject.SetActive(false);
            return;
        }
        if (_window != null) _window.IsVisible = true;
        OnFactoryProgressUpdated(progress);
    }

    public void OnFactoryProgressUpdated(float progress)
    {
        if (_slider is { } slider)
            Scene.Tweens.To(() => slider.Value, v => slider.Value = v, progress, FillDuration).SetLink(GameObject);
        if (progress == 1 && _finalCircle is { } circle)
            Scene.Tweens.To(() => circle.Color, c => circle.Color = c, _finalColor, FillDuration).SetLink(GameObject);
        if (_percentText != null) _percentText.Value = ((int)(progress * 100)).ToString(CultureInfo.InvariantCulture) + "%";
        if (progress >= 1 && GameObject.ActiveInHierarchy)
        {
            StopRoutine(_onMaxProgressRoutine);
            _onMaxProgressRoutine = StartRoutine(HideWhenFull());
        }
        UpdateDividers();
    }

    /// <summary>A new river with an unfilled bar brings the panel back, its final circle not yet coloured.</summary>
    public void OnRewardGiverLevelUpdated()
    {
        if (GameModel.RewardGiver.Progress.Value < 1)
        {
            StopRoutine(_onMaxProgressRoutine);
            _onMaxProgressRoutine = null;
            if (_finalCircle != null) _finalCircle.Color = _circleColor;
            GameObject.SetActive(true);
            if (_window != null) _window.IsVisible = true;
        }
        UpdateDividers();
    }

    public void UpdateDividers()
    {
        foreach (var divider in _dividers)
        {
            divider.UpdateReward();
            divider.UpdateProgress();
        }
    }

    private IEnumerator HideWhenFull()
    {
        yield return Wait.Seconds(HideDelay);
        _onMaxProgressRoutine = null;
        if (_window != null) _window.IsVisible = false;
    }
}
