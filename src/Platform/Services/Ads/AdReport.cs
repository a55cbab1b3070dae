namespace Platform.Services;

/// <summary>One thing that has happened to a unit, with whatever is known about it.</summary>
public sealed record AdReport(AdKind Kind, string UnitId, AdEvent Event)
{
    public string NetworkName { get; init; } = "";
    public long LatencyMilliseconds { get; init; }
    public string Error { get; init; } = "";
    public double Revenue { get; init; }
    public string RevenuePrecision { get; init; } = "";
}

public enum AdKind
{
    AppOpen,
    Banner,
    Rectangle,
    Interstitial,
    Rewarded,
}

public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Paid,
    Clicked,
    RewardEarned,
    Hidden,
    Expanded,
    Collapsed,
}
