using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.CameraScroll;
using Quenmoor.Gen2.WorldGeneration;
using Quenmoor.Ostravel.Audio;
using Quenmoor.Ostravel.Services;

namespace Quenmoor.UI;

/// <summary>What the widget builder made.</summary>
public sealed record HudWidgets(UIGoToDamButtonView GoToDam, GoToDamCountFeed GoToDamFeed, UIDiscordButton Community);

/// <summary>Builds the small heads-up widgets: the go-to-dam button with its gift-box badge and the community link button.</summary>
public static class HudWidgetsBuilder
{
    public const string GoToDamName = "GoToDamButton";
    public const string CommunityName = "CommunityButton";
    public const string NoLinkNoticeName = "NoLinkNotice";
    public const string NoLinkNoticeKey = "Community.NoBrowser";
    public const int NoticeSortOrder = 60;

    /// <summary>The go-to-dam button counts what waitingBoxes tells and shows itself once boxShown does.</summary>
    public static HudWidgets Build(UiKit ui, Canvas hud, WidgetsData data, SoundPlayer notification, AxisScrollObserver stationsScroller,
        IChunksGenerator chunks, Func<int> waitingBoxes, Func<bool> boxShown)
    {
        var goToDam = ButtonBuilder.BuildButtonWithCounter(hud.GameObject, GoToDamName, ui.Buttons, ui.Sounds);
        Place(goToDam.GameObject, Vector2.UnitX, data.goToDam);
        PanelLayout.Translate(goToDam.textField!.GameObject, "Button.GoToDam");
        var tool = goToDam.GameObject.AddComponent(new UITool
        {
            invisibleScale = Vector2.Zero,
            visibleScale = Vector2.One,
            showDuration = Utils.DefaultActionDuration,
            hideDuration = Utils.DefaultActionDuration,
        });
        var view = goToDam.GameObject.AddComponent(new UIGoToDamButtonView
        {
            goToDamTool = tool,
            goToDamIcon = goToDam.counterContainer!,
            goToDamCounter = goToDam.counterText!,
            notificationSound = notification,
            cameraScroller = stationsScroller,
            chunksGenerator = chunks,
        });
        goToDam.onClick.AddListener(view.ScrollToDam);
        // Beside the button, not on it: a hidden button's object is switched off, and the feed must go on to show it again.
        var feed = hud.GameObject.CreateChild(GoToDamName + "Feed")
            .AddComponent(new GoToDamCountFeed { button = view, waitingBoxes = waitingBoxes, boxShown = boxShown });

        var communityButton = ButtonBuilder.BuildSimpleButton(hud.GameObject, CommunityName, ui.Buttons, ui.Sounds);
        Place(communityButton.GameObject, Vector2.UnitY, data.community);
        PanelLayout.Translate(communityButton.textField!.GameObject, "Button.Community");
        var community = communityButton.GameObject.AddComponent(new UIDiscordButton
        {
            discordURL = data.communityLink,
            noLinkNotice = NoLinkNotice(hud, data.community),
        });
        communityButton.onClick.AddListener(community.OpenDiscord);
        return new HudWidgets(view, feed, community);
    }

    /// <summary>
    /// A dark strip over the community button, as wide as the screen's margins allow, that shows the link to
    /// copy. Its canvas lies over the heads-up display, the hints and the map button, under the windows.
    /// </summary>
    private static TranslatorWithParameters NoLinkNotice(Canvas hud, WidgetsData.ToolLook button)
    {
        var layer = hud.Scene.CreateObject(NoLinkNoticeName + " Layer")
            .AddComponent(new Canvas { InColumn = true, SortOrder = NoticeSortOrder, ReferenceResolution = hud.ReferenceResolution });
        var notice = layer.GameObject.CreateChild(NoLinkNoticeName);
        Place(notice, Vector2.UnitY, new WidgetsData.ToolLook
        {
            position = button.position - new Vector2(0, button.size.Y + 8),
            size = new Vector2(hud.ReferenceResolution.X - 2 * button.position.X, 64),
        });
        notice.AddComponent(new Image { Color = new Color(0.05f, 0.16f, 0.23f, 1f), RaycastTarget = false });
        // A little in from the strip's ends, so a long line does not touch them.
        var label = notice.CreateChild("Text");
        PanelLayout.Place(label, 0.03f, 0f, 0.97f, 1f);
        var text = label.AddComponent(new Text { FontSize = 20, Color = Color.White, RaycastTarget = false });
        return notice.AddComponent(new TranslatorWithParameters { key = NoLinkNoticeKey, label = text });
    }

    /// <summary>At a corner of the canvas, its pivot on that corner.</summary>
    private static void Place(GameObject widget, Vector2 corner, WidgetsData.ToolLook look)
    {
        var rect = RectTransform.Of(widget);
        rect.SetAnchors(corner, corner, corner);
        rect.AnchoredPosition = look.position;
        rect.SizeDelta = look.size;
    }
}
