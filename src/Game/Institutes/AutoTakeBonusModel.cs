using Quenmoor.Gen2.WorldGeneration.Balance;

namespace Quenmoor.Gen2.Model;

/// <summary>Shortens the automatic-collection period of the cities the institute serves.</summary>
public class AutoTakeBonusModel : InstituteBonusModel
{
    private const string KeyWord = "AutoTakeBonus";

    /// <summary>Seconds of the automatic-collection timer before any level, and seconds taken off per level.</summary>
    public float BeginTime;
    public float DecreaseStep;

    public AutoTakeBonusModel(int id, int instituteId) : base(id, instituteId)
    {
    }

    public override void InstallSettings(BalanceSettings balance)
    {
        base.InstallSettings(balance);
        AutoTakeBonusBalance settings = FirstOfKind<AutoTakeBonusBalance>(balance);
        BeginTime = settings.BeginTime;
        DecreaseStep = settings.DecreaseStep;
    }

    public override void Load()
    {
        ModifierByLevel = DecreaseStep / BeginTime;
        LoadLevel(KeyWord);
    }

    public override void Save() => SaveLevel(KeyWord);
}
