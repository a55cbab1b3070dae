/*
 * Builds harbour cargo at the place and heading of the mason it gets, whose random numbers also
 * pick the colours. Stack piles up containers of one size, and Crane hangs another of that size
 * below its boom, so a change to ContainerSize touches the spacing on the ship, the yard's rows
 * and the length of the crane's cables.
 */
using Content.Kit;

namespace Content.City;

/// <summary>Containers, crates and the cranes that lift them.</summary>
internal static class Cargo
{
    private static readonly Vector3 ContainerSize = new(2.6f, 2.7f, 12);
    private static readonly Color[] Liveries =
    [
        Palette.Red,
        Palette.Blue,
        Palette.Orange,
        Palette.Teal,
        Palette.Gold,
        Palette.Cloud,
        Palette.Green,
    ];

    /// <summary>Containers one on another, lying along z.</summary>
    public static void Stack(Mason foot, int count)
    {
        // One solid spans the whole pile, 3 × 2.7 = 8.1 high for three containers; the loop then
        // adds each box with a livery of its own.
        foot.Solid(default, ContainerSize with { Y = ContainerSize.Y * count });
        for (var i = 0; i < count; i++)
        {
            var (box, livery) = (foot.Up(i * ContainerSize.Y), foot.Rng.Pick(Liveries));
            box.In(Surface.Ribs).Box(default, ContainerSize, livery.Darker(0.18f).UpTo(livery));
            // The half turn gives the far end the same bars. They centre on the end wall, so half
            // their depth, 0.06, shows.
            foreach (var end in new[] { box.Near, box.Near.At(0, 0, 180) })
            foreach (var x in new[] { -0.3f, 0.3f })
                end.Box(new(x, 0.15f, ContainerSize.Z / 2), new(0.07f, 2.4f, 0.12f), Palette.Silver, Faces.Walls);
        }
    }

    public static void Clutter(Mason spot)
    {
        spot.Crate(Gardening.HighLedge);
        spot.At(1.5f, 0.3f, 15).Crate(Gardening.LowLedge);
        spot.At(-1.6f, 0.4f).Prop(PropKind.Barrel);
        spot.At(-2.3f, -0.4f).Prop(PropKind.Barrel);
    }

    /// <summary>A gantry on four legs, whose boom reaches out along +z with a container on its hook.</summary>
    public static void Crane(Mason foot, Color paint)
    {
        const float height = 24;
        foreach (var leg in Rect.Around(default, new(12, 12)).Corners())
        {
            foot.Mass(leg.AtHeight(0), new(1.3f, height, 1.3f), paint, Faces.Walls);
            foot.Mass(leg.AtHeight(0), new(3.4f, Gardening.HighLedge, 1.7f), Palette.Charcoal);
        }
        foreach (var z in new[] { -6, 6 })
            foot.Slab(new(0, height, z), new(13.6f, 1.4f, 1.6f), paint);
        // The parts rest on each other: cross slabs from 24 to 25.4, then the boom up to 26.9,
        // where the white housing stands and the stays end. Along z the boom reaches from 11 - 26
        // = -15 to 37, which takes in the stays at -14, 18 and 35.
        foot.Slab(new(0, height + 1.4f, 11), new(3.2f, 1.5f, 52), paint);
        foot.Slab(new(0, height + 2.9f, -10), new(5, 3.4f, 7), Palette.White);
        foot.Marks.Roofs.Add(foot.Up(height + 2.9f).At(0, 20).Place);
        foot.Draw(mesh =>
        {
            var peak = new Vector3(0, height + 15, 4);
            foreach (var _ in mesh.BothSides())
            {
                mesh.Beam(new(6, 10, -6), new(6, 10, 6), new(0.9f), paint);
                mesh.Beam(new(6, 10, -6), new(6, height, 6), new(0.6f), paint);
                mesh.Beam(new(6, height + 0.7f, -6), new(6, height + 0.7f, 6), new(1), paint);
                mesh.Beam(new(6, height + 1, 6), peak, new(0.7f), paint);
                foreach (var z in new[] { -14, 18, 35 })
                    mesh.Beam(peak, new(1.4f, height + 2.9f, z), new(0.22f), Palette.White);
                // The cables drop from the boom's underside at 25.4 to 19.7, the top of the
                // hanging container: 17 + 2.7.
                mesh.Beam(new(1, height + 1.4f, 22), new(1, 19.7f, 22), new(0.12f), Palette.Ink);
            }
            mesh.Block(new(0, height, 15), new(2.8f, 2.8f, 3), Palette.White);
            mesh.Block(new(0, height - 0.1f, 15.3f), new(2.9f, 1.4f, 2.6f), Palette.DarkGlass.Glassy);
        });
        foot.In(Surface.Ribs).At(0, 22, 90).Slab(new(0, 17, 0), ContainerSize, foot.Rng.Pick(Liveries));
    }
}
