/*
 * Plays a death in the city and checks that the interstitial it brings stops Clock.Time and frees
 * the mouse, and that time runs on once the ad has been watched.
 */
namespace Tests.Play;

public class AdvertisementTests
{
    [Fact]
    public void A_death_brings_an_interstitial_under_which_the_city_stands_still()
    {
        using var game = Driver.InCity(arrange: Driver.OpenInterstitialGate);
        Assert.True(AdsManager.GetRewardedByName()!.IsReadyToShow);

        game.Hero.Die();
        game.WaitUntil(() => game.IsAdUp, seconds: 1);
        var timeOfDeath = Clock.Time;
        game.Wait(1);
        Assert.Equal(timeOfDeath, Clock.Time);
        Assert.False(Mouse.IsCaptured);

        Assert.Equal(AdKind.Interstitial, game.WatchAd());
        Assert.True(Clock.Time > timeOfDeath);
        Assert.Equal(1, DataSdkManager.UserData.SessionCount);
    }
}
