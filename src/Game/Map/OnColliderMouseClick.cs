using Engine;
using Engine.Input;
using Engine.Physics;
using Engine.UI;

/// <summary>Relays a press of the pointer on its object's collider to a list of actions.</summary>
public class OnColliderMouseClick : Component, IPointerDownHandler
{
    public readonly UiEvent _onClick = new();
    public Collider? _collider;

    /// <summary>Switches the collider, and so the taps, on or off.</summary>
    public void Activate(bool active)
    {
        if (_collider != null) _collider.Enabled = active;
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (Quenmoor.Utils.IsUIOpened) return;
        _onClick.Invoke();
    }

    protected override void Awake() => _collider = GameObject.GetComponent<Collider>();
}
