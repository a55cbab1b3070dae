/*
 * Lists the templates from which plumbing enemies, the film crew and robots are made. When the
 * lists are initialised, a helper for each kind of fighter stores a lazy animation machine in
 * Moves under the fighter's name and returns a template whose callback builds one node. That
 * callback makes the model, adds the component with the fighter's rules and the receiver of attack
 * events, and then calls Equip or Embody for the body. The machine is built once, by PrepareMoves
 * or by the first node made, and later nodes of that template share it.
 */
using Content.Characters;
using Content.Clips;
using Content.Sounds;
using static Content.Kit.Palette;

namespace Content.Waves;

/// <summary>
/// Everybody who fights in the waves, under the names that the spawners ask for. Base damage is low, since every level
/// adds to it and they come in crowds.
/// </summary>
public static partial class WaveFighters
{
    /// <summary>
    /// FireBreather gives this name to the flames' node, and the attack clip switches the node by
    /// it, so the two must agree.
    /// </summary>
    private const string Flames = "Flames";
    private const float FlameSeconds = 0.7f;

    /// <summary>Of a robot as tall as a person; a larger one swings more slowly.</summary>
    private const float AttackSeconds = 2;

    /// <summary>The capsule of a robot of the people's build, in its own metres.</summary>
    private static readonly (float Radius, float Height) RobotBulk = (0.45f, 2.15f);

    /// <summary>Each fighter's moves by its name, made when the first of it is, or ahead by <see cref="PrepareMoves"/>.</summary>
    private static readonly Dictionary<string, Lazy<AnimationMachine>> Moves = [];

    /// <summary>
    /// Has to stay below Moves: static fields are initialised from top to bottom, and each helper
    /// called here writes to that dictionary at once.
    /// </summary>
    public static readonly IReadOnlyList<Template> Plumbing =
    [
        Brawler(0, Fixtures.Chomper, reach: 2.1f, damage: 1),
        Brawler(1, Fixtures.Plunger, reach: 2.1f, damage: 1),
        Brawler(2, Fixtures.Tap, reach: 2.1f, damage: 2),
        Brawler(3, Fixtures.Tub, reach: 2.3f, damage: 3, isUnbreakable: true),
        FireBreather(4, Fixtures.Boiler),
        Blaster(0, BossFixtures.Throne, EnemySounds.BossBlast, Gold),
        Blaster(1, BossFixtures.Washer, EnemySounds.BossLaser, Lime),
        Blaster(2, BossFixtures.Hydrant, EnemySounds.BossStomp, Cyan),
        Flyer(3, BossFixtures.Cloudburst),
    ];

    public static readonly IReadOnlyList<Template> Crew =
    [
        Ally(0, FilmCrew.Operator, Yellow),
        Ally(1, FilmCrew.SoundMan, Mint),
        Ally(2, FilmCrew.Director, Coral),
    ];

    /// <summary>
    /// The reach goes to the agent as its stopping distance in world metres, so it is not
    /// multiplied by the scale. Passing a bossHealth is what makes a robot a boss.
    /// </summary>
    public static readonly IReadOnlyList<Template> Robots =
    [
        Robot(TransformerSpawnerManager.RobotNames[0], ScrapRobots.Wrecker, scale: 1.3f, reach: 1.9f, damage: 2),
        Robot(
            TransformerSpawnerManager.RobotNames[1],
            ScrapRobots.Riveter,
            scale: 1.15f,
            reach: 10,
            damage: 0,
            shoots: true
        ),
        Robot(TransformerSpawnerManager.RobotNames[2], ScrapRobots.Sawbones, scale: 1.15f, reach: 1.8f, damage: 1),
        Robot(
            TransformerSpawnerManager.BossName,
            ScrapRobots.Vorgath,
            scale: 2.4f,
            reach: 3.6f,
            damage: 2,
            bossHealth: 5000
        ),
    ];

    /// <summary>Makes the moves of these fighters now, so that filling their pools costs only their nodes.</summary>
    public static void PrepareMoves(IEnumerable<Template> fighters)
    {
        // Reading Value is what builds a machine; a second read returns the same one. Fighters
        // without an entry in Moves are skipped.
        foreach (var fighter in fighters)
            if (Moves.TryGetValue(fighter.Name, out var moves))
                _ = moves.Value;
    }

    private static Template Brawler(int kind, Fixture fixture, float reach, int damage, bool isUnbreakable = false) =>
        OfPlumbing(
            ToiletSpawnerManager.nameOfToilets[kind],
            fixture,
            (body, _) => new ToiletEnemy { couldNotBeBroke = isUnbreakable, damage = damage },
            reach
        );

    private static Template FireBreather(int kind, Fixture fixture)
    {
        // Runs as soon as the list is initialised, not when a node is made, because the clip's
        // keys below need the phase of the blow.
        var blow = new FixtureClips(fixture).BlowPhase;
        // Turns seconds into a share of the attack: in one of 2.8 s, 0.7 s of flames adds 0.25 to
        // the phase of the blow.
        var flamesEnd = blow + FlameSeconds / fixture.Attack.Seconds;
        return OfPlumbing(
            ToiletSpawnerManager.nameOfToilets[kind],
            fixture,
            (body, muzzles) =>
            {
                var flames = body.Child(Flames, muzzles[0]);
                // Starts switched off, since the effect goes on for as long as its node is active;
                // the attack clip turns it on at the blow and off at flamesEnd.
                flames.Add(new ParticleEmitter(WaveEffects.FireBreath)).Node.Active = false;
                var flash = WaveEffects.AddShot(body, muzzles[0], Orange, length: 3, width: 0.5f);
                return new CameraToiletHead { fireFx = flash, damage = 2 };
            },
            reach: 7,
            attack => attack.Show(Flames, (0, false), (blow, true), (flamesEnd, false))
        );
    }

    /// <summary>
    /// Every muzzle gets a shot of its own on the body's bone, so the beams follow the body as it
    /// leans, and shootPoints keeps the order of the fixture's muzzles.
    /// </summary>
    private static Template Blaster(int kind, Fixture fixture, Sound sound, Color beam) =>
        OfPlumbing(
            ToiletSpawnerManager.BossNames[kind],
            fixture,
            (body, muzzles) =>
                new ToiletBoss
                {
                    isBoss = true,
                    damage = 0,
                    soundAtk = sound.Name,
                    shootPoints =
                    [
                        .. muzzles.Select(at => WaveEffects.AddShot(body, at, beam, length: 5, width: 0.4f)),
                    ],
                },
            reach: 12
        );

    /// <summary>
    /// Uses the first muzzle alone, as the place of the rockets' rack, so the fixture must have at
    /// least one.
    /// </summary>
    private static Template Flyer(int kind, Fixture fixture) =>
        OfPlumbing(
            ToiletSpawnerManager.BossNames[kind],
            fixture,
            (body, muzzles) =>
                new ToiletBossRocket
                {
                    isBoss = true,
                    soundAtk = EnemySounds.BossRocket.Name,
                    pointRocket = body.Child("Rack", muzzles[0]),
                },
            reach: 14
        );

    /// <param name="rule">Is given the bone of the body, and the muzzles in that bone's space.</param>
    private static Template OfPlumbing(
        string name,
        Fixture fixture,
        Func<Node, Vector3[], WaveEnemy> rule,
        float reach,
        Func<Clip, Clip>? dressAttack = null
    )
    {
        // The local variable and the dictionary hold the same Lazy, so moves prepared ahead are
        // the ones that the template uses. A name used twice would replace the earlier entry
        // without an error.
        var machine = Moves[name] = new Lazy<AnimationMachine>(() =>
            new FixtureClips(fixture).Machine(name, dressAttack)
        );
        return new(
            name,
            root =>
            {
                var model = root.Child("Model");
                var bones = fixture.Bones.Grow(model);
                var body = bones[fixture.Bones.IndexOf(Joints.Body)];
                // Must come before Equip, which searches the model for this renderer to give it to
                // the health bar.
                model.Add(new SkinnedRenderer(fixture.Mesh, bones) { Anchor = body });
                // Muzzles are listed in the model's space but hang on the body's bone, so its
                // resting place is taken off: a muzzle at height 1.2 over a bone at 0.5 ends up
                // 0.7 above the bone.
                var enemy = root.Add(rule(body, [.. fixture.Muzzles.Select(at => at - fixture.Bones[Joints.Body])]));
                root.Add(new EventAtk { toiletEnemy = enemy });
                // A plunger's handle stands above its capsule, and the bar goes over that.
                var top = MathF.Max(fixture.Bulk.Height, fixture.Mesh.Bounds.Max.Y);
                Equip(enemy, model, machine.Value, fixture.Bulk, top, fixture.Scale, reach);
                AddHitShell(enemy, fixture.Mesh.Bounds);
                // Comes after Equip, because it widens the agent that Equip has made and reads the
                // scale set there.
                AddBulk(enemy, body, fixture.Mesh.Bounds, fixture.Bones[Joints.Body]);
            }
        );
    }

    private static Template Robot(
        string name,
        Look look,
        float scale,
        float reach,
        int damage,
        bool shoots = false,
        float? bossHealth = null
    )
    {
        // The node's scale enlarges the stride too, so the speed is divided by it: 5 / 2.4 is
        // about 2.1 in the model's metres, and 5 again in the world. A step cycle lengthens only
        // with the square root, to about 0.93 s at that scale.
        var gait = Gaits.Run with
        {
            Speed = 5 / scale,
            Seconds = 0.6f * MathF.Sqrt(scale),
            FeetApart = 0.32f,
            ArmsOut = 26,
        };
        // The attack slows by the same square root: 2 s at scale 1 becomes about 3.1 s at 2.4.
        var machine = Moves[name] = new Lazy<AnimationMachine>(() =>
            RobotClips.Machine(
                name,
                gait,
                shoots ? RobotClips.Shooting : RobotClips.Brawling,
                AttackSeconds * MathF.Sqrt(scale)
            )
        );
        return new(
            name,
            root =>
            {
                var figure = look.Build(root.Child("Model"));
                var muzzle = (Skeleton.Right.Forearm, ScrapRobots.RivetMuzzle);
                var enemy = root.Add(
                    shoots
                        ? new TransformerGunEnemy { fireFx = AddShot(figure, muzzle, Lime, width: 0.1f) }
                        : new TransformerEnemy()
                );
                (enemy.damage, enemy.isBoss, enemy.Health.Max) = (damage, bossHealth is not null, bossHealth ?? 1);
                root.Add(new TransformerEventAtk { toiletEnemy = enemy });
                // Equip reads isBoss for the experience, the map mark and the bar, so it has to be
                // set by now. With a bulk 2.15 high, a scale of 1.15 gives 2.47 m, just under the
                // height from which fighters fade; 1.3 gives 2.8 m and fades.
                Equip(enemy, figure.Root, machine.Value, RobotBulk, RobotBulk.Height, scale, reach);
                AddBulk(enemy, figure.Hips, look.CrowdMesh.Bounds, look.Physique.Bones[Skeleton.Hips]);
            }
        );
    }

    /// <summary>
    /// Calls Embody rather than Equip, so an ally has no health bar, map mark or experience to
    /// give.
    /// </summary>
    private static Template Ally(int kind, CrewMember member, Color beam)
    {
        var name = ToiletSpawnerManager.AllyNames[kind];
        var machine = Moves[name] = new Lazy<AnimationMachine>(() => WaveMachines.Crew(member));
        return new(
            name,
            root =>
            {
                var figure = member.Look.Build(root.Child("Model"));
                var ally = root.Add(
                    new CameraMan
                    {
                        Faction = Faction.Player,
                        fireFx = AddShot(figure, member.Muzzle, beam, width: 0.4f),
                        nameSoundShoot = EnemySounds.AllyShot.Name,
                    }
                );
                root.Add(new EventAtk { toiletEnemy = ally });
                Embody(ally, machine.Value, (0.35f, 2), scale: 1, reach: 6);
                // Set after Embody, which creates the agent. The crew's run blend is tuned to the
                // same constant.
                ally.agent.Speed = WaveMachines.CrewSpeed;
            }
        );
    }

    /// <summary>
    /// The muzzle is given in the model's space; taking off the bone's resting place puts it in the
    /// bone's own, so the shot follows the limb.
    /// </summary>
    private static Node AddShot(Figure figure, (string Bone, Vector3 At) muzzle, Color color, float width) =>
        WaveEffects.AddShot(
            figure[muzzle.Bone],
            muzzle.At - figure.Look.Physique.Bones[muzzle.Bone],
            color,
            length: 6,
            width
        );
}
