/*
 * Carries the reward bar's authored look from JSON to RewardBarBuilder. Load reads the file and
 * runs Validate on the result, so the builder can rely on positive sizes and on at least four
 * strictly rising marker percentages. Each check names the JSON path of its field, which has to be
 * kept in step when a field is renamed.
 */
using System.Text.Json.Serialization;
using Engine.Rendering;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>The reward bar's panel, its slide, its looks and its markers (ui/reward-bar.json).</summary>
public sealed class RewardBarData
{
    public const string FileName = "reward-bar.json";

    /// <summary>The payout picks one of the first four markers, so the bar carries at least four.</summary>
    public const int MinimumDividers = 4;

    private static readonly DataCheck Check = UiDataFile.Check(FileName);

    /// <summary>The panel and its slide; the percentage uses the body font size.</summary>
    public WindowsData.WindowStyle panel = new();

    [JsonConverter(typeof(HexColorConverter))] public Color trackColor;
    [JsonConverter(typeof(HexColorConverter))] public Color circleColor;
    [JsonConverter(typeof(HexColorConverter))] public Color finalColor;
    public DividerLook divider = new();

    /// <summary>The markers' percentages, in ascending order.</summary>
    public int[] dividers = [];

    public static RewardBarData Load(string dataFolder) => Check.Read<RewardBarData>(dataFolder, data => data.Validate());

    public void Validate()
    {
        Check.Positive(panel.size, "$.panel.size");
        Check.NotNegative(panel.showDuration, "$.panel.showDuration");
        Check.NotNegative(panel.hideDuration, "$.panel.hideDuration");
        Check.Positive(panel.bodyFontSize, "$.panel.bodyFontSize");
        // A marker size, visible alpha or font size left out of the file stays at 0 and fails
        // these checks; the invisible alpha may be 0.
        Check.Positive(divider.size, "$.divider.size");
        Check.NotNegative(divider.invisibleAlpha, "$.divider.invisibleAlpha");
        Check.Positive(divider.visibleAlpha, "$.divider.visibleAlpha");
        Check.Positive(divider.fontSize, "$.divider.fontSize");
        Check.That(dividers.Length >= MinimumDividers, "$.dividers", $"must hold at least {MinimumDividers} markers");
        for (int i = 0; i < dividers.Length; i++)
        {
            Check.That(dividers[i] is >= 1 and <= 100, $"$.dividers[{i}]", $"must be a percentage of 1 to 100, is {dividers[i]}");
            // Testing i == 0 first keeps the index from reaching -1. Equal neighbours fail too:
            // 25, 50, 50, 100 fails at $.dividers[2]. Distinct values also keep the markers'
            // object names, which end in the percentage, unique.
            Check.That(i == 0 || dividers[i] > dividers[i - 1], $"$.dividers[{i}]", "must be above the marker before it");
        }
    }

    public sealed class DividerLook
    {
        public float size;
        public float invisibleAlpha;
        public float visibleAlpha;
        [JsonConverter(typeof(HexColorConverter))] public Color lockedColor;
        [JsonConverter(typeof(HexColorConverter))] public Color availableColor;
        [JsonConverter(typeof(HexColorConverter))] public Color completeColor;
        public float fontSize;
    }
}
