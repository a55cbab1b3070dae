/*
 * Throws a wreck's wheels off sideways and restores them for the next use. Init notes where the
 * wheels sit, detaches and pushes them, then registers GatherWheels to run before the wreck
 * returns to the pool. DeInitWithDelay schedules that return, so it belongs after Init.
 */
namespace Game.Vehicles;

/// <summary>A wreck that sheds its wheels, and gathers them again before it goes back to the pool.</summary>
public sealed class DestroyedCar : Component
{
    public Body[] LeftWheels = [];
    public Body[] RightWheels = [];

    /// <summary>In m/s.</summary>
    public float WheelPushStrength = 10;

    private StartedTranform[]? startedTranforms;

    public void Init()
    {
        // Must come before Shed, which changes the wheels' parent. The poses are noted once and
        // reused, as GatherWheels puts the wheels back to them.
        startedTranforms ??=
        [
            .. LeftWheels
                .Concat(RightWheels)
                .Select(wheel => new StartedTranform(wheel.Node, wheel.Node.LocalPosition, wheel.Node.LocalRotation)),
        ];
        Shed(LeftWheels, -Node.Right);
        Shed(RightWheels, Node.Right);
        PoolManager.Instance.AddBeforeReturnEvent(this, GatherWheels);
    }

    public void DeInitWithDelay(float seconds) => PoolManager.Instance.ReturnToPoolWithDelay(this, seconds);

    private void Shed(Body[] wheels, Vector3 direction)
    {
        foreach (var wheel in wheels)
        {
            wheel.Node.SetParent(Node.Root);
            // A change of velocity ignores mass, so heavy and light wheels leave equally fast.
            wheel.AddForce(direction * WheelPushStrength, ForceKind.VelocityChange);
        }
    }

    private void GatherWheels(Node wreck)
    {
        foreach (var (wheel, position, rotation) in startedTranforms!)
        {
            wheel.SetParent(wreck);
            wheel.SetLocalPose(position, rotation);
        }
    }

    private sealed record StartedTranform(Node Object, Vector3 LocalPosition, Quaternion LocalRotation);
}
