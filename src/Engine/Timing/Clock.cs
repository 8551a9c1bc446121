namespace Engine;

/// <summary>Wall-clock dates. The host decides whether they are real or virtual.</summary>
public interface IClock
{
    DateTime UtcNow { get; }
    DateTime Now { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;
    public DateTime Now => DateTime.Now;
}

/// <summary>A clock that moves only when told to; local time is UTC plus a fixed offset.</summary>
public sealed class ManualClock : IClock
{
    private DateTime origin;
    private double elapsedSeconds;

    public ManualClock(DateTime utcStart, TimeSpan? localOffset = null)
    {
        origin = DateTime.SpecifyKind(utcStart, DateTimeKind.Utc);
        LocalOffset = localOffset ?? TimeSpan.Zero;
    }

    /// <summary>Setting it moves the clock to that date; later advances count from there.</summary>
    public DateTime UtcNow
    {
        get => origin.AddTicks((long)Math.Round(elapsedSeconds * TimeSpan.TicksPerSecond));
        set
        {
            origin = DateTime.SpecifyKind(value, DateTimeKind.Utc);
            elapsedSeconds = 0;
        }
    }

    public TimeSpan LocalOffset { get; set; }
    public DateTime Now => DateTime.SpecifyKind(UtcNow + LocalOffset, DateTimeKind.Local);

    /// <summary>Advances by seconds kept as a sum, so many small steps do not drift.</summary>
    public void Advance(double seconds) => elapsedSeconds += seconds;

    public void Advance(TimeSpan span) => UtcNow += span;
}
