using System.Numerics;
using Engine;
using Engine.Input;
using Engine.UI;
using Quenmoor.Ostravel.Audio;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Behaviours;

/// <summary>
/// A pointer button of the game's canvases: its graphics grow and take the pressed colour while it is
/// held, the camera and world taps wait while it is held, and a click plays a sound and fires its
/// listeners, or only the unavailable sound when it is not interactable.
/// </summary>
public class BaseButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float PressedGraphicScale = 1.1f;

    public bool interactable = true;
    public GraphicColorSet[] graphics = [];
    public SoundPlayer? clickSound;
    public SoundPlayer? notInteractableClickSound;
    public readonly UiEvent onClick = new();

    private bool _held;

    /// <summary>Every assignment re-colours the graphics, equal values included.</summary>
    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            OnInteractableChanged();
        }
    }

    public virtual void OnPointerDown(PointerEventData data)
    {
        if (!interactable) return;
        _held = true;
        UIInputLock.Of(Scene).Hold(this);
        OnDown();
    }

    public virtual void OnPointerUp(PointerEventData data)
    {
        _held = false;
        UIInputLock.Of(Scene).Release(this);
        if (interactable) OnUp();
    }

    public virtual void OnPointerClick(PointerEventData data)
    {
        if (interactable)
        {
            clickSound?.Play();
            onClick.Invoke();
        }
        else
        {
            notInteractableClickSound?.Play();
        }
    }

    protected virtual void OnDown()
    {
        foreach (var set in graphics) Paint(set.graphic, PressedGraphicScale, set.pressed);
    }

    protected virtual void OnUp()
    {
        foreach (var set in graphics) Paint(set.graphic, 1f, set.normal);
    }

    protected virtual void OnInteractableChanged()
    {
        foreach (var set in graphics) Paint(set.graphic, 1f, interactable ? set.normal : set.disabled);
    }

    public virtual void SetText(string text) { }

    protected override void Awake() => OnInteractableChanged();

    /// <summary>A button switched off while held never hears its release, so it lets go here.</summary>
    protected override void OnDisable()
    {
        if (!_held) return;
        _held = false;
        UIInputLock.Of(Scene).Release(this);
        OnInteractableChanged();
    }

    protected static void Paint(Graphic graphic, float scale, Engine.Rendering.Color color)
    {
        graphic.Transform.LocalScale = new Vector3(scale);
        graphic.Color = color;
    }
}
