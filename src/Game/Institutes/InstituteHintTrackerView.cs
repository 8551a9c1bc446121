namespace Quenmoor.Gen2.View;

/// <summary>
/// Shows the hint at the first institute the first time it opens, once per saved state. The flag is
/// written at once and again on pause, focus changes and quit, so the next save keeps it; only while the
/// game runs, so a store wiped by a reset, or one the game never started on, stays as it is.
/// </summary>
public class InstituteHintTrackerView : HintTracker
{
    public const string HintKey = "InstituteHintWasShown";

    public bool _instituteHintWasShown;

    /// <summary>The game whose running state allows writes; without one, writes always go through.</summary>
    public GameController? _controller;

    public void FirstInstituteOnLevelChanged(int level)
    {
        if (level <= 0 || _instituteHintWasShown) return;
        Hint?.Show();
        _instituteHintWasShown = true;
        Save();
    }

    protected override void Awake() => _instituteHintWasShown = Utils.GetInt(HintKey, 0) != 0;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) Save();
    }

    protected override void OnApplicationFocus(bool focused) => Save();

    protected override void OnApplicationQuit() => Save();

    private void Save()
    {
        if (_controller is { IsInitialized: false }) return;
        Utils.SetInt(HintKey, _instituteHintWasShown ? 1 : 0);
    }
}
