using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Platform.Physics;

// The solver's twin of a body has no shapes and feels no forces: it is handed velocities, contacts and joints.
public sealed partial class Body
{
    /// <summary>Below these speeds, in m/s and rad/s, a body counts as resting.</summary>
    private const float RestingSpeed = 0.08f;
    private const float RestingSpin = 0.25f;

    /// <summary>How long a body, and all that it touches, must rest to fall asleep.</summary>
    private const float RestingSeconds = 0.5f;

    /// <summary>A kinematic body that seems faster than this, in m/s, was teleported and shoves nothing.</summary>
    private const float FastestShove = 25;

    /// <summary>Contacts outlast a script's write that shifts the body less than this, in metres and degrees.</summary>
    private const float SmallShift = 0.05f;
    private const float SmallTurn = 10;

    private RigidBody? twin;
    private bool isMassChanged = true;
    private bool isPoseWritten;
    private bool mustWake;
    private bool isWaking;
    private bool mustSleep;
    private int followedStep = -1;

    /// <summary>Made on first use: most kinematic props are never touched.</summary>
    internal RigidBody Twin => twin ?? JoinSolver();

    /// <summary>The velocity going into this step's solve; of a kinematic body, the one its node seems to have.</summary>
    internal Vector3 StepVelocity => IsDynamic ? velocity : Twin.Data.Velocity;

    internal void PrepareStep()
    {
        if (isMassChanged)
            SendMass();
        if (isPoseWritten)
            SendPose();
        if (isAwake)
            Accelerate();
    }

    internal void SendVelocity()
    {
        if (mustWake || mustSleep)
            Twin.SetActivationState(mustWake);
        if (isAwake || mustSleep)
            (Twin.Data.Velocity, Twin.Data.AngularVelocity) = (velocity, angularVelocity);
        isWaking = mustWake;
        mustWake = mustSleep = false;
    }

    internal void FinishStep()
    {
        ref var data = ref Twin.Data;
        if (isAwake && !data.IsActive && isWaking)
        {
            // The solver let the body doze off in the very step that woke it, and never moved it: wake it again, or
            // the push is lost.
            mustWake = true;
        }
        else
        {
            if (isAwake && !data.IsActive)
                data.Velocity = data.AngularVelocity = velocity = angularVelocity = Vector3.Zero;
            isAwake = data.IsActive;
            if (isAwake && !IsSolved(data))
                StartAgainAtRest(ref data);
            else if (isAwake)
            {
                (velocity, angularVelocity, rotation) = (data.Velocity, data.AngularVelocity, data.Orientation);
                position = (Vector3)data.Position - rotation * CenterOfMass;
            }
        }
        ShowTruePose();
    }

    private static bool IsSolved(in RigidBodyData data) =>
        ((Vector3)data.Position).IsNumber
        && ((Vector3)data.Velocity).IsNumber
        && ((Vector3)data.AngularVelocity).IsNumber
        && float.IsFinite(((Quaternion)data.Orientation).LengthSquared());

    /// <summary>
    /// The solver can come back with values that are not numbers, for a turret whose hull rests on a few contacts at
    /// the water's edge. The body stays where it was, at rest, and its joint is rigged afresh, so nothing else is hurt.
    /// </summary>
    private void StartAgainAtRest(ref RigidBodyData data)
    {
        Log.Warning($"{this} came out of the solver as no number, and is stopped where it was.");
        velocity = angularVelocity = Vector3.Zero;
        (data.Position, data.Orientation) = (WorldCenterOfMass, rotation);
        data.Velocity = data.AngularVelocity = JVector.Zero;
        Joint?.Rerig();
    }

    /// <summary>Brings a kinematic body's twin to its node, for a step in which it may touch or hold something.</summary>
    internal void FollowNode()
    {
        if (IsDynamic || followedStep == simulation.StepCount)
            return;
        var speed = (Node.Position - position) / Clock.Step;
        var isGliding = followedStep == simulation.StepCount - 1 && speed.Length() < FastestShove;
        (position, rotation, followedStep) = (Node.Position, Node.Rotation, simulation.StepCount);

        ref var data = ref Twin.Data;
        (data.Position, data.Orientation) = (WorldCenterOfMass, rotation);
        data.Velocity = isGliding ? speed : Vector3.Zero;
        simulation.StopAfterStep(Twin);
    }

    private RigidBody JoinSolver()
    {
        twin = simulation.Solver.CreateRigidBody();
        twin.AffectedByGravity = false;
        twin.Damping = (0, 0);
        twin.DeactivationThreshold = (angular: RestingSpin, linear: RestingSpeed);
        twin.DeactivationTime = TimeSpan.FromSeconds(RestingSeconds);
        UpdateMotionType();
        return twin;
    }

    private void LeaveSolver()
    {
        if (twin is not null)
            simulation.Solver.Remove(twin);
        twin = null;
    }

    private void UpdateMotionType()
    {
        if (twin is null)
            return;
        twin.Data.Velocity = twin.Data.AngularVelocity = JVector.Zero;
        twin.MotionType =
            IsDynamic ? MotionType.Dynamic
            : IsRunning ? MotionType.Kinematic
            : MotionType.Static;
    }

    private void SendMass()
    {
        var inverse = InverseInertia;
        Twin.SetMassInertia(
            JSymmetricMatrix.CreateScale(inverse.X, inverse.Y, inverse.Z),
            1 / Mass,
            setAsInverse: true
        );
        var allowed = MotionAxes.Angular;
        allowed |= (Frozen & FrozenAxes.PositionX) == 0 ? MotionAxes.LinearX : 0;
        allowed |= (Frozen & FrozenAxes.PositionY) == 0 ? MotionAxes.LinearY : 0;
        allowed |= (Frozen & FrozenAxes.PositionZ) == 0 ? MotionAxes.LinearZ : 0;
        Twin.AllowedMotion = allowed;
        (isMassChanged, isPoseWritten) = (false, true);
    }

    private void SendPose()
    {
        var center = position + rotation * CenterOfMass;
        ref var data = ref Twin.Data;
        var isSmall =
            Vector3.Distance(data.Position, center) < SmallShift
            && Quaternion.Angle(data.Orientation, rotation) < SmallTurn;
        if (isSmall)
            (data.Position, data.Orientation) = (center, rotation);
        else
            (Twin.Position, Twin.Orientation) = (center, rotation);
        isPoseWritten = false;
    }
}
