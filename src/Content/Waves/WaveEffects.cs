using Content.Effects;
using Content.Kit;
using Content.Screens;
using static Content.Effects.EffectLayers;
using static Content.Kit.Palette;

namespace Content.Waves;

/// <summary>The numbers, debris, markers, shots and blasts of the waves.</summary>
public static class WaveEffects
{
    private const float NumberSeconds = 0.7f;

    /// <summary>From a boss's wind-up to its blast.</summary>
    private const float MarkerSeconds = 2;

    private const float DebrisSeconds = 5;
    private const string Face = "Face";

    /// <summary>Goes on while its node is active, and reaches about 7 m along +z.</summary>
    public static readonly ParticleEffect FireBreath = new(
        Puffs with
        {
            Rate = 90,
            Shape = SpawnShape.Jet(7, 0.1f),
            Life = (0.35f, 0.45f),
            Speed = (15, 19),
            Gravity = -3,
            Size = (0.7f, 1.2f),
            Color = new((0, WhiteHot), (0.25f, FlameYellow), (0.6f, FlameOrange), (1, FlameRed)),
        }
    );

    /// <summary>A cone of light 1 m long, to be stretched along +z and tinted.</summary>
    private static readonly Lazy<Mesh> Beam = MeshBuilder.Lazy(mesh =>
    {
        using var level = mesh.Turned(pitch: 90);
        mesh.Lathe(default, [new(0.3f, 0), new(1, 1)], Color.White.UpTo(Color.White.WithAlpha(0.3f)), 8);
    });

    private static readonly Lazy<Mesh> Bullseye = MeshBuilder.Lazy(mesh =>
    {
        mesh.Cone(default, Vector3.Up * 0.01f, 2, Red.WithAlpha(0.35f), 24);
        mesh.Torus(default, 2, 0.09f, Red, sides: 24, tubeSides: 4);
        mesh.Torus(default, 0.8f, 0.06f, Yellow, sides: 16, tubeSides: 4);
        foreach (var _ in mesh.Around(4))
            mesh.Floor([new(0, 1), new(0.35f, 1.75f), new(-0.35f, 1.75f)], 0.04f, Yellow);
    });

    private static readonly Lazy<Mesh> Rocket = MeshBuilder.Lazy(BossFixtures.PlungerRocket);

    /// <summary>Two shards, an elbow of pipe and an eye.</summary>
    private static readonly Lazy<Mesh>[] Pieces =
    [
        MeshBuilder.Lazy(mesh => Shard(mesh, Fittings.Porcelain)),
        MeshBuilder.Lazy(mesh => Shard(mesh, Copper.Metallic)),
        MeshBuilder.Lazy(mesh =>
            mesh.Tube(
                MeshBuilder.Bend(new(-0.15f, 0, -0.15f), new(0.15f, 0, -0.15f), new(0.15f, 0, 0.2f), 3),
                0.07f,
                Fittings.Chrome,
                6
            )
        ),
        MeshBuilder.Lazy(mesh =>
        {
            mesh.Sphere(default, 0.14f, Yellow.Lighter(0.55f).Glossy, 8);
            mesh.Sphere(new(0, 0.06f, 0.06f), 0.075f, Ink.Glossy, 6);
        }),
    ];

    private static readonly Clip Rise = new Clip("Rise", NumberSeconds)
        .Move(Face, Ease.Out, (0, Vector3.Zero), (1, Vector3.Up * 1.1f))
        .Scale(Face, Ease.InOut, (0, 0.6f), (0.12f, 1.3f), (0.3f, 1), (0.75f, 1), (1, 0.1f));

    private static readonly Clip CloseIn = new Clip("CloseIn", MarkerSeconds)
        .Turn(Face, Ease.In, (0, Vector3.Zero), (1, Vector3.Up * 360))
        .Scale(Face, Ease.Out, (0, 1.8f), (0.15f, 1));

    public static readonly IReadOnlyList<Template> All =
    [
        Passing(WavePool.DamageNumber, NumberSeconds, AddNumber),
        Passing(WavePool.Debris, DebrisSeconds, AddDebris),
        Passing(WavePool.Marker, MarkerSeconds, AddMarker),
        Passing(WavePool.Blast, 2.2f, root => root.Add(new ParticleEmitter(Burst(0.4f)))),
        Passing(WavePool.RocketBlast, 2.2f, root => root.Add(new ParticleEmitter(Burst(1.2f)))),
        new(
            WavePool.Rocket,
            root =>
            {
                root.Add<RocketBullet>();
                root.Piece("Model", Rocket.Value).LocalScale = new(2);
                root.Add(new ParticleEmitter(new(Flames with { PerMetre = 3, Scale = 1.2f })));
            }
        ),
    ];

    /// <summary>Adds the flash and the beam of a shot along +z, switched off.</summary>
    public static Node AddShot(Node parent, Vector3 at, Color color, float length, float width)
    {
        var shot = parent.Child("Shot", at);
        shot.Active = false;
        shot.Add(new ParticleEmitter(StockEffects.MuzzleFlash.Scaled(1.6f)));
        var beam = shot.Child("Beam").Show(Beam.Value, Material.Translucent);
        (beam.Tint, beam.Node.LocalScale) = (color.Lighter(0.3f).WithAlpha(0.6f), new(width, width, length));
        return shot;
    }

    private static Template Passing(string name, float seconds, Action<Node> build) =>
        new(
            name,
            root =>
            {
                build(root);
                root.Add(new DespawnObj { m_TimeDisable = seconds, m_PoolName = PoolName.ToiletNodePool });
            }
        );

    /// <summary>Sized so that, at the scale that the rules give it, it covers the ground that it hurts.</summary>
    private static ParticleEffect Burst(float scale) =>
        StockEffects.Explosion.Scaled(scale) + StockEffects.WaterSplash.Scaled(scale * 2.5f);

    private static void AddNumber(Node root)
    {
        var text = new WorldText
        {
            Style = Fonts.Title,
            Color = Colors.Gold,
            Height = 0.42f,
            KeepsInPicture = true,
            // As large as a HUD's title at most, and never smaller than its small print.
            ScreenShare = (0.035f, 0.07f),
            // About a third of a digit at the least size: two hits side by side read as two numbers, "-35 -35", never
            // as one.
            Margin = 10,
            // Slid farther, as the number of a hit at the lens whose place is far over the picture would be, it lies
            // against the HUD's edge or panels with nothing under it, and is taken for a part of them.
            MostSlide = 1,
            Material = Material.OverTheWorld,
        };
        root.Add(new BloodText { text = root.Child(Face).Add(text) });
        root.Add(new ClipPlayer { Clips = [Rise], PlaysOnEnable = true });
    }

    private static void AddMarker(Node root)
    {
        root.Piece(Face, Bullseye.Value, Vector3.Up * 0.2f, material: Material.Translucent);
        root.Add(new ClipPlayer { Clips = [CloseIn], PlaysOnEnable = true });
    }

    private static void AddDebris(Node root)
    {
        root.Add(
            new ParticleEmitter(
                StockEffects.WaterSplash.Scaled(1.2f) + new ParticleEffect(Shards with { Burst = 16, Color = White })
            )
        );
        int[] kinds = [0, 2, 3, 0, 1, 0, 2, 3, 0, 1];
        foreach (var (index, kind) in kinds.Index())
        {
            var place = Quaternion.Euler(0, index * 137, 0) * new Vector3(0, index * 0.1f - 0.35f, 0.45f);
            var piece = root.Piece($"Piece{index}", Pieces[kind].Value, place);
            piece.Layer = Layers.Debris;
            piece.Add(new BoxCollider { Size = new(0.3f, 0.16f, 0.3f) });
            piece.Add(new BreakItem { m_Rigidbody = piece.Add(new Body { Mass = 8, IsKinematic = true }) });
        }
        root.Add<Game.Npc.Remains.Ragdoll>();
    }

    private static void Shard(MeshBuilder mesh, Paint paint) =>
        mesh.Prism(
            [new(-0.25f, -0.15f), new(0.05f, -0.22f), new(0.28f, 0.02f), new(0.04f, 0.08f), new(-0.08f, 0.28f)],
            -0.07f,
            0.05f,
            paint,
            0.02f
        );
}
