/*
 * Assembles the ad break's two windows and wires them to a new AdPoster. The windows come from
 * WindowBuilder under the given manager, and their labels are then placed and translated. The
 * poster follows once the parts it refers to exist, and the click listeners come last because they
 * capture it. From then on AdPoster drives the parts: it writes the seconds, opens the offer,
 * animates its buttons and receives either answer through OnClick.
 */
using Engine;
using Engine.Rendering;
using Engine.Services;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Gen2.SOData;
using Quenmoor.UI;

namespace Quenmoor.Ostravel.Services;

/// <summary>
/// Builds the ad-break poster: its countdown window, its offer window with the pulsing get button and the
/// no-thanks text that fades in, both windows sliding on unscaled time since the offer pauses the game.
/// </summary>
public static class AdPosterBuilder
{
    public const string ObjectName = "AdPoster";
    public const string CountdownWindowName = "AdBreakCountdown";
    public const string OfferWindowName = "AdBreakOffer";
    public const string OfferTextName = "Offer";
    public const string GetName = "Get";
    public const string NoThanksName = "NoThanks";

    public static AdPoster Build(GameObject parent, UIManager manager, AdPosterData data, WindowsData windows, ButtonsData buttons,
        ButtonSounds sounds, IPublisherServices publisher)
    {
        var timer = WindowBuilder.Build(manager, CountdownWindowName, data.countdownWindow, "");
        timer.unscaledTime = true;
        // The strip's one text, its title, is the countdown.
        var countdown = timer.GameObject.Find(WindowBuilder.TitleName)!;
        PanelLayout.Place(countdown, 0.05f, 0.1f, 0.95f, 0.9f);
        // AdPoster.Start takes whatever text this label then holds as the format for its
        // countdown, so a translation without {0} would show no seconds.
        PanelLayout.Translate(countdown, "Poster.Countdown");

        var offer = WindowBuilder.Build(manager, OfferWindowName, windows.window, "");
        offer.unscaledTime = true;
        // The offer uses the general window style, so its own size is set on the built object and
        // the shared style stays as it is.
        RectTransform.Of(offer.GameObject).SizeDelta = data.offerWindowSize;
        PanelLayout.Translate(offer.GameObject.Find(WindowBuilder.TitleName)!, "Poster.Title");
        var text = WindowBuilder.AddLabel(offer.GameObject, OfferTextName, "", windows.window.bodyFontSize, windows.window.textColor,
            top: 0.24f, height: 0.2f);
        // The booster name is picked once, at build time: Time2X gives "x2", Time5X gives "x5" and
        // any other value "x10", so a new booster type needs its own arm here.
        text.GameObject.AddComponent(new TranslatorWithParameters
        {
            key = "Poster.Offer",
            translateOnEnable = true,
            parameters = [data.booster switch { BoosterType.Time2X => "x2", BoosterType.Time5X => "x5", _ => "x10" }],
        });

        var get = ButtonBuilder.BuildSimpleButton(offer.GameObject, GetName, buttons, sounds);
        PanelLayout.Place(get.GameObject, 0.2f, 0.55f, 0.8f, 0.75f);
        PanelLayout.Translate(get.textField!.GameObject, "Button.Get");

        var noThanks = offer.GameObject.CreateChild(NoThanksName);
        PanelLayout.Place(noThanks, 0.25f, 0.8f, 0.75f, 0.95f);
        // The clear image draws nothing visible but gives the button's object a graphic of its
        // own. The label is a separate child, so AdPoster can fade its alpha alone.
        noThanks.AddComponent(new Image { Color = Color.Clear });
        var noThanksLabel = WindowBuilder.AddLabel(noThanks, ButtonBuilder.TextName, "", windows.window.bodyFontSize, windows.window.textColor,
            top: 0f, height: 1f);
        PanelLayout.Translate(noThanksLabel.GameObject, "Button.NoThanks");
        var noThanksButton = noThanks.AddComponent(new Button());

        var poster = parent.CreateChild(ObjectName).AddComponent(new AdPoster
        {
            loopLength = data.loopLength,
            booster = data.booster,
            count = data.count,
            alternative = data.alternative,
            manager = manager,
            timer = timer,
            window = offer,
            timerCounter = countdown.GetComponent<Text>(),
            buttonGet = RectTransform.Of(get.GameObject),
            buttonNoThanks = noThanksLabel,
            publisherServices = publisher,
        });
        get.onClick.AddListener(() => poster.OnClick(true));
        noThanksButton.OnClick.AddListener(() =>
        {
            // This is a bare Button built without the ButtonSounds that the get button receives,
            // so its listener plays the click itself.
            sounds.Click?.Play();
            poster.OnClick(false);
        });
        return poster;
    }
}
