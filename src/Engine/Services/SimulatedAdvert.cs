/*
 * Holds one advert's fixed details and its remaining time, which PublisherServices counts down and
 * the overlay reads each frame.
 */
namespace Engine.Services;

public enum AdvertKind { RewardedVideo, Interstitial }

/// <summary>A full-screen advert on show: what a renderer draws, with its countdown and close button.</summary>
public sealed class SimulatedAdvert
{
    internal SimulatedAdvert(AdvertKind kind, string? placement, double seconds, int shownFrame, Action<bool> completion)
    {
        Kind = kind;
        Placement = placement;
        DurationSeconds = seconds;
        RemainingSeconds = seconds;
        ShownFrame = shownFrame;
        Completion = completion;
    }

    public AdvertKind Kind { get; }
    public string? Placement { get; }
    public double DurationSeconds { get; }
    public double RemainingSeconds { get; internal set; }
    /// <summary>
    /// True from the start for a duration of 0; CloseAdvert passes it on as the advert's success.
    /// </summary>
    public bool CountdownFinished => RemainingSeconds <= 0;
    /// <summary>
    /// Both the countdown and the completion wait for a frame after this one.
    /// </summary>
    internal int ShownFrame { get; }
    internal Action<bool> Completion { get; }
}
