/*
 * Fades one CanvasGroup between alpha 0 and 1; Awake finds or adds the group, and without one Show
 * and Hide do nothing.
 */
using Engine;
using Engine.Tweening;
using Engine.UI;

/// <summary>Fades a city's labels in as the map opens and out as it closes.</summary>
public class CityCanvas : Component
{
    public float _showDuration;
    public float _hideDuration;
    public CanvasGroup? _canvasGroup;

    private Tween? _fading;

    public void Show() => FadeTo(1f, _showDuration);

    public void Hide() => FadeTo(0f, _hideDuration);

    protected override void Awake() => _canvasGroup = GameObject.GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();

    private void FadeTo(float alpha, float duration)
    {
        if (_canvasGroup is not { } group) return;
        // Otherwise a Hide soon after a Show would leave two tweens writing the same alpha.
        _fading?.Kill();
        _fading = Scene.Tweens.To(() => group.Alpha, a => group.Alpha = a, alpha, duration).SetLink(GameObject);
    }
}
