using Engine;
using Quenmoor.Ostravel.Saves;

namespace Quenmoor.Gen2.Bot;

/// <summary>
/// The bot's clock in ticks, the time axis of its log and charts: one tick in each frame in which the
/// scaled real time enters a new whole second, so never more than one a frame. It owns the global time
/// scale while the bot plays. A save slot keeps its clock and the real time run so far, so a restored
/// run goes on from there.
/// </summary>
public sealed class BotTime : Component, IBotClock, IProgressReader<AllPrefs>, IProgressWriter<AllPrefs>
{
    public BotSettings _botSettings = new();

    private float _sessionTime;
    private int _scaledSessionTime;
    private double _savedRealtime;

    public int ScaledSessionTime => _scaledSessionTime;

    protected override void Awake() => Time.TimeScale = _botSettings.data.TimeScale;

    protected override void Update()
    {
        float t = (int)((Time.RealtimeSinceStartup + _savedRealtime) * Time.TimeScale);
        if (_sessionTime >= t) return;
        _sessionTime = t;
        _scaledSessionTime++;
    }

    /// <summary>Called by the ad-break poster instead of stopping time itself.</summary>
    public void Pause() => Time.TimeScale = 0;

    public void Unpause() => Time.TimeScale = _botSettings.data.TimeScale;

    public void WriteProgress(AllPrefs allData)
    {
        var entry = BotSlotState.Written(allData);
        entry.sessionTime = _sessionTime;
        entry.scaledSessionTime = _scaledSessionTime;
        entry.savedRealtime = _savedRealtime + Time.RealtimeSinceStartup;
    }

    /// <summary>A clock the slot file holds that no run can have reached (negative, not finite) is refused and the clock starts afresh.</summary>
    public void ReadProgress(AllPrefs allData)
    {
        if (BotSlotState.ToRead(allData) is not { } entry) return;
        Time.TimeScale = BotSlotState.TimeScale(entry.botSettings.data.TimeScale, _botSettings.data.TimeScale);
        if (!float.IsFinite(entry.sessionTime) || entry.sessionTime < 0 || entry.scaledSessionTime < 0
            || !double.IsFinite(entry.savedRealtime) || entry.savedRealtime < 0)
        {
            Log.Warning("the restored save slot's bot clock is refused; the bot's clock starts at 0");
            return;
        }
        _sessionTime = entry.sessionTime;
        _scaledSessionTime = entry.scaledSessionTime;
        _savedRealtime = entry.savedRealtime;
    }
}
