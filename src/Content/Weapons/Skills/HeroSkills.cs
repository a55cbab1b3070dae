/*
 * Lists the heroes' powers and builds each one's node from its row. Of picks a hero's rows and
 * returns their templates; a template is made when first asked for, and its function calls Build.
 * Build adds the row's component, fills in the settings that the powers share and places the
 * points they aim from and at. AddContact then adds a trigger volume and effects to the powers
 * that derive from ContactSkill.
 */
using Content.Screens;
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

    /// <summary>
    /// The order of a hero's rows is the order of his buttons, since Of keeps it and doesn't sort
    /// by Number. Contact only raises the damage, while the trigger volume depends on the
    /// component's class, so the flag has to agree with the class.
    /// </summary>
    public static readonly IReadOnlyList<SkillRow> All =
    [
        new("Veltrix", 1, () => new VeltrixSkillOne(), Icons.WebShot, SkillClips.VeltrixWebs, Stamina: 20),
        new("Veltrix", 2, () => new VeltrixSkillTwo(), Icons.Clones, SkillClips.VeltrixClones, Stamina: 30),
        new("Veltrix", 3, () => new VeltrixSkillThree(), Icons.Shockwave, SkillClips.VeltrixLanding, Stamina: 25),
        new("Veltrix", 4, () => new VeltrixSkillFour(), Icons.Guitar, SkillClips.VeltrixGuitar, Stamina: 30),
        new("Veltrix", 5, () => new VeltrixSkillFive(), Icons.Thunder, SkillClips.VeltrixLightning, Stamina: 40),
        new("Quellan", 1, () => new QuellanSkillOne(), Icons.Volley, SkillClips.QuellanVolley, Stamina: 30),
        new("Quellan", 2, () => new QuellanSkillTwo(), Icons.Chop, SkillClips.QuellanChops, Stamina: 30),
        new("Quellan", 3, () => new QuellanSkillThree(), Icons.Orb, SkillClips.QuellanBall, Stamina: 25),
        new("Quellan", 4, () => new QuellanSkillFour(), Icons.Crescent, SkillClips.QuellanCuts, Stamina: 25),
        new("Quellan", 5, () => new QuellanSkillFive(), Icons.Spear, SkillClips.QuellanSpear, Stamina: 40),
        new("Durnhal", 1, () => new DurnhalSkillOne(), Icons.Stomp, SkillClips.DurnhalStamp, Stamina: 25),
        new("Durnhal", 2, () => new DurnhalSkillTwo(), Icons.Beam, SkillClips.DurnhalBeam, Stamina: 40, Contact: true),
        new(
            "Durnhal",
            3,
            () => new DurnhalSkillThree(),
            Icons.Barrage,
            SkillClips.DurnhalBarrage,
            Stamina: 40,
            Contact: true
        ),
        new("Durnhal", 4, () => new DurnhalSkillFour(), Icons.Burst, SkillClips.DurnhalBurst, Stamina: 25),
        new(
            "Durnhal",
            5,
            () => new DurnhalSkillFive(),
            Icons.Barrier,
            SkillClips.DurnhalShield,
            Stamina: 40,
            Contact: true
        ),
        new("LadyWolf", 1, () => new LadyWolfSkillOne(), Icons.Whirl, SkillClips.LadyWolfWhirl, Stamina: 25),
        new("LadyWolf", 2, () => new LadyWolfSkillTwo(), Icons.Claws, SkillClips.LadyWolfRakes, Stamina: 25),
        new("LadyWolf", 3, () => new LadyWolfSkillThree(), Icons.CrossClaws, SkillClips.LadyWolfCross, Stamina: 25),
        new("LadyWolf", 4, () => new LadyWolfSkillFour(), Icons.Lunge, SkillClips.LadyWolfLunge, Stamina: 30),
        new("LadyWolf", 5, () => new LadyWolfSkillFive(), Icons.Paw, SkillClips.LadyWolfPounce, Stamina: 30),
    ];

    /// <summary>The templates of one hero's powers, in the order of the buttons.</summary>
    /// <remarks>Each roster holds the same four heroes in this order.</remarks>
    public static List<Template> Of(int heroId)
    {
        // The remainder lets ids run on through further rosters: 5 % 4 = 1 gives Quellan again.
        // The id must not be negative, as the remainder would then be negative too and fall
        // outside the array.
        var hero = Heroes[heroId % Heroes.Length];
        return [.. All.Where(row => row.Hero == hero).Select(row => row.Template)];
    }

    /// <summary>
    /// Rows are matched to these names by exact text. A name spelt differently in the table would
    /// give an empty list and no error.
    /// </summary>
    private static readonly string[] Heroes = ["Veltrix", "Quellan", "Durnhal", "LadyWolf"];

    /// <param name="Contact">Hurts by touch, and then only what the blow kills, so its damage is high.</param>
    public sealed record SkillRow(
        string Hero,
        int Number,
        Func<PlayerCharacterSkill> Make,
        Sprite Icon,
        Clip Clip,
        float Stamina,
        bool Contact = false
    )
    {
        /// <summary>
        /// For example "VeltrixSkill1". It names both the template and the input axis that Build
        /// sets, so renaming a hero changes his controls as well.
        /// </summary>
        public string AxisName => $"{Hero}Skill{Number}";

        /// <summary>
        /// Kept after the first read, so repeated calls to Of return the same template for a row
        /// and not a new one.
        /// </summary>
        public Template Template => field ??= new(AxisName, root => Build(root, this));
    }

    /// <summary>
    /// Runs for each node built from the template, so the component and its points belong to that
    /// node alone, while the row, icon, clip and Shoves are shared.
    /// </summary>
    private static void Build(Node root, SkillRow row)
    {
        var skill = root.Add(row.Make());
        skill.SkillAxisName = row.AxisName;
        skill.icon = row.Icon;
        skill.isStaminaSkill = true;
        skill.requireStamina = row.Stamina;
        skill.skillAnimation = row.Clip;
        skill.layerMasks = Reached;
        // Contact powers get 2000 because they harm only where the blow kills; the others deal
        // 150.
        skill.damage = row.Contact ? 2000 : 150;
        skill.arenaRange = 6;
        skill.forceMultipliers = Shoves;
        skill.cooldownConfigure = 3;
        skill.targetPoint = Ahead(root, "targetPoint", 6);
        skill.slashPoint = Ahead(root, "slashPoint", 2);
        skill.spawnPoint = Ahead(root, "spawnPoint", 1);
        // Side runs over -1, 0 and 1, giving Point1 to Point3 from left to right. Under spawnPoint
        // they lie at (-2.5, 0, 4), (0, 0, 3) and (2.5, 0, 4), the outer two a metre further on.
        // Under targetPoint they are 1.5 apart in a straight row. The positions are relative to
        // their parents, so those must be made first.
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

    /// <summary>
    /// Height 1 keeps the points off the ground, and the distance is measured from the power's own
    /// node.
    /// </summary>
    private static Node Ahead(Node root, string name, float metres) => root.Child(name, new Vector3(0, 1, metres));

    private static void AddContact(Node root, ContactSkill skill)
    {
        // The volume is on the power's own node, which alone hears what touches it.
        root.Layer = Layers.Blow;
        // The shield gets a sphere around the hero, the other contact powers a box. The box is
        // centred at half its length, so it runs from 0 to 14 ahead instead of reaching behind
        // him. Both start disabled, so nothing is touched until the volume is switched on.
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
        // The charge and the beam share this point, so the beam leaves from where the glow
        // gathers.
        var chest = new Vector3(0, 1.3f, 0.8f);
        skill.fxKame = root.Child("Kame", chest)
            .Add(
                new ParticleEmitter(Effects.StockEffects.Fire.Tinted(Kit.Palette.Orange).Scaled(0.6f))
                {
                    PlaysOnEnable = false,
                }
            );
        // The beam's length comes from BeamSize.Z, as the box's does, so what is seen and what is
        // hit change together.
        if (skill is not DurnhalSkillFive)
            skill.beam = Waves.WaveEffects.AddShot(root, chest, Kit.Palette.Orange, BeamSize.Z, width: 0.7f);
        // The shield's sparkle is centred at the same height as its sphere. Its node is turned off
        // once the emitter is in place, so it stays hidden until the node is made active.
        if (skill is DurnhalSkillFive five)
        {
            five.fx = root.Child("Shield", new Vector3(0, 1, 0));
            five.fx.Add(new ParticleEmitter(Effects.StockEffects.Sparkle.Tinted(Kit.Palette.Sky).Scaled(2.5f)));
            five.fx.Active = false;
        }
    }
}
