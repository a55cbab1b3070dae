namespace Platform.Services;

/// <summary>What a handheld's system would offer. On a desktop, a request to open something is only logged.</summary>
public static class HostDevice
{
    public static Reachability Reachability => StandInScript.Current.Reachability;

    /// <summary>In pixels from the bottom left. A window has no notch.</summary>
    public static Rect SafeArea => Screen.Area;

    /// <summary>Chance for the services alone, whose draws must not shift the game's <see cref="Dice"/>.</summary>
    public static Rng Chance => OwnChance.Value;

    /// <summary>A random text that says nothing about the machine.</summary>
    public static string Identifier => RandomIdentifier.Value;

    private static readonly RunLocal<Rng> OwnChance = new(() =>
        new(World.Current.Options.Seed ^ (int)Clock.UtcNow.Ticks)
    );
    private static readonly RunLocal<string> RandomIdentifier = new(() => $"{Chance.Range(0, int.MaxValue):x8}");

    public static void OpenLink(Uri address) => Log.Info($"Asked to open {address.AbsoluteUri}");

    public static void OpenStorePage(string identifier) => Log.Info($"Asked to open the store page of {identifier}");

    public static void OpenWifiSettings() => Log.Info("Asked to open the Wi-Fi settings");

    /// <summary>Textures and meshes go when nothing refers to them any more, so a collection is all it takes.</summary>
    public static void ReleaseUnusedAssets() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    /// <summary>In dp, or null if the host does not know.</summary>
    public static float? AdaptiveBannerHeight(int widthInDp) =>
        widthInDp > 0 ? StandInScript.Current.HostBannerHeight : null;
}
