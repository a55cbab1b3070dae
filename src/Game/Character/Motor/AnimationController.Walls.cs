namespace Game.Character;

// Clinging to walls, climbing over their tops and jumping off them.
public sealed partial class AnimationController
{
    /// <summary>In m/s, over the wall.</summary>
    private const float WallSpeed = 3;
    private const float WallTurnRate = 2.5f;
    private const float PullUpSeconds = 0.2f;
    private const float PullUpReach = 1 / 1.5f;
    private const float HighestEaves = 1.8f;

    /// <summary>Contacts whose normals agree less than this make a corner, which the hero does not press into.</summary>
    private const float CornerDot = 0.8f;

    /// <summary>In m/s, into the wall.</summary>
    public float ClimbingForwardSpeed = 3;

    /// <summary>A surface whose normal rises or dips less than this is a wall.</summary>
    public float climbDotParameter = 0.5f;

    private ClimbingSensors? climbingSensors;
    private Vector3 wallNormal;

    /// <summary>In radians, clockwise from straight up.</summary>
    private float currentWallDirection;
    private bool isPullingUp;
    private bool reverseTurn;

    public bool EnableClimbWalls
    {
        get => field && !isWebShooterDisabled;
        set;
    }

    public bool IsWallClimbing => animState == AnimState.WallClimb;

    public bool hasWall
    {
        get;
        private set
        {
            if (field != value)
                CameraManager
                    .Instance.GetCurrentCameraMode()
                    .SetCameraConfigMode(value ? CameraSets.WallClimb : CameraSets.Default);
            field = value;
        }
    }

    /// <summary>A swimmer takes hold of a quay only by swimming at it.</summary>
    private bool IsSwimmingAhead => input.inputMove.Y > DeadZone;

    /// <summary>The clip's root motion and gravity carry the body away.</summary>
    public void JumpOffTheWall()
    {
        animState = AnimState.Fly;
        PutBody(Upright);
        Animator.SetFloat(HeroParameters.ClimbSpeed, 1);
        Animator.SetTrigger(HeroParameters.OnJump);
        climbingSensors?.DisableSensorsForJumpOffTheWall();
    }

    /// <summary>Turns a climber to face the wall.</summary>
    public void OnContactStay(Contact contact)
    {
        if (!IsWallClimbing)
            return;
        (wallNormal, reverseTurn) = (Vector3.Zero, false);
        foreach (var (_, normal) in contact.Points)
        {
            reverseTurn |= wallNormal != Vector3.Zero && Vector3.Dot(normal, wallNormal) < CornerDot;
            if (IsWall(normal))
                wallNormal += normal;
        }
        if (wallNormal == Vector3.Zero || !hasWall)
            return;
        wallNormal = wallNormal.Normalized;
        PutBody(Quaternion.Looking(-wallNormal));
    }

    /// <summary>Mixes two angles in radians, crossing the top of the circle where that is shorter.</summary>
    internal static float LerpFloatRadial(float from, float to, float t)
    {
        if (to - from > MathF.PI)
            to -= MathF.Tau;
        else if (from > 1.5f * MathF.PI && to < MathF.PI / 2)
            to += MathF.Tau;
        return Scalar.Mix(from, to, t);
    }

    /// <summary>The way a stick points, in radians clockwise from up, counted from 0 exclusive to 2 pi inclusive.</summary>
    /// <remarks>Up is 2 pi rather than 0, so that a climber who starts upwards turns through the top of the circle.</remarks>
    internal static float StickDirection(Vector2 stick) =>
        MathF.Tau - Scalar.Repeat(-MathF.Atan2(stick.X, stick.Y), MathF.Tau);

    private bool IsWall(Vector3 normal) => MathF.Abs(normal.Y) < climbDotParameter;

    private void CheckWallClimb()
    {
        if (AnimOnGround || (player.IsSwimming && !IsSwimmingAhead))
            hasWall = false;
        else if (climbingSensors is not null)
            FeelForWall(climbingSensors);

        if (!IsWallClimbing)
            return;
        if (input.jump && wallNormal != Vector3.Zero)
            JumpOffTheWall();
        else if (!hasWall)
            LetGoOfWall();
    }

    private void LetGoOfWall()
    {
        if (!IsWallClimbing)
            return;
        (animState, hasWall) = (AnimState.Move, false);
        PutBody(Upright);
    }

    private void FeelForWall(ClimbingSensors sensors)
    {
        sensors.CheckWall(out var isWallAhead, out var shouldClimbToTop);
        Animator.SetBool(HeroParameters.StateNearWall, sensors.CheckNearWall(rbody.Velocity.Length() / 2));
        if (isWallAhead && !hasWall)
            MeetWall();
        hasWall = isWallAhead;

        if (input.jump && hasWall && rbody.Velocity.Y > 0)
            weaponController?.ActivateFists();
        else if (shouldClimbToTop && IsWallClimbing && !isPullingUp)
            PullUp(sensors.TopPoint);
        else if (
            hasWall
            && !isPullingUp
            && !input.jump
            && ropeState != RopeShootState.FlyStarting
            && !IsJustOffTheGround
        )
            Cling();
    }

    /// <summary>A hero who took hold this early in a jump would count as landed in the next step.</summary>
    private bool IsJustOffTheGround => animState == AnimState.Jump && SurfaceSensor.AboveGround;

    private void MeetWall()
    {
        currentWallDirection = 0;
        Animator.SetFloat(HeroParameters.ClimbSpeed, 1);
        Animator.SetFloat(HeroParameters.WallClimbHorizontal, 0);
        Animator.SetFloat(HeroParameters.WallClimbVertical, 0.5f);
        Animator.SetFloat(HeroParameters.ClimbSpeed, 0, dampSeconds: 10, Clock.Step);
    }

    private void PullUp(Node chest)
    {
        var top = Node.Position + Upright * (chest.LocalPosition + Vector3.Forward * PullUpReach);

        // A pitched roof rises above the top of its wall.
        var down = new Ray(top + Vector3.Up * HighestEaves, Vector3.Down);
        if (Cast.Ray(down, HighestEaves, Layers.Static, out var roof, triggers: false))
            top = roof.Point;
        if (!HasRoomToStand(top))
            return;
        isPullingUp = true;
        Animator.SetTrigger(HeroParameters.PullUp);
        Tweener.Instance.MoveTo(Node, top, PullUpSeconds, EndPullUp);
    }

    /// <summary>What is left of the climb's speed would carry the hero over a parapet or a thin wall.</summary>
    private void EndPullUp() => (isPullingUp, rbody.Velocity) = (false, Vector3.Zero);

    private void Cling()
    {
        (ropeState, animState, rbody.UsesGravity) = (RopeShootState.Default, AnimState.WallClimb, false);
        if (HasStickInput)
        {
            var stick = input.inputMove.XY;
            currentWallDirection = LerpFloatRadial(
                currentWallDirection,
                StickDirection(stick),
                Clock.Step * WallTurnRate
            );
            Animator.SetFloat(HeroParameters.WallClimbHorizontal, MathF.Sin(currentWallDirection) * stick.Length());
            Animator.SetFloat(HeroParameters.WallClimbVertical, MathF.Cos(currentWallDirection) * stick.Length());
            Animator.SetFloat(HeroParameters.ClimbSpeed, 1);
        }
        else
            Ease(HeroParameters.ClimbSpeed, 0);
        if (rope is { RopeEnabled: true })
            rope.Disable();
    }

    private Vector3 WallClimbVelocity()
    {
        var across = HasStickInput ? input.inputMove.XY * WallSpeed : Vector2.Zero;
        return Node.ToWorldDirection(new Vector3(across, reverseTurn ? 0 : ClimbingForwardSpeed));
    }
}
