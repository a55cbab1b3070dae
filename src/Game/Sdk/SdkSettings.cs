/*
 * Holds plain values without checks or logic, so whoever reads them has to cope with what was left
 * unset. A field without an initial value starts as zero, false, null or its enum's zero member;
 * SESSION_TIME_OUT thus begins below 10 and means half an hour.
 */
namespace Game.Sdk;

/// <summary>How this build uses the studio's services. A new record shows no advertisements at all.</summary>
public sealed record SdkSettings
{
    public bool SDK_AUTO_INIT = true;
    public bool SDK_AUTO_ATT = true;
    public bool SDK_AUTO_CONSENT = true;
    public bool SDK_AUTO_NOTIFICATION = true;

    /// <summary>Seconds in the background after which a new session is counted; below 10 means half an hour.</summary>
    public int SESSION_TIME_OUT;
    public bool ANALYTICS_DEBUG_LOG_ENABLE = true;

    public string ATTRIBUTION_DEV_KEY = "";
    public string ATTRIBUTION_APP_ID = "";
    public bool ATTRIBUTION_GET_CONVERSATION_DATA;
    public bool ATTRIBUTION_DEBUG_LOG_ENABLE = true;

    public bool CONSENT_DEBUG_GEO_ENABLE;
    public IReadOnlyList<string> CONSENT_TEST_DEVICES = [];

    /// <summary>
    /// Each network is chosen separately for its kind of advertisement, so one build can mix
    /// several.
    /// </summary>
    public AdNetwork BANNER_NETWORK;
    public AdNetwork INTERS_NETWORK;
    public AdNetwork REWARD_NETWORK;
    public AdNetwork OPENAD_NETWORK;
    public AdNetwork NATIVE_NETWORK;
    public bool AD_AUTO_PRELOAD_ENABLE;

    /// <summary>
    /// Left unset, the template is null, the three names are empty and the timeout is 0.
    /// </summary>
    public Template? SPLASH_LOADING_LITE_TEMPLATE;
    public string SPLASH_INTERS_NAME = "";
    public string SPLASH_OPENAD_NAME = "";
    public string SPLASH_MREC_NAME = "";
    public float SPLASH_AD_LOAD_TIMEOUT;

    public bool BANNER_COVER_ENABLE = true;
    public int BANNER_COVER_CANVAS_ORDER = 499;
    public Color BANNER_COVER_COLOR = Color.Black;

    public AdShowStatus INTERS_SHOW_EDITOR_STATUS;
    public AdShowStatus REWARD_SHOW_EDITOR_STATUS;
    public bool AD_TRACKING_DEFAULT = true;
    public bool AD_DEBUG_LOG_ENABLE = true;
    /// <summary>
    /// Records compare lists by reference, and a copy made by "with" shares them.
    /// </summary>
    public IReadOnlyList<AdUnitConfig> SECONDARY_NETWORK_AD_UNIT = [];
    public IReadOnlyList<AdUnitConfig> MEDIATION_AD_UNIT = [];

    public bool SOCIAL_DEBUG_LOG_ENABLE;
}
