using RopeShootState = Game.Character.AnimationController.RopeShootState;

namespace Game.Character;

/// <summary>Clinging to walls, climbing over their tops and jumping off them.</summary>
internal sealed class WallClimbing(MotorState state, MotorBody body, RopeLine line)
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

    public ClimbingSensors? Sensors;

    private Vector3 wallNormal;

    /// <summary>In radians, clockwise from straight up.</summary>
    private float currentWallDirection;
    private bool isPullingUp;
    private bool reverseTurn;

    public bool EnableClimbWalls
    {
        get => field && !state.IsWebShooterDisabled;
        set;
    }

    private Animator Animator => state.Animator;

    private Node Node => state.Node;

    /// <summary>A hero who took hold this early in a jump would count as landed in the next step.</summary>
    private bool IsJustOffTheGround => state.State == AnimState.Jump && state.Surface.AboveGround;

    /// <summary>Mixes two angles in radians, crossing the top of the circle where that is shorter.</summary>
    public static float LerpFloatRadial(float from, float to, float t)
    {
        if (to - from > MathF.PI)
            to -= MathF.Tau;
        else if (from > 1.5f * MathF.PI && to < MathF.PI / 2)
            to += MathF.Tau;
        return Scalar.Mix(from, to, t);
    }

    /// <summary>The way a stick points, in radians clockwise from up, counted from 0 exclusive to 2 pi inclusive.</summary>
    /// <remarks>Up is 2 pi rather than 0, so that a climber who starts upwards turns through the top of the circle.</remarks>
    public static float StickDirection(Vector2 stick) =>
        MathF.Tau - Scalar.Repeat(-MathF.Atan2(stick.X, stick.Y), MathF.Tau);

    public bool IsWall(Vector3 normal) => MathF.Abs(normal.Y) < climbDotParameter;

    /// <summary>The clip's root motion and gravity carry the body away.</summary>
    public void JumpOffTheWall()
    {
        state.State = AnimState.Fly;
        body.PutBody(state.Upright);
        Animator.SetFloat(HeroParameters.ClimbSpeed, 1);
        Animator.SetTrigger(HeroParameters.OnJump);
        Sensors?.DisableSensorsForJumpOffTheWall();
    }

    /// <summary>Turns a climber to face the wall.</summary>
    public void OnContactStay(Contact contact)
    {
        if (!state.IsWallClimbing)
            return;
        (wallNormal, reverseTurn) = (Vector3.Zero, false);
        foreach (var (_, normal) in contact.Points)
        {
            reverseTurn |= wallNormal != Vector3.Zero && Vector3.Dot(normal, wallNormal) < CornerDot;
            if (IsWall(normal))
                wallNormal += normal;
        }
        if (wallNormal == Vector3.Zero || !state.HasWall)
            return;
        wallNormal = wallNormal.Normalized;
        body.PutBody(Quaternion.Looking(-wallNormal));
    }

    public void CheckWallClimb()
    {
        if (state.OnGround || (state.IsSwimming && !state.IsSwimmingAhead))
            state.HasWall = false;
        else if (Sensors is not null)
            FeelForWall(Sensors);

        if (!state.IsWallClimbing)
            return;
        if (state.Input.jump && wallNormal != Vector3.Zero)
            JumpOffTheWall();
        else if (!state.HasWall)
            LetGoOfWall();
    }

    public void LetGoOfWall()
    {
        if (!state.IsWallClimbing)
            return;
        (state.State, state.HasWall) = (AnimState.Move, false);
        body.PutBody(state.Upright);
    }

    /// <summary>Ends a pull-up that a tween was carrying out.</summary>
    public void StopPullingUp() => isPullingUp = false;

    public Vector3 ClimbVelocity()
    {
        var across = state.HasStickInput ? state.Input.inputMove.XY * WallSpeed : Vector2.Zero;
        return Node.ToWorldDirection(new Vector3(across, reverseTurn ? 0 : ClimbingForwardSpeed));
    }

    private void FeelForWall(ClimbingSensors sensors)
    {
        sensors.CheckWall(out var isWallAhead, out var shouldClimbToTop);
        Animator.SetBool(HeroParameters.StateNearWall, sensors.CheckNearWall(state.Body.Velocity.Length() / 2));
        if (isWallAhead && !state.HasWall)
            MeetWall();
        state.HasWall = isWallAhead;

        if (state.Input.jump && state.HasWall && state.Body.Velocity.Y > 0)
            state.Weapons?.ActivateFists();
        else if (shouldClimbToTop && state.IsWallClimbing && !isPullingUp)
            PullUp(sensors.TopPoint);
        else if (
            state.HasWall
            && !isPullingUp
            && !state.Input.jump
            && state.RopeState != RopeShootState.FlyStarting
            && !IsJustOffTheGround
        )
            Cling();
    }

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
        var top = Node.Position + state.Upright * (chest.LocalPosition + Vector3.Forward * PullUpReach);

        // A pitched roof rises above the top of its wall.
        var down = new Ray(top + Vector3.Up * HighestEaves, Vector3.Down);
        if (Cast.Ray(down, HighestEaves, Layers.Static, out var roof, triggers: false))
            top = roof.Point;
        if (!MotorBody.HasRoomToStand(top))
            return;
        isPullingUp = true;
        Animator.SetTrigger(HeroParameters.PullUp);
        Tweener.Instance.MoveTo(Node, top, PullUpSeconds, EndPullUp);
    }

    /// <summary>What is left of the climb's speed would carry the hero over a parapet or a thin wall.</summary>
    private void EndPullUp() => (isPullingUp, state.Body.Velocity) = (false, Vector3.Zero);

    private void Cling()
    {
        (state.RopeState, state.State, state.Body.UsesGravity) = (RopeShootState.Default, AnimState.WallClimb, false);
        if (state.HasStickInput)
        {
            var stick = state.Input.inputMove.XY;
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
            state.Ease(HeroParameters.ClimbSpeed, 0);
        if (line.Rope is { RopeEnabled: true } rope)
            rope.Disable();
    }
}
