/*
 * Pins the text and deadline rules of KitClock against a fixed moment handed in as its time
 * source, so no result depends on when the tests run. It also checks that DateTimeHolder clamps
 * tick counts outside DateTime's range.
 */
using BrikHill.Kit.Clock;

namespace BrikHill.Kit.Tests.Clock;

public sealed class KitClockTests
{
    static readonly DateTime Now = new(2025, 1, 31, 12, 0, 0, DateTimeKind.Utc);

    readonly KitClock clock = new(() => Now);

    /// <summary>
    /// Part seconds round up before the format is chosen: 3599.5 becomes 3600 and so reads
    /// "1:00:00", not "59:59". Hours don't wrap into days.
    /// </summary>
    [Theory]
    [InlineData(-90.0, "00:00")]
    [InlineData(0.0, "00:00")]
    [InlineData(0.2, "00:01")]
    [InlineData(59.0, "00:59")]
    [InlineData(61.0, "01:01")]
    [InlineData(3599.0, "59:59")]
    [InlineData(3599.5, "1:00:00")]
    [InlineData(3661.0, "1:01:01")]
    [InlineData(90000.0, "25:00:00")]
    public void The_countdown_rounds_up_to_whole_seconds_and_shows_hours_from_an_hour(double secondsLeft, string text)
    {
        Assert.Equal(text, clock.CountdownText(Now.AddSeconds(secondsLeft)));
    }

    [Theory]
    [InlineData(-1.0, true)]
    [InlineData(0.0, true)]
    [InlineData(0.001, false)]
    public void A_deadline_has_passed_from_its_own_moment_on(double secondsLeft, bool passed)
    {
        Assert.Equal(passed, clock.HasDeadlinePassed(Now.AddSeconds(secondsLeft)));
    }

    [Theory]
    [InlineData(-1L)]
    [InlineData(long.MaxValue)]
    public void A_stored_moment_out_of_range_reads_as_the_nearest_valid_one(long ticks)
    {
        var utc = new DateTimeHolder { Ticks = ticks }.Utc;

        Assert.Equal(ticks < 0 ? DateTime.MinValue : DateTime.MaxValue, utc);
    }
}
