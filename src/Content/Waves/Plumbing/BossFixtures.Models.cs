/*
 * Models the bosses out of simple solids, each in the coordinates of the whole figure at rest.
 * What is drawn inside a mesh.On scope moves with that joint, and the rest belongs to the body. A
 * scope opened with a using declaration lasts until its method returns, so the moving part it
 * covers is drawn last; parts that must end sooner get a using block. PlungerRocket is a model of
 * its own, which the Cloudburst also carries at its sides.
 */
using Content.Kit;
using static Content.Kit.Palette;
using static Content.Waves.Fittings;

namespace Content.Waves;

// Their meshes.
public static partial class BossFixtures
{
    /// <summary>A plunger that flies cup first along +z.</summary>
    internal static void PlungerRocket(MeshBuilder mesh)
    {
        // The plunger is modelled upright with its cup at the bottom; this pitch turns -y to +z,
        // so the cup leads and the handle trails.
        using var lying = mesh.Turned(pitch: -90);
        mesh.Dome(new(0, -0.3f, 0), new(0.19f, 0.22f, 0.19f), Red.Glossy, 10);
        mesh.Cylinder(new(0, -0.33f, 0), new(0, -0.3f, 0), 0.2f, Maroon, 10);
        mesh.Cylinder(new(0, -0.1f, 0), new(0, 0.5f, 0), 0.04f, Tan, 6);
        foreach (var _ in mesh.Around(2))
            mesh.Extrude(default, [new(0, 0.25f), new(0.15f, 0.52f), new(0, 0.48f)], 0.02f, Yellow);
    }

    /// <summary>
    /// Gives a point and its mirror image across the middle, the right one first. A point with X at
    /// 0 comes back twice.
    /// </summary>
    private static Vector3[] Pair(Vector3 right) => [right, right with { X = -right.X }];

    private static void ModelThrone(MeshBuilder mesh)
    {
        Fixtures.Lavatory(mesh, Mustard.Glossy.UpTo(Yellow), seat: Purple.Glossy);
        mesh.Legs(new(0.17f, 0.6f, 0), 0.32f, Chrome, Maroon, size: 1.15f);
        // Both the arm's end and the sceptre's grip, so that moving it keeps the sceptre in the
        // hand.
        var wrist = new Vector3(0.9f, 0.85f, 0.2f);
        mesh.Arms(new(0.4f, 1.15f, -0.4f), wrist, Chrome, White);
        foreach (var _ in mesh.BothSides())
        {
            // Takes the muzzle's height and sideways place, so the barrel lies level along z, and
            // BothSides mirrors it.
            var breech = ThroneCannon with { Z = -0.55f };
            mesh.Sphere(breech, 0.2f, Gunmetal.Metallic);
            mesh.Nozzle(breech, ThroneCannon, 0.13f, Gunmetal.Metallic, Brass);
        }

        // The cape is a shower curtain, and still has its pleats.
        mesh.Sheet([Hem(0.3f, 0.85f, -1), Hem(1.1f, 0.65f, -0.82f), Hem(1.68f, 0.48f, -0.7f)], Maroon, back: Red);
        // The curtain's rail: its half-length of 0.48 and its depth of -0.7 match the top row of
        // the cape, at y 1.68, and have to change with it.
        mesh.Capsule(new(-0.48f, 1.7f, -0.7f), new(0.48f, 1.7f, -0.7f), 0.09f, White, 8);

        // Tilts the crown as one piece. The block ends the tilt before the sceptre is drawn.
        using (mesh.At(new(0, 1.8f, -0.5f), new Vector3(-6, 0, -8)))
        {
            mesh.Cylinder(default, new(0, 0.36f, 0), 0.27f, Brass, endRadius: 0.31f);
            mesh.Dome(new(0, 0.36f, 0), new(0.27f, 0.18f, 0.27f), Red);
            foreach (var _ in mesh.Around(6))
            {
                mesh.Extrude(new(0, 0.35f, 0.29f), [new(-0.15f, 0), new(0.15f, 0), new(0, 0.28f)], 0.04f, Brass);
                mesh.Sphere(new(0, 0.64f, 0.29f), 0.05f, Cyan.Glowing, 6);
            }
        }

        // From here on everything moves with the right hand, so add parts of the body above this
        // line. The frame at the wrist is opened inside the joint's scope and closed before it.
        using var hand = mesh.On(Joints.RightHand);
        using var sceptre = mesh.At(wrist, new Vector3(8, 0, -12));
        // The sceptre is a toilet brush: a rod topped by four bristle rings, the outer two 0.16
        // wide and the inner two 0.22, so that the head bulges.
        mesh.Cylinder(new(0, -0.3f, 0), new(0, 0.9f, 0), 0.035f, Brass, 6);
        for (var ring = 0; ring < 4; ring++)
            mesh.Prism(
                Outlines.Star(8, ring is 0 or 3 ? 0.16f : 0.22f, 0.08f),
                0.8f + ring * 0.1f,
                0.87f + ring * 0.1f,
                White
            );

        // Returns nine points, for pleats -4 to 4, so the rows of the cape match up. Odd pleats
        // are set back by 0.1; & 1 gives 1 for negative odd numbers too, where % 2 would give -1.
        // The square brings the edges forward to wrap the body. For Hem(0.3f, 0.85f, -1), pleat -4
        // lies at x -0.85, z -0.904, and pleat -3 at x -0.6375, z -1.046.
        static Vector3[] Hem(float y, float half, float z) =>
            [
                .. Enumerable
                    .Range(-4, 9)
                    .Select(pleat => new Vector3(pleat * half / 4, y, z - (pleat & 1) * 0.1f + pleat * pleat * 0.006f)),
            ];
    }

    private static void ModelWasher(MeshBuilder mesh)
    {
        // The middle of the porthole, which the drum, the teeth and the door ring share. Its z of
        // 0.56 is 0.01 in front of the cabinet, whose face is at 0.55, so the dark disc shows.
        var hub = new Vector3(0, 1.02f, 0.56f);
        mesh.Box(new(0, 1.2f, 0), new(1.3f, 1.5f, 1.1f), Porcelain, 0.1f);
        mesh.Box(new(0, 1.76f, 0.05f), new(1.34f, 0.4f, 1.08f), Blue.Glossy, 0.08f);
        mesh.Glare(new(0, 1.78f, 0.58f), 0.2f, Lime.Lighter(0.4f), apart: 1.3f);
        mesh.Legs(new(0.35f, 0.5f, 0), 0.45f, Slate, Blue, size: 1.3f);
        mesh.Arms(new(0.6f, 1.45f, 0), new(1.05f, 0.7f, 0.25f), Steel, Orange, size: 1.7f);
        mesh.Nozzle(new(0.3f, 1.2f, -0.62f), new(0.3f, 2.25f, -0.62f), 0.1f, Steel, Orange);
        foreach (
            var (x, z, size) in new[]
            {
                (-0.3f, 0, 0.3f),
                (0.05f, -0.15f, 0.24f),
                (-0.5f, 0.28f, 0.15f),
                (0.42f, 0.1f, 0.17f),
            }
        )
            mesh.Dome(new(x, 1.95f, z), new(size, size * 1.1f, size), White, 10);
        mesh.Cylinder(hub with { Z = 0.5f }, hub, 0.44f, Gullet, 16);

        // The second scope moves the origin to the hub, so that Around sets the nine teeth in a
        // circle round the porthole and not round the model's middle. Their tips point inwards,
        // from 0.42 to 0.2. The block closes before the door, which must not spin with the rotor.
        using (mesh.On(Joints.Rotor))
        using (mesh.At(hub))
        {
            mesh.Extrude(default, Outlines.Star(5, 0.17f, 0.08f), 0.03f, Cyan.Glowing);
            foreach (var _ in mesh.Around(9, Vector3.Forward))
                mesh.Cone(new(0, 0.42f, 0.02f), new(0, 0.2f, 0.06f), 0.1f, White.Glossy, 4);
        }
        using var door = mesh.On(Joints.Jaw);
        mesh.Torus(hub with { Z = 0.6f }, 0.45f, 0.075f, Chrome, Vector3.Forward, 18);
        mesh.Box(new(0.48f, 1.02f, 0.66f), new(0.1f, 0.26f, 0.1f), Red.Glossy, 0.03f);
    }

    private static void ModelHydrant(MeshBuilder mesh)
    {
        var paint = Red.Darker(0.15f).Glossy.UpTo(Red);
        // The profile starts and ends at radius 0, which closes the body below and above. The
        // bulge to 0.58 is the flange that carries the bolts.
        mesh.Lathe(
            default,
            [new(0, 0.45f), new(0.58f, 0.5f), new(0.58f, 0.66f), new(0.44f, 0.7f), new(0.44f, 1.75f), new(0, 1.75f)],
            paint,
            16
        );
        mesh.Cylinder(new(0, 1.75f, 0), new(0, 1.77f, 0), 0.36f, Cyan.Glowing);
        mesh.Glare(new(0, 1.52f, 0.38f), 0.16f);
        // A radius of 0.445 puts the grin 0.005 outside the barrel's 0.44, so it isn't buried.
        Fixtures.Grin(mesh, new(0, 1.04f, 0), new(0.445f, 0.445f), height: 0.34f, degrees: 130);
        foreach (var _ in mesh.Around(8))
            mesh.Cylinder(new(0, 0.66f, 0.51f), new(0, 0.72f, 0.51f), 0.045f, Brass, 6);
        foreach (var _ in mesh.BothSides())
        {
            // The elbow of the side pipe, level with the nozzle but at z 0. The pipe starts at x
            // 0.3, inside the barrel, and the ball covers the corner.
            var bend = HydrantNozzle with { Z = 0 };
            mesh.Cylinder(bend with { X = 0.3f }, bend, 0.17f, paint);
            mesh.Sphere(bend, 0.23f, paint);
            mesh.Nozzle(bend, HydrantNozzle, 0.14f, Chrome, Brass);
            // Two right-hand legs, front and hind, which BothSides turns into four.
            foreach (var (bone, z) in new[] { (Joints.RightFoot, 0.75f), (Joints.RightHindFoot, -0.75f) })
            {
                var foot = new Vector3(0.95f, 0.16f, z);
                // The hose starts inside the flange, arches over a knee at y 1 and ends at 0.16,
                // within the brass foot that stands on the ground.
                mesh.Hose(bone, new(0.3f, 0.56f, z / 3), foot with { Y = 1 }, foot, 0.085f, Sand);
                using (mesh.On(bone))
                    mesh.Cylinder(foot with { Y = 0 }, foot with { Y = 0.26f }, 0.2f, Brass, 6, endRadius: 0.13f);
            }
        }

        // Lid, dome and nut move with the jaw. The lid starts at 1.77, where the glowing disc
        // below it ends.
        using var cap = mesh.On(Joints.Jaw);
        mesh.Cylinder(new(0, 1.77f, 0), new(0, 1.87f, 0), 0.56f, CabYellow.Glossy, 16, bevel: 0.03f);
        mesh.Dome(new(0, 1.87f, 0), new(0.45f, 0.4f, 0.45f), CabYellow.Glossy, 16);
        mesh.Cylinder(new(0, 2.22f, 0), new(0, 2.42f, 0), 0.11f, Chrome, 5);
    }

    private static void ModelCloudburst(MeshBuilder mesh)
    {
        // The profile is open at the bottom, where the chrome plate closes it: the plate's top is
        // at 0.62, the height of the lowest point, and it is wider than the body.
        mesh.Lathe(
            default,
            [
                new(0.82f, 0.62f),
                new(0.78f, 0.85f),
                new(0.55f, 1.15f),
                new(0.22f, 1.35f),
                new(0.14f, 1.65f),
                new(0, 1.65f),
            ],
            Teal.Glossy.UpTo(Mint),
            18
        );
        mesh.Cylinder(new(0, 0.46f, 0), new(0, 0.62f, 0), 0.88f, Chrome, 18, bevel: 0.04f);
        mesh.Glare(new(0, 1.14f, 0.55f), 0.2f);
        Fixtures.Grin(mesh, new(0, 0.75f, 0), new(0.82f, 0.82f), height: 0.22f, degrees: 90);
        // Even jets end at y 0.25 and odd ones at 0.08, so long and short drops alternate round
        // the ring.
        foreach (var jet in mesh.Around(8))
            mesh.Capsule(
                new(0, 0.46f, 0.55f),
                new(0, 0.25f - jet % 2 * 0.17f, 0.62f),
                0.02f,
                Cyan.Glassy,
                6,
                endRadius: 0.07f
            );
        foreach (var _ in mesh.BothSides())
        {
            mesh.Box(new(0.95f, 0.7f, 0), new(0.4f, 0.12f, 0.3f), Gunmetal, 0.03f);
            // The block's frame sets the rocket on its bracket, 1.15 times its usual size; the
            // rocket's own turn happens within that frame.
            using (mesh.At(new(1.12f, 0.7f, 0.25f), scale: 1.15f))
                PlungerRocket(mesh);
        }

        // Hub and blades spin with the rotor. The blades begin 0.05 from the axis, inside the
        // hub's radius of 0.15, so they look joined to it.
        using var fan = mesh.On(Joints.Rotor);
        mesh.Sphere(new(0, 1.7f, 0), 0.15f, Red.Glossy);
        foreach (var _ in mesh.Around(3))
            mesh.Ellipsoid(new(0, 1.7f, 0.55f), new(0.18f, 0.025f, 0.5f), White.Glossy, 10);
    }
}
