using System.Numerics;
using Engine;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Map;

/// <summary>A lock window with its title and text, each a translation with one parameter.</summary>
public sealed record LockWindow(UIWindow Window, TranslatorWithParameters Title, TranslatorWithParameters Text);

/// <summary>
/// Builds the windows that tell why a city or an institute is still locked: the title, the text, a button
/// back to the stations, where the missing station is bought, and a close button.
/// </summary>
public static class LockWindowBuilder
{
    public const string CityTitleKey = "City.Locked.Title";
    public const string CityTextKey = "City.Locked.Warning";
    public const string InstituteTitleKey = "Institute.Locked.Title";
    public const string InstituteTextKey = "Institute.Locked.Warning";
    public const string CloseKey = "Button.Close";
    public const string ToStationsKey = "Map.Button.ToStations";
    public const string CloseButtonName = "CloseButton";
    public const string ToStationsButtonName = "ToStationsButton";

    /// <summary>The window's height in canvas units, and the buttons' middle as a share of it.</summary>
    private const float Height = 280f;
    private const float ButtonsAt = 0.78f;

    public static LockWindow City(UIManager manager, WindowsData windows, ButtonsData buttons, ButtonSounds sounds, CameraController cameras) =>
        Build(manager, windows, buttons, sounds, CityViewLockButton.WindowName, CityViewLockButton.TitleName, CityViewLockButton.TextName,
            CityTitleKey, CityTextKey, cameras);

    public static LockWindow Institute(UIManager manager, WindowsData windows, ButtonsData buttons, ButtonSounds sounds) =>
        Build(manager, windows, buttons, sounds, InstituteViewLockButton.WindowName, InstituteViewLockButton.TitleName,
            InstituteViewLockButton.TextName, InstituteTitleKey, InstituteTextKey, cameras: null);

    /// <summary>With a camera controller, the window also offers the way back to the stations.</summary>
    private static LockWindow Build(UIManager manager, WindowsData windows, ButtonsData buttons, ButtonSounds sounds, string windowName,
        string titleName, string textName, string titleKey, string textKey, CameraController? cameras)
    {
        var style = windows.window;
        var window = WindowBuilder.Build(manager, windowName, style, "");
        var titleLabel = window.GameObject.Find(WindowBuilder.TitleName)!;
        titleLabel.Name = titleName;
        var title = titleLabel.AddComponent(new TranslatorWithParameters { key = titleKey });
        // One line of reason under the title and the buttons under it: no taller than that needs.
        var panel = RectTransform.Of(window.GameObject);
        panel.SizeDelta = panel.SizeDelta with { Y = Height };
        var band = WindowBuilder.TitleBand * style.size.Y / Height;
        var textLabel = WindowBuilder.AddLabel(window.GameObject, textName, "", style.bodyFontSize, style.textColor, top: band, height: 0.3f);
        var text = textLabel.GameObject.AddComponent(new TranslatorWithParameters { key = textKey });

        var close = ButtonBuilder.BuildSimpleButton(window.GameObject, CloseButtonName, buttons, sounds);
        close.textField!.GameObject.AddComponent(new LocalizedText { key = CloseKey });
        close.onClick.AddListener(manager.Close);
        window.GameObject.AddComponent(new BackCloses { close = manager.Close });
        if (cameras != null)
        {
            var toStations = ButtonBuilder.BuildSimpleButton(window.GameObject, ToStationsButtonName, buttons, sounds);
            toStations.textField!.GameObject.AddComponent(new LocalizedText { key = ToStationsKey });
            window.GameObject.AddComponent(new GoToStationButton { _cameraController = cameras, _button = toStations });
            Place(toStations, new Vector2(0.27f, ButtonsAt));
            Place(close, new Vector2(0.73f, ButtonsAt));
        }
        else
        {
            Place(close, new Vector2(0.5f, ButtonsAt));
        }
        return new LockWindow(window, title, text);
    }

    private static void Place(BaseButton button, Vector2 anchor)
    {
        var rect = RectTransform.Of(button.GameObject);
        rect.SetAnchors(anchor, anchor, new Vector2(0.5f));
        rect.AnchoredPosition = Vector2.Zero;
    }
}
