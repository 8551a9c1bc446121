using Engine;
using Quenmoor.Gen2.Behaviours;

namespace Quenmoor.UI;

/// <summary>
/// The settings button's toggle: the settings panel opens when it is closed and closes when it is open.
/// The panel is a modal window, so it opens and closes through the window manager.
/// </summary>
public class UISettings : Component
{
    public BaseButton settingsButton = null!;
    public UIWindow settingsPanel = null!;
    public UIManager manager = null!;

    public void Toggle()
    {
        if (manager.OpenWindow == settingsPanel) manager.Close();
        else manager.RequestOpen(settingsPanel);
    }

    protected override void Awake() => settingsButton.onClick.AddListener(Toggle);
}
