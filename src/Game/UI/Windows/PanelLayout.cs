using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Ostravel.Services;

namespace Quenmoor.UI;

/// <summary>Small layout pieces that the window builders share.</summary>
internal static class PanelLayout
{
    /// <summary>Stretches an object over fractions of its parent, measured from the top left.</summary>
    public static void Place(GameObject gameObject, float left, float top, float right, float bottom)
    {
        var rect = RectTransform.Of(gameObject);
        rect.SetAnchors(new Vector2(left, top), new Vector2(right, bottom), new Vector2(0.5f));
        rect.SizeDelta = Vector2.Zero;
    }

    /// <summary>A round badge with its count over one corner of the window.</summary>
    public static (GameObject Icon, Text Text) Badge(GameObject window, string name, Vector2 corner, ButtonsData.BadgeLook look)
    {
        var badge = window.CreateChild(name);
        var rect = RectTransform.Of(badge);
        rect.SetAnchors(corner, corner, new Vector2(0.5f));
        rect.SizeDelta = new Vector2(look.size);
        badge.AddComponent(new Image { Sprite = SpriteShape.Disc, Color = look.color, RaycastTarget = false });
        var text = badge.CreateChild("Text");
        Place(text, 0f, 0f, 1f, 1f);
        return (badge, text.AddComponent(new Text { FontSize = look.fontSize, Color = look.textColor, RaycastTarget = false }));
    }

    /// <summary>Top of the band under a window's title where its badges stand.</summary>
    private const float BadgeBandTop = 0.095f;

    /// <summary>
    /// A badge inside a window, in the band between its title and its cards, on the left or the right half,
    /// with a line beside it saying what it counts. The row is the badge's icon: it shows and hides whole.
    /// </summary>
    public static (GameObject Icon, Text Text) WindowBadge(GameObject window, string name, bool rightHalf, float cardsTop, string captionKey,
        ButtonsData.BadgeLook look)
    {
        var row = window.CreateChild(name);
        Place(row, rightHalf ? 0.52f : 0.05f, BadgeBandTop, rightHalf ? 0.95f : 0.48f, cardsTop - 0.008f);
        var badge = row.CreateChild("Badge");
        var rect = RectTransform.Of(badge);
        rect.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f));
        rect.AnchoredPosition = new Vector2(look.size / 2, 0);
        rect.SizeDelta = new Vector2(look.size);
        badge.AddComponent(new Image { Sprite = SpriteShape.Disc, Color = look.color, RaycastTarget = false });
        var count = badge.CreateChild("Text");
        Place(count, 0f, 0f, 1f, 1f);
        var text = count.AddComponent(new Text { FontSize = look.fontSize, Color = look.textColor, RaycastTarget = false });

        var caption = row.CreateChild("Caption");
        var captionRect = RectTransform.Of(caption);
        captionRect.SetAnchors(Vector2.Zero, Vector2.One, new Vector2(0.5f));
        captionRect.SizeDelta = new Vector2(-(look.size + 6), 0);
        captionRect.AnchoredPosition = new Vector2((look.size + 6) / 2, 0);
        var titleColor = window.Find(WindowBuilder.TitleName)?.GetComponent<Text>()?.Color ?? Color.Black;
        caption.AddComponent(new Text { FontSize = look.fontSize, Color = titleColor, Alignment = Engine.UI.TextAlignment.Left, RaycastTarget = false });
        Translate(caption, captionKey);
        return (row, text);
    }

    /// <summary>An icon at the start of a button, its label moved over to the room beside it, so neither covers the other.</summary>
    public static Image LeadingIcon(BaseButton button, string name, string shape, Color color)
    {
        var icon = button.GameObject.CreateChild(name);
        Place(icon, 0.04f, 0.15f, 0.22f, 0.85f);
        if (button.GameObject.Find(ButtonBuilder.TextName) is { } label) Place(label, 0.26f, 0f, 0.98f, 1f);
        return icon.AddComponent(new Image { Sprite = shape, Color = color, RaycastTarget = false, PreserveAspect = true });
    }

    /// <summary>Shows or hides a leading icon; the label takes the whole button while the icon is hidden.</summary>
    public static void ShowLeadingIcon(BaseButton button, Image icon, bool shown)
    {
        icon.GameObject.SetActive(shown);
        if (button.GameObject.Find(ButtonBuilder.TextName) is { } label)
        {
            if (shown) Place(label, 0.26f, 0f, 0.98f, 1f);
            else Place(label, 0f, 0f, 1f, 1f);
        }
    }

    /// <summary>
    /// A bar that fills from the left in the colour, over a dark track, so an empty bar reads empty.
    /// </summary>
    public static Slider ProgressBar(GameObject bar, Color color)
    {
        bar.AddComponent(new Image { Color = Color.Lerp(color, Color.Black, 0.65f), RaycastTarget = false });
        return bar.AddComponent(new Slider { FillColor = color });
    }

    /// <summary>The gold icon at the end of a price label, which gives up the room the icon takes.</summary>
    public static GameObject GoldIconAfter(Text price)
    {
        var rect = price.RectTransform;
        var width = (rect.AnchorMax.X - rect.AnchorMin.X) * 0.2f;
        var right = rect.AnchorMax.X;
        rect.AnchorMax = rect.AnchorMax with { X = right - width };
        var icon = price.GameObject.Parent!.CreateChild(price.GameObject.Name + " Gold");
        Place(icon, right - width, rect.AnchorMin.Y, right, rect.AnchorMax.Y);
        icon.AddComponent(new Image { Sprite = SpriteShape.Ingot, Color = Color.White, RaycastTarget = false, PreserveAspect = true });
        return icon;
    }

    public const string CloseName = "Close";

    /// <summary>A window of the given size whose title shows the translation of the key, with its close button.</summary>
    public static UIWindow Window(UIManager manager, string name, WindowsData windows, Vector2 size, string titleKey,
        ButtonsData buttons, ButtonSounds sounds)
    {
        var window = WindowBuilder.Build(manager, name, windows.window, "");
        RectTransform.Of(window.GameObject).SizeDelta = size;
        Translate(window.GameObject.Find(WindowBuilder.TitleName)!, titleKey);
        CloseButton(manager, window, CloseName, buttons, sounds);
        return window;
    }

    /// <summary>Keeps a label in the current language.</summary>
    public static void Translate(GameObject label, string key) =>
        label.AddComponent(new LocalizedText { key = key, translateOnEnable = true });

    /// <summary>The close button along a window's foot; it closes the window only while that window is the open one.</summary>
    public static SimpleButton CloseButton(UIManager manager, UIWindow window, string name, ButtonsData buttons, ButtonSounds sounds)
    {
        var close = ButtonBuilder.BuildSimpleButton(window.GameObject, name, buttons, sounds);
        Place(close.GameObject, 0.3f, 0.9f, 0.7f, 0.98f);
        Translate(close.textField!.GameObject, "Button.Close");
        close.onClick.AddListener(() => manager.CloseIfOpen(window));
        window.GameObject.AddComponent(new BackCloses { close = () => manager.CloseIfOpen(window) });
        return close;
    }

    /// <summary>A button with a counter at the heads-up canvas's top right that asks for the window.</summary>
    public static SimpleButtonWithCounter OpenButton(Canvas hud, string name, UIManager manager, UIWindow window, Vector2 position,
        Vector2 size, string titleKey, ButtonsData buttons, ButtonSounds sounds)
    {
        var open = ButtonBuilder.BuildButtonWithCounter(hud.GameObject, name, buttons, sounds);
        var rect = RectTransform.Of(open.GameObject);
        rect.SetAnchors(Vector2.UnitX, Vector2.UnitX, Vector2.UnitX);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        Translate(open.textField!.GameObject, titleKey);
        open.onClick.AddListener(() => manager.RequestOpen(window));
        return open;
    }
}
