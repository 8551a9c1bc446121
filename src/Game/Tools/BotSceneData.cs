namespace Quenmoor.Gen2.Bot;

/// <summary>bot.json: the bot's settings and the look of its live charts.</summary>
public sealed class BotSceneData
{
    public const string FileName = "bot.json";

    public BotSettings settings = new();
    public BotChartsLook charts = new();

    public sealed class BotChartsLook
    {
        public string upgradesCategory = "";
        public string incomeCategory = "";
        public string upgradesTitle = "";
        public string incomeTitle = "";
        public string background = "";
        public string upgradesColor = "";
        public string incomeColor = "";

        /// <summary>Share of the screen's height the two charts take together, at its bottom.</summary>
        public float heightShare;

        /// <summary>Minutes of the bot clock shown across a chart.</summary>
        public float visibleMinutes;

        public float fontSize;

        /// <summary>Bounds of the zoomed view size, in chart units.</summary>
        public float minViewSize;
        public float maxViewSize;
    }
}
