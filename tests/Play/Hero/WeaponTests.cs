/*
 * Plays the weapons through the running city: a test opens a Driver, lets some frames pass, sets
 * people or targets at measured spots ahead of the start, then works mouse, wheel and keys and
 * reads ammunition, health and slots. What lasts only a moment is caught in two ways, by an
 * AfterFrame hook that samples after a frame, or by handlers that collect sounds and hits as they
 * come. Steps within a test build on each other, since ammunition, the slot in hand and the
 * camera's aim carry over from one step to the next.
 */
using Content.Characters;
using Content.City;
using Content.Screens;
using Content.Vehicles;
using Content.Weapons;
using static Game.Weapons.WeaponNameList;

namespace Tests.Play;

public sealed class WeaponTests
{
    [Fact]
    public void The_starter_pistol_drops_a_passer_by_scares_another_and_reloads_for_ever()
    {
        using var game = Driver.InCity();
        game.Wait(1);
        var (victim, witness) = (
            game.PlacePerson(People.Clerk, ahead: 7),
            game.PlacePerson(People.Clerk, ahead: 5, right: 4)
        );
        // Taken before the first shot, so that the last assertion measures how far the witness ran
        // from here.
        var stood = witness.Node.Position;
        Assert.Equal((Varrin, "12"), (game.Gun.WeaponNameInList, game.AmmoText));
        game.AimAt(victim);
        var heard = new List<Sound>();
        SoundSystem.Started.Add(heard.Add);
        var (flashed, traced, kicked) = (false, false, false);
        // Flash, trace and recoil may be over before the shooting loop ends, so each frame is
        // sampled and |= keeps a sighting once made.
        game.AfterFrame = () =>
        {
            flashed |= WeaponManager.Instance.GunShotSfx.Node.GetAllInChildren<ParticleEmitter>().Any(e => e.IsAlive);
            traced |= World.FindAll<TraceSFX>().Any(trace => trace.Node.IsLive);
            kicked |= EffectManager.Instance.Node.Get<FireKick>() is { Playing: true };
        };

        game.Press(Key.MouseLeft);
        // The button stays down while the aim is renewed, at most 20 times, so a victim who moves
        // is followed. The loop ends early on death.
        for (var shots = 0; shots < 20 && !victim.IsDead; shots++)
            game.AimAt(victim, settle: 0);
        game.AfterFrame = null;
        Assert.True(victim.IsDead);
        Assert.True(flashed && traced && kicked, $"flash {flashed}, trace {traced}, recoil {kicked}");
        Assert.Contains(game.Gun.SoundAttack!, heard);
        Assert.Contains(game.Gun.SoundHit!, heard);
        // Fire is still held from the first press, so the magazine runs dry by itself. It then
        // returns to 12, and the text shows no reserve that could shrink.
        game.WaitUntil(() => game.AmmoText == "0", seconds: 4);
        game.WaitUntil(() => game.AmmoText == "12", seconds: 2);

        Assert.True(Vector3.Distance(stood, witness.Node.Position) > 5);
    }

    [Fact]
    public void A_bought_rifle_reloads_from_its_reserve_and_is_still_in_hand_after_a_restart()
    {
        using var game = Driver.InCity(arrange: () => Driver.StoreInWallet(PlayerInfoType.Money, 5000));
        game.RunFrames(2);
        game.Shop.Buy(game.Item($"{Tarsel74}"));
        // One notch of -1 from the pistol reaches the bought rifle. Without a rifle the same notch
        // leads round to the fists, as the wheel test shows.
        game.Scroll(-1);
        Assert.Equal((Tarsel74, "30 / 90"), (game.Gun.WeaponNameInList, game.AmmoText));

        game.Press(Key.MouseLeft);
        // From 30 / 90, thirty shots empty the magazine, the reload takes 30 from the reserve and
        // leaves 60, and five more shots give 25: 35 shots with one reload between.
        game.WaitUntil(() => game.AmmoText == "25 / 60", seconds: 8);
        game.Release(Key.MouseLeft);
        game.RunFrames(2);
        // Read two frames after the release instead of assuming 25, because another round may have
        // left before the button came up.
        var rounds = game.Gun.AmmoCount;
        game.RestartInCity();
        game.RunFrames(2);

        Assert.Equal((Tarsel74, rounds), (game.Gun.WeaponNameInList, game.Gun.AmmoCount));
    }

    [Fact]
    public void The_wheel_goes_round_the_weapons_and_the_panel_chooses_one_or_sells_a_slot()
    {
        using var game = Driver.InCity();
        game.RunFrames(2);
        // The cases form one chain and can't be reordered: from the pistol, -1 gives fists, -1
        // baton, -1 the pistol again, and +1 goes back to the baton.
        Cases.Each(
            new (int, WeaponNameList)[] { (-1, Fists), (-1, Baton), (-1, Varrin), (1, Baton) }.Index(),
            scroll => $"scroll {scroll.Index + 1}",
            scroll =>
            {
                var (notches, expected) = scroll.Item;
                game.Scroll(notches);
                game.Wait(0.2f);
                Assert.Equal(expected, game.Weapons.CurrentWeapon!.WeaponNameInList);
            }
        );
        var switcher = UIGame.Instance.quickChangeWeapon;
        // The chain above ended on the baton in slot 1, so its neighbours are the fists on the
        // left and the pistol of slot 2 on the right.
        var (fists, pistol) = (game.Weapons.WeaponSet.Slots[WeaponSet.FistsSlot], game.Weapons.WeaponSet.Slots[2]);
        Assert.Equal(
            (fists.WeaponInstance!.image, pistol.WeaponInstance!.image),
            (switcher.leftWeapon.Icon.Sprite, switcher.rightWeapon.Icon.Sprite)
        );
        // Also a chain: left from the baton gives the fists, and only from there does right give
        // the baton again.
        Cases.Each(
            ((Button, WeaponNameList)[])[(switcher.changeLeft, Fists), (switcher.changeRight, Baton)],
            turn => turn.Item1.Node.Name,
            turn =>
            {
                var (arrow, expected) = turn;
                game.Click(arrow);
                game.Wait(0.2f);
                Assert.Equal(expected, game.Weapons.CurrentWeapon!.WeaponNameInList);
            }
        );

        game.Tap(Key.Tab);
        game.Wait(0.4f);
        var buttons = WeaponManager.Instance.chooseWeaponPanel!.GetAllInChildren<UIWeaponHelper>();
        Assert.True(GameplayUtils.OnPause);
        // Single fails on no match as well as on two, so exactly one button may wear the selected
        // icon, and it must be that of slot 1, where the baton is.
        Assert.Equal(1, Assert.Single(buttons, slot => slot.ButtonIcon.Sprite == slot.selectedIcon).RelatedSlotIndex);
        game.Click(buttons[6]);
        game.Wait(0.4f);
        Assert.True(game.Shows("Buy slot?"));
        game.GoBack();
        game.Wait(0.4f);
        // Choosing the pistol's slot also closes the panel, which ends the pause asserted above.
        game.Click(buttons[2]);

        Assert.False(GameplayUtils.OnPause);
        Assert.Equal(Varrin, game.Gun.WeaponNameInList);
    }

    [Fact]
    public void Slots_refuse_what_is_out_of_range_or_locked_and_lend_without_touching_the_loadout()
    {
        using var game = Driver.InCity();
        game.RunFrames(2);
        var (weapons, rifle) = (game.Weapons, (GameItemWeapon)game.Item($"{Tarsel74}"));
        Assert.Equal(WeaponController.Refused, weapons.EquipWeapon(rifle, -1));
        // These two calls return nothing that is checked. They pass by not throwing and by leaving
        // the pistol in hand, which is asserted below.
        weapons.UnEquipWeapon(-1);
        weapons.ChooseSlot(8);
        weapons.LockWeponSet();
        Assert.Equal(WeaponController.Refused, weapons.EquipWeapon(rifle, 3));
        weapons.ActivateFists();
        Assert.Equal(Varrin, game.Gun.WeaponNameInList);
        weapons.UnlockWeponSet();

        var helpers = game.Lend(Tarsel74);
        helpers.IsTemporary = true;
        // A temporary equip hands back the ID of the weapon it displaced, here the pistol, while
        // the stored loadout goes on naming the pistol for slot 2.
        Assert.Equal(game.Item($"{Varrin}").ID, weapons.EquipWeapon(rifle, 2, temporary: true));
        Assert.Equal(game.Item($"{Varrin}").ID, PlayerStoreProfile.CurrentLoadout.Weapons["WeaponSlot2"]);
        Assert.Same(helpers, game.Lend(Tarsel74));
        // The flag was set by hand above, so this shows that lending the same instance again
        // clears it.
        Assert.False(helpers.IsTemporary);
    }

    [Fact]
    public void A_smoking_rocket_throws_a_group_a_car_and_a_prop_but_spares_the_hero_and_whoever_is_behind_a_wall()
    {
        using var game = Driver.InCity();
        game.Wait(1);
        var car = game.ParkAhead(Fleet.Civilian[0], ahead: 7, right: -3.5f);
        var prop = World
            .FindAll<PseudoDynamicObject>()
            .MinBy(one => Vector3.Distance(one.Node.Position, Driver.FromStart(6)))!;
        // The nearest loose prop is moved to a known spot about two metres from the point of aim,
        // so the result doesn't hang on where the city put it.
        prop.Node.Position = Driver.FromStart(ahead: 7.5f, right: -1.2f);
        // The wall is thin across and 4 long, and stands 3.2 to the right, between the blast at 0
        // and the sheltered person at 4.6. The hero's start angles keep its broad side towards the
        // blast.
        game.Add(
            node =>
            {
                node.Layer = Layers.SimpleStaticObject;
                node.Add(new BoxCollider { Center = Vector3.Up * 1.5f, Size = new(0.3f, 3, 4) });
            },
            Driver.FromStart(ahead: 6, right: 3.2f),
            Places.HeroStart.Angles
        );
        game.Lend(RPG);
        game.AimAt(Driver.FromStart(ahead: 6));
        var group = new[] { (7.5f, 1.5f), (6, 1.8f), (4.8f, 1.2f) }
            .Select(spot => game.PlacePerson(People.Clerk, spot.Item1, spot.Item2))
            .ToList();
        var sheltered = game.PlacePerson(People.Clerk, ahead: 6, right: 4.6f);
        var parked = car.Node.Position;
        var (smoked, spin, thrown) = (false, 0f, new HashSet<Body>());
        game.AfterFrame = () =>
        {
            var bodies = World.FindAll<RagdollMark>().Select(hips => hips.Node.Require<Body>()).ToList();
            // A set, because the same body is seen in many frames but must count once. Speeds up
            // to 4 don't count as thrown.
            thrown.UnionWith(bodies.Where(hips => hips.Velocity.Length() > 4));
            smoked |= World
                .FindAll<BallisticProjectile>()
                .Any(rocket =>
                    rocket.Trail!.Enabled && rocket.Node.GetInChildren<ParticleEmitter>() is { Emits: true }
                );
            // The blast may destroy the car, so its body is read only while the node is live.
            if (car.Node.IsLive)
                spin = Math.Max(spin, car.MainRigidbody.AngularVelocity.Length());
        };

        game.Hold(Key.MouseLeft, seconds: 0.3f);
        // Once the joints have shared out the push, a thrown person flies at a believable speed.
        Assert.NotEmpty(thrown);
        Assert.All(thrown, hips => Assert.InRange(hips.Velocity.Length(), 5, 25));
        game.Wait(0.4f);
        game.AfterFrame = null;

        Assert.True(smoked);
        // Equality works both ways: all three of the group flew, and a fourth body, such as the
        // sheltered person's, would fail it too.
        Assert.Equal(group.Count, thrown.Count);
        Assert.True(
            !car.Node.IsLive || (Vector3.Distance(parked, car.Node.Position) > 1.5f && spin > 1),
            $"spin {spin}"
        );
        Assert.True(prop.IsLoose);
        Assert.Equal(sheltered.Health.Max, sheltered.Health.Current);
        Assert.Equal(game.Hero.Health.Max, game.Hero.Health.Current);
        Assert.Null(game.Hero.CurrentRagdoll);
    }

    [Fact]
    public void Every_weapon_hurts_and_sounds_at_its_own_pace()
    {
        using var game = Driver.InCity();
        game.Hero.Immortal = game.Hero.RDFullInvul = true;
        var heard = new List<Sound>();
        SoundSystem.Started.Add(heard.Add);
        // One target serves all the ranged weapons, so it needs health enough to outlast the whole
        // loop.
        var far = game.StandTarget(Driver.FromStart(ahead: 10), health: 1e6f);
        game.Wait(1);

        foreach (var row in Arsenal.All)
        {
            var weapon = game.Lend(row.Name);
            game.AimAt(far);
            // Ten ahead is out of a melee weapon's reach, so it gets a target of its own at 1.3.
            // That one is destroyed after its turn, or it would stand in the line of fire to the
            // far one.
            var target = weapon is MeleeWeapon ? game.StandTarget(Driver.FromStart(ahead: 1.3f)) : far;
            var before = target.Health.Current;
            heard.Clear();

            // The minigun has to spin up before its first round, so it is held longer.
            game.Hold(Key.MouseLeft, row.Name == Minigun ? 1.5f : 0.7f);

            Assert.True(target.Health.Current < before, $"{row.Name} did no harm");
            var attacks = heard.Count(sound => sound == weapon.SoundAttack);
            Assert.True(
                attacks >= Math.Max(1, Math.Min(6, (int)(0.5f / weapon.AttackDelay))),
                $"{row.Name} attacked {attacks} times"
            );
            if (target != far)
                target.Node.DestroyNow();
        }
    }

    [Theory]
    [InlineData(Fists)]
    [InlineData(Fists, true)]
    [InlineData(Bat)]
    public void Melee_moves_vary_and_each_hits_once(WeaponNameList name, bool robot = false)
    {
        using var game = Driver.InCity(robot: robot);
        game.RunFrames(2);
        game.Weapons.ChooseSlot(WeaponSet.FistsSlot);
        var weapon = name == Fists ? game.Weapons.CurrentWeapon! : game.Lend(name);
        var target = game.StandTarget(Driver.FromStart(ahead: 1.2f), health: 1e4f);
        var (moves, hits) = (new List<string>(), 0);
        // The state is read at the moment of the attack, so the list holds one move name per
        // swing.
        weapon.PerformAttackEvent += _ => moves.Add(game.Hero.animController.MainAnimator!.CurrentState().Name);
        target.DamageEvent += (_, _) => hits++;

        game.Hold(Key.MouseLeft, seconds: 5);
        // Lets the last swing land, or there would be one move more than hits.
        game.Wait(1);

        Assert.True(moves.Distinct().Count() > 2);
        Assert.Equal(moves.Count, hits);
        Assert.Equal(1e4f - hits * weapon.Damage, target.Health.Current);
    }

    [Fact]
    public void Upgrades_make_a_bat_harder_and_faster()
    {
        using var game = Driver.InCity();
        game.RunFrames(2);
        game.Weapons.EquipWeapon((GameItemWeapon)game.Item($"{Bat}"), WeaponSet.MeleeSlot);
        game.Weapons.ChooseSlot(WeaponSet.MeleeSlot);
        var target = game.StandTarget(Driver.FromStart(ahead: 1.2f), health: 1e4f);
        var hits = new List<float>();
        target.DamageEvent += (damage, _) => hits.Add(damage);
        game.Hold(Key.MouseLeft, seconds: 3);
        game.Wait(1);
        var plain = hits.Count;

        StatsManager.SaveStat(StatsList.MeleeWeaponDamage, 5);
        StatsManager.SaveStat(StatsList.MeleeWeaponAttackSpeed, 5);
        game.Hero.UpdateStats(resetCurrent: false);
        game.Hold(Key.MouseLeft, seconds: 3);
        game.Wait(1);

        Assert.Equal(2 * hits[0], hits[^1]);
        // The list still holds the plain hits, so the total must pass twice their number for the
        // second hold to have the more: after 4 plain hits, at least 9 in all.
        Assert.True(hits.Count > 2 * plain);
    }

    [Fact]
    public void A_gun_holds_its_fire_on_a_friend_and_one_click_is_one_shot()
    {
        using var game = Driver.InCity();
        game.Lend(Varrin);
        game.Wait(1);
        game.AimAt(game.StandTarget(Driver.FromStart(ahead: 8), faction: Faction.Player));

        game.Hold(Key.MouseLeft, seconds: 0.5f);
        Assert.Equal("12", game.AmmoText);

        // Takes the sight off the friend, who would otherwise go on holding the fire back.
        game.TurnCamera(right: 20);
        game.Wait(0.3f);
        game.Hold(Key.MouseLeft, seconds: 0.06f);
        // Time enough for a wrongly repeated shot to show in the count.
        game.Wait(0.6f);
        Assert.Equal("11", game.AmmoText);
    }

    [Fact]
    public void The_helper_minigun_spins_up_and_lasts_a_cartridge_and_the_laser_burns_stamina_and_leaves_its_beam_for_a_moment()
    {
        using var game = Driver.InCity();
        game.Wait(0.3f);
        game.Tap(KeyTable.Helpers[0]);
        Assert.Equal(Minigun, game.Gun.WeaponNameInList);
        game.Press(Key.MouseLeft);
        game.Wait(0.5f);
        // Half a second of held fire has spent nothing yet: the barrels are still spinning up.
        Assert.Equal("300", game.AmmoText);
        game.Wait(1);
        Assert.InRange(game.Gun.AmmoInCartridgeCount, 280, 295);
        // Cuts the cartridge short, so that the held button empties it within a second and the
        // helper slot is cleared.
        game.Gun.AmmoInCartridgeCount = 5;
        game.Wait(1);
        game.Release(Key.MouseLeft);
        Assert.True(game.Weapons.WeaponSlotIsEmpty(WeaponSet.HelperSlot));

        var tracer = game.Lend(Lasergun).Node.Require<LaserTracer>();
        var stamina = game.Hero.stats.stamina;
        game.Hold(Key.MouseLeft, seconds: 1);
        Assert.True(stamina.Current < stamina.Max - 8);
        game.Wait(0.3f);
        // Copied point by point, because the tracer's own list is empty again by the end of the
        // test.
        var beam = Enumerable.Range(0, tracer.currentLaser!.Count).Select(i => tracer.currentLaser[i]).ToList();
        var straight = new Ray(beam[0], beam[^1] - beam[0]);
        Assert.True(beam.Count > 2);
        // With a direction of unit length, the cross product's length is a point's distance from
        // the straight line between the beam's ends. Both ends give about 0, so only a bend
        // between them can pass 0.05.
        Assert.Contains(beam, kink => Vector3.Cross(straight.Direction, kink - beam[0]).Length() > 0.05f);
        game.Wait(0.3f);
        Assert.Equal(0, tracer.currentLaser.Count);
    }
}
