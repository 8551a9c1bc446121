using Engine;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>Builds the no-connection window in the manager's window layer, with the watch that forces it while offline.</summary>
public static class NoInternetWindowBuilder
{
    public const string WindowName = "NoInternetWindow";
    public const string MessageName = "Message";

    public static UINoInternetWindow Build(UIManager manager, WindowsData windows, HudData hud, GameController controller,
        AxisScrollObserver? levelScroll, PlaneScrollObserver? mapScroll)
    {
        var texts = hud.noInternetWindow;
        var window = WindowBuilder.Build(manager, WindowName, windows.window, texts.title);
        WindowBuilder.AddLabel(window.GameObject, MessageName, texts.message, windows.window.bodyFontSize, windows.window.textColor,
            top: 0.35f, height: 0.55f);
        return window.GameObject.AddComponent(new UINoInternetWindow
        {
            _uiManager = manager,
            _window = window,
            _controller = controller,
            _levelScroll = levelScroll,
            _mapScroll = mapScroll,
        });
    }
}
