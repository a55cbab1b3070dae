using Content.Scenes;

namespace Dev;

public sealed partial class Driver
{
    /// <summary>Starts straight in the city, on the profile of a player who has been through the introductions.</summary>
    /// <param name="arrange">Stores anything more that the profile should hold.</param>
    /// <param name="busy">Lets the streets fill, as they do for a player.</param>
    /// <param name="offers">Lets the free gift, the level-up popup and the refills stop play, as they do for a player.</param>
    /// <param name="unhurt">Makes the hero immortal, for a scene that is about something other than his health.</param>
    public static Driver InCity(
        int seed = 1,
        Action? arrange = null,
        bool robot = false,
        bool dev = false,
        bool busy = false,
        bool offers = false,
        string? profile = null,
        bool unhurt = false
    )
    {
        var game = Start(
            seed,
            () =>
            {
                ABTestConfigure.IsTransformerGameMode.Value = robot;
                SkipIntroductions();
                if (offers)
                    Preferences.Delete(UIGame.GiftSeconds.Key);
                arrange?.Invoke();
            },
            GameScene.Plan,
            dev,
            busy: busy,
            offers: offers,
            profile: profile
        );
        game.Hero.Immortal |= unhurt;
        return game;
    }

    /// <summary>Quits, and starts again in the city on the same profile.</summary>
    public void RestartInCity(TimeSpan later = default) => Restart(later, GameScene.Plan);

    private static void QuietTheStreets()
    {
        Sole<TrafficManager>.Find()?.Enabled = false;
        Sole<WaveSpawner>.Find()?.Enabled = false;
        PlacedThings?.Active = false;
    }

    /// <summary>While arranging: the player has been through the consent forms, the tutorials and today's bonus.</summary>
    public static void SkipIntroductions()
    {
        ABTestConfigure.EnablePlane.Value = false;
        BaseProfile.PerformanceDetected = true;
        BaseProfile.StoreValue(long.MaxValue, DailyBonusesManager.bonusReceivingTimeKey);
        UIGame.GiftSeconds.Value = int.MaxValue;
        StoreQuestsAsDone();
        ExtraMissionGamePlay.DisablesSecondChance.Value = true;
        Preferences.SetInt(LocalConsent.ObtainedKey, 1);
        SkipTutorials();
        DataSdkManager.UserData.IsAgeConsentSubmited.Value = true;
    }

    /// <summary>While arranging: stores all three tutorials as finished.</summary>
    public static void SkipTutorials()
    {
        Tutorial.UserTutorialStep = (int)Tutorial.TutorialStep.End + 1;
        InGameTutorial.UserInGameTutorialStep = (int)InGameTutorial.InGameTutorialStep.End + 1;
        ShopTutorial.UserShopTutorialStep = (int)ShopTutorial.ShopTutorialStep.Finish;
    }
}
