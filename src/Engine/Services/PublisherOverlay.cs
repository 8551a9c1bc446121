using System.Globalization;
using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Services;

/// <summary>
/// Draws the publisher's own screens over the game: the simulated advert with its countdown and close
/// button, the privacy screen and the rating prompt, each an opaque page; and hands the banner's text to
/// the scene's bottom strip while the banner shows. It follows the services' state every frame; its
/// buttons answer the services, and Esc answers as the shown page's close button does. Texts come from the
/// scene's translation tables when they have the key.
/// </summary>
public sealed class PublisherOverlay(PublisherServices services) : Component
{
    public const string AdvertName = "Advert";
    public const string PrivacyName = "Privacy Screen";
    public const string RatingName = "Rating Prompt";
    public const string CloseName = "Close";
    public const string MessageName = "Message";
    public const int SortOrder = 1000;

    /// <summary>The overlay's translation keys with the text shown where the tables lack them.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>
    {
        ["Advert.Title"] = "Advert",
        ["Advert.Rewarded.Countdown"] = "Watch to the end for your reward: {0} s left.\nClosing now gives no reward.",
        ["Advert.Rewarded.Earned"] = "Reward earned: close the advert",
        ["Advert.Interstitial.Countdown"] = "A short break: the game goes on in {0} s",
        ["Advert.Interstitial.Over"] = "The break is over: close the advert to play on",
        ["Advert.Banner"] = "Advert banner",
        ["Advert.Close"] = "Close",
        ["Privacy.Title"] = "Privacy settings",
        ["Privacy.Text"] = "This desktop game collects no personal data.\nIts analytics stay in a file in your data folder.",
        ["Rating.Title"] = "Enjoying the game?",
        ["Rating.Text"] = "Thank you for playing.",
    };

    private static readonly Color Shade = new(0.07f, 0.09f, 0.13f);
    private static readonly Color ButtonColour = new(0.25f, 0.6f, 0.35f);

    private readonly List<(Text Label, string Key)> fixedTexts = new();
    private GameObject advert = null!;
    private Text message = null!;
    private GameObject privacy = null!;
    private GameObject rating = null!;
    private readonly List<(GameObject Page, Action Close)> pages = new();
    private int escapeFrame = -1;

    /// <summary>A page of its own covers the game, or Esc closed one this frame: the game's own back action leaves Esc to it.</summary>
    public bool TakesEscape => pages.Any(p => p.Page.ActiveSelf) || escapeFrame == Scene.Time.FrameCount;

    protected internal override void Awake()
    {
        GameObject.AddComponent(new Canvas { SortOrder = SortOrder });
        advert = Screen(AdvertName, "Advert.Title", null, services.CloseAdvert, out message);
        privacy = Screen(PrivacyName, "Privacy.Title", "Privacy.Text", services.DismissPrivacyScreen, out _);
        rating = Screen(RatingName, "Rating.Title", "Rating.Text", services.DismissRatingPrompt, out _);
        Update();
    }

    protected internal override void Update()
    {
        CloseOnEscape();
        var shown = services.CurrentAdvert;
        Show(advert, shown != null);
        if (shown != null) message.Value = AdvertMessage(shown);
        Show(privacy, services.IsPrivacyScreenShown);
        Show(rating, services.IsRatingPromptShown);
        ScreenStrip.Of(Scene).Text = services.IsBannerVisible ? Translate("Advert.Banner") : null;
        // A hidden page's texts wait until it shows.
        foreach (var (label, key) in fixedTexts)
            if (label.GameObject.ActiveInHierarchy) label.Value = Translate(key);
    }

    /// <summary>Esc closes the topmost page shown, once per frame however many components ask.</summary>
    private void CloseOnEscape()
    {
        if (escapeFrame == Scene.Time.FrameCount || !Scene.Events.Input.IsKeyPressed(Input.Keys.Escape)) return;
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            if (!pages[i].Page.ActiveSelf) continue;
            escapeFrame = Scene.Time.FrameCount;
            pages[i].Close();
            return;
        }
    }

    /// <summary>A rewarded video promises its reward for watching to the end; an interstitial is only a break.</summary>
    private string AdvertMessage(SimulatedAdvert shown)
    {
        var seconds = Math.Ceiling(shown.RemainingSeconds).ToString(CultureInfo.InvariantCulture);
        var key = (shown.Kind, shown.CountdownFinished) switch
        {
            (AdvertKind.RewardedVideo, false) => "Advert.Rewarded.Countdown",
            (AdvertKind.RewardedVideo, true) => "Advert.Rewarded.Earned",
            (_, false) => "Advert.Interstitial.Countdown",
            _ => "Advert.Interstitial.Over",
        };
        return string.Format(CultureInfo.InvariantCulture, Translate(key), seconds);
    }

    /// <summary>The key's text in the scene's language, or the overlay's own text when no table has it.</summary>
    private string Translate(string key) =>
        Scene.Services.TryGetValue(typeof(Localization), out var found) && found is Localization localization && localization.HasKey(key)
            ? localization.Translate(key)
            : Texts[key];

    private static void Show(GameObject target, bool visible)
    {
        if (target.ActiveSelf != visible) target.SetActive(visible);
    }

    /// <summary>A full-screen page that takes every tap, with a title, a message and a close button.</summary>
    private GameObject Screen(string name, string titleKey, string? messageKey, Action close, out Text body)
    {
        var page = Panel(GameObject, name, Vector2.Zero, Vector2.One, Shade);
        fixedTexts.Add((Label(page, "Title", 40, new Vector2(0.05f, 0.25f), new Vector2(0.95f, 0.35f)), titleKey));
        body = Label(page, MessageName, 24, new Vector2(0.05f, 0.38f), new Vector2(0.95f, 0.55f));
        if (messageKey != null) fixedTexts.Add((body, messageKey));
        var button = Panel(page, CloseName, new Vector2(0.3f, 0.62f), new Vector2(0.7f, 0.7f), ButtonColour);
        fixedTexts.Add((Label(button, "Text", 28, Vector2.Zero, Vector2.One), "Advert.Close"));
        button.AddComponent(new Button { TargetGraphic = button.GetComponent<Image>() }).OnClick.AddListener(close);
        pages.Add((page, close));
        return page;
    }

    private static GameObject Panel(GameObject parent, string name, Vector2 anchorMin, Vector2 anchorMax, Color colour)
    {
        var panel = parent.CreateChild(name);
        var rect = RectTransform.Of(panel);
        rect.SetAnchors(anchorMin, anchorMax, new Vector2(0.5f));
        rect.SizeDelta = Vector2.Zero;
        panel.AddComponent(new Image { Color = colour });
        return panel;
    }

    private static Text Label(GameObject parent, string name, float size, Vector2 anchorMin, Vector2 anchorMax)
    {
        var label = parent.CreateChild(name);
        var rect = RectTransform.Of(label);
        rect.SetAnchors(anchorMin, anchorMax, new Vector2(0.5f));
        rect.SizeDelta = Vector2.Zero;
        return label.AddComponent(new Text { FontSize = size, Color = Color.White, RaycastTarget = false });
    }
}
