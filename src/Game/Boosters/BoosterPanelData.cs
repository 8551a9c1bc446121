using System.Numerics;
using System.Text.Json.Serialization;
using Engine.Rendering;
using Quenmoor.Gen2.SOData;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>The booster window's cards, the tool button that opens it and the running-booster row (ui/boosters.json).</summary>
public sealed class BoosterPanelData : CardPanelData<BoosterPanelData.CardLook>
{
    public const string FileName = "boosters.json";

    private static readonly DataCheck Check = UiDataFile.Check(FileName);

    /// <summary>The cards from the top of the window down, one per booster kind.</summary>
    public CardEntry[] cards = [];
    public ToolButtonLook toolButton = new();
    public IndicatorLook indicators = new();

    public static BoosterPanelData Load(string dataFolder) => Check.Read<BoosterPanelData>(dataFolder, data => data.Validate());

    public void Validate()
    {
        foreach (var kind in Enum.GetValues<BoosterType>())
        {
            int count = cards.Count(entry => entry.type == kind);
            if (count != 1)
                throw Check.Fault("$.cards",
                    $"must hold exactly one card of {kind}, not {count}");
        }
        card.Validate(Check, windowSize, cards.Length);
        Check.Positive(toolButton.size, "$.toolButton.size");
        Check.NotNegative(toolButton.showDuration, "$.toolButton.showDuration");
        Check.NotNegative(toolButton.hideDuration, "$.toolButton.hideDuration");
        Check.Positive(indicators.size, "$.indicators.size");
        Check.NotNegative(indicators.spacing, "$.indicators.spacing");
        Check.NotNegative(indicators.right, "$.indicators.right");
    }

    public sealed class CardEntry
    {
        public BoosterType type;

        /// <summary>The card offers a unit for a rewarded video instead of a gold purchase.</summary>
        public bool haveAdButton;
    }

    public sealed class CardLook : CardColumnLook
    {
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
