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

    private DateTime Projected(double realtime) =>
        anchorUtc == DateTime.MinValue ? DateTime.MinValue : anchorUtc.AddSeconds(Math.Max(0, realtime - anchorRealtime));
}
