using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Services;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.UI;

namespace Quenmoor.Gen2.FlyBonuses;

/// <summary>
/// Builds the older flying plank on the heads-up canvas with the blocker behind its reward window;
/// switched off unless its data says it is in the game.
/// </summary>
public static class UIFlyBonusPanelBuilder
{
    public const string PlankName = "FlyBonusPlank";
    public const string DeadZoneName = "FlyBonusDeadZone";

    public static UIFlyBonusPanelView Build(UiKit ui, Canvas hud, GameObject root, FlyBonusPlankLook look, UIWindow rewardWindow,
        GameController controller)
    {
        var dead = UIManagerBuilder.WindowLayer(ui.Manager).CreateChild(DeadZoneName);
        PanelLayout.Place(dead, 0f, 0f, 1f, 1f);
        dead.Transform.SiblingIndex = 0;
        var deadZone = dead.AddComponent(new Image { Color = Color.Clear });
        dead.SetActive(false);

        var path = root.CreateChild(PlankName + " Path");
        var follower = path.AddComponent(new SplineFollower { IsFollowing = false });
        follower.SetPoints(look.path.Select(p => new Vector3(p, 0)));

        var button = ButtonBuilder.BuildSimpleButton(hud.GameObject, PlankName, ui.Buttons, ui.Sounds);
        var rect = RectTransform.Of(button.GameObject);
        // Its path runs from the canvas's bottom left corner, so that it keeps above the buttons at the foot in a short column.
        rect.SetAnchors(Vector2.UnitY, Vector2.UnitY, new Vector2(0.5f));
        rect.SizeDelta = look.size;
        PanelLayout.Translate(button.textField!.GameObject, FlyBonusBuilder.TitleKey);
        var icon = PanelLayout.LeadingIcon(button, "VideoIcon", SpriteShape.Video, Color.White);
        button.GameObject.AddComponent(new CanvasFlight { follower = path.Transform });

        var view = button.GameObject.AddComponent(new UIFlyBonusPanelView
        {
            _gameController = controller,
            _flyingPlank = button.Transform,
            _plankGroup = button.GameObject.AddComponent<CanvasGroup>(),
            _button = button,
            _buttonImage = icon,
            _deadZone = deadZone,
            _rewardWindow = rewardWindow,
            _adIcon = SpriteShape.Video,
            _noWiFiIcon = SpriteShape.Lock,
            timerBeforeFly = look.timerBeforeFly,
            _flyDuration = look.flyDuration,
            _splineFollower = follower,
            _uiManager = ui.Manager,
        });
        if (!look.active) button.GameObject.SetActive(false);
        return view;
    }
}
