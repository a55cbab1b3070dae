/*
 * Checks that reused objects start each life clean and that objects from one template do not share
 * state. Each test takes a body or car from the pool, marks, hurts or kills it, takes the same
 * object again and looks for leftovers. The pool giving back the same instance is asserted first,
 * because a new one would pass without proving anything.
 */
using Content.Bosses;
using Content.Characters;
using Content.Npc;
using Content.Vehicles;

namespace Tests.Npc;

/// <summary>What one life of a pooled person, enemy or car must not hand on to the next, or to another.</summary>
public sealed class LifeRuleTests
{
    private static PoolManager Pools => PoolManager.Instance;

    [Fact]
    public void Enemy_cars_each_have_a_robots_health_of_their_own()
    {
        using var game = Driver.InCity();
        // Reads the health on the robot template, which both cars must copy and not share. It is
        // compared again at the end to show that the hit did not reach the template.
        var robot = Citizens.Robot.Read<HumanoidStatusNPC>().Health;
        var (robotMax, robotNow) = (robot.Max, robot.Current);
        var place = Driver.FromStart(ahead: 12);
        var cars = new[] { place, place + new Vector3(5, 0, 0) }
            .Select(at => Pools.GetFromPool<DrivableVehicle>(RobotCars.Enemy.Template, at, Quaternion.Identity))
            .ToList();
        game.Wait(0.1f);

        var (hurt, whole) = (cars[0].GetVehicleStatus(), cars[1].GetVehicleStatus());
        hurt.OnHit(DamageType.Bullet, null, robotMax / 2, hurt.Node.Position, Vector3.Forward);

        Assert.Equal(robotMax, hurt.Health.Max);
        Assert.InRange(hurt.Health.Current, 1, robotMax - 1);
        Assert.Equal(robotMax, whole.Health.Current);
        Assert.Equal((robotMax, robotNow), (robot.Max, robot.Current));
    }

    [Fact]
    public void The_bosses_go_for_the_hero_of_the_game_being_played()
    {
        Node old;
        // The first game is disposed before the next begins. The bosses' graph is reached
        // statically, so a hero kept from the old game would show here.
        using (Driver.InCity())
        {
            old = Tracker();
            Assert.Same(old, BossGraphs.FindHero.m_PlayerTransform);
        }

        using var next = Driver.InCity();
        Assert.NotSame(old, Tracker());
        Assert.Same(Tracker(), BossGraphs.FindHero.m_PlayerTransform);

        static Node Tracker() => Assert.Single(World.FindAll<Game.Npc.Graphs.PlayerTransformTracker>()).Node;
    }

    [Fact]
    public void A_kick_is_forgotten_by_whoever_takes_the_body_next()
    {
        using var game = Driver.InCity();
        var person = game.PlacePerson(People.Student, ahead: -6);
        person.KilledByAbility = WeaponNameList.SuperKick;
        Pools.ReturnToPool(person);
        Assert.Same(person, game.PlacePerson(People.Student, ahead: -6));
        Assert.Equal(WeaponNameList.None, person.KilledByAbility);

        Assert.True(person.ReplaceOnRagdoll(canWakeUp: true, out var ragdoll));
        // The lying body carries its own mark, separate from the person's. After the person gets
        // up, the second fall reuses the same ragdoll, which must have lost it.
        var lying = ragdoll.GetInChildren<RagdollStatus>()!;
        lying.KilledByAbility = WeaponNameList.SuperKick;
        game.WaitUntil(() => person.Node.IsLive, seconds: 6);
        Assert.True(person.ReplaceOnRagdoll(canWakeUp: true, out var again));
        Assert.Same(ragdoll, again);
        Assert.Equal(WeaponNameList.None, lying.KilledByAbility);

        var enemy = game.PlaceEnemy("Toilet1", ahead: 8);
        enemy.KilledByAbility = WeaponNameList.SuperKick;
        enemy.Destroy();
        Assert.Same(enemy, game.PlaceEnemy("Toilet1", ahead: 8));
        Assert.Equal(WeaponNameList.None, enemy.KilledByAbility);
    }

    [Fact]
    public void An_old_corpse_cleared_away_leaves_the_same_person_lying_in_a_new_body()
    {
        using var game = Driver.InCity();
        var person = game.PlacePerson(People.Student, ahead: -6);
        Assert.True(person.ReplaceOnRagdoll(canWakeUp: true, out var corpse));
        var status = corpse.GetInChildren<RagdollStatus>()!;
        // Kills the person through the body on the ground. The corpse stays in the scene while the
        // person object is free to be used again.
        status.OnHit(DamageType.MeleeHit, game.Hero, 1000, status.Node.Position, Vector3.Forward);
        Assert.True(person.IsDead && corpse.IsLive);

        Assert.Same(person, game.PlacePerson(People.Student, ahead: -6));
        Assert.True(person.ReplaceOnRagdoll(canWakeUp: true, out var body));
        Assert.NotSame(corpse, body);
        // Clearing the old corpse must not cut the person's link to the new body. If it did, the
        // hips would be lost and the person could not get up.
        Pools.ReturnToPool(corpse);

        Assert.Same(body.Require(Human.HipsPath), person.GetRagdollHips());
        game.WaitUntil(() => person.Node.IsLive, seconds: 6);
        Assert.False(person.IsDead);
    }
}
