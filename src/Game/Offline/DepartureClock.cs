namespace Quenmoor.Gen2.System;

/// <summary>
/// The wall clock as the departure stamp reads it, which never runs backwards: while the wall clock is set
/// back, it goes on from the latest time seen by the real time that passes; once the wall clock is ahead
/// of that again, it follows the wall clock.
/// </summary>
public sealed class DepartureClock
{
    /// <summary>A wall clock this little behind is read as on time: rounding, not a clock set back.</summary>
    private static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(1);

    private DateTime anchorUtc = DateTime.MinValue;
    private double anchorRealtime;

    /// <summary>The time now, given the wall clock and the real seconds since start-up.</summary>
    public DateTime Now(DateTime utcNow, double realtime)
    {
        var projected = Projected(realtime);
        if (utcNow >= projected - Tolerance)
        {
            (anchorUtc, anchorRealtime) = (utcNow, realtime);
            return utcNow;
        }
        return projected;
    }

    /// <summary>A time known to have passed already, as the departure stamped in an earlier run.</summary>
    public void NotBefore(DateTime utc, double realtime)
    {
        if (utc > Projected(realtime)) (anchorUtc, anchorRealtime) = (utc, realtime);
    }

    /// <summary>The latest time seen, moved on by the real time since; it stops at the calendar's end (a date read from a damaged save).</summary>
    private DateTime Projected(double realtime)
    {
        if (anchorUtc == DateTime.MinValue) return DateTime.MinValue;
        var since = TimeSpan.FromSeconds(Math.Max(0, realtime - anchorRealtime));
        return anchorUtc > DateTime.MaxValue - since ? DateTime.MaxValue : anchorUtc + since;
    }
}
