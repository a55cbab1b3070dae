/*
 * Builds hedges, fences, planters, market stalls and the like at the spot where a mason stands.
 * Most methods pair a visible shape with a solid, either through a separate call to Solid or
 * through Mass and Slab; flowers, shrubs, washing and parasols make no call of their own for one.
 * The mason's boxes are placed by the middle of their foot, whereas mesh.Box and mesh.Block are
 * placed by their centre, which is why some heights are halved. Planter builds on Flowers,
 * CafeTable on Parasol, and Stall on the awning from Facades.
 */
using Content.Kit;

namespace Content.City;

/// <summary>Small things for gardens, yards and squares. Whatever is long runs along x.</summary>
internal static class Gardening
{
    /// <summary>Heights of ledges that the hero vaults with a hop and with a scramble.</summary>
    public const float LowLedge = 0.85f;

    /// <summary>
    /// Skip is built to reach exactly this height, with walls of 1.2 and a lid of 0.1.
    /// </summary>
    public const float HighLedge = 1.3f;

    public static readonly Color[] Blooms =
    [
        Palette.Red,
        Palette.Pink,
        Palette.Yellow,
        Palette.White,
        Palette.Lilac,
        Palette.Orange,
    ];

    /// <summary>
    /// One shallow five-sided cone shared by all flower beds. It is white because Flowers passes
    /// the colour with each copy.
    /// </summary>
    private static readonly Mesh Bloom = MeshBuilder.Make(mesh =>
    {
        using (mesh.Smooth())
            mesh.Lathe(default, [new(0.15f, 0), new(0, 0.06f)], new Paint(Color.White, new(Glow: 70)), 5);
    });

    extension(Mason spot)
    {
        public void Hedge(float length)
        {
            var size = new Vector3(length, LowLedge, 0.9f);
            spot.In(Surface.Soil).Box(default, size, Palette.Forest.UpTo(Palette.Leaf.Lighter(0.08f)));
            spot.Solid(default, size);
        }

        public void Fence(float length, Color paint)
        {
            // The solid is 0.35 deep although the pickets are only 0.1, and it rises to the same
            // height as they do.
            spot.Solid(default, new(length, LowLedge, 0.35f));
            spot.Near.Box(new(0, 0.42f, 0), new(length, 0.1f, 0.06f), paint.Darker(0.1f));
            spot.Near.Draw(mesh =>
            {
                // Pickets start 0.1 in from the left end and repeat every 0.34: a fence of 3 gets
                // nine, the last at x = 1.32.
                for (var x = -length / 2 + 0.1f; x < length / 2; x += 0.34f)
                    mesh.Block(
                        new(x, LowLedge / 2, 0),
                        new(0.18f, LowLedge, 0.1f),
                        paint,
                        Faces.Front | Faces.Back | Faces.Right
                    );
            });
        }

        public void Railing(float length, Color paint)
        {
            spot.Solid(default, new(length, 0.95f, 0.3f), Layers.ComplexStaticObject);
            spot.Box(new(0, 0.85f, 0), new(length, 0.12f, 0.14f), paint);
            spot.Near.Box(new(0, 0.45f, 0), new(length, 0.07f, 0.06f), paint);
            // Posts stop at 0.85, where the top rail begins.
            foreach (var post in spot.Near.Bays(length, 2.2f))
                post.Box(default, new(0.12f, 0.85f, 0.12f), paint, Faces.Walls);
        }

        public void Shrub() =>
            spot.Near.At(0, 0, spot.Rng.Range(0f, 360f)).Stamp(TreeKind.Bush, spot.Rng.Range(0.75f, 1.1f));

        /// <summary>A cushion of leaves, dotted with blooms of two colours.</summary>
        public void Flowers(Vector2 size)
        {
            const float height = 0.3f;
            var rng = spot.Rng;
            // The mound narrows by 0.2 on each side towards the top, and the blooms keep to this
            // smaller area. Both sides of size must exceed 0.4 for anything to remain.
            var top = size - new Vector2(0.4f);
            // Picked independently, so the two colours can turn out the same.
            Color[] colors = [rng.Pick(Blooms), rng.Pick(Blooms)];
            spot.Middle.Draw(mesh =>
                mesh.Box(
                    Vector3.Up * height / 2,
                    size.AtHeight(height),
                    Palette.Forest.UpTo(Palette.Green),
                    taper: top / size
                )
            );
            spot.Near.Draw(mesh =>
            {
                // About seven blooms to a square unit, rounded up: a bed of 2 by 1 has a top of
                // 1.6 by 0.6, and 6.72 gives 7.
                for (var i = 0; i < top.X * top.Y * 7; i++)
                {
                    var at = (new Vector2(rng.Value(), rng.Value()) - new Vector2(0.5f)) * top;
                    // The placement lasts only for this block; disposing it takes the mesh back
                    // before the next bloom.
                    using (
                        mesh.At(at.AtHeight(height + rng.Range(0.04f, 0.16f)), new Vector3(35, rng.Range(0f, 360f), 0))
                    )
                        mesh.Append(Bloom, rng.Pick(colors));
                }
            });
        }

        /// <summary>A raised bed with a tree in it, or else flowers.</summary>
        public void Planter(Vector2 size, TreeKind? tree = null)
        {
            spot.Mass(default, size.AtHeight(LowLedge), Palette.Cream);
            var bed = spot.Up(LowLedge);
            if (tree is null)
                bed.Flowers(size - new Vector2(0.5f));
            else
            {
                // Leaves a rim of 0.25 showing on each side of the bed.
                bed.In(Surface.Soil).Lay(size.X - 0.5f, size.Y - 0.5f, Palette.Leaf);
                // Longer beds also get two bushes at opposite quarter points, such as (1, 0.5) and
                // (-1, -0.5) in a bed of 4 by 2, away from the tree in the middle.
                if (size.X > 3)
                    foreach (var side in new[] { -1, 1 })
                        bed.Near.At(side * size.X / 4, side * size.Y / 4, side * 70).Stamp(TreeKind.Bush, 0.5f);
                bed.Plant(tree, 0.85f);
            }
        }

        public void Boulder(float scale)
        {
            spot.Middle.At(0, 0, spot.Rng.Range(0f, 360f)).Stamp(TreeKind.Rock, scale);
            (spot with { Place = spot.Place with { Yaw = 0 } }).Solid(
                default,
                new Vector3(1.3f, 0.75f, 1.3f) * scale,
                Layers.ComplexStaticObject
            );
        }

        /// <summary>Washing on a line between two poles.</summary>
        public void Washing(float length)
        {
            spot.Near.Box(new(0, 2.5f, 0), new(length, 0.03f, 0.03f), Palette.White, Faces.All);
            foreach (var end in new[] { -1, 1 })
                spot.Near.Box(new(end * length / 2, 0, 0), new(0.1f, 2.6f, 0.1f), Palette.Wood);
            foreach (var peg in spot.Near.Bays(length - 0.6f, 1.1f))
            {
                var drop = spot.Rng.Range(0.6f, 1.2f);
                // The foot is lowered by the cloth's length, so each piece hangs from the line at
                // 2.5 and ends between 1.3 and 1.9.
                peg.Box(
                    new(0, 2.5f - drop, 0),
                    new(0.85f, drop, 0.02f),
                    spot.Rng.Pick(Blooms).Lighter(0.3f),
                    Faces.Front | Faces.Back
                );
            }
        }

        public void Crate(float side)
        {
            spot.In(Surface.Ribs).Mass(default, new(side), Palette.Tan);
            // The bands stick out 0.04 on each side, and the upper one ends 0.02 below the lid.
            foreach (var y in new[] { 0, side - 0.16f })
                spot.Near.Box(new(0, y, 0), new(side + 0.08f, 0.14f, side + 0.08f), Palette.Wood);
        }

        public void Skip(Color paint)
        {
            spot.Mass(default, new(2.4f, HighLedge - 0.1f, 1.4f), paint, Faces.Walls);
            spot.Slab(new(0, HighLedge - 0.1f, 0), new(2.55f, 0.1f, 1.5f), Palette.Charcoal);
        }

        public void Parasol(Color cloth) =>
            spot.Middle.Draw(mesh =>
            {
                mesh.Lathe(default, [new(0.04f, -0.3f), new(0.04f, 2.6f)], Palette.White, 4);
                foreach (var i in mesh.Around(8))
                {
                    // Half of 0.66 by 1.6 out is the eighth of a turn that one panel covers (1.6
                    // times the tangent of 22.5 degrees), so neighbouring panels meet at the rim.
                    Vector3 left = new(-0.66f, 2.25f, 1.6f),
                        right = new(0.66f, 2.25f, 1.6f),
                        tip = new(0, 2.85f, 0);
                    mesh.Triangle(tip, left, right, i % 2 == 0 ? cloth : Palette.White);
                    // The same triangle in reverse order, so the cloth can be seen from below as
                    // well.
                    mesh.Triangle(tip, right, left, i % 2 == 0 ? cloth : Palette.White);
                }
            });

        public void CafeTable(Color cloth)
        {
            spot.Parasol(cloth);
            // Covers the table alone; the three seats stand 1 from the centre, outside it.
            spot.Solid(default, new(0.9f, 0.8f, 0.9f), Layers.ComplexStaticObject);
            spot.Near.Draw(mesh =>
            {
                mesh.Cylinder(new(0, 0.72f, 0), new(0, 0.8f, 0), 0.6f, Palette.White, 8);
                foreach (var _ in mesh.Around(3))
                    mesh.Lathe(new(0, 0, 1), [new(0.16f, 0), new(0.24f, 0.46f), new(0, 0.48f)], cloth, 6);
            });
        }

        /// <summary>A market stall with crates of one kind of fruit under a striped roof.</summary>
        public void Stall(Color cloth)
        {
            spot.In(Surface.Ribs).Mass(default, new(3.6f, LowLedge, 1.5f), Palette.Tan);
            // The second half is turned by 180 degrees, so the two awnings slope away from a
            // shared ridge and the post at 1.7 lands at the other end. Posts run from the counter
            // at 0.85 to 3.05, just under the cloth at 3.1.
            foreach (var half in new[] { spot, spot.At(0, 0, 180) })
            {
                half.Awning(4.2f, 3.1f, cloth);
                half.Middle.Box(new(1.7f, LowLedge, 0), new(0.12f, 2.2f, 0.12f), Palette.Wood, Faces.Walls);
            }
            // Each tray picks its own colour, so neighbouring trays may differ.
            foreach (var tray in spot.Near.Bays(3, 1))
                tray.Draw(mesh => mesh.Dome(Vector3.Up * LowLedge, new(0.45f, 0.3f, 0.6f), spot.Rng.Pick(Blooms), 6));
        }
    }
}
