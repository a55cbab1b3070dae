using Content.Effects;
using Content.Kit;

namespace Content.Weapons;

/// <summary>
/// The powers' flashes, shots and clones, lent by name from the skill pool. Each goes back by itself, because the power
/// that spawned it never takes it back.
/// </summary>
public static class SkillEffects
{
    /// <summary>Long enough for the longest of them to fade out.</summary>
    private const float Lifetime = 2.5f;

    /// <summary>A clone must outlast its fading in, aiming and strike.</summary>
    private const float CloneLifetime = 3;

    public static readonly IReadOnlyList<Template> All =
    [
        Burst("Quellan_Impact", StockEffects.ShockRing.Tinted(Palette.Gold).Scaled(1.4f)),
        Shot("Quellan_Bullet", StockEffects.Sparkle.Tinted(Palette.Gold)),
        Burst("Quellan_Explosion", StockEffects.Explosion.Tinted(Palette.Yellow).Scaled(0.6f)),
        Burst("Quellan_Kick", Stamp(Palette.Gold)),
        Burst("Quellan_Ball", StockEffects.Sparkle.Tinted(Palette.Yellow).Scaled(3) + Stamp(Palette.Gold).Scaled(1.4f)),
        Shot("Quellan_Spear", StockEffects.Sparkle.Tinted(Palette.Gold).Scaled(1.5f)),
        Burst("Quellan_Spear_Explosion", StockEffects.Explosion.Tinted(Palette.Gold) + Stamp(Palette.Yellow)),
        Sweep("Slash", Palette.White),
        Burst("Durnhal_Kick", Stamp(Palette.Orange).Scaled(1.3f) + StockEffects.DustPuff.Scaled(2)),
        Burst("Durnhal_BallEneegy", StockEffects.Sparkle.Tinted(Palette.Orange).Scaled(3) + Stamp(Palette.Red)),
        Shot("Durnhal_Bullet", StockEffects.Fire.Scaled(0.5f)),
        Burst("Durnhal_Bullet_Explosion", StockEffects.Explosion.Scaled(0.7f)),
        Sweep("Slash_LadyWolf", Palette.Magenta),
        Whirl("Slash_LadyWolf_Loop", Palette.Magenta),
        Burst("LadyWolf_Kick", Stamp(Palette.Pink)),
        Burst("Veltrix_Kick", Stamp(Palette.Cyan).Scaled(1.3f)),
        Burst("Veltrix_Prepare", StockEffects.Crackle.Tinted(Palette.Cyan).Scaled(1.5f)),
        Burst("Veltrix_Guitar", Stamp(Palette.Purple).Scaled(1.6f) + StockEffects.Crackle.Tinted(Palette.Lilac)),
        Burst("Veltrix_Lightning", StockEffects.Crackle.Tinted(Palette.Sky).Scaled(3) + Stamp(Palette.Cyan)),
        Shot("Veltrix_Chip", StockEffects.Sparkle.Tinted(Palette.Cyan)),
        Clone(),
        Burst("Veltrix_Electric", StockEffects.Crackle.Tinted(Palette.Cyan).Scaled(2)),
        Burst("LightningTrail", StockEffects.Crackle.Tinted(Palette.Sky)),
        Shot("Web_Bullet", StockEffects.Sparkle.Tinted(Palette.White)),
        Burst("Web_Explosion", StockEffects.ShockRing.Tinted(Palette.Cloud).Scaled(0.6f)),
    ];

    /// <summary>
    /// A claw's sweep that faces the camera and lingers a little, so that it reads from behind the hero; the level arc
    /// alone is a thin line from there.
    /// </summary>
    private static ParticleEffect Claw(Color color) =>
        new(
            EffectLayers.Arc with
            {
                Facing = ParticleFacing.Camera,
                Size = 2.6f,
                Life = 0.5f,
                Spin = 250,
                Color = ColorRamp.Fading(color, from: 0.6f),
            },
            EffectLayers.Arc with
            {
                Facing = ParticleFacing.Camera,
                Size = 2.7f,
                Life = 0.45f,
                Spin = 250,
                Blend = Blend.Additive,
                Color = ColorRamp.Fading(color.Lighter(0.4f), from: 0.6f),
            }
        );

    private static ParticleEffect Stamp(Color color) =>
        StockEffects.ShockRing.Tinted(color).Scaled(2) + StockEffects.DustPuff.Scaled(1.5f);

    private static Template Burst(string name, ParticleEffect effect) =>
        Passing(name, Lifetime, root => root.Add(new ParticleEmitter(effect)));

    /// <summary>Flies with its emitter in world space, so that it leaves a trail behind.</summary>
    private static Template Shot(string name, ParticleEffect effect) =>
        Passing(name, Lifetime, root => root.Add(new ParticleEmitter(effect.Scaled(0.6f))));

    /// <summary>A slash whose first child the power turns to the angle of the blow.</summary>
    private static Template Sweep(string name, Color color) =>
        Passing(
            name,
            Lifetime,
            root =>
            {
                var blade = root.Child("Blade", new Vector3(0, 1, 0.6f));
                blade.Add(new ParticleEmitter(StockEffects.Slash.Tinted(color).Scaled(0.9f) + Claw(color)));
                root.Add(new ParticleEmitter(StockEffects.Sparkle.Tinted(color)));
            }
        );

    /// <summary>Claws all round the hero, at the height of the hips.</summary>
    private static Template Whirl(string name, Color color) =>
        Passing(
            name,
            Lifetime,
            root =>
                root.Child("Whirl", Vector3.Up)
                    .Add(new ParticleEmitter(Claw(color).Scaled(1.6f) + StockEffects.Slash.Tinted(color).Scaled(1.2f)))
        );

    private static Template Clone() =>
        Passing(
            "Veltrix_Clone",
            CloneLifetime,
            root =>
            {
                Content.Characters.Robots.Veltrix.BuildDressable(root.Child("Model"));
                root.Add<VeltrixClone>();
            }
        );

    private static Template Passing(string name, float seconds, Action<Node> build) =>
        new(
            name,
            root =>
            {
                build(root);
                root.Add(new DespawnObj { m_TimeDisable = seconds, m_PoolName = PoolName.FxSkillPool });
            }
        );
}
