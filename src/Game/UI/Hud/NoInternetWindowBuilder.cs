using Engine;
using Engine.UI;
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

    /// <summary>The message's lines in every language.</summary>
    private const int MessageLines = 2;

    public static UINoInternetWindow Build(UIManager manager, WindowsData windows, GameController controller,
        AxisScrollObserver? levelScroll, PlaneScrollObserver? mapScroll)
    {
        var style = windows.window;
        var window = WindowBuilder.Build(manager, WindowName, style, "");
        PanelLayout.Translate(window.GameObject.Find(WindowBuilder.TitleName)!, TitleKey);
        // As tall as the title band and the message's lines need, so that no empty band opens between them.
        var titleBand = WindowBuilder.TitleBand * style.size.Y;
        var messageBand = MessageLines * 2.5f * style.bodyFontSize;
        var panel = RectTransform.Of(window.GameObject);
        panel.SizeDelta = panel.SizeDelta with { Y = titleBand + messageBand };
        var message = WindowBuilder.AddLabel(window.GameObject, MessageName, "", style.bodyFontSize, style.textColor,
            top: titleBand / panel.SizeDelta.Y, height: messageBand / panel.SizeDelta.Y * 0.8f);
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
