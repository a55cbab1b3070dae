/*
 * Holds the strings shared between the services, the preferences, the remote configuration and
 * analytics, so that writer and reader use the same spelling. Most are constants. The preference
 * keys for user properties and remote values are built by putting a prefix before the plain name,
 * and the advertisement events by putting the format into a pattern. A changed value does not
 * break the build, but it cuts the game off from what is stored or configured under the old name.
 */
namespace Game.Sdk;

/// <summary>The names under which the services store and report things. Misspelt ones stay: stored data has them.</summary>
public static class Keys
{
    /// <summary>
    /// These are the plain names passed to the RemoteConfigManager getters. The cache stores the
    /// same names behind the prefix from ConvertKeyRemote.
    /// </summary>
    public static class RemoteConfig
    {
        /// <summary>
        /// DataSdkManager reads the four "active" switches with true as the default, so a format is
        /// switched off only by an explicit false.
        /// </summary>
        public const string AdBannerActive = "ad_banner_active";
        public const string AdIntersActive = "ad_inters_active";
        public const string AdOpenadActive = "ad_openad_active";
        public const string AdNativeActive = "ad_native_active";
        public const string AdOpenAdShowInFirstOpen = "ad_openad_show_in_first_open";
        public const string AdOpenAdInterval = "ad_openad_time_interval_show";
        public const string AdIntersStep = "ad_inters_step";
        public const string AdIntersInterval = "ad_inters_time_interval";
        public const string AdIntersRewardGap = "ad_inters_time_reduce_reward";
        public const string AdIntersPlayTime = "ad_inters_time_play_to_show";
        public const string AdIntersFirstOpenPlayTime = "ad_inters_time_first_open_to_show";
        public const string AdSplashFromSession = "ad_splash_show_from_session";
        public const string AdSplashType = "ad_splash_type";
        public const string AdSplashLoadTimeOut = "ad_splash_load_time_out";
        public const string AppUnloadUnusedAssetsOnLowMemory = "app_unload_unused_assets_on_low_memory";
        public const string OtherGames = "cf_other_games";
    }

    public static class Prefs
    {
        /// <summary>
        /// The mere presence of this key marks a profile as opened before. Renaming it would make
        /// existing players count as first opens and give them a new id.
        /// </summary>
        public const string UserId = "ks_user_id";
        public const string StepInterstitial = "ks_step_interstitial";
        /// <summary>
        /// Set when an age is submitted, not when the popup closes by itself.
        /// </summary>
        public const string AgeConsentSubmited = "ks_age_consent_submited";

        /// <summary>
        /// Read-only fields rather than constants, because a method call builds them. This one
        /// becomes "ks_prop_session_count".
        /// </summary>
        public static readonly string UserPropSessionCount = ConvertKeyUserProp(UserProperty.SessionCount);
        public static readonly string UserPropAdInterstitial = ConvertKeyUserProp(UserProperty.AdInterstitial);
        public static readonly string UserPropAdReward = ConvertKeyUserProp(UserProperty.AdReward);
        public static readonly string UserPropAdTotal = ConvertKeyUserProp(UserProperty.AdTotal);

        /// <summary>
        /// The separate prefixes here and in ConvertKeyRemote keep a user property and a remote
        /// value of the same name apart. Changing either prefix loses the counters or the cached
        /// values of existing installs.
        /// </summary>
        public static string ConvertKeyUserProp(string key) => "ks_prop_" + key;

        public static string ConvertKeyRemote(string key) => "ks_rc_" + key;
    }

    /// <summary>
    /// Names without a prefix; the counters among them are stored under the keys that Prefs derives
    /// from them.
    /// </summary>
    public static class UserProperty
    {
        public const string FirstOpenDate = "first_open_date";
        public const string FirstOpenVersion = "first_open_version";
        public const string AdInterstitial = "ad_interstitial";
        public const string AdReward = "ad_reward";
        public const string AdTotal = "ad_total";
        public const string SessionCount = "session_count";
    }

    public static class Event
    {
        public const string AdImpression = "ad_impression";
        public const string ConsentUpdate = "consent_update";
        public const string ConsentUpdateFailed = "consent_update_failed";
        public const string ConsentUpdateSuccess = "consent_update_success";
        public const string ConsentLoadShow = "consent_loadshow";
        public const string ConsentLoadShowFailed = "consent_loadshow_failed";
        public const string ConsentLoadShowSuccess = "consent_loadshow_success";
        /// <summary>
        /// The show and hide events carry the session count, while the submit event carries the
        /// chosen age, all three under ParamCount.
        /// </summary>
        public const string AgePopupShow = "age_popup_show";
        public const string AgePopupHide = "age_popup_hide";
        public const string AgePopupSubmit = "age_popup_submit";
        public const string AppLowMemory = "app_low_memory";
        /// <summary>
        /// The value is misspelt, unlike the constant's name, so copy it exactly when searching
        /// reports for it.
        /// </summary>
        public const string AppSessionStart = "app_sesion_start";
        public const string AppReviewShow = "app_review_show";
        public const string AppReviewSubmit = "app_review_submit";
        public const string AppReviewSuccess = "app_review_success";
        public const string EventOtherGameClick = "other_game_click";

        public const string ParamName = "name";
        public const string ParamMessage = "message";
        public const string ParamDuration = "duration";
        public const string ParamStatus = "status";
        /// <summary>
        /// What the number means depends on the event, so read it together with the event's name.
        /// </summary>
        public const string ParamCount = "count";
        public const string ParamAdPlacement = "ad_placement";
        public const string ParamAdPlatform = "ad_platform";
        public const string ParamAdSource = "ad_source";
        public const string ParamAdUnitName = "ad_unit_name";
        public const string ParamAdFormat = "ad_format";
        public const string ParamCurrency = "currency";
        public const string ParamValue = "value";

        /// <summary>
        /// The short word goes into each event name of the format: "openad" gives "ad_openad_load"
        /// and "ad_openad_show_failed". Changing it renames all seven events at once.
        /// </summary>
        public static readonly AdEventNames AdOpenAd = new("openad");
        public static readonly AdEventNames AdBanner = new("banner");
        public static readonly AdEventNames AdInters = new("inters");
        public static readonly AdEventNames AdReward = new("reward");
        public static readonly AdEventNames AdNative = new("native");
    }

    /// <summary>The events of one format of advertisement.</summary>
    public sealed class AdEventNames(string format)
    {
        /// <summary>
        /// The names are built once, when the object is created, so reading them for each event
        /// makes no new strings.
        /// </summary>
        public string Load { get; } = $"ad_{format}_load";
        public string LoadSuccess { get; } = $"ad_{format}_load_success";
        public string LoadFailed { get; } = $"ad_{format}_load_failed";
        public string Show { get; } = $"ad_{format}_show";
        public string ShowSuccess { get; } = $"ad_{format}_show_success";
        public string ShowFailed { get; } = $"ad_{format}_show_failed";
        public string ShowCompleted { get; } = $"ad_{format}_show_completed";
    }
}
