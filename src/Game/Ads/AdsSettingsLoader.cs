/*
 * Loads advert pacing from a data folder or a JSON string, with both routes running the same
 * Validate, so neither returns settings that break its rules.
 */
using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Ostravel.Services;

/// <summary>Reads ads.json; a fault raises a GameDataException naming the file, the field and the problem.</summary>
public static class AdsSettingsLoader
{
    public const string AdsFile = "ads.json";

    private static readonly DataCheck Check = new(AdsFile);

    public static AdsSettings Load(string dataFolder) => Check.Read<AdsSettings>(dataFolder, Validate);

    public static AdsSettings Parse(string json) => Check.Parse<AdsSettings>(json, Validate);

    private static void Validate(AdsSettings settings)
    {
        Check.NotNegative(settings.noAdDelay, "$.noAdDelay");
        Check.NotNegative(settings.rateAppDelay, "$.rateAppDelay");
        Check.NotNegative(settings.softInterstitialDelay, "$.softInterstitialDelay");
        Check.NotNegative(settings.hardInterstitialDelay, "$.hardInterstitialDelay");
        Check.NotNegative(settings.posterShowDuration, "$.posterShowDuration");
        // IsPosterReady takes a remainder by this interval; with zero the float remainder is NaN
        // and its comparison is never true.
        Check.That(settings.posterInterval >= 1, "$.posterInterval", "must be at least 1 second");
        Check.NoNegativePart(settings.audioAdFirstCooldown, "$.audioAdFirstCooldown");
        Check.NoNegativePart(settings.audioAdCooldown, "$.audioAdCooldown");
        // The cooldown restarts from the current time after each toggle, so a zero one would start
        // and stop the audio advert on almost every frame.
        Check.That(settings.audioAdCooldown.TotalSeconds >= 1, "$.audioAdCooldown", "must last at least 1 second");
    }
}
