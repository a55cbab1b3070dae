/*
 * Writes the bodywork, doors, glass and lamps of a car into a MeshBuilder, with sizes taken from
 * one CarShape. X points right, Y up and Z towards the nose, and paired parts are modelled on the
 * right and repeated through BothSides. Frame calls the private methods for the fixed parts, while
 * doors and glass have methods of their own so that a caller can build them as separate meshes.
 * Flank gives door and body the same outline, and Foot and Head give glass and pillars the same
 * corners, so changes there keep the parts aligned.
 */
using Content.Kit;
using static Content.Vehicles.VehiclePaints;

namespace Content.Vehicles;

/// <summary>Models a car of any <see cref="CarShape"/>: a solid front and rear with arches, and a hollow cabin between them.</summary>
public sealed class CarBody(CarShape shape)
{
    private const float DoorThickness = 0.11f;
    /// <summary>
    /// How far the middle of the body rises above its shoulder line. Parts laid on top must clear
    /// it: the shelf in Cabin reaches 0.04 above the belt, 0.005 over this.
    /// </summary>
    private const float Crown = 0.035f;
    private const int ArchSteps = 6;

    /// <summary>The length over which each end is rounded off.</summary>
    private const float EndLength = 0.3f;

    private static readonly Vector2 Pillar = new(0.08f, 0.09f);

    /// <summary>
    /// Half the width at the very tip, where Section has taken off the full rounding. Lamps, grille
    /// and bumpers are measured from it so that they follow the narrowed ends.
    /// </summary>
    private float EndWidth => shape.HalfWidth - shape.Rounding;

    /// <summary>All but the doors, the glass and the wheels.</summary>
    public void Frame(MeshBuilder m)
    {
        var s = shape;
        // Nose is positive and Tail negative, and Section reads its direction from that sign.
        Section(m, s.DoorFront, s.FrontAxle, s.Nose);
        Section(m, s.DoorRear, s.RearAxle, s.Tail);
        m.Block(
            new(0, s.Sill + 0.05f, s.Seat),
            new(2 * s.HalfWidth - 0.1f, 0.14f, s.DoorFront - s.DoorRear + 0.5f),
            Trim
        );
        foreach (var axle in new[] { s.FrontAxle, s.RearAxle })
        {
            // A dark box that closes the wheel well: it stops 0.05 short of the wheels' inner
            // faces on either side and rises from the sill to the top of the arch.
            var (width, height) = (2 * (s.HalfWidth - s.WheelWidth) - 0.1f, s.WheelRadius + s.ArchRadius - s.Sill);
            m.Block(
                new(0, s.Sill + height / 2, axle),
                new(width, height, 2 * s.ArchRadius),
                Shade,
                Faces.Left | Faces.Right | Faces.Bottom
            );
        }
        Cabin(m);
        Greenhouse(m);
        Front(m);
        Rear(m);
    }

    /// <summary>The right door, where it is when shut.</summary>
    public void Door(MeshBuilder m)
    {
        var (s, x) = (shape, shape.HalfWidth);
        // Takes the flank's four outer points and closes the loop with two inner ones. The fifth
        // point, on the crown, belongs to the body. The 0.012 left free at either end shows as the
        // seam round the door.
        m.Loft([Ring(s.DoorRear + 0.012f), Ring(s.DoorFront - 0.012f)], Coat);
        m.Block(new(x + 0.005f, s.Belt - 0.2f, s.DoorRear + 0.22f), new(0.04f, 0.04f, 0.2f), Chrome);
        m.Block(new(x + 0.05f, s.Belt + 0.09f, s.DoorFront - 0.1f), new(0.2f, 0.13f, 0.08f), Coat);

        Vector3[] Ring(float z) =>
            [
                .. Flank(x, s.Sill, s.Belt).Take(4).Select(point => new Vector3(point, z)),
                new(x - DoorThickness - 0.04f, s.Belt, z),
                new(x - DoorThickness, s.Sill, z),
            ];
    }

    public void DoorGlass(MeshBuilder m, Paint glass)
    {
        // The front edge follows the windscreen's pillar, from ScreenFoot to RoofFront. Without a
        // roof nothing is added and the mesh stays empty.
        if (shape.HasRoof)
            m.Quad(Foot(shape.DoorRear), Head(shape.DoorRear), Head(shape.RoofFront), Foot(shape.ScreenFoot), glass);
    }

    public void FixedGlass(MeshBuilder m, Paint glass)
    {
        // An open car keeps its windscreen and has no other fixed glass.
        var s = shape;
        Across(Foot(s.ScreenFoot), Head(s.RoofFront));
        if (!s.HasRoof)
            return;
        Across(Head(s.RoofRear), Foot(s.RearGlassFoot));
        foreach (var _ in m.BothSides())
            m.Quad(Foot(s.RearGlassFoot), Head(s.RoofRear), Head(s.DoorRear), Foot(s.DoorRear), glass);

        // Takes the right-hand edge of a pane and mirrors it in X for the left, so one quad spans
        // the car.
        void Across(Vector3 start, Vector3 end) =>
            m.Quad(start, end, end with { X = -end.X }, start with { X = -start.X }, glass);
    }

    public void TailLamps(MeshBuilder m, Paint paint, float swell = 0)
    {
        // The swell grows the block in all three directions: 0.03 makes the depth 0.09 instead of
        // 0.06, so a lit lamp covers the plain one without sharing its faces. The front face is
        // left out because it is buried in the body.
        foreach (var _ in m.BothSides())
            m.Block(
                new(EndWidth - 0.26f, shape.TailHeight - 0.26f, shape.Tail),
                new Vector3(0.4f, 0.14f, 0.06f) + new Vector3(swell),
                paint,
                Faces.All & ~Faces.Front
            );
    }

    /// <summary>The right side of a cross-section, from the sill up over the shoulder.</summary>
    private static Vector2[] Flank(float x, float bottom, float top)
    {
        // The limits keep the points rising where the section is thin. Over an arch, with bottom
        // only 0.09 below top, the heights relative to top are -0.09, -0.08, -0.07, -0.03 and
        // +0.035; without them the shoulder would fall below the bottom.
        var shoulder = MathF.Max(top - 0.15f, bottom + 0.02f);
        return
        [
            new(x - 0.05f, bottom),
            new(x, MathF.Min(bottom + 0.12f, shoulder - 0.01f)),
            new(x, shoulder),
            new(x - 0.06f, top - 0.03f),
            new(x - 0.26f, top + Crown),
        ];
    }

    /// <summary>A corner of the glass at the waist, and one at the roof.</summary>
    private Vector3 Foot(float z) => new(shape.HalfWidth - 0.11f, shape.TopAt(z) - 0.02f, z);

    /// <summary>
    /// Ends 0.06 below the roof's height, inside the slab that Greenhouse lays from 0.09 below to
    /// 0.01 above it, so the tops of glass and pillars are hidden.
    /// </summary>
    private Vector3 Head(float z) => new(shape.HalfWidth - shape.Tumblehome, shape.Roof - 0.06f, z);

    /// <summary>From the door over an arch to one end of the car.</summary>
    private void Section(MeshBuilder m, float door, float axle, float end)
    {
        // Way is 1 towards the nose and -1 towards the tail, so the same steps outward from the
        // door serve both ends.
        var (s, way) = (shape, MathF.Sign(end));
        var arch = MeshBuilder
            .Arc(s.ArchRadius, 180, 0, ArchSteps)
            .Select(point => (Z: axle + way * point.X, Bottom: s.WheelRadius + point.Y));
        (float Z, float Bottom)[] stations =
        [
            (door, s.Sill),
            (axle - way * (s.ArchRadius + 0.01f), s.Sill),
            .. arch.Skip(1).SkipLast(1),
            (axle + way * (s.ArchRadius + 0.01f), s.Sill),
            (end - way * 0.08f, s.Sill + 0.04f),
            (end, s.Sill + 0.1f),
        ];
        // The arch's first and last points give way to stations 0.01 outside it at sill height,
        // which makes the edge drop steeply to the sill. Ring returns the same number of points
        // for each station, as a loft needs to join them.
        m.Loft([.. stations.Select(Ring)], Coat);

        Vector3[] Ring((float Z, float Bottom) station)
        {
            // Runs from 0 at 0.3 before the tip to 1 at the tip. At the station 0.08 before it the
            // value is 0.73, which takes off 54% of the side rounding but just 0.035 of the 0.12
            // at the top: the fourth power holds the bonnet level for longer. The floor of 0.09
            // over the bottom is what Flank counts on.
            var nearEnd = Scalar.Fraction(end - way * EndLength, end, station.Z);
            var top = MathF.Max(s.TopAt(station.Z) - 0.12f * MathF.Pow(nearEnd, 4), station.Bottom + 0.09f);
            var side = Flank(s.HalfWidth - s.Rounding * nearEnd * nearEnd, station.Bottom, top);
            return [.. Outlines.Symmetric(side).Select(point => new Vector3(point, station.Z))];
        }
    }

    private void Cabin(MeshBuilder m)
    {
        var (s, width) = (shape, 2 * (shape.HalfWidth - 0.2f));
        m.Block(new(0, s.Belt - 0.08f, s.DoorFront), new(width, 0.26f, 0.4f), Trim, Faces.NoBottom);
        // The shelf behind the seats is needed under a rear window; an open car has none.
        if (s.HasRoof)
            m.Block(
                new(0, s.Belt, (s.DoorRear + s.RearGlassFoot) / 2),
                new(width, 2 * Crown + 0.01f, s.DoorRear - s.RearGlassFoot),
                Trim,
                Faces.Top
            );
        foreach (var _ in m.BothSides())
        {
            m.Block(s.Hips + new Vector3(0, -0.17f, 0.1f), new(0.56f, 0.14f, 0.6f), Leather, Faces.NoBottom);
            m.Box(
                s.Hips + new Vector3(0, 0.28f, -0.38f),
                new(0.58f, 0.9f, 0.14f),
                Leather,
                taper: new(0.6f, 1),
                lean: new(0, -0.16f)
            );
        }
        // Outside the loop over both sides, so there is one steering wheel, in front of the seat
        // at Hips.
        m.Torus(s.Hips + CarClips.ToWheel, 0.18f, 0.025f, Shade, axis: new(0, 0.4f, -1), sides: 8, tubeSides: 3);
    }

    private void Greenhouse(MeshBuilder m)
    {
        var s = shape;
        foreach (var _ in m.BothSides())
        {
            m.Beam(Foot(s.ScreenFoot), Head(s.RoofFront), Pillar, Coat);
            if (!s.HasRoof)
                continue;
            m.Beam(Foot(s.DoorRear - 0.04f), Head(s.DoorRear - 0.04f), Pillar, Trim);
            m.Beam(Foot(s.RearGlassFoot + 0.06f), Head(s.RoofRear + 0.06f), Pillar with { Y = 0.2f }, Coat);
        }
        // Without a roof the slab shrinks to a rail 0.12 long over the windscreen. Head's X does
        // not depend on Z, so 0 serves for the width.
        var (rear, width) = (s.HasRoof ? s.RoofRear : s.RoofFront, 2 * Head(0).X + 0.1f);
        m.Box(
            new(0, s.Roof - 0.04f, (s.RoofFront + rear) / 2),
            new(width, 0.1f, s.RoofFront - rear + 0.12f),
            Coat,
            bevel: 0.045f
        );
    }

    private void Front(MeshBuilder m)
    {
        var (s, lamps) = (shape, shape.NoseHeight - 0.25f);
        Bumper(m, s.Nose - 0.06f);
        // Reaches to 0.5 inside EndWidth, while the square lamps begin 0.45 inside it, which
        // leaves 0.05 between them.
        m.Block(new(0, lamps, s.Nose), new(2 * EndWidth - 1, 0.16f, 0.04f), Shade, Faces.All & ~Faces.Back);
        m.Panel(new(0, lamps, s.Nose + 0.025f), new(2 * EndWidth - 1.04f, 0.03f), Chrome);
        foreach (var _ in m.BothSides())
        {
            var lamp = new Vector3(EndWidth - 0.26f, lamps, s.Nose);
            if (s.HasRoundLamps)
                m.Cylinder(
                    lamp + new Vector3(0, 0.03f, -0.12f),
                    lamp + new Vector3(0, 0.03f, 0.04f),
                    0.13f,
                    HeadLamp,
                    sides: 8
                );
            else
                m.Block(lamp, new(0.38f, 0.15f, 0.06f), HeadLamp, Faces.All & ~Faces.Back);
        }
    }

    private void Rear(MeshBuilder m)
    {
        // Mirrors the front bumper's inset of 0.06; at 0.3 deep, the bumper stands 0.09 out from
        // the body.
        Bumper(m, shape.Tail + 0.06f);
        TailLamps(m, TailLamp);
        m.Block(new(0, shape.TailHeight - 0.3f, shape.Tail), new(0.42f, 0.14f, 0.03f), Palette.Cream.Fixed, Faces.Back);
    }

    private void Bumper(MeshBuilder m, float z) =>
        m.Box(new(0, shape.Sill + 0.13f, z), new(2 * EndWidth + 0.2f, 0.22f, 0.3f), Trim, bevel: 0.07f);
}
