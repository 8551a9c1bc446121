namespace Quenmoor.Ostravel.Services;

/// <summary>The rewarded-video placements that the offers pass to the ads manager.</summary>
public static class AdPlacements
{
    public const string ClaimGold = "Claim gold";
    public const string FlyBonus = "Fly bonus";
    public const string ClaimBooster = "Claim BoosterX2";
    public const string OfflineIncome = "Offline Income";
}
