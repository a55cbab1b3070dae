namespace Platform.Animation;

/// <summary>How far a state has played.</summary>
/// <param name="NormalizedTime">In lengths of its motion; it keeps growing past 1.</param>
/// <param name="Length">Seconds that its motion takes at speed 1.</param>
public readonly record struct StateInfo(string Name, float NormalizedTime, float Length)
{
    public static readonly StateInfo None = new("", 0, 0);
}
