using Quenmoor.Gen2.WorldGeneration.Balance;

namespace Quenmoor.Gen2.Model;

/// <summary>Shortens the time the progress bar of the served cities takes to fill.</summary>
public class CityProgressTimeBonusModel : InstituteBonusModel
{
    private const string KeyWord = "CityProgressTimeBonus";

    /// <summary>Seconds taken off the filling time per level.</summary>
    public int SecondsPerLevel;

    /// <summary>Of the city whose filling time is the base.</summary>
    public float ProgressPerSecond;

    public CityProgressTimeBonusModel(int id, int instituteId) : base(id, instituteId)
    {
    }

    public override void InstallSettings(BalanceSettings balance)
    {
        base.InstallSettings(balance);
        CityProgressTimeBonusBalance settings = FirstOfKind<CityProgressTimeBonusBalance>(balance);
        SecondsPerLevel = settings.SecondsPerLevel;
        ProgressPerSecond = settings.CityBalance.ProgressPerSecond;
    }

    /// <summary>Filling time in seconds before any level.</summary>
    public float BaseTime => 1 / ProgressPerSecond;

    /// <summary>Filling time at the current level, to the nearest second (halves to even).</summary>
    public int CurrentTime => (int)Math.Round(1 / ProgressPerSecond - SecondsPerLevel * Level.Value, MidpointRounding.ToEven);

    /// <summary>Filling time at the highest level.</summary>
    public float LeftSecondsOnMaxLevel => 1 / ProgressPerSecond - SecondsPerLevel * MaxLevel;

    public override void Load()
    {
        ModifierByLevel = SecondsPerLevel / (1 / ProgressPerSecond);
        LoadLevel(KeyWord);
    }

    public override void Save() => SaveLevel(KeyWord);
}
