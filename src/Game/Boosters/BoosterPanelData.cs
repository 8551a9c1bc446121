using System.Numerics;
using System.Text.Json.Serialization;
using Engine.Rendering;
using Quenmoor.Gen2.SOData;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>The booster window's cards, the tool button that opens it and the running-booster row (ui/boosters.json).</summary>
public sealed class BoosterPanelData
{
    public const string FileName = "boosters.json";

    /// <summary>The cards from the top of the window down, one per booster kind.</summary>
    public Vector2 windowSize;
    public CardEntry[] cards = [];
    public CardLook card = new();
    public ToolButtonLook toolButton = new();
    public IndicatorLook indicators = new();

    public static BoosterPanelData Load(string dataFolder)
    {
        var data = UiDataFile.Read<BoosterPanelData>(dataFolder, FileName);
        data.Validate();
        return data;
    }

    public void Validate()
    {
        foreach (var kind in Enum.GetValues<BoosterType>())
        {
            int count = cards.Count(entry => entry.type == kind);
            if (count != 1)
                throw new GameDataException(UiDataFile.Folder + "/" + FileName, "$.cards",
                    $"must hold exactly one card of {kind}, not {count}");
        }
        UiDataFile.RequirePositive(windowSize.X, FileName, "$.windowSize.X");
        UiDataFile.RequirePositive(windowSize.Y, FileName, "$.windowSize.Y");
        UiDataFile.RequireNonNegative(card.top, FileName, "$.card.top");
        UiDataFile.RequirePositive(card.height, FileName, "$.card.height");
        UiDataFile.RequireNonNegative(card.gap, FileName, "$.card.gap");
        if (card.top + cards.Length * (card.height + card.gap) > 1f)
            throw new GameDataException(UiDataFile.Folder + "/" + FileName, "$.card",
                "top, height and gap place the last card below the window");
        UiDataFile.RequirePositive(card.fontSize, FileName, "$.card.fontSize");
        UiDataFile.RequirePositive(toolButton.size.X, FileName, "$.toolButton.size.X");
        UiDataFile.RequirePositive(toolButton.size.Y, FileName, "$.toolButton.size.Y");
        UiDataFile.RequireNonNegative(toolButton.showDuration, FileName, "$.toolButton.showDuration");
        UiDataFile.RequireNonNegative(toolButton.hideDuration, FileName, "$.toolButton.hideDuration");
        UiDataFile.RequirePositive(indicators.size, FileName, "$.indicators.size");
        UiDataFile.RequireNonNegative(indicators.spacing, FileName, "$.indicators.spacing");
        UiDataFile.RequireNonNegative(indicators.right, FileName, "$.indicators.right");
    }

    public sealed class CardEntry
    {
        public BoosterType type;

        /// <summary>The card offers a unit for a rewarded video instead of a gold purchase.</summary>
        public bool haveAdButton;
    }

    /// <summary>Fractions of the window's height for the first card's top, each card's height and the gap between cards.</summary>
    public sealed class CardLook
    {
        public float top;
        public float height;
        public float gap;
        public float fontSize;
        [JsonConverter(typeof(HexColorConverter))] public Color textColor;
        [JsonConverter(typeof(HexColorConverter))] public Color baseColor;
        [JsonConverter(typeof(HexColorConverter))] public Color activeColor;
        [JsonConverter(typeof(HexColorConverter))] public Color adIconColor;
        [JsonConverter(typeof(HexColorConverter))] public Color noVideoIconColor;
    }

    /// <summary>Placed from the heads-up canvas's top right corner.</summary>
    public sealed class ToolButtonLook
    {
        public Vector2 position;
        public Vector2 size;
        public float showDuration;
        public float hideDuration;
    }

    /// <summary>The row's right end stands at its position from the canvas's top right corner; it grows to the left.</summary>
    public sealed class IndicatorLook
    {
        public Vector2 position;
        public float size;

        /// <summary>From the row's right end to the first indicator.</summary>
        public float right;

        /// <summary>The gap between two neighbouring indicators.</summary>
        public float spacing;
        [JsonConverter(typeof(HexColorConverter))] public Color backgroundColor;
        [JsonConverter(typeof(HexColorConverter))] public Color fillColor;
    }
}
