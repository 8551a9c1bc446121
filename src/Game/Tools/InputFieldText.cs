using Engine;
using Color = Engine.Rendering.Color;
using Engine.UI;

namespace Quenmoor.Ostravel.Tools;

/// <summary>Shows a text entry's text with a caret while it is focused, and its placeholder, greyed, while it is empty.</summary>
public sealed class InputFieldText : Component
{
    public InputField? field;
    public Text? label;

    protected override void LateUpdate()
    {
        if (field == null || label == null) return;
        label.Value = field.ShowsPlaceholder ? field.Placeholder : field.Text + (field.IsFocused ? "|" : "");
        label.Color = field.ShowsPlaceholder ? ToolsUi.PlaceholderColor : Color.Black;
    }
}
