using System.Numerics;
using Engine.Input;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A choice among text options. A click opens the list: one row per option below the control, on top of
/// its canvas, over a screen-wide blocker; a row picks its option, the blocker closes the list.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    private int value;
    private GameObject? blocker;
    private GameObject? list;

    public List<string> Options { get; } = new();
    public UiEvent<int> OnValueChanged { get; } = new();

    /// <summary>The label that shows the chosen option, kept in step with the value.</summary>
    public Text? Caption { get; set; }

    public Color ListColor { get; set; } = Color.White;
    public Color OptionTextColor { get; set; } = Color.Black;

    public bool IsExpanded => list != null;

    /// <summary>The open list's object, with one child row per option; null while closed.</summary>
    public GameObject? ListObject => list;

    /// <summary>The index of the chosen option, kept within the options; a change notifies the listeners.</summary>
    public int Value
    {
        get => value;
        set
        {
            var next = Constrain(value);
            if (next == this.value) return;
            this.value = next;
            RefreshCaption();
            OnValueChanged.Invoke(next);
        }
    }

    public string CaptionText => Options.Count == 0 ? "" : Options[Constrain(value)];

    public void SetValueWithoutNotify(int index)
    {
        value = Constrain(index);
        RefreshCaption();
    }

    /// <summary>Shows the caption of the current options; call after changing them.</summary>
    public void RefreshCaption()
    {
        if (Caption != null) Caption.Value = CaptionText;
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (!IsInteractable) return;
        if (IsExpanded) Hide();
        else Show();
    }

    public void Show()
    {
        if (IsExpanded || Options.Count == 0 || RectTransform.Canvas is not { } canvas) return;
        var own = RectTransform.CanvasRect;
        var area = canvas.RootRect;

        blocker = canvas.GameObject.CreateChild("Dropdown Blocker");
        RectTransform.Of(blocker).SetAnchors(Vector2.Zero, Vector2.One, new Vector2(0.5f));
        RectTransform.Of(blocker).SizeDelta = Vector2.Zero;
        blocker.AddComponent(new Image { Color = Color.Clear });
        blocker.AddComponent<Button>().OnClick.AddListener(Hide);

        list = canvas.GameObject.CreateChild("Dropdown List");
        var listRect = RectTransform.Of(list);
        listRect.SetAnchors(Vector2.Zero, Vector2.Zero, Vector2.Zero);
        listRect.AnchoredPosition = new Vector2(own.X, own.Max.Y) - area.Min;
        listRect.SizeDelta = new Vector2(own.Width, own.Height * Options.Count);
        list.AddComponent(new Image { Color = ListColor });
        for (var i = 0; i < Options.Count; i++) AddRow(list, i);
    }

    public void Hide()
    {
        blocker?.Destroy();
        list?.Destroy();
        blocker = list = null;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    private void AddRow(GameObject parent, int index)
    {
        var row = parent.CreateChild($"Item {index}: {Options[index]}");
        var n = (float)Options.Count;
        var rect = RectTransform.Of(row);
        rect.SetAnchors(new Vector2(0f, index / n), new Vector2(1f, (index + 1) / n), new Vector2(0.5f));
        rect.SizeDelta = Vector2.Zero;
        row.AddComponent(new Image { Color = ListColor });
        row.AddComponent(new Text { Value = Options[index], Color = OptionTextColor, Alignment = TextAlignment.Left, RaycastTarget = false });
        row.AddComponent<Button>().OnClick.AddListener(() =>
        {
            Value = index;
            Hide();
        });
    }

    private int Constrain(int index) => Options.Count == 0 ? 0 : Math.Clamp(index, 0, Options.Count - 1);
}
