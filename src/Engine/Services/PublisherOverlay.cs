using System.Globalization;
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Services;

/// <summary>
/// Draws the publisher's own screens over the game: the simulated advert with its countdown and close
/// button, the privacy screen, the rating prompt and the banner strip. It follows the services' state
/// every frame; its buttons answer the services.
/// </summary>
public sealed class PublisherOverlay(PublisherServices services) : Component
{
    public const string AdvertName = "Advert";
    public const string PrivacyName = "Privacy Screen";
    public const string RatingName = "Rating Prompt";
    public const string BannerName = "Banner";
    public const string CloseName = "Close";
    public const int SortOrder = 1000;

    private static readonly Color Shade = new(0.05f, 0.07f, 0.1f, 0.92f);
    private static readonly Color ButtonColour = new(0.25f, 0.6f, 0.35f);

    private GameObject advert = null!;
    private Text countdown = null!;
    private GameObject privacy = null!;
    private GameObject rating = null!;
    private GameObject banner = null!;

    protected internal override void Awake()
    {
        GameObject.AddComponent(new Canvas { SortOrder = SortOrder });
        advert = Screen(AdvertName, "Advert", "", services.CloseAdvert, out countdown);
        privacy = Screen(PrivacyName, "Privacy settings",
            "This desktop game collects no personal data.\nIts analytics stay in a file in your data folder.", services.DismissPrivacyScreen, out _);
        rating = Screen(RatingName, "Enjoying the game?", "Thank you for playing.", services.DismissRatingPrompt, out _);
        banner = Panel(GameObject, BannerName, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -50), Vector2.Zero, new Color(0.2f, 0.2f, 0.22f));
        Label(banner, "Advert banner", 20, Vector2.Zero, Vector2.One);
        Update();
    }

    protected internal override void Update()
    {
        var shown = services.CurrentAdvert;
        Show(advert, shown != null);
        if (shown != null)
            countdown.Value = shown.CountdownFinished
                ? "Reward earned: close the advert"
                : $"Reward in {Math.Ceiling(shown.RemainingSeconds).ToString(CultureInfo.InvariantCulture)} s; closing now gives none";
        Show(privacy, services.IsPrivacyScreenShown);
        Show(rating, services.IsRatingPromptShown);
        Show(banner, services.IsBannerVisible);
    }

    private static void Show(GameObject target, bool visible)
    {
        if (target.ActiveSelf != visible) target.SetActive(visible);
    }

    /// <summary>A full-screen page that takes every tap, with a title, a message and a close button.</summary>
    private GameObject Screen(string name, string title, string message, Action close, out Text body)
    {
        var page = Panel(GameObject, name, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero, Shade);
        Label(page, title, 40, new Vector2(0.05f, 0.25f), new Vector2(0.95f, 0.35f));
        body = Label(page, message, 24, new Vector2(0.05f, 0.38f), new Vector2(0.95f, 0.55f));
        var button = Panel(page, CloseName, new Vector2(0.3f, 0.62f), new Vector2(0.7f, 0.7f), Vector2.Zero, Vector2.Zero, ButtonColour);
        Label(button, "Close", 28, Vector2.Zero, Vector2.One);
        button.AddComponent(new Button { TargetGraphic = button.GetComponent<Image>() }).OnClick.AddListener(close);
        return page;
    }

    private static GameObject Panel(GameObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax, Color colour)
    {
        var panel = parent.CreateChild(name);
        var rect = RectTransform.Of(panel);
        rect.SetAnchors(anchorMin, anchorMax, new Vector2(0.5f));
        rect.SizeDelta = offsetMax - offsetMin;
        rect.AnchoredPosition = (offsetMin + offsetMax) / 2;
        panel.AddComponent(new Image { Color = colour });
        return panel;
    }

    private static Text Label(GameObject parent, string text, float size, Vector2 anchorMin, Vector2 anchorMax)
    {
        var label = parent.CreateChild("Text");
        var rect = RectTransform.Of(label);
        rect.SetAnchors(anchorMin, anchorMax, new Vector2(0.5f));
        rect.SizeDelta = Vector2.Zero;
        return label.AddComponent(new Text { Value = text, FontSize = size, Color = Color.White, RaycastTarget = false });
    }
}
