/*
 * Offers an open ad when the player resumes the game after a long enough pause. OnPauseChanged
 * stamps the time at the pause and, at the resume, asks IsReturnAdDue before it runs ShowReturnAd.
 * That coroutine puts a loading overlay over the game, loads and shows the ad, then restores the
 * banners and their cover. OnFullAdDisplayEvent and ResetTimeShowFullAd keep the flag that tells
 * the end of an advertisement from a real return.
 */
namespace Game.Sdk;

// The advertisement that greets a player who comes back to the game after a while.
public sealed partial class AdsManager
{
    private const string ReturnPlacement = "return_game";
    private const float ReturnLoadSeconds = 10;
    private const float ReturnShowSeconds = 3;
    private const float FullAdAfterglowSeconds = 0.5f;

    private static readonly RunLocal<bool> CanShowBackOpenAd = new();

    /// <summary>An advertisement pauses the application too, and the end of that pause is no return.</summary>
    private bool _isShowingFullAd;
    private bool _isReturnOpenAdShowing;
    private float _timeAppPaused = Patience.Never;

    /// <summary>False until the splash has handed over to the menu.</summary>
    public static ref bool IsCanShowBackOpenAd => ref CanShowBackOpenAd.Value;

    private bool IsReturnAdDue =>
        IsCanShowBackOpenAd
        && !_isReturnOpenAdShowing
        && !DataSdkManager.IsRemoveOpenAd
        && !_isShowingFullAd
        && Clock.RealTime - _timeAppPaused >= RemoteConfigManager.GetDouble(Keys.RemoteConfig.AdOpenAdInterval);

    private void OnFullAdDisplayEvent()
    {
        // A reset left over from the previous ad would clear the flag under this one: completed at
        // 10.0, the reset falls due at 10.5, but a new show may begin at 10.3.
        CancelCalls(ResetTimeShowFullAd);
        _isShowingFullAd = true;
    }

    private void ResetTimeShowFullAd() => _isShowingFullAd = false;

    private void OnPauseChanged(bool isPaused)
    {
        Trace(isPaused ? "Game Pause" : "Game Resume");
        if (isPaused)
        {
            _timeAppPaused = Clock.RealTime;
            return;
        }
        if (IsReturnAdDue && DataSdkManager.IaaSettings.LiteSplashLoading is { } overlay)
            Run(ShowReturnAd(overlay));
        // Cleared after the check above, which still needs to see it.
        _isShowingFullAd = false;
    }

    private IEnumerable<Wait> ShowReturnAd(SplashLoadingLite overlay)
    {
        _isReturnOpenAdShowing = true;
        // Read before Hide, because the cover returns at the end only if it was up here.
        var wasCoverShowing = _bannerBackgroundCover.IsShowing;
        BannerNetwork?.DismissOpenBannerMRecs();
        _bannerBackgroundCover.Hide();
        overlay.Show(ReturnLoadSeconds);
        HostDevice.ReleaseUnusedAssets();

        if (GetOpenAdByName() is { } ad)
        {
            LoadOpenAd(ad.Config.Name);
            yield return this.PollInRealTime(() => ad.IsReadyToShow, ReturnLoadSeconds, ReadyPollSeconds);
            if (ad.IsReadyToShow)
            {
                var isDone = false;
                ShowOpenAd(ReturnPlacement, ad.Config.Name, _ => isDone = true);
                // Bounded, so the overlay goes and the banners return even if the show has not
                // called back by then.
                yield return this.PollInRealTime(() => isDone, ReturnShowSeconds, ReadyPollSeconds);
            }
        }

        overlay.Hide();
        _isReturnOpenAdShowing = false;
        BannerNetwork?.RestoreOpenBannerMRecs();
        if (wasCoverShowing)
            _bannerBackgroundCover.Show();
    }
}
