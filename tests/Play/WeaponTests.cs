/*
 * Fires and swings weapons in the city through the mouse button, as a player does, and measures
 * the effect on targets that the tests place themselves. Lend puts the weapon in the hero's hands
 * and StandTarget sets up something to hit; damage, sounds, ammo, stamina and the laser's beam are
 * then compared with the weapon's own figures. Distances are chosen to suit the weapon, so a
 * changed reach can break a test.
 */
using Content.Weapons;
using static Game.Weapons.WeaponNameList;

namespace Tests.Play;

public sealed class WeaponTests
{
    [Fact]
    public void Every_weapon_hurts_and_sounds_at_its_own_pace()
    {
        using var game = Driver.InCity();
        game.Hero.Immortal = game.Hero.RDFullInvul = true;
        var heard = new List<Sound>();
        SoundSystem.Started.Add(started => heard.Add(started.Sound));
        // One distant target serves the guns in turn, so it needs health enough to outlast them.
        var far = game.StandTarget(Driver.FromStart(ahead: 10), health: 1e6f);
        game.Wait(1);

        foreach (var row in Arsenal.All)
        {
            var weapon = game.Lend(row.Name);
            game.AimAt(far);
            // Melee weapons need a target within reach. It is destroyed after its turn, or it
            // would stand in the next gun's line of fire.
            var target = weapon is MeleeWeapon ? game.StandTarget(Driver.FromStart(ahead: 1.3f)) : far;
            var before = target.Health.Current;
            heard.Clear();

            // The minigun must spin up before its first shot, hence the longer hold.
            game.Hold(Key.MouseLeft, row.Name == Minigun ? 1.5f : 0.7f);

            Assert.True(target.Health.Current < before, $"{row.Name} did no harm");
            var attacks = heard.Count(sound => sound == weapon.SoundAttack);
            // Expects the attacks that fit in half a second, between 1 and 6: a delay of 0.2 asks
            // for 2, a delay of 1 gives 0 and is raised to 1, and a delay of 0.05 gives 10 and is
            // cut to 6.
            Assert.True(attacks >= Math.Max(1, Math.Min(6, (int)(0.5f / weapon.AttackDelay))), $"{row.Name} attacked {attacks} times");
            if (target != far)
                target.Node.DestroyNow();
        }
    }

    [Theory]
    [InlineData(Fists)]
    [InlineData(Bat)]
    public void Melee_moves_vary_and_each_hits_once(WeaponNameList name)
    {
        using var game = Driver.InCity();
        var weapon = game.Lend(name);
        var target = game.StandTarget(Driver.FromStart(ahead: 1.2f), health: 1e4f);
        var (moves, hits) = (new List<string>(), 0);
        weapon.PerformAttackEvent += _ => moves.Add(game.Hero.animController.MainAnimator.CurrentState().Name);
        target.DamageEvent += (_, _) => hits++;

        game.Hold(Key.MouseLeft, seconds: 5);
        // Lets the last swing land before moves and hits are compared.
        game.Wait(1);

        Assert.True(moves.Distinct().Count() > 2);
        // Moves and hits are counted by separate events, so a swing that misses or strikes twice
        // breaks the equality.
        Assert.Equal(moves.Count, hits);
        Assert.Equal(1e4f - hits * weapon.Damage, target.Health.Current);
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

        // Turns the aim off the friend, so the same gun is free to fire.
        game.TurnCamera(right: 20);
        game.Wait(0.3f);
        // A click this short, followed by a longer wait, would reveal a second shot.
        game.Hold(Key.MouseLeft, seconds: 0.06f);
        game.Wait(0.6f);
        Assert.Equal("11", game.AmmoText);
    }

    [Fact]
    public void The_minigun_spins_up_and_the_laser_burns_stamina_and_leaves_its_beam_for_a_moment()
    {
        using var game = Driver.InCity();
        game.Lend(Minigun);
        game.Press(Key.MouseLeft);
        game.Wait(0.5f);
        // Still full after half a second of holding, as the barrels are spinning up.
        Assert.Equal("300", game.AmmoText);
        game.Wait(1);
        Assert.InRange(game.Gun.AmmoInCartridgeCount, 280, 295);
        game.Release(Key.MouseLeft);

        var tracer = game.Lend(Lasergun).Node.Require<LaserTracer>();
        var stamina = game.Hero.stats.stamina;
        game.Hold(Key.MouseLeft, seconds: 1);
        Assert.True(stamina.Current < stamina.Max - 8);
        // The beam must outlast the trigger by 0.3 seconds and be gone by 0.6.
        game.Wait(0.3f);
        Assert.True(tracer.currentLaser!.Count > 2);
        game.Wait(0.3f);
        Assert.Equal(0, tracer.currentLaser.Count);
    }
}
