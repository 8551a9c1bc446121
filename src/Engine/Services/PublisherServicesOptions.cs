namespace Engine.Services;

/// <summary>How the stand-in publisher services behave; the program fills it from its command line.</summary>
public sealed record PublisherServicesOptions
{
    public AdPolicy Policy { get; init; } = AdPolicy.Always;

    /// <summary>Folder for the analytics file and remote-config.json; null keeps everything in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Remote-configuration items (name to JSON text) that win over the file.</summary>
    public IReadOnlyDictionary<string, string>? RemoteConfigItems { get; init; }

    /// <summary>Real seconds until initialisation finishes: 0 finishes at construction, infinity waits for FinishInitialisation.</summary>
    public double InitDelaySeconds { get; init; }

    /// <summary>Countdown of a simulated full-screen advert; 0 ends it on the next frame.</summary>
    public double AdvertSeconds { get; init; } = 5;

    /// <summary>Least real seconds from the end of one interstitial to the next, unless conditions are ignored.</summary>
    public double InterstitialSpacingSeconds { get; init; }

    /// <summary>Stamps analytics events; the system clock when not given.</summary>
    public IClock? Clock { get; init; }
}
