/*
 * Builds the daily offer as one button whose child icons and labels are handed to a UIRewardedAd
 * on the same object. Position, size, colours and reward come from the offer's data, while the
 * text colour of the counter and timer comes from the shared button style. Nothing is hidden here,
 * though several children overlap, so which of them show is left to later code. A click on the
 * button runs the component's ShowAd.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Services;
using Engine.UI;
using Quenmoor.Gen2;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Ostravel.Audio;
using Quenmoor.UI;
using TextAlignment = Engine.UI.TextAlignment;

namespace Quenmoor.Ostravel.Services;

/// <summary>
/// Builds the daily gold offer at the heads-up canvas's top left: a button with its title, and at its right
/// end either the advert icon with the uses of the day, the no-connection icon, or the lock with the time to midnight.
/// </summary>
public static class DailyGoldOfferBuilder
{
    public const string ObjectName = "DailyGoldOffer";
    public const string GoldIconName = "GoldIcon";
    public const string AdIconName = "AdIcon";
    public const string CounterName = "Uses";
    public const string LockIconName = "LockIcon";
    public const string TimerName = "Timer";
    public const string NoConnectionName = "NoConnection";

    public static UIRewardedAd Build(Canvas hud, DailyGoldOfferData data, ButtonsData buttons, SoundPlayer? clickSound,
        SoundPlayer? unavailableSound, IPublisherServices publisher, GameController controller)
    {
        // The button gets no click sound of its own; clickSound goes to the UIRewardedAd as
        // purchaseClickSound instead.
        var button = ButtonBuilder.BuildSimpleButton(hud.GameObject, ObjectName, buttons, new ButtonSounds(null, unavailableSound));
        var rect = RectTransform.Of(button.GameObject);
        // With anchors and pivot all at zero, the button's corner is pinned to the canvas's corner
        // and data.position is the offset between them.
        rect.SetAnchors(Vector2.Zero, Vector2.Zero, Vector2.Zero);
        rect.AnchoredPosition = data.position;
        rect.SizeDelta = data.size;
        var title = button.textField!;
        title.FontSize = data.fontSize;
        // The title takes 0.2 to 0.62 of the width, between the gold icon centred at 0.1 and the
        // state icons from 0.7 on.
        PanelLayout.Place(title.GameObject, 0.2f, 0f, 0.62f, 1f);
        PanelLayout.Translate(title.GameObject, "DailyOffer.Title");

        Icon(button.GameObject, GoldIconName, SpriteShape.Ingot, data.iconColor, data.iconSize, 0.1f);
        var adIcon = Icon(button.GameObject, AdIconName, SpriteShape.Video, data.iconColor, data.iconSize, 0.7f);
        // Shares the spot at 0.7 with the advert icon, just as the timer shares 0.76 to 1 with the
        // counter, so each pair is meant to be shown one at a time.
        var lockIcon = Icon(button.GameObject, LockIconName, SpriteShape.Lock, data.iconColor, data.iconSize, 0.7f);
        // Uses the same Lock shape as the lock icon, set apart by its place at 0.85 and its own
        // colour setting.
        var noConnection = Icon(button.GameObject, NoConnectionName, SpriteShape.Lock, data.noConnectionColor, data.iconSize, 0.85f);
        // The component gets the translator, not the Text, because the counter is a translated
        // phrase with parameters; none are set here. The timer below is passed as plain Text.
        var counter = Label(button.GameObject, CounterName, data, 0.76f, 1f, buttons.button.textColor).GameObject
            .AddComponent(new TranslatorWithParameters { key = "DailyOffer.Counter", translateOnEnable = true });
        var timer = Label(button.GameObject, TimerName, data, 0.76f, 1f, buttons.button.textColor);

        var offer = button.GameObject.AddComponent(new UIRewardedAd
        {
            shortName = data.shortName,
            maxUses = data.maxUses,
            reward = data.reward,
            button = button,
            purchaseClickSound = clickSound,
            timer = timer,
            adIcon = adIcon,
            counter = counter,
            lockIcon = lockIcon,
            noWiFiIcon = noConnection,
            publisherServices = publisher,
            gameController = controller,
        });
        button.onClick.AddListener(offer.ShowAd);
        return offer;
    }

    /// <summary>A square icon centred at a fraction of the button's width.</summary>
    private static GameObject Icon(GameObject parent, string name, string shape, Color color, float size, float x)
    {
        var icon = parent.CreateChild(name);
        var rect = RectTransform.Of(icon);
        // Both anchors meet in one point, for example 70% across and halfway down for x = 0.7, so
        // SizeDelta is the icon's whole size and does not stretch with the button.
        rect.SetAnchors(new Vector2(x, 0.5f), new Vector2(x, 0.5f), new Vector2(0.5f));
        rect.SizeDelta = new Vector2(size);
        // UiHitTester searches children before their parent, so an icon that caught hits would be
        // returned in place of the button beneath it.
        icon.AddComponent(new Image { Sprite = shape, Color = color, RaycastTarget = false });
        return icon;
    }

    /// <summary>
    /// Left and right are fractions of the parent's width, and the label fills its full height.
    /// Like the icons, it lets hits through to the button.
    /// </summary>
    private static Text Label(GameObject parent, string name, DailyGoldOfferData data, float left, float right, Color color)
    {
        var label = parent.CreateChild(name);
        PanelLayout.Place(label, left, 0f, right, 1f);
        return label.AddComponent(new Text { FontSize = data.fontSize, Color = color, Alignment = TextAlignment.Center, RaycastTarget = false });
    }
}
