using System.Text.Json;
using Content.Sdk;

namespace Dev;

// Advertisements, and the stand-ins for the outside services.
public sealed partial class Driver
{
    /// <summary>Long enough for the services to start and load every advertisement.</summary>
    private const float ServiceStartSeconds = 2.5f;

    /// <summary>Long enough for a rewarded request to fall back on an interstitial, or for a late reward to be given up.</summary>
    private const float AdAnswerSeconds = 1;

    /// <summary>Nothing but the services, which start as they do under the splash.</summary>
    public static readonly ScenePlan ServicesOnly = new(
        "Services",
        scene => scene.Add(StudioServices.Template.Build())
    );

    public AdScreen AdScreen => World.Find<AdScreen>(includeInactive: true)!;

    /// <summary>Whether a full-screen advertisement has suspended the game.</summary>
    public bool IsAdUp => AdScreen.IsUp;

    public bool ShowsRectangle => World.FindAll<AdView>().Exists(view => view.Format == AdKind.Rectangle);

    /// <summary>The buttons of a screen that the medium rectangle overlaps or covers; empty if none is up.</summary>
    public List<Control> ButtonsUnderRectangle(Node screen)
    {
        var views = World.FindAll<AdView>().FindAll(view => view.Format == AdKind.Rectangle);
        var pressable = PressableControls();
        return screen
            .GetAllInChildren<Control>()
            .FindAll(button =>
                button.IsUsable
                && (
                    !pressable.Contains(button)
                    || views.Exists(view => view.Node.Widget.ScreenRect.Overlaps(button.Node.Widget.ScreenRect))
                )
            );
    }

    /// <summary>The events in the analytics file, oldest first, with their parameters.</summary>
    public List<(string Name, JsonElement Data)> AnalyticsEvents =>
        [
            .. from line in File.ReadLines(Path.Combine(ProfileFolder, LocalAnalytics.FileName))
            let record = JsonSerializer.Deserialize<JsonElement>(line)
            where record.GetProperty("kind").GetString() == "event"
            select (record.GetProperty("name").GetString()!, record.GetProperty("data")),
        ];

    /// <summary>Starts in an empty world, with consent given and every advertisement loaded.</summary>
    public static Driver WithAds(Action? arrange = null)
    {
        var driver = Start(
            arrange: () =>
            {
                SkipIntroductions();
                arrange?.Invoke();
            },
            scene: new("Empty", _ => { })
        );
        return driver.Prepared(driver.StartServices);
    }

    /// <summary>What the remote configuration's server answers from the next start on; call it while arranging.</summary>
    public static void SetRemote(params (string Key, string Value)[] values) =>
        File.WriteAllText(
            DataFiles.PathOf(LocalRemoteConfig.FileName)!,
            JsonSerializer.Serialize(values.ToDictionary())
        );

    /// <summary>While arranging: allows the first interstitial at once rather than after five minutes.</summary>
    public static void OpenInterstitialGate() =>
        SetRemote((Keys.RemoteConfig.AdIntersPlayTime, "0"), (Keys.RemoteConfig.AdIntersFirstOpenPlayTime, "0"));

    /// <summary>Waits for the advertisement that was just asked for, sees it through and closes it. Its requester has then been told.</summary>
    public AdKind WatchAd()
    {
        WaitUntil(() => IsAdUp, AdAnswerSeconds);
        WaitUntil(() => AdScreen.IsOver, AdScreen.SecondsToReward + 1);
        RunFrames();
        Click(AdScreen.Close);
        RunFrames(2);
        return AdScreen.Showing;
    }

    /// <summary>As <see cref="WatchAd"/>, but gives up on a rewarded advertisement at once.</summary>
    public void CloseAdEarly()
    {
        WaitUntil(() => IsAdUp, AdAnswerSeconds);
        Click(AdScreen.Close);
        Wait(AdAnswerSeconds);
    }

    /// <summary>From now on every advertisement plays through and closes without a click.</summary>
    public void SkipAds() => StandInScript.Current.IsUnattended = true;

    /// <summary>Makes these kinds, or else rewarded ones and interstitials, fail from now on. What is loaded is lost.</summary>
    public void FailAds(AdOutcome outcome = AdOutcome.NoFill, params AdKind[] kinds)
    {
        foreach (var kind in kinds is [] ? [AdKind.Rewarded, AdKind.Interstitial] : kinds)
        {
            StandInScript.Current.Ads[kind] = outcome;
            if (outcome != AdOutcome.DisplayFails)
                Reload(kind);
        }
    }

    /// <summary>As if the game had been started without a network.</summary>
    public void GoOffline()
    {
        StandInScript.Current.Reachability = Reachability.None;
        Array.ForEach([AdKind.Rewarded, AdKind.Interstitial, AdKind.AppOpen], Reload);
        RunFrames();
    }

    /// <summary>Ends every scripted failure. The advertisements come back with their next retry.</summary>
    public void GoOnline()
    {
        StandInScript.Current.Reachability = Reachability.Wifi;
        StandInScript.Current.Ads.Clear();
    }

    /// <summary>Minimises the window, in which time no frame is played, and restores it.</summary>
    public void Minimise(float seconds)
    {
        Application.SetPaused(true);
        World.PassRealTime(seconds);
        Application.SetPaused(false);
        RunFrames();
    }

    private static void Reload(AdKind kind)
    {
        FullScreenAd? ad = kind switch
        {
            AdKind.Rewarded => AdsManager.GetRewardedByName(),
            AdKind.Interstitial => AdsManager.GetInterstitialByName(),
            AdKind.AppOpen => AdsManager.GetOpenAdByName(),
            _ => null,
        };
        if (ad is null)
            return;
        ad.Reset();
        Sole<MediationNetworkManager>.Require().Load(ad);
    }

    /// <summary>Does the splash's work in an empty world, where the time it takes costs nothing.</summary>
    private void StartServices()
    {
        StudioServices.Template.Create();
        Wait(ServiceStartSeconds);
        DataSdkManager.PreloadTemplateResources();
        AdsManager.IsCanShowBackOpenAd = true;
    }
}
