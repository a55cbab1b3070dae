/*
 * Checks where ad rectangles and banners appear on screen and when they are hidden, restored or
 * moved. Each test starts a game with simulated ads, calls the ads manager and measures the single
 * ad view found in the world.
 */
namespace Tests.Sdk;

public class AdViewTests
{
    [Fact]
    public void A_rectangle_comes_back_after_nested_dismissals_unless_its_owner_has_gone()
    {
        using var game = Driver.WithAds();
        var owner = game.Add(node => node.Add(new ShowMrecAds { _positionName = "test" }));
        // On a 1280 by 720 screen this touches the right edge, 980 + 300, and is centred in
        // height: (720 - 250) / 2 = 235.
        Assert.Equal(new Rect(980, 235, 300, 250), ViewOnScreen());

        AdsManager.DismissBannerMRecs();
        AdsManager.DismissBannerMRecs();
        Assert.False(game.ShowsRectangle);
        // One restore undoes two dismissals, so they are not counted.
        AdsManager.RestoreBannerMRecs();
        Assert.True(game.ShowsRectangle);

        AdsManager.DismissBannerMRecs();
        // The owner goes while the rectangle is dismissed, so the restore has nothing to bring
        // back.
        owner.Active = false;
        AdsManager.RestoreBannerMRecs();
        Assert.False(game.ShowsRectangle);

        owner.Require<ShowMrecAds>().IsDisableMrec = true;
        owner.Active = true;
        Assert.False(game.ShowsRectangle);
    }

    [Theory]
    [InlineData(720, 0, 0)]
    [InlineData(1440, 40, 60)]
    public void A_move_asked_for_twice_still_happens_and_keeps_its_offset_only_on_a_tall_screen(
        int height,
        float x,
        float y
    )
    {
        using var game = Driver.WithAds();
        Screen.Size = new(height * 16 / 9, height);
        game.RunFrames();
        var corner = new AdViewOptions(AdUnitPosition.BottomLeft, 20, -30);
        AdsManager.UpdateAdViewMRec(corner);
        // The repeat comes before the first move has taken effect and must not cancel it.
        AdsManager.UpdateAdViewMRec(corner);
        AdsManager.ShowMRec("test");
        game.Wait(0.5f);

        // At 1440 the screen is twice as tall as 720, so the offset of 20 and -30 becomes 40 and
        // 60, with y turned upwards. At 720 it is dropped.
        Assert.Equal(new(x, y), ViewOnScreen().Min);
    }

    [Fact]
    public void The_cover_follows_its_banner_even_within_one_frame()
    {
        using var game = Driver.WithAds();
        var cover = AdsManager.Instance!._bannerBackgroundCover;
        AdsManager.ShowBanner("test");
        // Hidden in the same frame as shown, so the cover must follow the last call.
        AdsManager.HideBanner();
        game.RunFrames();
        Assert.False(cover.Node.Active);

        AdsManager.ShowBanner("test");
        game.RunFrames();
        Assert.True(cover.Node.Active);
        Assert.Equal(new Rect(0, 0, 1280, 50), ViewOnScreen());
        Assert.Equal(ViewOnScreen(), cover._bannerBackground.Node.Widget.ScreenRect);
    }

    private static Rect ViewOnScreen() => Assert.Single(World.FindAll<AdView>()).Node.Widget.ScreenRect;
}
