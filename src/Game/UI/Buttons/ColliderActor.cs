using Engine;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;

namespace Assets.Scripts;

/// <summary>Turns a click on its object's collider into its event list, then plays its click effect when it has one.</summary>
public class ColliderActor : Component, IPointerClickHandler
{
    public readonly UiEvent events = new();
    public ParticleSystem? _clickEffect;

    public void OnPointerClick(PointerEventData data)
    {
        events.Invoke();
        _clickEffect?.Play();
    }
}
