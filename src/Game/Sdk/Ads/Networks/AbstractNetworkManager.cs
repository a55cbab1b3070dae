namespace Game.Sdk;

/// <summary>
/// Keeps one network's units and drives their loading and showing. An adapter supplies the calls into its network,
/// and passes the network's reports, from any thread, to the <c>On…</c> methods.
/// </summary>
[RunOrder(KestSDK.ServiceOrder)]
public abstract partial class AbstractNetworkManager : Component
{
    protected readonly List<AbstractOpenAd> _openAdList = [];
    protected readonly List<AbstractBanner> _bannerAdList = [];
    protected readonly List<AbstractBanner> _mrecAdList = [];
    protected readonly List<AbstractInterstitial> _interAdList = [];
    protected readonly List<AbstractRewarded> _rewardAdList = [];

    /// <summary>Null until the network has reported, then whether it can be used.</summary>
    public bool? IsInitialized { get; protected set; }

    public Signal OnInitialized { get; } = new();

    /// <summary>Starts each of its lines in the log.</summary>
    public abstract string NetworkName { get; }

    /// <summary>Whether the game uses this network at all.</summary>
    public abstract bool IsActive { get; }

    private static bool IsDebugLogEnabled => DataSdkManager.IaaSettings.IsDebugLogEnabled;

    public void Initialize(Action? onInitialized = null)
    {
        if (IsActive)
            Inform("Manager: Initializing");
        OnInitialized.AddIfGiven(onInitialized);
        if (IsInitialized == true)
        {
            Warn("Manager: Was previously initialized");
            MainThreadExecutor.Execute(() => OnInitialized.RaiseAndClear());
        }
        else
            StartNetwork();
    }

    [Kept(Because.ForDevelopers)]
    public virtual void OpenDebuggerMenu() { }

    /// <summary>In dp, for a banner that wide; -1 is the whole screen.</summary>
    public abstract float GetAdaptiveBannerHeight(int width);

    public AbstractOpenAd? GetOpenAdByName(string? name) => ByName(_openAdList, name);

    public AbstractBanner? GetBannerByName(string? name) => ByName(_bannerAdList, name);

    public AbstractBanner? GetMRecByName(string? name) => ByName(_mrecAdList, name);

    public AbstractInterstitial? GetInterstitialByName(string? name) => ByName(_interAdList, name);

    public AbstractRewarded? GetRewardedByName(string? name) => ByName(_rewardAdList, name);

    [Kept(Because.ServiceContract)]
    public bool IsOpenAdReadyToShow(string? name) =>
        Expect(GetOpenAdByName(name), nameof(IsOpenAdReadyToShow), name) is { IsReadyToShow: true };

    public bool IsInterstitialReadyToShow(string? name) =>
        Expect(GetInterstitialByName(name), nameof(IsInterstitialReadyToShow), name) is { IsReadyToShow: true };

    protected override void OnCreate() => InitializeAdUnit();

    /// <summary>Fills the lists from the settings.</summary>
    protected virtual void InitializeAdUnit() { }

    /// <summary>Ends, sooner or later, in <see cref="OnInitializeCompleted"/>.</summary>
    protected abstract void StartNetwork();

    protected virtual void LoadNetworkFullScreen(FullScreenAd ad) { }

    protected virtual void ShowNetworkFullScreen(FullScreenAd ad) { }

    /// <summary>Makes a new, hidden view with the unit's current options.</summary>
    protected virtual void LoadNetworkBanner(AbstractBanner ad) { }

    protected virtual void ShowNetworkBanner(AbstractBanner ad) { }

    protected virtual void HideNetworkBanner(AbstractBanner ad) { }

    protected void OnInitializeCompleted(bool isSuccess)
    {
        if (IsActive)
            Inform($"Manager: Initialization {(isSuccess ? "successed" : "failed")}");
        IsInitialized = isSuccess;
        MainThreadExecutor.Execute(() => OnInitialized.RaiseAndClear());
    }

    /// <summary>An empty name means the first unit.</summary>
    private static T? ByName<T>(List<T> units, string? name)
        where T : AdUnit => units.Find(unit => string.IsNullOrEmpty(name) || unit.Config.Name == name);

    /// <summary>Passes on the result of a look-up, and logs it if nothing was found.</summary>
    private T? Expect<T>(T? ad, string operation, string? name)
        where T : AdUnit
    {
        if (ad is null)
            Complain($"Manager:{operation}: No ad unit found with the name '{name}'");
        return ad;
    }

    private static string About(AdUnit ad, string what) => $"Manager: {AdFormat.Of(ad).Name} '{ad.Config.Name}' {what}";

    private void Inform(string line)
    {
        if (IsDebugLogEnabled)
            KestLogger.Log(NetworkName + line);
    }

    private void Complain(string line)
    {
        if (IsDebugLogEnabled)
            KestLogger.LogError(NetworkName + line);
    }

    private void Warn(string line, bool always = true)
    {
        if (always || IsDebugLogEnabled)
            KestLogger.LogWarning(NetworkName + line);
    }
}
