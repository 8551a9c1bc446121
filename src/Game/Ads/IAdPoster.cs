namespace Quenmoor.Ostravel.Services;

/// <summary>What the ads manager needs of the ad-break poster: whether it can start a break, and the start.</summary>
public interface IAdPoster
{
    /// <summary>A break is running, from its countdown until the poster hides.</summary>
    bool IsShowing { get; }

    /// <summary>The poster's scene object is active, so it can run a break.</summary>
    bool IsActiveInScene { get; }

    /// <summary>Counts a due interstitial and either shows it at once or starts a break with a countdown of the given seconds.</summary>
    void Show(float posterShowDuration);
}
