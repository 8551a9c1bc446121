/*
 * Holds a duration as four int parts that JSON fills directly, past the setters, so a loaded hours
 * of 30 stays 30. Sums and products go through the constructor and come out normalised, while
 * dates and ratios use the parts as they stand. Equality compares the four fields, so 90 seconds
 * loaded from JSON differs from 1 minute 30.
 */
using System.Text.Json.Serialization;

namespace Quenmoor;

/// <summary>
/// A duration of days, hours, minutes and seconds. The constructor and the setters normalise with
/// carry and turn negative parts into 0; authored data keeps its four numbers as written.
/// </summary>
public record struct Period
{
    [JsonInclude, JsonPropertyName("days")] internal int days;
    [JsonInclude, JsonPropertyName("hours")] internal int hours;
    [JsonInclude, JsonPropertyName("minutes")] internal int minutes;
    [JsonInclude, JsonPropertyName("seconds")] internal int seconds;

    /// <summary>
    /// The setters run from days down to seconds, so each carry lands on a larger part already set:
    /// 23 hours, 59 minutes, 60 seconds becomes 1 day. The other order would overwrite the carries.
    /// </summary>
    public Period(int days, int hours, int minutes, int seconds)
    {
        this.days = days;
        this.hours = hours;
        this.minutes = minutes;
        this.seconds = seconds;
        Days = days;
        Hours = hours;
        Minutes = minutes;
        Seconds = seconds;
    }

    [JsonIgnore]
    public int Days
    {
        readonly get => days;
        set => days = Math.Max(0, value);
    }

    [JsonIgnore]
    public int Hours
    {
        readonly get => hours;
        set
        {
            int v = Math.Max(0, value);
            hours = v % 24;
            // The carry adds to the days already held, so setting 25 twice adds two days.
            if (v >= 24) Days = days + v / 24;
        }
    }

    [JsonIgnore]
    public int Minutes
    {
        readonly get => minutes;
        set
        {
            int v = Math.Max(0, value);
            minutes = v % 60;
            if (v >= 60) Hours = hours + v / 60;
        }
    }

    [JsonIgnore]
    public int Seconds
    {
        readonly get => seconds;
        set
        {
            int v = Math.Max(0, value);
            seconds = v % 60;
            if (v >= 60) Minutes = minutes + v / 60;
        }
    }

    [JsonIgnore]
    public readonly double TotalSeconds => days * 86400.0 + hours * 3600.0 + minutes * 60.0 + seconds;

    /// <summary>The span of the four parts as they stand; parts beyond their range carry.</summary>
    public readonly TimeSpan ToTimeSpan() => new(days, hours, minutes, seconds);

    public readonly DateTime GetEndDate() => GameTime.UtcNow + this;

    public readonly DateTime GetEndDate(DateTime date) => date + this;

    public static Period operator +(Period a, Period b) =>
        new(a.days + b.days, a.hours + b.hours, a.minutes + b.minutes, a.seconds + b.seconds);

    public static DateTime operator +(DateTime date, Period period) => date + period.ToTimeSpan();

    public static Period operator *(Period period, int n) =>
        new(period.days * n, period.hours * n, period.minutes * n, period.seconds * n);

    /// <summary>
    /// A zero period throws nothing: the double division gives infinity, or NaN for a zero span.
    /// </summary>
    public static double operator /(TimeSpan span, Period period) => span.TotalSeconds / period.TotalSeconds;
}
