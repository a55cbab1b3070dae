using RopeShootState = Game.Character.AnimationController.RopeShootState;

namespace Game.Character;

/// <summary>Standing, jumping, falling and landing. On the ground the clips' root motion sets the speed; in the air this does.</summary>
internal sealed class GroundMotion(MotorState state, MotorBody body, Glide glide, WallClimbing walls)
{
    private const int StepsPerFallSample = 5;

    /// <summary>In m/s, added in every airborne step.</summary>
    private const float ForwardDrift = 0.1f;

    public float jumpPower = 12;
    public float airSpeed = 6;
    public float airControl = 2;
    public float gravityMultiplier = 1;

    /// <summary>Gives the rise and the fall a gravity each, and takes away all steering in the air.</summary>
    public bool useGravityMults;
    public float jumpGravityMultiplier = 1;
    public float fallGravityMultiplier = 1;
    public float MaxFallSpeed = 110;
    public float jumpToFallSpeed = 3;

    /// <summary>Gets the velocity of a few steps before a landing, in the body's own axes.</summary>
    public Action<Vector3>? OnFallImpactCallback;

    private float lastAirTime = float.NegativeInfinity;
    private Vector3 prevFallVelocity;
    private int stepsSinceSample;

    /// <summary>Raised with the downward speed.</summary>
    public Signal<float> Landed { get; } = new();

    private Node Node => state.Node;

    private bool SticksToGround =>
        state.State is not (AnimState.Jump or AnimState.WallClimb or AnimState.Fly or AnimState.FlyAim)
        && !state.RopeIsActive
        && !state.IsSwimming;

    private bool CanJump =>
        Clock.Time > lastAirTime + state.Settings.jumpRepeatDelayTime
        && state.Animator.IsIn(HeroStates.Grounded)
        && !state.SeesGround(new Ray(state.Collider.Bounds.Max - Node.Up * 0.2f, Node.Up), 0.7f)
        && state.State is AnimState.Move or AnimState.Jump or AnimState.WallClimb or AnimState.GetInOutVehicle;

    /// <summary>Counts the physics steps between two samples of the falling speed.</summary>
    public void CountStep() => stepsSinceSample++;

    /// <summary>Forgets the fall, so that a hero who is stood up lands softly.</summary>
    public void ForgetFall() => prevFallVelocity = Vector3.Zero;

    public void CheckGround()
    {
        if (state.State == AnimState.Obstacle || state.RopeState != RopeShootState.Default)
            return;
        if (state.IsSwimming && !state.RopeIsActive)
        {
            state.Body.UsesGravity = false;
            state.State = state.IsWallClimbing && state.IsSwimmingAhead ? state.State : AnimState.Move;
            glide.SetGliding(false);
        }

        // The first steps of a jump are still within the sensor's reach, and must not count as a landing.
        var wasGrounded = state.OnGround;
        var isTakingOff = state.Velocity.Y >= jumpPower / 2;
        if (!isTakingOff || state.IsSuperFlying)
            FeelForGround();

        if (state.OnGround && !wasGrounded && !state.IsSuperFlying)
            Land();
        if (!state.OnGround)
            lastAirTime = Clock.Time;
        if (stepsSinceSample >= StepsPerFallSample)
            (prevFallVelocity, stepsSinceSample) = (Node.ToLocalDirection(state.Velocity), 0);
    }

    public void UpdateVelocity()
    {
        if (!state.OnGround && (!state.IsSwimming || state.IsWallClimbing))
            MoveInAir();
        else if (SticksToGround)
            MoveOnGround();
    }

    private void FeelForGround()
    {
        if (!state.IsSuperFlying && !state.IsSwimming)
            state.Body.UsesGravity = true;
        state.OnGround = state.Surface.AboveGround;
        if (!state.OnGround)
            return;
        if (SticksToGround && !state.IsSuperFlying)
        {
            if (state.Velocity.Y <= 0 && !state.SeesGround(new Ray(Node.Position, Node.Forward), 0.7f))
                SnapToGround();
            glide.SetGliding(false);
            state.Body.UsesGravity = false;
        }
        if (state.State == AnimState.Jump)
            state.State = state.Default;
    }

    private void SnapToGround()
    {
        const float LeastSpeed = 0.1f;
        const float WideGap = 0.2f;
        var sticky = state.Settings.groundStickyEffect;
        var gap = Node.Position.Y - state.Surface.CurrGroundSurfaceHeight;
        var speed = MathF.Max(Vector3.Dot(state.Velocity, Node.Forward), LeastSpeed);
        if (MathF.Abs(gap) > WideGap)
            speed = MathF.Max(speed, sticky);
        var drop = Scalar.MoveTowards(0, gap, speed * Clock.Step * sticky);
        Node.Position += Vector3.Down * (drop > 0 ? RoomBelow(drop) : drop);
        body.PutBody(state.Upright);
    }

    /// <summary>
    /// On a slope or a kerb's edge the capsule touches down before its tip does. Pressed any lower, it would be
    /// squeezed out downhill.
    /// </summary>
    private float RoomBelow(float wanted)
    {
        const float Skin = 0.02f;
        if (state.Capsule is not { } capsule || wanted < 0.001f)
            return wanted;
        var down = new Ray(Node.Position + Vector3.Up * capsule.Radius, Vector3.Down);
        var mask = state.Settings.GroundLayerMask;
        return Cast.Sphere(down, capsule.Radius - Skin, wanted + Skin, mask, out var hit, triggers: false)
            ? MathF.Max(0, hit.Distance - Skin / MathF.Max(hit.Normal.Y, 0.5f))
            : wanted;
    }

    private void Land()
    {
        Landed.Raise(-prevFallVelocity.Y);
        OnFallImpactCallback?.Invoke(prevFallVelocity);
        state.Velocity = Vector3.Up * state.Velocity.Y;
    }

    private void MoveOnGround()
    {
        state.Velocity = state.HasMoveInput ? state.Velocity.Flat : Vector3.Zero;
        if (!state.Input.jump || !CanJump)
            return;
        state.JumpEvent.Raise();
        state.OnGround = false;
        state.State = AnimState.Jump;
        state.Velocity = state.Input.camMove.Flat * airSpeed + Vector3.Up * jumpPower;
    }

    private void MoveInAir()
    {
        var rbody = state.Body;
        rbody.UsesGravity = !state.RopeIsActive && !state.IsWallClimbing;
        if (useGravityMults)
            gravityMultiplier = state.State == AnimState.Move ? fallGravityMultiplier : jumpGravityMultiplier;
        else if (state.IsWallClimbing)
            state.Velocity = walls.ClimbVelocity();
        else if (state.RopeState != RopeShootState.Flying)
            state.Velocity = Vector3.Mix(
                state.Velocity,
                (state.Input.camMove * airSpeed) with
                {
                    Y = state.Velocity.Y,
                },
                Clock.Step * airControl
            );
        if (rbody.UsesGravity)
            rbody.AddForce(Body.Gravity * (gravityMultiplier - 1), ForceKind.Acceleration);

        state.Velocity += Node.Forward * ForwardDrift;
        var fallSpeed = -rbody.Velocity.Y;
        if (state.State == AnimState.Jump && fallSpeed > jumpToFallSpeed)
            state.State = AnimState.Move;
        if (state.RopeState != RopeShootState.Flying)
            glide.SetGliding(fallSpeed > glide.fallToGlideSpeed && glide.EnoughHeightForGlide());
        state.Velocity.Y = MathF.Max(state.Velocity.Y, -MaxFallSpeed);
    }
}
