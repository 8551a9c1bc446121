using System.Globalization;
using Engine;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace Quenmoor.Gen2.View;

/// <summary>
/// A marker on the reward bar at a fixed percentage: locked while the marker before it is not reached,
/// available when it is next, complete once the bar reaches it. Each state fades in its own graphics.
/// </summary>
public class UIProgressDivider : Component
{
    public const float FadeDuration = 0.15f;

    public float invisibleAlpha;
    public float visibleAlpha = 1f;
    public Graphic?[] lockeds = [];
    public Graphic?[] availables = [];
    public Graphic?[] completes = [];
    public Text? _bonusText;

    /// <summary>The picture of the reward's kind beside its count, by kind.</summary>
    public Image? _bonusIcon;
    public IReadOnlyDictionary<RewardType, string> rewardIcons = new Dictionary<RewardType, string>();
    public UIProgressDivider? _previousDivider;
    public int PercentForComplete;
    public readonly UiEvent onComplete = new();

    private DividerState _state = DividerState.INVISIBLE;
    private readonly List<Tween> _fades = new();

    /// <summary>Setting the state it has already does nothing; another state fades the three looks.</summary>
    public DividerState State
    {
        get => _state;
        set
        {
            if (value == _state) return;
            _state = value;
            foreach (var fade in _fades.ToArray()) fade.Kill();
            _fades.Clear();
            Look(lockeds, value == DividerState.LOCKED);
            Look(availables, value == DividerState.AVAILABLE);
            Look(completes, value == DividerState.COMPLETE);
        }
    }

    /// <summary>Shows the count and kind of the active river's first reward given at this marker's percentage.</summary>
    public void UpdateReward()
    {
        var model = GameModel.RewardGiver;
        if (_bonusText == null || !model.Rewards.TryGetValue(model.ActiveRiver.Value, out var rewards)) return;
        var reward = rewards.FirstOrDefault(r => r.GiveInPercent == PercentForComplete);
        if (reward == null) return;
        _bonusText.Value = "+" + reward.Count.ToString(CultureInfo.InvariantCulture);
        if (_bonusIcon == null || !rewardIcons.TryGetValue(reward.RewardType, out var icon)) return;
        _bonusIcon.Sprite = icon;
        _bonusIcon.Color = Color.White;
    }

    /// <summary>Follows the bar; reaching the marker completes it once and raises onComplete.</summary>
    public void UpdateProgress()
    {
        if (Percent < PercentForComplete)
        {
            var target = Reachable();
            if (State != target) State = target;
        }
        else if (State != DividerState.COMPLETE)
        {
            State = DividerState.COMPLETE;
            onComplete.Invoke();
        }
    }

    /// <summary>The same state as UpdateProgress, without raising onComplete.</summary>
    public void UpdateState() => State = Percent < PercentForComplete ? Reachable() : DividerState.COMPLETE;

    public void OnPreviousDividerComplete() => UpdateState();

    public void OnFactoryProgressInitialized(float progress) => UpdateState();

    public void OnFactoryProgressUpdated(float progress)
    {
        if (progress > 0) UpdateState();
    }

    public void Hide(Graphic?[] graphics) => Fade(graphics, invisibleAlpha, 0f);

    public void Show(Graphic?[] graphics) => Fade(graphics, visibleAlpha, FadeDuration);

    private static int Percent => (int)GameModel.RewardGiver.ProgressPercents;

    private DividerState Reachable() =>
        _previousDivider == null || _previousDivider.State == DividerState.COMPLETE ? DividerState.AVAILABLE : DividerState.LOCKED;

    private void Look(Graphic?[] graphics, bool shown)
    {
        if (shown) Show(graphics);
        else Hide(graphics);
    }

    private void Fade(Graphic?[] graphics, float alpha, float delay)
    {
        foreach (var graphic in graphics)
        {
            if (graphic == null) continue;
            var fade = Scene.Tweens.To(() => graphic.Color.A, a => graphic.Color = graphic.Color.WithAlpha(a), alpha, FadeDuration)
                .SetDelay(delay).SetLink(graphic.GameObject);
            _fades.Add(fade);
        }
    }
}
