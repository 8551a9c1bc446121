using Quenmoor.Gen2.WorldGeneration.Balance;

namespace Quenmoor.Gen2.Model;

/// <summary>
/// An institute bonus that takes seconds off a timer of the served cities at every level: its effect per
/// level is the share of the starting time one level takes off. The kind's own balance gives both times.
/// </summary>
public abstract class TimeCutBonusModel<TBalance> : InstituteBonusModel where TBalance : InstituteBonusBalance
{
    private readonly string _keyWord;

    protected TimeCutBonusModel(int id, int instituteId, string keyWord) : base(id, instituteId) => _keyWord = keyWord;

    /// <summary>Seconds of the timer before any level.</summary>
    protected abstract float StartSeconds { get; }

    /// <summary>Seconds one level takes off.</summary>
    protected abstract float SecondsCutPerLevel { get; }

    protected abstract void InstallOwnSettings(TBalance settings);

    public sealed override void InstallSettings(BalanceSettings balance)
    {
        base.InstallSettings(balance);
        InstallOwnSettings(FirstOfKind<TBalance>(balance));
    }

    public override void Load()
    {
        ModifierByLevel = SecondsCutPerLevel / StartSeconds;
        LoadLevel(_keyWord);
    }

    public override void Save() => SaveLevel(_keyWord);
}
