/*
 * Asks the player whether to watch an advertisement for some help, and gives that help once the
 * reward is granted. OfferAssistance finds the matching HelpfulAds and opens the panel,
 * SelectionChoosed takes the answer and restarts the waiting time, and Give applies the help and
 * reports it. The caller's callback hears false when the offer is refused, comes too early or ends
 * without a reward.
 */
namespace Game.Economy;

/// <summary>Offers help in exchange for an advertisement, and keeps such offers some time apart.</summary>
public sealed class HelpfullAdsManager : Component
{
    public const string Placement = "helpfull";

    /// <summary>Game seconds from an answer, yes or no, to the next offer.</summary>
    public float HelpTimerLength = 60;

    private List<HelpfulAds> helps = [];
    /// <summary>
    /// Negative infinity lets the first offer through without a wait.
    /// </summary>
    private float lastHelpTime = float.NegativeInfinity;
    private Action<bool>? lastCallback;

    /// <summary>The registered manager; without one, an error is logged and there is none.</summary>
    public static HelpfullAdsManager? Instance
    {
        get
        {
            if (Sole<HelpfullAdsManager>.Registered is { } manager)
                return manager;
            Log.Error("HelpfullAdsManager is not initialized");
            return null;
        }
    }

    public bool IsReady => Clock.Time > lastHelpTime + HelpTimerLength;

    public HelpfulAds? GetAdsByType(HelpfullAdsType helpType) => helps.Find(help => help.HelpType() == helpType);

    /// <param name="helpCallback">Hears whether the help was given.</param>
    public void OfferAssistance(HelpfullAdsType helpType, Action<bool>? helpCallback = null)
    {
        if (!IsReady)
        {
            helpCallback?.Invoke(false);
            return;
        }
        // A type with no component below this node is a setup error, so it throws instead of
        // reporting false.
        var help =
            GetAdsByType(helpType)
            ?? throw new InvalidOperationException($"HelpfullAds for {helpType} type not found!");
        lastCallback = helpCallback;
        UniversalYesNoPanel.Instance.DisplayOffer(
            header: null,
            help.Message,
            onYesAction: () => SelectionChoosed(true, helpType),
            revertButtonsColor: true,
            onNoAction: () => SelectionChoosed(false, helpType)
        );
    }

    public void SelectionChoosed(bool accepted, HelpfullAdsType helpType)
    {
        lastHelpTime = Clock.Time;
        // Moved to a local, since the advertisement ends later and must answer the caller of this
        // offer, whatever the field holds by then.
        var callback = lastCallback;
        lastCallback = null;
        if (accepted)
        {
            RewardedOffer.Watch(Placement, button: null, Give, afterNotice: () => callback?.Invoke(false));
            return;
        }
        callback?.Invoke(false);
        // Among refusals, only that of a resurrection is followed by an interstitial.
        if (helpType == HelpfullAdsType.Ressurect)
            AdsManager.ShowInterstitial(Placement);

        void Give()
        {
            // The help is applied first, so the callback already sees its effect.
            GetAdsByType(helpType)?.HelpAccepted();
            callback?.Invoke(true);
        }
    }

    protected override void OnCreate()
    {
        Sole<HelpfullAdsManager>.Registered = this;
        // Collected once on creation; a HelpfulAds added below the node later is not found.
        helps = Node.GetAllInChildren<HelpfulAds>();
    }
}
