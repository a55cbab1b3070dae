/*
 * Describes one boss as a Giant whose body is a tub, with its joints, its size and a Build method
 * that shapes the mesh bone by bone. Coordinates are metres from the ground under the middle, with
 * the face towards +z. The mirrored pass of BothSides swaps right and left bones, which is how two
 * foot bones can carry four paws. The tub, its rim and the wig's bone share RimHeight.
 */
using Content.Kit;
using static Content.Kit.Palette;
using static Content.Waves.Fittings;

namespace Content.Bosses;

/// <summary>A bathtub on four gilded paws, with a towering wig of suds and shower heads for hands.</summary>
public static class DuchessClawfoot
{
    private const float RimHeight = 4.3f;

    /// <summary>
    /// Read by Model's initialiser, so it must stay above it, and by Shower, which starts the hose
    /// at the joint.
    /// </summary>
    private static readonly Vector3 Shoulder = new(3.1f, 3.9f, 0);

    public static readonly Giant Model = new(Build, hips: 1.5f, Shoulder, jaw: new(0, 2.25f, 1.5f), hat: RimHeight)
    {
        Girth = 2.3f,
        Height = 7,
    };

    private static void Build(MeshBuilder mesh)
    {
        using (mesh.On(Giant.Trunk))
        {
            Tub(mesh);
            Face(mesh);
        }
        // Just the lower lip moves with the jaw. The upper lip and the dark mouth behind belong to
        // the trunk, so the mouth opens as this lip sinks.
        using (mesh.On(Giant.Jaw))
            mesh.Ellipsoid(new(0, 1.98f, 1.78f), new(0.62f, 0.22f, 0.3f), Red.Glossy);
        using (mesh.On(Giant.Hat))
            Wig(mesh);
        foreach (var _ in mesh.BothSides())
        {
            using (mesh.On(Giant.RightArm))
                Shower(mesh);
            // She trots: each front paw moves with the hind paw across from it.
            Paw(mesh, Giant.RightFoot, z: 1);
            // On the mirrored side this becomes the right foot, so the right front paw and the
            // left hind paw share one bone, and the other two share the other.
            Paw(mesh, Giant.LeftFoot, z: -1);
        }
    }

    private static void Tub(MeshBuilder mesh)
    {
        // Each section gives height, half width and half depth, unlike a lathe's profile, which
        // puts the radius first.
        mesh.Loft(
            [new(1.3f, 1.7f, 1), new(1.6f, 2.4f, 1.5f), new(2.5f, 2.8f, 1.8f), new(RimHeight, 3.05f, 1.95f)],
            Magenta.Glossy.UpTo(Pink),
            24,
            squareness: 0.35f
        );
        var rim = Outlines.Oval(new(3.1f, 2), 24, squareness: 0.35f);
        // The first two points are repeated at the end, so the tube overlaps its own start and the
        // rim closes without a gap.
        mesh.Tube([.. rim.Concat(rim[..2]).Select(point => point.AtHeight(RimHeight))], 0.27f, White.Glossy);
        // The taps sit on the back, and the sign of the side picks red for one and blue for the
        // other.
        using (mesh.Turned(yaw: 180))
            foreach (var side in mesh.BothSides())
                mesh.Handwheel(new(1, 3.3f, 2.25f), 0.5f, (side > 0 ? Red : Blue).Glossy);
    }

    private static void Face(MeshBuilder mesh)
    {
        mesh.Ellipsoid(new(0, 2.15f, 1.68f), new(0.6f, 0.3f, 0.2f), Maroon);
        mesh.Pipework([new(0, 3.1f, 1.7f), new(0, 3.1f, 2.35f), new(0, 2.85f, 2.5f)], 0.17f, Brass, Brass);
        // Outside the loop, as the beauty spot belongs on one cheek.
        mesh.Sphere(new(-0.95f, 2.2f, 1.7f), 0.09f, Ink, 6);
        foreach (var _ in mesh.BothSides())
        {
            mesh.Scowl(new(0.95f, 3.25f, 1.85f), 0.6f, Teal, Plum);
            // The roots are 0.17 apart and the tips 0.3, so the lashes fan out: the tips lie at
            // 3.2, 3.5 and 3.8.
            for (var lash = 0; lash < 3; lash++)
                mesh.Cone(new(1.45f, 3.2f + lash * 0.17f, 1.95f), new(2, 3.2f + lash * 0.3f, 2), 0.08f, Ink, 5);
            mesh.Ellipsoid(new(0.28f, 2.36f, 1.85f), new(0.42f, 0.19f, 0.24f), Red.Glossy);
            mesh.Ellipsoid(new(1.7f, 2.5f, 1.53f), new(0.42f, 0.3f, 0.16f), Coral);
        }
    }

    private static void Wig(MeshBuilder mesh)
    {
        // The two solid shapes fill the inside, so that gaps between the scattered suds show white
        // and not a hollow. The fixed seeds keep the wig the same each time.
        mesh.Ellipsoid(new(0, 4.5f, 0), new(2.7f, 0.9f, 1.7f), White.Glossy);
        mesh.Ellipsoid(new(0, 5.8f, -0.1f), new(1.5f, 1.8f, 1.2f), White.Glossy);
        mesh.Suds(new(0, 4.9f, 0), new(2.5f, 0.3f, 1.4f), 0.7f, 26, seed: 3);
        mesh.Suds(new(0, 6.1f, -0.1f), new(1.4f, 1.2f, 1), 0.62f, 26, seed: 5);
        mesh.Duck(new(0, 7.75f, 0), 0.65f);
        for (var point = -2; point <= 2; point++)
        {
            // The points of the tiara bend back and shrink from the middle outwards: z goes 1.95,
            // 1.88, 1.67 and the height 1.2, 0.95, 0.7.
            var foot = new Vector3(point * 0.45f, 5.2f, 1.95f - 0.07f * point * point);
            var tip = foot + Vector3.Up * (1.2f - 0.25f * Math.Abs(point));
            mesh.Cone(foot, tip, 0.28f, Brass, 6);
            mesh.Sphere(tip, 0.15f, Cyan.Glowing, 6);
        }
    }

    private static void Shower(MeshBuilder mesh)
    {
        var wrist = new Vector3(4.1f, 1.9f, 0.6f);
        mesh.Sphere(Shoulder, 0.55f, Brass);
        mesh.RibbedHose(Shoulder, new(4.7f, 3.9f, 0), wrist, 0.26f, Chrome, Brass);
        // From here on coordinates count from the wrist, so the hose, which is given in the
        // model's own, has to be drawn before. The tilt of -35 degrees turns the underside with
        // the nozzles partly forward.
        using var head = mesh.At(wrist, new Vector3(-35, 0, 0));
        mesh.Lathe(
            default,
            [new(0, -0.95f), new(0.95f, -0.95f), new(0.95f, -0.7f), new(0.4f, -0.25f), new(0.3f, 0.2f), new(0, 0.2f)],
            Brass,
            14
        );
        foreach (var _ in mesh.Around(7))
            mesh.Sphere(new(0, -0.95f, 0.58f), 0.13f, Cyan.Glowing, 5);
    }

    /// <summary>
    /// The z is 1 for a front paw and -1 for a hind one. It moves hip and ankle but not the toes,
    /// so all paws point forward.
    /// </summary>
    private static void Paw(MeshBuilder mesh, string foot, float z)
    {
        var ankle = new Vector3(2.05f, 0.5f, 1.2f * z);
        // Drawn before the foot's scope opens, because the leg stretches between two bones and is
        // given in the model's coordinates.
        mesh.Leg(foot, new(1.7f, 1.8f, 0.9f * z), ankle, 0.32f, Brass, Mustard.Metallic);
        using var bone = mesh.On(foot);
        // Puts the origin on the ground under the ankle, so the claws that end at height 0 touch
        // the floor.
        using var place = mesh.At(ankle with { Y = 0 });
        mesh.Sphere(Vector3.Up * 0.48f, 0.48f, Brass);
        for (var toe = -1; toe <= 1; toe++)
            mesh.Tuft(
                new(toe * 0.22f, 0.6f, 0.2f),
                new(toe * 0.4f, 0.55f, 0.8f),
                new(toe * 0.5f, 0, 0.9f),
                0.2f,
                Cream.Glossy
            );
    }
}
