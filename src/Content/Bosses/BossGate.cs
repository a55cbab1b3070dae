/*
 * Makes two templates for the offer of a boss mission: Trigger, the gate that stands in the city,
 * and Mark, which carries only the map mark. The gate's three meshes are built when the first gate
 * is, and shared after that. One looping clip moves the skull, and it finds the skull by the name
 * of its piece, so the names in the clip and in the template must agree.
 */
using Content.Effects;
using Content.Kit;
using Content.Maps;
using static Content.Kit.Palette;
using static Content.Waves.Fittings;

namespace Content.Bosses;

/// <summary>What stands in the city where a boss mission is offered: a glowing manhole with a horned skull over it.</summary>
public static class BossGate
{
    private const float Radius = 1.7f;

    private static readonly Lazy<Mesh> Manhole = MeshBuilder.Lazy(mesh =>
    {
        mesh.Cylinder(default, Vector3.Up * 0.1f, Radius, Red.Glowing, 24);
        mesh.Torus(Vector3.Up * 0.08f, Radius, 0.16f, Gunmetal.Metallic, sides: 24);
        // Each bar runs from the centre to the rim, as it is Radius long and centred halfway out.
        // Its top is at 0.15, above the glowing disc's 0.1, so the bars show dark against the
        // light.
        foreach (var _ in mesh.Around(10))
            mesh.Box(new(0, 0.1f, Radius / 2), new(0.24f, 0.1f, Radius), Charcoal, bevel: 0.03f);
    });

    /// <summary>
    /// An open tube as wide as the manhole. It fades from half opacity at the ground to nothing at
    /// 7 metres, which is why the template gives it a translucent material.
    /// </summary>
    private static readonly Lazy<Mesh> Beam = MeshBuilder.Lazy(mesh =>
        mesh.Lathe(default, [new(Radius, 0), new(Radius, 7)], Red.WithAlpha(0.5f).UpTo(Red.WithAlpha(0)), 24)
    );

    /// <summary>
    /// Modelled about its own centre, with the clip lifting it into place. Eye, teeth and horn are
    /// given for one side and repeated on the other.
    /// </summary>
    private static readonly Lazy<Mesh> Skull = MeshBuilder.Lazy(mesh =>
    {
        mesh.Ellipsoid(default, new(0.75f, 0.68f, 0.68f), Cream.Glossy, 14);
        foreach (var _ in mesh.BothSides())
        {
            mesh.Ellipsoid(new(0.29f, -0.08f, 0.53f), new(0.2f, 0.22f, 0.14f), Ink);
            mesh.Sphere(new(0.27f, -0.1f, 0.65f), 0.06f, Red.Glowing, 6);
            mesh.Box(new(0.1f, -0.68f, 0.36f), new(0.18f, 0.36f, 0.3f), Cream, bevel: 0.04f);
            mesh.Box(new(0.3f, -0.64f, 0.28f), new(0.18f, 0.36f, 0.3f), Cream, bevel: 0.04f);
            mesh.Pipework([new(0.5f, 0.3f, 0), new(1.1f, 0.35f, 0), new(1.15f, 1, 0)], 0.14f, Copper.Metallic, Brass);
        }
    });

    /// <summary>
    /// The loop has no jump: the turn ends at 360 degrees, where it began, and the sine makes two
    /// whole waves. The skull starts at 3.2 metres, is at 3.4 an eighth of the way through and
    /// swings down to 3.0. A factor that is not a whole number in place of 2 would make it jerk at
    /// each restart.
    /// </summary>
    private static readonly Clip Hover = new Clip("Hover", 4) { Loops = true }
        .Turn(nameof(Skull), Ease.Linear, (0, default), (1, new(0, 360, 0)))
        .Move(nameof(Skull), phase => Vector3.Up * (3.2f + 0.2f * MathF.Sin(2 * phase * MathF.Tau)));

    public static readonly Template Trigger = new(
        "BossGate",
        root =>
        {
            // The sphere is much smaller than the manhole, 0.3 against 1.7, so that the hero has
            // to walk to the middle and does not set it off by brushing past the rim.
            root.Add(
                new TriggerPoint
                {
                    m_Collider = root.Add(
                        new SphereCollider
                        {
                            Center = Vector3.Up,
                            Radius = 0.3f,
                            IsTrigger = true,
                        }
                    ),
                }
            );
            root.Layer = Layers.Goal;
            root.Show(Manhole.Value);
            root.Piece(nameof(Beam), Beam.Value, material: Material.Translucent);
            root.Piece(nameof(Skull), Skull.Value);
            root.Add(new ParticleEmitter(StockEffects.ThinSmoke.Scaled(1.4f).Tinted(Coral)));
            root.Add(new ClipPlayer { Clips = [Hover], PlaysOnEnable = true });
        }
    );

    public static readonly Template Mark = new("BossMark", root => root.AddMapMark(MapMarks.BossMission));
}
