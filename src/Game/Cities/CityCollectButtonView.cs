using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Quenmoor.Gen2.View;

/// <summary>The collect button's appearance: it grows back to its size and punches when shown, and vanishes at once when hidden.</summary>
public class CityCollectButtonView : Component
{
    public const float ScaleDuration = 0.3f;

    public Vector3 _punchScale;
    public float _punchDuration;
    public int _punchVibrato;
    public float _punchElasticity;

    private Vector3? _initialScale;
    private bool _buttonIsShowing;
    private Sequence? _showing;

    /// <summary>The built size, taken before anything scales the button; it may be hidden before it first wakes.</summary>
    private Vector3 InitialScale => _initialScale ??= Transform.LocalScale;

    protected override void Awake() => _ = InitialScale;

    public void SetVisibility(bool visible)
    {
        var size = InitialScale;
        if (!visible)
        {
            _buttonIsShowing = false;
            _showing?.Kill();
            Transform.LocalScale = Vector3.Zero;
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        if (_buttonIsShowing) return;
        _buttonIsShowing = true;
        _showing = Scene.Tweens.Sequence()
            .Append(Transform.TweenLocalScale(size, ScaleDuration))
            .Append(Transform.PunchLocalScale(_punchScale, _punchDuration, _punchVibrato, _punchElasticity));
    }
}
