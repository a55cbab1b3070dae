/*
 * Tries out the heroes' powers: what they cost in advertisements, whom they hurt or spare, and
 * what they leave behind when they end or are broken off. Most tests enter through InCityAs, which
 * picks the hero and gives plenty of free goes, while the first keeps the normal allowance to
 * reach the advertisements. The controller's isOnSkill shows whether a power is running, and Use
 * waits on it for a whole go including the cooldown. Tests that interrupt a power tap the key
 * themselves, since Use returns only after the end.
 */
using Content.Characters;
using Content.Screens;
using Content.Vehicles;
using Content.Weapons;

namespace Tests.Play;

public sealed class SkillTests
{
    /// <summary>The first hero's stamp, which hurts at once and is over soon.</summary>
    private static readonly Key Stamp = KeyTable.Skills[2];

    [Fact]
    public void Two_goes_are_free_then_each_costs_an_advertisement_which_frees_every_power_for_a_while()
    {
        using var game = Driver.InCity();
        game.Wait(1);
        var bar = game.Hero.Node.Require<PlayerSkillController>();
        var badges = bar.skillButtons.Select(button => button.imgAds!.Node).ToList();
        Assert.DoesNotContain(badges, badge => badge.Active);

        var victim = game.PlacePerson(People.Clerk, ahead: 3);
        Use(game, Stamp);
        Assert.True(victim.IsDead);
        Use(game, Stamp);
        // Only the stamp was used, yet the badges of all powers light up, so the free goes are
        // counted for the powers together.
        Assert.All(badges, badge => Assert.True(badge.Active));

        game.FailAds();
        game.Hero.stats.stamina.Setup();
        game.Tap(Stamp);
        game.WaitUntil(() => game.Shows("No ads available"), seconds: 3);
        // The game stands still while the notice is up and must run again once its time has
        // passed.
        Assert.Equal(0, Clock.Scale);
        game.WaitUntil(() => game.IsPlayRunning, GlobalManager.NoticeSeconds + 0.1f);
        Assert.False(bar.isOnSkill);
        // A power refused for want of an advertisement must not take its stamina.
        Assert.Equal(game.Hero.stats.stamina.Max, game.Hero.stats.stamina.Current);

        game.GoOnline();
        game.WaitUntil(() => AdsManager.GetRewardedByName()!.IsReadyToShow, seconds: 70);
        game.Tap(Stamp);
        Assert.Equal(0, Clock.Scale);
        game.WatchAd();
        Assert.True(bar.isOnSkill && bar.FreeToUse);
        Assert.DoesNotContain(badges, badge => badge.Active);
        game.WaitUntil(() => !bar.isOnSkill, seconds: 3);
        game.Wait(3);
        // A different power than the one the advertisement was watched for, to show that the free
        // time covers the others too.
        Use(game, KeyTable.Skills[3]);
        Assert.True(bar.FreeToUse);
        game.WaitUntil(() => !bar.FreeToUse, seconds: 15);
        Assert.All(badges, badge => Assert.True(badge.Active));
    }

    [Trait("Run", "Long")]
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_hero_plays_five_powers_that_sound_hurt_and_leave_the_camera_and_street_as_they_were(int hero)
    {
        using var game = InCityAs(hero);
        var bar = game.Hero.Node.Require<PlayerSkillController>();
        var camera = CameraManager.Instance.ActivateModeOnStart;
        // Written out in full because the short name PoolManager means a different class in this
        // file.
        var effects = Game.MyPool.PoolManager.Instance.pool(PoolName.FxSkillPool).Node;
        Assert.Equal(HeroSkills.Of(hero).Select(skill => skill.Name), bar.Made.Select(skill => skill.SkillAxisName));
        // The motor places its sword blows by the clone power, which only the first hero has.
        Assert.Same(hero == 0 ? bar.Made[1].Node : bar.Skill_Root, bar.WeaponPos());

        // Gathers each sound as it starts, so that a short one is not missed between two readings.
        // The list is cleared before each power.
        var heard = new List<Sound>();
        SoundSystem.Started.Add(heard.Add);
        Cases.Each(
            bar.Made.Zip(KeyTable.Skills).Select((pair, index) => (pair, index + 1)),
            power => power.pair.First.SkillAxisName,
            power =>
            {
                // The number counts from 1 to match the names of the sounds: hero 2 with his
                // fourth power should give "character3_skill4".
                var ((skill, key), number) = power;
                heard.Clear();
                var ahead = game.HeroPosition + game.Hero.Node.Forward * 4;
                // Health of 1000 leaves room to see any loss as a drop.
                var target = game.StandTarget(ahead, health: 1000, faction: Faction.Gang);
                var played = false;
                game.Hero.stats.stamina.Setup();
                game.Tap(key);
                // The power is idle before it starts as well as after it ends, so the end alone
                // would pass at once. Having seen its animation is remembered in played across
                // polls, and only then does idle count as finished.
                game.WaitUntil(
                    () =>
                        (played |= game.Hero.animController.MainAnimator!.IsIn(skill.SkillAxisName)) && !bar.isOnSkill,
                    seconds: 8
                );
                game.Wait(skill is DurnhalSkillThree ? 2 : 1);
                // The shield only shoves what comes close; it is there to keep the hero whole.
                if (skill is DurnhalSkillFive)
                    Assert.True(game.Hero.Immortal);
                else
                    Assert.True(target.Health.Current < 1000, $"{skill.SkillAxisName} hurt nothing");
                // The third hero's beam has no voice of its own, only the laser's.
                var voice = skill is DurnhalSkillTwo ? "Laser" : $"character{hero + 1}_skill{number}";
                Assert.Contains(heard, sound => sound.Name == voice);
                // The shield lasts about ten seconds, so its effects get a longer wait before they
                // are expected to be gone.
                game.Wait(skill is DurnhalSkillFive ? 9 : 3);
                // A power passes by the hero's own limbs as well as his body; the busy street may shoot at him, though.
                Assert.NotEqual(DamageType.Skill, game.Hero.LastDamageType);
                Assert.Equal(Vector3.Zero, camera.TargertOffset);
                Assert.DoesNotContain(effects.Children, effect => effect.Active);
                // Removed so that the next power meets only its own target.
                target.Node.Destroy();
            }
        );
    }

    [Fact]
    public void A_stamp_throws_a_parked_car_and_unseats_a_rider()
    {
        using var game = Driver.InCity(arrange: () => ABTestConfigure.StartFreeSkills.Value = 100);
        var bike = game.StopTrafficCarBesideHero(Fleet.Motorcycle);
        var hero = game.Hero.Node;
        var car = PoolManager.Instance.GetFromPool<DrivableVehicle>(
            Fleet.Civilian[0].Template,
            hero.Position - hero.Right * 4 + Vector3.Up * 0.2f,
            hero.Rotation
        );
        game.Wait(1);
        var parked = car.Node.Position;

        game.Hero.stats.stamina.Setup();
        game.Tap(Stamp);
        // The highest speed is kept frame by frame over 150 frames, because the car has slowed
        // down again by the end.
        var fastest = 0f;
        for (var frame = 0; frame < 150; frame++, game.RunFrames(1))
            fastest = MathF.Max(fastest, car.MainRigidbody.Velocity.Length());
        Assert.True(Vector3.Distance(parked, car.Node.Position) > 3);
        // One shove for the whole car, however many colliders it is made of.
        Assert.InRange(fastest, 5, 13);
        // Passes when the bike has no dummy driver at all or has one that is no longer seated.
        Assert.False(bike.DummyDriver is { HaveDriver: true });
    }

    [Fact]
    public void The_third_heros_shield_keeps_out_all_harm_and_every_power_for_ten_seconds()
    {
        using var game = InCityAs(hero: 2);
        var bar = game.Hero.Node.Require<PlayerSkillController>();
        // Returns once the power's own play and the cooldown are over, while the shield, which
        // runs on longer, is still up.
        Use(game, KeyTable.Skills[4]);

        game.KillHero();
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
        game.Hero.stats.stamina.Setup();
        game.Tap(KeyTable.Skills[0]);
        // The cooldown has passed and stamina is full, so only the shield can be what holds this
        // power back.
        Assert.False(bar.isOnSkill);

        game.WaitUntil(() => !game.Hero.Immortal, seconds: 10);
        Use(game, KeyTable.Skills[0]);
    }

    [Fact]
    public void A_hero_knocked_down_in_the_middle_of_a_beam_leaves_no_beam_on_and_may_use_powers_again()
    {
        using var game = InCityAs(hero: 2);
        var bar = game.Hero.Node.Require<PlayerSkillController>();
        var beam = bar.Made.OfType<DurnhalSkillTwo>().Single();
        game.Hero.stats.stamina.Setup();
        game.Tap(KeyTable.Skills[1]);
        // The trigger being on is the sign that the beam is burning, so the fall comes in the
        // middle of it.
        game.WaitUntil(() => beam.trigger!.Enabled, seconds: 1);

        game.Hero.ReplaceOnRagdoll(canWakeUp: true);
        game.Wait(0.6f);
        Assert.False(beam.trigger!.Enabled || bar.isOnSkill);
        game.WaitUntil(() => game.Hero.Node.Active && game.Hero.animController.AnimOnGround, seconds: 12);
        // The extra seconds would reveal a delayed step of the broken power that switches the beam
        // on again after he has got up.
        game.Wait(5);
        Assert.False(beam.trigger!.Enabled);
        Assert.Equal(Vector3.Zero, CameraManager.Instance.ActivateModeOnStart.TargertOffset);
        Use(game, KeyTable.Skills[0]);
    }

    [Fact]
    public void The_clones_strike_each_victim_where_it_stands_and_spare_a_person_lent_out_again_meanwhile()
    {
        using var game = InCityAs(hero: 0);
        var hero = game.Hero.Node;
        var effects = Game.MyPool.PoolManager.Instance.pool(PoolName.ToiletNodePool).Node;
        // Looks for an active pooled effect whose name begins as given, within 0.3 of the place;
        // one shown elsewhere does not count.
        bool ShownAt(Vector3 place, string name) =>
            effects.Children.Any(effect =>
                effect.Active && effect.Name.StartsWith(name) && Vector3.Distance(effect.Position, place) < 0.3f
            );

        // The stamp's clip marks the moment that the foot comes down.
        Use(game, Stamp, until: () => ShownAt(hero.Position, AnimationController.SwordBurst));

        var stays = game.StandTarget(hero.Position + hero.Forward * 3 + hero.Right, faction: Faction.Gang);
        var passer = game.PlacePerson(People.Clerk, ahead: 2, right: -2);
        game.Wait(0.5f);
        game.Hero.stats.stamina.Setup();
        game.Tap(KeyTable.Skills[1]);
        // Long enough for the power to have begun, but before the clones strike.
        game.Wait(0.2f);
        // The person walks off and is lent out again elsewhere before the clones strike.
        var template = PoolManager.Instance.TemplateOf(passer.Node)!;
        PoolManager.Instance.ReturnToPool(passer.Node);
        var again = PoolManager.Instance.GetFromPool<HumanoidStatusNPC>(
            template,
            hero.Position + hero.Forward * 4,
            hero.Rotation
        );
        // Unless the pool hands back the very same object, the check on its health at the end
        // would prove nothing.
        Assert.Same(passer, again);

        game.WaitUntil(() => stays.Health.Current < stays.Health.Max, seconds: 4);
        Assert.True(ShownAt(stays.Node.Position, HitEntity.BloodEffectName), "the hit shows away from its victim");
        // Standing 4 ahead, the person is a new loan of the old object, and the strike begun
        // against the earlier one must not reach it.
        Assert.Equal(again.Health.Max, again.Health.Current);
    }

    [Fact]
    public void A_hero_killed_in_the_middle_of_a_power_wakes_with_the_camera_behind_him()
    {
        using var game = InCityAs(hero: 2);
        // The camera needs time to settle before its distance is taken as the usual one.
        game.Wait(1.5f);
        var usual = game.CameraDistance;
        var start = CameraManager.Instance.ActivateModeOnStart;
        game.Hero.stats.stamina.Setup();
        game.Tap(KeyTable.Skills[0]);
        // Waits until the power has shifted the camera, because only then does dying leave
        // something to put back.
        game.WaitUntil(() => start.TargertOffset != Vector3.Zero, seconds: 1);

        game.KillHero();
        game.WaitUntil(() => game.Hero is { IsDead: false, IsRunning: true } && game.IsHudShown, seconds: 25);
        game.Wait(2);
        Assert.Equal(Vector3.Zero, start.TargertOffset);
        // The difference is taken around the circle, so 359 and 1 count as 2 degrees apart and not
        // 358.
        Assert.Equal(0, Scalar.DeltaAngle(game.Hero.Node.Forward.Yaw, game.CameraYaw), 1f);
        Assert.InRange(game.CameraDistance, usual - 0.5f, usual + 0.5f);
    }

    /// <summary>By way of the menu, which alone knows which hero is played, with free goes to spare.</summary>
    private static Driver InCityAs(int hero)
    {
        // Both settings are made before the menu starts, as it takes the hero from what is stored.
        // The caller must dispose of the driver.
        var game = Driver.InMenu(arrange: () =>
        {
            Driver.StoreHeroInUse(hero);
            ABTestConfigure.StartFreeSkills.Value = 100;
        });
        game.PlayFromMenu();
        game.Wait(1);
        return game;
    }

    /// <summary>Presses a power's key with stamina to spare, and waits for it to end and cool down.</summary>
    /// <param name="until">What must be seen while the power plays.</param>
    private static void Use(Driver game, Key key, Func<bool>? until = null)
    {
        game.Hero.stats.stamina.Setup();
        var bar = game.Hero.Node.Require<PlayerSkillController>();
        game.Tap(key);
        // The start has to be seen first, because isOnSkill is also false before the power begins
        // and the wait for its end would pass at once.
        game.WaitUntil(() => bar.isOnSkill, seconds: 0.5f);
        if (until is not null)
            game.WaitUntil(until, seconds: 3);
        game.WaitUntil(() => !bar.isOnSkill, seconds: 8);
        // Slightly more than the 3 s cooldown, so that the next power can be used straight after
        // this returns.
        game.Wait(3.1f);
    }
}
