using Engine.Input;

namespace Engine.UI;

/// <summary>
/// A one-line text entry. A click focuses it; while focused it takes the typed characters and Backspace;
/// Enter, a press elsewhere or losing interactability ends the edit.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    private string text = "";

    public UiEvent<string> OnValueChanged { get; } = new();
    public UiEvent<string> OnEndEdit { get; } = new();

    public string Placeholder { get; set; } = "";

    /// <summary>Most characters kept; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            var next = Limit(value ?? "");
            if (next == text) return;
            text = next;
            OnValueChanged.Invoke(text);
        }
    }

    /// <summary>Whether the renderer shows the placeholder instead of the text.</summary>
    public bool ShowsPlaceholder => text.Length == 0 && !IsFocused;

    public void SetTextWithoutNotify(string value) => text = Limit(value ?? "");

    public void Focus()
    {
        if (IsInteractable) IsFocused = true;
    }

    public void EndEdit()
    {
        if (!IsFocused) return;
        IsFocused = false;
        OnEndEdit.Invoke(text);
    }

    public void OnPointerClick(PointerEventData data) => Focus();

    protected internal override void Update()
    {
        if (!IsFocused) return;
        var events = Scene.Events;
        var input = events.Input;
        if (!IsInteractable || (input.PointerDown && events.PressedObject != GameObject) || input.IsKeyPressed(Keys.Enter))
        {
            EndEdit();
            return;
        }
        var edited = text;
        if (input.IsKeyPressed(Keys.Backspace) && edited.Length > 0) edited = edited[..^1];
        foreach (var c in input.TypedText)
            if (!char.IsControl(c)) edited += c;
        Text = edited;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    private string Limit(string value) => CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;
}
