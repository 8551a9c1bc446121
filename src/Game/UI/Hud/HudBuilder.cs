/*
 * Assembles the heads-up panel from HudData: a full-width bar split into three equal sections, and
 * a separate warning strip for failed saves. Build makes the bar, calls Section for each value and
 * keeps the text labels it returns, then attaches a TopPanelView that drives them.
 * SaveFailedNotice puts the strip on a canvas of its own, and a SaveFailureNotice on the panel
 * switches it on and off. Vertical positions grow downwards from the top edge.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace Quenmoor.Gen2.View;

/// <summary>Builds the heads-up panel across the top of a screen canvas: money, gold and income, each with its icon.</summary>
public static class HudBuilder
{
    public const string PanelName = "TopPanel";
    public const string MoneyName = "Money";
    public const string GoldName = "Gold";
    public const string IncomeName = "Income";
    public const string IncomeIconName = "IncomeIcon";
    public const string SaveFailedName = "SaveFailedNotice";

    public static TopPanelView Build(Canvas canvas, HudData data)
    {
        var look = data.topPanel;
        var panel = canvas.GameObject.CreateChild(PanelName);
        var rect = RectTransform.Of(panel);
        // The anchors span the top edge, so the width of 0 below means the full canvas width,
        // while the height is taken as it stands.
        rect.SetAnchors(Vector2.Zero, Vector2.UnitX, new Vector2(0.5f, 0f));
        rect.SizeDelta = new Vector2(0f, look.height);
        panel.AddComponent(new Image { Color = look.backgroundColor });

        var money = Section(panel, MoneyName, 0, SpriteShape.Coin, look, out _);
        var gold = Section(panel, GoldName, 1, SpriteShape.Ingot, look, out _);
        var income = Section(panel, IncomeName, 2, SpriteShape.Income, look, out var incomeIcon);
        incomeIcon.GameObject.Name = IncomeIconName;

        // The watcher sits on the panel and not on the strip it hides, so its own object stays
        // active while the strip is off.
        panel.AddComponent(new SaveFailureNotice { notice = SaveFailedNotice(canvas, look) });
        return panel.AddComponent(new TopPanelView
        {
            money = money,
            gold = gold,
            income = income,
            incomeIcon = incomeIcon,
            incomeEffectScale = look.incomeEffectScale,
            incomeEffectDuration = look.incomeEffectDuration,
        });
    }

    /// <summary>
    /// A strip just below the panel, hidden until a save fails. Its canvas lies over the rest of the heads-up
    /// display, the hints and the map button, under the windows, so no panel hides the warning.
    /// </summary>
    private static GameObject SaveFailedNotice(Canvas hud, HudData.TopPanelData look)
    {
        // The layer is a scene object of its own, not a child of the panel's canvas. It copies the
        // reference resolution so that look.height measures the same distance on both and the
        // strip meets the panel's lower edge.
        var layer = hud.Scene.CreateObject(SaveFailedName + " Layer")
            .AddComponent(new Canvas { InColumn = true, SortOrder = Quenmoor.UI.HudWidgetsBuilder.NoticeSortOrder, ReferenceResolution = hud.ReferenceResolution });
        var notice = layer.GameObject.CreateChild(SaveFailedName);
        var rect = RectTransform.Of(notice);
        rect.SetAnchors(Vector2.Zero, Vector2.UnitX, new Vector2(0.5f, 0f));
        rect.AnchoredPosition = new Vector2(0f, look.height);
        // Two lines of the notice's letters, with room above and below.
        rect.SizeDelta = new Vector2(0f, look.fontSize * 2.2f);
        notice.AddComponent(new Image { Color = look.warningColor, RaycastTarget = false });
        var label = notice.CreateChild("Text");
        Quenmoor.UI.PanelLayout.Place(label, 0.03f, 0f, 0.97f, 1f);
        // The letters are 0.7 of the panel's font size: at 40 they are 28, so two lines take 56 of
        // the strip's 88 units before line spacing.
        label.AddComponent(new Text { FontSize = look.fontSize * 0.7f, Color = look.textColor, Alignment = Engine.UI.TextAlignment.Center, RaycastTarget = false });
        label.AddComponent(new Quenmoor.Ostravel.Services.LocalizedText { key = SaveFailureNotice.TextKey, translateOnEnable = true });
        notice.SetActive(false);
        return notice;
    }

    /// <summary>One third of the panel: the icon at its left, the value filling the rest.</summary>
    private static Text Section(GameObject panel, string name, int index, string iconShape, HudData.TopPanelData look, out Transform icon)
    {
        var section = panel.CreateChild(name + "Section");
        var rect = RectTransform.Of(section);
        // Index 1, for example, covers the panel from one third to two thirds of its width, at
        // full height.
        rect.SetAnchors(new Vector2(index / 3f, 0f), new Vector2((index + 1) / 3f, 1f), new Vector2(0.5f));
        rect.SizeDelta = Vector2.Zero;

        var iconObject = section.CreateChild(name + "Icon");
        var iconRect = RectTransform.Of(iconObject);
        iconRect.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        iconRect.AnchoredPosition = new Vector2(8f, 0f);
        iconRect.SizeDelta = new Vector2(look.iconSize);
        iconObject.AddComponent(new Image { Sprite = iconShape, Color = Color.White, RaycastTarget = false });
        icon = iconObject.Transform;

        var label = section.CreateChild(name);
        var labelRect = RectTransform.Of(label);
        labelRect.SetAnchors(Vector2.Zero, Vector2.One, new Vector2(0.5f));
        // Moving the centre by half of what the width loses keeps the right edge on the section's
        // edge. In a section 300 wide with an icon of 40, the label is 244 wide and runs from 56
        // to 300, leaving 8 units after the icon, which ends at 48.
        labelRect.AnchoredPosition = new Vector2(look.iconSize * 0.5f + 8f, 0f);
        labelRect.SizeDelta = new Vector2(-look.iconSize - 16f, 0f);
        return label.AddComponent(new Text { FontSize = look.fontSize, Color = look.textColor, Alignment = Engine.UI.TextAlignment.Left, RaycastTarget = false });
    }
}
