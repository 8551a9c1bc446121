using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Services;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Map;

/// <summary>
/// Builds an institute of the map: its buildings, hidden until it opens; its lock marker, whose tap tells
/// which city opens it; its unlock marker, whose tap opens it; and the menu button of the opened
/// institute, whose window and menu the institute bonus window builder gives it.
/// </summary>
public static class InstituteViewBuilder
{
    public const string BuildingsName = "Buildings";
    public const string LockName = "Lock";
    public const string UnlockName = "Unlock";
    public const string MenuCanvasName = "Menu Canvas";
    public const string MenuButtonName = "MenuButton";
    public const string MenuKey = "Institute.Menu";

    /// <summary>The menu button reads as large as the city panels beside it.</summary>
    private const float MenuButtonScale = 1.5f;

    public static InstituteView Build(GameObject parent, int instituteId, Vector3 position, MapPieces pieces, LockWindow lockWindow,
        UIManager manager, ButtonsData buttons, ButtonSounds sounds, IPublisherServices? publisher)
    {
        var look = pieces.Look;
        var root = Shapes.Empty(parent, $"Institute{instituteId}", position);
        var buildings = pieces.Boxes(root, BuildingsName, look.instituteBuildings, Vector3.Zero)
            .AddComponent(new MapInstituteBuildings { _scaleDuration = look.scaleDuration });

        var markerAt = new Vector3(0, look.markerHeight, 0);
        var lockMarker = pieces.Icon(root, LockName, markerAt, SpriteShape.Lock, MapPieces.ColorOf(look.lockColor), look.markerSize).GameObject;
        MarkerTapArea(pieces, lockMarker);
        var lockButton = lockMarker.AddComponent(new InstituteViewLockButton
        {
            _currentInstituteId = instituteId,
            _lockWindow = lockWindow.Window,
            _lockWindowText = lockWindow.Text,
            _lockWindowTitle = lockWindow.Title,
        });
        lockButton.Construct(manager);

        var unlockMarker = pieces.Icon(root, UnlockName, markerAt, SpriteShape.Arrow, MapPieces.ColorOf(look.unlockColor), look.markerSize).GameObject;
        MarkerTapArea(pieces, unlockMarker);
        var unlockTap = unlockMarker.AddComponent(new OnColliderMouseClick());

        var view = root.AddComponent(new InstituteView { buildings = buildings, _lock = lockMarker, _unlock = unlockMarker });
        view.menuButton = MenuButton(root, markerAt, pieces, view, buttons, sounds);
        lockButton._mapBuilding = view;
        var controller = root.AddComponent(new InstituteController { view = view, publisherServices = publisher });
        if (sounds.Click is { } clickSound) unlockTap._onClick.AddListener(clickSound.Play);
        unlockTap._onClick.AddListener(controller.Upgrade);
        return view;
    }

    /// <summary>
    /// A tap area round the marker that reaches down to the ground under it, as wide as the institute's
    /// buildings, so a tap on the empty plot answers as a tap on its marker.
    /// </summary>
    private static void MarkerTapArea(MapPieces pieces, GameObject marker)
    {
        var look = pieces.Look;
        var toGround = Vector3.Transform(new Vector3(0, -look.markerHeight, 0), Quaternion.Inverse(marker.Transform.LocalRotation));
        var width = look.instituteBuildings.Select(b => b.size.x).Append(look.markerSize).Max();
        var margin = look.markerSize * 1.5f;
        pieces.TapArea(marker, toGround / 2, Vector3.Abs(toGround) + new Vector3(width, margin, margin));
    }

    /// <summary>A button on a canvas facing the map camera, with the badge of the affordable bonuses; hidden until the institute opens.</summary>
    private static InstituteMenuButtonView MenuButton(GameObject root, Vector3 position, MapPieces pieces, InstituteView view,
        ButtonsData buttons, ButtonSounds sounds)
    {
        var (canvas, content) = pieces.WorldCanvas(root, MenuCanvasName, position);
        canvas.Transform.LocalScale = new Vector3(MenuButtonScale);
        var button = ButtonBuilder.BuildButtonWithCounter(content, MenuButtonName, buttons, sounds);
        button.textField!.GameObject.AddComponent(new LocalizedText { key = MenuKey });
        button.counterContainer!.SetActive(false);
        var look = pieces.Look;
        var menu = button.GameObject.AddComponent(new InstituteMenuButtonView
        {
            _punchScale = new Vector3(look.popUpScale - 1),
            _punchDuration = look.popUpDuration,
            _punchVibrato = MapPieces.PopUpVibrato,
            _punchElasticity = 1,
            _notificator = button.counterContainer,
            _notificatorCounter = button.counterText,
            _instituteView = view,
        });
        button.GameObject.SetActive(false);
        return menu;
    }
}
