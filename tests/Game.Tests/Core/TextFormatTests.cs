/*
 * Fixes the texts the player reads for money, one-decimal numbers and durations, along with a few
 * small Utils helpers. Money keeps a decimal point in the cultures tested, while other texts
 * follow the current culture, so the locale cases set the culture through GameDriver before
 * formatting. IsUIOpened and its event are static and outlive a test, so the test that uses them
 * has to restore what it touches.
 */
using Game.Tests.Harness;
using Quenmoor;
using Quenmoor.Gen2.Model;
using Quenmoor.Gen2.System;

namespace Game.Tests;

public class TextFormatTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Below 1000 the fraction is cut off, and negative amounts get no suffix at any size shown.
    /// From 1000 up, three significant digits are kept and trailing zeros dropped: 10050 gives
    /// 10.1K and 9999 gives 10K. With three whole digits the rest is cut, so 999999 is 999K and not
    /// 1000K. No suffix follows zz, so 1e93 becomes 1000zz.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.99, "0")]
    [InlineData(999.99, "999")]
    [InlineData(-0.5, "0")]
    [InlineData(-5000, "-5000")]
    [InlineData(-1e20, "-100000000000000000000")]
    [InlineData(1000, "1K")]
    [InlineData(1500, "1.5K")]
    [InlineData(9999, "10K")]
    [InlineData(10040, "10K")]
    [InlineData(10050, "10.1K")]
    [InlineData(12345, "12.3K")]
    [InlineData(99999, "100K")]
    [InlineData(100000, "100K")]
    [InlineData(999999, "999K")]
    [InlineData(999999.9, "999K")]
    [InlineData(1e6, "1M")]
    [InlineData(1050000, "1.05M")]
    [InlineData(1005000, "1.01M")]
    [InlineData(1234567, "1.23M")]
    [InlineData(2e6, "2M")]
    [InlineData(1e9, "1B")]
    [InlineData(1e12, "1T")]
    [InlineData(1e15, "1aa")]
    [InlineData(2.5e17, "250aa")]
    [InlineData(1e90, "1zz")]
    [InlineData(999e90, "999zz")]
    [InlineData(1e93, "1000zz")]
    [InlineData(1e96, "1000000zz")]
    public void MoneyFormat(double value, string expected) => Assert.Equal(expected, Utils.MoneyFormat(value));

    /// <summary>
    /// These have no magnitude to scale, so they come out as plain words without a suffix.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, "NaN")]
    [InlineData(double.PositiveInfinity, "Infinity")]
    [InlineData(double.NegativeInfinity, "-Infinity")]
    public void MoneyFormat_of_extreme_values_ends_with_a_fixed_text(double value, string expected) =>
        Assert.Equal(expected, Utils.MoneyFormat(value));

    /// <summary>
    /// One decimal is kept below 1000, even for 0; from there the text matches MoneyFormat, as in
    /// 1.23K.
    /// </summary>
    [Theory]
    [InlineData(12.34, "12.3")]
    [InlineData(0, "0.0")]
    [InlineData(-2.26, "-2.3")]
    [InlineData(999.9, "999.9")]
    [InlineData(1234, "1.23K")]
    public void AccurancyFormat(double value, string expected) => Assert.Equal(expected, Utils.AccurancyFormat(value));

    /// <summary>
    /// Attribute arguments must be constants, so the cases name a formatter by key and find it
    /// here. The auto-take formatter takes a float, which still holds the largest case, 1234567,
    /// exactly.
    /// </summary>
    private static readonly Dictionary<string, Func<double, string>> PlayerTexts = new()
    {
        ["money"] = Utils.MoneyFormat,
        ["accuracy"] = Utils.AccurancyFormat,
        ["auto-take"] = v => CitiesSystem.AutoTakeText((float)v),
        ["level effect"] = InstituteBonusView<CityIncomeBonusModel>.LevelEffectText,
        ["long time"] = v => Utils.ToLongString(TimeSpan.FromSeconds(v)),
    };

    /// <summary>
    /// What the player reads under an English and a German locale: the money text keeps its point,
    /// the one-decimal text, the auto-take seconds and the effect percent follow the locale.
    /// </summary>
    [Theory]
    [InlineData("en-US", "money", 1500, "1.5K")]
    [InlineData("de-DE", "money", 1500, "1.5K")]
    [InlineData("fr-FR", "money", 1500, "1.5K")]
    [InlineData("de-DE", "money", 12345678, "12.3M")]
    [InlineData("de-DE", "money", -5000, "-5000")]
    [InlineData("de-DE", "money", 999.99, "999")]
    [InlineData("en-US", "accuracy", 12.34, "12.3")]
    [InlineData("de-DE", "accuracy", 12.34, "12,3")]
    [InlineData("fr-FR", "accuracy", 12.34, "12,3")]
    [InlineData("de-DE", "accuracy", 0, "0,0")]
    [InlineData("de-DE", "accuracy", 1234, "1.23K")]
    [InlineData("en-US", "auto-take", 5040, "5,040")]
    [InlineData("de-DE", "auto-take", 5040, "5.040")]
    [InlineData("de-DE", "auto-take", 59.5, "60")]
    [InlineData("en-US", "auto-take", 1234567, "1,234,567")]
    [InlineData("en-US", "level effect", 0.025, "2.5")]
    [InlineData("de-DE", "level effect", 0.025, "2,5")]
    [InlineData("de-DE", "long time", 3723, "1:02:03")]
    public void Player_texts_follow_the_locale(string culture, string text, double value, string expected)
    {
        // The culture must be set first, since the formatters read it when called. For example,
        // 0.025 becomes 2.5 percent, shown as "2,5" in German, and 3723 seconds become 1:02:03
        // with no change of separator.
        game.UseCulture(culture);
        Assert.Equal(expected, PlayerTexts[text](value));
    }

    /// <summary>
    /// Leading units that are zero are left out and the first one shown isn't padded, but those
    /// after it take two digits: 5 minutes 7 seconds is "5:07", and one day still shows
    /// "1.00:00:00".
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, "1.00:00:00")]
    [InlineData(2, 3, 4, 5, "2.03:04:05")]
    [InlineData(0, 1, 2, 3, "1:02:03")]
    [InlineData(0, 23, 0, 9, "23:00:09")]
    [InlineData(0, 0, 5, 7, "5:07")]
    [InlineData(0, 0, 1, 0, "1:00")]
    [InlineData(0, 0, 0, 59, "59")]
    [InlineData(0, 0, 0, 0, "0")]
    [InlineData(123, 0, 0, 0, "123.00:00:00")]
    public void ToLongString(int d, int h, int m, int s, string expected)
    {
        // The Period and TimeSpan overloads must agree on each case.
        Assert.Equal(expected, Utils.ToLongString(new Period(d, h, m, s)));
        Assert.Equal(expected, Utils.ToLongString(new TimeSpan(d, h, m, s)));
    }

    [Fact]
    public void ToLongString_of_a_negative_span_shows_its_second_component()
    {
        // -65 seconds split into -1 minute and -5 seconds. The negative minute isn't shown, which
        // leaves only the seconds.
        Assert.Equal("-5", Utils.ToLongString(TimeSpan.FromSeconds(-65)));
    }

    [Fact]
    public void Assigning_IsUIOpened_always_raises_its_event()
    {
        var seen = new List<bool>();
        void Record(bool v) => seen.Add(v);
        Utils.IsUIOpenedChanged += Record;
        try
        {
            Utils.IsUIOpened = true;
            // Assigning the value it already has must raise the event again, which is why true
            // appears twice in the result.
            Utils.IsUIOpened = true;
            Utils.IsUIOpened = false;
        }
        finally
        {
            // Unsubscribing in finally keeps the static event from calling this test's handler
            // later, even if an assignment throws.
            Utils.IsUIOpenedChanged -= Record;
        }
        Assert.Equal(new[] { true, true, false }, seen);
        Assert.False(Utils.IsUIOpened);
    }

    /// <summary>
    /// With a tolerance of 0.01, 4.995 is near enough to 5 to pass both checks; 5.02 and 4.98 lie
    /// 0.02 away, so each passes only on its own side.
    /// </summary>
    [Theory]
    [InlineData(4.995f, 5f, true, true)]
    [InlineData(5.02f, 5f, false, true)]
    [InlineData(4.98f, 5f, true, false)]
    public void Near_comparisons_allow_the_tolerance(float value, float other, bool lessOrNear, bool moreOrNear)
    {
        Assert.Equal(lessOrNear, Utils.IsLessOrNear(value, other, 0.01f));
        Assert.Equal(moreOrNear, Utils.IsMoreOrNear(value, other, 0.01f));
    }
}
