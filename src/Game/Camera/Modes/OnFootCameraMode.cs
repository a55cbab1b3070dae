namespace Game.Cameras;

/// <summary>The camera over the hero's shoulder, in all that the small and the large forms share.</summary>
public abstract class OnFootCameraMode : OrbitCameraMode
{
    /// <summary>A longer way in one frame is a teleport, not speed.</summary>
    private const float LongestStride = 5;
    private const float SwingRadiansPerMetre = 0.2f;
    private const float StandingSpeed = 0.1f;
    private const float ResetSharePerSecond = 10;

    /// <summary>Seconds after the player's last turn until the view swings back behind the hero.</summary>
    public float AutoResetTimeout = 1;
    public float AutoResetSpeed = 1;
    public bool AutoReset = true;
    public float AutoAimSensitivity = 1;

    /// <summary>Seconds of turning towards the marked enemy for each press of aim.</summary>
    public float AutoAimDuration = 0.2f;

    protected bool hasRotated;

    private Vector3 lastTargetPos;
    private float targetVelocity;
    private float currentAutoAimDuration;

    /// <summary>Where the view swings back to.</summary>
    protected virtual Vector3 RestingDirection => CameraMath.ToCartesian(TargetYaw, DefaultElevation);

    private bool currentAutoAimPerformed => currentAutoAimDuration >= AutoAimDuration;

    public override void Init()
    {
        base.Init();
        (lastTargetPos, targetVelocity) = (Target.Position, 0);
    }

    public override void PostUpdate()
    {
        UpdateFOV();
        RotateCamera(InputManager.GetInput(InputType.Rotate, Vector2.Zero));
        hasRotated |= rotationInput;
        UpdateFollow();
        UpdateYRotation();
        UpdateDir();
        UpdateAutoAim();
    }

    protected virtual void UpdateDir()
    {
        // The hero steers by the view: held behind him as he turns, it would spin them both round and round.
        var isTurning = InputManager.GetInput(InputType.Move, Vector2.Zero) is { X: not 0 } or { Y: < 0 };
        if (IsHeldBehindTarget())
            (rotX, rotY) = (isTurning ? rotX : TargetYaw, DefaultElevation);
        Place(DuckUnderCover(UpdateAutoReset(CameraMath.ToCartesian(rotX, rotY))), ShownDistance);
        lastTargetPos = ShownPoint;
    }

    protected virtual void OnSwungBack(Vector3 direction, Vector3 goal) { }

    /// <summary>Swings gently towards the side that the hero runs to.</summary>
    private void UpdateFollow()
    {
        targetVelocity = MathF.Min((ShownPoint - lastTargetPos).XZ.Length(), LongestStride) / Clock.Delta;
        var sideways = InputManager.GetInput(InputType.Move, Vector2.Zero).Normalized.X;
        var strength = Scalar.Clamp01(rotationInputTimeout) * config.GetFloat(CameraKeys.FollowCoef);
        rotX += strength * sideways * targetVelocity * Clock.Delta * SwingRadiansPerMetre;
    }

    /// <summary>Levels the view while the hero moves.</summary>
    private void UpdateYRotation()
    {
        if (rotationInput || targetVelocity <= StandingSpeed)
            return;
        var share = Scalar.Clamp01(targetVelocity * config.GetFloat(CameraKeys.AutoYRotation) * Clock.Delta);
        rotY = Scalar.Mix(rotY, DefaultElevation, Scalar.Clamp01(rotationInputTimeout) * share);
    }

    /// <summary>Turns towards the marked enemy, once for each press of aim. The further off it is, the stronger the pull.</summary>
    private void UpdateAutoAim()
    {
        if (
            Sole<TargetManager>.Find() is not { UseAutoAim: true } targeting
            || targeting.AutoAimTarget is { IsLive: false }
        )
            return;
        if (targeting.AutoAimTarget is not { } enemy || !InputManager.GetInput(InputType.Aim, false))
        {
            if (currentAutoAimPerformed)
                currentAutoAimDuration = 0;
        }
        else if (!currentAutoAimPerformed)
        {
            var way = enemy.Position + targeting.TargetLocalOffset - MainCamera.Position;
            MainCamera.Forward = Vector3.Mix(MainCamera.Forward, way, AutoAimSensitivity * Clock.Delta);
            currentAutoAimDuration += Clock.Delta;
        }
    }

    private Vector3 UpdateAutoReset(Vector3 direction)
    {
        if (!AutoReset || !HasWaitedForPlayer(AutoResetTimeout) || !hasRotated)
            return direction;
        var goal = RestingDirection;
        var share = Clock.Delta * AutoResetSpeed * ResetSharePerSecond;
        direction = Quaternion.Mix(Quaternion.Identity, Quaternion.FromTo(direction, goal), share) * direction;
        OnSwungBack(direction, goal);
        return direction;
    }
}
