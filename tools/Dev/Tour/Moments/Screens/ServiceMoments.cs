/*
 * Photographs the consent, age and rating popups, the loading overlay and the adverts, without
 * playing the city. Services loads the services alone and adds a plain canvas for the popups to
 * lie over, then answers or closes most popups before it creates the next. Adverts uses a Driver
 * made for adverts and ends each one before it shows another.
 */
using Content.Screens;
using Content.Sdk;

namespace Dev.Tour;

internal static class ServiceMoments
{
    [Moment("services")]
    internal static void Services(Photographer photo)
    {
        using var game = Driver.Start(scene: Driver.ServicesOnly);
        var canvas = game.Add("UI").Canvas();
        canvas.Backdrop(Color.White).Sprite = Plates.Wallpaper;
        canvas.OtherGamesButton(Dock.TopLeft(30, 30, 124, 156));
        game.Wait(1);
        photo.Take("consent");
        game.Click("ACCEPT");
        game.Wait(3);

        var age = AgePopups.AgeConsent.Create().Require<PopupAgeConsent>();
        age.Show(age.Hide);
        // Both adverts are put up while the age popup is open, so that its pictures show them
        // together. They are hidden again before the birth year popup is created.
        AdsManager.ShowMRec("tour");
        AdsManager.ShowBanner("tour");
        game.Click(age._buttonNext);
        game.Wait(2.5f);
        photo.Take("age");
        photo.Take("age-tall", new(1280, 800));
        game.Click("SUBMIT");
        AdsManager.HideAllBannerMrec();

        var year = AgePopups.BirthYear.Create();
        year.Active = true;
        game.Wait(3.5f);
        photo.Take("birth-year");
        game.Click("CONFIRM");

        var rating = RatingPopups.Stars.Create().Require<PopupRating>();
        game.Click(rating._starButtons[1]);
        photo.Take("rating");
        game.Click(rating._closeButton);
        RatingPopups.TwoButtons.Create();
        game.RunFrames();
        photo.Take("rating-two-buttons");

        DataSdkManager.PreloadTemplateResources();
        DataSdkManager.IaaSettings.LiteSplashLoading!.Show(3);
        game.Wait(1.5f);
        photo.Take("overlay");
    }

    [Moment("adverts")]
    internal static void Adverts(Photographer photo)
    {
        using var game = Driver.WithAds();
        // Odd rounds show a rewarded advert and even ones an interstitial, three of each. The wait
        // grows from 0.7 to 4.2 seconds, so each picture catches a different point of an advert's
        // run.
        for (var shown = 1; shown <= 6; shown++)
        {
            if (shown % 2 == 1)
                AdsManager.ShowRewarded("tour", null);
            else
                AdsManager.ShowInterstitialImmediately("tour");
            game.Wait(shown * 0.7f);
            photo.Take($"{shown}");
            game.WatchAd();
        }
    }
}
