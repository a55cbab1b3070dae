/*
 * Turns the figures and parts that define one boss into a template that can be spawned. ToTemplate
 * wraps Build, which puts together a node in a fixed order: looks, body, animation, movement,
 * weapons, and then the state controller and manager that tie them together. Later steps look up
 * nodes of the model by name, so the model must be there first. The animation machine and attack
 * clips are made once per template and shared by the bosses built from it. The order of the
 * weapons is a contract with BossGraphs, which picks attacks by number.
 */
using Content.Effects;
using Content.Maps;
using Content.Sounds;
using Game.Npc.Graphs;

namespace Content.Bosses;

/// <summary>All that sets one mission boss apart.</summary>
/// <param name="Speed">In metres a second.</param>
/// <param name="Leap">Metres that it jumps for a smash.</param>
/// <param name="Fumes">What comes out of its hat.</param>
public sealed record BossDesign(
    string Name,
    Giant Model,
    AIGraph Graph,
    float Health,
    float Speed,
    float Leap,
    ParticleEffect Fumes,
    Template Smash,
    Template Missile,
    Template? Volley = null
)
{
    private const float ReloadSeconds = 0.3f;

    /// <summary>Metres ahead of the boss at which its fists come down.</summary>
    private const float SmashAhead = 1.5f;

    /// <summary>
    /// Three effects run together: a blast at once, a larger one 1.4 seconds later, and black
    /// smoke.
    /// </summary>
    private static readonly ParticleEffect Explosions =
        StockEffects.Explosion
        + StockEffects.Explosion.Scaled(1.3f).Delayed(1.4f)
        + StockEffects.BlackSmoke.Scaled(2.5f);

    public Template ToTemplate()
    {
        // Put off until a boss is first built, and then kept for later ones. The volley clip is
        // made even for a design without a Volley, where no weapon uses it.
        var moves = new Lazy<Moves>(() =>
            new(Model.Machine(Name, Speed), Model.Smash(Leap), Model.Throw(), Model.Volley(BossShots.ShotsInVolley))
        );
        return new(Name, root => Build(root, moves.Value));
    }

    private void Build(Node root, Moves moves)
    {
        // This must come first: the jaw and the right arm looked up below are part of the model,
        // and the lookups take it for granted that they are found.
        AddLooks(root);
        var body = AddBody(root);
        var animation = root.Add(
            new BossAnimationController { m_MainAnimator = root.Add(new Animator { Machine = moves.Machine }) }
        );
        var agent = root.Add(
            new NavAgent
            {
                Speed = Speed,
                TurnSpeed = 150,
                Radius = Model.Girth,
                StoppingDistance = 2,
                KeepsApart = false,
            }
        );
        // One node serves twice: as the boss's eyes and as the place the volley comes from.
        var mouth = root.FindBelow(Giant.Jaw)!.Child("Mouth", new(0, 0.3f, 0.8f));
        var shooting = root.Add(
            new BossShooting
            {
                m_AnimationController = animation,
                weapons = [.. AddWeapons(root, mouth, moves)],
                m_ShootingAudio = root.AddWorldSource(range: 120),
            }
        );
        // The modifier is the inverse of the speed, so that full speed comes to 1: 3.6 * (1 /
        // 3.6). A design's Speed must therefore not be zero.
        var mind = root.Add(
            new StateController
            {
                m_AiGragh = Graph,
                eyes = mouth,
                m_EnemyStats = new(Speed, searchingTurnSpeed: 1.5f),
                m_HitEntity = body,
                m_Movment = root.Add(
                    new BossMovment
                    {
                        m_BossAnimationController = animation,
                        m_NavAgent = agent,
                        m_SpeedModifier = 1 / Speed,
                    }
                ),
                m_Shooting = shooting,
            }
        );
        // Set last because the three refer to each other in a circle: the manager needs the mind,
        // the mind needs the shooting, and the shooting needs the manager.
        shooting.manager = root.Add(
            new BossManager
            {
                m_HitEntity = body,
                m_StateController = mind,
                m_HitEntityConfig = new(Health, 0, new()),
            }
        );
    }

    private void AddLooks(Node root)
    {
        Model.Build(root.Child("Model"));
        root.FindBelow(Giant.Hat)!.Child("Fumes", Vector3.Up * 2).Add(new ParticleEmitter(Fumes));
        root.AddMapMark(MapMarks.Boss);
        root.Child("Roar").AddWorldSource(EnemySounds.BossRoar, range: 120).PlayOnEnable = true;

        // The ring lies as far ahead as the fists in AddWeapons, so that it marks the place where
        // the smash lands. It stays hidden until something switches it on.
        var warning = BossShots.AddWarning(root, GiantClips.Warning, BossShots.SmashRadius);
        (warning.LocalPosition, warning.Active) = (Vector3.Forward * SmashAhead, false);

        // Switched off before the emitter and the sound are added, since the sound plays on being
        // enabled and would otherwise go off when the boss appears. It sits behind the boss's
        // middle by a third of its height.
        var demise = root.Child(GiantClips.Demise, new(0, 1, -Model.Height / 3));
        demise.Active = false;
        demise.Add(new ParticleEmitter(Explosions));
        demise.AddWorldSource(EnemySounds.BossDeath, range: 120).PlayOnEnable = true;
    }

    /// <summary>
    /// The capsule reaches from one girth below the floor up to the full height. With a height of 6
    /// and a girth of 2, the centre is at 2 and the length 8, so it spans -2 to 6, and the rounded
    /// lower end lies wholly under the floor.
    /// </summary>
    private BossHitEntity AddBody(Node root)
    {
        root.Layer = Layers.Character;
        root.Add(new Body { IsKinematic = true });
        // It reaches into the floor, so that the hero meets a wall and is never wedged under a curve.
        var hull = root.Add(
            new CapsuleCollider
            {
                Center = Vector3.Up * (Model.Height - Model.Girth) / 2,
                Radius = Model.Girth,
                Height = Model.Height + Model.Girth,
            }
        );
        var body = root.Add(
            new BossHitEntity
            {
                // The waves' faction, which auto-aim looks for.
                Faction = Faction.Toilet,
                MainCollider = hull,
                HitEffect = HitEffectType.Sparks,
                ExperienceForAKill = 500,
                NpcShootVectorOffset = Vector3.Up * Model.Height / 2,
            }
        );
        // Once the boss is dead its hull must not stand in the hero's way.
        body.m_DieEvent.Add(() => hull.Enabled = false);
        return body;
    }

    /// <summary>
    /// The order is fixed: BossGraphs attacks by place, 0 for the smash, 1 for the throw and 2 for
    /// the volley. Volley may be left out because it comes last and so shifts no other number, but
    /// then the boss's graph must not use attack 2. The Baron's does not. Build spreads the
    /// sequence into an array at once, and that is when the weapons are added to the node.
    /// </summary>
    private IEnumerable<BossWeapon> AddWeapons(Node root, Node mouth, Moves moves)
    {
        yield return Weapon(
            Smash,
            root.Child("Fists", Vector3.Forward * SmashAhead),
            moves.Smash,
            EnemySounds.BossStomp
        );
        // The hand hangs under the right arm, so the missile starts from wherever the throw has
        // swung the arm.
        yield return Weapon(
            Missile,
            root.FindBelow(Giant.RightArm)!.Child("Hand", new(1, -2.6f, 0.6f)),
            moves.Throw,
            EnemySounds.BossRocket
        );
        if (Volley is not null)
            yield return Weapon(Volley, mouth, moves.Volley, EnemySounds.BossLaser);

        // The return type is the component Smash, not the template of that name in this record.
        // All the weapons use it, and differ in shot, origin, clip and sound.
        Smash Weapon(Template shot, Node from, Clip clip, Sound sound) =>
            root.Add(
                new Smash
                {
                    m_ShotTemplate = shot,
                    m_ShotPosition = from,
                    weaponAnimationClip = clip,
                    weaponShotClip = sound,
                    reloadTime = ReloadSeconds,
                }
            );
    }

    private sealed record Moves(AnimationMachine Machine, Clip Smash, Clip Throw, Clip Volley);
}
