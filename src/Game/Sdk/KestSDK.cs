namespace Game.Sdk;

/// <summary>Settles consent, and then brings up the studio's other services in order.</summary>
[RunOrder(ServiceOrder)]
public sealed class KestSDK : MonoSingleton<KestSDK>
{
    /// <summary>The services are created after their data and before everything in a scene that may call them.</summary>
    internal const int ServiceOrder = -990;

    private const float ConsentWaitSeconds = 5;
    private const float ConsentPollSeconds = 0.05f;

    public required AnalyticsManager _analyticsManager;
    public required AdsManager _adsManager;
    public required AppTrackingManager _appTrackingManager;
    public required ConsentManager _consentManager;
    public required RemoteConfigManager _remoteConfigManager;
    public required SocialSdkManager _socialSdkManager;

    private volatile bool isConsentUpdated;

    /// <summary>For a build that does not start the services by itself.</summary>
    public void InitSDK() => Run(CoInitSDK());

    protected override void OnStart()
    {
        if (DataSdkManager.IsSdkAutoInit)
            InitSDK();
    }

    private IEnumerable<Wait> CoInitSDK()
    {
        isConsentUpdated = false;
        if (DataSdkManager.IsSdkAutoConsent)
            _consentManager.UpdateConsentStatus(() => isConsentUpdated = true);
        if (DataSdkManager.IsSdkAutoAtt && !AppTrackingManager.IsRequestAuthorized)
            _appTrackingManager.RequestAuthorization();

        if (DataSdkManager.IsSdkAutoConsent)
        {
            yield return this.Poll(
                () => isConsentUpdated && AppTrackingManager.IsRequestAuthorized,
                ConsentWaitSeconds,
                ConsentPollSeconds
            );
            if (!AppTrackingManager.IsAttAccepted)
                ConsentManager.CanRequestAds = true;
            if (!ConsentManager.CanRequestAds)
                _consentManager.LoadShowConsent();
        }

        _analyticsManager.Initialize();
        _remoteConfigManager.Initialize();
        _adsManager.Initialize();
        _socialSdkManager.Initialize();
    }
}
