/*
 * Checks how Period normalises its parts, takes part in arithmetic, passes through JSON and yields
 * end dates. Two ways of making a Period are contrasted: the constructor, setters and operators
 * carry into larger units, while deserialised values keep the numbers they were written with. The
 * test framework builds the class anew for each test, so each gets its own GameDriver, whose clock
 * supplies "now" for end dates and past checks.
 */
using Game.Tests.Harness;
using System.Text.Json;
using Quenmoor;

namespace Game.Tests;

public class PeriodTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Four inputs (days, hours, minutes, seconds), then the four expected parts. 3661 seconds
    /// carry to 1 hour, 1 minute, 1 second; a negative part becomes 0 without borrowing, so 1 day
    /// and -5 hours stays 1 day.
    /// </summary>
    public static TheoryData<int, int, int, int, int, int, int, int> Normalised => new()
    {
        { 0, 25, 0, 0, 1, 1, 0, 0 },
        { 0, 23, 60, 0, 1, 0, 0, 0 },
        { 1, -5, 0, 0, 1, 0, 0, 0 },
        { 0, 0, 0, 86400, 1, 0, 0, 0 },
        { 0, 0, 0, -1, 0, 0, 0, 0 },
        { -3, 0, 0, 0, 0, 0, 0, 0 },
        { 0, 23, 59, 60, 1, 0, 0, 0 },
        { 0, 0, 0, 3661, 0, 1, 1, 1 },
        { 2, 0, 125, 59, 2, 2, 5, 59 },
    };

    [Theory]
    [MemberData(nameof(Normalised))]
    public void Constructor_carries_upward_and_zeroes_negative_parts(int d, int h, int m, int s, int ed, int eh, int em, int es)
    {
        var period = new Period(d, h, m, s);
        Assert.Equal((ed, eh, em, es), (period.Days, period.Hours, period.Minutes, period.Seconds));
    }

    [Fact]
    public void Setters_carry_through_the_larger_units()
    {
        // The setter runs after the constructor: 30 hours become 1 day 6 hours, and the day is
        // added to the 2 already there.
        var period = new Period(2, 0, 0, 0) { Hours = 30 };
        Assert.Equal(new Period(3, 6, 0, 0), period);

        // 95 seconds replace the 30 and leave 35 with one minute carried; 59 + 1 minutes carry an
        // hour, and 23 + 1 hours carry a day.
        period = new Period(0, 23, 59, 30) { Seconds = 95 };
        Assert.Equal(new Period(1, 0, 0, 35), period);

        period.Minutes = -4;
        Assert.Equal(new Period(1, 0, 0, 35), period);
    }

    [Fact]
    public void Operators_give_normalised_periods()
    {
        Assert.Equal(new Period(0, 0, 1, 1), new Period(0, 0, 0, 59) + new Period(0, 0, 0, 2));
        Assert.Equal(new Period(0, 4, 30, 0), new Period(0, 1, 30, 0) * 3);
        // The negative products are zeroed part by part, as in the constructor.
        Assert.Equal(new Period(0, 0, 0, 0), new Period(1, 2, 3, 4) * -2);
        Assert.Equal(0.5, TimeSpan.FromMinutes(30) / new Period(0, 1, 0, 0));
        // An empty period divides as a floating-point zero, giving infinity and no exception.
        Assert.Equal(double.PositiveInfinity, TimeSpan.FromMinutes(30) / new Period());
        // 86400 + 3600 + 60 + 1 = 90061.
        Assert.Equal(90061, new Period(1, 1, 1, 1).TotalSeconds);
    }

    [Fact]
    public void Authored_periods_keep_their_numbers_and_still_count_in_full()
    {
        // Deserialising must not carry: 90 seconds stay 90 instead of becoming 1 minute 30, so the
        // same JSON is written back.
        var authored = JsonSerializer.Deserialize<Period>("""{"days":0,"hours":0,"minutes":0,"seconds":90}""");
        Assert.Equal(90, authored.Seconds);
        Assert.Equal(90, authored.TotalSeconds);
        Assert.Equal(game.StartUtc.AddSeconds(90), authored.GetEndDate());
        Assert.Equal("""{"days":0,"hours":0,"minutes":0,"seconds":90}""", JsonSerializer.Serialize(authored));
    }

    [Fact]
    public void Big_authored_days_count_without_overflow()
    {
        var authored = JsonSerializer.Deserialize<Period>("""{"days":30000,"hours":0,"minutes":0,"seconds":0}""");
        // 30000 days are 2,592,000,000 seconds, above int.MaxValue (2,147,483,647), so the sum
        // can't be done in int.
        Assert.Equal(30000 * 86400.0, authored.TotalSeconds);
    }

    [Fact]
    public void End_dates_add_the_period_to_now_or_to_a_given_date()
    {
        var period = new Period(0, 0, 0, -1);
        Assert.Equal(game.StartUtc, period.GetEndDate());

        var date = new DateTime(2020, 1, 1, 23, 0, 0);
        // 23:00 plus 1:30:05 crosses midnight, so with the extra day the date moves on by two.
        Assert.Equal(new DateTime(2020, 1, 3, 0, 30, 5), new Period(1, 1, 30, 5).GetEndDate(date));
        Assert.Equal(new DateTime(2020, 1, 3, 0, 30, 5), Utils.GetEndDate(date, new Period(1, 1, 30, 5)));
    }

    [Fact]
    public void IsUtcPast_is_strictly_later_by_clock_reading()
    {
        // An unspecified kind must compare by its ticks alone, with no time zone shift; one tick
        // of clock movement then decides the result.
        DateTime unspecified = DateTime.SpecifyKind(game.StartUtc, DateTimeKind.Unspecified);
        Assert.False(Utils.IsUtcPast(unspecified));
        game.Clock.Advance(TimeSpan.FromTicks(1));
        Assert.True(Utils.IsUtcPast(unspecified));
        Assert.False(Utils.IsUtcPast(game.StartUtc.AddSeconds(1)));
    }
}
