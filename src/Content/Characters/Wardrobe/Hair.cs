/*
 * Builds haircuts as Garment delegates: nothing is drawn until a tailor is passed in, and `+`
 * chains parts that then run left to right on that same tailor. Most cuts start from Shell, which
 * is fitted to the tailor's own skull, and may add Locks or plain solids at fixed coordinates. In
 * those coordinates y is height, z points towards the face and x to the side. A different skull
 * therefore reshapes the shell but leaves the locks where they are. Hats borrow Shell for their
 * crowns, so a change to it reaches them too.
 */
using Content.Kit;

namespace Content.Characters;

/// <summary>Haircuts.</summary>
public static class Hair
{
    public static Garment Cropped(Color color) =>
        Shell(Shaded(color), brow: 1.945f, temple: 1.85f, nape: 1.75f, thickness: 0.012f);

    /// <summary>Bald on top.</summary>
    public static Garment Receding(Color color) =>
        tailor =>
            tailor.OnBoth(
                SkinSlot.Head,
                Skeleton.Head,
                mesh =>
                    mesh.Tube(
                        [
                            new(0.14f, 1.88f, 0.04f),
                            new(0.135f, 1.87f, -0.06f),
                            new(0.08f, 1.84f, -0.125f),
                            new(-0.01f, 1.83f, -0.135f),
                        ],
                        0.034f,
                        color,
                        8,
                        0.055f
                    )
            );

    /// <summary>
    /// Both locks root near x 0.08 and end near x -0.17, which sweeps the hair across the head from
    /// one side. The second runs behind the first, so the two cover the crown together.
    /// </summary>
    public static Garment Parted(Color color) =>
        Shell(Shaded(color), 1.94f, 1.84f, 1.74f, 0.022f)
        + Locks(
            color,
            0.056f,
            [new(0.085f, 1.975f, 0.1f), new(-0.04f, 2.04f, 0.2f), new(-0.165f, 1.91f, 0.09f)],
            [new(0.08f, 1.99f, 0.02f), new(-0.05f, 2.08f, 0.06f), new(-0.17f, 1.94f, 0)]
        );

    /// <summary>
    /// The locks bend forward to about z 0.2 and end higher than they began, 2.1 against 1.98 for
    /// the first, which is what makes the front stand up.
    /// </summary>
    public static Garment Quiff(Color color) =>
        Shell(Shaded(color), 1.945f, 1.84f, 1.75f, 0.018f)
        + Locks(
            color,
            0.07f,
            [new(0.04f, 1.98f, 0.02f), new(0.05f, 2, 0.21f), new(0.03f, 2.1f, 0.19f)],
            [new(-0.04f, 1.98f, 0), new(-0.06f, 1.99f, 0.2f), new(-0.07f, 2.07f, 0.17f)]
        );

    public static Garment Afro(Color color) =>
        Shell(color, 1.925f, 1.83f, 1.75f, 0.02f)
        + (
            tailor =>
                tailor.OnHead(mesh =>
                    mesh.Ellipsoid(new(0, 1.965f, -0.04f), new(0.225f, 0.18f, 0.21f), Shaded(color), 14)
                )
        );

    /// <summary>
    /// Temple and nape both lie below 1.79, the height under which Shell stops following the skull,
    /// so the lower part hangs straight.
    /// </summary>
    public static Garment Bob(Color color) => Shell(Shaded(color), 1.915f, 1.69f, 1.68f, 0.034f) + Fringe(color);

    public static Garment Long(Color color) =>
        Shell(Shaded(color), 1.93f, 1.67f, 1.62f, 0.036f)
        + Fringe(color)
        + (
            tailor =>
                tailor.OnHead(mesh =>
                {
                    // The back panel spans neck and shoulders, so its binding is blended by height
                    // between chest and head: the slice at 1.54 gets (1.54 - 1.5) / 0.25 = 0.16.
                    // Bound to the head alone, the lower end would swing through the back when the
                    // head turns.
                    using (mesh.Between(Skeleton.Chest, Skeleton.Head, at => Scalar.Fraction(1.5f, 1.75f, at.Y)))
                        mesh.Loft(
                            [
                                new(1.42f, 0.08f, 0.015f, -0.165f),
                                new(1.54f, 0.15f, 0.045f, -0.15f),
                                new(1.8f, 0.15f, 0.07f, -0.11f),
                            ],
                            color.Darker(0.2f),
                            9
                        );
                })
        );

    /// <summary>
    /// The outer brackets make a list holding one path. Without them the three points would be
    /// taken for three separate locks.
    /// </summary>
    public static Garment Ponytail(Color color) =>
        Shell(Shaded(color), 1.93f, 1.82f, 1.74f, 0.02f)
        + Fringe(color)
        + Locks(
            color,
            0.066f,
            [
                [new(0, 1.96f, -0.14f), new(0, 2.02f, -0.33f), new(0, 1.66f, -0.25f)],
            ]
        );

    public static Garment Bun(Color color) =>
        Shell(Shaded(color), 1.935f, 1.82f, 1.75f, 0.024f)
        + (tailor => tailor.OnHead(mesh => mesh.Sphere(new(0, 2.05f, -0.08f), 0.085f, Shaded(color), 10)));

    /// <summary>A crest of spikes over a shaved head.</summary>
    public static Garment Mohawk(Color color, float height = 0.14f) =>
        tailor =>
            tailor.OnHead(mesh =>
            {
                // Gives five spikes, at pitches 38, 12, -14, -40 and -66; the next, -92, fails the
                // test. Each is turned about a pivot inside the skull at 1.86 and starts 0.125 out
                // from it, so the open base needs no cap. With the default height the tip is 0.29
                // from the pivot.
                for (var pitch = 38; pitch > -90; pitch -= 26)
                    using (mesh.At(new(0, 1.86f, 0), new Vector3(pitch, 0, 0)))
                        mesh.Loft(
                            [
                                new(0.125f, 0.04f, 0.05f),
                                new(0.15f + height / 2, 0.03f, 0.055f),
                                new(0.15f + height, 0, 0, -0.045f),
                            ],
                            color,
                            6,
                            capped: false
                        );
            });

    /// <summary>A layer over the skull down to a line that passes the brow, the temples and the nape at these heights.</summary>
    public static Garment Shell(Paint paint, float brow, float temple, float nape, float thickness) =>
        tailor =>
            tailor.OnHead(mesh =>
            {
                // The outline is taken once and reused by each ring, so the rings have equal point
                // counts and the loft can join them point to point.
                var (skull, edge) = (tailor.Physique.Skull, tailor.Physique.Skull.Ring(mesh));
                // Maps a point's place from back (-1) to front (1) to the height of the hairline
                // there. Repeated heights keep the nape and the temples level, and the steps
                // between them fall behind the ear and in front of it.
                var line = new Curve(
                    (-1, nape),
                    (-0.55f, nape),
                    (-0.05f, temple),
                    (0.45f, temple),
                    (0.72f, brow - 0.012f),
                    (1, brow)
                );
                // The first two rings share the hairline but differ in margin: one sits 0.01
                // inside the skull, the next stands out by the thickness. Together they form the
                // visible rim and bury the open lower end. The last ring is a single point that
                // closes the crown, hence no caps.
                using (mesh.Creased(70))
                    mesh.Loft(
                        [
                            Ring(0, -0.01f),
                            Ring(0, thickness),
                            Ring(0.4f, thickness),
                            Ring(0.7f, thickness),
                            Ring(0.92f, thickness),
                            Ring(1, thickness),
                        ],
                        paint,
                        capped: false
                    );

                // Makes one ring: rise goes from 0 at the hairline to 1 at the crown, and margin
                // is the distance from the skull.
                Vector3[] Ring(float rise, float margin) =>
                    Array.ConvertAll(
                        edge,
                        point =>
                        {
                            // The exact comparison holds because the caller passes a literal 1.
                            // This case must come first, since the formula below reaches its top
                            // height at 0.92 and would overshoot beyond it.
                            if (rise == 1)
                                return new Vector3(0, skull.Top + margin, 0);
                            // Moves from the hairline towards 1.995. For a brow of 1.945, the
                            // front point at rise 0.4 gets 1.945 + 0.05 * 0.4 / 0.92, about 1.967.
                            var y = Scalar.Mix(line.At(point.Y), 1.995f, rise / 0.92f);
                            // Below the ears it hangs straight down instead of following the jaw.
                            var slice = skull.At(margin > 0 ? MathF.Max(y, 1.79f) : y).Grown(margin);
                            // The thickness is added to the height in proportion to rise, so the
                            // hairline stays at the requested height while the layer gets its full
                            // depth towards the top.
                            return new Vector3(
                                point.X * slice.Width,
                                y + MathF.Max(0, margin) * rise,
                                slice.Z + point.Y * slice.Depth
                            );
                        }
                    );
            });

    /// <summary>Tapering locks, each given by its root, the point that it curves towards, and its tip.</summary>
    public static Garment Locks(Color color, float radius, params Vector3[][] locks) =>
        tailor =>
            tailor.OnHead(mesh =>
            {
                // A path needs at least three points; further ones are ignored.
                foreach (var path in locks)
                    mesh.Tuft(path[0], path[1], path[2], radius, color.UpTo(color.Lighter(0.12f)));
            });

    /// <summary>
    /// Both locks grow from the same root slightly off centre and part towards opposite temples,
    /// which leaves the forehead between them open.
    /// </summary>
    private static Garment Fringe(Color color) =>
        Locks(
            color,
            0.045f,
            [new(0.04f, 1.99f, 0.11f), new(-0.09f, 1.96f, 0.2f), new(-0.155f, 1.84f, 0.095f)],
            [new(0.04f, 1.99f, 0.11f), new(0.13f, 1.96f, 0.16f), new(0.155f, 1.86f, 0.09f)]
        );

    private static Paint Shaded(Color color) => color.Darker(0.2f).UpTo(color.Lighter(0.1f));
}
