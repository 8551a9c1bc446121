using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using Quenmoor.Gen2.Behaviours;
using Quenmoor.Ostravel.Services;
using Text = Engine.UI.Text;
using TextAlignment = Engine.UI.TextAlignment;

namespace Quenmoor.Gen2.View;

/// <summary>
/// Price buttons on their own world-space canvas, which places them in the world; the button is shown at
/// the scale 0.01, so its canvas units become hundredths of world units.
/// </summary>
public static class WorldButtonBuilder
{
    public static readonly Vector2 ButtonSize = new(220, 80);

    /// <summary>A button with a caption over its price: taller for the two lines, and wide enough for a long translation at full size.</summary>
    public static readonly Vector2 CaptionedSize = new(280, 110);

    /// <summary>
    /// A button with a counter on its top-left corner, such as a wheel's: narrower, so that the counter, which
    /// reaches out over the corner, stays clear of the next wheel's button.
    /// </summary>
    public static readonly Vector2 CounterButtonSize = new(190, 80);

    public static readonly Vector2 CounterSize = new(60, 60);

    /// <summary>Room for a name such as a station's across its plot, so a longer translation keeps its size.</summary>
    public static readonly Vector2 CaptionSize = new(320, 80);

    /// <summary>
    /// Letter sizes in canvas units: large enough that a short wide window, which draws the world smallest,
    /// still shows them at a readable size.
    /// </summary>
    private const float PriceFontSize = 44;
    private const float CounterFontSize = 40;
    private const float CaptionFontSize = 42;

    /// <summary>Facing the stations camera, which looks along +x and down.</summary>
    public static readonly Vector3 CanvasAngles = new(0, 90, 0);

    public static SimpleButton Simple(GameObject parent, string name, Vector3 position, ViewSettings look, ViewSounds sounds, Action onClick,
        WorldButtonCaption? caption = null)
    {
        var (root, image) = Frame(parent, name, position, look, SizeFor(caption));
        var button = root.AddComponent(new SimpleButton { textField = PriceLabel(root, look, caption, SizeFor(caption)) });
        Wire(button, image, look, sounds, onClick);
        return button;
    }

    public static SimpleButtonWithCounter WithCounter(GameObject parent, string name, Vector3 position, ViewSettings look, ViewSounds sounds,
        Action onClick, WorldButtonCaption? caption = null)
    {
        var size = caption == null ? CounterButtonSize : CaptionedSize;
        var (root, image) = Frame(parent, name, position, look, size);
        var counter = root.CreateChild("Counter");
        var rect = RectTransform.Of(counter);
        rect.SizeDelta = CounterSize;
        rect.AnchoredPosition = -size / 2;
        counter.AddComponent(new Image { Color = ViewSettings.ColorOf(look.station.plateColor), RaycastTarget = false });
        var counterText = counter.AddComponent(new Text { Color = ViewSettings.ColorOf(look.button.textColor), FontSize = CounterFontSize, RaycastTarget = false });
        var button = root.AddComponent(new SimpleButtonWithCounter
        {
            textField = PriceLabel(root, look, caption, size),
            counterText = counterText,
            counterContainer = counter,
        });
        counter.SetActive(false);
        Wire(button, image, look, sounds, onClick);
        return button;
    }

    public static StationButton Station(GameObject parent, string name, Vector3 position, ViewSettings look, ViewSounds sounds, Action onClick)
    {
        var (root, image) = Frame(parent, name, position, look, ButtonSize);
        var lockIcon = root.CreateChild("Lock");
        RectTransform.Of(lockIcon).SizeDelta = new Vector2(40, 48);
        lockIcon.AddComponent(new Image { Sprite = "lock", Color = ViewSettings.ColorOf(look.button.textColor), RaycastTarget = false });
        var button = root.AddComponent(new StationButton { _textField = Label(root, "Text", look, ButtonSize), _lockIcon = lockIcon });
        Wire(button, image, look, sounds, onClick);
        return button;
    }

    /// <summary>A world label of a format with one parameter, such as a station's number.</summary>
    public static TranslatorWithParameters Caption(GameObject parent, string name, Vector3 position, ViewSettings look, string key, Color color, float fontSize)
    {
        var canvas = NewCanvas(parent, name, position, look);
        var label = canvas.CreateChild("Text");
        RectTransform.Of(label).SizeDelta = CaptionSize;
        var text = label.AddComponent(new Text { Color = color, FontSize = fontSize, RaycastTarget = false });
        label.Transform.LocalScale = new Vector3(WorldButtons.ShownScale);
        return label.AddComponent(new TranslatorWithParameters { key = key, label = text });
    }

    private static Vector2 SizeFor(WorldButtonCaption? caption) => caption == null ? ButtonSize : CaptionedSize;

    private static (GameObject Root, Image Image) Frame(GameObject parent, string name, Vector3 position, ViewSettings look, Vector2 size)
    {
        var canvas = NewCanvas(parent, name + " Canvas", position, look);
        var root = canvas.CreateChild(name);
        RectTransform.Of(root).SizeDelta = size;
        root.Transform.LocalScale = new Vector3(WorldButtons.ShownScale);
        // The pressed look scales the graphic, so it lies under the button, whose own scale shows or hides it.
        var background = root.CreateChild("Background");
        RectTransform.Of(background).SizeDelta = size;
        var image = background.AddComponent(new Image { Color = ViewSettings.ColorOf(look.button.normalColor) });
        return (root, image);
    }

    /// <summary>A world canvas standing across the strip, tilted back toward the stations camera and scaled for reading.</summary>
    private static GameObject NewCanvas(GameObject parent, string name, Vector3 position, ViewSettings look)
    {
        var canvas = parent.CreateChild(name);
        canvas.Transform.LocalPosition = position;
        canvas.Transform.LocalEulerAngles = CanvasAngles with { X = look.button.canvasTilt };
        canvas.Transform.LocalScale = new Vector3(look.button.canvasScale);
        RectTransform.Of(canvas).SizeDelta = Vector2.Zero;
        canvas.AddComponent(new Canvas { RenderMode = CanvasRenderMode.WorldSpace });
        return canvas;
    }

    /// <summary>
    /// The price across the button; with a caption, the caption's line of what the price buys runs across
    /// the whole button at the top, so a long translation keeps a readable size, and the icon stands at the
    /// left of the price below it.
    /// </summary>
    private static Text PriceLabel(GameObject root, ViewSettings look, WorldButtonCaption? caption, Vector2 size)
    {
        var price = Label(root, "Text", look, size);
        if (caption is not { } c) return price;
        const float margin = 8;
        var icon = root.CreateChild("Icon");
        var iconRect = RectTransform.Of(icon);
        iconRect.SizeDelta = new Vector2(CaptionIconSize);
        iconRect.AnchoredPosition = new Vector2(-size.X / 2 + margin + CaptionIconSize / 2, size.Y * 0.22f);
        icon.AddComponent(new Image { Sprite = c.Icon, Color = ViewSettings.ColorOf(look.button.textColor), RaycastTarget = false });

        var line = root.CreateChild("Caption");
        var lineRect = RectTransform.Of(line);
        lineRect.SizeDelta = new Vector2(size.X - 2 * margin, size.Y * 0.45f);
        lineRect.AnchoredPosition = new Vector2(0, -size.Y * 0.24f);
        line.AddComponent(new Text { Color = ViewSettings.ColorOf(look.button.textColor), FontSize = CaptionFontSize, Alignment = TextAlignment.Center, RaycastTarget = false });
        line.AddComponent(new LocalizedText { key = c.Key });

        var priceRect = RectTransform.Of(price.GameObject);
        priceRect.SizeDelta = new Vector2(size.X - CaptionIconSize - 3 * margin, size.Y * 0.5f);
        priceRect.AnchoredPosition = new Vector2((CaptionIconSize + margin) / 2, size.Y * 0.22f);
        price.FontSize = CaptionFontSize;
        return price;
    }

    private const float CaptionIconSize = 48;

    private static Text Label(GameObject root, string name, ViewSettings look, Vector2 size)
    {
        var child = root.CreateChild(name);
        RectTransform.Of(child).SizeDelta = size;
        return child.AddComponent(new Text { Color = ViewSettings.ColorOf(look.button.textColor), FontSize = PriceFontSize, Alignment = TextAlignment.Center, RaycastTarget = false });
    }

    private static void Wire(BaseButton button, Image image, ViewSettings look, ViewSounds sounds, Action onClick)
    {
        button.graphics =
        [
            new GraphicColorSet(image, ViewSettings.ColorOf(look.button.normalColor), ViewSettings.ColorOf(look.button.pressedColor),
                ViewSettings.ColorOf(look.button.disabledColor)),
        ];
        button.clickSound = sounds.Click;
        button.notInteractableClickSound = sounds.Unavailable;
        button.onClick.AddListener(onClick);
    }
}
