namespace Platform.Physics;

public sealed partial class Body
{
    private Vector3 force;
    private Vector3 torque;

    /// <summary>Pushes the centre of mass, along the world's axes. Kinematic bodies ignore all pushes.</summary>
    public void AddForce(Vector3 amount, ForceKind kind = ForceKind.Force)
    {
        if (IsKinematic || amount == Vector3.Zero)
            return;
        var newtons = IgnoresMass(kind) ? amount * Mass : amount;
        if (ActsAtOnce(kind))
            Velocity += newtons / Mass;
        else
            Change(ref force, force + newtons);
    }

    /// <summary>Turns the body about the world's axes.</summary>
    public void AddTorque(Vector3 amount, ForceKind kind = ForceKind.Force)
    {
        if (IsKinematic || amount == Vector3.Zero)
            return;
        var turn = Rotation;
        var moment = IgnoresMass(kind) ? turn * (Inertia * (turn.Inverted * amount)) : amount;
        if (ActsAtOnce(kind))
            AngularVelocity = (angularVelocity + SpinFrom(moment, turn)).ClampLength(MaxAngularVelocity);
        else
            Change(ref torque, torque + moment);
    }

    /// <summary>As <see cref="AddForce"/>, along the body's own axes.</summary>
    public void AddLocalForce(Vector3 amount, ForceKind kind = ForceKind.Force) => AddForce(Rotation * amount, kind);

    /// <summary>As <see cref="AddTorque"/>, about the body's own axes.</summary>
    public void AddLocalTorque(Vector3 amount, ForceKind kind = ForceKind.Force) => AddTorque(Rotation * amount, kind);

    /// <summary>Pushes at a point of the world, which also turns the body.</summary>
    public void AddForceAt(Vector3 amount, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        AddForce(amount, kind);
        var moment = Vector3.Cross(point - WorldCenterOfMass, IgnoresMass(kind) ? amount * Mass : amount);
        AddTorque(moment, ActsAtOnce(kind) ? ForceKind.Impulse : ForceKind.Force);
    }

    /// <summary>Pushes away from a centre, fading to nothing at <paramref name="radius"/>; 0 reaches everywhere.</summary>
    /// <param name="lift">How far below the centre the push seems to come from, so that it throws upwards.</param>
    public void AddRadialForce(
        float strength,
        Vector3 center,
        float radius,
        float lift = 0,
        ForceKind kind = ForceKind.Force
    )
    {
        var away = WorldCenterOfMass - center;
        var share = radius > 0 ? Scalar.Clamp01(1 - away.Length() / radius) : 1;
        AddForce((away + Vector3.Up * lift).Normalized * (strength * share), kind);
    }

    /// <summary>For wheels and joints inside a step: wakes nothing. The arm runs from the centre of mass.</summary>
    internal void Kick(Vector3 impulse, Vector3 arm)
    {
        velocity += impulse / Mass;
        Twist(Vector3.Cross(arm, impulse));
    }

    /// <inheritdoc cref="Kick"/>
    internal void Twist(Vector3 impulse) => angularVelocity += SpinFrom(impulse, rotation);

    /// <summary>The speed that a point gains along a direction from each newton-second that pushes it that way.</summary>
    internal float Mobility(Vector3 arm, Vector3 direction) => 1 / Mass + SpinMobility(Vector3.Cross(arm, direction));

    internal float SpinMobility(Vector3 axis) => Vector3.Dot(axis, SpinFrom(axis, rotation));

    private static bool IgnoresMass(ForceKind kind) => kind is ForceKind.Acceleration or ForceKind.VelocityChange;

    private static bool ActsAtOnce(ForceKind kind) => kind is ForceKind.Impulse or ForceKind.VelocityChange;

    private Vector3 SpinFrom(Vector3 impulse, Quaternion turn) => turn * (InverseInertia * (turn.Inverted * impulse));

    /// <summary>Works a step's worth of forces into the velocities, which leaves the solver only contacts and joints.</summary>
    private void Accelerate()
    {
        Chassis?.Suspend();
        velocity += (force / Mass + (UsesGravity ? Gravity : Vector3.Zero)) * Clock.Step;
        Twist(torque * Clock.Step);
        force = torque = Vector3.Zero;

        velocity *= MathF.Max(0, 1 - Drag * Clock.Step);
        angularVelocity *= MathF.Max(0, 1 - AngularDrag * Clock.Step);
        if ((Frozen & FrozenAxes.Rotation) != 0)
            angularVelocity = rotation * (FreeRotation * (rotation.Inverted * angularVelocity));
        Chassis?.Grip();
        velocity *= FreeAxes(Frozen, FrozenAxes.PositionX);
        angularVelocity = angularVelocity.ClampLength(MaxAngularVelocity);
    }
}
