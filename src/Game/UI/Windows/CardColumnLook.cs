using System.Numerics;
using System.Text.Json.Serialization;
using Engine;
using Engine.Rendering;
using Engine.UI;
using TextAlignment = Engine.UI.TextAlignment;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.UI;

/// <summary>
/// A window's column of cards, in fractions of the window's height: the first card's top, each card's
/// height and the gap between cards; and the cards' text.
/// </summary>
public class CardColumnLook
{
    public float top;
    public float height;
    public float gap;
    public float fontSize;
    [JsonConverter(typeof(HexColorConverter))] public Color textColor;

    /// <summary>Places the card of that index in the column, across the window's width.</summary>
    public void Place(GameObject card, int index)
    {
        float cardTop = top + index * (height + gap);
        PanelLayout.Place(card, 0.05f, cardTop, 0.95f, cardTop + height);
    }

    /// <summary>A card's text over fractions of its parent.</summary>
    public Text Label(GameObject parent, string name, float left, float labelTop, float right, float bottom, TextAlignment alignment)
    {
        var label = parent.CreateChild(name);
        PanelLayout.Place(label, left, labelTop, right, bottom);
        return label.AddComponent(new Text { FontSize = fontSize, Color = textColor, Alignment = alignment, RaycastTarget = false });
    }

    /// <summary>The window's size and the column, which must fit the given number of cards.</summary>
    public void Validate(DataCheck check, Vector2 windowSize, int cards)
    {
        check.Positive(windowSize, "$.windowSize");
        check.NotNegative(top, "$.card.top");
        check.Positive(height, "$.card.height");
        check.NotNegative(gap, "$.card.gap");
        check.That(top + cards * (height + gap) <= 1f, "$.card", "top, height and gap place the last card below the window");
        check.Positive(fontSize, "$.card.fontSize");
    }
}

/// <summary>The data of a window that shows a column of cards.</summary>
public abstract class CardPanelData<TCard> where TCard : CardColumnLook, new()
{
    public Vector2 windowSize;
    public TCard card = new();
}
