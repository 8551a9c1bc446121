using System.Numerics;
using Engine;

namespace Desktop;

/// <summary>The game's window: its title, the portrait shape the game is laid out for and the advert banner's strip.</summary>
public static class GameWindow
{
    public const string Title = "Hydro Tycoon";

    /// <summary>The window's class, as desktop entries and window rules name the program.</summary>
    public const string WindowClass = "hydro-tycoon";

    public const int IconSize = 64;

    /// <summary>The portrait shape, in canvas units; the window opens at this size.</summary>
    public static readonly Vector2 Shape = new(540, 960);

    /// <summary>The advert banner's height, in canvas units.</summary>
    public const float BannerHeight = 50f;

    public static DesktopHostOptions Options { get; } = new()
    {
        Title = Title,
        WindowClass = WindowClass,
        Icon = GameIcon.Paint(IconSize),
        Width = (int)Shape.X,
        Height = (int)Shape.Y,
        GameShape = Shape,
        StripHeight = BannerHeight,
    };
}
