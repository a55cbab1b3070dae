/*
 * Plays the super kick in a running city and checks what it hits, what it costs and what becomes
 * of a kick that is cut short. Each test gets its driver and the hero's SuperKick from WithKick,
 * then repeats one cycle: put a target before the hero, refill stamina, wait for the button to
 * show, tap the key and let time pass before reading the outcome. The button tells that a target
 * is in the zone and the last kick's delay is over, so a tap must come after it shows. The static
 * isInKickState is shared by all heroes, and so is checked again once a kick has ended.
 */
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
        using var game = WithKick(out var kick);
        var button = kick.SuperKickButton!;
        var stamina = game.Hero.stats.stamina;
        // Half a second with no target placed gives a wrongly shown button time to appear, so the
        // check does not pass merely by looking early.
        game.Wait(0.5f);
        Assert.False(button.Active);

        var tough = game.PlacePerson(People.Clerk, ahead: 1.4f);
        // A kick takes 100 here: from 300 it leaves the 200 checked below, so this person survives
        // it, while the next clerk keeps the usual health and dies.
        tough.Health.Setup(300, 300);
        game.Wait(0.3f);
        Assert.True(button.Active);
        stamina.Setup();
        game.Tap(KeyTable.SuperKick);
        // The floor is the exact price, and the 2 points above it allow for stamina that refills
        // between the tap and the reading.
        Assert.InRange(stamina.Current, stamina.Max - kick.staminaForKick, stamina.Max - kick.staminaForKick + 2);
        game.Wait(0.7f);
        // An inactive node on a living person means a ragdoll lies in its place; the node coming
        // back later is the sign that the person has got up.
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
        // Starts at 0.7 because that much was already waited since the press. The steps of 0.1
        // make the last check at about 2.8 and the early tap at about 2.9, still short of 3.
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
        // The hero's node is live, so the position is read after the teleport. The quarter turn
        // sets the car broadside to the kick.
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

        // Props belong to the city, so the hero is brought to the nearest one instead of the
        // reverse.
        var prop = World.FindAll<PseudoDynamicObject>().MinBy(one => game.DistanceTo(one))!;
        // The hero's height is replaced by the prop's before subtracting, which keeps the
        // direction level.
        var toward = Vector3.Normalize(prop.Node.Position - game.HeroPosition with { Y = prop.Node.Position.Y });
        // Yaw is zero along Z and grows towards X, hence X comes first: a direction of (1, 0, 0)
        // gives 90 degrees. He ends up 1.4 short of the prop, facing it.
        game.Teleport(prop.Node.Position - toward * 1.4f, MathF.Atan2(toward.X, toward.Z) * Scalar.RadiansToDegrees);
        stamina.Setup();
        game.WaitUntil(() => button.Active, seconds: 4);
        game.Tap(KeyTable.SuperKick);
        game.Wait(1);
        Assert.True(prop.IsLoose);

        // A body that lies already is finished off.
        var lying = game.PlacePerson(People.Clerk, ahead: 1.4f);
        // With 300 health the first kick leaves 200, so at that same 100 a second would leave the
        // person alive. The death below therefore shows that lying bodies are treated differently.
        lying.Health.Setup(300, 300);
        stamina.Setup();
        game.WaitUntil(() => button.Active, seconds: 4);
        game.Tap(KeyTable.SuperKick);
        game.Wait(0.7f);
        var hips = lying.GetRagdollHips()!;
        // Aiming uses the hips' position, so the body has to have nearly stopped before the hero
        // is placed.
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
    public void A_lying_body_struck_off_its_receiving_bones_is_finished_and_thrown_by_its_hips()
    {
        using var game = WithKick(out var kick);
        // Where the zone met the body first: a limb without a receiver, a foot with no body of its own, the chest's
        // sensor, and a bone that takes hits of its own.
        (string part, Func<Node, Node> find, bool thrown)[] cases =
        [
            ("forearm", hips => hips.FindBelow(Skeleton.Left.Forearm)!, true),
            ("foot", hips => hips.FindBelow(Skeleton.Right.Foot)!, true),
            ("sensor", hips => hips.FindBelow(Skeleton.Chest)!.Require<RagdollDamageReciever>().RecieverSensor!, true),
            ("shin", hips => hips.FindBelow(Skeleton.Left.Shin)!, false),
        ];
        Cases.Each(
            cases,
            strike => strike.part,
            strike =>
            {
                // The bone is looked up by a function because the ragdoll it belongs to exists
                // only after the person has been put down below.
                var (part, find, thrown) = strike;
                // A fresh spot each time, clear of the bodies already kicked.
                var hero = game.Hero.Node;
                game.Teleport(hero.Position + hero.Right * 6, hero.EulerAngles.Y);
                var lying = game.PlacePerson(People.Clerk, ahead: 1.4f);
                lying.Health.Setup(300, 300);
                game.Hero.stats.stamina.Setup();
                // Waiting while the person still stands uses up the delay left by the previous
                // case, so it does not eat into the short time that the body lies still.
                game.WaitUntil(() => kick.SuperKickButton!.Active, seconds: 4);
                // Put down by a direct call and not by a kick, which would start the kick's own
                // delay.
                Assert.True(lying.ReplaceOnRagdoll(lying.Health.Current, out _));
                var hips = lying.GetRagdollHips()!;
                var body = hips.Get<Body>()!;
                // Down, at rest, and not yet getting up.
                game.Wait(1);
                game.WaitUntil(() => body.Velocity.Length() < 0.3f, seconds: 0.5f);
                game.WaitUntil(() => kick.SuperKickButton!.Active, seconds: 0.3f);
                // Overrides whatever part the zone had picked, right before the tap, so that the
                // blow starts from the bone under test.
                kick.lastTarget = find(hips);

                game.Tap(KeyTable.SuperKick);
                // Stops 0.05 s before the blow lands, so the 0.3 s measured next holds the blow
                // and about 0.25 s of flight, without earlier drift of the body.
                game.Wait(kick.TimeOffsetForAnimation - 0.05f);
                var before = hips.Position;
                game.Wait(0.3f);
                Assert.True(lying.IsDead, $"{part}: not finished");
                var moved = hips.Position - before;
                if (thrown)
                    Assert.True(Vector3.Dot(moved, hero.Forward) > 0.2f, $"{part}: the hips went {moved}");
                else
                    Assert.True(moved.Length() < 0.05f, $"{part}: the hips went {moved}");
            }
        );
    }

    [Fact]
    public void A_kick_cut_short_by_a_lent_hero_never_lands_keeps_nobody_out_of_cars_and_the_lent_hero_has_the_button()
    {
        using var game = WithKick(out var own);
        var target = game.PlacePerson(People.Clerk, ahead: 1.4f);
        target.Health.Setup(300, 300);
        game.WaitUntil(() => own.SuperKickButton!.Active, seconds: 1);
        game.Tap(KeyTable.SuperKick);
        // The state is set by the tap itself, which proves that the switch below falls inside the
        // kick.
        Assert.True(SuperKick.isInKickState);

        PlayerManager.Instance.SwitchPlayer(PlayerTemplates.Titan);
        // The flag belongs to the type, not to one hero, so if it stayed set it would hold for the
        // lent hero too.
        Assert.False(SuperKick.isInKickState || own.SuperKickButton!.Active);
        // The press was the put-away hero's: his blow never lands.
        game.Wait(0.7f);
        Assert.True(target.Node.Active);
        // Full health rules out a late blow; 0.7 s is as long as the other tests give a kick to
        // show its result.
        Assert.Equal(300, target.Health.Current);
        var lent = game.Hero.Node.GetInChildren<SuperKick>(includeInactive: true)!;
        Assert.Same(own.SuperKickButton, lent.SuperKickButton);
    }

    /// <summary>The city, with the kick bought.</summary>
    private static Driver WithKick(out SuperKick kick)
    {
        // The caller owns the driver and must dispose of it. The ability is granted before the
        // component is fetched from the hero's "SuperKick" node.
        var game = Driver.InCity();
        game.Wait(1);
        game.GrantAbility("SuperKick");
        kick = game.Hero.Node.Require("SuperKick").Require<SuperKick>();
        return game;
    }
}
