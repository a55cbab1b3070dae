namespace Platform.Services;

/// <summary>The outside services. Each is played by a local stand-in, so nothing leaves the machine.</summary>
public static class Providers
{
    public static IConsentProvider Consent => World.Service<LocalConsent>();
    public static IAnalyticsProvider Analytics => World.Service<LocalAnalytics>();
    public static IAttributionProvider Attribution => World.Service<LocalAttribution>();
    public static IRemoteConfigProvider RemoteConfig => World.Service<LocalRemoteConfig>();
    public static IAdMediation Ads => World.Service<LocalMediation>();
}
