/*
 * Checks where TimeManager draws the line between days, with the world's clock set to five past
 * midnight in a zone two hours ahead of UTC. Moments are passed as UTC file times, the form in
 * which they are compared.
 */
namespace Tests.Economy;

public class TimeTests
{
    /// <summary>At five past midnight, two hours east of Greenwich.</summary>
    private static readonly DateTimeOffset JustAfterMidnight = new(2025, 6, 11, 0, 5, 0, TimeSpan.FromHours(2));

    /// <summary>
    /// Local midnight is 22:00 UTC, so half an hour earlier has the same UTC date and yet is
    /// another day.
    /// </summary>
    [Theory]
    [InlineData(-0.5, true)]
    [InlineData(0, false)]
    [InlineData(0.05, false)]
    public void A_day_changes_at_local_midnight(double hoursAfterMidnight, bool isAnotherDay)
    {
        using var world = new TestWorld(new WorldOptions { StartDate = JustAfterMidnight });
        var midnight = new DateTimeOffset(2025, 6, 11, 0, 0, 0, TimeSpan.FromHours(2));
        Assert.Equal(midnight.UtcDateTime.ToFileTimeUtc(), TimeManager.Today);
        var moment = midnight.AddHours(hoursAfterMidnight).UtcDateTime.ToFileTimeUtc();
        Assert.Equal(isAnotherDay, TimeManager.AnotherDay(moment));
    }

    [Fact]
    public void The_last_second_before_midnight_and_stored_extremes_are_read_as_days()
    {
        using var world = new TestWorld(new WorldOptions { StartDate = JustAfterMidnight });
        // The half second matters: rounded up, this moment would be midnight and count as today.
        var lastSecond = new DateTimeOffset(2025, 6, 10, 23, 59, 59, 500, TimeSpan.FromHours(2));
        Assert.True(TimeManager.AnotherDay(lastSecond.UtcDateTime.ToFileTimeUtc()));
        Assert.True(TimeManager.AnotherDay(0));
        // This value lies beyond the last year a DateTime can hold, so it must be handled without
        // a conversion that throws.
        Assert.False(TimeManager.AnotherDay(long.MaxValue));
    }
}
