using System.Numerics;
using System.Text.Json.Serialization;
using Engine.Rendering;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>The bonus window's cards and the heads-up button that opens it (ui/bonuses.json).</summary>
public sealed class BonusPanelData
{
    public const string FileName = "bonuses.json";

    public Vector2 windowSize;

    /// <summary>The bonus ids of the cards, in their first order from the top of the window down.</summary>
    public int[] cards = [];

    public CardLook card = new();
    public OpenButtonLook openButton = new();

    public static BonusPanelData Load(string dataFolder)
    {
        var data = UiDataFile.Read<BonusPanelData>(dataFolder, FileName);
        data.Validate();
        return data;
    }

    public void Validate()
    {
        if (cards.Length == 0) throw Fault("$.cards", "must name at least one bonus");
        for (int i = 0; i < cards.Length; i++)
            if (Array.IndexOf(cards, cards[i]) != i) throw Fault($"$.cards[{i}]", $"bonus {cards[i]} has a card already");
        UiDataFile.RequirePositive(windowSize.X, FileName, "$.windowSize.X");
        UiDataFile.RequirePositive(windowSize.Y, FileName, "$.windowSize.Y");
        UiDataFile.RequireCardColumn(FileName, "$.card", card.top, card.height, card.gap, card.fontSize, cards.Length);
        UiDataFile.RequirePositive(openButton.size.X, FileName, "$.openButton.size.X");
        UiDataFile.RequirePositive(openButton.size.Y, FileName, "$.openButton.size.Y");
    }

    private static GameDataException Fault(string path, string message) =>
        new(UiDataFile.Folder + "/" + FileName, path, message);

    /// <summary>Fractions of the window's height for the first card's top, each card's height and the gap between cards.</summary>
    public sealed class CardLook
    {
        public float top;
        public float height;
        public float gap;
        public float fontSize;
        [JsonConverter(typeof(HexColorConverter))] public Color textColor;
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
