using System.Numerics;
using Quenmoor.Gen2.SOData;
using Quenmoor.UI;

namespace Quenmoor.Ostravel.Services;

/// <summary>The ad-break poster's scene values: its offer and its two windows (ui/poster.json).</summary>
public sealed class AdPosterData
{
    public const string FileName = "poster.json";

    /// <summary>Every loopLength-th due interstitial becomes a break; a cohort may set another.</summary>
    public int loopLength;
    public BoosterType booster;
    public int count;

    /// <summary>The booster is paid for with a rewarded video instead of an interstitial.</summary>
    public bool alternative;

    /// <summary>The small window with the countdown, shown while the game goes on.</summary>
    public WindowsData.WindowStyle countdownWindow = new();

    public Vector2 offerWindowSize;

    public static AdPosterData Load(string dataFolder)
    {
        var data = UiDataFile.Read<AdPosterData>(dataFolder, FileName);
        UiDataFile.RequirePositive(data.loopLength, FileName, "$.loopLength");
        UiDataFile.RequirePositive(data.count, FileName, "$.count");
        if (!Enum.IsDefined(data.booster))
            throw new Settings.GameDataException(UiDataFile.Folder + "/" + FileName, "$.booster", $"'{data.booster}' is not a booster");
        UiDataFile.RequirePositive(data.offerWindowSize.X, FileName, "$.offerWindowSize.X");
        UiDataFile.RequirePositive(data.offerWindowSize.Y, FileName, "$.offerWindowSize.Y");
        UiDataFile.RequireNonNegative(data.countdownWindow.showDuration, FileName, "$.countdownWindow.showDuration");
        UiDataFile.RequireNonNegative(data.countdownWindow.hideDuration, FileName, "$.countdownWindow.hideDuration");
        return data;
    }
}
