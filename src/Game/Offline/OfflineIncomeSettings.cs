namespace Quenmoor.Gen2.Offline;

/// <summary>The authored values of the offline income: the counted time's bounds and the claim buttons.</summary>
public sealed class OfflineIncomeSettings
{
    public const string FileName = "offline.json";

    /// <summary>The least absence that pays, also the least time counted.</summary>
    public double minSeconds;

    /// <summary>The most time counted before offline bonuses lengthen it.</summary>
    public double defaultMaxSeconds;

    /// <summary>The multiplier of the claim paid for by a rewarded video, offered with the base row.</summary>
    public double advertMultiplier;

    public ClaimRow baseRow = new();
    public ClaimRow x2Row = new();
    public ClaimRow x4Row = new();
    public ClaimRow x8Row = new();

    /// <summary>One row of claim buttons: a plain claim and any claims bought with gold.</summary>
    public sealed class ClaimRow
    {
        public double multiplier;
        public GoldClaim[] goldClaims = [];
    }

    public sealed class GoldClaim
    {
        public double multiplier;
        public double gold;
    }
}
