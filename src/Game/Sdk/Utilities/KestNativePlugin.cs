namespace Game.Sdk;

/// <summary>The two things that the services ask of the host system itself.</summary>
public static class KestNativePlugin
{
    /// <summary>In dp, for a banner of that width; 0 or less means the whole screen.</summary>
    [Kept(Because.ServiceContract)]
    public static float GetNativeAdaptiveBannerHeight(int widthInDp)
    {
        var lowest = AdSizeConst.Banner.Y;
        var highest = ScreenUtils.ConvertPixelToDp(Screen.Height) * AdSizeConst.LargestBannerShare;
        var width = widthInDp > 0 ? widthInDp : ScreenUtils.ConvertPixelToDp(Screen.Width);
        return MathF.Max(lowest, MathF.Min(HostDevice.AdaptiveBannerHeight(width) ?? lowest, highest));
    }

    [Kept(Because.ServiceContract)]
    public static void OpenWifiSetting() => HostDevice.OpenWifiSettings();
}
