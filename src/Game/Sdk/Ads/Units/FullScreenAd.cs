namespace Game.Sdk;

/// <summary>A unit that is loaded for one show, and goes stale if it waits too long for it.</summary>
public abstract class FullScreenAd(AdUnitConfig config) : AdUnit(config)
{
    public float ExpiredTime { get; private set; } = Patience.Never;
    public float ShowingTime { get; set; } = Patience.Never;

    /// <summary>The requester of the show in progress, who is told its status and whether a reward was earned.</summary>
    public Action<AdShowStatus, bool>? OnAdShowDone { get; set; }

    public bool IsWaitingLoadToShow { get; set; }

    /// <summary>Set by the network, from any thread, and only for a rewarded unit.</summary>
    public bool IsCanClaimReward { get; set; }

    public virtual float TimeExpiredSec => 3600;

    /// <summary>Loaded once, but no longer fit to show.</summary>
    internal bool HasGoneStale => Status == AdStatus.Loaded && !IsReadyToShow;

    public void SetExpiredTime() => ExpiredTime = Clock.RealTime + TimeExpiredSec;

    public override void Reset()
    {
        ExpiredTime = ShowingTime = Patience.Never;
        OnAdShowDone = null;
        IsCanClaimReward = false;
        base.Reset();
    }
}

public abstract class AbstractInterstitial(AdUnitConfig config) : FullScreenAd(config);

public abstract class AbstractOpenAd(AdUnitConfig config) : FullScreenAd(config)
{
    public override float TimeExpiredSec => 14400;
}

public abstract class AbstractRewarded(AdUnitConfig config) : FullScreenAd(config)
{
    public override void Reset()
    {
        AdSourceName = "";
        base.Reset();
    }
}
