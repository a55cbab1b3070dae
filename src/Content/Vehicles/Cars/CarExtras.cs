/*
 * Adds signs, loads, trim and paint to a car's mesh, placed by the measures of its CarShape so
 * that they fit cars of different sizes. A plain method is itself an Extra; one that takes a
 * colour or size returns an Extra that remembers it. CarDesign runs them while it builds a mesh:
 * Extras go into the frame, and DoorMarks into the right door. Chequers and PoliceDoor paint the
 * right side alone and count on the door being mirrored for the left.
 */
using Content.Kit;
using static Content.Vehicles.VehiclePaints;

namespace Content.Vehicles;

/// <summary>What is bolted to or painted on cars.</summary>
public static class CarExtras
{
    public delegate void Extra(MeshBuilder m, CarShape s);

    public static Vector3 LightBarPlace(CarShape s) => new(0, s.Roof + 0.11f, s.RoofFront - 0.5f);

    public static void CabSign(MeshBuilder m, CarShape s)
    {
        var at = new Vector3(0, s.Roof + 0.11f, (s.RoofFront + s.RoofRear) / 2);
        // The box begins 0.01 below the roof's height, so no gap shows beneath it.
        m.Box(at, new(0.8f, 0.24f, 0.3f), HeadLamp, taper: new(0.85f, 0.8f));
        // Five blocks alternate between an upper and a lower row to make a chequered band. For
        // negative i the remainder is 0 or -1, so the comparison with 0 still sorts even from odd.
        for (var i = -2; i <= 2; i++)
            m.Block(
                at + new Vector3(i * 0.11f, i % 2 == 0 ? 0.05f : -0.05f, 0),
                new(0.11f, 0.1f, 0.3f),
                Shade,
                Faces.Front | Faces.Back
            );
    }

    public static void Chequers(MeshBuilder m, CarShape s)
    {
        // Squares of 0.12 in steps of 0.12, in two rows that meet 0.37 below the belt. The row
        // runs from 0.025 to 1.345 ahead of the door's rear edge, so the door must be longer than
        // that.
        for (var i = 0; i < 11; i++)
            Decal(
                m,
                s,
                s.DoorRear + 0.085f + i * 0.12f,
                s.Belt - (i % 2 == 0 ? 0.31f : 0.43f),
                new(0.12f, 0.12f),
                Shade
            );
    }

    public static void LightBar(MeshBuilder m, CarShape s)
    {
        var at = LightBarPlace(s);
        // The base stands on the roof, from 0 to 0.08 above it, and the lenses begin at 0.035, so
        // they are sunk into it. A gap of 0.18 is left between them.
        m.Block(at + Vector3.Down * 0.07f, new(1.3f, 0.08f, 0.34f), Chrome, Faces.NoBottom);
        m.Block(at + Vector3.Left * 0.34f, new(0.5f, 0.15f, 0.28f), Palette.Maroon.Glassy, Faces.NoBottom);
        m.Block(at + Vector3.Right * 0.34f, new(0.5f, 0.15f, 0.28f), Palette.Denim.Glassy, Faces.NoBottom);
    }

    public static void PoliceDoor(MeshBuilder m, CarShape s)
    {
        // With the height below, this centre makes the patch run from 0.12 above the sill to 0.15
        // below the belt, which is the upright part of the door's flank; beyond it the door curves
        // away from a flat patch.
        var (z, y) = ((s.DoorFront + s.DoorRear) / 2, (s.Sill + s.Belt) / 2 - 0.015f);
        Decal(m, s, z, y, new(1.32f, s.Belt - s.Sill - 0.27f), Palette.White.Glossy.Fixed);
        // A floor shape faces up, so the roll of -90 turns it to face right, and the yaw spins the
        // star within its own plane. It lies 0.006 outside the patch, whose face is at 0.006, so
        // the two don't flicker.
        using (m.At(new(s.HalfWidth + 0.012f, y, z), new Vector3(0, 0, -90)))
        using (m.Turned(yaw: -90))
            m.Floor(Outlines.Star(5, 0.2f, 0.09f), 0, Palette.Gold.Metallic.Fixed);
    }

    public static void PushBar(MeshBuilder m, CarShape s)
    {
        foreach (var _ in m.BothSides())
            m.Block(new(0.32f, s.Sill + 0.35f, s.Nose + 0.12f), new(0.07f, 0.55f, 0.1f), Iron);
        // Spans both uprights, so it is added once, outside the loop.
        m.Block(new(0, s.Sill + 0.55f, s.Nose + 0.13f), new(0.9f, 0.07f, 0.07f), Iron);
    }

    /// <summary>A closed hold from behind the doors to the tail, with a band along it.</summary>
    public static Extra Hold(float height, Color band) =>
        (m, s) =>
        {
            // The shift of 0.02 goes with the 0.04 taken off the length: the front stays flush
            // with the door's rear edge, and the back stops 0.04 before the tail.
            var (length, middle) = (s.DoorRear - s.Tail - 0.04f, (s.DoorRear + s.Tail) / 2 + 0.02f);
            // Starts 0.14 below the belt, inside the body. Height is the level of the hold's top
            // above the ground, not its size, so it must be greater than this bottom.
            var (bottom, width) = (s.Belt - 0.14f, 2 * s.HalfWidth);
            m.Box(
                new(0, (height + bottom) / 2, middle),
                new(width - 0.02f, height - bottom, length),
                Coat,
                bevel: 0.1f
            );
            // As wide as the car, while the hold is 0.02 narrower, so the band stands 0.01 out on
            // either side.
            m.Block(
                new(0, s.Belt + 0.18f, middle),
                new(width, 0.2f, length - 0.2f),
                band.Fixed,
                Faces.Left | Faces.Right
            );
            m.Block(new(0, (height + bottom) / 2, s.Tail), new(0.03f, height - bottom - 0.2f, 0.01f), Trim, Faces.Back);
            foreach (var _ in m.BothSides())
                m.Block(
                    new(0.42f, height - 0.42f, s.Tail),
                    new(0.62f, 0.4f, 0.01f),
                    Palette.DarkGlass.Glassy,
                    Faces.Back
                );
        };

    /// <summary>An open bed with a crate and a drum in it.</summary>
    public static void LoadBed(MeshBuilder m, CarShape s)
    {
        // The floor lies 0.04 above the belt, just over the 0.035 by which CarBody arches its top.
        // The bed fits between the rear window's foot and the tail, so the shape must leave more
        // than 0.24 there.
        var (front, rear, floor) = (s.RearGlassFoot - 0.08f, s.Tail + 0.16f, s.Belt + 0.04f);
        m.Block(new(0, floor, (front + rear) / 2), new(2 * s.HalfWidth - 0.3f, 0.01f, front - rear), Trim, Faces.Top);
        foreach (var _ in m.BothSides())
            m.Block(
                new(s.HalfWidth - 0.14f, floor + 0.05f, (front + rear) / 2),
                new(0.12f, 0.26f, front - rear),
                Coat,
                Faces.NoBottom
            );
        m.Block(new(0, floor + 0.03f, rear), new(2 * s.HalfWidth - 0.16f, 0.3f, 0.1f), Coat, Faces.NoBottom);
        // Half the crate's height is 0.24, so it stands on the floor. The load is placed from the
        // front of the bed and is not mirrored: crate on the left, drum on the right.
        m.Block(new(-0.32f, floor + 0.24f, front - 0.45f), new(0.7f, 0.48f, 0.7f), Palette.Tan.Fixed, Faces.NoBottom);
        m.Cylinder(
            new(0.42f, floor, front - 0.8f),
            new(0.42f, floor + 0.6f, front - 0.8f),
            0.25f,
            Palette.Blue.Fixed,
            sides: 8
        );
    }

    public static void RoofRails(MeshBuilder m, CarShape s)
    {
        // The rails stop 0.2 short of either end of the roof, so the roof has to be longer than
        // 0.4.
        foreach (var _ in m.BothSides())
            m.Block(
                new(s.HalfWidth - s.Tumblehome - 0.12f, s.Roof + 0.04f, (s.RoofFront + s.RoofRear) / 2),
                new(0.06f, 0.08f, s.RoofFront - s.RoofRear - 0.4f),
                Iron,
                Faces.NoBottom
            );
    }

    public static void Surfboard(MeshBuilder m, CarShape s) =>
        m.Prism(
            Outlines.Oval(new(0.32f, 1.2f), 10).Moved(0.2f, (s.RoofFront + s.RoofRear) / 2),
            s.Roof + 0.06f,
            s.Roof + 0.14f,
            Palette.Coral.Glossy.Fixed
        );

    /// <summary>
    /// Starts 0.05 inside the tail so that no gap shows behind the wheel.
    /// </summary>
    public static void SpareWheel(MeshBuilder m, CarShape s) =>
        m.Cylinder(
            new(0, s.Belt - 0.12f, s.Tail + 0.05f),
            new(0, s.Belt - 0.12f, s.Tail - 0.2f),
            0.36f,
            Tyre,
            sides: 10,
            bevel: 0.06f
        );

    /// <summary>
    /// The lift is measured from the tail's height to the middle of the blade.
    /// </summary>
    public static Extra Wing(Paint paint, float lift = 0.28f) =>
        (m, s) =>
        {
            var at = new Vector3(0, s.TailHeight + lift, s.Tail + 0.25f);
            m.Block(at, new(2 * s.HalfWidth - 0.15f, 0.05f, 0.36f), paint);
            foreach (var _ in m.BothSides())
            {
                // Centred half the lift below the blade and as tall as the lift, so the strut
                // joins the tail to the blade at whatever lift is given. Its hidden ends are left
                // out.
                m.Block(at + new Vector3(0.55f, -lift / 2, 0.05f), new(0.05f, lift, 0.16f), Trim, Faces.Walls);
                m.Block(at + new Vector3(s.HalfWidth - 0.07f, 0.02f, 0), new(0.04f, 0.17f, 0.42f), paint);
            }
        };

    /// <summary>Twin stripes over the bonnet and the roof.</summary>
    public static Extra Stripes(Paint paint) =>
        (m, s) =>
        {
            const int Steps = 6;
            foreach (var _ in m.BothSides())
            {
                // Seven places from nose to windscreen let the stripe bend with the bonnet. The
                // cast matters: in whole numbers step / Steps would be 0 until the last step.
                var bonnet = Enumerable
                    .Range(0, Steps + 1)
                    .Select(step => Scalar.Mix(s.Nose - 0.14f, s.ScreenFoot, (float)step / Steps));
                // Lies 0.05 above TopAt, which is 0.015 clear of the 0.035 crown.
                m.Sheet(
                    [
                        .. bonnet.Select(z =>
                            new Vector3[] { new(0.06f, s.TopAt(z) + 0.05f, z), new(0.26f, s.TopAt(z) + 0.05f, z) }
                        ),
                    ],
                    paint
                );
                // The roof's slab reaches 0.01 above Roof, so 0.016 keeps the paint just over it.
                if (s.HasRoof)
                    m.Floor(Outlines.Rectangle(0.06f, s.RoofRear, 0.26f, s.RoofFront), s.Roof + 0.016f, paint);
            }
        };

    /// <summary>
    /// Its centre is half its height above TopAt, so the base lies slightly below the crown and
    /// leaves no gap.
    /// </summary>
    public static Extra Scoop(Paint paint) =>
        (m, s) =>
            m.Box(
                new(0, s.TopAt(s.FrontAxle) + 0.08f, s.FrontAxle + 0.05f),
                new(0.55f, 0.16f, 0.5f),
                paint,
                taper: new(0.8f, 0.7f),
                lean: new(0, 0.07f)
            );

    /// <summary>Blades that rise from the roof, <paramref name="apart"/> from its middle.</summary>
    public static Extra Fins(Paint paint, float apart, float height) =>
        (m, s) =>
        {
            // The foot runs from 0.05 to 0.75 while the tip is at -0.1, so the blade sweeps out
            // past one end of its foot.
            foreach (var _ in m.BothSides())
                m.Profile(
                    new(apart, s.Roof, s.RoofRear),
                    [new(0.75f, 0), new(-0.1f, height), new(0.05f, 0)],
                    0.07f,
                    paint
                );
        };

    /// <summary>Upright exhausts behind the cab.</summary>
    public static Extra Stacks(Paint paint) =>
        (m, s) =>
        {
            // Rises from the belt to 0.3 over the roof. The distance from the middle is fixed at
            // 0.62 and does not follow the car's width.
            foreach (var _ in m.BothSides())
                m.Cylinder(
                    new(0.62f, s.Belt, s.RearGlassFoot - 0.3f),
                    new(0.62f, s.Roof + 0.3f, s.RearGlassFoot - 0.3f),
                    0.17f,
                    paint,
                    sides: 8,
                    bevel: 0.05f
                );
        };

    /// <summary>A glowing line along each sill, and jets at the tail.</summary>
    public static Extra Glow(Color color) =>
        (m, s) =>
        {
            foreach (var _ in m.BothSides())
            {
                // What is left between the two arches, less 0.05 at either end, so the line does
                // not run into the wheel openings.
                m.Block(
                    new(s.HalfWidth, s.Sill + 0.03f, (s.FrontAxle + s.RearAxle) / 2),
                    new(0.08f, 0.07f, s.FrontAxle - s.RearAxle - 2 * s.ArchRadius - 0.1f),
                    color.Glowing
                );
                m.Cylinder(
                    new(0.42f, s.Sill + 0.2f, s.Tail),
                    new(0.42f, s.Sill + 0.2f, s.Tail - 0.16f),
                    0.12f,
                    color.Glowing,
                    sides: 8
                );
            }
        };

    /// <summary>A flat patch of paint on the right side.</summary>
    private static void Decal(MeshBuilder m, CarShape s, float z, float y, Vector2 size, Paint paint) =>
        m.Block(new(s.HalfWidth, y, z), new(0.012f, size.Y, size.X), paint, Faces.Right);
}
