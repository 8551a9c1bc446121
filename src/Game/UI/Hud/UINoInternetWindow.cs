using Engine;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>
/// Watches the device's reachability every frame, also before the game has started. Offline, the
/// no-connection window is forced to the front, the game's frame loop stops (saving once) and both
/// camera scrollers are blocked; back online, the window closes, which opens the next queued window,
/// and everything runs again. Each change is written once per loss and once per return.
/// </summary>
public class UINoInternetWindow : Component
{
    internal UIManager? _uiManager;
    internal UIWindow? _window;
    internal GameController? _controller;
    internal AxisScrollObserver? _levelScroll;
    internal PlaneScrollObserver? _mapScroll;

    protected override void Update()
    {
        if (Scene.Application.IsReachable) OnOnline();
        else OnOffline();
    }

    private void OnOffline()
    {
        if (_window is { IsVisible: false }) _uiManager?.ForceWindow(_window);
        if (_controller is { NoInternet: false }) _controller.NoInternet = true;
        SetScrollBlocked(true);
    }

    private void OnOnline()
    {
        if (_window is { IsVisible: true }) CloseWindow(_window);
        if (_controller is { NoInternet: true }) _controller.NoInternet = false;
        SetScrollBlocked(false);
    }

    /// <summary>Closes through the manager only when this is the window it has open, so no other window is closed in its place.</summary>
    private void CloseWindow(UIWindow window)
    {
        if (_uiManager != null && _uiManager.OpenWindow == window) _uiManager.Close();
        else window.IsVisible = false;
    }

    private void SetScrollBlocked(bool blocked)
    {
        if (_levelScroll != null && _levelScroll.Blocked != blocked) _levelScroll.Blocked = blocked;
        if (_mapScroll != null && _mapScroll.Blocked != blocked) _mapScroll.Blocked = blocked;
    }
}
