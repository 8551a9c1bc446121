using System.Text.Json.Serialization;
using Engine.Rendering;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>The heads-up panel's look and pulse, and the no-connection window's texts (ui/hud.json).</summary>
public sealed class HudData
{
    public const string FileName = "hud.json";

    public TopPanelData topPanel = new();
    public NoInternetData noInternetWindow = new();

    public static HudData Load(string dataFolder)
    {
        var data = UiDataFile.Read<HudData>(dataFolder, FileName);
        data.Validate();
        return data;
    }

    public void Validate()
    {
        UiDataFile.RequirePositive(topPanel.height, FileName, "$.topPanel.height");
        UiDataFile.RequirePositive(topPanel.fontSize, FileName, "$.topPanel.fontSize");
        UiDataFile.RequirePositive(topPanel.iconSize, FileName, "$.topPanel.iconSize");
        UiDataFile.RequirePositive(topPanel.incomeEffectScale, FileName, "$.topPanel.incomeEffectScale");
        UiDataFile.RequireNonNegative(topPanel.incomeEffectDuration, FileName, "$.topPanel.incomeEffectDuration");
    }

    public sealed class TopPanelData
    {
        public float height;
        [JsonConverter(typeof(HexColorConverter))] public Color backgroundColor;
        [JsonConverter(typeof(HexColorConverter))] public Color textColor;

        /// <summary>The strip under the panel that says the last save failed.</summary>
        [JsonConverter(typeof(HexColorConverter))] public Color warningColor;
        public float fontSize;
        public float iconSize;
        public float incomeEffectScale;
        public float incomeEffectDuration;
    }

    public sealed class NoInternetData
    {
        public string title = "";
        public string message = "";
    }
}
