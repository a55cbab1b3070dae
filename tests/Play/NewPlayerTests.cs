using Content.Screens;

namespace Tests.Play;

/// <summary>The first minutes of a stranger who has never played: slow, unskilled and reading every line.</summary>
public class NewPlayerTests
{
    private const float ReadingSeconds = 6;

    /// <summary>Nothing waits unseen behind the form: the age gate and its advertisement come after the answer.</summary>
    [Fact]
    public void A_stranger_who_reads_the_first_consent_form_for_half_a_minute_meets_no_error()
    {
        using var game = Driver.Start();
        game.WaitUntil(() => game.Shows("ACCEPT"), seconds: 2);
        game.Wait(30);
        Assert.DoesNotContain(game.Logged, entry => entry.Text.Contains("Revenue refused"));
        game.Click("ACCEPT");
        // The age gate waits for the form to be answered, and then closes by itself for one who reads on.
        game.WaitUntil(() => game.Shows("HOW OLD ARE YOU?"), seconds: 2);
        game.WaitUntil(() => game.ScreenOf<MainMenuScreen>().IsShowing, seconds: 45);
    }

    [Trait("Run", "Long")]
    [Fact]
    public void A_beginner_who_lingers_over_the_first_tutorial_is_left_in_peace_and_lives_through_five_minutes()
    {
        using var game = Driver.InCity(
            busy: true,
            arrange: () =>
            {
                Tutorial.UserTutorialStep = 0;
                InGameTutorial.UserInGameTutorialStep = 0;
                ShopTutorial.UserShopTutorialStep = 0;
            }
        );
        var end = Clock.Time + 300;
        var (deaths, healing) = (0, false);
        void Read(float seconds = ReadingSeconds)
        {
            for (var waited = 0f; waited < seconds; waited += 0.5f)
            {
                var wasDead = game.Hero.IsDead;
                game.Wait(0.5f);
                deaths += game.Hero.IsDead && !wasDead ? 1 : 0;
                // What the tutorial has just shown it: the first-aid booster.
                if (healing && game.Hero.Health.Current < game.Hero.Health.Max * 0.4f)
                    game.Tap(KeyTable.Boosters[0]);
            }
        }

        // Unsure what the first hint wants, it stands and reads for two minutes: the streets keep their peace.
        Read(120);
        Assert.Empty(game.Enemies);
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);

        TakeTheFirstTutorial(game, () => Read());
        Assert.False(Tutorial.IsUnfinished, string.Join(" | ", game.VisibleTexts));
        Read(20);
        Assert.NotEmpty(game.Enemies);

        // Then it holds fire where it stands and leaves the aiming to the game.
        game.Press(KeyTable.Fire);
        healing = true;
        while (Clock.Time < end && game.IsPlayRunning)
            Read();
        game.Release(KeyTable.Fire);

        Assert.True(Clock.Time >= end, "Play stopped before the five minutes were up.");
        Assert.Equal(0, deaths);
    }

    /// <summary>Honest Hal's pitch starts by itself after two minutes, also over the first tutorial.</summary>
    [Fact]
    public void A_quest_dialog_over_the_first_tutorial_is_read_with_its_own_keys_and_then_play_and_the_tutorial_go_on()
    {
        using var game = Driver.InCity(arrange: () =>
        {
            Tutorial.UserTutorialStep = 0;
            Driver.OpenQuests("TestDrive", "FreeSample");
        });
        game.Wait(1);
        var (settings, clock) = (StartSpontaiousQuest.Instance, World.Find<questTimer>()!);
        settings.spontaneousQuestBranche = settings.spontaneousQuestBranches[1];
        game.WaitUntil(() => (clock.timerTime = 0) == 0 && clock.IsDestroyed, seconds: 1);
        game.WaitUntil(() => game.Shows("Honest Hal"), seconds: 1);

        // A click meant for the tutorial goes to the dialog, which holds play until it is read.
        game.ClickAt(new(60, 300));
        Assert.Equal(0, Tutorial.UserTutorialStep);
        for (var lines = 0; game.IsInDialog && lines < 6; lines++)
        {
            game.Tap(KeyTable.Confirm);
            game.Wait(0.5f);
        }
        Assert.False(game.IsInDialog);
        game.Wait(0.5f);
        Assert.True(game.IsPlayRunning);
        Assert.True(game.Shows("Scroll the screen to look around"));
        game.ClickAt(new(60, 300));
        Assert.Equal(1, Tutorial.UserTutorialStep);
    }

    /// <summary>The way of a first game by keys and the pointer alone, from the forms to a second start.</summary>
    [Trait("Run", "Long")]
    [Fact]
    public void A_first_game_goes_from_the_forms_through_the_sky_and_the_tutorial_and_everything_is_kept_on_the_next_start()
    {
        using var game = Driver.Start();
        game.WaitUntil(() => game.Shows("ACCEPT"), seconds: 2);
        game.Click("ACCEPT");
        game.WaitUntil(() => game.Shows("Auto close"), seconds: 12);
        var age = World.Find<PopupAgeConsent>()!;
        game.Wait(0.5f);
        game.Click(age._buttonNext);
        game.Wait(2.5f);
        game.Click(age._buttonSubmit);
        game.PassSplash(keepsDailyReward: true);
        game.Click("CLAIM");
        game.Wait(0.5f);
        game.Click("COLLECT");
        game.Wait(0.3f);
        game.PlayFromMenu();
        var from = game.HeroPosition;
        game.Wait(ReadingSeconds);
        Assert.True(game.Shows("Scroll the screen to look around"));
        Assert.True(from.Y - game.HeroPosition.Y > 20, "The first game starts with a fall from the sky.");

        TakeTheFirstTutorial(game, () => game.Wait(1));
        Assert.False(Tutorial.IsUnfinished, string.Join(" | ", game.VisibleTexts));
        // The calendar comes at the tutorial's end, on the first day.
        game.WaitUntil(() => game.Shows("RECEIVE"), seconds: 2);
        game.Tap(Key.Enter);
        game.WaitUntil(() => game.IsPlayRunning, seconds: 2);
        var from2 = game.HeroPosition;
        game.Hold(KeyTable.Forward, seconds: 1.5f);
        Assert.True(Vector3.Distance(from2, game.HeroPosition) > 1);

        var (money, varrin) = (PlayerInfoManager.Money, game.Item("Varrin"));
        Assert.True(game.Shop.BoughtAlredy(varrin));
        game.ExitToMenu();
        game.Restart();
        game.PassSplash();
        Assert.Equal(money, PlayerInfoManager.Money);
        game.PlayFromMenu();
        Assert.True(game.Shop.BoughtAlredy(varrin));
        Assert.False(Tutorial.IsUnfinished);
    }

    /// <summary>From the consent form to the city by the keys alone, each read off its button: the age popup's arrows
    /// and the doubled daily reward too.</summary>
    [Fact]
    public void The_forms_the_daily_reward_and_the_menu_are_passed_by_the_keys_their_buttons_show()
    {
        using var game = Driver.Start();
        game.WaitUntil(() => game.Shows("ACCEPT"), seconds: 2);
        game.Tap(KeyTable.Confirm);
        game.WaitUntil(() => game.Shows("Auto close"), seconds: 12);
        var age = World.Find<PopupAgeConsent>()!;
        Assert.Equal(["Left", "Right"], new[] { age._buttonPrev, age._buttonNext }.Select(Legend));
        game.Wait(0.5f);
        game.Tap(KeyTable.Next);
        game.Tap(KeyTable.Next);
        Assert.True(game.Shows("22"));
        game.Wait(2.5f);
        game.Tap(KeyTable.Confirm);
        game.PassSplash(keepsDailyReward: true);
        var money = PlayerInfoManager.Money;
        game.Tap(KeyTable.Confirm);
        game.WaitUntil(() => game.Shows("GET x2"), seconds: 2);
        var twice = World.FindAll<Button>().Find(button => button.Node.Name == "GET x2" && button.Node.IsLive)!;
        Assert.Equal("Space", Legend(twice));
        game.Tap(KeyTable.Advert);
        game.WaitUntil(() => game.IsAdUp, seconds: 3);
        game.WatchAd();
        game.WaitUntil(() => PlayerInfoManager.Money > money, seconds: 3);
        Assert.Equal(money + 1000, PlayerInfoManager.Money);
        game.Tap(KeyTable.Back);
        game.WaitUntil(() => !game.Shows("DAILY REWARD"), seconds: 2);

        // Every button of the menu's bottom row names its key; Escape leaves the missions the way it came.
        Assert.Equal(
            ["B", "Enter", "M"],
            new[] { "HEROES", "PLAY", "MISSIONS" }.Select(name =>
                Legend(World.FindAll<Button>().Find(button => button.Node.Name == name && button.Node.IsLive)!)
            )
        );
        game.Tap(KeyTable.Map);
        game.WaitUntil(() => game.Shows("Kill 16 enemies"), seconds: 2);
        game.Tap(KeyTable.Back);
        game.WaitForMenu();
        game.Tap(KeyTable.Confirm);
        game.Wait(0.5f);
        game.Tap(KeyTable.Confirm);
        game.WaitForCity();

        static string Legend(Button button) => button.Node.FindBelow("Key")!.Require<Label>().Text;
    }

    /// <summary>
    /// Ends each step of the first tutorial by what it shows: the key on the lifted control, the key on the message box,
    /// or, where the box shows the mouse button, a click on the lifted control. The controls of the first steps answer
    /// their steps themselves.
    /// </summary>
    private static void TakeTheFirstTutorial(Driver game, Action beforeEachStep)
    {
        var tutorial = World.Find<Tutorial>()!;
        for (var tries = 0; Tutorial.IsUnfinished && tries < 30; tries++)
        {
            beforeEachStep();
            var step = (Tutorial.TutorialStep)Tutorial.UserTutorialStep;
            var clicked = tutorial.clickHint!.IsLive;
            Assert.False(clicked && tutorial.nextKey!.IsLive, $"{step} shows both the mouse and the key.");
            switch (step)
            {
                case Tutorial.TutorialStep.LookAround:
                    // The stick lies dimmed under this step, and the box says that its keys come next; the mouse
                    // looks round, which answers the step.
                    var still = game.HeroPosition;
                    game.Hold(KeyTable.Forward, seconds: 0.5f);
                    Assert.True(Vector3.Distance(still, game.HeroPosition) < 0.2f);
                    Assert.True(game.Shows(TutorialOverlays.KeysComeNext));
                    var yaw = game.CameraYaw;
                    game.TurnCamera(30);
                    Assert.True(Math.Abs(Scalar.DeltaAngle(yaw, game.CameraYaw)) > 15, "The mouse did not look round.");
                    game.RunFrames();
                    Assert.False(game.Shows(TutorialOverlays.KeysComeNext));
                    break;
                case Tutorial.TutorialStep.Move:
                    // The stick works while it is tried, and walking answers the step.
                    var from = game.HeroPosition;
                    game.Hold(KeyTable.Forward, seconds: 1);
                    Assert.True(Vector3.Distance(from, game.HeroPosition) > 1, "W did not move the hero.");
                    break;
                case Tutorial.TutorialStep.Sprint:
                    game.Hold([KeyTable.Forward, KeyTable.Sprint], seconds: 0.5f);
                    break;
                case Tutorial.TutorialStep.Jump:
                    game.Tap(KeyTable.Jump);
                    break;
                case Tutorial.TutorialStep.OpenShop:
                    game.Tap(KeyTable.Shop);
                    break;
                case Tutorial.TutorialStep.CloseShop:
                    game.Tap(KeyTable.Back);
                    // The world and the music are heard again as soon as the shop has closed.
                    game.Wait(0.5f);
                    Assert.False(SoundManager.instance.GameSoundMuted, "The world is still silent after the shop.");
                    Assert.False(SoundSystem.IsPaused, "The sound is still held after the shop.");
                    break;
                case Tutorial.TutorialStep.SwapWeapon:
                    game.Tap(KeyTable.Weapons);
                    break;
                case var _ when clicked:
                    game.Click(ClickTarget(tutorial, step));
                    break;
                default:
                    Assert.True(game.Shows("Enter"), $"{step} shows no key.");
                    game.Tap(KeyTable.Confirm);
                    break;
            }
            game.Wait(0.2f);
            Assert.True(
                Tutorial.UserTutorialStep == (int)step + 1,
                $"{step} did not end: {string.Join(" | ", game.VisibleTexts)}"
            );
        }
    }

    private static Button ClickTarget(Tutorial tutorial, Tutorial.TutorialStep step) =>
        step switch
        {
            Tutorial.TutorialStep.OpenPistonsTab => tutorial.shopPistonsTab,
            Tutorial.TutorialStep.BuyVarrin => tutorial.buyVarrinButton,
            Tutorial.TutorialStep.EquipVarrin => tutorial.equipVarrinButton,
            Tutorial.TutorialStep.BuyAmmo => tutorial.buyAmmoButton,
            Tutorial.TutorialStep.SwapWeaponConfirm => tutorial.selectWeaponButton,
            _ => throw new ArgumentOutOfRangeException(nameof(step), step, "This step is not ended by a click."),
        };
}
