using System.Numerics;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Gen2.Behaviours;

/// <summary>The gold converter's offer and its place on the heads-up canvas (ui/gold-converter.json).</summary>
public sealed class GoldConverterData
{
    public const string FileName = "gold-converter.json";

    /// <summary>Gold spent per conversion, and the seconds of income it pays.</summary>
    public double cost;

    public bool useBoosterModifier;

    /// <summary>From the canvas's top right.</summary>
    public Vector2 position;

    public Vector2 size;
    public float descriptionFontSize;

    public static GoldConverterData Load(string dataFolder)
    {
        var data = UiDataFile.Read<GoldConverterData>(dataFolder, FileName);
        if (!(data.cost > 0) || !double.IsFinite(data.cost))
            throw new GameDataException(UiDataFile.Folder + "/" + FileName, "$.cost", $"must be a finite number above 0, not {data.cost}");
        UiDataFile.RequirePositive(data.size.X, FileName, "$.size.X");
        UiDataFile.RequirePositive(data.size.Y, FileName, "$.size.Y");
        UiDataFile.RequirePositive(data.descriptionFontSize, FileName, "$.descriptionFontSize");
        return data;
    }
}
