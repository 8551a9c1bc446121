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

    /// <summary>The panel and its slide; the percentage uses the body font size.</summary>
    public WindowsData.WindowStyle panel = new();

    [JsonConverter(typeof(HexColorConverter))] public Color trackColor;
    [JsonConverter(typeof(HexColorConverter))] public Color circleColor;
    [JsonConverter(typeof(HexColorConverter))] public Color finalColor;
    public DividerLook divider = new();

    /// <summary>The markers' percentages, in ascending order.</summary>
    public int[] dividers = [];

    public static RewardBarData Load(string dataFolder)
    {
        var data = UiDataFile.Read<RewardBarData>(dataFolder, FileName);
        data.Validate();
        return data;
    }

    public void Validate()
    {
        UiDataFile.RequirePositive(panel.size.X, FileName, "$.panel.size.X");
        UiDataFile.RequirePositive(panel.size.Y, FileName, "$.panel.size.Y");
        UiDataFile.RequireNonNegative(panel.showDuration, FileName, "$.panel.showDuration");
        UiDataFile.RequireNonNegative(panel.hideDuration, FileName, "$.panel.hideDuration");
        UiDataFile.RequirePositive(panel.bodyFontSize, FileName, "$.panel.bodyFontSize");
        UiDataFile.RequirePositive(divider.size, FileName, "$.divider.size");
        UiDataFile.RequireNonNegative(divider.invisibleAlpha, FileName, "$.divider.invisibleAlpha");
        UiDataFile.RequirePositive(divider.visibleAlpha, FileName, "$.divider.visibleAlpha");
        if (dividers.Length < MinimumDividers) throw Fault("$.dividers", $"must hold at least {MinimumDividers} markers");
        for (int i = 0; i < dividers.Length; i++)
        {
            if (dividers[i] < 1 || dividers[i] > 100) throw Fault($"$.dividers[{i}]", $"must be a percentage of 1 to 100, is {dividers[i]}");
            if (i > 0 && dividers[i] <= dividers[i - 1]) throw Fault($"$.dividers[{i}]", "must be above the marker before it");
        }
    }

    private static GameDataException Fault(string path, string problem) => new(UiDataFile.Folder + "/" + FileName, path, problem);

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
