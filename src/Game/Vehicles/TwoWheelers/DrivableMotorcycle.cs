namespace Game.Vehicles;

/// <summary>A motorcycle. It cannot roll over while it is ridden, and is mounted from either side.</summary>
public sealed class DrivableMotorcycle : DrivableVehicle
{
    private const float StopBrakeTorque = 400;

    /// <summary>A machine whose up axis is no higher than this lies on its side, and is lifted to be stood up.</summary>
    private const float OnItsSide = 0.2f;

    /// <summary>A computer rider's degrees of lean for each degree of steering, and how quickly it leans, per second.</summary>
    private const float LeanPerSteer = 0.5f;
    private const float LeanRate = 15;

    /// <summary>A computer rider is thrown by a crash at more than so many m/s, and by any wound.</summary>
    private const float ThrowingSpeed = 5;
    private const float ThrowPerDamage = 0.003f;

    public BikeTrigger? BikeTrigger;

    public override VehicleType GetVehicleType() => VehicleType.Motorbike;

    public override bool IsAbleToEnter() => !IsSunk;

    public override void Init()
    {
        ConstraintsSetup(isIn: false);
        StartLife(setUpHealth: true);
    }

    public override void ConstraintsSetup(bool isIn) =>
        MainRigidbody.Frozen = isIn ? FrozenAxes.RotationZ : FrozenAxes.None;

    public override void StandUp()
    {
        if (Node.Up.Y <= OnItsSide)
            Node.Position += Vector3.Up;
        Node.Forward = Node.Forward;
        ConstraintsSetup(isIn: true);
        StopVehicle();
    }

    public override void Drive(Player player)
    {
        base.Drive(player);
        BikeTrigger?.Init();
    }

    public override void GetOut()
    {
        base.GetOut();
        BikeTrigger?.Node.Active = false;
    }

    public override void SteerStabilization(float steer) =>
        Node.EulerAngles = Node.EulerAngles with
        {
            Z = Scalar.MixAngle(Node.EulerAngles.Z, -LeanPerSteer * steer, Clock.Step * LeanRate),
        };

    public override void StopVehicle()
    {
        BrakeWheels(StopBrakeTorque);
        MainRigidbody.Velocity = Vector3.Zero;
    }

    public override void OnImpact(in Contact contact)
    {
        base.OnImpact(contact);
        (controller as MotorcycleController)?.DropFromSpeed(ClosingSpeed(contact));
        if (ClosingSpeed(contact) > ThrowingSpeed)
            ThrowRider(contact.Other.Node.Get<VehicleStatus>()?.GetVehicleDriver(), contact.Normal);
    }

    public override void OnDriverStatusDamageEvent(float damage, HitEntity? owner)
    {
        if (owner is not null)
            ThrowRider(owner, (Node.Position - owner.Node.Position).Normalized * (damage * ThrowPerDamage));
    }

    public override Vector3 GetExitPosition(bool toLeft) => base.GetExitPosition(!toLeft);

    /// <summary>Blocked only if both sides are.</summary>
    public override bool IsDoorBlockedOffset(
        LayerMask mask,
        Player driver,
        out Vector3 offset,
        bool horizontalCheckOnly = false
    )
    {
        var isLeftBlocked = IsSideBlocked(-Node.Right * ExitLeftMinDistance, mask);
        var isRightBlocked = IsSideBlocked(Node.Right * ExitRightMinDistance, mask);
        offset = (isLeftBlocked, isRightBlocked) switch
        {
            (true, true) => Vector3.Up * ExitUpMinDistance,
            (false, false) => Vector3.Zero,
            _ => GetExitPosition(toLeft: isLeftBlocked) - driver.Node.Position,
        };
        return isLeftBlocked && isRightBlocked;
    }

    private void ThrowRider(HitEntity? disturber, Vector3 direction) =>
        DummyDriver?.DropRagdoll(disturber, direction, canWakeUp: !DummyDriver.DriverDead);
}
