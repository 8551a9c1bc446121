using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Services;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.Controllers;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;
using Text = Engine.UI.Text;

namespace Quenmoor.Gen2.Map;

/// <summary>
/// Builds a city of the map: box buildings that grow by stage, its lock and unlock markers with the tap
/// that tells what opens it, and above it a canvas with the income, the auto-take marker and countdown,
/// the progress bar and the collect button.
/// </summary>
public static class CityViewBuilder
{
    public const string BuildingsName = "Buildings";
    public const string CanvasName = "Income Canvas";
    public const string IncomeName = "Income";
    public const string AutoTakeName = "AutoTake";
    public const string AutoTakeTimeName = "AutoTakeTime";
    public const string ProgressBarName = "ProgressBar";
    public const string CollectButtonName = "CollectButton";
    public const string CollectKey = "Button.Collect";
    public const float CanvasFadeDuration = 0.4f;

    private static readonly Vector3 TapSize = new(7, 4, 7);

    public static CityView Build(GameObject parent, int cityId, Vector3 position, MapPieces pieces, LockWindow lockWindow, UIManager manager,
        ButtonsData buttons, ButtonSounds sounds, IPublisherServices? publisher)
    {
        var look = pieces.Look;
        var root = Shapes.Empty(parent, $"City{cityId}", position);

        var buildingsObject = Shapes.Empty(root, BuildingsName, Vector3.Zero);
        var stages = new List<Transform>();
        for (int s = 0; s < look.cityStages.Count; s++)
        {
            var stage = pieces.Boxes(buildingsObject, $"Stage {s}", look.cityStages[s], Vector3.Zero);
            stage.SetActive(false);
            stages.Add(stage.Transform);
        }
        var buildings = buildingsObject.AddComponent(new MapCityBuildings { _cityVisuals = stages, _scaleDuration = look.scaleDuration });

        var markerAt = new Vector3(0, look.markerHeight, 0);
        var lockMarker = pieces.Icon(root, "Lock", markerAt, SpriteShape.Lock, MapPieces.ColorOf(look.lockColor), look.markerSize).GameObject;
        // A city at level 0 still waits for its station, and a tap only tells which one: it reads as locked.
        var unlockMarker = pieces.Icon(root, "Unlock", markerAt, SpriteShape.Lock, MapPieces.ColorOf(look.lockColor), look.markerSize).GameObject;
        pieces.TapArea(root, new Vector3(0, TapSize.Y / 2, 0), TapSize);
        var lockButton = root.AddComponent(new CityViewLockButton
        {
            _currentCityId = cityId,
            _lockWindow = lockWindow.Window,
            _lockWindowText = lockWindow.Text,
            _lockWindowTitle = lockWindow.Title,
        });
        lockButton.Construct(manager);

        var (canvas, content) = pieces.WorldCanvas(root, CanvasName, new Vector3(0, look.canvasHeight, 0));
        var cityCanvas = canvas.GameObject.AddComponent(new CityCanvas { _showDuration = CanvasFadeDuration, _hideDuration = CanvasFadeDuration });
        manager.State.Changed += state => (state == UIState.MAP ? (Action)cityCanvas.Show : cityCanvas.Hide)();
        var textColor = MapPieces.ColorOf(look.textColor);
        // Narrow enough to leave the station icons round the city in sight.
        MapPieces.Element(content, "Panel", Vector2.Zero, new Vector2(280, 240))
            .AddComponent(new Image { Color = MapPieces.ColorOf(look.panelColor), RaycastTarget = false });

        var income = MapPieces.Element(content, IncomeName, new Vector2(0, -70), new Vector2(260, 60))
            .AddComponent(new Text { FontSize = 48, Color = textColor, RaycastTarget = false });

        // The auto-take clock left of the bar, its countdown right of it.
        var autoTake = MapPieces.Element(content, AutoTakeName, new Vector2(-108, 0), new Vector2(40, 40));
        autoTake.AddComponent(new Image { Sprite = SpriteShape.Clock, Color = MapPieces.ColorOf(look.autoTakeColor), RaycastTarget = false });
        var autoTakeTime = MapPieces.Element(autoTake, AutoTakeTimeName, new Vector2(216, 0), new Vector2(68, 40))
            .AddComponent(new Text { FontSize = 32, Color = textColor, RaycastTarget = false });

        var bar = MapPieces.Element(content, ProgressBarName, Vector2.Zero, new Vector2(160, 28));
        bar.AddComponent(new Image { Color = MapPieces.ColorOf(look.barColor), RaycastTarget = false });
        var slider = bar.AddComponent(new Slider());
        var progressBar = bar.AddComponent(new CityProgressBarView { _slider = slider, _fillDuration = look.fillDuration });

        var (collect, collectLook, enabledText, disabledText) = CollectButton(content, look, buttons, sounds);

        var view = root.AddComponent(new CityView
        {
            buildingStageCount = stages.Count,
            _buildings = buildings,
            _autoTake = autoTake,
            _lock = lockMarker,
            _unlock = unlockMarker,
            _autoTakeTimeLeft = autoTakeTime,
            _incomeText = income,
            _incomeCanvas = canvas,
            _progressBar = progressBar,
            _collectButton = collect,
            _collectButtonView = collectLook,
            _collectTextEnabled = enabledText,
            _collectTextDisabled = disabledText,
        });
        progressBar._cityView = view;
        lockButton._mapBuilding = view;
        var controller = root.AddComponent(new CityCollectController { cityView = view, publisherServices = publisher });
        collect.onClick.AddListener(controller.Collect);
        return view;
    }

    /// <summary>Larger than a heads-up button and its letters, which the map camera would show too small to read.</summary>
    private const float CollectFontSize = 40f;
    private static readonly Vector2 CollectButtonSize = new(240f, 64f);

    /// <summary>
    /// The button's label reads the same in both states; only its colour tells a full bar from a filling one.
    /// It stands in a holder that pops it in, as the button scales itself while pressed.
    /// </summary>
    private static (SimpleButton Button, CityCollectButtonView Look, GameObject Enabled, GameObject Disabled) CollectButton(
        GameObject content, MapLook look, ButtonsData buttons, ButtonSounds sounds)
    {
        var holder = MapPieces.Element(content, CollectButtonName, new Vector2(0, 70), CollectButtonSize);
        var popIn = holder.AddComponent(new CityCollectButtonView
        {
            _punchScale = new Vector3(look.popUpScale - 1),
            _punchDuration = look.popUpDuration,
            _punchVibrato = MapPieces.PopUpVibrato,
            _punchElasticity = 1,
        });
        var button = ButtonBuilder.BuildSimpleButton(holder, "Button", buttons, sounds);
        var enabled = button.textField!.GameObject;
        enabled.Name = "Enabled";
        button.textField.FontSize = CollectFontSize;
        enabled.AddComponent(new LocalizedText { key = CollectKey });
        var disabledLabel = button.GameObject.CreateChild("Disabled");
        var rect = RectTransform.Of(disabledLabel);
        rect.SetAnchors(Vector2.Zero, Vector2.One, new Vector2(0.5f));
        rect.SizeDelta = Vector2.Zero;
        disabledLabel.AddComponent(new Text { FontSize = CollectFontSize, Color = buttons.button.textColor.WithAlpha(0.5f), RaycastTarget = false });
        disabledLabel.AddComponent(new LocalizedText { key = CollectKey });
        return (button, popIn, enabled, disabledLabel);
    }
}
