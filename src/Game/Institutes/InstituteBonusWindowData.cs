using Quenmoor.Gen2.View;
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.UI;

/// <summary>The institute bonus window's size and the look of its three cards (ui/institutes.json), drawn as the global bonus cards.</summary>
public sealed class InstituteBonusWindowData : CardPanelData<BonusPanelData.CardLook>
{
    public const string FileName = "institutes.json";
    public const int CardCount = 3;

    private static readonly DataCheck Check = UiDataFile.Check(FileName);

    public static InstituteBonusWindowData Load(string dataFolder) =>
        Check.Read<InstituteBonusWindowData>(dataFolder, data => data.card.Validate(Check, data.windowSize, CardCount));
}
