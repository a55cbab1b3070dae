using Content.Kit;
using Content.Screens;

namespace Content.SideQuests;

/// <summary>The signs, items and rings of the quests.</summary>
public static class QuestModels
{
    /// <summary>An exclamation mark whose stroke is a plunger.</summary>
    public static readonly Lazy<Mesh> Plunger = MeshBuilder.Lazy(m =>
    {
        m.Capsule(new(0, 2.2f, 0), new(0, 3.25f, 0), 0.1f, Colors.Gold.Glowing, endRadius: 0.17f);
        m.Dome(new(0, 1.85f, 0), new(0.42f, 0.46f, 0.42f), Palette.Red.Glossy, sides: 16);
        m.Cylinder(new(0, 1.76f, 0), new(0, 1.87f, 0), 0.47f, Palette.Red.Glossy, sides: 16);
        m.Extrude(new(0, 1.25f, 0), Outlines.Star(5, 0.36f, 0.19f), 0.16f, Colors.Gold.Glowing, bevel: 0.04f);
    });

    /// <summary>Points down at a place to reach.</summary>
    public static readonly Lazy<Mesh> Pointer = MeshBuilder.Lazy(m =>
        m.Extrude(
            new(0, 1.7f, 0),
            Arrow(length: 1.4f, width: 1.2f),
            0.3f,
            Colors.Blue.Glossy.UpTo(Colors.Cyan),
            bevel: 0.07f
        )
    );

    /// <summary>
    /// Hovers over the hero, and points along +z: a flat chevron edged in white, in the cyan of the quest signs and the
    /// route line, so that nobody takes it for a shot in flight. It lies flat, its face up: the arrow turns that face to
    /// the camera itself, and a tip raised in the model would undo the lean it takes where it points at the camera.
    /// </summary>
    public static readonly Lazy<Mesh> Compass = MeshBuilder.Lazy(m =>
    {
        m.Prism(Chevron(1.3f), -0.05f, 0.01f, Palette.White.Glowing, bevel: 0.02f);
        m.Prism(Chevron(1), -0.02f, 0.05f, Colors.Cyan.Glowing, bevel: 0.02f);
    });

    /// <summary>Chequered, and high enough for a van to pass under.</summary>
    public static readonly Lazy<Mesh> Flag = MeshBuilder.Lazy(m =>
    {
        const float Square = 0.42f;
        m.Capsule(new(-0.9f, 2.4f, 0), new(-0.9f, 4.2f, 0), 0.08f, Colors.Green.Glowing);
        for (var column = 0; column < 4; column++)
        for (var row = 0; row < 3; row++)
        {
            var middle = new Vector3(-0.62f + column * Square, 3.05f + row * Square, 0.06f * MathF.Sin(column * 1.6f));
            m.Block(middle, new(Square, Square, 0.12f), (column + row) % 2 == 0 ? Palette.Ink : Palette.White.Glowing);
        }
    });

    public static readonly Lazy<Mesh> Hamster = MeshBuilder.Lazy(m =>
    {
        m.Ellipsoid(default, new(0.3f, 0.33f, 0.28f), Palette.Orange);
        m.Ellipsoid(new(0, -0.05f, 0.1f), new(0.22f, 0.24f, 0.21f), Palette.Cream);
        m.Sphere(new(0, 0.33f, 0.05f), 0.22f, Palette.Orange);
        m.Sphere(new(0, 0.32f, 0.28f), 0.035f, Palette.Pink, sides: 6);
        foreach (var _ in m.BothSides())
        {
            m.Sphere(new(0.11f, 0.26f, 0.17f), 0.12f, Palette.Cream, sides: 8);
            m.Sphere(new(0.09f, 0.41f, 0.22f), 0.036f, Palette.Ink.Glossy, sides: 6);
            m.Ellipsoid(new(0.15f, 0.53f, 0.02f), new(0.07f, 0.08f, 0.03f), Palette.Pink, sides: 8);
            m.Sphere(new(0.1f, 0.08f, 0.28f), 0.05f, Palette.Pink, sides: 6);
            m.Ellipsoid(new(0.15f, -0.31f, 0.13f), new(0.07f, 0.04f, 0.12f), Palette.Pink, sides: 6);
        }
    });

    public static readonly Lazy<Mesh> PaperRoll = MeshBuilder.Lazy(m =>
    {
        m.Cylinder(new(-0.26f, 0.1f, 0), new(0.26f, 0.1f, 0), 0.3f, Palette.White, sides: 16);
        m.Cylinder(new(-0.27f, 0.1f, 0), new(0.27f, 0.1f, 0), 0.12f, Palette.Tan);
        m.Cylinder(new(-0.275f, 0.1f, 0), new(0.275f, 0.1f, 0), 0.09f, Palette.Cocoa);
        m.Block(new(0, -0.15f, 0.295f), new(0.52f, 0.5f, 0.015f), Palette.White);
        m.Block(new(0, -0.3f, 0.295f), new(0.525f, 0.04f, 0.02f), Palette.Sky);
    });

    public static Lazy<Mesh> Ring(float radius, Color color) =>
        MeshBuilder.Lazy(m =>
            m.Lathe(
                default,
                [new(radius + 0.1f, 0), new(radius + 0.06f, 0.16f), new(radius - 0.06f, 0.16f), new(radius - 0.1f, 0)],
                color.Glowing,
                sides: 32
            )
        );

    /// <summary>A wall of light round a ring, and a thin beam that shows over the roofs. Both fade upwards.</summary>
    public static Lazy<Mesh> Curtain(float radius, Color color) =>
        MeshBuilder.Lazy(m =>
        {
            Fading(radius, from: 0.1f, to: 1.6f, alpha: 0.55f);
            Fading(0.22f, from: 5.4f, to: 45, alpha: 0.4f);

            void Fading(float width, float from, float to, float alpha)
            {
                var first = m.VertexCount;
                m.Lathe(default, [new(width, from), new(width, to)], color, sides: width > 1 ? 32 : 8);
                m.Recolor((at, _) => color.WithAlpha(alpha * Scalar.Fraction(to, from, at.Y)), first);
            }
        });

    /// <summary>With its tip at the origin, pointing down.</summary>
    /// <summary>A ground plan, as (x, z), whose tip points along +z.</summary>
    private static Vector2[] Chevron(float scale) =>
        Outlines.Symmetric(new Vector2(0, -0.05f) * scale, new Vector2(0.42f, -0.3f) * scale, new(0, 0.5f * scale));

    private static Vector2[] Arrow(float length, float width) =>
        Outlines.Symmetric(
            new(0, 0),
            new(width / 2, length * 0.52f),
            new(width / 5, length * 0.52f),
            new(width / 5, length)
        );
}
