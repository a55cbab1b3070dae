namespace Game.Core;

/// <summary>Says how long after their first game the player has come back.</summary>
public static class RetentionChecker
{
    /// <returns>The window that the present moment lies in, or null between and after them.</returns>
    [Kept(Because.Offered)]
    public static string? CurrentWindow()
    {
        var firstGame = BaseProfile.ResolveValue("RetentionDateOfTheFirstGame", Clock.UtcNow);
        return (Clock.UtcNow - firstGame).TotalHours switch
        {
            >= 0 and <= 1 => "day0",
            >= 24 and <= 48 => "day1",
            >= 168 and <= 336 => "week1",
            _ => null,
        };
    }
}
