using Engine;
using Engine.Input;
using Engine.UI;

namespace Quenmoor.Ostravel.Audio;

/// <summary>
/// Click sounds for the interface button of its object. The state at the press chooses the sound, so a
/// click that makes its own button unavailable still sounds as a normal click.
/// </summary>
public class UISoundButton : Component, IPointerDownHandler, IPointerClickHandler
{
    public SoundPlayer? normalSound;
    public SoundPlayer? notInteractableSound;

    private Button? _button;
    private bool interactableAtPress;

    protected override void Awake() => _button = GameObject.GetComponent<Button>();

    public void OnPointerDown(PointerEventData data) => interactableAtPress = _button?.IsInteractable ?? false;

    public void OnPointerClick(PointerEventData data)
    {
        if (_button == null) return;
        if (interactableAtPress) normalSound?.Play();
        else notInteractableSound?.Play();
    }
}
