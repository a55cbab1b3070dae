/*
 * Gives the services read access to the SdkSettings object that the one DataSdkManager holds. The
 * properties look the manager up at each read through the private Settings, which the nested
 * classes may use because they sit inside the same class. Most pass a setting on unchanged. The
 * exceptions are the session time-out, which replaces values that are too small, the test devices,
 * which are copied, and the splash overlay, which comes from the manager itself.
 */
namespace Game.Sdk;

// The settings, grouped by who reads them.
public sealed partial class DataSdkManager
{
    public static bool IsSdkAutoInit => Settings.SDK_AUTO_INIT;
    public static bool IsSdkAutoAtt => Settings.SDK_AUTO_ATT;
    /// <summary>
    /// When this is on, KestSDK waits up to 5 seconds for the consent and tracking answers before
    /// it initializes the other services.
    /// </summary>
    public static bool IsSdkAutoConsent => Settings.SDK_AUTO_CONSENT;

    [Kept(Because.ServiceContract)]
    public static bool IsSdkAutoNotification => Settings.SDK_AUTO_NOTIFICATION;

    /// <summary>
    /// Require, unlike the null test in LiteSplashLoading, leaves no fallback: read settings only
    /// once the manager exists.
    /// </summary>
    private static SdkSettings Settings => Sole<DataSdkManager>.Require().sdkSettings;

    /// <summary>In-app advertising.</summary>
    public static class IaaSettings
    {
        public static bool IsAutoPreloadEnabled => Settings.AD_AUTO_PRELOAD_ENABLE;
        public static float SplashAdLoadTimeout => Settings.SPLASH_AD_LOAD_TIMEOUT;
        /// <summary>
        /// Null until PreloadTemplateResources has made the overlay, and also without a manager or
        /// a template, so callers must test it.
        /// </summary>
        public static SplashLoadingLite? LiteSplashLoading => Instance?._splashLoadingLite;
        public static AdNetwork BannerNetwork => Settings.BANNER_NETWORK;
        public static AdNetwork IntersNetwork => Settings.INTERS_NETWORK;
        public static AdNetwork RewardNetwork => Settings.REWARD_NETWORK;
        public static AdNetwork OpenAdNetwork => Settings.OPENAD_NETWORK;
        public static AdNetwork NativeNetwork => Settings.NATIVE_NETWORK;
        public static bool IsBannerCoverEnable => Settings.BANNER_COVER_ENABLE;
        public static int BannerCoverCanvasOrder => Settings.BANNER_COVER_CANVAS_ORDER;
        public static Color BannerCoverColor => Settings.BANNER_COVER_COLOR;

        [Kept(Because.ServiceContract)]
        public static AdShowStatus EditorIntersShowStatusDefault => Settings.INTERS_SHOW_EDITOR_STATUS;

        [Kept(Because.ServiceContract)]
        public static AdShowStatus EditorRewardShowStatusDefault => Settings.REWARD_SHOW_EDITOR_STATUS;
        public static string SplashIntersName => Settings.SPLASH_INTERS_NAME;
        public static string SplashOpenAdName => Settings.SPLASH_OPENAD_NAME;
        public static string SplashMRecAdName => Settings.SPLASH_MREC_NAME;
        public static bool IsUseTrackingDefault => Settings.AD_TRACKING_DEFAULT;
        public static bool IsDebugLogEnabled => Settings.AD_DEBUG_LOG_ENABLE;
    }

    public static class Analytics
    {
        private const int ShortestTimeOutSeconds = 10;
        private const int DefaultTimeOutSeconds = 1800;

        public static bool IsDebugLogEnabled => Settings.ANALYTICS_DEBUG_LOG_ENABLE;

        /// <summary>
        /// Anything below 10 counts as not set: 0 and 9 both give 1800, while 10 is kept.
        /// </summary>
        public static int SessionTimeOut =>
            Settings.SESSION_TIME_OUT < ShortestTimeOutSeconds ? DefaultTimeOutSeconds : Settings.SESSION_TIME_OUT;

        /// <summary>
        /// Tests the switch for its callers, but their text is built before the call even when the
        /// switch is off.
        /// </summary>
        internal static void Trace(string line)
        {
            if (IsDebugLogEnabled)
                KestLogger.Log(line);
        }
    }

    public static class AttributionSettings
    {
        public static bool IsDebug => Settings.ATTRIBUTION_DEBUG_LOG_ENABLE;
        public static string DevKey => Settings.ATTRIBUTION_DEV_KEY;
        public static string AppId => Settings.ATTRIBUTION_APP_ID;

        [Kept(Because.ServiceContract)]
        public static bool IsGetConversationData => Settings.ATTRIBUTION_GET_CONVERSATION_DATA;
    }

    public static class ConsentSettings
    {
        public static bool IsEnableDebugGeo => Settings.CONSENT_DEBUG_GEO_ENABLE;
        /// <summary>
        /// Builds a new list at each read, so a caller can change its list without touching the
        /// settings.
        /// </summary>
        public static List<string> TestDevices => [.. Settings.CONSENT_TEST_DEVICES];
    }

    public static class MediationSettings
    {
        public static IReadOnlyList<AdUnitConfig> AdUnits => Settings.MEDIATION_AD_UNIT;
    }

    /// <summary>
    /// The divisor is an int, so convert the amount first: 2500 / 1000000 is 0 in whole numbers,
    /// but 2500.0 gives 0.0025.
    /// </summary>
    public static class SecondaryNetworkSettings
    {
        /// <summary>That network reports revenue in millionths.</summary>
        public const int AdValueDivide = 1_000_000;

        [Kept(Because.ServiceContract)]
        public static IReadOnlyList<AdUnitConfig> AdUnits => Settings.SECONDARY_NETWORK_AD_UNIT;
    }

    public static class SocialSettings
    {
        [Kept(Because.ServiceContract)]
        public static bool IsDebugLogEnabled => Settings.SOCIAL_DEBUG_LOG_ENABLE;
    }
}
