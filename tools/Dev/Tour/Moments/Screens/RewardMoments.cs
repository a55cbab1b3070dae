/*
 * Brings up boosters, helpers, the checklist, achievements, a helicopter and the reward popups in
 * a running city, and photographs them. Progress is reported straight to the managers instead of
 * being earned by play, and most input goes through KeyTable, so it follows the game's own
 * bindings. Within a moment the state carries over from picture to picture, which is why panels
 * and popups are closed by a key before the next step.
 */
using Content.Screens;

namespace Dev.Tour;

internal static class RewardMoments
{
    [Moment("rewards-hud")]
    internal static void Hud(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Wait(1);
        // The items are handed over before the booster keys are tapped, so that there is stock to
        // use.
        game.Shop.Give(game.Item("FirstAidKit"));
        game.Shop.Give(game.Item("SurvivalPack"));
        game.Tap(KeyTable.Boosters[1]);
        game.Hero.Health.Set(game.Hero.Health.Max / 10);
        AchievementManager.Report(EAchievement.KillEnemy, 12);
        // The missions are picked by their place in the list and reported by their own eMission,
        // so this holds whichever missions come first. The list must have at least two.
        SubMissionsManager.Report(Sole<SubMissionsManager>.Require().missions[0].eMission, 2);
        SubMissionsManager.Report(Sole<SubMissionsManager>.Require().missions[1].eMission, 30);
        game.Tap(KeyTable.Helpers[0]);
        game.Wait(2.3f);
        photo.Take("hurt");

        game.Tap(KeyTable.Boosters[0]);
        game.Teleport(Driver.OpenRoad);
        game.Wait(1);
        game.Tap(KeyTable.Helpers[2]);
        Sole<SubMissionsManager>.Require().CompleteAll();
        game.Wait(12);
        photo.Take("tank");
        game.Tap(KeyTable.Checklist);
        game.Wait(0.9f);
        photo.Take("checklist");
        game.Tap(KeyTable.Confirm);

        AchievementManager.Report(EAchievement.KillBoss, 4);
        AchievementManager.Report(EAchievement.StealCar, 1);
        game.Tap(KeyTable.Achievements);
        game.Wait(0.5f);
        photo.Take("achievements");
        game.Tap(KeyTable.Back);
        game.Tap(KeyTable.FreeMoney);
        game.Wait(0.5f);
        photo.Take("help");
        game.Tap(KeyTable.Back);

        // The longest tier's notice, once typed out whole.
        var tracker = AchievementManager.Instance;
        var longest = tracker.data.SelectMany(group => group.achievements).MaxBy(tier => tier.Description.Length)!;
        // With isAddValue false the progress is set to the tier's full requirement and not added
        // to what is there. If 50 were required and 12 already reported, it would become 50 and
        // not 62.
        tracker.AddAchievementProgress(longest.eAchievement, longest.Require, isAddValue: false);
        game.WaitUntil(() => tracker.message!.Text.EndsWith(" Completed", StringComparison.Ordinal), 5);
        photo.Take("notice");
    }

    [Moment("rewards-loans")]
    internal static void Loans(Photographer photo)
    {
        using var game = Driver.InCity();
        game.Teleport(Driver.OpenRoad);
        game.Wait(1);
        game.Tap(KeyTable.Helpers[3]);
        game.Wait(0.5f);
        photo.Take("arrival");
        game.Wait(7);
        photo.Take("helicopter");
        game.Tap(KeyTable.Vehicle);
        game.Wait(5);
        game.Tap(KeyTable.FlyHelper);
        game.Hold(Key.W, 1);
        photo.Take("flight");
    }

    [Moment("rewards-popups")]
    internal static void Popups(Photographer photo)
    {
        using var game = Driver.InCity(
            arrange: () =>
            {
                // The bonus is forgotten first and the index stored after it, so that 3 is what
                // the city finds when it starts.
                Driver.ForgetDailyBonus();
                BaseProfile.StoreValue(3, DailyBonusesManager.currentBonusIndexKey);
                Driver.StoreInWallet(PlayerInfoType.LvL, 4);
            },
            offers: true
        );
        game.WaitForPopup<DailyBonusesManager>(seconds: 4);
        game.Wait(2.2f);
        TakeAndClose("calendar", KeyTable.Confirm);

        LevelManager.Instance.ForceLevelUp();
        game.Wait(1.2f);
        TakeAndClose("level", KeyTable.Confirm);

        game.RunDry("Tarsel74");
        TakeAndClose("ammo", KeyTable.Back);

        // The refill popup is not opened directly: draining the stamina brings it up, and the next
        // line waits for it.
        game.Hero.stats.stamina.Set(0);
        game.WaitForPopup<RefillStaminaManager>();
        TakeAndClose("stamina", KeyTable.Back);

        UIGame.Instance.freeGiftsUI.Show();
        // Follows the popup's own waiting time with 0.2 seconds to spare, so that the key tapped
        // next comes after it.
        game.Wait(FreeGiftsUI.KeysWaitSeconds + 0.2f);
        TakeAndClose("gifts", KeyTable.Skills[1]);
        game.Wait(0.8f);
        photo.Take("gift");

        // Takes the picture before the tap, because the key ends what is on show. For "gifts" the
        // key makes a choice instead, whose result is photographed afterwards.
        void TakeAndClose(string name, Key key)
        {
            photo.Take(name);
            game.Tap(key);
        }
    }
}
