namespace Content.Clips;

/// <summary>A pose at a phase of a clip, usually written as a tuple.</summary>
/// <param name="Arrival">How the way from the key before is timed. Without it the motion flows on through the keys.</param>
public readonly record struct KeyPose(float Phase, Pose Pose, Ease? Arrival = null)
{
    public static implicit operator KeyPose((float Phase, Pose Pose) key) => new(key.Phase, key.Pose);

    public static implicit operator KeyPose((float Phase, Pose Pose, Ease Arrival) key) =>
        new(key.Phase, key.Pose, key.Arrival);
}
