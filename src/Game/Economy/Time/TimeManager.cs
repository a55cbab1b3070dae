namespace Game.Economy;

/// <summary>Day changes and cool-downs. Moments are file times: ticks of 100 ns since 1601, in universal time.</summary>
public static class TimeManager
{
    public static long Now => Clock.UtcNow.ToFileTimeUtc();

    /// <summary>The last local midnight.</summary>
    public static long Today
    {
        get
        {
            // One reading of the clock: two would each see a slightly different instant.
            var now = Clock.NowWithOffset;
            return new DateTimeOffset(now.Date, now.Offset).UtcDateTime.ToFileTimeUtc();
        }
    }

    /// <summary>Whether today's local date is later than the moment's.</summary>
    public static bool AnotherDay(long moment)
    {
        var now = Clock.NowWithOffset;
        return LocalDate(moment, now.Offset) < now.Date;
    }

    /// <summary>A moment past the calendar's end is taken as its last day, one before 1601 as its first.</summary>
    private static DateTime LocalDate(long moment, TimeSpan offset)
    {
        var last = DateTime.MaxValue.ToFileTimeUtc() - offset.Ticks - TimeSpan.TicksPerDay;
        return DateTime.FromFileTimeUtc(Math.Clamp(moment, 0, last)).Add(offset).Date;
    }

    /// <param name="cooldown">In seconds.</param>
    public static bool OnCoolDown(long cdStartTime, long cooldown) => TicksLeft(cdStartTime, cooldown) > 0;

    /// <summary>Whole seconds left; negative once it is over.</summary>
    public static int RemainingCooldawn(long cdStartTime, long cooldown) =>
        int.CreateSaturating(TicksLeft(cdStartTime, cooldown) / TimeSpan.TicksPerSecond);

    private static long TicksLeft(long start, long seconds) => start + seconds * TimeSpan.TicksPerSecond - Now;
}
