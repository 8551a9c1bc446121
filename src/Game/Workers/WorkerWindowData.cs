/*
 * Holds the window size and card colours read from workers.json, where each colour is written as
 * hex text and turned into a Color by its converter.
 */
using System.Text.Json.Serialization;
using Engine.Rendering;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Worker;

/// <summary>The worker window's size and the look of its cards (ui/workers.json); the cards follow the authored workers.</summary>
public sealed class WorkerWindowData : CardPanelData<WorkerWindowData.CardLook>
{
    public const string FileName = "workers.json";

    private static readonly DataCheck Check = UiDataFile.Check(FileName);

    /// <summary>
    /// The check runs as part of reading and takes the worker count, because the number of cards
    /// depends on it.
    /// </summary>
    public static WorkerWindowData Load(string dataFolder, int workerCount) =>
        Check.Read<WorkerWindowData>(dataFolder, data => data.card.Validate(Check, data.windowSize, workerCount));

    public sealed class CardLook : CardColumnLook
    {
        [JsonConverter(typeof(HexColorConverter))] public Color backgroundColor;
        [JsonConverter(typeof(HexColorConverter))] public Color fadeColor;
        [JsonConverter(typeof(HexColorConverter))] public Color lockColor;
        [JsonConverter(typeof(HexColorConverter))] public Color barColor;
    }
}
