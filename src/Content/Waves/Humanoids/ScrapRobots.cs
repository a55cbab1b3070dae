/*
 * Assembles four robot looks from garments that draw simple solids on bones. Frame gives each its
 * limbs, hips and spine, Fists its hands, and On hangs a chest or a head on a single bone. Limbs
 * and fists follow the bones of the chosen physique, whereas chests and heads sit at fixed model
 * coordinates and have to be checked by eye if a physique changes. The garments are closures, so
 * nothing is drawn until a tailor is passed to them.
 */
using Content.Characters;
using Content.Kit;
using static Content.Characters.Skeleton;
using static Content.Kit.Palette;

namespace Content.Waves;

/// <summary>The robot mode's enemies, who have put themselves together in a scrapyard.</summary>
public static class ScrapRobots
{
    /// <summary>Where the rivet gun ends, on the model at rest.</summary>
    public static readonly Vector3 RivetMuzzle = new(0.25f, 0.45f, 0);

    /// <summary>
    /// Shared by the joints, feet, spine and fists of the four robots, so a change here shows on
    /// each of them.
    /// </summary>
    private static readonly Paint Iron = Gunmetal.Metallic;

    /// <summary>An oil drum on legs, with wrecking balls for fists.</summary>
    public static readonly Look Wrecker = Scrap(
        "Wrecker",
        Physique.Burly,
        Frame(Rust, thickness: 1.7f),
        On(Chest, mesh => Drum(mesh, Olive, CabYellow)),
        On(Head, BucketHead),
        Fists(0.2f)
    );

    /// <summary>Bare tubes under a traffic cone, with a circular saw.</summary>
    public static readonly Look Sawbones = Scrap(
        "Sawbones",
        Physique.Lanky,
        Frame(Cream, thickness: 1),
        On(Chest, mesh => Ribs(mesh, Cream, Red)),
        On(Head, ConeHead),
        Fists(0.08f),
        FilmCrew.InFist(Right, Saw)
    );

    /// <summary>Bare tubes behind a welder's mask, with a rivet gun for a forearm.</summary>
    public static readonly Look Riveter = Scrap(
        "Riveter",
        Physique.Lanky,
        Frame(Steel, thickness: 1),
        On(Chest, mesh => Ribs(mesh, Teal, Lime)),
        On(Head, MaskHead),
        Fists(0.08f),
        On(
            Right.Forearm,
            mesh => mesh.Nozzle(RivetMuzzle with { Y = 1.15f }, RivetMuzzle, 0.085f, Teal.Glossy, CabYellow)
        ),
        On(Chest, mesh => mesh.Capsule(new(0, 1.2f, -0.25f), new(0, 1.65f, -0.25f), 0.13f, Red.Glossy))
    );

    /// <summary>The yard's crusher, with a digger's bucket for a jaw and smoke stacks on its back.</summary>
    public static readonly Look Vorgath = Scrap(
        "Crusher",
        Physique.Burly,
        Frame(Plum, thickness: 2.1f),
        On(Chest, mesh => Drum(mesh, Charcoal, Magenta)),
        On(Chest, Stacks),
        On(Head, DiggerHead),
        Fists(0.23f)
    );

    /// <summary>
    /// Steel goes where the film crew's looks give a skin colour.
    /// </summary>
    private static Look Scrap(string name, Physique physique, params Garment[] parts) =>
        new(name, physique, Steel, parts);

    /// <summary>
    /// Hides the tailor from models that don't need it. The model draws in the space of the whole
    /// figure at rest, not relative to the bone; the bone decides what the mesh moves with.
    /// </summary>
    private static Garment On(string bone, Action<MeshBuilder> model) =>
        tailor => tailor.On(SkinSlot.Body, bone, model);

    /// <summary>Pipes between ball joints, a spring for a waist, and flat irons for feet.</summary>
    private static Garment Frame(Color color, float thickness) =>
        tailor =>
        {
            // Thickness 1 gives a pipe radius of 0.042, and the crusher's 2.1 gives about 0.088.
            // Joints, hips, feet and spring are sized from this too.
            var (bones, radius) = (tailor.Physique.Bones, 0.042f * thickness);
            // Each chain runs from the body outwards, with the right side standing for both.
            // Pairing a chain with itself shifted by one yields the pipes: upper arm to forearm,
            // then forearm to hand. The last bone gets no ball of its own, since the fist or the
            // foot covers it.
            string[][] limbs =
            [
                [Right.UpperArm, Right.Forearm, Right.Hand],
                [Right.Thigh, Right.Shin, Right.Foot],
            ];
            foreach (var (bone, next) in limbs.SelectMany(limb => limb.Zip(limb.Skip(1))))
                tailor.OnBoth(
                    SkinSlot.Arms,
                    bone,
                    mesh =>
                    {
                        // The fixed 0.035 keeps the ball wider than the pipe, which swells to 1.2
                        // times the radius at its far end. At thickness 1 that is 0.077 against
                        // about 0.05. The ball therefore hides the pipe's ends, even when the limb
                        // bends.
                        mesh.Sphere(bones[bone], radius + 0.035f, Iron, 10);
                        mesh.Cylinder(
                            bones[bone],
                            bones[next],
                            radius * 0.85f,
                            color.Glossy,
                            9,
                            endRadius: radius * 1.2f
                        );
                    }
                );
            // The box is 0.13 high and centred at 0.065, so the sole rests on y 0. Its width grows
            // with the radius: at thickness 2.1 it is about 0.223, which leaves the inner edge
            // 0.008 from the middle. Beyond a thickness of about 2.38 the feet would run into each
            // other.
            tailor.OnBoth(
                SkinSlot.Foots,
                Right.Foot,
                mesh =>
                    mesh.Box(
                        new(0.12f, 0.065f, 0.07f),
                        new(0.1f + radius * 1.4f, 0.13f, 0.38f),
                        Iron,
                        0.03f,
                        taper: new(0.8f, 0.55f)
                    )
            );
            // On returns a garment, which is called at once with this tailor so that the hips
            // become part of the frame.
            On(Hips, mesh => mesh.Box(new(0, 1.02f, 0), new(0.2f + radius * 2, 0.15f, 0.22f), color.Glossy, 0.04f))(
                tailor
            );
            tailor.OnTorso(mesh =>
            {
                mesh.Cylinder(new(0, 1.05f, 0), new(0, 1.72f, 0), 0.04f, Iron, 6);
                // Makes three rings, at 1.13, 1.19 and 1.25; the next would be at 1.31, past the
                // limit. They are as wide as the ball joints.
                for (var y = 1.13f; y < 1.3f; y += 0.06f)
                    mesh.Torus(new(0, y, 0), radius + 0.035f, 0.02f, Silver.Metallic, sides: 12, tubeSides: 4);
            });
        };

    /// <summary>
    /// The ball's centre lies about 0.65 of its radius from the hand bone, so the wrist stays
    /// inside the ball at any size.
    /// </summary>
    private static Garment Fists(float radius) =>
        tailor =>
            tailor.OnBoth(
                SkinSlot.Forearms,
                Right.Hand,
                mesh =>
                    mesh.Sphere(
                        tailor.Physique.Bones[Right.Hand] + new Vector3(radius / 4, -radius * 0.6f, 0),
                        radius,
                        Iron,
                        14
                    )
            );

    private static void Drum(MeshBuilder mesh, Color color, Color bands)
    {
        mesh.Cylinder(new(0, 1.22f, 0), new(0, 1.68f, 0), 0.26f, color.Glossy, 18, endRadius: 0.31f, bevel: 0.02f);
        // The bands follow the drum's taper: its radius is about 0.267 at y 1.28 and 0.306 at
        // 1.64. Change the drum's ends and these radii have to follow, or a band sinks in or
        // floats.
        mesh.Torus(new(0, 1.28f, 0), 0.27f, 0.025f, bands, sides: 18, tubeSides: 4);
        mesh.Torus(new(0, 1.64f, 0), 0.305f, 0.025f, bands, sides: 18, tubeSides: 4);
        mesh.Extrude(
            new(0, 1.46f, 0.28f),
            [new(0, -0.1f), new(0.11f, 0.09f), new(-0.11f, 0.09f)],
            0.05f,
            bands.Glowing
        );
        // Tyres for shoulders, mirrored, with their axes tilted outwards.
        foreach (var _ in mesh.BothSides())
            mesh.Torus(new(0.4f, 1.6f, 0), 0.14f, 0.07f, Rubber, new(0.6f, 1, 0), 14);
    }

    private static void Ribs(MeshBuilder mesh, Color color, Color heart)
    {
        // Height and radius grow together, which gives three ribs: 0.13 at 1.34, 0.16 at 1.43 and
        // 0.19 at 1.52. The heart sits at the height of the middle one, with room to spare.
        for (var (y, radius) = (1.34f, 0.13f); y < 1.55f; (y, radius) = (y + 0.09f, radius + 0.03f))
            mesh.Torus(new(0, y, 0.02f), radius, 0.026f, color.Glossy, sides: 14, tubeSides: 4);
        mesh.Cylinder(new(-0.25f, 1.53f, 0), new(0.25f, 1.53f, 0), 0.035f, Iron, 6);
        mesh.Sphere(new(0, 1.43f, 0.04f), 0.09f, heart.Glowing, 8);
    }

    private static void Stacks(MeshBuilder mesh)
    {
        // The stacks start at z -0.3, just behind the drum's back, and lean outwards as they rise
        // past the head.
        foreach (var _ in mesh.BothSides())
            mesh.Nozzle(new(0.14f, 1.25f, -0.3f), new(0.3f, 2.15f, -0.33f), 0.065f, Silver.Metallic, Orange.Glowing);
    }

    private static void BucketHead(MeshBuilder mesh)
    {
        mesh.Cylinder(new(0, 1.68f, 0.02f), new(0, 1.94f, 0.02f), 0.17f, Silver.Metallic, 14, endRadius: 0.13f);
        Scowl(mesh, 1.83f, 0.16f, Red);
    }

    private static void ConeHead(MeshBuilder mesh)
    {
        mesh.Box(new(0, 1.79f, 0.02f), new(0.2f, 0.24f, 0.24f), Cream.Glossy, 0.04f, taper: new(1.3f, 1.1f));
        mesh.Teeth(new(0, 1.72f, 0.05f), new(0.09f, 0.1f), 4, -0.08f, degrees: 130);
        Scowl(mesh, 1.82f, 0.15f, Red);
        // Tilts the cone as one piece. The frame lasts until the method returns, so the face has
        // to be drawn before it.
        using var jaunty = mesh.At(new(0, 1.92f, 0), new Vector3(-8, 0, 10));
        mesh.Box(default, new(0.36f, 0.035f, 0.36f), Orange, 0.01f);
        mesh.Cylinder(default, new(0, 0.42f, 0), 0.14f, Orange, 14, endRadius: 0.03f);
        // The cone's radius is about 0.098 and 0.072 at these heights; the band adds 0.005 to each
        // so that it shows.
        mesh.Cylinder(new(0, 0.16f, 0), new(0, 0.26f, 0), 0.103f, White, 14, endRadius: 0.077f);
    }

    private static void MaskHead(MeshBuilder mesh)
    {
        mesh.Sphere(new(0, 1.82f, -0.02f), 0.12f, Iron, 10);
        mesh.Box(new(0, 1.8f, 0.08f), new(0.2f, 0.36f, 0.14f), Teal.Glossy, 0.04f, taper: new(1.5f, 1.2f));
        Scowl(mesh, 1.85f, 0.16f, Lime);
    }

    private static void DiggerHead(MeshBuilder mesh)
    {
        mesh.Box(new(0, 1.85f, 0.02f), new(0.28f, 0.24f, 0.28f), Plum.Glossy, 0.04f);
        mesh.Box(new(0, 1.72f, 0.12f), new(0.28f, 0.12f, 0.26f), CabYellow.Glossy, 0.02f, taper: new(1.3f, 1.25f));
        mesh.Teeth(new(0, 1.775f, 0.17f), new(0.17f, 0.1f), 5, 0.07f);
        Scowl(mesh, 1.895f, 0.16f, Magenta.Lighter(0.3f));
    }

    /// <summary>
    /// The z passed in should be about the front of the face. The dark slit reaches from 0.055
    /// behind it to 0.005 in front, so it is mostly sunk in, and the lamps lie at z itself. Each
    /// lamp's upper edge falls from 0.035 outside to 0 near the nose, which makes the frown.
    /// </summary>
    private static void Scowl(MeshBuilder mesh, float y, float z, Color light)
    {
        mesh.Box(new(0, y, z - 0.025f), new(0.23f, 0.095f, 0.06f), Ink, 0.012f);
        foreach (var _ in mesh.BothSides())
            mesh.Extrude(
                new(0, y, z),
                [new(0.02f, -0.03f), new(0.095f, -0.03f), new(0.1f, 0.035f), new(0.02f, 0)],
                0.02f,
                light.Glowing
            );
    }

    private static void Saw(MeshBuilder mesh)
    {
        // Measured from the grip, since Saw is drawn through InFist. The blade hangs below the
        // fist, and the motor passes through its hub.
        var hub = new Vector3(0.07f, -0.16f, 0);
        mesh.Profile(hub, Outlines.Star(12, 0.3f, 0.23f), 0.015f, Silver.Metallic);
        mesh.Cylinder(hub + Vector3.Left * 0.07f, hub + Vector3.Right * 0.03f, 0.09f, Red.Glossy);
    }
}
