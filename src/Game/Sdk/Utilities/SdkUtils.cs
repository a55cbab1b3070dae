/*
 * Reads HostDevice.Reachability at each call, as a yes or no or as text.
 */
namespace Game.Sdk;

public static class SdkUtils
{
    public static bool IsNetworkReachable => HostDevice.Reachability != Reachability.None;

    [Kept(Because.Offered)]
    public static string GetInternetString() => IsNetworkReachable ? $"{HostDevice.Reachability}" : "NotConnect";
}
