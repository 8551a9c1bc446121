using System.Globalization;
using Engine;
using Engine.UI;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>The booster window and its three badges: units in stock, units the gold would buy, and their sum on the tool button.</summary>
public class BoosterWindowView : Component
{
    public UIWindow? window;
    public GameObject? useNotificatorIcon;
    public Text? useNotificatorText;
    public GameObject? getNotificatorIcon;
    public Text? getNotificatorText;
    public GameObject? buttonNotificatorIcon;
    public Text? buttonNotificatorText;

    protected override void Awake() => GameView.BoosterWindow = this;

    public void SetUseNotificator(int count) => Show(useNotificatorIcon, useNotificatorText, count);

    public void SetGetNotificator(int count) => Show(getNotificatorIcon, getNotificatorText, count);

    public void SetButtonNotificator(int count) => Show(buttonNotificatorIcon, buttonNotificatorText, count);

    /// <summary>The icon hides at 0, the text is written all the same.</summary>
    private static void Show(GameObject? icon, Text? text, int count)
    {
        icon?.SetActive(count > 0);
        if (text != null) text.Value = count.ToString(CultureInfo.InvariantCulture);
    }
}
