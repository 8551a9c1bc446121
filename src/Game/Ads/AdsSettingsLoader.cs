using Quenmoor.Ostravel.Settings;

namespace Quenmoor.Ostravel.Services;

/// <summary>Reads ads.json; a fault raises a GameDataException naming the file, the field and the problem.</summary>
public static class AdsSettingsLoader
{
    public const string AdsFile = "ads.json";

    public static AdsSettings Load(string dataFolder)
    {
        return Parse(GameDataLoader.ReadText(dataFolder, AdsFile));
    }

    public static AdsSettings Parse(string json)
    {
        var settings = GameDataLoader.Parse<AdsSettings>(json, AdsFile);
        Validate(settings);
        return settings;
    }

    private static void Validate(AdsSettings settings)
    {
        NotNegative(settings.noAdDelay, nameof(settings.noAdDelay));
        NotNegative(settings.rateAppDelay, nameof(settings.rateAppDelay));
        NotNegative(settings.softInterstitialDelay, nameof(settings.softInterstitialDelay));
        NotNegative(settings.hardInterstitialDelay, nameof(settings.hardInterstitialDelay));
        NotNegative(settings.posterShowDuration, nameof(settings.posterShowDuration));
        if (settings.posterInterval < 1) Fail(nameof(settings.posterInterval), "must be at least 1 second");
        NoNegativePart(settings.audioAdFirstCooldown, nameof(settings.audioAdFirstCooldown));
        NoNegativePart(settings.audioAdCooldown, nameof(settings.audioAdCooldown));
        if (settings.audioAdCooldown.TotalSeconds < 1) Fail(nameof(settings.audioAdCooldown), "must last at least 1 second");
    }

    private static void NotNegative(int seconds, string field)
    {
        if (seconds < 0) Fail(field, "may not be negative");
    }

    private static void NoNegativePart(Period period, string field)
    {
        if (period.Days < 0 || period.Hours < 0 || period.Minutes < 0 || period.Seconds < 0)
            Fail(field, "no part of the period may be negative");
    }

    private static void Fail(string field, string problem) => throw new GameDataException(AdsFile, "$." + field, problem);
}
