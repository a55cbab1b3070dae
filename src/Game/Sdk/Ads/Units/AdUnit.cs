namespace Game.Sdk;

/// <summary>The state of one configured unit, which its network manager drives. All its times are real time.</summary>
public abstract class AdUnit(AdUnitConfig config)
{
    public AdUnitConfig Config { get; } = config;
    public AdStatus Status { get; set; }
    public float RequestTime { get; set; } = Patience.Never;

    /// <summary>Of the latest request to show it.</summary>
    public string Placement { get; set; } = "";

    /// <summary>Failed loads since the last success.</summary>
    public int LoadedRetryAttempts { get; set; }
    public Routine? CoTryReloadAd { get; set; }
    public string AdSourceName { get; set; } = "";

    public virtual AdData AdData => new(Placement, Config.AdUnitId, Config.Type, AdSourceName);
    public virtual float TimeOutLoadSec => 120;
    public abstract bool IsReadyToShow { get; }

    /// <summary>Releases whatever the network holds for it.</summary>
    public virtual void DestroyAd() { }

    public virtual void Reset()
    {
        Status = AdStatus.NotLoaded;
        RequestTime = Patience.Never;
        DestroyAd();
    }

    /// <summary>Gives up a load that has been running for too long, and tells whether it did.</summary>
    public bool UpdateStatusLoading()
    {
        var isStale = Status == AdStatus.Loading && Clock.RealTime - RequestTime > TimeOutLoadSec;
        if (isStale)
            Status = AdStatus.NotLoaded;
        return isStale;
    }

    /// <summary>Seconds since the load was asked for, or the network's own figure if that is not known.</summary>
    public float GetLoadedDuration(float timeLoadAdNetwork) =>
        RequestTime != Patience.Never && Clock.RealTime > RequestTime
            ? Clock.RealTime - RequestTime
            : timeLoadAdNetwork;
}

public enum AdStatus
{
    NotLoaded,
    Loading,
    Loaded,
    WaitedToRetryLoad,
    Showing,
    Showed,
}
