/*
 * Carries the measurements, colours and income pulse settings of the heads-up panel from its JSON
 * file to HudBuilder. Load reads the file and has Validate check the numbers before the data is
 * used.
 */
using System.Text.Json.Serialization;
using Engine.Rendering;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Gen2.View;

/// <summary>The heads-up panel's look and pulse, and the no-connection window's texts (ui/hud.json).</summary>
public sealed class HudData
{
    public const string FileName = "hud.json";

    private static readonly DataCheck Check = UiDataFile.Check(FileName);

    public TopPanelData topPanel = new();

    public static HudData Load(string dataFolder) => Check.Read<HudData>(dataFolder, data => data.Validate());

    public void Validate()
    {
        Check.Positive(topPanel.height, "$.topPanel.height");
        Check.Positive(topPanel.fontSize, "$.topPanel.fontSize");
        Check.Positive(topPanel.iconSize, "$.topPanel.iconSize");
        Check.Positive(topPanel.incomeEffectScale, "$.topPanel.incomeEffectScale");
        // Zero is allowed here, unlike for the sizes. TopPanelView splits the duration in two, so
        // 0.4 gives 0.2 to grow and 0.2 to shrink.
        Check.NotNegative(topPanel.incomeEffectDuration, "$.topPanel.incomeEffectDuration");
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
        /// <summary>
        /// The icon's scale at the peak of the pulse, which starts and ends at 1; a value of 1
        /// shows no movement.
        /// </summary>
        public float incomeEffectScale;
        public float incomeEffectDuration;
    }
}
