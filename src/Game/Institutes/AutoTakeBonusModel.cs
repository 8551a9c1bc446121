using Quenmoor.Gen2.WorldGeneration.Balance;

namespace Quenmoor.Gen2.Model;

/// <summary>Shortens the automatic-collection period of the cities the institute serves.</summary>
public class AutoTakeBonusModel : TimeCutBonusModel<AutoTakeBonusBalance>
{
    /// <summary>Seconds of the automatic-collection timer before any level, and seconds taken off per level.</summary>
    public float BeginTime;
    public float DecreaseStep;

    public AutoTakeBonusModel(int id, int instituteId) : base(id, instituteId, "AutoTakeBonus")
    {
    }

    protected override float StartSeconds => BeginTime;
    protected override float SecondsCutPerLevel => DecreaseStep;

    protected override void InstallOwnSettings(AutoTakeBonusBalance settings)
    {
        BeginTime = settings.BeginTime;
        DecreaseStep = settings.DecreaseStep;
    }
}
