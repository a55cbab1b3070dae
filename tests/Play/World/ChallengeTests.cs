/*
 * Plays the ladder of challenge levels: fights them out, wins or loses them, and follows the
 * result windows to the next level, the retry or the map. FightToTheOutcome plays a level as a
 * player would, while Win opens the win window directly for tests about what comes after. The
 * tests then read money, gems, the current level and the texts on screen. Advertisements are part
 * of the flow, since doubling the reward, reviving and adding time depend on watching one to its
 * end.
 */
using Content.Screens;
using Content.Tables;
using static Game.Missions.ExtraMissionType;

namespace Tests.Play;

public class ChallengeTests
{
    private const string Won = "MISSION COMPLETE";
    private const string Lost = "MISSION FAILED";
    private const string Revive = "REVIVE";
    /// <summary>
    /// Serves as the limit for both shooting and walking: below it an enemy may be shot at, from it
    /// on the hero walks closer, so no distance falls between the two.
    /// </summary>
    private const float SightMetres = 35;

    /// <summary>The hero has only its first pistol. On the very first level it is not protected either.</summary>
    [Trait("Run", "Long")]
    [Theory]
    [InlineData(KillEnemies)]
    [InlineData(KillBosses)]
    [InlineData(ClearWaves)]
    [InlineData(Survival)]
    public void The_first_level_of_each_kind_is_won_beside_three_allies(ExtraMissionType type)
    {
        var level = Driver.FirstLevel(type);
        using var game = Driver.InLevel(level, busy: true);
        // Level indices start at 0, so the hero of the very first level stays mortal.
        game.Hero.Immortal = level > 0;
        var start = Clock.Time;

        // A survival level is won by lasting, so the hero stands his ground and lets them come.
        var allies = FightToTheOutcome(game, keepAway: type == Survival ? 0 : 3);

        Assert.True(game.Shows(Won));
        Assert.Equal(3, allies);
        if (type != Survival)
            return;
        // A survival level must end neither early nor late: the opening delay plus the required
        // time, give or take 0.2 seconds.
        var seconds = ExtraMissionGamePlay.SurvivalDelay + ChallengeLevels.Ladder.data[level].requireSurvivalTimeSecond;
        Assert.InRange(Clock.Time - start, seconds - 0.2f, seconds + 0.2f);
        Assert.True(game.Hero.LastDamage > 0, "No enemy reached the hero.");
    }

    /// <summary>A new player's way in: the missions button of the menu, the weapons that every profile starts with, and
    /// no protection.</summary>
    [Trait("Run", "Long")]
    [Fact]
    public void The_first_level_is_won_from_the_menu_with_the_starting_weapons()
    {
        using var game = Driver.InMenu();
        game.Click("MISSIONS");
        game.Wait(0.3f);
        game.Click("PLAY");
        game.WaitForCity();
        Assert.Equal(0, ExtraMissionsManager.CurrentLevel);

        FightToTheOutcome(game);

        Assert.True(game.Shows(Won));
        Assert.False(game.Hero.Immortal);
    }

    /// <summary>Shoots at the nearest enemy in sight, bosses first, backing off when one comes close; walks towards the
    /// fight when every enemy is farther than it can see, as a player would.</summary>
    /// <returns>The most allies seen fighting at once.</returns>
    private static int FightToTheOutcome(Driver game, float keepAway = 3)
    {
        // The limit is in real time and ends the loop quietly; the caller must check which outcome
        // is showing.
        var (allies, end) = (0, Clock.RealTime + 400);
        while (!Popups.ShowsOutcome && Clock.RealTime < end)
        {
            // Returns on an outcome or when the nearest enemy is too far off. The rest of the loop
            // deals with the cause, and then shooting starts again.
            game.ShootUntil(
                () => Popups.ShowsOutcome || Nearest() is { } far && IsOutOfReach(far),
                Quarry,
                seconds: 400,
                keepAway
            );
            // A level gained on the way stops play until its reward is claimed.
            if (!Popups.ShowsOutcome && game.Shows("LEVEL UP!"))
                game.Tap(Key.Enter);
            else if (Nearest() is { } nearest && IsOutOfReach(nearest))
            {
                var way = nearest.Node.Position - game.HeroPosition;
                // Walks two seconds straight at the enemy, then looks again, since enemies move
                // and another may now be nearer.
                game.TurnCamera(Scalar.DeltaAngle(game.CameraYaw, way.Yaw), frames: 4);
                game.Hold(KeyTable.Forward, seconds: 2);
            }
            game.Wait(0.5f);
        }
        return allies;

        // Also records the largest number of allies seen, so the count is taken just while the
        // hero is shooting.
        HitEntity? Quarry()
        {
            allies = Math.Max(allies, game.Allies.Count);
            // Bosses stand first in the sequence and the first one in sight is taken, so a visible
            // boss goes before a nearer enemy. Null means that nobody is in sight.
            return game.Bosses.Concat(game.Enemies.OrderBy(game.DistanceTo)).FirstOrDefault(IsInSight);
        }

        // Ignores walls and gives bosses no precedence, as it serves for walking. With no enemies
        // left it gives null.
        WaveEnemy? Nearest() => game.Bosses.Concat(game.Enemies).MinBy(game.DistanceTo);

        // False once an outcome is showing, so the hero does not set off after the level has
        // ended.
        bool IsOutOfReach(WaveEnemy enemy) => !Popups.ShowsOutcome && game.DistanceTo(enemy) >= SightMetres;

        // The line runs one unit above both positions, so that the ground does not block it, and
        // static geometry alone counts as cover.
        bool IsInSight(WaveEnemy enemy) =>
            game.DistanceTo(enemy) < SightMetres
            && !Cast.Line(
                game.HeroPosition + Vector3.Up,
                enemy.Node.Position + Vector3.Up,
                Layers.Static,
                triggers: false
            );
    }

    [Fact]
    public void Winning_pays_once_on_leaving_and_opens_the_next_level_on_the_map()
    {
        using var game = Driver.InMenu();
        game.Click("MISSIONS");
        game.Wait(0.3f);
        game.Click("PLAY");
        game.WaitForCity();
        var (money, gems) = (PlayerInfoManager.Money, PlayerInfoManager.Gems);
        Assert.True(game.Shows("Mission 1") && game.Shows(ChallengeLevels.Ladder.data[0].GetMissionName()));
        // This key must not win the level in play.
        game.Tap(Key.U);
        Assert.False(game.Shows(Won));

        Win(game);
        Assert.Equal(("500", "1"), Spoils());
        game.Click("REWARD x2");
        // An advertisement closed early earns nothing and leaves the button usable, so the next
        // click can still double the 500 and 1 to 1000 and 2.
        game.CloseAdEarly();
        game.Wait(3);
        Assert.Equal(("500", "1"), Spoils());
        game.Click("REWARD x2");
        game.WatchAd();
        game.Wait(1.2f);
        Assert.Equal(("1000", "2"), Spoils());
        Assert.False(Popups.popupWin.btnX2Reward.Interactable);

        // Popups looks up the current instance, so the old window is kept here. Calling NextLevel
        // on it again after the click must neither pay twice nor skip a level.
        var left = Popups;
        game.Click("NEXT");
        left.NextLevel();
        game.Wait(0.5f);
        Assert.Equal((money + 1000, gems + 2), (PlayerInfoManager.Money, PlayerInfoManager.Gems));
        Assert.True(game.Shows("Mission 2") && !GameplayUtils.OnPause);
        Assert.Equal(1, ExtraMissionsManager.CurrentLevel);

        static (string, string) Spoils() => (Popups.popupWin.txtGold.Text, Popups.popupWin.txtGems.Text);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void Going_home_after_a_win_selects_the_next_node_which_starts_at_a_click(int width, int height)
    {
        using var game = Driver.InMenu();
        Screen.Size = new(width, height);
        game.RunFrames(2);
        var nodes = game.ScreenOf<SelectMissionScreen>().map.uiMissions;
        game.Click("MISSIONS");
        game.Wait(0.3f);
        Assert.True(game.Shows("Level 1: ") && game.Shows("500"));
        // The page arrows answer the arrow keys that they show.
        game.Tap(KeyTable.Next);
        // The five nodes are reused from page to page, so the first one now carries level 6.
        Assert.Equal("6", nodes[0].levelNumber.Text);
        game.Tap(KeyTable.Previous);
        Assert.Equal("1", nodes[0].levelNumber.Text);
        game.Click(nodes[0]);
        game.WaitForCity();

        Win(game);
        // Home is the way out that Escape takes, as everywhere else.
        game.Tap(KeyTable.Back);
        game.WaitForMenu();
        game.Click("MISSIONS");
        game.Wait(0.3f);

        Assert.True(game.Shows("Level 2: ") && nodes[1].selectedBorder.Node.Active);
        // Winning level 1 opens level 2 and no more; the other nodes on the page stay locked.
        Assert.Equal([true, true, false, false, false], nodes.Select(node => node.btn.Interactable));
        game.Click(nodes[1]);
        game.WaitForCity();
        Assert.True(game.Shows("Mission 2"));
    }

    [Fact]
    public void A_level_has_one_revive_and_the_next_death_loses_it_for_good()
    {
        using var game = Driver.InLevel(Driver.FirstLevel(KillBosses));
        var money = PlayerInfoManager.Money;

        game.KillHero();
        // A second death before the window opens must not use up or cancel the offer.
        game.KillHero();
        game.Wait(1);
        Assert.True(game.Shows(Revive) && !game.Shows("NO THANKS") && !game.Hero.IsDead);
        Assert.True(game.ShowsRectangle);
        Assert.Empty(game.ButtonsUnderRectangle(Popups.popupSecondChance.Node));
        game.Click(Revive);
        game.WatchAd();
        // The revived hero is protected for a while, so this blow must leave his health full.
        game.KillHero();
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
        Assert.False(game.ShowsRectangle);

        // Outlasts the protection, so the next blow kills.
        game.Wait(5.1f);
        game.KillHero();
        // A kill that arrives after the hero's death must not turn the loss into a win.
        ExtraMissionGamePlay.OnKillEnemy.Raise(true);
        game.Wait(1.4f);
        Assert.False(game.Shows(Won) || game.Shows(Lost) || game.Shows(Revive));
        // The failure window may open between 1.4 and 2.1 seconds after the death.
        game.Wait(0.7f);
        game.Click("RETRY");
        game.Wait(0.5f);

        Assert.Equal((money, 0), (PlayerInfoManager.Money, ExtraMissionsManager.CurrentLevel));
        // The retry starts the count afresh, and the same level is still the current one.
        Assert.True(game.Shows("0/1") && !game.Hero.IsDead);
    }

    [Fact]
    public void In_free_roam_an_unanswered_offer_lets_the_hero_die_and_the_next_life_can_be_revived_off_the_ground()
    {
        // The offer has to be enabled for this test, as it plays outside a level.
        using var game = Driver.InCity(arrange: () => ExtraMissionGamePlay.DisablesSecondChance.Value = false);

        game.KillHero();
        // The hero is held alive while the offer stands: still so at 9.8 seconds, dead by 10.2.
        game.Wait(9.8f);
        Assert.True(game.Shows("NO THANKS") && !game.Hero.IsDead);
        game.WaitUntil(() => game.Hero.IsDead, seconds: 0.4f);
        game.WaitUntil(() => !game.Hero.IsDead && game.IsHudShown, seconds: 10);

        // Dying as a ragdoll is the hard case: the revival must remove the ragdoll and bring the
        // hero's own node back.
        game.Hero.ReplaceOnRagdoll(canWakeUp: true);
        game.Wait(1);
        PlayerManager.Instance.PlayerAsTarget.Die();
        game.Wait(0.5f);
        game.Click(Revive);
        game.WatchAd();
        game.Wait(1);
        Assert.True(game.Hero is { CurrentRagdoll: null, IsDead: false, Node.IsLive: true });
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
    }

    [Fact]
    public void More_time_is_offered_once_and_adds_half_the_limit()
    {
        var index = Driver.FirstLevel(KillEnemies, timed: true);
        var limit = ChallengeLevels.Ladder.data[index].requireSurvivalTimeSecond;
        using var game = Driver.InLevel(index);
        // Shortens the long wait. The elapsed times below are read from Clock.Time, the same clock
        // as the start.
        Clock.Scale = 10;
        var start = Clock.Time;

        game.WaitUntil(() => GameplayUtils.OnPause, limit);
        // The offer comes about five seconds before the limit, while there is still time to
        // extend.
        Assert.InRange(Clock.Time - start, limit - 5.2f, limit - 4.8f);
        game.Wait(0.5f);
        Assert.True(game.Shows($"Add {limit / 2} seconds"));
        game.Click("ADD TIME");
        game.WatchAd();
        game.WaitUntil(() => GameplayUtils.OnPause, limit);

        // The extension is added to the full limit: 60 seconds become 90, so the five left at the
        // offer are not lost.
        Assert.InRange(Clock.Time - start - limit - limit / 2, -0.3f, 0.3f);
        game.Wait(0.5f);
        // The second pause has to be the failure, not another offer.
        Assert.True(game.Shows(Lost));
    }

    private static ExtraMissionGamePlayResultUI Popups => ExtraMissionGamePlay.Instance.resultUI;

    /// <summary>
    /// Opens the win window without a fight, then waits so that its buttons can be clicked.
    /// </summary>
    private static void Win(Driver game)
    {
        ExtraMissionGamePlay.ShowPopupWin();
        game.Wait(0.5f);
    }
}
