namespace Game.Npc;

/// <summary>The legs of a fighting person: turns the brain's wishes into animator parameters, and steps into velocity.</summary>
public sealed partial class SmartHumanoidAnimationController : Component
{
    /// <summary>The ground is looked for only while rising slower than half of this, in m/s.</summary>
    private const float MaxCheckGroundVerticalVelocity = 5;
    private const float AirSpeed = 6;
    private const float AirControl = 2;

    /// <summary>The ground ray starts a little above the feet, in metres.</summary>
    private const float RayLift = 0.1f;
    private const float RayLength = 0.5f;
    private const float WallDistance = 0.4f;

    /// <summary>A gap under the feet that is not worth moving the body for.</summary>
    private const float NegligibleGap = 0.02f;

    /// <summary>Standing still, they turn to look at something only when it is further round than this, in degrees.</summary>
    public float AutoTurnThresholdAngle = 100;
    public float AutoTurnSpeed = 2;

    /// <summary>Degrees a second for each radian that is left to turn.</summary>
    public float StationaryTurnSpeed = 180;
    public float MovingTurnSpeed = 360;
    public float MoveSpeedMultiplier = 1;

    /// <summary>What they stand on, and cannot see through.</summary>
    public LayerMask GroundLayerMask;

    /// <summary>How fast they are drawn down to the ground, in m/s.</summary>
    public float GroundStickyEffect = 1;
    public Friction ZeroFrictionMaterial = Friction.None;
    public Friction HighFrictionMaterial = Friction.High;
    public float GravityMultiplier = 2;

    /// <summary>Told the speed of every landing.</summary>
    public Action<float>? OnFallImpactCallback;

    private Animator? controlledAnimator;
    private Body rbody = null!;
    private Collider mainCollider = null!;
    private Friction calmFriction;
    private Input input;
    private float turnAmount;
    private float forwardAmount;
    private float strafeAmount;
    private bool onGround;

    private Node Root => rbody.Node;

    public void Init(BaseNPC npc)
    {
        (controlledAnimator, rbody, mainCollider) = (
            npc.NPCAnimator,
            npc.NPCRigidbody,
            npc.RootModel.Require<Collider>()
        );
        calmFriction = mainCollider.Friction;
        input = default(Input) with { LookPos = npc.SpecificNpcLinks.Head.Position + Root.Forward };
    }

    public void DeInit()
    {
        rbody.UsesGravity = true;
        mainCollider.Friction = calmFriction;
        controlledAnimator = null;
    }

    public void Move(Input wanted)
    {
        if (controlledAnimator is null)
            return;
        input = wanted;
        var velocity = rbody.Velocity;
        ConvertMoveInput();
        TurnTowardsLookPoint();
        ApplyExtraTurn();
        CheckGround(velocity.Y);
        var isStill = input.CamMove == Vector3.Zero;
        mainCollider.Friction = onGround && isStill ? HighFrictionMaterial : ZeroFrictionMaterial;
        if (onGround)
            velocity = isStill ? Vector3.Zero : velocity.Flat;
        else
            velocity = Fall(velocity);
        UpdateAnimator(controlledAnimator);
        rbody.Velocity = velocity;
    }

    public void OnRootMotion()
    {
        if (onGround && controlledAnimator is not null && !rbody.IsKinematic)
            rbody.Velocity = controlledAnimator.RootDelta.Flat * MoveSpeedMultiplier / Clock.Delta;
    }

    private void ConvertMoveInput()
    {
        var local = Root.ToLocalDirection(input.CamMove);
        turnAmount = local.Yaw * Scalar.DegreesToRadians;
        (strafeAmount, forwardAmount) = input.AttackState.Aim
            ? (input.InputMove.X, input.InputMove.Y)
            : (local.X, local.Z);
    }

    private void TurnTowardsLookPoint()
    {
        var angle = Root.ToLocalDirection(input.LookPos - Root.Position).Yaw;
        if (MathF.Abs(forwardAmount) < 0.01f && MathF.Abs(angle) > AutoTurnThresholdAngle)
            turnAmount += angle * AutoTurnSpeed * 0.001f;
    }

    private void ApplyExtraTurn()
    {
        var degrees = turnAmount * Scalar.Mix(StationaryTurnSpeed, MovingTurnSpeed, forwardAmount) * Clock.Delta;
        if (degrees != 0)
            Root.Rotation = Quaternion.Euler(0, Root.Forward.Yaw + degrees, 0);
    }

    private void CheckGround(float risingSpeed)
    {
        if (risingSpeed >= MaxCheckGroundVerticalVelocity / 2)
            return;
        var wasOnGround = onGround;
        onGround = Cast.Ray(
            new(Root.Position + Vector3.Up * RayLift, Vector3.Down),
            RayLength,
            GroundLayerMask,
            out var ground,
            triggers: false
        );
        rbody.UsesGravity = !onGround;
        if (!onGround)
            return;
        if (
            risingSpeed <= 0
            && ground.Distance > RayLift + NegligibleGap
            && !Cast.Ray(new(Root.Position, Root.Forward), WallDistance, GroundLayerMask, triggers: false)
        )
            Root.Position = Vector3.MoveTowards(Root.Position, ground.Point, GroundStickyEffect * Clock.Delta);
        if (!wasOnGround)
            OnFallImpactCallback?.Invoke(MathF.Abs(risingSpeed));
    }

    private Vector3 Fall(Vector3 velocity)
    {
        rbody.UsesGravity = true;
        rbody.AddForce(Body.Gravity * (GravityMultiplier - 1));
        return Vector3.Mix(velocity, input.CamMove * AirSpeed, AirControl * Clock.Delta) with { Y = velocity.Y };
    }

    /// <param name="CamMove">The direction to go, times the speed.</param>
    /// <param name="InputMove">While aiming: how much to step to the right, and how much forward.</param>
    /// <param name="LookPos">The point to face.</param>
    public readonly record struct Input(Vector3 CamMove, Vector2 InputMove, Vector3 LookPos, AttackState AttackState);
}
