namespace Quenmoor.Ostravel.Services;

/// <summary>The authored pacing of adverts, in seconds of play unless stated.</summary>
public sealed class AdsSettings
{
    /// <summary>Total play time before any banner or interstitial.</summary>
    public int noAdDelay;

    /// <summary>Total play time before the app-rating prompt.</summary>
    public int rateAppDelay;

    /// <summary>Least scaled time between two interstitials.</summary>
    public int softInterstitialDelay;

    /// <summary>Scaled time after the last interstitial or rewarded video at which the next interstitial is due.</summary>
    public int hardInterstitialDelay;

    /// <summary>Countdown length of the ad-break poster.</summary>
    public int posterShowDuration;

    /// <summary>Cycle length that the poster readiness test counts in.</summary>
    public int posterInterval;

    /// <summary>Wait before the first audio advert of a run that starts with under 10 seconds of play.</summary>
    public Period audioAdFirstCooldown;

    /// <summary>Wait between audio adverts.</summary>
    public Period audioAdCooldown;
}
