namespace Quenmoor.Gen2.WorldGeneration.Balance;

public class AutoTakeBonusBalance : InstituteBonusBalance
{
    /// <summary>Seconds of the automatic-collection timer before any bonus level.</summary>
    public float BeginTime;

    /// <summary>Seconds taken off per level.</summary>
    public float DecreaseStep;
}
