/*
 * Sets up the two buttons that lead between the stations and the map, and returns the view that
 * runs them together with the unlock hint. Each button sits in a tool inside a window: the window
 * slides between two anchors, while the tool scales between nothing and full size. Build picks the
 * window to show from the manager's current state, adds both windows to the manager's lists for
 * their screens, and then hands tools, buttons and badge to one UiMapButtonView on the canvas.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Map;

/// <summary>
/// Builds the go-to-map and go-to-game tool buttons in the lower right corner of a screen canvas of their
/// own, each in an overlay window of its screen, with the map's badge and the hint that the map is open.
/// </summary>
public static class MapButtonBuilder
{
    public const string CanvasName = "MapButtonsCanvas";
    public const int CanvasSortOrder = 50;
    public const string MapWindowName = "GoToMapWindow";
    public const string GameWindowName = "GoToGameWindow";
    public const string MapButtonName = "GoToMapButton";
    public const string GameButtonName = "GoToGameButton";
    public const string HintName = "MapUnlockedHint";
    public const string ToMapKey = "Map.Button.ToMap";
    public const string ToStationsKey = "Map.Button.ToStations";
    public const string HintKey = "Map.Hint.Unlocked";
    public const float ToolDuration = 0.2f;

    // Far enough from the right edge that the badge over the button's corner stays on screen.
    private static readonly Vector2 VisibleAnchor = new(0.74f, 0.94f);
    /// <summary>
    /// Same height as the visible anchor, so the window slides sideways only. The middle lies 0.3
    /// of the parent's width past the right edge, which hides a window up to 0.6 of that width
    /// wide.
    /// </summary>
    private static readonly Vector2 HiddenAnchor = new(1.3f, 0.94f);

    public static (UiMapButtonView View, UIMapHint Hint) Build(Scene scene, UIManager manager, CameraController cameras, MapLook look,
        ButtonsData buttons, ButtonSounds sounds)
    {
        var canvas = scene.CreateObject(CanvasName).AddComponent(new Canvas { SortOrder = CanvasSortOrder, InColumn = true });
        // Read once, to choose the starting positions; exactly one of the two windows begins at
        // the visible anchor.
        bool onGame = manager.State.Value == UIState.GAME;

        var (mapWindow, mapTool) = ToolWindow(canvas.GameObject, MapWindowName, buttons.button.size, onGame);
        var mapButton = ButtonBuilder.BuildButtonWithCounter(mapTool.GameObject, MapButtonName, buttons, sounds);
        mapButton.textField!.GameObject.AddComponent(new LocalizedText { key = ToMapKey });

        // A child of the window and not of the tool, so the hint slides with the window but keeps
        // its own scale while the tool is scaled to zero.
        var hintObject = mapWindow.GameObject.CreateChild(HintName);
        // The drop is half the hint, plus half the button at pop-up scale, plus a gap of 8. With a
        // button 100 high and a pop-up scale of 1.2 that is 50 + 60 + 8 = 118 units down.
        var hintRect = RectTransform.Of(hintObject);
        // Clear of the button as it pulses to its pop-up scale.
        hintRect.AnchoredPosition = new Vector2(-40, -buttons.button.size.Y * (1 + (look.popUpScale - 1) / 2) - 8);
        hintRect.SizeDelta = new Vector2(buttons.button.size.X + 80, buttons.button.size.Y);
        // On a plate of the city panels' colour, so the light letters read over any ground.
        hintObject.AddComponent(new Image { Color = MapPieces.ColorOf(look.panelColor), RaycastTarget = false });
        var hintText = hintObject.CreateChild("Text");
        PanelLayout.Place(hintText, 0.04f, 0f, 0.96f, 1f);
        // Neither the plate nor the letters are raycast targets, so the hint does not catch
        // presses meant for what lies under it.
        hintText.AddComponent(new Text { FontSize = buttons.button.fontSize, Color = MapPieces.ColorOf(look.hintColor), RaycastTarget = false });
        hintText.AddComponent(new LocalizedText { key = HintKey });
        // Starts hidden by scale; the UIMapHint below gets this same transform as the one to
        // scale.
        hintObject.Transform.LocalScale = Vector3.Zero;
        var hint = hintObject.AddComponent(new UIMapHint { _scalable = hintObject.Transform });

        var (gameWindow, gameTool) = ToolWindow(canvas.GameObject, GameWindowName, buttons.button.size, !onGame);
        var gameButton = ButtonBuilder.BuildSimpleButton(gameTool.GameObject, GameButtonName, buttons, sounds);
        gameButton.textField!.GameObject.AddComponent(new LocalizedText { key = ToStationsKey });

        // Both lists are replaced by longer copies, which keeps the windows registered earlier;
        // code that holds the old list will not see the new window.
        manager.gameScreenWindows = [.. manager.gameScreenWindows, mapWindow];
        manager.mapScreenWindows = [.. manager.mapScreenWindows, gameWindow];

        // The badge parts come from the map button alone, since only that one is built with a
        // counter.
        var view = canvas.GameObject.AddComponent(new UiMapButtonView
        {
            _cameraController = cameras,
            goToMapTool = mapTool,
            goToGameTool = gameTool,
            goToMapButton = mapButton,
            goToGameButton = gameButton,
            mapNotificator = mapButton.counterContainer,
            mapNotificatorCounter = mapButton.counterText,
            _popUpScale = look.popUpScale,
            _popUpDuration = look.popUpDuration,
        });
        // Going to the map answers the hint, so the press that does it also puts the hint away.
        mapButton.onClick.AddListener(hint.Hide);
        return (view, hint);
    }

    /// <summary>An overlay window holding one tool, hidden until the map opens.</summary>
    private static (UIWindow Window, UITool Tool) ToolWindow(GameObject canvas, string name, Vector2 size, bool shown)
    {
        var panel = canvas.CreateChild(name);
        // The anchor has to agree with isVisible below, or the window would stand in one place
        // while its state names the other.
        var anchor = shown ? VisibleAnchor : HiddenAnchor;
        var rect = RectTransform.Of(panel);
        rect.SetAnchors(anchor, anchor, new Vector2(0.5f));
        rect.SizeDelta = size;
        var window = panel.AddComponent(new UIWindow
        {
            isVisible = shown,
            visibleAnchor = VisibleAnchor,
            invisibleAnchor = HiddenAnchor,
            showDuration = Utils.DefaultActionDuration,
            hideDuration = Utils.DefaultActionDuration,
        });
        var toolObject = panel.CreateChild("Tool");
        RectTransform.Of(toolObject).SizeDelta = size;
        var tool = toolObject.AddComponent(new UITool
        {
            visibleScale = Vector2.One,
            invisibleScale = Vector2.Zero,
            showDuration = ToolDuration,
            hideDuration = ToolDuration,
        });
        // Hides the tool even in the window that is shown, so being on the right screen is not
        // enough to make a button appear; its tool must be made visible too.
        tool.SetVisible(false);
        return (window, tool);
    }
}
