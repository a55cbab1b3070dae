using System.Security.Cryptography;
using System.Text;

namespace Game.Sdk;

/// <summary>What the services know about this install: its first open, its counters and its settings.</summary>
[RunOrder(KestSDK.ServiceOrder - 1)]
public sealed partial class DataSdkManager : MonoSingleton<DataSdkManager>
{
    public const float MinRealtimeFromStart = -99999;

    private const int UserIdBytes = 16;
    private const int UserIdSaltLimit = 999999;

    public required SdkSettings sdkSettings;

    private SplashLoadingLite? _splashLoadingLite;
    private bool isFirstOpen;

    /// <summary>True for the whole first run of a profile.</summary>
    public static bool IsFirstOpen => Instance is { isFirstOpen: true };

    /// <summary>Covers medium rectangles too.</summary>
    public static bool IsRemoveBanner => IsSwitchedOff(Keys.RemoteConfig.AdBannerActive);
    public static bool IsRemoveInters => IsSwitchedOff(Keys.RemoteConfig.AdIntersActive);
    public static bool IsRemoveOpenAd => IsSwitchedOff(Keys.RemoteConfig.AdOpenadActive);

    [Kept(Because.Offered)]
    public static bool IsRemoveNative => IsSwitchedOff(Keys.RemoteConfig.AdNativeActive);

    /// <summary>The player asks for rewarded advertisements, so nothing switches them off.</summary>
    public static bool IsRemoveReward => false;

    /// <summary>Makes the overlay that covers the game while the return-to-game advertisement loads.</summary>
    public static void PreloadTemplateResources()
    {
        if (Instance is { sdkSettings.SPLASH_LOADING_LITE_TEMPLATE: { } template } data)
            data._splashLoadingLite = template.Create(data.Node).Require<SplashLoadingLite>();
    }

    protected override void OnCreateInstance()
    {
        isFirstOpen = !Preferences.Has(Keys.Prefs.UserId);
        if (!isFirstOpen)
            return;
        Preferences.SetText(Keys.Prefs.UserId, NewUserId());
        Preferences.Flush();
    }

    private static bool IsSwitchedOff(string activeKey) => !RemoteConfigManager.GetBoolean(activeKey, true);

    private static string NewUserId()
    {
        var seed = $"{HostDevice.Identifier}{Clock.UtcNow.Ticks}{HostDevice.Chance.Range(0, UserIdSaltLimit)}";
        try
        {
            return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(seed)), 0, UserIdBytes);
        }
        catch (CryptographicException)
        {
            return "user_id";
        }
    }

    /// <summary>Counters in the preferences. They are written out with the next flush, or when the game pauses or ends.</summary>
    public static class UserData
    {
        public static readonly StoredNumber SessionCount = new(Keys.Prefs.UserPropSessionCount);
        public static readonly StoredNumber AdInterstitial = new(Keys.Prefs.UserPropAdInterstitial);
        public static readonly StoredNumber AdReward = new(Keys.Prefs.UserPropAdReward);
        public static readonly StoredNumber AdTotal = new(Keys.Prefs.UserPropAdTotal);
        public static readonly StoredNumber StepInterstitial = new(Keys.Prefs.StepInterstitial);
        public static readonly StoredFlag IsAgeConsentSubmited = new(Keys.Prefs.AgeConsentSubmited);
    }
}
