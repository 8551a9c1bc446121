using Engine;
using Engine.UI;

namespace Quenmoor.Gen2.Behaviours;

/// <summary>
/// A buy button that can be locked: locked, it shows a lock icon instead of its text in the disabled
/// colours, yet still takes presses and clicks while it is interactable.
/// </summary>
public class StationButton : BaseButton
{
    internal Text? _textField;
    internal GameObject? _lockIcon;
    internal bool _locked;

    /// <summary>Every assignment re-applies the look.</summary>
    public bool Locked
    {
        get => _locked;
        set
        {
            _locked = value;
            OnLockedChanged();
        }
    }

    protected override void Awake() => OnLockedChanged();

    protected virtual void OnLockedChanged()
    {
        _textField?.GameObject.SetActive(!_locked);
        _lockIcon?.SetActive(_locked);
        OnInteractableChanged();
    }

    protected override void OnInteractableChanged()
    {
        if (!_locked)
        {
            base.OnInteractableChanged();
            return;
        }
        foreach (var set in graphics) Paint(set.graphic, 1f, set.disabled);
    }

    /// <summary>Let go, a locked button returns to its locked look rather than the normal colour.</summary>
    protected override void OnUp()
    {
        if (_locked) OnInteractableChanged();
        else base.OnUp();
    }

    public override void SetText(string text)
    {
        if (_textField != null) _textField.Value = text;
    }
}
