/*
 * Tests explosions and the rockets that cause them, in the bare world that Range provides. Health,
 * hit counts and pool counts tell who was hurt, how often, and whether the rocket came back.
 */
using Content.Weapons;

namespace Tests.Weapons;

public sealed class BlastTests
{
    [Fact]
    public void A_blast_fades_with_distance_hurts_each_once_and_spares_the_ignored_and_the_sheltered()
    {
        using var range = new Range();
        var (near, sheltered, shooter) = (
            range.Person(new(5.5f, 0, 0)),
            range.Person(new(-5, 0, 0)),
            range.Person(new(0, 0, 2))
        );
        // The head is a second collider that passes damage to the same person, so a blast that
        // counted colliders would hurt the near one twice.
        foreach (var person in (HitEntity[])[near, shooter])
        {
            var head = person.Node.Child("Head", Vector3.Up);
            head.Add(new BoxCollider());
            head.Add(new BodyPartDamageReciever { RerouteEntity = person });
        }
        var wall = range.Add(at: new(-2, 0, 0));
        wall.Layer = Layers.SimpleStaticObject;
        wall.Add(new BoxCollider());

        // The ignore list names only the shooter's node, yet must cover the head below it too.
        Explosion.At(Explosions.Rocket, default).Init(shooter, maxDamage: 100, explosionRange: 10, [shooter.Node]);

        // The near person loses 50 of 100, as the damage shrinks over the range of 10. The wall
        // shields the second.
        Assert.Equal(
            [950, 1000, 1000],
            new[] { near, sheltered, shooter }.Select(person => MathF.Round(person.Health.Current))
        );
        Assert.Same(shooter, near.LastHitOwner);
    }

    [Fact]
    public void A_homing_rocket_follows_its_target_and_explodes_once_between_two_people()
    {
        using var range = new Range();
        var (target, beside) = (range.Person(new(0, 0, 20)), range.Person(new(6, 0, 20)));
        var launcher = range.Hand<RangeWeaponProjectile>(
            range.Person(new(0, 0, -3), Faction.Player),
            WeaponNameList.FLASH
        );
        launcher.AmmoInCartridgeCount = 1;
        var hits = 0;
        target.DamageEvent += (_, _) => hits++;
        beside.DamageEvent += (_, _) => hits++;

        launcher.HomingAttack(launcher.WeaponOwner, target);
        range.Wait(0.2f);
        // Moving the target in flight proves the homing and puts both people within one blast. A
        // second explosion would raise the count above 3.
        target.Node.Position = beside.Node.Position;
        range.Wait(1);

        // One is struck, and both are caught in the blast.
        Assert.Equal(3, hits);
    }

    [Fact]
    public void A_rocket_that_touches_nothing_goes_back_to_its_pool()
    {
        using var range = new Range();
        var launcher = range.Hand<RangeWeaponProjectile>(range.Person(default), WeaponNameList.RPG);
        launcher.AmmoInCartridgeCount = 1;

        launcher.Attack(launcher.WeaponOwner, Vector3.Forward);
        // The rocket is still out at 29 seconds and must be back by 33, so its lifetime ends
        // between the two.
        range.Wait(29);
        Assert.Equal(1, PoolManager.Instance.GetConfig(Projectiles.Rocket)!.ItemsInUse);
        range.Wait(4);

        Assert.All(PoolManager.Instance.Pools, pool => Assert.Equal(0, pool.ItemsInUse));
    }
}
