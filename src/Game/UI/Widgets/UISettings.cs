using Engine;
using Quenmoor.Gen2.Behaviours;

namespace Quenmoor.UI;

/// <summary>
/// The settings button's toggle: the settings panel opens when it is closed and closes when it is open.
/// The panel is a modal window, so it opens and closes through the window manager.
/// </summary>
public class UISettings : Component
{
    public required BaseButton settingsButton;
    public required UIWindow settingsPanel;
    public required UIManager manager;

    public void Toggle()
    {
        if (manager.OpenWindow == settingsPanel) manager.Close();
        else manager.RequestOpen(settingsPanel);
    }

    protected override void Awake() => settingsButton.onClick.AddListener(Toggle);
}
