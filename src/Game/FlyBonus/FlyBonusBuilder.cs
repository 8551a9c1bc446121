/*
 * Assembles the flying bonus in one pass: the controller, the box on its spline, the reward window
 * with its view, and the system, returned together as FlyBonusParts. The controller comes first
 * because both the box's tap and the watch button are wired to its methods. The spline follower
 * moves a carrier object, and the box below it turns the carrier's position into a place in front
 * of the camera. The view receives the follower, window, lines and icons, and the controller
 * reaches them through GameView.FlyBonus; while that is null a tap does nothing.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.Services;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;

namespace Quenmoor.Gen2.FlyBonuses;

/// <summary>The flying bonus's system, its controller and its view.</summary>
public sealed record FlyBonusParts(FlyBonusSystem System, FlyBonusController Controller, FlyBonusView View);

/// <summary>
/// Builds the flying box on its curve in front of the game camera, hidden until its first flight, and
/// its reward window: the box's picture, one line per reward and the watch-a-video button.
/// </summary>
public static class FlyBonusBuilder
{
    public const string PathName = "Fly Bonus Path";
    public const string BoxName = "Fly Bonus Box";
    public const string WindowName = "FlyBonusWindow";
    public const string WatchName = "Watch";
    public const string TitleKey = "Window.FlyBonus.Title";
    public const string WatchKey = "FlyBonus.Watch";
    public const string LinePrefix = "Reward ";

    /// <summary>
    /// Shares of the panel's height, measured from the top: the lines fill the gap between the box
    /// picture, which ends at 0.34, and the button, which starts at 0.79.
    /// </summary>
    private const float LinesTop = 0.36f;
    private const float LinesBottom = 0.76f;

    public static FlyBonusParts Build(UiKit ui, GameObject root, FlyBonusLook look, Camera gameCamera)
    {
        var controller = root.CreateChild(nameof(FlyBonusController))
            .AddComponent(new FlyBonusController { uIManager = ui.Manager, publisherServices = ui.Publisher });

        var carrier = root.CreateChild(PathName);
        // The follower starts at rest, so activating the carrier alone does not move it along the
        // curve.
        var follower = carrier.AddComponent(new SplineFollower { Shape = SplineShape.CatmullRom, IsFollowing = false });
        follower.SetPoints(look.path.Select(point => point.ToVector3()));
        Flier(carrier, look, gameCamera, controller);
        // Switched off on the carrier, which hides the box and its collider with it. When it is
        // switched on again, CameraSpaceFlight places the box at once in OnEnable instead of
        // waiting for the first LateUpdate.
        carrier.SetActive(false);

        var window = PanelLayout.Window(ui.Manager, WindowName, ui.Windows, look.windowSize, TitleKey, ui.Buttons, ui.Sounds);
        var panel = window.GameObject;
        var boxIcon = panel.CreateChild("BoxIcon");
        PanelLayout.Place(boxIcon, 0.38f, 0.14f, 0.62f, 0.34f);
        // Position in this array pairs a line with a reward: on payout the controller pulls reward
        // i from the counter of panel i and stops at the shorter of the two. FlyBonusLook.Load
        // checks that panelCount covers the longest set.
        var panels = Enumerable.Range(0, look.panelCount).Select(i => Line(panel, i, look, ui.Windows.window)).ToArray();

        var watch = ButtonBuilder.BuildSimpleButton(panel, WatchName, ui.Buttons, ui.Sounds);
        PanelLayout.Place(watch.GameObject, 0.2f, 0.79f, 0.8f, 0.88f);
        PanelLayout.Translate(watch.textField!.GameObject, WatchKey);
        var adIcon = PanelLayout.LeadingIcon(watch, "AdIcon", SpriteShape.Video, Color.White);
        var noWiFiIcon = PanelLayout.LeadingIcon(watch, "NoWiFiIcon", SpriteShape.Lock, Color.White);
        watch.onClick.AddListener(controller.GetReward);
        // No video until the system sees one, so the button and its icons agree from the first showing.
        watch.Interactable = false;
        // Only the video icon goes off; the lock icon stays enabled to match the disabled button.
        adIcon.Enabled = false;

        var view = panel.AddComponent(new FlyBonusView
        {
            follower = follower,
            window = window,
            boxIcon = boxIcon.AddComponent(new Image { Sprite = SpriteShape.Gift, Color = Color.FromHex(look.boxColor), RaycastTarget = false, PreserveAspect = true }),
            panels = panels,
            button = watch,
            adIcon = adIcon,
            noWiFiIcon = noWiFiIcon,
        });
        var system = root.CreateChild(nameof(FlyBonusSystem)).AddComponent(new FlyBonusSystem { publisherServices = ui.Publisher });
        return new FlyBonusParts(system, controller, view);
    }

    /// <summary>The box with its wings, tapped to open the window.</summary>
    private static void Flier(GameObject carrier, FlyBonusLook look, Camera gameCamera, FlyBonusController controller)
    {
        var box = carrier.CreateChild(BoxName);
        float size = look.boxSize;
        Shapes.Box(box, "Body", Vector3.Zero, new Vector3(size), Color.FromHex(look.boxColor));
        var wing = Color.FromHex(look.wingColor);
        // Offsets and sizes scale with the box. For a size of 1 a wing is centred 0.9 out and is
        // 0.9 wide, so it spans 0.45 to 1.35 and overlaps the body's side at 0.5, leaving no gap.
        Shapes.Box(box, "Left Wing", new Vector3(-size * 0.9f, size * 0.25f, 0), new Vector3(size * 0.9f, size * 0.08f, size * 0.5f), wing);
        Shapes.Box(box, "Right Wing", new Vector3(size * 0.9f, size * 0.25f, 0), new Vector3(size * 0.9f, size * 0.08f, size * 0.5f), wing);
        // The tap area has its own radius, so it can be made larger than the drawn box without
        // changing its look.
        box.AddComponent(new SphereCollider { Radius = look.tapRadius });
        box.AddComponent(new OnColliderMouseClick())._onClick.AddListener(controller.OpenFlyBonusWindow);
        box.AddComponent(new CameraSpaceFlight { camera = gameCamera.Transform });
    }

    /// <summary>One reward line: icon, amount and a description kept off.</summary>
    private static FlyBonusRewardPanel Line(GameObject window, int index, FlyBonusLook look, WindowsData.WindowStyle style)
    {
        float height = (LinesBottom - LinesTop) / look.panelCount;
        float top = LinesTop + index * height;
        var line = window.CreateChild(LinePrefix + index);
        PanelLayout.Place(line, 0.15f, top, 0.85f, top + height);
        var icon = line.CreateChild("Icon");
        PanelLayout.Place(icon, 0f, 0.1f, 0.25f, 0.9f);
        var counter = line.CreateChild("Counter");
        PanelLayout.Place(counter, 0.3f, 0f, 1f, 1f);
        var description = line.CreateChild("Description");
        PanelLayout.Place(description, 0.3f, 0f, 1f, 1f);
        description.AddComponent(new Text { FontSize = look.lineFontSize, Color = style.textColor, RaycastTarget = false });
        var descriptionText = description.AddComponent(new LocalizedText());
        // The description fills the same area as the counter, so showing both would draw one text
        // over the other.
        description.SetActive(false);
        return new FlyBonusRewardPanel(line,
            icon.AddComponent(new Image { Color = Color.White, RaycastTarget = false, PreserveAspect = true }),
            counter.AddComponent(new Text { FontSize = look.lineFontSize, Color = style.textColor, RaycastTarget = false }),
            descriptionText);
    }
}
