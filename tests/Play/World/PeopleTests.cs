/*
 * Checks how passers-by and police officers answer violence, and what becomes of the bodies. Each
 * test starts its own city, places people at distances from the hero, harms them, and waits a
 * limited time for the outcome. Harm comes from real shots, a car or a blast, or goes straight
 * into OnHit, often through Punch, where the test is about the answer and not the blow. The answer
 * is read from health, the controller in charge, animator values and the police relation, which
 * drops by one for a killing.
 */
using Content.Characters;
using Content.City;
using Content.Npc;
using Content.Vehicles;

namespace Tests.Play;

public sealed class PeopleTests
{
    [Fact]
    public void Shooting_fells_a_passer_by_scatters_the_cowards_and_is_a_crime()
    {
        using var game = Driver.InCity();
        game.Wait(1.2f);
        var victim = game.PlacePerson(People.Clerk, ahead: 4, right: 0.6f);
        // She starts about 5.8 m from the hero, so to be over 14 m away later she must have run.
        var witness = game.PlacePerson(People.Shopper, ahead: 5, right: -3);

        game.Lend(WeaponNameList.Magnum);
        game.AimAt(victim);
        game.Tap(Key.MouseLeft);
        game.WaitUntil(() => victim.IsDead, seconds: 1);
        game.Wait(3);

        Assert.Equal(-1, game.PoliceRelation);
        // Single also fails on a second body, and the height on one left standing or hanging in
        // the air.
        Assert.InRange(Assert.Single(World.FindAll<RagdollMark>()).Node.Position.Y, 0, 0.6f);
        Assert.True(Vector3.Distance(witness.Node.Position, game.HeroPosition) > 14);
        game.Wait(6);
        Assert.Empty(World.FindAll<RagdollMark>());
    }

    [Fact]
    public void Two_killings_light_a_star_that_fades_twenty_seconds_after_the_last_and_a_restart_puts_out()
    {
        using var game = Driver.InCity();
        game.Wait(1.2f);
        game.Lend(WeaponNameList.Magnum);
        Cases.Each(
            new[] { People.Clerk, People.Tourist },
            look => look.Name,
            look =>
            {
                var victim = game.PlacePerson(look, ahead: 4, right: 0.6f);
                game.AimAt(victim);
                game.Tap(Key.MouseLeft);
                game.WaitUntil(() => victim.IsDead, seconds: 1.5f);
            }
        );
        Assert.Equal(-2, game.PoliceRelation);
        // The stars are read only after more frames have run, while the relation is already down.
        game.RunFrames();
        Assert.Equal(1, game.LitStars);

        // The relation holds at -2 for 19.5 seconds, has begun to recover by 21 and is back at 0
        // by 24. The star goes out on the way, before the relation is whole again.
        game.Wait(19.5f);
        Assert.Equal(-2, game.PoliceRelation);
        game.Wait(1.5f);
        Assert.InRange(game.PoliceRelation, -1.5f, -1);
        Assert.Equal(0, game.LitStars);
        game.Wait(3);
        Assert.Equal(0, game.PoliceRelation);

        game.MakeWanted(stars: 2);
        game.RestartInCity();
        Assert.Equal(0, game.PoliceRelation);
        Assert.Equal(0, game.LitStars);
    }

    [Fact]
    public void A_neutral_person_hits_back_and_runs_when_badly_hurt()
    {
        using var game = Driver.InCity();
        var builder = game.PlacePerson(People.Builder, ahead: 6);
        Punch(builder, game.Hero, 10);
        // Read after the punch and before any answer, so that a drop can only come later.
        var health = game.Hero.Health.Current;
        game.WaitUntil(() => game.Hero.Health.Current < health, seconds: 6);
        // Within reach they stand to strike, rather than walk on into the hero.
        game.Wait(1.5f);
        Assert.InRange(builder.BaseNPC.NPCAnimator.GetFloat(PersonParameters.Forward), 0, 0.2f);

        Punch(builder, game.Hero, 60);
        game.WaitUntil(() => Vector3.Distance(builder.Node.Position, game.HeroPosition) > 10, seconds: 4);
    }

    [Fact]
    public void Somebody_who_hits_back_follows_the_hero_down_the_metro_stairs()
    {
        using var game = Driver.InCity();
        var entrance = Places.Metros[0];
        game.StandAt(entrance.Top);
        var builder = game.PlacePerson(People.Builder, ahead: -8);
        Punch(builder, game.Hero, 5);
        game.WalkHalfwayDown(entrance);
        // Read halfway down, so the blow that counts is one struck from here on; the height check
        // below then shows that the builder came down as well.
        var health = game.Hero.Health.Current;
        game.WaitUntil(() => game.Hero.Health.Current < health, seconds: 8);
        Assert.True(builder.Node.Position.Y < entrance.Top.Position.Y - 1);
    }

    [Fact]
    public void An_officer_shoots_from_afar_takes_up_a_baton_up_close_and_calms_down_afterwards()
    {
        using var game = Driver.InCity();
        var officer = game.PlacePerson(People.Policeman, ahead: -12);
        Punch(officer, game.Hero, 1);
        // The punch must have put the smart controller in charge at once, or the cast throws. It
        // is kept to be compared with the one handed out later.
        var brain = (SmartHumanoidController)officer.BaseNPC.CurrentController!;
        game.WaitUntil(() => game.Hero.LastDamageType == DamageType.Bullet, seconds: 8);
        Assert.True(Vector3.Distance(officer.Node.Position, game.HeroPosition) > 8);

        // Puts the hero 1.3 m in front of the officer's face, where he must change from the gun to
        // the baton.
        game.Teleport(officer.Node.Position + officer.Node.Forward * 1.3f);
        game.WaitUntil(() => game.Hero.LastDamageType == DamageType.MeleeHit, seconds: 5);

        FactionsManager.Instance.ChangePlayerRelations(Faction.Police, 20);
        game.WaitUntil(() => officer.BaseNPC.CurrentControllerType == NPCControllerType.Simple, seconds: 18);

        // The next to take the brain must not inherit the quarrel.
        FactionsManager.Instance.ResetPoliceRelations();
        // Being given the same object again is what makes the next check worth having: a target
        // left from the first quarrel would still be in it.
        Assert.Same(brain, officer.BaseNPC.ChangeController(NPCControllerType.Smart));
        game.Wait(1);
        Assert.Null(brain.EnemyTarget);
    }

    /// <summary>
    /// Shots fired into the air near an officer bring him down on the hero, though a shot is no crime and lights no star;
    /// the line under the stars says why the police fire.
    /// </summary>
    [Fact]
    public void Shots_near_an_officer_bring_him_on_the_hero_and_the_stars_say_why()
    {
        using var game = Driver.InCity();
        game.Wait(1.2f);
        var officer = game.PlacePerson(People.Policeman, ahead: 8, right: 3);
        game.Wait(0.5f);
        Assert.False(game.Shows(Fought));
        game.TurnCamera(-60);
        var health = game.Hero.Health.Current;
        game.Tap(Key.MouseLeft);
        game.WaitUntil(() => game.Hero.Health.Current < health, seconds: 8);

        // The hero has been shot at and hit, yet his own standing with the police is untouched.
        Assert.Equal((0f, 0), (game.PoliceRelation, game.LitStars));
        Assert.Equal(NPCControllerType.Smart, officer.BaseNPC.CurrentControllerType);
        game.Wait(1);
        Assert.True(game.Shows(Fought), string.Join(" | ", game.VisibleTexts));
    }

    /// <summary>
    /// Must match the text on screen. If the wording there changes, the check that it is absent
    /// still passes, and only the later one fails.
    /// </summary>
    private const string Fought = "A police officer heard your shots and is after you";

    [Fact]
    public void An_officer_steps_to_the_right_of_a_colleague_in_the_line_of_fire()
    {
        using var game = Driver.InCity();
        var officer = game.PlacePerson(People.Policeman, ahead: 14);
        // Stands halfway between the officer and the hero, and so blocks the shot.
        game.PlacePerson(People.Policeman, ahead: 7);
        Punch(officer, game.Hero, 1);

        // Wherever in the city it happens, the step is straight to the right.
        game.WaitUntil(() => officer.BaseNPC.NPCAnimator.GetFloat(PersonParameters.StrafeDir) == 1, seconds: 8);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Somebody_knocked_over_gets_up_where_they_lay_without_a_jump(int direction)
    {
        using var game = Driver.InCity();
        var person = game.PlacePerson(People.Tourist, ahead: -6);
        game.Wait(0.2f);
        // The push goes along the person's own forward, so -1 throws them backwards and 1
        // forwards, and they get up from either side.
        person.OnHit(DamageType.Collision, null, 20, person.Node.Position, person.Node.Forward * direction);
        person.ReplaceOnRagdoll(canWakeUp: true);
        var head = person.GetRagdollHips()!.FindBelow("head")!;
        game.Wait(1.9f);
        var (lay, health) = (head.Position, person.Health.Current);
        Assert.True(lay.Y < 0.8f);

        var (previous, longestStep) = (lay, 0f);
        // The head is followed on the ragdoll while they lie and on the person once that is live
        // again. The wait ends on the first live reading, so the last step measured is the swap
        // from one body to the other, where a jump would show.
        game.WaitUntil(
            () =>
            {
                var now = person.Node.IsLive ? person.BaseNPC.SpecificNpcLinks.Head.Position : head.Position;
                (previous, longestStep) = (now, MathF.Max(longestStep, Vector3.Distance(previous, now)));
                return person.Node.IsLive;
            },
            seconds: 2.5f
        );

        Assert.InRange(longestStep, 0, 0.15f);
        // Measured from where the head lay to the person's own position, so it allows for about
        // the length of a body.
        Assert.InRange((person.Node.Position - lay).Flat.Length(), 0, 1.6f);
        // Getting up must not heal, so the health they had while lying is the upper limit.
        Assert.InRange(person.Health.Current, 50, health);
    }

    [Trait("Run", "Long")]
    [Fact]
    public void Every_way_of_dying_leaves_one_corpse_and_the_pools_keep_up()
    {
        using var game = Driver.InCity();
        for (var i = 0; i < 40; i++)
        {
            // Lays the forty out behind the hero in five rows of eight, 2 m apart: number 10
            // stands 9 m behind and 2 m to the right.
            var person = game.PlacePerson(People.Student, ahead: -5 - i % 8 * 2, right: i / 8 * 2);
            Assert.Equal(100, person.Health.Current);
            // No time passes between this count and the one after the death, so older corpses that
            // vanish cannot upset the difference.
            var corpses = World.FindAll<RagdollMark>().Count;
            if (i % 2 == 0)
                person.Die(game.Hero);
            else
            {
                // Every other person is knocked down first and killed through a piece of the
                // ragdoll. The death must reach the person and make no second corpse.
                person.ReplaceOnRagdoll(canWakeUp: true);
                Punch(person.GetRagdollHips()!.GetInChildren<RagdollStatus>()!, game.Hero, 1000);
            }
            Assert.True(person.IsDead);
            Assert.Equal(corpses + 1, World.FindAll<RagdollMark>().Count);
            game.Wait(0.3f);
        }

        game.Wait(8);
        // Once the corpses have gone, each ragdoll and each helper for getting up must be back in
        // its pool; one still in use would be a leak.
        Assert.Equal(
            0,
            PoolManager.Instance.GetConfig(Citizens.Of(People.Student).Read<HumanoidStatusNPC>().Ragdoll!)!.ItemsInUse
        );
        Assert.Equal(0, PoolManager.Instance.GetConfig(GettingUp.WakeUper)!.ItemsInUse);
    }

    [Fact]
    public void A_car_that_kills_leaves_a_single_corpse_where_the_person_was_struck()
    {
        using var game = Driver.InCity();
        var car = game.Board(Fleet.Saloon);
        var spot = car.Node.Position + car.Node.Forward * 8;
        var person = PoolManager.Instance.GetFromPool<HumanoidStatusNPC>(
            Citizens.Of(People.Clerk),
            spot,
            Quaternion.Looking(-car.Node.Forward)
        );
        // Leaves so little health that being run over kills.
        person.Health.Set(5);

        game.Press(Key.W);
        game.WaitUntil(() => person.IsDead, seconds: 4);
        game.Release(Key.W);
        game.Wait(0.5f);

        var corpse = Assert.Single(World.FindAll<RagdollMark>());
        Assert.InRange((corpse.Node.Position - spot).Flat.Length(), 0, 8);
        Assert.Equal(DamageType.Collision, person.LastDamageType);
    }

    [Fact]
    public void A_blast_flings_those_it_knocks_down_away_from_it_the_hero_as_well()
    {
        using var game = Driver.InCity();
        game.StandAt(Driver.OpenRoad);
        game.Wait(1);
        var person = game.PlacePerson(People.Clerk, ahead: 3);
        game.Wait(0.2f);
        // Halfway between the hero and the person and a metre up, so the two must fly in opposite
        // directions.
        var centre = game.Hero.Node.Position + game.Hero.Node.Forward * 1.5f + Vector3.Up;

        // Weak enough that both live: only the blast's push can throw them.
        Explosion.At(Content.Weapons.Explosions.Grenade, centre).Init(null, maxDamage: 10, explosionRange: 6, 700);

        foreach (var hips in new[] { person.GetRagdollHips(), game.Hero.GetRagdollHips() })
        {
            Assert.NotNull(hips);
            var away = (hips.Position - centre).Flat.Normalized;
            // The whole body's speed away from the blast; the impulse lands on the hips alone.
            var pieces = hips.GetAllInChildren<Body>();
            // Momentum over total mass gives the speed of the whole: 10 kg of hips at 30 m/s with
            // 50 kg at rest make 300 / 60 = 5 m/s.
            var momentum = pieces.Aggregate(Vector3.Zero, (sum, piece) => sum + piece.Velocity * piece.Mass);
            var speed = Vector3.Dot(momentum / pieces.Sum(piece => piece.Mass), away);
            Assert.InRange(speed, 5, 15);
        }
        Assert.False(person.IsDead || game.Hero.IsDead);
    }

    /// <summary>
    /// Hands the blow straight to the victim, with no reach or swing, so the attacker may stand at
    /// any distance. The victim can also be a piece of a ragdoll.
    /// </summary>
    private static void Punch(HitEntity victim, HitEntity attacker, float damage) =>
        victim.OnHit(DamageType.MeleeHit, attacker, damage, victim.Node.Position, attacker.Node.Forward);
}
