/*
 * Builds the clips the shop's dummy plays and the state machine that switches between them. Static
 * fields are set in the order they are written, so a pose has to stand above the clip or pose that
 * reads it. Machine asks ClipFor for one clip per PreviewAnimType: a few moves have clips of their
 * own, long guns go through TwoHanded, and the rest take a still pose from PoseFor that Breathing
 * brings to life. Each clip also sends an event at its start that turns the left hand's IK on or
 * off.
 */
using Content.Clips;
using static Content.Characters.Skeleton;
using static Content.Clips.Take;

namespace Content.Economy;

/// <summary>How the shop's dummy shows things off.</summary>
public static class DummyClips
{
    /// <summary>
    /// Clip events reach PreviewIKHandler by method name, and nameof keeps these strings in step
    /// with a rename. Since each clip sends one of the two at 0, none depends on the hand setting
    /// left by the clip before it.
    /// </summary>
    private const string HandOn = nameof(PreviewIKHandler.TurnIKOn);
    private const string HandOff = nameof(PreviewIKHandler.TurnIKOff);

    private static readonly Pose Proud = Poses
        .Stand.Feet(apart: 0.5f)
        .Trunk(bend: -7)
        .Gaze(nod: -4)
        .Hands(new(0.3f, 1.1f, 0.04f), elbow: new(1, 0, -0.3f));
    private static readonly Pose Braced = Poses
        .Stand.Hips(y: -0.07f)
        .Tilt(yaw: 25)
        .Trunk(bend: 4, twist: 8)
        .Gaze(nod: 3)
        .Feet(apart: 0.42f, stagger: 0.36f);
    /// <summary>
    /// Kicking and the Hands pose both build on this one, so a change here also moves the kick.
    /// </summary>
    private static readonly Pose Guard = Braced
        .Tilt(yaw: -10)
        .Arm(Left, forward: 45, outward: 18, elbow: 105, twist: 20);
    private static readonly Pose Flex = Poses
        .Stand.Feet(apart: 0.55f)
        .Trunk(bend: -6)
        .Arms(forward: 10, outward: 85, elbow: 105, twist: -85);

    public static readonly Clip Fly = Breathing(
        nameof(Fly),
        Pose.Rest.Hips(y: 0.08f)
            .Tilt(pitch: 28)
            .Gaze(nod: -12)
            .Arm(Right, forward: 165, outward: 8, elbow: 6)
            .Arm(Left, forward: -20, outward: 18, elbow: 30)
            .Leg(Left, forward: 55, knee: 100, point: 45)
            .Leg(Right, forward: -8, knee: 8, point: 55),
        bob: 0.05f
    );

    public static readonly Clip Rope = Breathing(
        nameof(Rope),
        Braced
            .Tilt(yaw: -25)
            .Trunk(bend: -8)
            .Gaze(nod: -22)
            .Arm(Right, forward: 130, outward: 22, elbow: 4)
            .Arm(Left, forward: -30, outward: 30, elbow: 50)
    );

    public static readonly Clip Landing = Breathing(
        nameof(Landing),
        Poses
            .Crouch.Hips(y: -0.58f, z: -0.1f)
            .Tilt(pitch: 42)
            .Gaze(nod: -6)
            .Hand(Right, new(0.2f, 0.16f, 0.42f))
            .Arm(Left, forward: -55, outward: 50, elbow: 15)
    );

    /// <summary>
    /// The weight 0.5 + 0.5 * Wave turns a swing of -1 to 1 into 0 to 1: at 0 the dummy hangs in
    /// the mirrored reach, at 0.5 halfway, at 1 in Reaching itself.
    /// </summary>
    public static readonly Clip Climb = new Take(t =>
        Reaching.Mirrored.Towards(Reaching, 0.5f + 0.5f * Wave(t, lag: 0.25f))
    )
        .Looped(nameof(Climb), 1.4f)
        .Event(0, HandOff);

    /// <summary>
    /// The first and last keys are both Guard, so the loop closes without a jump. The knee goes
    /// from 110 to 4 between 0.4 and 0.47, which gives the kick its snap; the leg then stays almost
    /// straight until 0.62.
    /// </summary>
    public static readonly Clip Kick = Cycle(
            (0, Guard),
            (0.3f, Guard),
            (0.4f, Kicking(knee: 110)),
            (0.47f, Kicking(knee: 4)),
            (0.62f, Kicking(knee: 8)),
            (0.8f, Guard)
        )
        .Looped(nameof(Kick), 2)
        .Event(0, HandOff);

    public static readonly AnimationMachine Machine = new(
        "ShopDummy",
        machine =>
        {
            // None gets no state and no transition, so setting the parameter to it starts no clip.
            // The parameter has to carry the enum's integer value, as that is what the conditions
            // test.
            foreach (var type in Enum.GetValues<PreviewAnimType>().Where(type => type != PreviewAnimType.None))
                machine
                    .AnyTo(machine.State($"{type}", ClipFor(type)), fade: 0.25f)
                    .If(PrevewAnimationController.AnimationStateName, (int)type);
        }
    );

    private static Pose Reaching =>
        Pose
            .Rest.Hips(y: 0.12f)
            .Gaze(nod: -25)
            .Arm(Right, forward: 160, outward: 18, elbow: 20)
            .Arm(Left, forward: 75, outward: 28, elbow: 95)
            .Leg(Left, forward: 85, knee: 110, outward: 14)
            .Leg(Right, forward: 20, knee: 35, outward: 8);

    private static Pose Kicking(float knee) =>
        Guard
            .Tilt(pitch: -22, yaw: -20)
            .Arm(Right, forward: -30, outward: 35, elbow: 60)
            .Leg(Right, forward: 78, knee: knee, point: -10);

    /// <summary>
    /// A new enum value needs no case to get a state: it falls through to Breathing, and in PoseFor
    /// to the plain Stand.
    /// </summary>
    private static Clip ClipFor(PreviewAnimType type) =>
        type switch
        {
            PreviewAnimType.IronFly => Fly,
            PreviewAnimType.ShootRope => Rope,
            PreviewAnimType.SuperLanding => Landing,
            PreviewAnimType.ClimbWalls => Climb,
            PreviewAnimType.SuperKick => Kick,
            PreviewAnimType.Rifle => TwoHanded(type, new(0.15f, 1.3f, 0.14f), rise: 0.12f),
            PreviewAnimType.Shotgun => TwoHanded(type, new(0.18f, 1.14f, 0.08f), rise: 0.3f),
            PreviewAnimType.Minigun => TwoHanded(type, new(0.2f, 1.08f, 0.04f), rise: 0.03f),
            PreviewAnimType.RPG => TwoHanded(type, new(0.22f, 1.42f, 0.14f), rise: 0.15f),
            _ => Breathing($"{type}", PoseFor(type)),
        };

    /// <summary>
    /// Where a thumb is given, it is square to the aim: for Melee, (0, 0.8, 1) and (0, 1, -0.8)
    /// have a dot product of 0.8 - 0.8 = 0. Keep that when tilting a weapon.
    /// </summary>
    private static Pose PoseFor(PreviewAnimType type) =>
        type switch
        {
            PreviewAnimType.Pistol => Braced
                .Tilt(yaw: -20)
                .Trunk(twist: -10)
                .Hand(Right, new(0.2f, 1.46f, 0.62f), aim: new(0, 0.08f, 1)),
            PreviewAnimType.Melee or PreviewAnimType.AXE => Braced
                .Tilt(yaw: -15)
                .Hand(Right, new(0.32f, 1.2f, 0.4f), aim: new(0, 0.8f, 1), thumb: new(0, 1, -0.8f)),
            PreviewAnimType.Knife => Braced
                .Tilt(yaw: -20)
                .Hand(Right, new(0.28f, 1.32f, 0.52f), aim: new(0, 0.4f, 1), thumb: new(0, 1, -0.4f)),
            PreviewAnimType.BaseBoll => Proud.Hand(
                Right,
                new(0.34f, 1.16f, 0.36f),
                aim: new(0, 1, 1),
                thumb: new(0, 1, -1)
            ),
            PreviewAnimType.Braslet => Poses
                .Stand.Gaze(nod: 22, turn: -12)
                .Arm(Left, forward: 35, outward: 25, elbow: 95, twist: 55),
            PreviewAnimType.Hands => Guard.Arm(Right, forward: 35, outward: 18, elbow: 115, twist: 20),
            PreviewAnimType.Body => Proud,
            PreviewAnimType.Legs => Proud.Feet(apart: 0.44f, stagger: 0.26f),
            PreviewAnimType.ShowOff => Flex,
            _ => Poses.Stand,
        };

    /// <summary>
    /// The left hand is placed from the right one, so moving the grip moves both: for the Rifle,
    /// (0.15, 1.3, 0.14) puts it at (0.07, 1.3, 0.42). A larger rise points the right hand higher.
    /// HandOn then lets the IK take over the left hand.
    /// </summary>
    private static Clip TwoHanded(PreviewAnimType type, Vector3 grip, float rise) =>
        Breathing(
            $"{type}",
            Braced
                .Shrug(Left, forward: 22)
                .Hand(Right, grip, aim: new(0, rise, 1))
                .Hand(Left, grip + new Vector3(-0.08f, 0, 0.28f), aim: new(0.7f, 0.4f, 1)),
            hand: HandOn
        );

    /// <summary>
    /// Adding 1 to Wave keeps the root from sinking below its pose: with the default bob of 0.006
    /// it rises between 0 and 0.012, and with Fly's 0.05 up to 0.1. The shoulders lift on the same
    /// wave, so body and breath stay together.
    /// </summary>
    private static Clip Breathing(string name, Pose pose, float bob = 0.006f, string hand = HandOff) =>
        new Take(t => pose.Both((each, side) => each.Shrug(side, up: 2 * Wave(t))))
            .Looped(name, 3)
            .Move(Root, t => Vector3.Up * bob * (1 + Wave(t)))
            .Event(0, hand);
}
