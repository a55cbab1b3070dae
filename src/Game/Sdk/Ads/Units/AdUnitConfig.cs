namespace Game.Sdk;

/// <summary>One place for advertisements of one format, as it is set up at the network.</summary>
public sealed record AdUnitConfig
{
    /// <summary>What requests call it. A request without a name gets the first unit of the format.</summary>
    public required string Name;

    /// <summary>What the network calls it.</summary>
    public required string AdUnitId;

    public required AdUnitType Type;
    public AdUnitSize Size;
    public bool IsPreload;
    public bool IsReloadAfterShow;
    public bool IsReloadIfFail;

    /// <summary>Caps how often the wait between retries doubles. The retries themselves never stop.</summary>
    public int MaxRetryAttempts;

    public AdUnitPosition Position;

    /// <summary>In dp, to the right and down from the <see cref="Position"/>.</summary>
    public float X;
    public float Y;
    public bool IsCollapsible;

    /// <summary>Keeps a rectangle with an offset inside the safe area.</summary>
    public bool IsSupportNotch;

    /// <summary>Drops a rectangle's offset on a small screen.</summary>
    public bool IsAutoOptimizePos = true;
}

public enum AdUnitType
{
    OpenAd,
    Banner,
    Interstitial,
    Reward,
    InterstitialReward,
    Native,
    NativeCustom,
}

public enum AdUnitSize
{
    None,
    Adaptive,
    MREC,
    Banner,
    IABBanner,
    Leaderboard,
}

public enum AdUnitPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
    LeftCenter,
    RightCenter,
    Custom,
}
