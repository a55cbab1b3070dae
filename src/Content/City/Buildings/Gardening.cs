using Content.Kit;

namespace Content.City;

/// <summary>Small things for gardens, yards and squares. Whatever is long runs along x.</summary>
internal static class Gardening
{
    /// <summary>Heights of ledges that the hero vaults with a hop and with a scramble.</summary>
    public const float LowLedge = 0.85f;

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
            spot.Solid(default, new(length, LowLedge, 0.35f));
            spot.Near.Box(new(0, 0.42f, 0), new(length, 0.1f, 0.06f), paint.Darker(0.1f));
            spot.Near.Draw(mesh =>
            {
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
            foreach (var post in spot.Near.Bays(length, 2.2f))
                post.Box(default, new(0.12f, 0.85f, 0.12f), paint, Faces.Walls);
        }

        public void Shrub() =>
            spot.Near.At(0, 0, spot.Rng.Range(0f, 360f)).Stamp(TreeKind.Bush, spot.Rng.Range(0.75f, 1.1f));

        public void Flowers(Vector2 size)
        {
            var (rng, bloom) = (spot.Rng, spot.Rng.Pick(Blooms));
            spot.Box(default, size.AtHeight(0.16f), Palette.Forest.UpTo(Palette.Leaf));
            spot.Near.Draw(mesh =>
            {
                for (var i = 0; i < size.X * size.Y * 2.5f; i++)
                {
                    var at = (new Vector2(rng.Value(), rng.Value()) - new Vector2(0.5f)) * (size - new Vector2(0.3f));
                    using (mesh.Smooth())
                        mesh.Lathe(
                            at.AtHeight(0.16f),
                            [new(0.2f, 0.08f), new(0, rng.Range(0.2f, 0.3f))],
                            bloom.Lighter(rng.Range(0, 0.3f)),
                            5
                        );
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
                bed.Lay(size.X - 0.5f, size.Y - 0.5f, Palette.Grass);
                bed.Plant(tree, 0.85f);
            }
        }

        public void Crate(float side)
        {
            spot.In(Surface.Ribs).Mass(default, new(side), Palette.Tan);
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
                    Vector3 left = new(-0.66f, 2.25f, 1.6f),
                        right = new(0.66f, 2.25f, 1.6f),
                        tip = new(0, 2.85f, 0);
                    mesh.Triangle(tip, left, right, i % 2 == 0 ? cloth : Palette.White);
                    mesh.Triangle(tip, right, left, i % 2 == 0 ? cloth : Palette.White);
                }
            });

        public void CafeTable(Color cloth)
        {
            spot.Parasol(cloth);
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
            foreach (var half in new[] { spot, spot.At(0, 0, 180) })
            {
                half.Awning(4.2f, 3.1f, cloth);
                half.Middle.Box(new(1.7f, LowLedge, 0), new(0.12f, 2.2f, 0.12f), Palette.Wood, Faces.Walls);
            }
            foreach (var tray in spot.Near.Bays(3, 1))
                tray.Draw(mesh => mesh.Dome(Vector3.Up * LowLedge, new(0.45f, 0.3f, 0.6f), spot.Rng.Pick(Blooms), 6));
        }
    }
}
