namespace Quenmoor.Ostravel.Services.ABTests;

/// <summary>Replaces the ad pacing: the play time before the first advert and the two spacings between interstitials.</summary>
public sealed class AdTimerFeatureActivator : IActivatableFeature
{
    public int timeUntilFirstAds;
    public int softTimeBetweenAds;
    public int hardTimeBetweenAds;

    public void Activate()
    {
        if (AdsManager.Instance == null) throw new InvalidOperationException("the ads manager must exist before its timings are set");
        AdsManager.SetAdTimings(timeUntilFirstAds, softTimeBetweenAds, hardTimeBetweenAds);
    }
}
