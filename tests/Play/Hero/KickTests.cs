using Content.Characters;
using Content.Hero;
using Content.Screens;
using Content.Vehicles;

namespace Tests.Play;

public sealed class KickTests
{
    [Fact]
    public void The_bought_kick_shows_before_a_target_costs_stamina_and_throws_people_cars_and_props()
    {
        using var game = Driver.InCity();
        game.Wait(1);
        game.GrantAbility("SuperKick");
        var kick = game.Hero.Node.Require("SuperKick").Require<SuperKick>();
        var button = kick.SuperKickButton!;
        var stamina = game.Hero.stats.stamina;
        game.Wait(0.5f);
        Assert.False(button.Active);

        var tough = game.PlacePerson(People.Clerk, ahead: 1.4f);
        tough.Health.Setup(300, 300);
        game.Wait(0.3f);
        Assert.True(button.Active);
        stamina.Setup();
        game.Tap(KeyTable.SuperKick);
        Assert.InRange(stamina.Current, stamina.Max - kick.staminaForKick, stamina.Max - kick.staminaForKick + 2);
        game.Wait(0.7f);
        Assert.False(tough.Node.Active || tough.IsDead);
        // Getting up must not undo the kick.
        game.WaitUntil(() => tough.Node.Active, seconds: 12);
        Assert.Equal(200, tough.Health.Current);
        tough.Node.Destroy();

        var victim = game.PlacePerson(People.Clerk, ahead: 1.4f);
        stamina.Setup();
        game.WaitUntil(() => button.Active, seconds: 1);
        game.Tap(KeyTable.SuperKick);
        game.Wait(0.7f);
        Assert.True(victim.IsDead);

        // The body lies in the zone, but the kick returns no sooner than 3 s after the press, and a press before
        // then spends nothing.
        stamina.Setup();
        var sincePress = 0.7f;
        for (; sincePress < 2.85f; sincePress += 0.1f)
        {
            Assert.False(button.Active, $"shown {sincePress:0.0} s after the kick");
            game.Wait(0.1f);
        }
        game.Tap(KeyTable.SuperKick);
        Assert.Equal(stamina.Max, stamina.Current);
        game.WaitUntil(() => button.Active, seconds: 0.5f);

        // Away from the body, which would be the next target.
        var hero = game.Hero.Node;
        game.Teleport(hero.Position + hero.Right * 8, hero.EulerAngles.Y);
        var car = PoolManager.Instance.GetFromPool<DrivableVehicle>(
            Fleet.Civilian[0].Template,
            hero.Position + hero.Forward * 3.4f + Vector3.Up * 0.2f,
            hero.Rotation * Quaternion.Euler(0, 90, 0)
        );
        stamina.Setup();
        game.WaitUntil(() => button.Active, seconds: 2);
        var parked = car.Node.Position;
        game.Tap(KeyTable.SuperKick);
        game.Wait(1.5f);
        Assert.True(Vector3.Distance(parked, car.Node.Position) > 1);
        Assert.False(SuperKick.isInKickState);

        var prop = World.FindAll<PseudoDynamicObject>().MinBy(one => game.DistanceTo(one))!;
        var toward = Vector3.Normalize(prop.Node.Position - game.HeroPosition with { Y = prop.Node.Position.Y });
        game.Teleport(prop.Node.Position - toward * 1.4f, MathF.Atan2(toward.X, toward.Z) * Scalar.RadiansToDegrees);
        stamina.Setup();
        game.WaitUntil(() => button.Active, seconds: 4);
        game.Tap(KeyTable.SuperKick);
        game.Wait(1);
        Assert.True(prop.IsLoose);

        // A body that lies already is finished off.
        var lying = game.PlacePerson(People.Clerk, ahead: 1.4f);
        lying.Health.Setup(300, 300);
        stamina.Setup();
        game.WaitUntil(() => button.Active, seconds: 4);
        game.Tap(KeyTable.SuperKick);
        game.Wait(0.7f);
        var hips = lying.GetRagdollHips()!;
        game.WaitUntil(() => hips.Get<Body>()!.Velocity.Length() < 0.5f, seconds: 3);
        var toHips = Vector3.Normalize(hips.Position - game.HeroPosition with { Y = hips.Position.Y });
        game.Teleport(hips.Position - toHips * 1.2f, MathF.Atan2(toHips.X, toHips.Z) * Scalar.RadiansToDegrees);
        stamina.Setup();
        game.WaitUntil(() => button.Active, seconds: 4);
        game.Tap(KeyTable.SuperKick);
        game.Wait(0.7f);
        Assert.True(lying.IsDead);
    }

    [Fact]
    public void A_kick_cut_short_by_a_lent_hero_never_lands_keeps_nobody_out_of_cars_and_the_lent_hero_has_the_button()
    {
        using var game = Driver.InCity();
        game.Wait(1);
        game.GrantAbility("SuperKick");
        var own = game.Hero.Node.Require("SuperKick").Require<SuperKick>();
        var target = game.PlacePerson(People.Clerk, ahead: 1.4f);
        target.Health.Setup(300, 300);
        game.WaitUntil(() => own.SuperKickButton!.Active, seconds: 1);
        game.Tap(KeyTable.SuperKick);
        Assert.True(SuperKick.isInKickState);

        PlayerManager.Instance.SwitchPlayer(PlayerTemplates.Titan);
        Assert.False(SuperKick.isInKickState || own.SuperKickButton!.Active);
        // The press was the put-away hero's: his blow never lands.
        game.Wait(0.7f);
        Assert.True(target.Node.Active);
        Assert.Equal(300, target.Health.Current);
        var lent = game.Hero.Node.GetInChildren<SuperKick>(includeInactive: true)!;
        Assert.Same(own.SuperKickButton, lent.SuperKickButton);
    }
}
