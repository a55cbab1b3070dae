/*
 * Builds the meshes of the five fixtures in model metres, with the ground at height 0 and the face
 * towards +Z. Fixture calls each method with the Body bone already chosen; parts that move on
 * their own switch to another bone for the length of a using scope, and whatever is drawn in that
 * scope follows it. Jaw scopes come last because they stay open to the end of the method.
 * Positions of lids, hands and rotors must agree with the joints given in Fixtures, or the parts
 * would turn about the wrong point. Grin gives two of the bodies their mouths.
 */
using Content.Kit;
using static Content.Kit.Palette;
using static Content.Waves.Fittings;
using static Content.Waves.Stance;

namespace Content.Waves;

// Their meshes.
public static partial class Fixtures
{
    /// <summary>Bowl, cistern and a lid that stands ajar on two rows of teeth.</summary>
    internal static void Lavatory(MeshBuilder mesh, Paint china, Paint seat)
    {
        // The top ring, at height 1 and 0.27 forward, is where the seat and mouth below are
        // centred; move them together.
        mesh.Loft(
            [
                new(0.46f, 0.27f, 0.34f),
                new(0.54f, 0.25f, 0.31f),
                new(0.64f, 0.26f, 0.33f, 0.05f),
                new(0.8f, 0.42f, 0.5f, 0.2f),
                new(1, 0.48f, 0.57f, 0.27f),
            ],
            china
        );
        mesh.Box(new(0, 1.3f, -0.45f), new(0.84f, 0.8f, 0.38f), china, 0.07f, taper: new(1.1f, 1.05f));
        mesh.Box(new(0, 1.73f, -0.45f), new(1.02f, 0.11f, 0.48f), seat, 0.04f);
        mesh.Tube(MeshBuilder.Bend(new(0, 0.95f, -0.48f), new(0, 0.55f, -0.65f), new(0, 0.6f, -0.2f)), 0.1f, Chrome);
        mesh.Capsule(new(0.5f, 1.52f, -0.45f), new(0.56f, 1.46f, -0.2f), 0.035f, Chrome, 6, endRadius: 0.06f);
        mesh.Glare(new(0, 1.74f, -0.24f), 0.2f);

        // Makes the middle of the rim the origin for the seat, gullet, lower teeth and tongue.
        using (mesh.At(new(0, 1.02f, 0.27f)))
        {
            // Squeezes the round ring into an oval, 0.53 * 0.85 = 0.45 to the side and 0.53 to the
            // front. The scale covers the ring alone, so the teeth set just inside it at 0.43 and
            // 0.51 are not squashed.
            using (mesh.Scaled(new(0.85f, 0.8f, 1)))
                mesh.Torus(default, 0.53f, 0.08f, seat, sides: 14, tubeSides: 5);
            mesh.Dome(new(0, -0.015f, 0), new(0.42f, 0.03f, 0.5f), Gullet, 10);
            mesh.Teeth(new(0, 0.04f, 0), new(0.43f, 0.51f), 6, 0.15f);
            mesh.Tube(
                MeshBuilder.Bend(default, new(0.05f, 0.26f, 0.62f), new(0.1f, -0.14f, 0.68f), 4),
                0.085f,
                Coral.Glossy,
                6
            );
        }

        using var jaw = mesh.On(Joints.Jaw);
        // The same point as Chomper's Hinge. The lid is modelled 20 degrees open, so a Jaw of zero
        // is already ajar and a Jaw of +19 all but shuts it.
        using var ajar = mesh.At(new(0, 1.1f, -0.22f), Pitch(-20));
        mesh.Dome(new(0, 0.02f, 0.5f), new(0.52f, 0.13f, 0.6f), seat);
        mesh.Ellipsoid(new(0, 0.02f, 0.5f), new(0.51f, 0.025f, 0.59f), Maroon, 12);
        // Seven teeth against six below: the middle one hangs at 0 degrees, between the lower pair
        // at about 14 degrees to either side.
        mesh.Teeth(new(0, 0.02f, 0.5f), new(0.44f, 0.52f), 7, -0.17f, degrees: 190);
    }

    private static void ModelPlunger(MeshBuilder mesh)
    {
        var rubber = Red.Darker(0.1f).Glossy.UpTo(Coral);
        // Each point is a radius and a height. The outline starts and ends at radius 0, which
        // closes the cup below and on top.
        mesh.Lathe(
            default,
            [
                new(0, 0.02f),
                new(0.64f, 0.02f),
                new(0.68f, 0.08f),
                new(0.64f, 0.16f),
                new(0.58f, 0.18f),
                new(0.57f, 0.5f),
                new(0.47f, 0.74f),
                new(0.28f, 0.9f),
                new(0.17f, 0.94f),
                new(0.19f, 1.1f),
                new(0, 1.1f),
            ],
            rubber,
            14
        );
        mesh.Glare(new(0, 0.78f, 0.38f), 0.17f);
        // The mouth spans heights 0.24 to 0.5, where the wall is nearly upright, and its radius of
        // 0.585 lies just outside the wall's 0.57 to 0.58, so that it does not sink into the
        // rubber.
        Grin(mesh, new(0, 0.37f, 0), new(0.585f, 0.585f), height: 0.26f, degrees: 110);
        // The handle serves as the jaw: it starts at Plunger's Hinge, height 1, and whips about
        // that point in the attack.
        using var jaw = mesh.On(Joints.Jaw);
        mesh.Capsule(new(0, 1, 0), new(0, 2.2f, 0), 0.075f, Tan.UpTo(Sand), 8, endRadius: 0.09f);
        mesh.Capsule(new(0, 1.98f, 0), new(0, 2.24f, 0), 0.115f, Blue.Glossy, 8);
    }

    private static void ModelTap(MeshBuilder mesh)
    {
        var brass = Mustard.Glossy.UpTo(Yellow);
        mesh.Cylinder(new(0, 0.98f, 0), new(0, 1.18f, 0), 0.3f, Chrome, 6, bevel: 0.03f);
        mesh.Lathe(
            default,
            [new(0.2f, 1.18f), new(0.34f, 1.36f), new(0.36f, 1.58f), new(0.25f, 1.85f), new(0.27f, 2), new(0, 2.1f)],
            brass
        );
        mesh.Tube(MeshBuilder.Bend(new(0, 1.58f, 0.2f), new(0, 1.75f, 0.9f), new(0, 1.3f, 0.86f)), 0.13f, brass);
        // Starts a little above the end of the spout, at 1.3, so that no gap shows between them.
        mesh.Nozzle(new(0, 1.34f, 0.86f), new(0, 1.22f, 0.86f), 0.13f, brass, Chrome);
        mesh.Capsule(new(0, 1.2f, 0.86f), new(0, 1.02f, 0.86f), 0.02f, Cyan.Glassy, 8, endRadius: 0.085f);
        mesh.Glare(new(0, 1.86f, 0.22f), 0.15f);
        mesh.Legs(new(0.14f, 1.02f, 0), 0.25f, Copper.Metallic, Green);

        // Must equal the Wrist of Tap's joints, since the hand bone turns there and the wrench is
        // drawn from the same point.
        var wrist = new Vector3(0.58f, 1.1f, 0.25f);
        mesh.Arms(new(0.3f, 1.5f, 0), wrist, Copper.Metallic, Pink);
        // Drawn outside any BothSides loop, so only the right hand holds a wrench. Its 45 degree
        // lean is part of the model, and the Wrist angles of the stances come on top.
        using (mesh.On(Joints.RightHand))
        using (mesh.At(wrist, Pitch(45)))
        {
            mesh.Box(new(0, 0.2f, 0), new(0.07f, 0.85f, 0.12f), Red.Glossy, 0.02f);
            mesh.Profile(
                new(0, 0.6f, 0),
                [
                    new(-0.1f, 0),
                    new(0.1f, 0),
                    new(0.22f, 0.16f),
                    new(0.16f, 0.4f),
                    new(0.08f, 0.18f),
                    new(-0.08f, 0.18f),
                    new(-0.16f, 0.4f),
                    new(-0.22f, 0.16f),
                ],
                0.09f,
                Chrome
            );
        }

        // Everything here is centred on the vertical line through Tap's Hub, so the handle spins
        // in place.
        using var rotor = mesh.On(Joints.Rotor);
        mesh.Cylinder(new(0, 2.05f, 0), new(0, 2.25f, 0), 0.06f, Chrome, 6);
        mesh.Sphere(new(0, 2.3f, 0), 0.12f, Red.Glossy, 8);
        foreach (var _ in mesh.Around(4))
            mesh.Capsule(new(0.05f, 2.27f, 0), new(0.36f, 2.27f, 0), 0.04f, Chrome, 6, endRadius: 0.085f);
    }

    private static void ModelTub(MeshBuilder mesh)
    {
        mesh.Loft(
            [new(0.34f, 0.3f, 0.6f), new(0.46f, 0.48f, 0.84f), new(0.62f, 0.52f, 0.9f), new(1.02f, 0.54f, 0.92f)],
            Purple.Glossy.UpTo(Lilac),
            16
        );
        // The ring becomes an oval of about 0.56 by 0.9, to match the top of the tub at 0.54 by
        // 0.92. Both scopes end with this one statement.
        using (mesh.At(new(0, 1.03f, 0)))
        using (mesh.Scaled(new(0.62f, 0.8f, 1)))
            mesh.Torus(default, 0.9f, 0.1f, Porcelain, tubeSides: 5);
        mesh.Dome(new(0, 1.03f, 0), new(0.5f, 0.04f, 0.85f), Water.Glassy, 10);
        foreach (
            var (x, z, size) in new[]
            {
                (0.2f, 0.4f, 0.24f),
                (-0.2f, 0.42f, 0.27f),
                (-0.25f, -0.05f, 0.19f),
                (0.2f, -0.55f, 0.2f),
            }
        )
            mesh.Dome(new(x, 1.04f, z), new(size, size * 1.2f, size), White, 8);
        mesh.Glare(new(0, 1.25f, 0.68f), 0.18f);
        // The radii are a little larger than the tub's widest ring, 0.54 by 0.92, which keeps the
        // mouth in front of the enamel.
        Grin(mesh, new(0, 0.76f, 0), new(0.55f, 0.935f), height: 0.3f, degrees: 130);

        foreach (var _ in mesh.BothSides())
        foreach (var (bone, z) in new[] { (Joints.RightFoot, 0.5f), (Joints.RightHindFoot, -0.5f) })
        {
            // The hose ends above the claw and is weighted between body and foot, so it is drawn
            // before the foot's own bone is chosen; only the claw follows that bone rigidly.
            mesh.Hose(bone, new(0.34f, 0.55f, z), new(0.68f, 0.5f, z), new(0.52f, 0.1f, z), 0.075f, Brass);
            using (mesh.On(bone))
                mesh.Dome(new(0.52f, 0, z + 0.05f), new(0.15f, 0.19f, 0.2f), Brass, 7);
        }

        // Here the jaw is the shower, an arm that rises at the tail, by Tub's Hinge, and arches
        // over the back. Pitching it forward brings the head down in front.
        using var jaw = mesh.On(Joints.Jaw);
        mesh.Tube(MeshBuilder.Bend(new(0, 1, -0.85f), new(0, 2.6f, -1.2f), new(0, 2.15f, 0), 8), 0.055f, Chrome, 6);
        mesh.Cylinder(new(0, 2.16f, -0.03f), new(0, 2.02f, 0.2f), 0.07f, Chrome, 10, endRadius: 0.28f);
        mesh.Cylinder(new(0, 2.02f, 0.2f), new(0, 1.99f, 0.25f), 0.28f, Cyan.Glossy, 10, endRadius: 0.24f);
    }

    private static void ModelBoiler(MeshBuilder mesh)
    {
        mesh.Lathe(
            default,
            [new(0, 0.4f), new(0.44f, 0.45f), new(0.57f, 0.62f), new(0.57f, 1.65f), new(0.44f, 1.88f), new(0, 1.98f)],
            Rust.Glossy.UpTo(Orange),
            14
        );
        // Wider than the shell, 0.59 against 0.57, so that the hoops stand out from it.
        foreach (var y in new[] { 0.62f, 1.68f })
            mesh.Cylinder(new(0, y - 0.04f, 0), new(0, y + 0.04f, 0), 0.59f, Brass, 14);
        mesh.Nozzle(new(0.1f, 1.85f, -0.1f), new(0.2f, 2.45f, -0.15f), 0.13f, Charcoal, Slate);
        mesh.Torus(new(0, 1.2f, -0.66f), 0.2f, 0.035f, Red.Glossy, Vector3.Forward, 10, 4);
        mesh.Box(new(0, 1.2f, -0.62f), new(0.4f, 0.05f, 0.1f), Red);
        mesh.Glare(new(0, 1.52f, 0.5f), 0.18f, White, apart: 1.2f);
        mesh.Box(new(0, 0.98f, 0.47f), new(0.72f, 0.54f, 0.22f), Charcoal, 0.05f);
        // Its front lies at 0.59, just ahead of the frame's 0.58, so the fire is not hidden inside
        // the frame.
        mesh.Box(new(0, 0.98f, 0.56f), new(0.58f, 0.4f, 0.06f), Red.Glowing.UpTo(Yellow));
        mesh.Legs(new(0.25f, 0.5f, 0), 0.34f, Chrome, Slate, size: 1.15f);
        mesh.Arms(new(0.52f, 1.3f, 0), new(0.86f, 0.8f, 0.15f), Chrome, Slate, size: 1.15f);

        using var jaw = mesh.On(Joints.Jaw);
        // The door's lower rail lies by Boiler's Hinge at height 0.74, so a forward pitch drops
        // the bars outwards and uncovers the fire.
        mesh.Box(new(0, 0.77f, 0.61f), new(0.68f, 0.09f, 0.07f), Gunmetal);
        // Gives four bars, at -0.24, -0.08, 0.08 and 0.24. The limit of 0.25 leaves room for
        // rounding in the sum, which could otherwise lose the last one.
        for (var x = -0.24f; x < 0.25f; x += 0.16f)
            mesh.Box(new(x, 0.96f, 0.61f), new(0.11f, 0.34f, 0.05f), Silver, taper: new(0.2f, 1));
    }

    /// <summary>A wide mouth full of teeth, wrapped round the front of an upright oval body.</summary>
    internal static void Grin(MeshBuilder mesh, Vector3 middle, Vector2 radii, float height, float degrees)
    {
        const int Columns = 8;
        // Nine points along each lip span the sheet, and it is coloured on both faces.
        mesh.Sheet([Lip(-1), Lip(1)], Gullet, back: Gullet);
        // Upper and lower teeth are 0.55 and 0.5 of the height, so their tips just pass each
        // other; five against four puts them in each other's gaps. The lower row covers a narrower
        // arc because the lip rises at the corners.
        mesh.Teeth(middle + Vector3.Up * height / 2, radii, 5, -height * 0.55f, degrees * 0.85f);
        mesh.Teeth(middle - Vector3.Up * height / 2, radii, 4, height * 0.5f, degrees * 0.68f);

        // The lower lip curls up to meet the upper one at the corners.
        Vector3[] Lip(int side) =>
            [
                .. Enumerable
                    .Range(0, Columns + 1)
                    .Select(column => 2f * column / Columns - 1)
                    .Select(across =>
                    {
                        var (sin, cos) = MathF.SinCos(across * degrees / 2 * Scalar.DegreesToRadians);
                        // The lower lip is at -0.5 of the height in the middle, still -0.44 half
                        // way out, and 0.4 at the corners, just short of the upper lip's 0.5.
                        var rise = side > 0 ? 0.5f : MathF.Pow(across, 4) * 0.9f - 0.5f;
                        // The extra 2 per cent holds the dark sheet clear of the body's surface.
                        return middle + new Vector3(sin * radii.X * 1.02f, rise * height, cos * radii.Y * 1.02f);
                    }),
            ];
    }
}
