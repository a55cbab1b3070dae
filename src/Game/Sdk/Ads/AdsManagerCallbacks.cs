namespace Game.Sdk;

/// <summary>Everything that happens to advertisements, by format. All of it is raised on the main thread.</summary>
public static class AdsManagerCallbacks
{
    private static readonly RunLocal<Dictionary<AdUnitType, Group>> Groups = new(() =>
        Enum.GetValues<AdUnitType>().ToDictionary(type => type, _ => new Group())
    );

    /// <summary>Medium rectangles too.</summary>
    public static Group Banner => Of(AdUnitType.Banner);
    public static Group OpenAd => Of(AdUnitType.OpenAd);
    public static Group Interstitial => Of(AdUnitType.Interstitial);
    public static Group Rewarded => Of(AdUnitType.Reward);
    public static Group Native => Of(AdUnitType.Native);

    internal static Group Of(AdUnitType type) => Groups.Value[type];

    public sealed class Group
    {
        public Signal<AdData> OnLoadEvent { get; } = new();
        public Signal<(AdData Ad, float Seconds)> OnLoadedEvent { get; } = new();
        public Signal<(AdData Ad, float Seconds, string Error)> OnLoadedFailedEvent { get; } = new();

        /// <summary>A show has been asked for; only its placement and type are known.</summary>
        public Signal<AdData> OnDisplayEvent { get; } = new();
        public Signal<AdData> OnDisplayedEvent { get; } = new();
        public Signal<(AdData Ad, string Error)> OnDisplayFailedEvent { get; } = new();

        /// <summary>A request has its result, whether or not anything was shown.</summary>
        public Signal<(AdData Ad, AdShowStatus Status, bool IsEarned)> OnDisplayCompletedEvent { get; } = new();
        public Signal<AdData> OnClickedEvent { get; } = new();
        public Signal<(AdData Ad, AdPaid Paid)> OnPaidEvent { get; } = new();
        public Signal<AdData> OnClosedEvent { get; } = new();
    }
}
