using Engine;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>Builds the no-connection window in the manager's window layer, with the watch that forces it while offline.</summary>
public static class NoInternetWindowBuilder
{
    public const string WindowName = "NoInternetWindow";
    public const string MessageName = "Message";
    public const string TitleKey = "Window.NoInternet.Title";
    public const string MessageKey = "Window.NoInternet.Text";

    public static UINoInternetWindow Build(UIManager manager, WindowsData windows, GameController controller,
        AxisScrollObserver? levelScroll, PlaneScrollObserver? mapScroll)
    {
        var window = WindowBuilder.Build(manager, WindowName, windows.window, "");
        PanelLayout.Translate(window.GameObject.Find(WindowBuilder.TitleName)!, TitleKey);
        var message = WindowBuilder.AddLabel(window.GameObject, MessageName, "", windows.window.bodyFontSize, windows.window.textColor,
            top: 0.35f, height: 0.55f);
        PanelLayout.Translate(message.GameObject, MessageKey);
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
