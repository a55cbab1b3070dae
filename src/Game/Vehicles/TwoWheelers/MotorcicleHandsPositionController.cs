/*
 * Poses six bones of a rider, and the handlebar, to match the steering. The bones must first be
 * handed over through SetArms and SetSpine, as MotorcycleController does after mounting. The three
 * recording methods then store each bone's present rotation as its middle, right or left pose, and
 * Lerp mixes between the stored poses.
 */
namespace Game.Vehicles;

/// <summary>Records a rider's arms and back with the handlebar straight, left and right, and blends between those poses.</summary>
public sealed class MotorcicleHandsPositionController : Component
{
    public Node? SteeringWheel;
    public float MaxSteeringAngle;
    public float ZeroSteeringAngle;

    /// <summary>
    /// The order is fixed by the setters: 0 to 3 are the arms, 4 and 5 the spine and chest.
    /// </summary>
    private readonly BoneHandler[] bones = [new(), new(), new(), new(), new(), new()];

    public void SetArms(Node lUpperArm, Node lForeArm, Node rUpperArm, Node rForeArm) =>
        (bones[0].bone, bones[1].bone, bones[2].bone, bones[3].bone) = (lUpperArm, lForeArm, rUpperArm, rForeArm);

    public void SetSpine(Node spine, Node chest) => (bones[4].bone, bones[5].bone) = (spine, chest);

    [Kept(Because.Offered)]
    public void SetMiddlePosition() => Array.ForEach(bones, bone => bone.MiddleState = bone.Now);

    [Kept(Because.Offered)]
    public void SetRightPosition() => Array.ForEach(bones, bone => bone.TurnRightState = bone.Now);

    [Kept(Because.Offered)]
    public void SetLeftPosition() => Array.ForEach(bones, bone => bone.TurnLeftState = bone.Now);

    [Kept(Because.Offered)]
    public void SetCharacterMiddlePosition() => Lerp(0);

    [Kept(Because.Offered)]
    public void SetCharacterRightPosition() => Lerp(1);

    [Kept(Because.Offered)]
    public void SetCharacterLeftPosition() => Lerp(-1);

    /// <param name="steer">From -1, fully left, to 1.</param>
    public void Lerp(float steer)
    {
        foreach (var bone in bones)
            bone.Lerp(steer);
        // At a steer of 0 the bar stands at ZeroSteeringAngle, and a full turn adds or takes away
        // MaxSteeringAngle.
        SteeringWheel?.LocalEulerAngles = Vector3.Up * (ZeroSteeringAngle + MaxSteeringAngle * steer);
    }

    private sealed class BoneHandler
    {
        public Node? bone;
        /// <summary>
        /// A pose that was never recorded is the identity rotation, not the bone's own rest
        /// rotation.
        /// </summary>
        public Quaternion TurnLeftState = Quaternion.Identity;
        public Quaternion MiddleState = Quaternion.Identity;
        public Quaternion TurnRightState = Quaternion.Identity;

        public Quaternion Now => bone?.LocalRotation ?? Quaternion.Identity;

        /// <summary>
        /// Mixes from the middle towards one side: a steer of -0.5 is halfway to the left pose. A
        /// handler without a bone does nothing.
        /// </summary>
        public void Lerp(float steer) =>
            bone?.LocalRotation = Quaternion.Mix(
                MiddleState,
                steer >= 0 ? TurnRightState : TurnLeftState,
                MathF.Abs(steer)
            );
    }
}
