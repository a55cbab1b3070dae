namespace Content.City;

/// <summary>From how far away something is drawn, and the size of the patches in which it comes and goes.</summary>
internal sealed record Reach(float Distance, float PatchSize)
{
    public static readonly Reach Far = new(float.PositiveInfinity, 85);
    public static readonly Reach Middle = new(190, 85);
    public static readonly Reach Near = new(75, 42.5f);
}
