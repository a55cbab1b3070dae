namespace Game.Vehicles;

/// <summary>One of a tank's tracks. Its wheels, their models and their bones are in one order, from the front.</summary>
/// <param name="UselessGearTransforms">The toothed wheels at its ends, which only turn along.</param>
/// <param name="TrackBoneTransforms">What carries the track under each wheel.</param>
public sealed record TankSide(
    Wheel[] WheelColliders,
    Node[] WheelTransforms,
    Node[] UselessGearTransforms,
    Node[] TrackBoneTransforms,
    MeshRenderer TrackObject
)
{
    private const float DegreesPerSecondPerRpm = 6;
    private const float DegreesPerTextureLength = 1000;

    /// <summary>How far the middle wheel has turned, in degrees. The track makes all the others keep pace with it.</summary>
    private float rotationValue;

    /// <param name="trackOffset">The height of the track's bones above the ground.</param>
    public void Follow(float trackOffset, float scrollSpeed)
    {
        rotationValue += WheelColliders[WheelColliders.Length / 2].Rpm * DegreesPerSecondPerRpm * Clock.Delta;
        var roll = Quaternion.Euler(rotationValue, 0, 0);
        for (var i = 0; i < WheelColliders.Length; i++)
        {
            var wheel = WheelColliders[i];
            var hub = wheel.WorldPose.Position;
            WheelTransforms[i].SetPose(hub, wheel.Node.Rotation * roll);
            TrackBoneTransforms[i].Position = hub - wheel.Node.Up * (wheel.Radius - trackOffset);
        }
        foreach (var gear in UselessGearTransforms)
            gear.LocalRotation = roll;
        TrackObject.TextureOffset = new(Scalar.Repeat(rotationValue / DegreesPerTextureLength * scrollSpeed, 1), 0);
    }
}
