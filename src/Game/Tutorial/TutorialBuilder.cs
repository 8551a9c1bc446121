using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Services;
using Engine.UI;
using Quenmoor.Gen2;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.System;
using Quenmoor.Ostravel.UI;
using Quenmoor.UI;

namespace Quenmoor.Ostravel;

/// <summary>What the tutorial builder made.</summary>
public sealed record TutorialParts(UISplashScreen Splash, Tutorial1 Hint, TutorialCharacter Character);

/// <summary>
/// Builds the splash screen on its own canvas above everything, and on a canvas below the windows the
/// first hint's hand with its line of text and the guide figure with its speech bubble.
/// </summary>
public static class TutorialBuilder
{
    public const string SplashCanvasName = "SplashCanvas";
    public const string SplashName = "Splash";
    public const string LogoName = "Logo";
    public const string CanvasName = "TutorialCanvas";
    public const string HintName = "Tutorial1";
    public const string HandName = "Hand";
    public const string HintTextName = "HintText";
    public const string CharacterName = "TutorialCharacter";

    /// <summary>The share of the column's height, from the top, that the hint's hand is placed from.</summary>
    private const float HintLine = 0.63f;

    /// <param name="footPieces">What else may stand at the column's foot, which the guide rises above while it shows.</param>
    public static TutorialParts Build(Scene scene, TutorialData data, GameController controller, CameraSystem cameras,
        ScrollListener stationsScroll, IPublisherServices publisher, IReadOnlyList<RectTransform> footPieces)
    {
        var splash = BuildSplash(scene, data.splash, controller, cameras, publisher);
        var canvas = scene.CreateObject(CanvasName).AddComponent(new Canvas { InColumn = true });
        var hint = BuildHint(canvas, data.hand, controller, stationsScroll);
        var hintLine = RectTransform.Of(hint.GameObject.Find(HintTextName)!);
        return new TutorialParts(splash, hint, BuildCharacter(canvas, data.character, [.. footPieces, hintLine]));
    }

    private static UISplashScreen BuildSplash(Scene scene, TutorialData.SplashLook look, GameController controller,
        CameraSystem cameras, IPublisherServices publisher)
    {
        var canvas = scene.CreateObject(SplashCanvasName).AddComponent(new Canvas { SortOrder = look.sortOrder });
        var splash = canvas.GameObject.CreateChild(SplashName);
        PanelLayout.Place(splash, 0f, 0f, 1f, 1f);
        // Catches clicks, so nothing under it is pressed unseen; drags still reach the camera.
        var background = splash.AddComponent(new Image { Color = look.backgroundColor });

        var logo = splash.CreateChild(LogoName);
        var logoRect = RectTransform.Of(logo);
        logoRect.SetAnchors(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f));
        var group = logo.AddComponent(new CanvasGroup { BlocksRaycasts = false });
        // The logo: a water wheel turning in the river's waves.
        var wheel = logo.CreateChild("Wheel");
        Centre(wheel, new Vector2(0f, -110f), new Vector2(170f));
        wheel.AddComponent(new Image { Sprite = SpriteShape.Wheel, Color = look.titleColor, RaycastTarget = false });
        var water = logo.CreateChild("Waves");
        Centre(water, new Vector2(0f, -45f), new Vector2(260f, 120f));
        water.AddComponent(new Image { Sprite = SpriteShape.Waves, Color = look.logoColor, RaycastTarget = false });
        var title = logo.CreateChild("Title");
        Centre(title, new Vector2(0f, 60f), new Vector2(500f, 80f));
        title.AddComponent(new Text { FontSize = look.titleFontSize, Color = look.titleColor, RaycastTarget = false });
        PanelLayout.Translate(title, "Splash.Title");

        return splash.AddComponent(new UISplashScreen
        {
            gameController = controller,
            cameraSystem = cameras,
            blackBackground = background,
            logo = group,
            minDelay = look.minDelay,
            publisherServices = publisher,
        });
    }

    private static Tutorial1 BuildHint(Canvas canvas, TutorialData.HandLook look, GameController controller, ScrollListener stationsScroll)
    {
        var hint = canvas.GameObject.CreateChild(HintName);
        PanelLayout.Place(hint, 0f, 0f, 1f, 1f);
        var start = Point(hint, "StartPoint", look.start);
        var end = Point(hint, "EndPoint", look.end);

        var hand = hint.CreateChild(HandName);
        OnHintLine(hand, look.start, new Vector2(look.size));
        hand.AddComponent(new Image { Sprite = SpriteShape.Hand, Color = look.color, RaycastTarget = false });

        var text = hint.CreateChild(HintTextName);
        AtFoot(text, new Vector2(0f, -look.lineAboveFoot), new Vector2(480f, 32f));
        text.AddComponent(new Text { FontSize = look.hintFontSize, Color = look.hintColor, RaycastTarget = false });
        PanelLayout.Translate(text, "Tutorial.Drag");

        return hint.AddComponent(new Tutorial1
        {
            scrollListener = stationsScroll,
            gameController = controller,
            hand = RectTransform.Of(hand),
            startPoint = start,
            endPoint = end,
            moveDuration = look.moveDuration,
        });
    }

    private static TutorialCharacter BuildCharacter(Canvas canvas, TutorialData.CharacterLook look, RectTransform[] footPieces)
    {
        var character = canvas.GameObject.CreateChild(CharacterName);
        AtFoot(character, look.position, look.size);
        character.AddComponent(new StaysClear { below = footPieces });
        var group = character.AddComponent(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });

        var figure = character.CreateChild("Figure");
        PanelLayout.Place(figure, 0.72f, 0f, 1f, 1f);
        figure.AddComponent(new Image { Sprite = SpriteShape.Figure, Color = look.bodyColor, RaycastTarget = false, PreserveAspect = true });

        var bubble = character.CreateChild("Bubble");
        PanelLayout.Place(bubble, 0f, 0f, 0.7f, 0.8f);
        bubble.AddComponent(new Image { Color = look.bubbleColor, RaycastTarget = false });
        var text = bubble.CreateChild("Text");
        PanelLayout.Place(text, 0.05f, 0.05f, 0.95f, 0.95f);
        text.AddComponent(new Text { FontSize = look.fontSize, Color = look.textColor, RaycastTarget = false });
        PanelLayout.Translate(text, "Tutorial.Guide");

        return character.AddComponent(new TutorialCharacter { group = group, timeToShow = look.timeToShow });
    }

    private static RectTransform Point(GameObject parent, string name, Vector2 position)
    {
        var point = parent.CreateChild(name);
        OnHintLine(point, position, Vector2.Zero);
        return RectTransform.Of(point);
    }

    private static void Centre(GameObject gameObject, Vector2 position, Vector2 size) => Place(gameObject, new Vector2(0.5f), position, size);

    /// <summary>
    /// Placed from a point of the column's middle line at <see cref="HintLine"/> of its height, so that a shorter
    /// column keeps the hand over the first station's plot.
    /// </summary>
    private static void OnHintLine(GameObject gameObject, Vector2 position, Vector2 size) => Place(gameObject, new Vector2(0.5f, HintLine), position, size);

    /// <summary>
    /// Placed from the middle of the column's foot, where the heads-up buttons stand: what lies there stays
    /// below the stations in a short window as in a tall one.
    /// </summary>
    private static void AtFoot(GameObject gameObject, Vector2 position, Vector2 size) => Place(gameObject, new Vector2(0.5f, 1f), position, size);

    private static void Place(GameObject gameObject, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = RectTransform.Of(gameObject);
        rect.SetAnchors(anchor, anchor, new Vector2(0.5f));
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
    }
}
