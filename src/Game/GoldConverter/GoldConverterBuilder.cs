/*
 * Assembles a panel with a button child that spends the gold and a text child that states the
 * income, then hands both to a GoldConverter on the same panel. The widgets come first because the
 * converter takes references to them when it is created. From then on the converter's own Update
 * refreshes them, and the data is not read again.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Quenmoor.Ostravel.Services;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Behaviours;

/// <summary>
/// Builds the gold converter on the heads-up canvas, in one row under the reward bar: a button with the gold
/// price and, beside it, what one gold brings. One row keeps it above the wheels' buttons in a short column.
/// </summary>
public static class GoldConverterBuilder
{
    public const string ObjectName = "GoldConverter";
    public const string ButtonName = "Convert";
    public const string DescriptionName = "Description";
    public const string DescriptionKey = "GoldConverter.Description";

    /// <summary>Canvas units between the button and its description.</summary>
    private const float DescriptionGap = 10f;

    public static GoldConverter Build(UiKit ui, Canvas hud, GoldConverterData data)
    {
        var panel = hud.GameObject.CreateChild(ObjectName);
        var rect = RectTransform.Of(panel);
        rect.SetAnchors(Vector2.Zero, Vector2.Zero, Vector2.Zero);
        rect.AnchoredPosition = data.position;
        // Wide enough for button, gap and text: a 200 by 60 button with a 300 wide description
        // gives 200 + 10 + 300 = 510 by 60.
        rect.SizeDelta = data.size + new Vector2(DescriptionGap + data.descriptionWidth, 0);

        var button = ButtonBuilder.BuildSimpleButton(panel, ButtonName, ui.Buttons, ui.Sounds);
        var buttonRect = RectTransform.Of(button.GameObject);
        buttonRect.SetAnchors(Vector2.Zero, Vector2.Zero, Vector2.Zero);
        buttonRect.SizeDelta = data.size;
        var icon = button.GameObject.CreateChild("GoldIcon");
        var iconRect = RectTransform.Of(icon);
        iconRect.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        iconRect.AnchoredPosition = new Vector2(10, 0);
        // One value sets both sides, so the icon is a square of 0.6 of the button's height: 36 for
        // a height of 60.
        iconRect.SizeDelta = new Vector2(data.size.Y * 0.6f);
        icon.AddComponent(new Image { Sprite = SpriteShape.Ingot, Color = Color.White, RaycastTarget = false });

        var description = panel.CreateChild(DescriptionName);
        var descriptionRect = RectTransform.Of(description);
        // Pinned to the panel's right edge and stretched over its height, hence the 0 height
        // below; the gap is what remains between it and the button.
        descriptionRect.SetAnchors(Vector2.UnitX, Vector2.One, new Vector2(1f, 0.5f));
        descriptionRect.SizeDelta = new Vector2(data.descriptionWidth, 0);
        description.AddComponent(new Text { FontSize = data.descriptionFontSize, Color = Color.White, Alignment = Engine.UI.TextAlignment.Left, RaycastTarget = false });

        var converter = panel.AddComponent(new GoldConverter
        {
            cost = data.cost,
            useBoosterModifier = data.useBoosterModifier,
            priceField = button.textField!,
            button = button,
            descriptionField = description.AddComponent(new TranslatorWithParameters { key = DescriptionKey, translateOnEnable = true }),
        });
        // The click needs no price check here, since ConvertGoldToMoney pays nothing when the gold
        // cannot be spent.
        button.onClick.AddListener(converter.ConvertGoldToMoney);
        return converter;
    }
}
