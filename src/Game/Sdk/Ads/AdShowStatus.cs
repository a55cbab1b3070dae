namespace Game.Sdk;

/// <summary>How a request to show an advertisement ended.</summary>
public enum AdShowStatus
{
    ShowOk,
    LoadFailed,
    ShowFailed,
    NoInternet,
    AdExpired,
    AdNotAvailable,

    /// <summary>The format is switched off.</summary>
    RemoveAd,
    AdUnitNotInit,
    AdUnitNotExists,

    /// <summary>No network serves the format.</summary>
    NoMediation,
    AdBusyLoading,
    AdBusyShowing,
    LoadTimeOut,
    SdkNotInit,

    /// <summary>It is too soon for an interstitial.</summary>
    NotPassRequire,
}
