/*
 * Creates the object tree for three kinds of pointer button and fills in their components from
 * ButtonsData and ButtonSounds. Each public method starts with Body, which makes the sized object,
 * its background image and its label, then adds the parts of its own kind. Configure then gives
 * the button its colours and sounds, and only after that is the button component attached to the
 * object. Nothing is kept between calls, so the returned component is the caller's handle to the
 * finished button.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;

namespace Quenmoor.Gen2.Behaviours;

/// <summary>
/// Builds the game's pointer buttons under a canvas object: a coloured background that is the button's
/// graphic and hit area, with a text label over it; the counter and station kinds add their badge or lock.
/// </summary>
public static class ButtonBuilder
{
    public const string TextName = "Text";
    public const string CounterName = "Counter";
    public const string CounterTextName = "CounterText";
    public const string LockName = "Lock";

    public static SimpleButton BuildSimpleButton(GameObject parent, string name, ButtonsData data, ButtonSounds sounds)
    {
        var (gameObject, background, label) = Body(parent, name, data.button);
        return gameObject.AddComponent(Configure(new SimpleButton { textField = label }, background, data.button, sounds));
    }

    public static SimpleButtonWithCounter BuildButtonWithCounter(GameObject parent, string name, ButtonsData data, ButtonSounds sounds)
    {
        var (gameObject, background, label) = Body(parent, name, data.button);
        // The badge object is also the button's counterContainer, so ShowCounter and HideCounter
        // switch the disc and its number together.
        var badge = gameObject.CreateChild(CounterName);
        var badgeRect = RectTransform.Of(badge);
        // Both anchors sit on the parent's top right corner and the pivot is the badge's middle,
        // so the badge is centred on that corner: a size of 40 reaches 20 units past both edges.
        badgeRect.SetAnchors(Vector2.UnitX, Vector2.UnitX, new Vector2(0.5f));
        badgeRect.SizeDelta = new Vector2(data.counter.size);
        badge.AddComponent(new Image { Sprite = SpriteShape.Disc, Color = data.counter.color, RaycastTarget = false });
        var counterText = FullLabel(badge, CounterTextName, data.counter.fontSize, data.counter.textColor);
        var button = new SimpleButtonWithCounter { textField = label, counterText = counterText, counterContainer = badge };
        return gameObject.AddComponent(Configure(button, background, data.button, sounds));
    }

    /// <summary>Built unlocked; the lock icon stands where the text is.</summary>
    public static StationButton BuildStationButton(GameObject parent, string name, ButtonsData data, ButtonSounds sounds)
    {
        var (gameObject, background, label) = Body(parent, name, data.button);
        var lockIcon = gameObject.CreateChild(LockName);
        var lockRect = RectTransform.Of(lockIcon);
        // The icon is a square scaled from the button's height, so a button 100 high gets a 70 by
        // 70 lock whatever its width.
        lockRect.SizeDelta = new Vector2(data.button.size.Y * 0.7f);
        lockIcon.AddComponent(new Image { Sprite = SpriteShape.Lock, Color = data.lockIconColor, RaycastTarget = false });
        // Label and icon are set before the component is attached because StationButton.Awake uses
        // both: with _locked still false it shows the text and hides the icon.
        return gameObject.AddComponent(Configure(new StationButton { _textField = label, _lockIcon = lockIcon }, background, data.button, sounds));
    }

    private static T Configure<T>(T button, Image background, ButtonsData.ButtonLook look, ButtonSounds sounds) where T : BaseButton
    {
        // Only the background is listed, so state changes recolour it alone and the label keeps
        // its text colour. A locked StationButton paints from this same set.
        button.graphics = [new GraphicColorSet(background, look.normal, look.pressed, look.disabled)];
        button.clickSound = sounds.Click;
        button.notInteractableClickSound = sounds.Unavailable;
        return button;
    }

    private static (GameObject Object, Image Background, Text Label) Body(GameObject parent, string name, ButtonsData.ButtonLook look)
    {
        var gameObject = parent.CreateChild(name);
        RectTransform.Of(gameObject).SizeDelta = look.size;
        var background = gameObject.AddComponent(new Image { Color = look.normal });
        return (gameObject, background, FullLabel(gameObject, TextName, look.fontSize, look.textColor));
    }

    private static Text FullLabel(GameObject parent, string name, float fontSize, Color color)
    {
        var label = parent.CreateChild(name);
        var rect = RectTransform.Of(label);
        rect.SetAnchors(Vector2.Zero, Vector2.One, new Vector2(0.5f));
        // With the anchors on opposite corners the size is an offset from the parent's, so zero
        // makes the label exactly as large as its parent.
        rect.SizeDelta = Vector2.Zero;
        return label.AddComponent(new Text { FontSize = fontSize, Color = color, RaycastTarget = false });
    }
}
