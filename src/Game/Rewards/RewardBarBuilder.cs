/*
 * Assembles the reward bar's objects in one pass and returns the bar component. Build makes the
 * panel, the percentage text, the track with its slider and the final circle, then one marker per
 * entry in the data, linking each to the one before. The bar component is added last, and Collect
 * is called once the markers stand under the panel. Positions are fractions of the panel with y
 * growing downwards; markers are children of the panel, not of the track, so Divider converts the
 * percentages itself.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using TextAlignment = Engine.UI.TextAlignment;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>
/// Builds the reward bar on the heads-up canvas: a panel that slides in from the left with the percentage,
/// the track, the final circle and one marker per authored percentage along the track. Each marker follows
/// the one before it, which tells it when it completes.
/// </summary>
public static class RewardBarBuilder
{
    public const string PanelName = "RewardBar";
    public const string PercentName = "Percent";
    public const string TrackName = "Track";
    public const string FinalCircleName = "FinalCircle";
    public const string DividerPrefix = "Divider_";
    public const string BonusName = "Bonus";
    public const string BonusIconName = "BonusIcon";

    /// <summary>
    /// Moving these edges moves the markers and the right end of the percentage text along with the
    /// track. The final circle follows only vertically, since its x of 0.93 is written separately
    /// and has to stay beyond TrackRight.
    /// </summary>
    private const float TrackLeft = 0.2f;
    private const float TrackRight = 0.82f;
    private const float TrackTop = 0.58f;
    private const float TrackBottom = 0.78f;

    /// <param name="rewardIcons">The picture of each reward kind, as the fly-in shows it.</param>
    public static UICompletionBar Build(Canvas hud, RewardBarData data, IReadOnlyDictionary<RewardType, string> rewardIcons)
    {
        var panel = hud.GameObject.CreateChild(PanelName);
        var window = WindowBuilder.Slide(panel, data.panel);
        // Not modal: taps on the world under the panel go through.
        panel.GetComponent<Image>()!.RaycastTarget = false;

        var percent = panel.CreateChild(PercentName);
        PanelLayout.Place(percent, 0.02f, 0f, TrackLeft - 0.02f, 1f);
        var percentText = percent.AddComponent(new Text { Value = "0%", FontSize = data.panel.bodyFontSize, Color = data.panel.textColor, RaycastTarget = false });

        var track = panel.CreateChild(TrackName);
        PanelLayout.Place(track, TrackLeft, TrackTop, TrackRight, TrackBottom);
        track.AddComponent(new Image { Color = data.trackColor, RaycastTarget = false });
        var slider = track.AddComponent(new Slider());

        // The circle is centred on the track's middle line, at 0.68 of the panel's height, and its
        // diameter is half that height: 60 for a panel 120 high.
        var circle = Marker(panel, FinalCircleName, new Vector2(0.93f, (TrackTop + TrackBottom) / 2), data.panel.size.Y * 0.5f);
        var finalCircle = circle.AddComponent(new Image { Sprite = SpriteShape.Disc, Color = data.circleColor, RaycastTarget = false });

        // The first marker keeps a null predecessor. The chain follows the order of the data,
        // which RewardBarData.Validate holds strictly ascending; unsorted percentages would link
        // markers to the wrong neighbour.
        UIProgressDivider? previous = null;
        foreach (int percentage in data.dividers)
        {
            var divider = Divider(panel, percentage, data, rewardIcons);
            divider._previousDivider = previous;
            previous?.onComplete.AddListener(divider.OnPreviousDividerComplete);
            previous = divider;
        }

        var bar = panel.AddComponent(new UICompletionBar
        {
            _window = window,
            _slider = slider,
            _finalCircle = finalCircle,
            _finalColor = data.finalColor,
            _percentText = percentText,
        });
        bar.Collect();
        return bar;
    }

    /// <summary>A marker over the track at its percentage, its count above it; every look starts invisible.</summary>
    private static UIProgressDivider Divider(GameObject panel, int percentage, RewardBarData data,
        IReadOnlyDictionary<RewardType, string> rewardIcons)
    {
        var look = data.divider;
        // Maps the percentage onto the track's span of the panel: 50 gives 0.2 + 0.62 * 0.5 =
        // 0.51, and 100 gives 0.82, the track's right end.
        float x = TrackLeft + (TrackRight - TrackLeft) * percentage / 100f;
        var marker = Marker(panel, DividerPrefix + percentage, new Vector2(x, (TrackTop + TrackBottom) / 2), look.size);

        var bonus = marker.CreateChild(BonusName);
        var bonusRect = RectTransform.Of(bonus);
        // Pins the bottom edge of the bonus to the top edge of the marker. The bonus is 2.8 times
        // as wide as the marker, so a marker of 40 gets one of 112, reaching 36 past each side.
        bonusRect.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 1f));
        bonusRect.SizeDelta = new Vector2(look.size * 2.8f, look.fontSize * 1.4f);
        var icon = bonus.CreateChild(BonusIconName);
        PanelLayout.Place(icon, 0f, 0f, 0.4f, 1f);
        // Clear until the marker knows its reward.
        var bonusIcon = icon.AddComponent(new Image { Color = Color.Clear, RaycastTarget = false, PreserveAspect = true });
        var text = bonus.CreateChild(BonusName + "Text");
        PanelLayout.Place(text, 0.42f, 0f, 1f, 1f);
        var bonusText = text.AddComponent(new Text
        {
            FontSize = look.fontSize, Color = data.panel.textColor, Alignment = TextAlignment.Left, RaycastTarget = false,
        });

        return marker.AddComponent(new UIProgressDivider
        {
            invisibleAlpha = look.invisibleAlpha,
            visibleAlpha = look.visibleAlpha,
            lockeds = [Disc(marker, "Locked", look.lockedColor, look), Icon(marker, "LockIcon", SpriteShape.Lock, look)],
            availables = [Disc(marker, "Available", look.availableColor, look)],
            completes = [Disc(marker, "Complete", look.completeColor, look)],
            _bonusText = bonusText,
            _bonusIcon = bonusIcon,
            rewardIcons = rewardIcons,
            PercentForComplete = percentage,
        });
    }

    /// <summary>
    /// Both anchors sit on the same point, so the size is absolute and does not stretch with the
    /// panel, unlike the parts placed by fractions.
    /// </summary>
    private static GameObject Marker(GameObject panel, string name, Vector2 centre, float size)
    {
        var marker = panel.CreateChild(name);
        var rect = RectTransform.Of(marker);
        rect.SetAnchors(centre, centre, new Vector2(0.5f));
        rect.SizeDelta = new Vector2(size);
        return marker;
    }

    private static Image Disc(GameObject marker, string name, Color color, RewardBarData.DividerLook look) =>
        Icon(marker, name, SpriteShape.Disc, look, color);

    /// <summary>
    /// Without a colour the image is white. The invisible alpha replaces the colour's own, so an
    /// alpha authored in a disc colour does not affect the starting look.
    /// </summary>
    private static Image Icon(GameObject marker, string name, string shape, RewardBarData.DividerLook look, Color? color = null)
    {
        var graphic = marker.CreateChild(name);
        PanelLayout.Place(graphic, 0f, 0f, 1f, 1f);
        return graphic.AddComponent(new Image
        {
            Sprite = shape,
            Color = (color ?? Color.White).WithAlpha(look.invisibleAlpha),
            RaycastTarget = false,
            PreserveAspect = true,
        });
    }
}
