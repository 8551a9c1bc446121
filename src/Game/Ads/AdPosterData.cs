using System.Numerics;
using Quenmoor.Gen2.SOData;
using Quenmoor.Ostravel.Settings;
using Quenmoor.UI;

namespace Quenmoor.Ostravel.Services;

/// <summary>The ad-break poster's scene values: its offer and its two windows (ui/poster.json).</summary>
public sealed class AdPosterData
{
    public const string FileName = "poster.json";

    private static readonly DataCheck Check = UiDataFile.Check(FileName);

    /// <summary>Every loopLength-th due interstitial becomes a break; a cohort may set another.</summary>
    public int loopLength;
    public BoosterType booster;
    public int count;

    /// <summary>The booster is paid for with a rewarded video instead of an interstitial.</summary>
    public bool alternative;

    /// <summary>The small window with the countdown, shown while the game goes on.</summary>
    public WindowsData.WindowStyle countdownWindow = new();

    public Vector2 offerWindowSize;

    public static AdPosterData Load(string dataFolder) => Check.Read<AdPosterData>(dataFolder, data =>
    {
        Check.Positive(data.loopLength, "$.loopLength");
        Check.Positive(data.count, "$.count");
        Check.That(Enum.IsDefined(data.booster), "$.booster", $"'{data.booster}' is not a booster");
        Check.Positive(data.offerWindowSize, "$.offerWindowSize");
        Check.Positive(data.countdownWindow.size, "$.countdownWindow.size");
        Check.NotNegative(data.countdownWindow.showDuration, "$.countdownWindow.showDuration");
        Check.NotNegative(data.countdownWindow.hideDuration, "$.countdownWindow.hideDuration");
        Check.Positive(data.countdownWindow.titleFontSize, "$.countdownWindow.titleFontSize");
    });
}
