/*
 * Builds the rows for fists, clubs and blades through one helper, Melee. The builder it stores in
 * a row runs later, with the weapon's root node: it attaches the model, unless the hands are bare,
 * and adds a MeleeWeapon. The grip decides which moves the weapon has, since MeleeMoves.Of
 * supplies them, and AddMove gives each move its own hit volume and trail under the root. Those
 * volumes start switched off, so a weapon does no harm until a move's parts are enabled.
 */
using Content.Characters;
using Content.Kit;
using static Content.Sounds.WeaponSounds;
using static Game.Weapons.MeleeWeaponType;
using static Game.Weapons.WeaponNameList;

namespace Content.Weapons;

public static partial class Arsenal
{
    /// <summary>Blows are generous: a near miss counts.</summary>
    private const float BlowRadius = 0.55f;

    /// <summary>
    /// The grip sets the style of fighting, not the look: the Baton and the Plasma Blades use the
    /// knife grip and so share the hunting knife's stabs. Knife is a member of both statically
    /// imported enums, so it must be written with its type name here, or the compiler finds it
    /// ambiguous.
    /// </summary>
    private static WeaponRow[] MeleeRows() =>
        [
            Melee(
                Fists,
                "Fists",
                "Punches and kicks. Always at hand.",
                new(MeleeModels.Knuckles, 0, 0),
                Hand,
                damage: 30,
                delay: 0.42f,
                FistSwing,
                FistHit
            ),
            Melee(
                Baton,
                "Baton",
                "Light, quick and longer than an arm.",
                new(MeleeModels.Baton, 0.6f, 0),
                MeleeWeaponType.Knife,
                damage: 40,
                delay: 0.42f,
                FistSwing,
                ClubHit
            ),
            Melee(
                Bat,
                "Slugger",
                "Wide swings that catch a whole crowd.",
                new(MeleeModels.Bat, 0.8f, 0),
                DoubleHand,
                damage: 65,
                delay: 0.62f,
                ClubSwing,
                ClubHit
            ),
            Melee(
                SmallKnife,
                "Flick Knife",
                "The fastest blade in town.",
                new(MeleeModels.FlickKnife, 0.34f, 0),
                MeleeWeaponType.Knife,
                damage: 42,
                delay: 0.33f,
                KnifeSwing,
                BladeHit
            ),
            Melee(
                Crowbar,
                "Crowbar",
                "Heavy chops at a brisk pace.",
                new(MeleeModels.Crowbar, 0.67f, 0),
                BattleAxe,
                damage: 100,
                delay: 0.66f,
                ClubSwing,
                MetalHit
            ),
            Melee(
                GolfClub,
                "Long Driver",
                "The longest reach of any club.",
                new(MeleeModels.GolfClub, 1, 0),
                DoubleHand,
                damage: 90,
                delay: 0.62f,
                ClubSwing,
                MetalHit
            ),
            Melee(
                WeaponNameList.Knife,
                "Hunting Knife",
                "Quick, and it cuts deep.",
                new(MeleeModels.HuntingKnife, 0.52f, 0),
                MeleeWeaponType.Knife,
                damage: 80,
                delay: 0.42f,
                KnifeSwing,
                BladeHit
            ),
            Melee(
                Axe,
                "Fire Axe",
                "Slow, but few need a second blow.",
                new(MeleeModels.Axe, 0.8f, 0),
                BattleAxe,
                damage: 210,
                delay: 0.85f,
                SwordSwing,
                BladeHit
            ),
            Melee(
                PlasmaBlades,
                "Plasma Blades",
                "Twin blades of light that ignore armour.",
                new(MeleeModels.PlasmaBlades, 0.88f, 0),
                MeleeWeaponType.Knife,
                damage: 190,
                delay: 0.38f,
                PlasmaSwing,
                BladeHit,
                glow: Palette.Cyan
            ),
        ];

    /// <param name="glow">The colour of a blade of energy.</param>
    private static WeaponRow Melee(
        WeaponNameList name,
        string title,
        string pitch,
        WeaponModel model,
        MeleeWeaponType grip,
        float damage,
        float delay,
        Sound swing,
        Sound hit,
        Color? glow = null
    ) =>
        new(
            name,
            title,
            pitch,
            model,
            root =>
            {
                var isBare = grip == Hand;
                // Bare hands show no model, so the knuckles serve the row but are not put under
                // the weapon's root.
                if (!isBare)
                    model.AddTo(root);
                // Reach grows with the model's length: 1.3 for fists of length 0, and 1.3 + 1 ×
                // 0.6 = 1.9 for the Long Driver. A glow does two jobs, turning the damage into
                // energy damage and colouring the trail. rotInHand needs an entry for each hero,
                // so it is built from Heroes.All, with the same angles for all of them.
                return root.Add(
                    new MeleeWeapon
                    {
                        Archetype = WeaponArchetype.Melee,
                        Type = isBare ? WeaponTypes.None : WeaponTypes.Melee,
                        MeleeType = grip,
                        Damage = damage,
                        AttackDelay = delay,
                        AttackDistance = 1.3f + model.Length * 0.6f,
                        WeaponDamageType = glow is null ? DamageType.MeleeHit : DamageType.Energy,
                        SoundAttack = swing,
                        SoundHit = hit,
                        rotInHand = [.. Heroes.All.Select(_ => MeleeMoves.AnglesInFist)],
                        MeleeAnimations =
                        [
                            .. MeleeMoves
                                .Of(grip)
                                .Select(move => AddMove(root, move, model.Length, glow ?? Color.White)),
                        ],
                    }
                );
            }
        );

    private static MeleeAnim AddMove(Node weapon, MeleeMove move, float length, Color streak)
    {
        // The centre lies three quarters of the way along the weapon. For the Slugger, 0.8 long,
        // that is 0.6, and a radius of 0.55 covers 0.05 to 1.15, well past the tip.
        var volume = weapon.Child($"{move.State}", new(0, 0, length * 0.75f));
        volume.Layer = Layers.Blow;
        // Only a punch or a kick names a limb. Armed swings leave it null, so their volume stays
        // with the weapon.
        if (move.Limb is { } limb)
            volume.Add(new FollowsBone { Bone = limb, Enabled = false });
        // The collider starts disabled so that merely brushing against someone between blows does
        // not count as a hit. The trail widens with length, from 0.14 for fists to 0.34 for the
        // Slugger.
        var trigger = new MeleeDamageTrigger
        {
            DamageTrigger = volume.Add(
                new SphereCollider
                {
                    Radius = BlowRadius,
                    IsTrigger = true,
                    Enabled = false,
                }
            ),
            Streak = volume.Add(
                new Trail
                {
                    Seconds = 0.12f,
                    Width = 0.14f + length * 0.25f,
                    Color = ColorRamp.Fading(streak.WithAlpha(0.6f)),
                    Material = Material.Translucent,
                    Enabled = false,
                }
            ),
        };
        return new(move.State, volume.Add(trigger), move.Clip.Length);
    }
}
