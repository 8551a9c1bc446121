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

    /// <summary>Keeps a label in the current language.</summary>
    public static void Translate(GameObject label, string key) =>
        label.AddComponent(new LocalizedText { key = key, translateOnEnable = true });
}
