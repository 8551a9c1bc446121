using System.Numerics;
using Quenmoor.Gen2.View;

namespace Quenmoor.UI;

/// <summary>The institute bonus window's size and the look of its three cards (ui/institutes.json), drawn as the global bonus cards.</summary>
public sealed class InstituteBonusWindowData
{
    public const string FileName = "institutes.json";
    public const int CardCount = 3;

    public Vector2 windowSize;
    public BonusPanelData.CardLook card = new();

    public static InstituteBonusWindowData Load(string dataFolder)
    {
        var data = UiDataFile.Read<InstituteBonusWindowData>(dataFolder, FileName);
        UiDataFile.RequirePositive(data.windowSize.X, FileName, "$.windowSize.X");
        UiDataFile.RequirePositive(data.windowSize.Y, FileName, "$.windowSize.Y");
        UiDataFile.RequireCardColumn(FileName, "$.card", data.card.top, data.card.height, data.card.gap, data.card.fontSize, CardCount);
        return data;
    }
}
