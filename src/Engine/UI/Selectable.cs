using Engine.Input;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A control the pointer works: interactable or not, with the state its graphic is tinted by.</summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private Graphic? targetGraphic;

    public bool Interactable { get; set; } = true;

    public ColorBlock Colors { get; set; } = ColorBlock.Default;

    /// <summary>The graphic that shows the state and catches the hits; the object's own graphic when unset.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic ?? GameObject.GetComponent<Graphic>();
        set => targetGraphic = value;
    }

    public RectTransform RectTransform => RectTransform.Of(GameObject);

    /// <summary>Interactable, running and not under a canvas group that forbids it.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.InteractableAt(GameObject);

    public bool IsPointerInside { get; private set; }
    public bool IsPointerPressed { get; private set; }

    public SelectionState State =>
        !IsInteractable ? SelectionState.Disabled
        : IsPointerPressed && IsPointerInside ? SelectionState.Pressed
        : IsPointerInside || IsPointerPressed ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>The tint for the current state, for the renderer to multiply the target graphic's colour by.</summary>
    public Color CurrentColor => Colors.For(State);

    public virtual void OnPointerDown(PointerEventData data) => IsPointerPressed = true;
    public virtual void OnPointerUp(PointerEventData data) => IsPointerPressed = false;
    public virtual void OnPointerEnter(PointerEventData data) => IsPointerInside = true;
    public virtual void OnPointerExit(PointerEventData data) => IsPointerInside = false;

    protected internal override void OnDisable()
    {
        IsPointerInside = false;
        IsPointerPressed = false;
    }
}
