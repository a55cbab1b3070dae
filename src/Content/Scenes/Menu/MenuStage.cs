/*
 * Builds the menus' scenery from code and adds the one camera that looks at it. Add puts a stage
 * together from five meshes, which are made on first use and then shared by all stages; only the
 * dais's scale and the searchlights' places depend on the radius. The floor for the heroes is y =
 * 0, the top of the dais, with the roof just below it and the towers rising from the street far
 * beneath.
 */
using Content.Kit;

namespace Content.Scenes;

/// <summary>The set behind the menus: a lit dais on a roof, with the city's towers against the sunset.</summary>
internal static class MenuStage
{
    private const float RoofLevel = -0.36f;
    private const float RoofEdge = 7;
    private const float StreetLevel = -40;

    private static readonly Color Wall = Color.Hex(0x3B3F94);
    private static readonly Color Deck = Color.Hex(0x4A4F96);

    private static readonly Lazy<Mesh> Roof = MeshBuilder.Lazy(BuildRoof);
    private static readonly Lazy<Mesh> Towers = MeshBuilder.Lazy(BuildTowers);
    private static readonly Lazy<Mesh> Dais = MeshBuilder.Lazy(BuildDais);
    private static readonly Lazy<Mesh> Lamp = MeshBuilder.Lazy(BuildLamp);
    private static readonly Lazy<Mesh> Beam = MeshBuilder.Lazy(BuildBeam);

    /// <summary>
    /// Starts disabled, like the stages. The fog is complete at 330, before the far clip at 400, so
    /// nothing is seen to be cut off.
    /// </summary>
    public static Camera AddCamera(Node parent) =>
        parent
            .Child("Camera")
            .Add(
                new Camera
                {
                    Enabled = false,
                    FieldOfView = 32,
                    FarClip = 400,
                    Atmosphere = new()
                    {
                        SunDirection = new Vector3(0.5f, -0.55f, 0.67f).Normalized,
                        SunColor = Color.Hex(0xFFEBD0),
                        SkyLight = Color.Hex(0xA9A8F0),
                        GroundLight = Color.Hex(0xB07FA8),
                        Zenith = Color.Hex(0x2B2FA8),
                        FogColor = Color.Hex(0xFF9A8A),
                        FogStart = 30,
                        FogEnd = 330,
                        ShadowReach = 7,
                    },
                }
            );

    /// <summary>Adds the set, switched off. While it is on, the front end's camera looks at it from the eye.</summary>
    public static Node Add(Node parent, string name, float radius, Vector3 eye, Vector3 target)
    {
        var stage = parent.Child(name);
        stage.Active = false;
        // The eye's angles are worked out from the target, so moving either one keeps the target
        // in the centre of the view.
        stage.Child("Eye", eye, Quaternion.Looking(target - eye).EulerAngles).Add<SetCameraUI>();
        stage.Child("Roof").Show(Roof.Value);
        stage
            .Child("Towers")
            .Add(
                new MeshRenderer(Towers.Value) { Material = Material.Lit with { CastsShadow = false }, IsStatic = true }
            );
        // The mesh has a radius of about 1, so the scale gives the size. The depth stops at 1.5: a
        // radius of 3.1 makes an oval of 3.1 by 1.5, while 1.15 stays round.
        stage.Piece("Dais", Dais.Value).LocalScale = new(radius, 1, MathF.Min(radius, 1.5f));
        foreach (var side in (int[])[-1, 1])
        {
            // Multiplying the lean by the side tips both beams inwards over the stage.
            AddSearchlight(stage, new(side * (radius + 1.5f), RoofLevel, 4.5f), lean: side * 26, Palette.Cyan);
            AddSearchlight(stage, new(side * (radius + 3.4f), RoofLevel, 5.5f), lean: side * 14, Palette.Gold);
        }
        return stage;
    }

    private static void AddSearchlight(Node stage, Vector3 at, float lean, Color color)
    {
        // Raised by 0.25 because the lamp's ball reaches 0.3 below its origin, so its foot sinks
        // slightly into the roof and shows no gap when it leans.
        var light = stage.Child("Searchlight", at + Vector3.Up * 0.25f, new(0, 0, lean));
        light.Show(Lamp.Value);
        light.Child("Beam").Show(Beam.Value, Material.Glowing).Tint = color;
    }

    /// <summary>
    /// Nested cylinders, each narrower one ending a little higher: navy at -0.008, gold at -0.004,
    /// denim at 0. The steps keep the tops from flickering through each other and leave the gold as
    /// a thin ring between 0.95 and 0.98.
    /// </summary>
    private static void BuildDais(MeshBuilder m)
    {
        const int Sides = 48;
        m.Cylinder(new(0, RoofLevel, 0), new(0, -0.2f, 0), 1.16f, Palette.Navy.Glossy, Sides, endRadius: 1.12f);
        m.Cylinder(new(0, -0.2f, 0), new(0, -0.13f, 0), 1.05f, Palette.Cyan.Glowing, Sides);
        m.Cylinder(new(0, -0.13f, 0), new(0, -0.008f, 0), 1.08f, Palette.Navy.Glossy, Sides, endRadius: 1.04f);
        m.Cylinder(new(0, -0.1f, 0), new(0, -0.004f, 0), 0.98f, Palette.Gold.Glowing, Sides);
        m.Cylinder(new(0, -0.1f, 0), default, 0.95f, Palette.Denim, Sides);
    }

    private static void BuildLamp(MeshBuilder m)
    {
        m.Sphere(Vector3.Down * 0.1f, 0.2f, Palette.Charcoal);
        m.Cylinder(default, Vector3.Up * 0.34f, 0.17f, Palette.Gunmetal.Glossy, endRadius: 0.23f);
        m.Cylinder(Vector3.Up * 0.34f, Vector3.Up * 0.38f, 0.2f, Palette.White.Glowing);
    }

    private static void BuildBeam(MeshBuilder m)
    {
        const float Length = 7;
        // Starts at 0.38, the top of the lamp's lens. It is white so that each searchlight can
        // tint the shared mesh.
        m.Lathe(default, [new(0.18f, 0.38f), new(0.85f, Length)], Color.White, sides: 16);
        // Fades with height, from an alpha of about 0.14 at the lens to 0 at the far end, so the
        // beam has no visible edge.
        m.Recolor((at, color) => color.WithAlpha(0.15f * (1 - at.Y / Length)));
    }

    private static void BuildRoof(MeshBuilder m)
    {
        // Tiles of 2 by 2 cover x from -13 to 13 and z from -5 to the edge at 7. x + z + 1 is
        // always even, so testing it against 4 gives a chequerboard, below zero as well.
        for (var x = -12; x <= 12; x += 2)
        for (var z = -5; z < RoofEdge; z += 2)
            m.Block(new(x, RoofLevel - 0.1f, z + 1), new(2, 0.2f, 2), (x + z + 1) % 4 == 0 ? Deck : Deck.Darker(0.1f));
        m.Block(new(0, RoofLevel + 0.15f, RoofEdge), new(26, 0.3f, 0.4f), Wall);
        m.Block(new(0, RoofLevel + 0.32f, RoofEdge), new(26, 0.05f, 0.44f), Palette.Pink.Glowing);
    }

    private static void BuildTowers(MeshBuilder m)
    {
        // The fixed seed gives the same skyline each time. One more draw, or a changed order of
        // draws, alters every tower after it.
        var rng = new Rng(4);
        // Four rows, from 70 to 205, each widening with distance. Heights scale with z too: at z =
        // 70 a tower in the middle tops out between -1.4 and 3.5, and one at the edge between
        // about 3.6 and 16.
        for (var z = 70f; z < 240; z += 45)
        for (var x = -0.75f * z; x < 0.75f * z; x += rng.Range(9f, 15f))
        {
            // The skyline dips behind the heroes and the title.
            var top = z * (rng.Range(-0.02f, 0.05f) + 0.24f * MathF.Abs(x) / z * rng.Range(0.4f, 1));
            BuildTower(m, new(x, top, z + rng.Range(0f, 20f)), width: rng.Range(5, 9), rng);
        }
    }

    private static void BuildTower(MeshBuilder m, Vector3 top, int width, Rng rng)
    {
        var wall = Color.Mix(Wall, Palette.Plum, rng.Range(0f, 0.6f));
        // Spans from the street to the top: with a top of 10, the block is 50 high and centred at
        // -15.
        m.Block(top with { Y = (top.Y + StreetLevel) / 2 }, new(width, top.Y - StreetLevel, width), wall);
        m.Block(top + Vector3.Up * 0.5f, new(width * 0.6f, 1, width * 0.6f), wall.Darker(0.15f));
        if (rng.Chance(0.3f))
            m.Block(top + Vector3.Up * 2.5f, new(0.2f, 4, 0.2f), wall);
        // Windows stop at 0.11 of the distance below zero, as the roof's parapet hides what is
        // lower from either eye. Columns start 1 in from the side: a width of 6 gives five, from
        // -2 to 2. Only the face towards the camera is built.
        for (var y = top.Y - 1.2f; y > -0.11f * top.Z; y -= 1.5f)
        for (var x = 1 - width / 2f; x < width / 2f - 0.5f; x++)
            if (rng.Chance(0.36f))
                m.Block(
                    new(top.X + x, y, top.Z - width / 2f),
                    new(0.55f, 0.75f, 0.2f),
                    Palette.LampLight.Glowing,
                    Faces.Back
                );
    }
}
