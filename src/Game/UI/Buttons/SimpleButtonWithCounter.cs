using System.Globalization;
using Engine;
using Engine.UI;

namespace Quenmoor.Gen2.Behaviours;

/// <summary>A text button with a counter badge that can be shown and hidden.</summary>
public class SimpleButtonWithCounter : SimpleButton
{
    public Text? counterText;
    public GameObject? counterContainer;

    public void ShowCounter() => counterContainer?.SetActive(true);

    public void HideCounter() => counterContainer?.SetActive(false);

    public void SetCounter(int count)
    {
        if (counterText != null) counterText.Value = count.ToString(CultureInfo.InvariantCulture);
    }
}
