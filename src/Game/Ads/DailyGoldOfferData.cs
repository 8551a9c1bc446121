using System.Numerics;
using System.Text.Json.Serialization;
using Engine.Rendering;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Ostravel.Services;

/// <summary>The daily gold offer's scene values: its saved-key prefix, uses per day, gold per use and look (ui/daily-gold.json).</summary>
public sealed class DailyGoldOfferData
{
    public const string FileName = "daily-gold.json";

    public string shortName = "";
    public int maxUses;
    public double reward;

    /// <summary>From the heads-up canvas's top left corner.</summary>
    public Vector2 position;
    public Vector2 size;
    public float iconSize;
    public float fontSize;
    [JsonConverter(typeof(HexColorConverter))] public Color iconColor;
    [JsonConverter(typeof(HexColorConverter))] public Color noConnectionColor;

    public static DailyGoldOfferData Load(string dataFolder)
    {
        var data = UiDataFile.Read<DailyGoldOfferData>(dataFolder, FileName);
        if (string.IsNullOrWhiteSpace(data.shortName))
            throw new GameDataException(UiDataFile.Folder + "/" + FileName, "$.shortName", "needs a name for the saved keys");
        UiDataFile.RequirePositive(data.maxUses, FileName, "$.maxUses");
        if (!(data.reward > 0) || !double.IsFinite(data.reward))
            throw new GameDataException(UiDataFile.Folder + "/" + FileName, "$.reward", $"must be a finite amount of gold above 0, not {data.reward}");
        UiDataFile.RequirePositive(data.size.X, FileName, "$.size.X");
        UiDataFile.RequirePositive(data.size.Y, FileName, "$.size.Y");
        UiDataFile.RequirePositive(data.iconSize, FileName, "$.iconSize");
        UiDataFile.RequirePositive(data.fontSize, FileName, "$.fontSize");
        return data;
    }
}
