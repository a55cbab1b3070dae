/*
 * Defines three playable looks, each with its gear, the point its shots leave from, and the pose
 * changes for carrying, winding up and shooting. Looks are lists of garments, which draw their
 * meshes when a tailor is handed to them. The camera is drawn straight in the model's own space,
 * while the other props go through InFist, which moves the origin into a hand first. Muzzle points
 * are given in model space for the whole crew, so moving or resizing a prop means checking its
 * muzzle as well.
 */
using Content.Characters;
using Content.Kit;
using static Content.Characters.Skeleton;
using static Content.Kit.Palette;

namespace Content.Waves;

/// <summary>The three who came to film the invasion, and found that their gear stuns plumbing.</summary>
public static class FilmCrew
{
    /// <summary>
    /// The front of the camera, in model space. Operator's muzzle and FilmCamera both read it, so
    /// the shot and the glass move together. It has to stay above Operator, whose initialiser
    /// copies its value.
    /// </summary>
    private static readonly Vector3 Lens = new(0.33f, 1.08f, 0.72f);

    /// <summary>Dazzles with the lamp of the film camera under her arm.</summary>
    public static readonly CrewMember Operator = new(
        new(
            "Operator",
            Physique.Curvy,
            SkinBrown,
            Heads.Face(Mood.Cheerful, Ink),
            Hair.Ponytail(Cocoa),
            Hats.Cap(Red, White, isBackwards: true),
            Tops.Tee(White),
            Tops.Vest(Blue, Yellow),
            Hands.Bare,
            Bottoms.Trousers(Khaki),
            Shoes.Trainers(Red),
            tailor => tailor.On(SkinSlot.Body, Chest, FilmCamera)
        ),
        Muzzle: (Chest, Lens),
        Carry: pose => pose.Arm(Right, forward: 0, outward: 36, elbow: 65, twist: 20),
        WindUp: pose =>
            pose.Hips(y: -0.22f).Trunk(bend: -8).Gaze(lean: 14).Arm(Left, forward: 150, outward: 30, elbow: 30),
        Shot: pose => pose.Hips(y: -0.2f, z: 0.08f).Trunk(bend: 4).Gaze(lean: 14).Arm(Left, forward: 92, elbow: 0)
    );

    /// <summary>Pokes his boom at the enemy, and lets it howl.</summary>
    public static readonly CrewMember SoundMan = new(
        new(
            "SoundMan",
            Physique.Lanky,
            SkinFair,
            Heads.Face(Mood.Calm, Rust),
            Heads.Beard(Rust),
            Hair.Cropped(Rust),
            Hats.Headphones(Yellow),
            Tops.Tee(Charcoal),
            Tops.Vest(Blue, Yellow),
            Gear.Satchel(Slate),
            Hands.Bare,
            Bottoms.Shorts(Olive),
            Shoes.Boots(Tan),
            InFist(Right, Boom)
        ),
        Muzzle: (Right.Hand, new(0.25f, 0.85f, 1.95f)),
        Carry: pose => pose.Arm(Right, forward: 10, outward: 22, elbow: 90),
        WindUp: pose => pose.Trunk(bend: -12, twist: 25).Arm(Right, forward: 30, outward: 30, elbow: 100),
        Shot: pose =>
            pose.Hips(y: -0.15f, z: 0.12f)
                .Trunk(bend: 12, twist: -8)
                .Arm(Right, forward: 35, outward: 8, elbow: 15)
                .Wrist(Right, cock: -16)
                .Arm(Left, forward: -30, outward: 35, elbow: 30)
    );

    /// <summary>Brandishes the clapperboard, and bellows through a megaphone.</summary>
    public static readonly CrewMember Director = new(
        new(
            "Director",
            Physique.Stout,
            SkinOlive,
            Heads.Face(Mood.Cheerful, Cloud),
            Heads.Moustache(Cloud),
            Hair.Cropped(Cloud),
            Hats.Beanie(Maroon),
            Hats.Sunglasses(DarkGlass),
            Tops.Shirt(Cream),
            Tops.Vest(Blue, Yellow),
            Hands.Bare,
            Bottoms.Trousers(Brown),
            Shoes.Smart(Cocoa),
            InFist(Right, Megaphone),
            InFist(Left, Clapperboard)
        ),
        Muzzle: (Right.Hand, new(0.31f, 0.42f, 0.16f)),
        Carry: pose => pose.Arm(Left, forward: 15, outward: 25, elbow: 80),
        WindUp: pose =>
            pose.Trunk(bend: -14).Arm(Left, forward: 110, outward: 30, elbow: 20).Arm(Right, forward: 30, elbow: 70),
        Shot: pose =>
            pose.Hips(y: -0.1f, z: 0.08f)
                .Trunk(bend: 14)
                .Gaze()
                .Hand(Right, new(0.08f, 1.48f, 0.48f), aim: Vector3.Forward)
                .Arm(Left, forward: 50, outward: 45, elbow: 50)
    );

    /// <summary>
    /// Has to come after the three members, because static initialisers run in textual order and a
    /// list built earlier would hold nulls.
    /// </summary>
    public static readonly IReadOnlyList<CrewMember> All = [Operator, SoundMan, Director];

    /// <summary>Something held: its +z points past the thumb, and its -y past the knuckles.</summary>
    internal static Garment InFist(Side side, Action<MeshBuilder> model) =>
        tailor =>
            tailor.On(
                SkinSlot.Forearms,
                side.Hand,
                mesh =>
                {
                    // Moves the origin to the wearer's own hand bone and 0.085 down into the grip,
                    // so one prop model fits physiques with different arms. The using block
                    // restores the builder's frame once the prop is drawn.
                    using (mesh.At(tailor.Physique.Bones[side.Hand] + Vector3.Down * 0.085f))
                        model(mesh);
                }
            );

    /// <summary>
    /// Draws in model space with everything placed from Lens, so a change to Lens shifts the whole
    /// camera sideways or up, but in z it moves the front alone: the body stays at z 0.2.
    /// </summary>
    private static void FilmCamera(MeshBuilder mesh)
    {
        // The body is 0.56 long, from z -0.08 to 0.48. The barrel starts inside it and ends at
        // 0.6, and the hood starts at 0.58, so the pieces overlap without gaps.
        var middle = Lens with { Z = 0.2f };
        mesh.Box(middle, new(0.24f, 0.32f, 0.56f), Charcoal, 0.04f);
        mesh.Cylinder(middle, Lens with { Z = 0.6f }, 0.09f, Silver.Metallic);
        mesh.Cylinder(Lens with { Z = 0.58f }, Lens, 0.1f, Ink, endRadius: 0.17f);
        mesh.Cylinder(Lens, Lens + Vector3.Forward * 0.01f, 0.13f, Cyan.Glowing);
        mesh.Sphere(middle + new Vector3(0.07f, 0.17f, 0.25f), 0.035f, Red.Glowing, 6);
        foreach (var z in new[] { 0.16f, -0.1f })
        {
            // A reel's centre is 0.28 above the middle and its radius 0.13, so its lowest point,
            // at 0.15, sinks 0.01 into the body, whose top is at 0.16. The two centres lie 0.26
            // apart, which makes the reels just touch.
            var reel = middle + new Vector3(0, 0.28f, z);
            mesh.Cylinder(reel + Vector3.Left * 0.04f, reel + Vector3.Right * 0.04f, 0.13f, Silver.Metallic, 16);
            mesh.Profile(reel, Outlines.Star(5, 0.11f, 0.04f), 0.09f, Ink);
        }
    }

    /// <summary>
    /// Drawn from the grip: the pole runs 0.4 behind the fist and 1.5 ahead of it, and the
    /// microphone starts where the pole ends.
    /// </summary>
    private static void Boom(MeshBuilder mesh)
    {
        mesh.Cylinder(new(0, 0, -0.4f), new(0, 0, 1.5f), 0.026f, Charcoal, 6);
        mesh.Cylinder(new(0, 0, 0.5f), new(0, 0, 0.6f), 0.04f, Yellow, 6);
        // Facets whatever is drawn until the method returns, so the pole and its band have to come
        // first to stay smooth.
        using var fur = mesh.Faceted();
        mesh.Capsule(new(0, 0, 1.5f), new(0, -0.06f, 1.85f), 0.15f, Steel.UpTo(Silver), 10);
    }

    /// <summary>
    /// The handle lies along z through the fist, and the horn points down -y, past the knuckles, so
    /// it faces forward once the arm is raised. The handle ends at z 0.12, inside the horn, whose
    /// near side is at about 0.09 there.
    /// </summary>
    private static void Megaphone(MeshBuilder mesh)
    {
        mesh.Cylinder(new(0, 0, -0.05f), new(0, 0, 0.12f), 0.025f, Ink, 6);
        mesh.Cylinder(new(0, 0.1f, 0.16f), new(0, -0.38f, 0.16f), 0.045f, White.Glossy, 14, endRadius: 0.18f);
        mesh.Nozzle(new(0, -0.36f, 0.16f), new(0, -0.42f, 0.16f), 0.15f, Red, Red.Glossy);
    }

    private static void Clapperboard(MeshBuilder mesh)
    {
        // Stands the board up in the grip for the rest of the method. The two sticks hinge at its
        // left edge, x -0.22: one lies flat, and the other is turned by 24 degrees and raised by
        // 24 * 0.002 = 0.048 to clear it. Six stripes of 0.073 make 0.438, close to the board's
        // width of 0.44, and the first is centred half a stripe from the hinge.
        using var upright = mesh.At(new(-0.12f, -0.03f, 0.18f), new Vector3(90, 0, 0));
        mesh.Box(default, new(0.44f, 0.32f, 0.03f), Ink);
        mesh.Box(new(0, -0.06f, 0), new(0.34f, 0.02f, 0.036f), White);
        foreach (var ajar in new[] { 0, 24 })
            using (mesh.At(new(-0.22f, 0.15f + ajar * 0.002f, 0), new Vector3(0, 0, ajar)))
                for (var stripe = 0; stripe < 6; stripe++)
                    mesh.Box(
                        new(0.037f + stripe * 0.073f, 0, 0),
                        new(0.073f, 0.07f, 0.04f),
                        stripe % 2 == 0 ? White : Ink
                    );
    }
}
