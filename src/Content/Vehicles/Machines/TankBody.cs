/*
 * Models the tank as separate meshes, so that turret, gun, wheels, gears and tracks can move on
 * their own. The hull is in the vehicle's space; the turret is modelled about TurretRing, the gun
 * about Trunnion, and the wheel, gear, shoe and track meshes about the middle of their own side's
 * width. The public points and sizes tell the caller where to put them, and the same figures shape
 * the track, so wheels, gears and band stay in line.
 */
using Content.Kit;
using SkiaSharp;
using static Content.Vehicles.VehiclePaints;

namespace Content.Vehicles;

/// <summary>Models the tank.</summary>
public static class TankBody
{
    /// <summary>
    /// Measured to the ground, so it includes the track under the wheel; RoadWheel draws the wheel
    /// itself smaller by TrackThickness.
    /// </summary>
    public const float WheelRadius = 0.46f;
    public const float TrackSpan = 1.3f;
    public const float TrackThickness = 0.07f;

    /// <summary>Metres of track that one repeat of its texture covers.</summary>
    public const float LinkLength = 0.5f;

    /// <summary>
    /// From front to rear. Track takes the first as the foremost wheel, and the length tells how
    /// many wheels a side has.
    /// </summary>
    public static readonly float[] Axles = [1.5f, 0.5f, -0.5f, -1.5f];
    public static readonly Vector3 GearHub = new(TrackSpan, 0.8f, 2.3f);
    public static readonly Vector3 TurretRing = new(0, 1.62f, -0.1f);

    /// <summary>From the turret's ring to where the gun swings, and from there to its muzzle.</summary>
    public static readonly Vector3 Trunnion = new(0, 0.42f, 0.95f);
    public static readonly Vector3 Muzzle = new(0, 0, 3.1f);

    /// <summary>
    /// One link seen from above, 32 pixels to LinkLength: 18 of steel, about 0.28 m, and the rest
    /// rubber. It has to repeat, as Track's coordinates run far past 1. It has to be double-sided,
    /// as Track draws both edges of the band in the same winding, so one of them faces inwards.
    /// </summary>
    public static readonly Lazy<Material> Links = new(() =>
        Material.Lit with
        {
            IsDoubleSided = true,
            Texture = Painting.Make(
                32,
                8,
                canvas =>
                {
                    using var rubber = Painting.Fill(Palette.Rubber);
                    using var plate = Painting.Fill(Palette.Steel.Darker(0.15f));
                    canvas.DrawPaint(rubber);
                    canvas.DrawRect(new SKRect(0, 0, 18, 8), plate);
                },
                repeats: true
            ),
        }
    );

    private const float TrackWidth = 0.62f;
    private const float GearRadius = 0.33f;

    public static void Hull(MeshBuilder m)
    {
        // With a width of 1.95 the lower hull ends at 0.975, just inside the tracks, whose inner
        // edge is at 1.3 - 0.31 = 0.99. Widening either makes them overlap.
        m.Profile(
            default,
            [new(-2.2f, 0.42f), new(-2.55f, 1.2f), new(2.65f, 1.05f), new(2, 0.42f)],
            1.95f,
            Coat.Darker(0.2f),
            bevel: 0.06f
        );
        m.Profile(
            default,
            [new(-2.6f, 1.15f), new(-2.35f, 1.6f), new(1.4f, 1.6f), new(2.7f, 1.15f)],
            2.5f,
            Coat,
            bevel: 0.12f
        );
        m.Cylinder(new(0, 1.55f, TurretRing.Z), TurretRing + Vector3.Up * 0.04f, 0.95f, Trim);
        for (var slat = 0; slat < 4; slat++)
            m.Block(new(0, 1.61f, -1.55f - slat * 0.18f), new(1.4f, 0.04f, 0.1f), Trim, Faces.NoBottom);
        foreach (var _ in m.BothSides())
        {
            // A thin sheet: the outline goes along the top and comes back along the underside at
            // 1.2, which clears the track's highest point, 1.18.
            m.Profile(
                Vector3.Right * TrackSpan,
                [
                    new(-2.8f, 1),
                    new(-2.55f, 1.32f),
                    new(2.45f, 1.32f),
                    new(2.85f, 1),
                    new(2.4f, 1.2f),
                    new(-2.5f, 1.2f),
                ],
                0.74f,
                Coat.Darker(0.1f),
                bevel: 0.02f
            );
            m.Box(new(1.42f, 1.44f, -1.3f), new(0.36f, 0.26f, 1.1f), Palette.Khaki.Fixed, bevel: 0.04f);
            m.Cylinder(new(0.85f, 1.42f, 2), new(0.85f, 1.42f, 2.32f), 0.15f, Trim, sides: 8);
            m.Cylinder(new(0.85f, 1.42f, 2.32f), new(0.85f, 1.42f, 2.34f), 0.12f, HeadLamp, sides: 8);
            m.Cylinder(
                new(0.15f, 1.35f, -2.72f),
                new(0.95f, 1.35f, -2.72f),
                0.24f,
                Palette.Rust.Fixed,
                sides: 8,
                bevel: 0.04f
            );
        }
    }

    public static void Turret(MeshBuilder m)
    {
        // Heights here count from the ring, not the ground.
        m.Box(new(0, 0.42f, -0.15f), new(2.1f, 0.76f, 2.5f), Coat, bevel: 0.2f, taper: new(0.78f, 0.8f));
        m.Cylinder(
            new(-0.35f, 0.78f, -0.4f),
            new(-0.35f, 0.95f, -0.4f),
            0.36f,
            Coat.Darker(0.2f),
            sides: 10,
            bevel: 0.06f
        );
        m.Block(new(0.4f, 0.86f, 0.35f), new(0.3f, 0.14f, 0.2f), Palette.Cyan.Darker(0.3f).Glassy);
        m.Box(new(0, 0.45f, -1.42f), new(1.2f, 0.4f, 0.36f), Palette.Khaki.Fixed, bevel: 0.1f);
        m.Cylinder(new(0.55f, 0.75f, -0.85f), new(0.6f, 1.9f, -1), 0.015f, Shade, sides: 4);
        foreach (var _ in m.BothSides())
            m.Beam(new(0.95f, 0.42f, -0.5f), new(0.95f, 0.42f, 0.3f), new(0.08f, 0.16f), Palette.Gold.Fixed);
    }

    public static void Gun(MeshBuilder m)
    {
        m.Box(new(0, 0, 0.1f), new(0.7f, 0.52f, 0.55f), Coat.Darker(0.2f), bevel: 0.12f);
        m.Cylinder(default, Muzzle * 0.4f, 0.17f, Coat, sides: 8);
        // The barrel ends at 2.79 and the muzzle brake at about 2.88, so Muzzle, at 3.1, lies in
        // free air ahead of them.
        m.Cylinder(default, Muzzle * 0.9f, 0.115f, Coat, sides: 8);
        m.Cylinder(Muzzle * 0.8f, Muzzle * 0.93f, 0.18f, Iron, sides: 8, bevel: 0.04f);
    }

    public static void RoadWheel(MeshBuilder m)
    {
        var radius = WheelRadius - TrackThickness;
        m.Cylinder(Vector3.Left * 0.22f, Vector3.Right * 0.22f, radius, Tyre, sides: 10);
        m.Cylinder(Vector3.Left * 0.24f, Vector3.Right * 0.24f, radius - 0.08f, Coat.Darker(0.15f), sides: 10);
        // At 0.52 wide against the hub's 0.48, the star shows by 0.02 on either face.
        m.Profile(default, Outlines.Star(3, 0.24f, 0.08f), 0.52f, Iron);
    }

    /// <summary>
    /// The teeth reach 0.33, while the band's inner face curves round the gear at 0.38 - 0.07 =
    /// 0.31, so their tips sink into the track.
    /// </summary>
    public static void Gear(MeshBuilder m) =>
        m.Profile(default, Outlines.Star(8, GearRadius, GearRadius - 0.09f), 0.5f, Iron);

    /// <summary>The piece of track that goes down with a wheel.</summary>
    public static void Shoe(MeshBuilder m) =>
        m.Block(default, new(TrackWidth - 0.04f, TrackThickness - 0.02f, 0.5f), Tyre);

    /// <summary>A band round the wheels of one side, with its texture along it.</summary>
    public static void Track(MeshBuilder m)
    {
        // The front end as Z and Y: five points round the gear, from its top to 50 degrees below
        // the front, then the spot where the track meets the ground, at Z 1.75. Symmetric adds the
        // rear from it, so both ends change together.
        var end = MeshBuilder
            .Arc(GearRadius + 0.05f, 90, -50, 4)
            .Select(point => point + new Vector2(GearHub.Z, GearHub.Y))
            .Append(new(Axles[0] + 0.25f, 0.01f))
            .ToArray();
        var outer = Outlines.Symmetric(end);
        var (inner, run) = (Outlines.Inset(outer, TrackThickness), 0f);
        for (var i = 0; i < outer.Length; i++)
        {
            // Wraps from the last point to the first, which closes the loop.
            var next = (i + 1) % outer.Length;
            // Counted in repeats of the texture: the stretch on the ground, from 1.75 to -1.75, is
            // 3.5 m and so takes 7.
            var length = Vector2.Distance(outer[i], outer[next]) / LinkLength;
            var uv = new Rect(run, 0, length, 1);
            m.Quad(At(outer[i], 1), At(outer[i], -1), At(outer[next], -1), At(outer[next], 1), Color.White.Fixed, uv);
            foreach (var side in new[] { -1, 1 })
                m.Quad(
                    At(inner[i], side),
                    At(outer[i], side),
                    At(outer[next], side),
                    At(inner[next], side),
                    Color.White.Fixed,
                    uv
                );
            // Each stretch starts where the last one ended, so the links run on round the corners.
            run += length;
        }

        // Turns an outline's point into the band's edge, 0.31 to either side of the track's own
        // middle.
        static Vector3 At(Vector2 point, int side) => new(side * TrackWidth / 2, point.Y, point.X);
    }
}
