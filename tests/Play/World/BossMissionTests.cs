/*
 * Plays the boss missions from the gate in the city, through the arena, to the reward or the
 * defeat window. Most tests enter by walking to the gate or by StartBossFight, then let the hero
 * fight, die, quit or be stopped by a direct call to the missions object. Afterwards they check
 * that the city is as before: no boss bar, no arena scene, no stray shots, and pay given once. The
 * fixed waits follow the mission's own timing, so a change to its delays or fades needs changes
 * here too.
 */
using Content.Bosses;
using Content.City;
using Content.Screens;

namespace Tests.Play;

public class BossMissionTests
{
    /// <summary>The hero is not protected, and does nothing cleverer than to circle the boss while it shoots.</summary>
    [Theory]
    [InlineData(0, WeaponNameList.Varrin, "Barrage")]
    [InlineData(1, WeaponNameList.Tarsel74, "Soap")]
    [InlineData(2, WeaponNameList.Tarsel74, "Flood")]
    public void Each_mission_goes_from_its_gate_to_its_reward(int index, WeaponNameList weapon, string whenHurt)
    {
        using var game = Driver.InCity();
        var mission = BossMissions.All[index];
        // The first reward is the money and the second the gems. The cast throws if a mission gets
        // a reward of another kind.
        var pay = mission.m_RewardList.Cast<SimpleReward>().Select(reward => reward.amount).ToArray();
        game.WalkToBossGate(index);
        Assert.True(game.Shows(mission.definition) && game.Shows($"{pay[0]}"));

        // The quests' markers and arrow point into the city, which is far from the arena.
        Node[] guides =
        [
            World.Find<DirectionArrow>(includeInactive: true)!.Node.Parent!,
            UIMarkManager.Instance.m_MarkParent,
        ];
        game.Click("FIGHT");
        // Together with the next wait this pins the start: at 2.8 seconds the hero is in the arena
        // without the bar, and by 3.2 the bar is there.
        game.Wait(2.8f);
        Assert.InRange(Vector3.Distance(game.HeroPosition, mission.teleportPosition.position), 0, 0.5f);
        Assert.False(IsBarShown);
        game.Wait(0.4f);
        Assert.True(IsBarShown);
        Assert.All(guides, node => Assert.False(node.Active));

        game.Lend(weapon);
        var (boss, states) = (game.Boss, new HashSet<string>());
        var (money, gems) = (PlayerInfoManager.Money, PlayerInfoManager.Gems);
        // The loop stops at either death, so the assertion after it tells who won. Quarry is
        // polled for the target and notes the boss's state each time.
        game.ShootUntil(
            () => boss.m_HitEntity.IsDead || game.Hero.IsDead,
            Quarry,
            seconds: 120,
            keepAway: 10,
            circles: true
        );

        Assert.True(boss.m_HitEntity.IsDead);
        Assert.Contains(whenHurt, states);
        // The money is paid at the boss's death, but the gems must not have come yet; they follow
        // within 1.1 seconds.
        Assert.Equal((money + pay[0], gems), (PlayerInfoManager.Money, PlayerInfoManager.Gems));
        game.Wait(1.1f);
        Assert.Equal(gems + pay[1], PlayerInfoManager.Gems);
        game.WaitUntil(() => game.Shows("BOSS DEFEATED!"), seconds: 5.2f);
        game.WaitUntil(game.Missions.MissionInactive, seconds: 4.2f);

        Assert.InRange(Vector3.Distance(game.HeroPosition, mission.exitPosition.position), 0, 1);
        // Leaving must destroy the boss and unload its scene, not merely move the hero away.
        Assert.True(boss.IsDestroyed && Scene.Named(mission.sceneName) is null && !IsBarShown);
        Assert.All(guides, node => Assert.True(node.Active));
        Assert.Equal(1, mission.CompleteCount);

        // Supplies the target and, as a side effect, collects the names of the states the boss
        // passes through, which the test needs afterwards.
        HitEntity Quarry()
        {
            states.Add(boss.m_StateController.currentState!.Name);
            return boss.m_HitEntity;
        }
    }

    /// <summary>
    /// A beginner with the starting pistol and the tutorial's three first-aid kits: he aims up to 15 degrees off, steps
    /// from side to side with a pause to aim, backs off only when the boss is on top of him, never walks up to him again,
    /// and heals when the screen says so; he wins within three minutes. One who stands his ground in the red rings,
    /// aiming perfectly, loses.
    /// </summary>
    [Trait("Run", "Long")]
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_beginner_who_keeps_moving_beats_the_baron_and_one_who_stands_in_the_rings_does_not(int seed)
    {
        // Both fights use the same seed and weapon, so the hero's movement and aim make the
        // difference.
        Assert.True(Fight(seed, moves: true), "The moving beginner lost to the Baron.");
        Assert.False(Fight(seed, moves: false), "The Baron lost to a hero who stood in his rings.");

        // Returns true just when the boss is dead and the hero alive. Running out of the 180
        // seconds therefore counts as a loss, also for the hero who stands still.
        static bool Fight(int seed, bool moves)
        {
            using var game = Driver.InCity(seed: seed);
            game.SkipAds();
            var kit = game.Item("FirstAidKit");
            for (var i = 0; i < 3; i++)
                game.Shop.Give(kit);
            game.StartBossFight(0);
            game.Lend(WeaponNameList.Varrin);
            var (boss, hint, shake) = (game.Boss, World.Find<BoosterManager>()!.firstAidHint!, new Rng(seed));
            // Fire stays pressed for the whole fight; the loop merely changes aim and steps.
            game.Press(KeyTable.Fire);
            for (var end = Clock.Time + 180; !boss.m_HitEntity.IsDead && !game.Hero.IsDead && Clock.Time < end; )
            {
                // The aim is worked out from the camera, not from the hero's body, towards the
                // point on the boss that shots are meant for.
                var way = boss.Node.Position + boss.m_HitEntity.NPCShootVectorOffset - game.Camera.Node.Position;
                // Pitch is negative upwards: a direction whose normalized Y is 0.5 gives -30
                // degrees.
                var (yaw, pitch) = (way.Yaw, -MathF.Asin(way.Normalized.Y) * Scalar.RadiansToDegrees);
                // Spreads the error evenly about the target: a value of 0 gives -15 degrees, 0.5
                // gives 0 and 1 gives 15.
                var miss = moves ? shake.Value() * 30 - 15 : 0;
                // TurnCamera takes a change, not a heading. DeltaAngle picks the short way round,
                // so going from 350 to 10 degrees turns by 20.
                game.TurnCamera(Scalar.DeltaAngle(game.CameraYaw, yaw + miss), game.CameraPitch - pitch, frames: 4);
                // In bursts: two seconds to one side, a second standing to aim, two seconds to the other side.
                var phase = Clock.Time % 6;
                // Keys stay down until released, so each round starts from none. In phases 2 to 3
                // and 5 to 6 no side key follows, and that makes the pauses.
                game.Release(KeyTable.Right, KeyTable.Left, KeyTable.Backward);
                if (moves && phase < 2)
                    game.Press(KeyTable.Right);
                else if (moves && phase is >= 3 and < 5)
                    game.Press(KeyTable.Left);
                // Comes on top of the side step, not instead of it, so he backs off at a slant.
                if (moves && game.DistanceTo(boss) < 3)
                    game.Press(KeyTable.Backward);
                game.Wait(0.2f);
                if (moves && hint.IsVisible)
                    game.Tap(KeyTable.Boosters[0]);
            }
            game.Release(KeyTable.Fire, KeyTable.Right, KeyTable.Left, KeyTable.Backward);
            return boss.m_HitEntity.IsDead && !game.Hero.IsDead;
        }
    }

    [Fact]
    public void A_refused_offer_waits_for_a_new_approach_and_a_lost_fight_can_be_tried_again()
    {
        using var game = Driver.InCity();
        game.WalkToBossGate(0);
        game.Click("NOT NOW");
        // Walking on at the gate after a refusal must not bring the offer back, which would pause
        // the game.
        game.Hold(KeyTable.Forward, 0.5f);
        game.Wait(1.5f);
        Assert.False(GameplayUtils.OnPause);
        // Takes the hero away from the gate, so that the next visit counts as a new approach.
        game.StandAt(Places.HeroStart);
        game.Wait(1);

        game.StartBossFight(0);
        // Little health, so that the hero soon loses, yet enough to see more than one kind of
        // attack.
        game.Hero.Health.Set(100);
        HashSet<string> shots = [];
        game.WaitUntil(
            () =>
            {
                // Polled until the hero dies. Moments without a shot add an empty name, which the
                // superset check lets pass.
                shots.Add(World.Find<ShotWeapon>()?.GetType().Name ?? "");
                return game.Hero.IsDead;
            },
            seconds: 40
        );
        Assert.Superset(new HashSet<string> { nameof(SmashShot), nameof(RocketShot) }, shots);
        // Back in the city the fight's bar is gone, before the defeat window comes.
        var barInCity = false;
        game.WaitUntil(
            () =>
            {
                // Remembers a bar seen at any poll after the hero is alive again; a single look at
                // the end would miss a brief one.
                barInCity |= !game.Hero.IsDead && IsBarShown;
                return game.Shows("TRY AGAIN");
            },
            seconds: 12
        );
        Assert.False(barInCity);
        game.Wait(0.5f);
        Assert.True(GameplayUtils.OnPause && game.Missions.MissionInactive());
        game.Click("TRY AGAIN");
        game.Wait(0.5f);
        game.Click("FIGHT");
        game.Wait(3.5f);

        Assert.True(IsBarShown);
        // The second try must begin with a boss at full health and at its starting distance, not
        // with what the lost fight left.
        Assert.Equal(1, game.Boss.GetHpStatus());
        Assert.InRange(game.DistanceTo(game.Boss), 20, 26);
    }

    [Fact]
    public void What_a_boss_let_go_goes_with_it_when_the_fight_ends()
    {
        using var game = Driver.InCity();
        game.StartBossFight(0);
        // The fight has to end while a rocket is about, or there would be nothing to clean up.
        game.WaitUntil(() => World.Find<RocketShot>() is not null, seconds: 40);
        game.Missions.MissionDefeat();
        game.RunFrames(3);
        Assert.Null(World.Find<ShotWeapon>());
    }

    /// <summary>In the arena the pause menu works as in the city, and its way out leaves no mission behind.</summary>
    [Fact]
    public void A_boss_fight_pauses_and_quits_to_the_menu_and_the_next_game_starts_in_the_city()
    {
        using var game = Driver.InCity();
        var mission = BossMissions.All[0];
        game.WalkToBossGate(0);
        game.Tap(KeyTable.Confirm);
        game.Wait(3.2f);
        Assert.True(IsBarShown);

        game.Tap(KeyTable.Back);
        game.Wait(0.3f);
        Assert.True(GameplayUtils.OnPause && game.Shows("PAUSED"));
        // The same key closes the pause menu, so the way out is then taken from a running fight.
        game.Tap(KeyTable.Back);
        game.Wait(0.3f);
        Assert.False(GameplayUtils.OnPause);
        game.ExitToMenu();
        game.PlayFromMenu();
        game.Wait(1);

        Assert.True(game.Missions.MissionInactive() && Scene.Named(mission.sceneName) is null && !IsBarShown);
        // Has no real upper bound: it asks that the hero be at least 50 units from the arena.
        Assert.InRange(Vector3.Distance(game.HeroPosition, mission.teleportPosition.position), 50, float.MaxValue);
        Assert.False(GameplayUtils.OnPause);
    }

    [Fact]
    public void A_clip_fires_its_own_weapon_and_a_dead_boss_neither_strikes_nor_is_paid_for_twice()
    {
        using var game = Driver.InCity();
        game.StartBossFight(2);
        var mind = game.Boss.m_StateController;
        // With its mind switched off and no points to go to, the boss strikes just when the test
        // calls Atack.
        mind.SetupAI(active: false, []);

        mind.m_Shooting.Atack(0);
        game.Wait(0.5f);
        mind.m_Shooting.Atack(1);
        game.Wait(2);
        // The second attack was ordered while the first was under way, yet one shot of the first
        // one's kind must be there.
        Assert.IsType<SmashShot>(Assert.Single(World.FindAll<ShotWeapon>()));
        game.Wait(1.2f);

        mind.SetupAI(active: true, BossMissions.All[2].m_LevelPoints);
        mind.m_Shooting.Atack(1);
        game.Wait(0.5f);
        // The boss dies half a second into an attack, before its shot is out, so the shot must
        // never come.
        game.Boss.m_HitEntity.Die();
        // Completion and the hero's death are both reported after the boss has died. Neither may
        // count the mission again or open the defeat window.
        game.Missions.MissionComplete();
        game.Missions.UserDieHadler();
        game.Wait(5.4f);

        Assert.Empty(World.FindAll<ShotWeapon>());
        Assert.True(game.Boss.Node.Require<Animator>().IsIn("Dead"));
        Assert.False(game.Shows("TRY AGAIN"));
        Assert.Equal(1, BossMissions.All[2].CompleteCount);
    }

    /// <summary>
    /// Looked up at each read, so the conditions that poll it see the present state.
    /// </summary>
    private static bool IsBarShown => World.Find<BossView>() is not null;
}
