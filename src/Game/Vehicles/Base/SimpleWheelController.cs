namespace Game.Vehicles;

/// <summary>Draws a wheel where the physics has it: sprung, steered and rolling.</summary>
public sealed class SimpleWheelController : Component
{
    public required Wheel Wheel;

    /// <summary>Hangs outside the wheel's own node, which is off while the vehicle is parked.</summary>
    public required Node WheelModel;

    /// <summary>The end of a fork, which a bike's wheel stays in and turns with.</summary>
    public Node? WheelPoint;
    public bool IsBikeWheel;

    private float startWheelRadius;
    private Vector3 parkedPosition;

    [Kept(Because.Offered)]
    public void ResetWheelCollider() => Wheel.Radius = startWheelRadius;

    protected override void OnCreate() => (startWheelRadius, parkedPosition) = (Wheel.Radius, WheelModel.LocalPosition);

    protected override void OnLateFrame()
    {
        var (position, rotation) = Wheel.WorldPose;
        if (IsBikeWheel && WheelPoint is not null)
        {
            position = WheelPoint.Position + (position - WheelPoint.Position).Along(Node.Up);
            rotation =
                WheelPoint.Rotation * Quaternion.Euler(0, -Wheel.SteerAngle, 0) * Node.Rotation.Inverted * rotation;
        }
        WheelModel.SetPose(position, rotation);
    }

    protected override void OnDisable() => WheelModel.SetLocalPose(parkedPosition, Quaternion.Identity);
}
