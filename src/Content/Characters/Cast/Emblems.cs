/*
 * Supplies the costume pieces that tell the heroes and their robots apart, from hair and ears to
 * what they carry on their backs. Each member returns a Garment, a delegate that draws nothing
 * until it is given a tailor; it then has the tailor pick a slot or bone and shapes the mesh it is
 * handed. Body measurements are read from tailor.Physique at that moment, so a piece that uses
 * them follows the build of its wearer. Inside a piece, using scopes move, turn or scale the mesh
 * for the shapes that follow and must close before the next placement begins.
 */
using Content.Kit;
using static Content.Kit.Palette;

namespace Content.Characters;

/// <summary>The pieces that give each hero, and its robot, an outline of its own.</summary>
public static class Emblems
{
    /// <summary>
    /// Corners of a zigzag bolt, listed counterclockwise in a space 1.1 wide and 2 high and centred
    /// on the origin. ChestBolt shrinks it by 0.095, to about 0.10 by 0.19, so a change here is
    /// felt at that scale.
    /// </summary>
    private static readonly Vector2[] Bolt =
    [
        new(-0.25f, -1),
        new(0.55f, 0.2f),
        new(0.1f, 0.2f),
        new(0.4f, 1),
        new(-0.2f, 1),
        new(-0.55f, -0.15f),
        new(-0.1f, -0.15f),
    ];

    /// <summary>A crest of locks that runs from the brow to the nape, fanning out to both sides.</summary>
    public static Garment StormHair =>
        tailor =>
            tailor.OnHead(mesh =>
            {
                // Pitch takes the values 42, 14, -14, -42 and -70, front to back, with three locks
                // in each row, so 15 tufts in all.
                for (var pitch = 42; pitch > -80; pitch -= 28)
                for (var side = -1; side <= 1; side++)
                {
                    // All locks grow from one pivot inside the head and differ only in their turn.
                    // Squaring side leans both outer locks 10 degrees further back, while side
                    // itself rolls them 24 degrees apart to left and right.
                    using var root = mesh.At(
                        new(0, 1.865f, 0),
                        Quaternion.Euler(pitch + side * side * -10, 0, 0) * Quaternion.Euler(0, 0, side * 24)
                    );
                    // Locks shorten towards the nape: the middle one goes from 0.33 + 42 * 0.0004
                    // = 0.347 at the brow to 0.302 at pitch -70, and the outer ones stay 0.06
                    // shorter.
                    var length = (side == 0 ? 0.33f : 0.27f) + pitch * 0.0004f;
                    mesh.Tuft(
                        new(0, 0.11f, 0),
                        new(0, length - 0.1f, 0.04f),
                        new(0, length, -0.07f),
                        0.046f,
                        Blue.Lighter(0.2f).UpTo(Cyan.Lighter(0.2f))
                    );
                }
            });

    public static Garment ChestBolt =>
        tailor =>
            tailor.OnTorso(mesh =>
            {
                // The scale applies to the depth as well, so 0.4 comes out as 0.038. The extra
                // 0.004 in z brings the bolt forward from the chest's surface.
                using (mesh.At(tailor.Physique.Torso.Front(1.4f) + new Vector3(0, 0, 0.004f), scale: 0.095f))
                    mesh.Extrude(default, Bolt, 0.4f, Yellow.Glowing);
            });

    public static Garment Guitar =>
        Gear.OnBack(
            1.3f,
            mesh =>
            {
                // Tilts the whole guitar at once, so everything below is laid out upright.
                // Negative z points away from the wearer's back, which is why the visible details
                // have the lowest z values.
                using var slung = mesh.At(new(-0.04f, -0.04f, -0.06f), new Vector3(0, 0, -32));
                Vector2[] body =
                [
                    new(-0.17f, -0.27f),
                    new(0, -0.17f),
                    new(0.19f, -0.22f),
                    new(0.1f, -0.02f),
                    new(0.15f, 0.17f),
                    new(0, 0.09f),
                    new(-0.13f, 0.13f),
                    new(-0.09f, -0.03f),
                ];
                mesh.Extrude(default, body, 0.055f, Yellow.Glossy, 0.014f);
                mesh.Box(new(0, -0.06f, -0.028f), new(0.1f, 0.12f, 0.014f), Magenta, 0.005f);
                mesh.Box(new(0, 0.27f, -0.015f), new(0.055f, 0.5f, 0.04f), Ink, 0.01f);
                // At z -0.037 this strip lies further out than the neck at -0.015 and the magenta
                // plate at -0.028, so it shows along both.
                mesh.Box(new(0, 0.21f, -0.037f), new(0.018f, 0.6f, 0.006f), Cyan.Glowing);
                mesh.Extrude(
                    new(0, 0.51f, -0.015f),
                    [new(-0.035f, 0), new(0.035f, 0), new(0.05f, 0.15f), new(-0.05f, 0.12f)],
                    0.04f,
                    Yellow.Glossy,
                    0.008f
                );
                // Makes three pegs, at 0.54, 0.575 and 0.61. The limit lies well between the last
                // peg and the next step, 0.645, so float rounding cannot change the count. At 0.14
                // wide they stick out on both sides of the head.
                for (var y = 0.54f; y < 0.62f; y += 0.035f)
                    mesh.Box(new(0, y, -0.015f), new(0.14f, 0.016f, 0.016f), Silver.Metallic);
            }
        );

    /// <summary>
    /// The plus joins two delegates into one Garment that runs the locks first and then the gold
    /// band. The locks start at height 2.04, inside the band's 1.99 to 2.07, so the band covers
    /// their roots; move the two together.
    /// </summary>
    public static Garment Topknot =>
        Hair.Locks(
            Cream,
            0.05f,
            [new(0, 2.04f, -0.06f), new(0, 2.26f, -0.2f), new(0, 1.9f, -0.29f)],
            [new(0.01f, 2.04f, -0.06f), new(0.09f, 2.21f, -0.17f), new(0.1f, 1.94f, -0.25f)],
            [new(-0.01f, 2.04f, -0.06f), new(-0.09f, 2.21f, -0.17f), new(-0.1f, 1.94f, -0.25f)]
        )
        + (
            tailor =>
                tailor.OnHead(mesh =>
                    mesh.Cylinder(new(0, 1.99f, -0.04f), new(0, 2.07f, -0.08f), 0.056f, Gold.Metallic, bevel: 0.01f)
                )
        );

    public static Garment SunClasp =>
        tailor =>
        {
            tailor.Arms(1.33f, 1.37f, Gold.Metallic, 0.01f);
            tailor.On(
                SkinSlot.ExternalBody,
                Skeleton.Chest,
                mesh =>
                {
                    // Set off centre and turned slightly, with 0.03 of clearance in z from the
                    // bare chest, since clothes lie between the two.
                    using var pinned = mesh.At(
                        tailor.Physique.Torso.Front(1.42f) + new Vector3(-0.06f, 0, 0.03f),
                        new Vector3(-6, -6, 0)
                    );
                    mesh.Extrude(default, Outlines.Star(8, 0.09f, 0.058f), 0.024f, Gold.Metallic);
                    mesh.Ellipsoid(new(0, 0, 0.01f), new(0.04f, 0.04f, 0.02f), Yellow.Glowing);
                }
            );
        };

    public static Garment SunRing =>
        Gear.OnBack(
            1.42f,
            mesh =>
            {
                using var raised = mesh.At(new(0, 0.03f, -0.06f));
                mesh.Torus(default, 0.2f, 0.026f, Gold.Metallic, Vector3.Forward, 18);
                mesh.Cylinder(new(0, 0, 0.05f), new(0, 0, -0.025f), 0.075f, Yellow.Glowing, bevel: 0.015f);
                // Around turns the mesh for each ray, so one outline serves all eight. Even rays
                // are short and orange, odd ones long and gold; an odd count would put two of a
                // kind side by side. They start at 0.06, inside the hub's radius of 0.075, which
                // hides their inner ends.
                foreach (var ray in mesh.Around(8, Vector3.Forward))
                    mesh.Extrude(
                        default,
                        Outlines.Symmetric(new(0, 0.06f), new(0.036f, 0.21f), new(0, ray % 2 == 0 ? 0.31f : 0.39f)),
                        0.02f,
                        ray % 2 == 0 ? Orange.Glossy : Gold.Metallic
                    );
            }
        );

    public static Garment Goggles =>
        tailor =>
        {
            tailor.OnHead(mesh => tailor.Physique.Skull.Wrap(mesh, 1.92f, 1.955f, Brown, 0.01f));
            // Only the lens at positive x is described; OnBoth supplies its mirror image. The
            // strap above is drawn once because it goes round the whole skull.
            tailor.OnBoth(
                SkinSlot.Head,
                Skeleton.Head,
                mesh =>
                {
                    using var lens = mesh.At(new(0.06f, 1.955f, 0.125f), new Vector3(-28, 14, 0));
                    mesh.Cylinder(default, new(0, 0, 0.06f), 0.052f, Copper.Metallic, bevel: 0.008f);
                    // The glass is centred just behind the rim's front end at 0.06 and is narrower
                    // than the rim, so it bulges out of the copper.
                    mesh.Ellipsoid(new(0, 0, 0.058f), new(0.038f, 0.038f, 0.012f), Cyan.Glassy);
                }
            );
        };

    public static Garment Firebox =>
        tailor =>
            tailor.On(
                SkinSlot.ExternalBody,
                Skeleton.Chest,
                mesh =>
                {
                    using var door = mesh.At(
                        tailor.Physique.Torso.Front(1.36f) + new Vector3(0, 0, 0.02f),
                        new Vector3(8, 0, 0)
                    );
                    mesh.Box(default, new(0.28f, 0.19f, 0.08f), Gunmetal.Metallic, 0.025f);
                    // Four bars, at -0.081, -0.027, 0.027 and 0.081, evenly placed about the
                    // middle. Their z of 0.04 is half the door's depth, which puts them on its
                    // front face.
                    for (var x = -0.081f; x < 0.1f; x += 0.054f)
                        mesh.Box(new(x, 0, 0.04f), new(0.03f, 0.115f, 0.01f), Red.Glowing.UpTo(Yellow));
                }
            );

    public static Garment Boilers =>
        Gear.OnBack(
            1.38f,
            mesh =>
            {
                mesh.Box(new(0, 0, -0.05f), new(0.2f, 0.3f, 0.12f), Gunmetal.Metallic, 0.025f);
                // The body is written for positive x and runs once for each side, with the mesh
                // mirrored by BothSides. The central box stays outside the loop so that it is not
                // drawn twice.
                foreach (var _ in mesh.BothSides())
                {
                    mesh.Capsule(new(0.14f, -0.13f, -0.1f), new(0.14f, 0.13f, -0.1f), 0.095f, Copper.Metallic);
                    // Its radius of 0.1 is only 0.005 more than the tank's, enough for the glow to
                    // show as a band around the copper.
                    mesh.Cylinder(new(0.14f, -0.035f, -0.1f), new(0.14f, 0.035f, -0.1f), 0.1f, Yellow.Glowing);
                    mesh.Tube(
                        MeshBuilder.Bend(
                            new(0.14f, 0.18f, -0.1f),
                            new(0.15f, 0.36f, -0.08f),
                            new(0.24f, 0.44f, -0.13f),
                            4
                        ),
                        0.036f,
                        Steel.Metallic,
                        endRadius: 0.052f
                    );
                }
            }
        );

    /// <summary>
    /// Two locks lie on the centre line and the others form mirrored pairs, written out by hand, so
    /// a change to one of a pair has to be repeated with the sign of x reversed.
    /// </summary>
    public static Garment Mane =>
        Hair.Locks(
            Cloud,
            0.075f,
            [new(0, 1.98f, -0.08f), new(0, 1.98f, -0.25f), new(0, 1.78f, -0.3f)],
            [new(0.08f, 1.93f, -0.09f), new(0.17f, 1.86f, -0.19f), new(0.2f, 1.68f, -0.22f)],
            [new(-0.08f, 1.93f, -0.09f), new(-0.17f, 1.86f, -0.19f), new(-0.2f, 1.68f, -0.22f)],
            [new(0, 1.87f, -0.12f), new(0, 1.78f, -0.21f), new(0, 1.58f, -0.25f)],
            [new(0.13f, 1.9f, 0), new(0.18f, 1.79f, 0), new(0.26f, 1.69f, -0.03f)],
            [new(-0.13f, 1.9f, 0), new(-0.18f, 1.79f, 0), new(-0.26f, 1.69f, -0.03f)]
        );

    public static Garment ClawMarks =>
        tailor =>
        {
            // Three slanted slashes, at x -0.055, 0 and 0.055. Their points are x and height on
            // the back, and the offset is counted from Tops.Cloth so that the marks lie just over
            // the jacket and not inside it.
            for (var x = -0.055f; x < 0.06f; x += 0.055f)
                tailor.Back(
                    [new(x - 0.04f, 1.19f), new(x + 0.018f, 1.32f), new(x + 0.04f, 1.47f), new(x - 0.014f, 1.34f)],
                    White,
                    Tops.Cloth + 0.006f
                );
        };

    /// <summary>A collar of fur.</summary>
    public static Garment Ruff =>
        tailor =>
            tailor.On(
                SkinSlot.ExternalBody,
                Skeleton.Chest,
                mesh =>
                {
                    using var neck = mesh.At(new(0, 1.61f, -0.015f), new Vector3(10, 0, 0));
                    // Scaling outside the Around loop stretches the finished ring, not each tuft
                    // in its own direction: the tips at 0.235 reach about 0.28 to the sides but
                    // 0.22 to front and back. The two scopes close in reverse order, this one
                    // first.
                    using var wide = mesh.Scaled(new(1.2f, 1, 0.92f));
                    foreach (var _ in mesh.Around(11))
                        mesh.Tuft(
                            new(0, 0, 0.07f),
                            new(0, 0.04f, 0.18f),
                            new(0, -0.075f, 0.235f),
                            0.055f,
                            Silver.UpTo(White)
                        );
                }
            );

    public static Garment Claws =>
        tailor =>
            tailor.OnBoth(
                SkinSlot.Hands,
                Skeleton.Right.Hand,
                mesh =>
                {
                    using var wrist = mesh.At(tailor.Physique.Bones[Skeleton.Right.Hand]);
                    // Two claws a hand, starting at z -0.03 and 0.03. Multiplying z by 1.3 and
                    // then 1.6 spreads them to 0.048 at the tips while keeping the pair
                    // symmetrical.
                    foreach (var z in new[] { -0.03f, 0.03f })
                        mesh.Tuft(
                            new(0.04f, -0.03f, z),
                            new(0.1f, -0.19f, z * 1.3f),
                            new(-0.01f, -0.29f, z * 1.6f),
                            0.02f,
                            Pink.Glowing.UpTo(White)
                        );
                }
            );

    /// <summary>
    /// Takes a Paint, not a Color, so that the heroine can have plain Slate ears and her robot
    /// glossy ones.
    /// </summary>
    public static Garment WolfEars(Paint paint) =>
        tailor =>
            tailor.OnBoth(
                SkinSlot.Head,
                Skeleton.Head,
                mesh =>
                {
                    using var ear = mesh.At(new(0.105f, 1.98f, 0), new Vector3(0, 14, -18));
                    // The last section has no width or depth, which closes the ear to a point at
                    // 0.2. The cream lining below ends at 0.15, short of that tip.
                    mesh.Loft([new(0, 0.065f, 0.04f), new(0.08f, 0.06f, 0.034f), new(0.2f, 0, 0)], paint, 8);
                    mesh.Extrude(
                        new(0, 0.03f, 0.028f),
                        Outlines.Symmetric(new(0.036f, 0), new(0.032f, 0.05f), new(0, 0.12f)),
                        0.02f,
                        Cream
                    );
                }
            );

    public static Garment Tail(Color color) =>
        tailor =>
            tailor.On(
                SkinSlot.ExternalBody,
                Skeleton.Hips,
                mesh =>
                {
                    // Pairs of position along the tail and radius there: thin at the root,
                    // thickest at 0.55 and zero at the end, so that the tube closes in a tip.
                    var bush = new Curve((0, 0.035f), (0.25f, 0.07f), (0.55f, 0.105f), (0.8f, 0.08f), (1, 0));
                    mesh.Tube(
                        MeshBuilder.Bend(new(0, 1.04f, -0.11f), new(0, 0.98f, -0.38f), new(0, 0.56f, -0.47f), 8),
                        bush,
                        White.UpTo(color)
                    );
                }
            );
}
