using System.Numerics;
using Engine;
using Color = Engine.Rendering.Color;
using Engine.UI;

namespace Quenmoor.Ostravel.Tools;

/// <summary>The plain look of the tester tools: dark panels, light text and blue buttons placed by fractions of their parent.</summary>
public static class ToolsUi
{
    public static readonly Color PanelColor = new(0.08f, 0.1f, 0.14f, 0.94f);
    public static readonly Color RowColor = new(0.16f, 0.19f, 0.25f, 1f);
    public static readonly Color ButtonColor = new(0.2f, 0.45f, 0.85f, 1f);
    public static readonly Color DangerColor = new(0.8f, 0.25f, 0.22f, 1f);
    public static readonly Color FieldColor = new(0.95f, 0.95f, 0.97f, 1f);
    public static readonly Color TextColor = new(0.96f, 0.97f, 1f, 1f);
    public static readonly Color PlaceholderColor = new(0.3f, 0.33f, 0.4f, 1f);

    /// <summary>An object filling the part of its parent between two corners, given as fractions (y from the top).</summary>
    public static GameObject Area(GameObject parent, string name, float left, float top, float right, float bottom)
    {
        var created = parent.CreateChild(name);
        var rect = RectTransform.Of(created);
        rect.SetAnchors(new Vector2(left, top), new Vector2(right, bottom), new Vector2(0.5f));
        rect.SizeDelta = Vector2.Zero;
        return created;
    }

    /// <summary>An object filling its parent below the given number of canvas units from its top.</summary>
    public static GameObject Below(GameObject parent, string name, float top)
    {
        var created = Area(parent, name, 0f, 0f, 1f, 1f);
        var rect = RectTransform.Of(created);
        rect.SizeDelta = new Vector2(0f, -top);
        rect.AnchoredPosition = new Vector2(0f, top / 2f);
        return created;
    }

    public static GameObject Panel(GameObject parent, string name, float left, float top, float right, float bottom, Color color)
    {
        var panel = Area(parent, name, left, top, right, bottom);
        panel.AddComponent(new Image { Color = color });
        return panel;
    }

    public static Text Label(GameObject parent, string name, string text, float fontSize, float left, float top, float right, float bottom,
        TextAlignment alignment = TextAlignment.Left)
    {
        var label = Area(parent, name, left, top, right, bottom);
        return label.AddComponent(new Text { Value = text, FontSize = fontSize, Color = TextColor, Alignment = alignment, RaycastTarget = false });
    }

    public static Button Button(GameObject parent, string name, string caption, float left, float top, float right, float bottom, Color? color = null) =>
        ButtonOn(Area(parent, name, left, top, right, bottom), caption, color);

    /// <summary>Makes the placed object a button with its caption.</summary>
    public static Button ButtonOn(GameObject face, string caption, Color? color = null)
    {
        var shade = color ?? ButtonColor;
        var image = face.AddComponent(new Image { Color = Color.White });
        var button = face.AddComponent(new Button
        {
            TargetGraphic = image,
            Colors = new ColorBlock(shade, Color.Lerp(shade, Color.White, 0.2f), Color.Lerp(shade, Color.Black, 0.3f), Color.Lerp(shade, Color.Gray, 0.7f)),
        });
        Label(face, "Text", caption, 22f, 0f, 0f, 1f, 1f, TextAlignment.Center);
        return button;
    }

    /// <summary>A one-line text entry with the label that shows its text, or its placeholder while empty.</summary>
    public static InputField Field(GameObject parent, string name, string placeholder, float left, float top, float right, float bottom)
    {
        var box = Area(parent, name, left, top, right, bottom);
        var image = box.AddComponent(new Image { Color = Color.White });
        var field = box.AddComponent(new InputField
        {
            TargetGraphic = image,
            Placeholder = placeholder,
            CharacterLimit = 60,
            Colors = new ColorBlock(FieldColor, Color.White, FieldColor, Color.Gray),
        });
        var shown = Label(box, "Text", "", 22f, 0.03f, 0f, 0.97f, 1f);
        box.AddComponent(new InputFieldText { field = field, label = shown });
        return field;
    }
}
