/*
 * Keeps the hero on the ground, lets him jump and steers his fall. CheckGround works out whether
 * he stands, snaps him to the surface and reports a landing; UpdateVelocity then shapes the
 * velocity for ground or air. The two halves share AnimOnGround, animState and velocity: a jump
 * clears the first and sets the other two, and the next ground check reads them to tell a take-off
 * from a landing.
 */
namespace Game.Character;

// Standing, jumping, falling and landing.
public sealed partial class AnimationController
{
    private const int StepsPerFallSample = 5;

    /// <summary>In m/s, added in every airborne step.</summary>
    private const float ForwardDrift = 0.1f;

    /// <summary>
    /// Upward speed of a jump. Half of it is also the take-off limit in CheckGround, so changing it
    /// moves both.
    /// </summary>
    public float jumpPower = 12;
    public float airSpeed = 6;
    public float airControl = 2;
    /// <summary>
    /// With useGravityMults on, each airborne step that reaches MoveInAir overwrites this.
    /// </summary>
    public float gravityMultiplier = 1;

    /// <summary>Gives the rise and the fall a gravity each, and takes away all steering in the air.</summary>
    public bool useGravityMults;
    /// <summary>
    /// Used in any state but Move, so a jump keeps it until jumpToFallSpeed is passed.
    /// </summary>
    public float jumpGravityMultiplier = 1;
    public float fallGravityMultiplier = 1;
    public float MaxFallSpeed = 110;
    public float jumpToFallSpeed = 3;
    public bool useSuperheroLandings;
    public bool AnimOnGround;

    /// <summary>Gets the velocity of a few steps before a landing, in the body's own axes.</summary>
    public Action<Vector3>? OnFallImpactCallback;

    /// <summary>
    /// Minus infinity lets the first jump pass the repeat delay.
    /// </summary>
    private float lastAirTime = float.NegativeInfinity;
    private Vector3 prevFallVelocity;
    private int stepsSinceSample;

    public Signal JumpEvent { get; } = new();

    /// <summary>Raised with the downward speed.</summary>
    public Signal<float> Landed { get; } = new();

    [Kept(Because.Offered)]
    public float AirSpeed => airSpeed;

    /// <summary>
    /// In a jump this is false, so the step that lands does not snap yet; FeelForGround first puts
    /// animState back.
    /// </summary>
    private bool SticksToGround =>
        animState is not (AnimState.Jump or AnimState.WallClimb or AnimState.Fly or AnimState.FlyAim)
        && !ropeIsActive
        && !player.IsSwimming;

    /// <summary>
    /// The head ray starts 0.2 below the bounds' top and is 0.7 long, so about 0.5 must be free
    /// overhead. The "or" states form one pattern and do not loosen the other conditions.
    /// </summary>
    private bool CanJump =>
        Clock.Time > lastAirTime + advancedSettings.jumpRepeatDelayTime
        && Animator.IsIn(HeroStates.Grounded)
        && !SeesGround(new Ray(coll.Bounds.Max - Node.Up * 0.2f, Node.Up), 0.7f)
        && animState is AnimState.Move or AnimState.Jump or AnimState.WallClimb or AnimState.GetInOutVehicle;

    private bool SeesGround(Ray ray, float length) =>
        Cast.Ray(ray, length, advancedSettings.GroundLayerMask, triggers: false);

    private void CheckGround()
    {
        if (animState == AnimState.Obstacle || ropeState != RopeShootState.Default)
            return;
        if (player.IsSwimming && !ropeIsActive)
        {
            rbody.UsesGravity = false;
            animState = IsWallClimbing && IsSwimmingAhead ? animState : AnimState.Move;
            SetGliding(false);
        }

        // The first steps of a jump are still within the sensor's reach, and must not count as a landing.
        var wasGrounded = AnimOnGround;
        // With a jumpPower of 12, rising at 6 or more skips the sensor and leaves AnimOnGround as
        // it was.
        var isTakingOff = velocity.Y >= jumpPower / 2;
        if (!isTakingOff || IsSuperFlying)
            FeelForGround();

        if (AnimOnGround && !wasGrounded && !IsSuperFlying)
            Land();
        if (!AnimOnGround)
            lastAirTime = Clock.Time;
        if (stepsSinceSample >= StepsPerFallSample)
            (prevFallVelocity, stepsSinceSample) = (Node.ToLocalDirection(velocity), 0);
    }

    private void FeelForGround()
    {
        // Gravity comes on first and goes off again below only if he sticks to the ground.
        if (!IsSuperFlying && !player.IsSwimming)
            rbody.UsesGravity = true;
        AnimOnGround = SurfaceSensor.AboveGround;
        if (!AnimOnGround)
            return;
        if (SticksToGround && !IsSuperFlying)
        {
            // Something within 0.7 ahead of the feet stops the snap, as does any upward speed.
            if (velocity.Y <= 0 && !SeesGround(new Ray(Node.Position, Node.Forward), 0.7f))
                SnapToGround();
            SetGliding(false);
            rbody.UsesGravity = false;
        }
        if (animState == AnimState.Jump)
            animState = defAnimState;
    }

    private void SnapToGround()
    {
        const float LeastSpeed = 0.1f;
        const float WideGap = 0.2f;
        // Positive when the feet hang above the surface, negative when they are sunk in it.
        var gap = Node.Position.Y - SurfaceSensor.CurrGroundSurfaceHeight;
        var speed = MathF.Max(Vector3.Dot(velocity, Node.Forward), LeastSpeed);
        if (MathF.Abs(gap) > WideGap)
            speed = MathF.Max(speed, advancedSettings.groundStickyEffect);
        // At speed 2, a sticky effect of 5 and a step of 0.02, the body moves at most 0.2. A
        // negative drop lifts it and needs no room below.
        var drop = Scalar.MoveTowards(0, gap, speed * Clock.Step * advancedSettings.groundStickyEffect);
        Node.Position += Vector3.Down * (drop > 0 ? RoomBelow(drop) : drop);
        PutBody(Upright);
    }

    /// <summary>
    /// On a slope or a kerb's edge the capsule touches down before its tip does. Pressed any lower, it would be
    /// squeezed out downhill.
    /// </summary>
    private float RoomBelow(float wanted)
    {
        const float Skin = 0.02f;
        if (capsule is null || wanted < 0.001f)
            return wanted;
        var down = new Ray(Node.Position + Vector3.Up * capsule.Radius, Vector3.Down);
        var mask = advancedSettings.GroundLayerMask;
        // The sphere is 0.02 thinner than the capsule, so on flat ground it travels 0.02 too far;
        // on a slope the excess grows to 0.02 / normal.Y, capped here at 0.04.
        return Cast.Sphere(down, capsule.Radius - Skin, wanted + Skin, mask, out var hit, triggers: false)
            ? MathF.Max(0, hit.Distance - Skin / MathF.Max(hit.Normal.Y, 0.5f))
            : wanted;
    }

    private void Land()
    {
        // Uses the earlier sample, since contact may already have slowed the body. A sampled Y of
        // -8 is raised as 8.
        Landed.Raise(-prevFallVelocity.Y);
        OnFallImpactCallback?.Invoke(prevFallVelocity);
        velocity = Vector3.Up * velocity.Y;
    }

    private void UpdateVelocity()
    {
        // A swimmer who is not climbing matches neither branch and keeps his velocity.
        if (!AnimOnGround && (!player.IsSwimming || IsWallClimbing))
            MoveInAir();
        else if (SticksToGround)
            MoveOnGround();
    }

    private void MoveOnGround()
    {
        velocity = HasMoveInput ? velocity.Flat : Vector3.Zero;
        if (!input.jump || !CanJump)
            return;
        // Listeners run before the velocity is set, so a velocity they write is lost.
        JumpEvent.Raise();
        AnimOnGround = false;
        animState = AnimState.Jump;
        velocity = input.camMove.Flat * airSpeed + Vector3.Up * jumpPower;
    }

    private void MoveInAir()
    {
        rbody.UsesGravity = !ropeIsActive && !IsWallClimbing;
        if (useGravityMults)
            gravityMultiplier = animState == AnimState.Move ? fallGravityMultiplier : jumpGravityMultiplier;
        else if (IsWallClimbing)
            velocity = WallClimbVelocity();
        else if (ropeState != RopeShootState.Flying)
            velocity = Vector3.Mix(
                velocity,
                (input.camMove * airSpeed) with
                {
                    Y = velocity.Y,
                },
                Clock.Step * airControl
            );
        // The engine already applies gravity once, so only the difference is added: 1.5 adds half,
        // 1 adds nothing.
        if (rbody.UsesGravity)
            rbody.AddForce(Body.Gravity * (gravityMultiplier - 1), ForceKind.Acceleration);

        velocity += Node.Forward * ForwardDrift;
        var fallSpeed = -rbody.Velocity.Y;
        if (animState == AnimState.Jump && fallSpeed > jumpToFallSpeed)
            animState = AnimState.Move;
        if (ropeState != RopeShootState.Flying)
            SetGliding(fallSpeed > fallToGlideSpeed && EnoughHeightForGlide());
        // Comes last, to cap whatever the steps above left.
        velocity.Y = MathF.Max(velocity.Y, -MaxFallSpeed);
    }
}
