using System.Numerics;
using System.Text.Json.Serialization;
using Engine.Rendering;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>The bonus window's cards and the heads-up button that opens it (ui/bonuses.json).</summary>
public sealed class BonusPanelData : CardPanelData<BonusPanelData.CardLook>
{
    public const string FileName = "bonuses.json";

    private static readonly DataCheck Check = UiDataFile.Check(FileName);

    /// <summary>The bonus ids of the cards, in their first order from the top of the window down.</summary>
    public int[] cards = [];

    public OpenButtonLook openButton = new();

    public static BonusPanelData Load(string dataFolder) => Check.Read<BonusPanelData>(dataFolder, data => data.Validate());

    public void Validate()
    {
        if (cards.Length == 0) throw Check.Fault("$.cards", "must name at least one bonus");
        for (int i = 0; i < cards.Length; i++)
            if (Array.IndexOf(cards, cards[i]) != i) throw Check.Fault($"$.cards[{i}]", $"bonus {cards[i]} has a card already");
        card.Validate(Check, windowSize, cards.Length);
        Check.Positive(openButton.size, "$.openButton.size");
    }

    public sealed class CardLook : CardColumnLook
    {
        [JsonConverter(typeof(HexColorConverter))] public Color backgroundColor;
        [JsonConverter(typeof(HexColorConverter))] public Color barColor;
        [JsonConverter(typeof(HexColorConverter))] public Color maxColor;
    }

    /// <summary>Placed from the heads-up canvas's top right corner.</summary>
    public sealed class OpenButtonLook
    {
        public Vector2 position;
        public Vector2 size;
    }
}
