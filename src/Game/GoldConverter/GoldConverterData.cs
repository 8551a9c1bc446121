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

    /// <summary>The button's top left corner from the canvas's top left.</summary>
    public Vector2 position;

    /// <summary>The button's size; its description stands right of it.</summary>
    public Vector2 size;
    public float descriptionWidth;
    public float descriptionFontSize;

    private static readonly DataCheck Check = UiDataFile.Check(FileName);

    public static GoldConverterData Load(string dataFolder) => Check.Read<GoldConverterData>(dataFolder, data => data.Validate());

    public void Validate()
    {
        Check.Positive(cost, "$.cost");
        Check.Positive(size, "$.size");
        Check.Positive(descriptionWidth, "$.descriptionWidth");
        Check.Positive(descriptionFontSize, "$.descriptionFontSize");
    }
}
