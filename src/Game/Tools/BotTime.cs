using Engine;

namespace Quenmoor.Gen2.Bot;

/// <summary>
/// The bot's clock in ticks, the time axis of its log and charts: one tick in each frame in which the
/// scaled real time enters a new whole second, so never more than one a frame. It owns the global time
/// scale while the bot plays.
/// </summary>
public sealed class BotTime : Component, IBotClock
{
    public BotSettings _botSettings = new();

    private float _sessionTime;
    private int _scaledSessionTime;

    public int ScaledSessionTime => _scaledSessionTime;

    protected override void Awake() => Time.TimeScale = _botSettings.data.TimeScale;

    protected override void Update()
    {
        float t = (int)(Time.RealtimeSinceStartup * Time.TimeScale);
        if (_sessionTime >= t) return;
        _sessionTime = t;
        _scaledSessionTime++;
    }

    /// <summary>Called by the ad-break poster instead of stopping time itself.</summary>
    public void Pause() => Time.TimeScale = 0;

    public void Unpause() => Time.TimeScale = _botSettings.data.TimeScale;
}
