namespace Game.Vehicles;

/// <summary>What riding a motorcycle and riding a bicycle have in common.</summary>
public readonly struct TwoWheels
{
    /// <summary>A throttle within this of zero counts as released.</summary>
    public const float DeadBand = 0.05f;

    /// <summary>In km/h.</summary>
    public const float ReverseSpeed = 10;

    private const float BikeMass = 500;
    private const float MaxAngularVelocity = 2;

    // As shares of the full brake.
    private const float RollingBrake = 1f / 25;
    private const float FrontBrake = 1f / 5;

    private readonly Body body;

    /// <summary>Readies the body for a rider, who holds it upright.</summary>
    public TwoWheels(DrivableVehicle vehicle)
    {
        var front = Front = vehicle.Node.Require<SteeringWheels>().Wheels[0];
        Rear = Array.Find(vehicle.AllWheels, wheel => wheel != front)!;
        body = vehicle.MainRigidbody;
        (body.Frozen, body.Mass, body.MaxAngularVelocity) = (FrozenAxes.RotationZ, BikeMass, MaxAngularVelocity);
    }

    public Wheel Front { get; }

    public Wheel Rear { get; }

    public bool IsOnGround => Front.IsGrounded || Rear.IsGrounded;

    /// <summary>Whether a contact throws the rider off: a hard one, or any while in the air.</summary>
    public bool IsThrownBy(float relativeSpeed, float limit) => MathF.Abs(relativeSpeed) >= limit || !IsOnGround;

    /// <returns>Whether the rider is braking, rather than driving, reversing or rolling.</returns>
    public bool ApplyBrakes(float motorInput, bool isReversing, float fullBrake)
    {
        var isBraking = motorInput < -DeadBand && !isReversing;
        var (rolling, pulled) = (
            MathF.Abs(motorInput) <= DeadBand ? fullBrake * RollingBrake : 0,
            -motorInput * fullBrake
        );
        (Front.BrakeTorque, Rear.BrakeTorque) = isBraking ? (pulled * FrontBrake, pulled) : (rolling, rolling);
        return isBraking;
    }

    /// <summary>Turns the rider into a ragdoll that flies on at the machine's speed.</summary>
    public void ThrowRider(Player rider, float lift)
    {
        body.Frozen = FrozenAxes.None;
        rider.Node.SetParent(rider.Node.Root);
        rider.Node.Position += Vector3.Up * lift;
        rider.ReplaceOnRagdoll(canWakeUp: true, out var ragdoll);
        foreach (var limb in ragdoll.GetAllInChildren<Body>())
            limb.Velocity = body.Velocity;
        PlayerInteractionsManager.Instance.GetOutFromVehicle(isRaggdol: true);
    }

    public void Release(float fullBrake)
    {
        body.Frozen = FrozenAxes.None;
        body.ResetInertia();
        Rear.MotorTorque = 0;
        Front.BrakeTorque = Rear.BrakeTorque = fullBrake;
    }
}
