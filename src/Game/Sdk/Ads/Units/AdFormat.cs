/*
 * Describes the ad formats as shared constants: the settings switch that removes a format, its log
 * wording and its pace of polling. Of maps a unit to its format by base class, and from there
 * Events leads to the callbacks of that type, so the manager can treat the formats alike.
 */
namespace Game.Sdk;

/// <summary>What the network manager must tell apart between the formats, which is mostly the wording of its log.</summary>
internal sealed record AdFormat(string Name, AdUnitType Type, Func<bool> IsRemoved)
{
    public static readonly AdFormat OpenAd = new("OpenAd", AdUnitType.OpenAd, () => DataSdkManager.IsRemoveOpenAd)
    {
        Loaded = "loaded an ad",
        Content = "content",
        ErrorColon = " :",
        PreloadSubject = "",
    };

    /// <summary>
    /// The copy keeps OpenAd's wording, and LookUpName must be given again because a copy does not
    /// rerun the initializers. Static fields are set in textual order, so this has to stay below
    /// OpenAd.
    /// </summary>
    public static readonly AdFormat Banner = OpenAd with
    {
        Name = "Banner",
        Type = AdUnitType.Banner,
        IsRemoved = () => DataSdkManager.IsRemoveBanner,
        LookUpName = "Banner",
        PreloadSubject = " Banner and MRec",
        PreloadPollSeconds = 0.2f,
    };

    public static readonly AdFormat Interstitial = new(
        "Interstitial",
        AdUnitType.Interstitial,
        () => DataSdkManager.IsRemoveInters
    );

    public static readonly AdFormat Rewarded = new("Rewarded", AdUnitType.Reward, () => DataSdkManager.IsRemoveReward)
    {
        LookUpName = "Reward",
    };

    public string LookUpName { get; private init; } = Name;
    public string Loaded { get; private init; } = "loaded";
    public string Content { get; private init; } = "full screen content";
    public string ErrorColon { get; private init; } = ":";
    public string PreloadSubject { get; private init; } = " " + Name;
    public float PreloadPollSeconds { get; private init; } = 0.1f;

    public AdsManagerCallbacks.Group Events => AdsManagerCallbacks.Of(Type);

    /// <summary>
    /// Rectangles count as banners; a unit of another base class, such as a native one, throws.
    /// </summary>
    public static AdFormat Of(AdUnit ad) =>
        ad switch
        {
            AbstractOpenAd => OpenAd,
            AbstractBanner => Banner,
            AbstractInterstitial => Interstitial,
            AbstractRewarded => Rewarded,
            _ => throw new NotSupportedException($"No network manager handles {ad.Config.Type} units."),
        };
}
