using System.Numerics;
using System.Text.Json.Serialization;
using Engine.Rendering;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Worker;

/// <summary>The worker window's size and the look of its cards (ui/workers.json); the cards follow the authored workers.</summary>
public sealed class WorkerWindowData
{
    public const string FileName = "workers.json";

    public Vector2 windowSize;
    public CardLook card = new();

    public static WorkerWindowData Load(string dataFolder, int workerCount)
    {
        var data = UiDataFile.Read<WorkerWindowData>(dataFolder, FileName);
        data.Validate(workerCount);
        return data;
    }

    public void Validate(int workerCount)
    {
        UiDataFile.RequirePositive(windowSize.X, FileName, "$.windowSize.X");
        UiDataFile.RequirePositive(windowSize.Y, FileName, "$.windowSize.Y");
        UiDataFile.RequireCardColumn(FileName, "$.card", card.top, card.height, card.gap, card.fontSize, workerCount);
    }

    /// <summary>Fractions of the window's height for the first card's top, each card's height and the gap between cards.</summary>
    public sealed class CardLook
    {
        public float top;
        public float height;
        public float gap;
        public float fontSize;
        [JsonConverter(typeof(HexColorConverter))] public Color textColor;
        [JsonConverter(typeof(HexColorConverter))] public Color backgroundColor;
        [JsonConverter(typeof(HexColorConverter))] public Color fadeColor;
        [JsonConverter(typeof(HexColorConverter))] public Color lockColor;
        [JsonConverter(typeof(HexColorConverter))] public Color barColor;
    }
}
