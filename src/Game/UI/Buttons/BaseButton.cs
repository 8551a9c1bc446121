using System.Numerics;
using Engine;
using Engine.Input;
using Engine.Tweening;
using Engine.UI;
using Quenmoor.Ostravel.Audio;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Behaviours;

/// <summary>
/// A pointer button of the game's canvases: its graphics grow and take the pressed colour while it is
/// held, the camera and world taps wait while it is held, and a click plays a sound and fires its
/// listeners, or, when it is not interactable, plays the unavailable sound and shakes the button sideways,
/// so that a player without sound also sees the refusal.
/// </summary>
public class BaseButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float PressedGraphicScale = 1.1f;

    /// <summary>How far a refused click first throws the button sideways, as a share of its width, and for how long it shakes.</summary>
    public const float RefusalShake = 0.08f;
    public const float RefusalDuration = 0.35f;

    public bool interactable = true;
    public GraphicColorSet[] graphics = [];
    public SoundPlayer? clickSound;
    public SoundPlayer? notInteractableClickSound;
    public readonly UiEvent onClick = new();

    private bool _held;
    private Tween? _refusal;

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
            Shake();
        }
    }

    /// <summary>
    /// A shake already under way goes on, so the button always comes back to where it stood. It runs while
    /// the game is paused too.
    /// </summary>
    private void Shake()
    {
        if (_refusal is { IsActive: true } || GameObject.GetComponent<RectTransform>() is not { } rect) return;
        _refusal = Scene.Tweens.Punch(() => new Vector3(rect.AnchoredPosition, 0f), p => rect.AnchoredPosition = new Vector2(p.X, p.Y),
                new Vector3(RefusalShake * rect.LocalRect.Width * Transform.LocalScale.X, 0f, 0f), RefusalDuration)
            .SetUpdate(true)
            .SetLink(GameObject);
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
