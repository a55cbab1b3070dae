using Content.Clips;
using Content.Screens;
using static Content.Characters.Skeleton;
using static Content.Clips.Take;

namespace Content.Weapons;

/// <summary>
/// The heroes' five powers each, by hero id. A power is a node beside the hero with its points ahead of him; its clip
/// lasts as long as its routine.
/// </summary>
public static class HeroSkills
{
    /// <summary>What the powers' searches and touches see: people, bodies, vehicles and props.</summary>
    private static readonly LayerMask Reached =
        Layers.Character | Layers.SmallDynamic | Layers.BigDynamic | Layers.Debris | Layers.Default;

    /// <summary>Where the contact powers' volume reaches: a box ahead of the hero.</summary>
    private static readonly Vector3 BeamSize = new(2.5f, 2.5f, 14);

    /// <summary>
    /// A push lasts one physics step and gives some 14 m/s at a factor of 1, so these are well below a blast's.
    /// </summary>
    public static readonly ForceMultipliers Shoves = new()
    {
        none = 0.5f,
        car = 0.6f,
        motorcycle = 0.5f,
        human = 0.6f,
        ragdoll = 0.6f,
        PDO = 0.5f,
        hevyVehicle = 0.1f,
    };

    private static readonly Pose Ready = Poses.Stand.Hips(y: -0.08f).Arms(forward: 20, outward: 25, elbow: 60);

    public static readonly IReadOnlyList<SkillRow> All =
    [
        new("Veltrix", 1, () => new VeltrixSkillOne(), Icons.Hand, 2.6f, Gesture.Throw, Stamina: 20),
        new("Veltrix", 2, () => new VeltrixSkillTwo(), Icons.Person, 3.8f, Gesture.Raise, Stamina: 30),
        new("Veltrix", 3, () => new VeltrixSkillThree(), Icons.Kick, 1.8f, Gesture.Stamp, Stamina: 25),
        new("Veltrix", 4, () => new VeltrixSkillFour(), Icons.Music, 2.2f, Gesture.Raise, Stamina: 30),
        new("Veltrix", 5, () => new VeltrixSkillFive(), Icons.Bolt, 2.4f, Gesture.Raise, Stamina: 40),
        new("Quellan", 1, () => new QuellanSkillOne(), Icons.Star, 3.8f, Gesture.Throw, Stamina: 30),
        new("Quellan", 2, () => new QuellanSkillTwo(), Icons.Blade, 3.6f, Gesture.Slash, Stamina: 30),
        new("Quellan", 3, () => new QuellanSkillThree(), Icons.Glint, 2.2f, Gesture.Raise, Stamina: 25),
        new("Quellan", 4, () => new QuellanSkillFour(), Icons.Blade, 2.4f, Gesture.Slash, Stamina: 25),
        new("Quellan", 5, () => new QuellanSkillFive(), Icons.Rocket, 2.6f, Gesture.Throw, Stamina: 40),
        new("Durnhal", 1, () => new DurnhalSkillOne(), Icons.Fist, 2.2f, Gesture.Stamp, Stamina: 25),
        new("Durnhal", 2, () => new DurnhalSkillTwo(), Icons.Flame, 5, Gesture.Beam, Stamina: 40, Contact: true),
        new("Durnhal", 3, () => new DurnhalSkillThree(), Icons.Rocket, 6.2f, Gesture.Beam, Stamina: 40, Contact: true),
        new("Durnhal", 4, () => new DurnhalSkillFour(), Icons.Glint, 1.8f, Gesture.Raise, Stamina: 25),
        new("Durnhal", 5, () => new DurnhalSkillFive(), Icons.Shield, 2, Gesture.Raise, Stamina: 40, Contact: true),
        new("LadyWolf", 1, () => new LadyWolfSkillOne(), Icons.Refresh, 2.2f, Gesture.Slash, Stamina: 25),
        new("LadyWolf", 2, () => new LadyWolfSkillTwo(), Icons.Blade, 2.2f, Gesture.Slash, Stamina: 25),
        new("LadyWolf", 3, () => new LadyWolfSkillThree(), Icons.Swap, 1.6f, Gesture.Slash, Stamina: 25),
        new("LadyWolf", 4, () => new LadyWolfSkillFour(), Icons.Blade, 1.8f, Gesture.Slash, Stamina: 30),
        new("LadyWolf", 5, () => new LadyWolfSkillFive(), Icons.Kick, 2.4f, Gesture.Stamp, Stamina: 30),
    ];

    /// <summary>The templates of one hero's powers, in the order of the buttons.</summary>
    /// <remarks>Each roster holds the same four heroes in this order.</remarks>
    public static List<Template> Of(int heroId)
    {
        var hero = Heroes[heroId % Heroes.Length];
        return [.. All.Where(row => row.Hero == hero).Select(row => row.Template)];
    }

    private static readonly string[] Heroes = ["Veltrix", "Quellan", "Durnhal", "LadyWolf"];

    public enum Gesture
    {
        Throw,
        Raise,
        Stamp,
        Slash,
        Beam,
    }

    /// <param name="Contact">Hurts by touch, and then only what the blow kills, so its damage is high.</param>
    public sealed record SkillRow(
        string Hero,
        int Number,
        Func<PlayerCharacterSkill> Make,
        Sprite Icon,
        float Seconds,
        Gesture Gesture,
        float Stamina,
        bool Contact = false
    )
    {
        public string AxisName => $"{Hero}Skill{Number}";

        public Clip Clip => field ??= MakeClip(this);

        public Template Template => field ??= new(AxisName, root => Build(root, this));
    }

    private static void Build(Node root, SkillRow row)
    {
        var skill = root.Add(row.Make());
        skill.SkillAxisName = row.AxisName;
        skill.icon = row.Icon;
        skill.isStaminaSkill = true;
        skill.requireStamina = row.Stamina;
        skill.skillAnimation = row.Clip;
        skill.layerMasks = Reached;
        skill.damage = row.Contact ? 2000 : 150;
        skill.arenaRange = 6;
        skill.forceMultipliers = Shoves;
        skill.cooldownConfigure = 3;
        skill.targetPoint = Ahead(root, "targetPoint", 6);
        skill.slashPoint = Ahead(root, "slashPoint", 2);
        skill.spawnPoint = Ahead(root, "spawnPoint", 1);
        for (var side = -1; side <= 1; side++)
        {
            skill.spawnPoint.Child($"Point{side + 2}", new Vector3(side * 2.5f, 0, 3 + MathF.Abs(side)));
            skill.targetPoint.Child($"Point{side + 2}", new Vector3(side * 1.5f, 0, 0));
        }
        if (skill is VeltrixSkillOne webs)
            webs.numWebSpawn = 8;
        if (skill is ContactSkill contact)
            AddContact(root, contact);
    }

    private static Node Ahead(Node root, string name, float metres) => root.Child(name, new Vector3(0, 1, metres));

    private static void AddContact(Node root, ContactSkill skill)
    {
        // The volume is on the power's own node, which alone hears what touches it.
        root.Layer = Layers.Blow;
        skill.trigger =
            skill is DurnhalSkillFive
                ? root.Add(
                    new SphereCollider
                    {
                        Center = Vector3.Up,
                        Radius = 2.2f,
                        IsTrigger = true,
                        Enabled = false,
                    }
                )
                : root.Add(
                    new BoxCollider
                    {
                        Center = new(0, 1.2f, BeamSize.Z / 2),
                        Size = BeamSize,
                        IsTrigger = true,
                        Enabled = false,
                    }
                );
        var chest = new Vector3(0, 1.3f, 0.8f);
        skill.fxKame = root.Child("Kame", chest)
            .Add(
                new ParticleEmitter(Effects.StockEffects.Fire.Tinted(Kit.Palette.Orange).Scaled(0.6f))
                {
                    PlaysOnEnable = false,
                }
            );
        if (skill is not DurnhalSkillFive)
            skill.beam = Waves.WaveEffects.AddShot(root, chest, Kit.Palette.Orange, BeamSize.Z, width: 0.7f);
        if (skill is DurnhalSkillFive five)
        {
            five.fx = root.Child("Shield", new Vector3(0, 1, 0));
            five.fx.Add(new ParticleEmitter(Effects.StockEffects.Sparkle.Tinted(Kit.Palette.Sky).Scaled(2.5f)));
            five.fx.Active = false;
        }
    }

    private static Clip MakeClip(SkillRow row)
    {
        var peak = row.Gesture switch
        {
            Gesture.Throw => Ready.Arm(Right, forward: 95, outward: 5, elbow: 5).Tilt(yaw: -25),
            Gesture.Raise => Poses.Stand.Arms(forward: 150, outward: 40, elbow: 15).Trunk(bend: -12),
            Gesture.Stamp => Poses.Squat.Hips(y: -0.3f).Arms(forward: 60, outward: 40, elbow: 30).Trunk(bend: 30),
            Gesture.Slash => Ready.Arm(Right, forward: 70, outward: 60, elbow: 10).Tilt(yaw: 60),
            _ => Ready.Arms(forward: 85, outward: 8, elbow: 5).Trunk(bend: 10),
        };
        var windUp = Ready.Tilt(yaw: row.Gesture == Gesture.Slash ? -50 : 0).Hips(y: -0.12f);
        return Keys((0, Poses.Stand), (0.15f, windUp), (0.3f, peak, Ease.Out), (0.8f, peak), (1, Poses.Stand))
            .Once(row.AxisName, row.Seconds);
    }
}
