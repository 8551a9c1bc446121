using Quenmoor.Gen2.WorldGeneration.Balance;

namespace Quenmoor.Gen2.Model;

/// <summary>Shortens the time the progress bar of the served cities takes to fill.</summary>
public class CityProgressTimeBonusModel : TimeCutBonusModel<CityProgressTimeBonusBalance>
{
    /// <summary>Seconds taken off the filling time per level.</summary>
    public int SecondsPerLevel;

    /// <summary>Of the city whose filling time is the base.</summary>
    public float ProgressPerSecond;

    public CityProgressTimeBonusModel(int id, int instituteId) : base(id, instituteId, "CityProgressTimeBonus")
    {
    }

    protected override float StartSeconds => 1 / ProgressPerSecond;
    protected override float SecondsCutPerLevel => SecondsPerLevel;

    protected override void InstallOwnSettings(CityProgressTimeBonusBalance settings)
    {
        SecondsPerLevel = settings.SecondsPerLevel;
        ProgressPerSecond = settings.CityBalance.ProgressPerSecond;
    }

    /// <summary>Filling time in seconds before any level.</summary>
    public float BaseTime => StartSeconds;

    /// <summary>Filling time at the current level, to the nearest second (halves to even).</summary>
    public int CurrentTime => (int)Math.Round(StartSeconds - SecondsPerLevel * Level.Value, MidpointRounding.ToEven);

    /// <summary>Filling time at the highest level.</summary>
    public float LeftSecondsOnMaxLevel => StartSeconds - SecondsPerLevel * MaxLevel;
}
