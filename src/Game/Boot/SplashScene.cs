/*
 * Chains the steps of the start as lazy iterators in Begin, which OnStart sets running, so each
 * step begins only when the one before it has ended. Timed steps go through Pass, which moves the
 * bar and adds the phase's share to progress. LoadAds settles isAdDue, adType and adName, which
 * ShowAd reads later through SplashAd, so those two must keep their order. OnFrame animates the
 * dots independently of the steps. HandOver comes last and destroys the node.
 */
namespace Game.Boot;

/// <summary>
/// Runs the game's start: waits for the outside services, loads the menu behind itself, asks for the player's age,
/// shows the advertisement that may be due, and hands over to the main menu.
/// </summary>
public sealed class SplashScene : Component
{
    private const int FrameRate = 30;
    /// <summary>
    /// Together with the shares of the four phases this fills the bar exactly: 0.3 + 0.25 + 0.1 +
    /// 0.1 + 0.25 = 1. Raising one means lowering another.
    /// </summary>
    private const float MenuLoadShare = 0.1f;
    private const float AdShowSeconds = 5;
    private const string AdPlacement = "splash_loading";

    private static readonly Phase SdkStart = new(Share: 0.3f, Seconds: 15);
    private static readonly Phase RectangleLoad = new(Share: 0.25f, Seconds: 3);
    /// <summary>
    /// Its step has a condition that is never true, so it runs for its full time.
    /// </summary>
    private static readonly Phase MenuSettle = new(Share: 0.1f, Seconds: 3);
    private static readonly Phase AdLoad = new(Share: 0.25f, Seconds: 5);
    private static readonly string[] Dots = ["", ".", "..", "..."];

    public required Canvas _canvasScaler;
    public required Image _loadingBar;
    public required Label _loadingText;

    /// <summary>Null for a game without an age gate.</summary>
    public Template? _popupAgeConsent;

    public float _timeUpdateLoadingText = 0.5f;

    private float _timeUpdating;
    private int _curNumDots;

    /// <summary>The shares of the phases that are over.</summary>
    private float progress;

    private bool isAdDue;
    private AdUnitType adType;
    private string adName = "";

    private static string RectangleName =>
        DataSdkManager.IaaSettings.SplashMRecAdName is { Length: > 0 } name ? name : GlobalManager.AdMrecRightName;

    private bool AsksAge => _popupAgeConsent is not null && !DataSdkManager.UserData.IsAgeConsentSubmited;

    /// <summary>
    /// Looked up afresh at each read, and null until LoadAds has found an ad due. Comparing with
    /// true rules out both a failed start of the ads and one still undecided.
    /// </summary>
    private FullScreenAd? SplashAd =>
        !isAdDue || AdsManager.IsInitialized != true ? null
        : adType == AdUnitType.OpenAd ? AdsManager.GetOpenAdByName(adName)
        : adType == AdUnitType.Interstitial ? AdsManager.GetInterstitialByName(adName)
        : null;

    public void LoadingProccess(float value) => _loadingBar.Fill = value;

    protected override void OnCreate()
    {
        Lasting.KeepIfFirst(this);
        Clock.TargetFrameRate = FrameRate;
        _canvasScaler.Match = ScreenUtils.IsTablet() ? 0 : 1;
        _loadingText.Text = "";
        LoadingProccess(0);
    }

    protected override void OnStart() => Run(Begin());

    protected override void OnFrame()
    {
        _timeUpdating += Clock.Delta;
        if (_timeUpdating <= _timeUpdateLoadingText)
            return;
        // The excess over the threshold is dropped, so even a very long frame moves the dots on by
        // only one entry.
        _timeUpdating = 0;
        _loadingText.Text = Dots[_curNumDots];
        _curNumDots = (_curNumDots + 1) % Dots.Length;
    }

    private IEnumerable<Wait> Begin()
    {
        var startTime = Clock.RealTime;
        AdsManager.IsCanShowBackOpenAd = false;
        // Calling these methods runs none of their bodies yet; SelectMany enters each one when its
        // turn comes, so it sees the state that the earlier steps left.
        IEnumerable<Wait>[] steps =
        [
            Pass(SdkStart, () => AdsManager.IsInitialized.HasValue && RemoteConfigManager.IsInitialized.HasValue),
            LoadRectangle(),
            LoadMenu(),
            Pass(MenuSettle, () => false),
            LoadAds(),
            AskAge(),
            ShowAd(),
        ];
        foreach (var wait in steps.SelectMany(step => step))
            yield return wait;
        AnalyticsManager.LogEvent("splash_loading_end", "duration", (int)(Clock.RealTime - startTime));
        HandOver();
    }

    /// <summary>Moves the bar through a phase, until its time is up or it is done.</summary>
    private IEnumerable<Wait> Pass(Phase phase, Func<bool> isDone)
    {
        // The condition is tested before the first wait, so a phase that is already done costs no
        // frame.
        for (var elapsed = 0f; elapsed < phase.Seconds && !isDone(); elapsed += Clock.Delta)
        {
            // With RectangleLoad, entered at 0.3, the bar stands at 0.3 + 1.5 / 3 * 0.25 = 0.425
            // halfway through.
            LoadingProccess(progress + elapsed / phase.Seconds * phase.Share);
            yield return Wait.NextFrame;
        }
        // The whole share is added even when the phase ends early, so the next one starts from the
        // same place on the bar.
        LoadingProccess(progress += phase.Share);
    }

    private IEnumerable<Wait> LoadRectangle()
    {
        var isWanted = AsksAge && AdsManager.GetMRecByName(RectangleName) is not null;
        var hasAsked = false;
        foreach (var wait in Pass(RectangleLoad, () => !isWanted))
        {
            // Tested every frame, since SdkStart may have run out of time before the ads were
            // ready; the flag keeps the request to one.
            if (!hasAsked && AdsManager.IsInitialized == true)
            {
                AdsManager.LoadMRec(RectangleName);
                hasAsked = true;
            }
            yield return wait;
        }
    }

    private IEnumerable<Wait> LoadMenu()
    {
        // Unlike the timed phases, this has no limit: the start cannot go on without the menu.
        for (var load = Scene.LoadGradually((int)Constants.Scenes.Menu); !load.IsDone; )
        {
            LoadingProccess(progress + load.Progress / SceneLoad.Ready * MenuLoadShare);
            yield return Wait.NextFrame;
        }
        DataSdkManager.PreloadTemplateResources();
        LoadingProccess(progress += MenuLoadShare);
    }

    private IEnumerable<Wait> LoadAds()
    {
        isAdDue = AdsManager.IsShowSplashAd(out adType, out adName);
        // Kept for the whole phase: with no ad the wait ends at once, otherwise when it is ready
        // or after 5 seconds.
        var ad = SplashAd;
        if (ad is AbstractOpenAd)
            AdsManager.LoadOpenAd(adName);
        else if (ad is not null)
            AdsManager.LoadInterstitial(adName);
        foreach (var wait in Pass(AdLoad, () => ad is null or { IsReadyToShow: true }))
            yield return wait;
        AdsManager.PreloadAdsManually();
    }

    private IEnumerable<Wait> AskAge()
    {
        if (!AsksAge)
            yield break;
        // Under the consent form it would count its seconds down unseen and close itself.
        yield return Wait.Until(() => !ConsentManager.IsFormShowing);
        var popup = _popupAgeConsent!.Create().Require<PopupAgeConsent>();
        var isDismissed = false;
        AdsManager.ShowMRec("splash_ad", RectangleName);
        popup.Show(() => isDismissed = true);
        // Waits as long as the player takes; the rectangle ad stays up until then.
        yield return Wait.Until(() => isDismissed);
        AdsManager.HideMRec(RectangleName);
        popup.Hide();
        popup.Node.Destroy();
    }

    private IEnumerable<Wait> ShowAd()
    {
        // With no ad due the loop below is skipped; otherwise the callback or the time limit ends
        // it.
        var isOver = !isAdDue;
        if (SplashAd is AbstractOpenAd { IsReadyToShow: true })
            AdsManager.ShowOpenAd(AdPlacement, adName, _ => isOver = true);
        else if (SplashAd is { IsReadyToShow: true })
            AdsManager.ShowInterstitialImmediately(AdPlacement, adName, _ => isOver = true);
        for (var elapsed = 0f; elapsed < AdShowSeconds && !isOver; elapsed += Clock.Delta)
            yield return Wait.NextFrame;
    }

    private void HandOver()
    {
        // Undoes the block that Begin set, now that the splash's own ad is over.
        AdsManager.IsCanShowBackOpenAd = true;
        var front = UIManager.Instance;
        front.ShowScreen<MainMenuScreen>();
        if (front.GetPopup<DailyRewardPopup>() is { IsInitialized: false })
            front.ShowPopup<DailyRewardPopup>();
        Clock.TargetFrameRate = BaseUIManager.FrameRate;
        Node.Destroy();
    }

    /// <param name="Share">Its part of the bar.</param>
    private sealed record Phase(float Share, float Seconds);
}
