using Engine.UI;

namespace Quenmoor.Gen2.Behaviours;

/// <summary>A button with one text label.</summary>
public class SimpleButton : BaseButton
{
    public Text? textField;

    public override void SetText(string text)
    {
        if (textField != null) textField.Value = text;
    }
}
