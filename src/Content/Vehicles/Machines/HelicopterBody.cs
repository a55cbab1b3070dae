/*
 * Builds the helicopter's meshes in one shared space, with Z forward, Y up and the ground at zero,
 * and holds the points where guns, rotors and seats attach. Frame makes the fixed body, while the
 * left door, the glass and the rotors have methods of their own because they are shown as separate
 * pieces. Skin, doors and windows all take their patches from Grid, so neighbours share their edge
 * points and a changed station reshapes them together. Grid yields the right half alone; the left
 * comes from mirroring the builder.
 */
using Content.Kit;
using static Content.Vehicles.VehiclePaints;

namespace Content.Vehicles;

/// <summary>Models the helicopter. Its cabin is one rounded skin, cut into panels and windows along a grid.</summary>
public static class HelicopterBody
{
    public const float SkidSpan = 1.3f;

    /// <summary>
    /// The height comes from the clip for climbing in, so the seat that Frame draws round this
    /// point fits the seated pose. X is negative: the pilot sits on the left.
    /// </summary>
    public static readonly Vector3 Hips = new(-0.4f, CopterClips.DoorToSeat.Y, 0.6f);
    /// <summary>
    /// On the front edge of the left door: 0.96 and 1.3 are the width and Z of the DoorFront
    /// station, so move the two together.
    /// </summary>
    public static readonly Vector3 Hinge = new(-0.96f, 0, 1.3f);
    public static readonly Vector3 Mast = new(0, 3.15f, -0.3f);
    public static readonly Vector3 TailHub = new(0.2f, 2.45f, -5.1f);
    public static readonly Vector3 PodMouth = new(1.45f, 1.15f, -0.1f);
    public static readonly Vector3 Muzzle = new(0, 0.5f, 2.75f);

    // The grid's lines round the cabin, from its keel to its roof.
    private const int Keel = 0,
        Sill = 2,
        Waist = 4,
        Eaves = 7,
        Ridge = 8;

    // And along it.
    private const int Boom = 0,
        DoorRear = 3,
        DoorFront = 4,
        Screen = 5,
        Chin = 7,
        Tip = 8;

    /// <summary>
    /// Runs from tail to nose. Width and Height are half-extents about Y, the middle of the
    /// section. The constants from Boom to Tip are indices into this table, so a new row means
    /// renumbering them. The last row is almost a point, which closes the nose.
    /// </summary>
    private static readonly (float Z, float Width, float Height, float Y)[] Stations =
    [
        (-2.3f, 0.3f, 0.34f, 1.95f),
        (-1.3f, 0.82f, 0.82f, 1.7f),
        (-0.15f, 0.98f, 1.02f, 1.55f),
        (0.05f, 0.98f, 1.02f, 1.55f),
        (1.3f, 0.96f, 0.99f, 1.53f),
        (1.42f, 0.94f, 0.96f, 1.51f),
        (2.05f, 0.75f, 0.72f, 1.35f),
        (2.5f, 0.42f, 0.38f, 1.17f),
        (2.68f, 0.01f, 0.01f, 1.12f),
    ];

    private static readonly Paint Flash = Palette.White.Glossy.Fixed;

    public static void Frame(MeshBuilder m)
    {
        foreach (var _ in m.BothSides())
        {
            // These patches, the doors and the glass must tile the grid between them. From
            // DoorRear to DoorFront the skin stays open between Sill and Eaves, for door and
            // window; from Screen to Chin it stays open above Waist, for the windscreen.
            Skin(m, Boom, DoorRear, Keel, Ridge);
            Skin(m, DoorRear, DoorFront, Keel, Sill);
            Skin(m, DoorRear, DoorFront, Eaves, Ridge);
            Skin(m, DoorFront, Screen, Keel, Ridge);
            Skin(m, Screen, Chin, Keel, Waist);
            Skin(m, Chin, Tip, Keel, Ridge);
            Skid(m);
            RocketPod(m);
            m.Box(
                Hips + new Vector3(0, 0.25f, -0.38f),
                new(0.56f, 1, 0.14f),
                Leather,
                taper: new(0.6f, 1),
                lean: new(0, -0.16f)
            );
            m.Block(Hips + new Vector3(0, -0.25f, 0.05f), new(0.54f, 0.3f, 0.55f), Leather);
        }
        // Door mirrors itself to the left, so a second mirroring brings it back and gives the
        // right side its fixed door. The scope covers this one call, or the parts below would be
        // flipped too.
        using (m.Mirrored())
            Door(m);
        m.Block(new(0, 0.85f, 0.9f), new(1.4f, 0.1f, 2), Trim, Faces.Top);
        m.Box(new(0, 1.35f, 1.65f), new(1.3f, 0.4f, 0.4f), Trim, bevel: 0.1f);
        // Outside the loop over both sides, so the left seat alone gets a control column.
        m.Tube([Hips + new Vector3(0, -0.2f, 0.55f), Hips + CarClips.ToWheel], 0.025f, Shade, sides: 4);
        m.Cylinder(
            Hips + CarClips.ToWheel + Vector3.Left * 0.22f,
            Hips + CarClips.ToWheel + Vector3.Right * 0.22f,
            0.03f,
            Shade,
            sides: 5
        );
        m.Sphere(new(0, 1.08f, 2.6f), 0.13f, HeadLamp, sides: 8);
        // The barrel stops 0.1 short of Muzzle, which keeps that point just clear of the drawn
        // metal.
        m.Cylinder(Muzzle + Vector3.Back * 0.9f, Muzzle + Vector3.Back * 0.1f, 0.08f, Iron, sides: 6);
        m.Sphere(Muzzle + new Vector3(0, 0.12f, -0.95f), 0.24f, Trim, sides: 8);
        Engine(m);
        Tail(m);
    }

    public static void Door(MeshBuilder m)
    {
        using var left = m.Mirrored();
        // The points stay in the body's space, not the hinge's, so whoever hangs this mesh on the
        // hinge has to shift it back by Hinge.
        m.Sheet(Grid(DoorRear, DoorFront, Sill, Waist), Flash, back: Trim);
    }

    public static void DoorGlass(MeshBuilder m)
    {
        using var left = m.Mirrored();
        m.Sheet(Grid(DoorRear, DoorFront, Waist, Eaves), Glass);
    }

    public static void FixedGlass(MeshBuilder m)
    {
        // Not mirrored: this is the window above the fixed right door. The left window is in
        // DoorGlass, as it has to swing.
        m.Sheet(Grid(DoorRear, DoorFront, Waist, Eaves), Glass);
        foreach (var _ in m.BothSides())
            m.Sheet(Grid(Screen, Chin, Waist, Ridge), Glass);
    }

    /// <summary>Metres from the mast to the tips of the main rotor's blades.</summary>
    public const float RotorRadius = 4.5f;

    public static void MainRotor(MeshBuilder m)
    {
        const float tip = 0.5f;
        m.Cylinder(Vector3.Down * 0.1f, Vector3.Up * 0.12f, 0.28f, Chrome, sides: 8, bevel: 0.08f);
        foreach (var _ in m.Around(4))
        {
            // Centred at 2.1 and 3.8 long, the dark part runs from 0.2, inside the hub, to 4.0,
            // where the yellow tip takes over up to RotorRadius.
            m.Block(new(0, 0, 2.1f), new(0.3f, 0.04f, RotorRadius - tip - 0.2f), Trim);
            m.Block(new(0, 0, RotorRadius - tip / 2), new(0.3f, 0.04f, tip), Palette.Yellow.Fixed);
        }
    }

    public static void TailRotor(MeshBuilder m)
    {
        // The shaft reaches 0.15 to the left. With the hub at X 0.2 it ends at 0.05, the face of
        // the tail fin, which is 0.1 thick.
        m.Cylinder(Vector3.Left * 0.15f, Vector3.Right * 0.06f, 0.09f, Chrome, sides: 6);
        foreach (var _ in m.Around(3, Vector3.Right))
            m.Block(new(0, 0.38f, 0), new(0.03f, 0.7f, 0.14f), Trim);
    }

    /// <summary>
    /// Both pairs of lines are inclusive. Round the cabin they lie 22.5 degrees apart, from -90 at
    /// the keel to 90 at the ridge. Sill is at -45, where Square turns 0.707 into about 0.78, so at
    /// DoorRear its point has X 0.98 * 0.78 = 0.76 and Y 1.55 - 1.02 * 0.78 = 0.75.
    /// </summary>
    private static void Skin(MeshBuilder m, int rear, int front, int low, int high) =>
        m.Sheet(Grid(rear, front, low, high), Coat, back: Trim);

    /// <summary>A part of the right half of the skin.</summary>
    private static Vector3[][] Grid(int rear, int front, int low, int high) =>
        [
            .. Stations[rear..(front + 1)]
                .Select(station =>
                    MeshBuilder
                        .Arc(1, -90, 90, Ridge)[low..(high + 1)]
                        .Select(point => new Vector3(
                            Square(point.X) * station.Width,
                            station.Y + Square(point.Y) * station.Height,
                            station.Z
                        ))
                        .ToArray()
                ),
        ];

    /// <summary>Pushes a circle's point out towards a square.</summary>
    private static float Square(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 0.72f), value);

    private static void Skid(MeshBuilder m)
    {
        // The tube's centre is as high as its radius, 0.07, so the skid rests exactly on the
        // ground.
        m.Tube(
            [
                new(SkidSpan, 0.07f, -1.4f),
                new(SkidSpan, 0.07f, 1.7f),
                new(SkidSpan, 0.16f, 2),
                new(SkidSpan, 0.36f, 2.2f),
            ],
            0.07f,
            Chrome,
            sides: 6
        );
        foreach (var z in new[] { -0.75f, 1.4f })
            m.Tube([new(SkidSpan, 0.07f, z), new(1.1f, 0.55f, z), new(0.4f, 0.85f, z)], 0.055f, Iron, sides: 5);
    }

    private static void RocketPod(MeshBuilder m)
    {
        m.Beam(new(0.7f, 1.5f, -0.7f), PodMouth + new Vector3(0, 0.22f, -0.6f), new(0.5f, 0.08f), Coat);
        m.Cylinder(
            PodMouth + Vector3.Back * 1.15f,
            PodMouth + Vector3.Back * 0.1f,
            0.23f,
            Iron,
            sides: 8,
            bevel: 0.05f
        );
        // Moves the origin for the rest of the method, so that the three rockets are spaced about
        // the pod's own axis. Parts given in the body's space must come before it.
        using var mouth = m.At(PodMouth);
        foreach (var _ in m.Around(3, Vector3.Forward))
            m.Cone(new(0, 0.1f, -0.1f), new(0, 0.1f, 0.08f), 0.07f, Palette.Red.Fixed, sides: 5);
    }

    private static void Engine(MeshBuilder m)
    {
        m.Box(new(0, 2.6f, -0.65f), new(0.95f, 0.5f, 2), Flash, bevel: 0.18f, taper: new(0.8f, 0.8f));
        // The foot of the shaft, at 2.75, is sunk 0.1 into the cowling, whose top is at 2.85.
        m.Cylinder(Mast + Vector3.Down * 0.4f, Mast, 0.1f, Iron, sides: 6);
        foreach (var _ in m.BothSides())
            m.Cylinder(new(0.25f, 2.55f, -1.4f), new(0.35f, 2.6f, -1.9f), 0.15f, Iron, sides: 8);
    }

    private static void Tail(MeshBuilder m)
    {
        // Starts 0.2 ahead of the cabin's last station, so the boom overlaps the skin's open rear
        // end.
        m.Cylinder(new(0, 1.95f, -2.1f), new(0, 2.2f, -5.1f), 0.36f, Coat, sides: 8, endRadius: 0.13f);
        // The outline's points are Z and Y; the thickness goes along X.
        m.Profile(
            default,
            [
                new(-4.6f, 2.2f),
                new(-5.25f, 3.25f),
                new(-5.6f, 3.25f),
                new(-5.25f, 2.2f),
                new(-5.4f, 1.6f),
                new(-5.15f, 1.6f),
            ],
            0.1f,
            Flash,
            bevel: 0.03f
        );
        m.Box(new(0, 2.12f, -4), new(1.7f, 0.07f, 0.42f), Flash, bevel: 0.03f);
        m.Sphere(new(0, 3.28f, -5.42f), 0.07f, BrakeLamp, sides: 6);
    }
}
