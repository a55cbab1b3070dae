/*
 * Brings a figure from lying to standing, or down again, through keyed poses placed around the
 * root. FromBack goes by way of sitting and heaving up, FromChest by way of kneeling, and both
 * pass through Rising into Stand, so Rising has to suit either path. Collapse runs much of the
 * second path in reverse, and Machine starts either rise by flag. Several poses derive from
 * earlier ones, so their order of declaration matters.
 */
using static Content.Characters.Skeleton;
using static Content.Clips.Take;

namespace Content.Clips;

/// <summary>From lying on the ground to standing over the root.</summary>
public static class GetUpClips
{
    /// <summary>
    /// The hips lie 0.45 behind the root and keep that place in SittingUp. They then come forward
    /// to 0.34 and 0.17 behind it as the body rises, so that Stand ends over the root.
    /// </summary>
    private static readonly Pose Supine = Poses
        .OnBack.Hips(y: -0.87f, z: -0.45f)
        .Hands(new(0.48f, 0.08f, -0.52f), elbow: new(1, 0.1f, -0.5f));

    private static readonly Pose SittingUp = Poses
        .Stand.Hips(y: -0.86f, z: -0.45f)
        .Tilt(pitch: -48)
        .Trunk(bend: 34, twist: 8)
        .Gaze(nod: 16)
        .Hands(new(0.46f, 0.08f, -0.6f), elbow: new(0.6f, 0.1f, -1))
        .Foot(Right, 0.2f, 0.2f, heel: -30, yaw: 14, knee: Vector3.Up);

    private static readonly Pose Heaving = Poses
        .Stand.Hips(y: -0.7f, z: -0.34f, x: 0.05f)
        .Tilt(pitch: 2, yaw: 16, lean: 14)
        .Trunk(bend: 42, twist: 8)
        .Gaze(nod: 16)
        .Arm(Left, forward: 85, outward: 14, elbow: 30)
        .Hand(Right, new(0.46f, 0.2f, -0.42f));

    private static readonly Pose Rising = Poses
        .Squat.Hips(y: -0.42f, z: -0.17f)
        .Tilt(pitch: 36)
        .Trunk(bend: 24)
        .Gaze(nod: 22)
        .Hands(new(0.24f, 0.6f, 0.2f), elbow: new(1, 0.2f, -0.6f));

    private static readonly Pose Prone = Poses.OnChest;

    private static readonly Pose PushingUp = Prone
        .Hips(y: -0.68f, z: 0)
        .Tilt(pitch: 72)
        .Trunk(bend: -10)
        .Head(nod: 4)
        .Hands(new(0.42f, 0.07f, 0.56f), elbow: new(0.7f, 0.2f, -1))
        .Both((pose, side) => pose.Foot(side, side.Sign * 0.17f, -0.96f, heel: 72, knee: new(0, -1, 0.4f)));

    /// <summary>
    /// Hands and right foot carry over from PushingUp, so only the left foot travels, from -0.96 to
    /// -0.56 and on to 0.05 in Kneeling, which sets the right foot to the same spot again.
    /// </summary>
    private static readonly Pose DrawingKneeUp = PushingUp
        .Hips(y: -0.48f, z: -0.12f)
        .Tilt(pitch: 76)
        .Trunk(bend: 10)
        .Foot(Left, -0.28f, -0.56f, y: 0.08f, heel: 60, knee: new(-0.8f, -0.3f, 1));

    private static readonly Pose Kneeling = PushingUp
        .Hips(y: -0.5f, z: -0.22f)
        .Tilt(pitch: 66)
        .Trunk(bend: 22)
        .Head(nod: -22)
        .Hands(new(0.4f, 0.08f, 0.4f), elbow: new(0.7f, 0.2f, -1))
        .Foot(Left, -0.18f, 0.05f, yaw: -9)
        .Foot(Right, 0.17f, -0.96f, heel: 72, knee: new(0, -1, 0.6f));

    public static readonly Clip FromBack = Keys(
            (0, Supine),
            (0.1f, Supine.Head(nod: 30).Trunk(bend: 8)),
            (0.32f, SittingUp),
            (0.52f, Heaving),
            (0.72f, Rising),
            (1, Poses.Stand)
        )
        .Once("GetUpFromBack", 1.7f);

    public static readonly Clip FromChest = Keys(
            (0, Prone),
            (0.1f, Prone.Head(nod: -25, turn: 15)),
            (0.28f, PushingUp),
            (0.43f, DrawingKneeUp),
            (0.56f, Kneeling),
            (0.77f, Rising),
            (1, Poses.Stand)
        )
        .Once("GetUpFromChest", 1.7f);

    /// <summary>The other way round, for one who dies with no ragdoll to take over: to the knees, and onto the chest.</summary>
    public static readonly Clip Collapse = Keys(
            (0, Poses.Stand),
            (0.3f, Rising),
            (0.55f, Kneeling),
            (0.8f, PushingUp),
            (1, Prone, Ease.In)
        )
        .Once("Collapse", 1.1f);

    /// <summary>For a ragdoll. Setting the flag named after a clip starts it, even if it was cut short before.</summary>
    public static readonly AnimationMachine Machine = new(
        "GetUp",
        machine =>
        {
            machine.State("Lying");
            // With no fade the clip's first pose shows at once, and orItself lets a state be
            // entered again while it is playing. The flags are the clips' own names, GetUpFromBack
            // and GetUpFromChest, so renaming a clip renames its flag.
            foreach (var clip in (Clip[])[FromBack, FromChest])
                machine.AnyTo(machine.State(clip), fade: 0, orItself: true).On(clip.Name);
        }
    );
}
