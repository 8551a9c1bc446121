using System.Numerics;
using System.Text.Json.Serialization;
using Engine.Rendering;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.UI;

/// <summary>The institute bonus window's size and the look of its three cards (ui/institutes.json).</summary>
public sealed class InstituteBonusWindowData
{
    public const string FileName = "institutes.json";
    public const int CardCount = 3;

    public Vector2 windowSize;
    public CardLook card = new();

    public static InstituteBonusWindowData Load(string dataFolder)
    {
        var data = UiDataFile.Read<InstituteBonusWindowData>(dataFolder, FileName);
        data.Validate();
        return data;
    }

    public void Validate()
    {
        UiDataFile.RequirePositive(windowSize.X, FileName, "$.windowSize.X");
        UiDataFile.RequirePositive(windowSize.Y, FileName, "$.windowSize.Y");
        UiDataFile.RequireNonNegative(card.top, FileName, "$.card.top");
        UiDataFile.RequirePositive(card.height, FileName, "$.card.height");
        UiDataFile.RequireNonNegative(card.gap, FileName, "$.card.gap");
        UiDataFile.RequirePositive(card.fontSize, FileName, "$.card.fontSize");
        if (card.top + CardCount * (card.height + card.gap) > 1f)
            throw new GameDataException(UiDataFile.Folder + "/" + FileName, "$.card", "top, height and gap place the last card below the window");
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
        [JsonConverter(typeof(HexColorConverter))] public Color barColor;
        [JsonConverter(typeof(HexColorConverter))] public Color maxColor;
    }
}
