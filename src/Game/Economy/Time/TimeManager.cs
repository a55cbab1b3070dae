namespace Game.Economy;

/// <summary>Day changes and cool-downs. Moments are file times: ticks of 100 ns since 1601, in universal time.</summary>
public static class TimeManager
{
    public static long Now => Clock.UtcNow.ToFileTimeUtc();

    /// <summary>The last local midnight.</summary>
    public static long Today => Now - Clock.Now.TimeOfDay.Ticks;

    /// <summary>Whether the moment lies before today, by the local calendar.</summary>
    public static bool AnotherDay(long moment) => moment < Today - TimeSpan.TicksPerSecond;

    /// <param name="cooldown">In seconds.</param>
    public static bool OnCoolDown(long cdStartTime, long cooldown) => TicksLeft(cdStartTime, cooldown) > 0;

    /// <summary>Whole seconds left; negative once it is over.</summary>
    public static int RemainingCooldawn(long cdStartTime, long cooldown) =>
        int.CreateSaturating(TicksLeft(cdStartTime, cooldown) / TimeSpan.TicksPerSecond);

    private static long TicksLeft(long start, long seconds) => start + seconds * TimeSpan.TicksPerSecond - Now;
}
