using Engine;
using Engine.UI;
using Rect = Engine.UI.Rect;

namespace Desktop.Tests;

/// <summary>Where an interface element lies in the window: its screen rectangle moved by the game area's corner.</summary>
public static class WindowRect
{
    public static Rect Of(DesktopHost host, GameObject shown)
    {
        var rect = RectTransform.Of(shown).ScreenRect!.Value;
        return rect with { X = rect.X + host.Layout.Game.X, Y = rect.Y + host.Layout.Game.Y };
    }
}
