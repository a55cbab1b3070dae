/*
 * Subscribes to the signals of AdsManagerCallbacks and passes what they carry to AnalyticsManager.
 * Initialize sets up the active formats: Track logs the stages of loading and showing under the
 * format's own event names, Count keeps stored totals, and OnAdPaidEvent reports revenue. Native
 * advertisements report revenue alone. Nothing here unsubscribes, so a second Initialize would log
 * everything twice; AdsManager.RegisterCallbacks guards against that with a flag.
 */
using static Game.Sdk.DataSdkManager;
using static Game.Sdk.Keys.Event;

namespace Game.Sdk;

/// <summary>Turns what happens to advertisements into analytics events, counters and revenue records.</summary>
public static class AdsManagerTrackingEvent
{
    /// <summary>Call it once per run.</summary>
    public static void Initialize(
        bool isBannerActive,
        bool isIntersActive,
        bool isRewardActive,
        bool isOpenAdActive,
        bool isNativeActive
    )
    {
        if (isBannerActive)
            Track(AdsManagerCallbacks.Banner, AdBanner);
        if (isIntersActive)
        {
            Count(AdsManagerCallbacks.Interstitial, UserData.AdInterstitial, Keys.UserProperty.AdInterstitial);
            Track(AdsManagerCallbacks.Interstitial, AdInters);
        }
        if (isRewardActive)
        {
            Count(AdsManagerCallbacks.Rewarded, UserData.AdReward, Keys.UserProperty.AdReward);
            Track(AdsManagerCallbacks.Rewarded, AdReward);
        }
        if (isOpenAdActive)
            Track(AdsManagerCallbacks.OpenAd, AdOpenAd);
        if (isNativeActive)
            AdsManagerCallbacks.Native.OnPaidEvent.Add(OnAdPaidEvent);
    }

    /// <summary>Whole seconds, of which any time at all is at least one.</summary>
    public static int RoundTime(float seconds) => seconds <= 0 ? 0 : Math.Max(1, (int)seconds);

    private static void Track(AdsManagerCallbacks.Group events, Keys.AdEventNames names)
    {
        // The order of unit and placement varies by format and event, while the names and values
        // stay the same. Interstitial and rewarded put the unit first when a show fails or
        // completes, but on success only rewarded does, and a request puts the placement first for
        // all formats. Keep these differences when merging the calls below.
        var endsWithUnitFirst = names == AdInters || names == AdReward;
        events.OnLoadEvent.Add(ad => LogEvent(names.Load, Unit(ad)));
        events.OnLoadedEvent.Add(load =>
            LogEvent(names.LoadSuccess, Unit(load.Ad), Duration(load.Seconds), Source(load.Ad))
        );
        events.OnLoadedFailedEvent.Add(load =>
            LogEvent(names.LoadFailed, Unit(load.Ad), Duration(load.Seconds), (ParamMessage, load.Error))
        );
        events.OnDisplayEvent.Add(ad => LogEvent(names.Show, Place(ad, unitFirst: false)));
        events.OnDisplayedEvent.Add(ad =>
            LogEvent(names.ShowSuccess, [.. Place(ad, unitFirst: names == AdReward), Source(ad)])
        );
        events.OnDisplayFailedEvent.Add(show =>
            LogEvent(
                names.ShowFailed,
                [.. Place(show.Ad, endsWithUnitFirst), Source(show.Ad), (ParamMessage, show.Error)]
            )
        );
        // Comes for requests that showed nothing as well, so the status is what separates them
        // from real shows.
        events.OnDisplayCompletedEvent.Add(show =>
            LogEvent(names.ShowCompleted, [.. Place(show.Ad, endsWithUnitFirst), (ParamStatus, show.Status)])
        );
        events.OnPaidEvent.Add(OnAdPaidEvent);
    }

    private static void Count(AdsManagerCallbacks.Group events, StoredNumber counter, string property) =>
        events.OnDisplayedEvent.Add(_ =>
        {
            Increase(counter, property);
            // Raised beside the format's own counter, for interstitial and rewarded shows. Open
            // ads and banners are tracked but add nothing here.
            Increase(UserData.AdTotal, Keys.UserProperty.AdTotal);
        });

    /// <summary>
    /// The increment comes first, so the property carries the new total: a stored 4 becomes 5 and
    /// "5" is sent.
    /// </summary>
    private static void Increase(StoredNumber counter, string property) =>
        AnalyticsManager.SetServiceProperty(property, NumberUtils.ConvertNumberToString(++counter.Value));

    private static void OnAdPaidEvent((AdData Ad, AdPaid Paid) impression)
    {
        var (ad, paid) = impression;
        // A negative amount is written to the log and kept out of the revenue records. Zero passes
        // as valid.
        if (paid.Revenue < 0)
            KestLogger.LogError($"Paid {ad.AdUnitId}: Revenue is invalid {paid.Revenue}");
        else
            AnalyticsManager.LogAdRevenue(
                paid.Revenue,
                paid.CurrencyCode,
                paid.AdPlatform,
                ad.AdSourceName,
                ad.AdUnitId ?? "",
                $"{ad.AdType}",
                ad.Placement,
                paid.CountryCode,
                isLogService: true
            );
    }

    private static void LogEvent(string eventName, params (string Name, object? Value)[] parameters)
    {
        var paramValues = new EventParams();
        foreach (var (name, value) in parameters)
            paramValues[name] = value;
        AnalyticsManager.LogAdEvent(eventName, paramValues);
    }

    private static (string, object?)[] Place(AdData ad, bool unitFirst) =>
        unitFirst ? [Unit(ad), (ParamAdPlacement, ad.Placement)] : [(ParamAdPlacement, ad.Placement), Unit(ad)];

    private static (string, object?) Unit(AdData ad) => (ParamAdUnitName, ad.AdUnitId);

    private static (string, object?) Source(AdData ad) => (ParamAdSource, ad.AdSourceName);

    /// <summary>
    /// RoundTime makes 0.4 seconds 1, cuts 2.9 to 2 and leaves 0 as 0, so a logged 0 means that no
    /// time was measured.
    /// </summary>
    private static (string, object?) Duration(float seconds) => (ParamDuration, RoundTime(seconds));
}
