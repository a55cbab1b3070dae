using static Content.Characters.Skeleton;

namespace Content.Clips;

/// <summary>The poses that many clips start from, pass through or end in.</summary>
public static class Poses
{
    /// <summary>At ease, with the left foot a little ahead.</summary>
    public static readonly Pose Stand = Pose
        .Rest.Hips(y: -0.012f)
        .Tilt(pitch: 2, yaw: 6)
        .Trunk(bend: -3, twist: -4)
        .Gaze(nod: 1)
        .Both((pose, side) => pose.Shrug(side, up: -5))
        .Arms(forward: -5, outward: 17, elbow: 22, twist: 14)
        .Feet(apart: 0.36f, stagger: 0.1f);

    /// <summary>Knees bent and arms drawn back, to spring from or to take a landing.</summary>
    public static readonly Pose Squat = Stand
        .Hips(y: -0.3f, z: -0.12f)
        .Tilt(pitch: 26)
        .Trunk(bend: 14)
        .Gaze(nod: 8)
        .Arms(forward: -25, outward: 20, elbow: 35);

    public static readonly Pose Crouch = Stand
        .Hips(y: -0.48f, z: -0.14f)
        .Tilt(pitch: 30, yaw: 12)
        .Trunk(bend: 22, twist: -10)
        .Arm(Left, forward: 66, outward: 26, elbow: 70, twist: 25)
        .Arm(Right, forward: 32, outward: 30, elbow: 92, twist: 20)
        .Foot(Left, -0.2f, 0.16f, yaw: -10)
        .Foot(Right, 0.19f, -0.24f, heel: 38, yaw: 14);

    /// <summary>In the air, rolled into a ball.</summary>
    public static readonly Pose Tuck = Pose
        .Rest.Trunk(bend: 38)
        .Head(nod: 15)
        .Arms(forward: 45, outward: 22, elbow: 70, twist: 35)
        .Legs(forward: 105, knee: 125, outward: 9, point: 30);

    public static readonly Pose OnBack = Pose
        .Rest.Hips(y: -0.87f)
        .Tilt(pitch: -90)
        .Head(nod: 6, turn: 18)
        .Arms(forward: -6, outward: 28, elbow: 16)
        .Leg(Left, forward: 6, knee: 16, outward: 7, point: 30, twist: 20)
        .Leg(Right, forward: -2, knee: 2, outward: 6, point: 30, twist: 20);

    public static readonly Pose OnChest = Pose
        .Rest.Hips(y: -0.86f)
        .Tilt(pitch: 90)
        .Head(nod: -14, turn: 55)
        .Hands(new(0.45f, 0.06f, 0.58f), elbow: new(1, 0.35f, -0.6f))
        .Legs(forward: 5, knee: 8, outward: 6, point: 60);

    /// <summary>A pistol held out ahead in both hands.</summary>
    public static readonly Pose Aim = Stand
        .Tilt()
        .Trunk(bend: 5, twist: 4)
        .Gaze(nod: 4, lean: 5)
        .Shrug(Right, up: 4, forward: 12)
        .Shrug(Left, up: 2, forward: 20)
        .Hand(Right, new(0.1f, 1.48f, 0.56f), aim: Vector3.Forward)
        .Hand(Left, new(-0.02f, 1.42f, 0.54f), aim: new(0.6f, 0.15f, 1));
}
