/*
 * Dresses walls with windows, shop fronts, awnings, balconies and entrances, by moving a mason
 * along the wall and having him hang pictures or set boxes. Larger pieces are built from smaller
 * ones: Windows repeats Window for each bay and storey, and ShopFront combines Ledge, pictures and
 * Awning. Positions are x along the wall, y up from the mason's feet and z out from the wall.
 * Random choices come from the mason's own generator, so the order of calls affects them.
 */
using Content.Kit;

namespace Content.City;

/// <summary>What goes on a wall. The mason stands at the wall's foot, in its middle, with his back to it.</summary>
internal static class Facades
{
    public const float Storey = 3.3f;
    public const float ShopStorey = 4.6f;

    extension(Mason wall)
    {
        /// <summary>Rows of windows, each differently dressed, from the mason's height up.</summary>
        public void Windows(float length, int storeys, Window kind, float spacing = 3.1f, Color? sills = null)
        {
            foreach (var bay in wall.Bays(length - 0.8f, spacing))
                for (var storey = 0; storey < storeys; storey++)
                    bay.Up(storey * Storey).Window(kind, sills);
        }

        public void Window(Window kind, Color? sill = null)
        {
            const float height = 1.85f;
            // Width follows the picture's proportions: 1.36 for a plain window and 2.34 for one
            // with shutters, so the shutters add width and the glass keeps its size.
            var width = height * kind.Width / kind.Height;
            wall.Hang(kind.Dressed(wall.Rng), 0.85f, width, height);
            if (sill is not { } color)
                return;
            var near = wall.In(Surface.Plain).Near;
            // The sill's top is at 0.68 + 0.17 = 0.85, just where the window begins.
            near.Box(new(0, 0.68f, 0.12f), new(1.7f, 0.17f, 0.24f), color, Faces.Front | Faces.Top | Faces.Bottom);
            // Only windows with a sill come this far, and about one in eight of them gets a flower
            // box.
            if (wall.Rng.Chance(0.12f))
                near.At(0, 0.1f).Ledge(1.3f, 0.85f, 0.3f, 0.26f, Palette.Leaf.UpTo(wall.Rng.Pick(Gardening.Blooms)));
        }

        /// <summary>A band that stands out from the wall.</summary>
        public void Ledge(float length, float y, float height, float proud, Paint paint) =>
            wall.Box(new(0, y, proud / 2), new(length, height, proud), paint, Faces.All & ~Faces.Back);

        /// <summary>A whole shop front: painted woodwork, windows, a door, its name and perhaps an awning.</summary>
        public void ShopFront(float length, Shop shop)
        {
            const float woodwork = 0.12f;
            wall.Ledge(length - 0.3f, 0, ShopStorey - 0.25f, woodwork, shop.Color.Darker(0.4f).UpTo(shop.Color));
            var front = wall.At(0, woodwork);
            // Kept as a list because the count sets the width of the displays and one bay is
            // picked by index for the door. The length must leave room for at least one bay.
            var bays = front.Bays(length - 1, 3.4f).ToList();
            var (width, door) = ((length - 1) / bays.Count - 0.3f, wall.Rng.Range(0, bays.Count));
            foreach (var bay in bays)
                if (bay == bays[door])
                    bay.Hang(new Door(DoorStyle.Glazed, Palette.Cream), 0, 2.2f, 2.75f);
                else
                    bay.Hang(new Display(shop.Wares), 0.65f, width, 2.1f);
            front.Board(shop.Signboard, 3.3f, 5.6f);
            if (wall.Rng.Chance(0.75f))
                front.Awning(length - 1.2f, 3.2f, shop.Color);
            // Records the shop's name with a place 1.5 out in front of its door.
            wall.Marks.Shops.Add((shop.Name, bays[door].At(0, 1.5f).Place));
        }

        public void Awning(float length, float y, Color color, float reach = 1.5f)
        {
            // Only the camera meets it: it comes under the cloth rather than into it, and in front of it from above.
            wall.Solid(new(0, y - 0.85f, reach / 2), new(length, 0.87f, reach), Layers.CameraObstacle);
            // An odd count, so both outer stripes have the shop's colour: a length of 4.2 gives 7
            // stripes of 0.6.
            var stripes = Scalar.RoundToInt(length / 1.4f) * 2 + 1;
            wall.Middle.Draw(mesh =>
            {
                for (var stripe = 0; stripe < stripes; stripe++)
                {
                    var (left, cloth) = (
                        length * ((float)stripe / stripes - 0.5f),
                        stripe % 2 == 0 ? color : Palette.White
                    );
                    Vector3 across = new(length / stripes, 0, 0),
                        top = new(left, y, 0),
                        rim = new(left, y - 0.55f, reach);
                    var hem = rim + Vector3.Down * 0.25f;
                    mesh.Quad(rim + across, top + across, top, rim, cloth);
                    mesh.Quad(hem + across, rim + across, rim, hem, cloth.Darker(0.08f));
                }
                Vector3 half = new(length / 2, 0, 0),
                    back = new(0, y - 0.02f, 0),
                    lip = new(0, y - 0.57f, reach);
                // The lining lies 0.02 under the cloth, with its corners in the opposite order so
                // that it faces down.
                mesh.Quad(lip - half, back - half, back + half, lip + half, Palette.Cream);
            });
        }

        public void Balcony(float length, Paint floor, Paint rail)
        {
            var plain = wall.In(Surface.Plain);
            plain.Ledge(length, -0.1f, 0.2f, 1.1f, floor);
            // The rail begins at 0.1, on top of the floor slab, and stands 0.06 in from its front
            // and ends.
            plain.Box(new(0, 0.1f, 0.52f), new(length - 0.12f, 0.75f, 1.04f), rail, Faces.NoBottom & ~Faces.Back);
        }

        /// <summary>A canopy on two posts over a wide glass door.</summary>
        public void Entrance(Color color, Signboard sign, float width = 9, float reach = 3)
        {
            var plain = wall.In(Surface.Plain);
            plain.Hang(new Door(DoorStyle.Glazed, Palette.Silver), 0, 3.6f, 3.1f, proud: 0.12f);
            plain.Slab(new(0, 3.5f, reach / 2), new(width, 0.45f, reach), color);
            // The canopy spans 3.5 to 3.95, so the posts below are 3.5 high and the sign is set at
            // its top.
            plain.At(0, reach - 0.3f).Board(sign, 3.95f, width - 1.5f);
            foreach (var side in new[] { -1, 1 })
                plain.Mass(
                    new(side * (width / 2 - 0.4f), 0, reach - 0.4f),
                    new(0.35f, 3.5f, 0.35f),
                    Palette.White,
                    Faces.Walls
                );
        }
    }
}
