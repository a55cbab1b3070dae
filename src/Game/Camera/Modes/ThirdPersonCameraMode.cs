namespace Game.Cameras;

/// <summary>The camera of the hero on foot. It swings back by itself only while he climbs a wall.</summary>
public sealed class ThirdPersonCameraMode : OnFootCameraMode
{
    private const float ClimbingLift = 0.4f;
    private const float HeadroomOverWater = 3.5f;

    /// <summary>In degrees above level: looking any steeper up a wall leaves the climber below the picture.</summary>
    private const float SteepestClimbingView = 30;
    private static readonly Vector3 OverviewOffset = new(-50, 20, -100);

    /// <summary>Moves the camera, in world axes, while the hero rides the cargo plane.</summary>
    public Vector3 DisOnPlane;

    /// <summary>
    /// The share of the way back to the resting pitch that the view goes in a second once a climb is over, and how
    /// near it must come, in radians, to be back.
    /// </summary>
    private const float LevelSharePerSecond = 4;
    private const float LevelWithin = 0.01f;

    private Vector3 oldTargetOffset;
    private bool disableInput;
    private bool wasClimbing;
    private bool isLevelling;

    public override CameraType Type => CameraType.ThirdPerson;

    /// <summary>Up a wall the view looks up it, and the climber below would leave the picture but for his head.</summary>
    protected override bool KeepsWholeFigureInPicture => wasClimbing;

    /// <summary>Up a wall the view swings back leaning the way the stick points, and up it, within a steepest view.</summary>
    protected override Vector3 RestingDirection
    {
        get
        {
            var behind = base.RestingDirection;
            CameraMath.ToSpherical(behind + ConvertToDir(behind), out var yaw, out var elevation);
            return CameraMath.ToCartesian(yaw, MathF.Min(elevation, SteepestClimbingView * Scalar.DegreesToRadians));
        }
    }

    private Vector2 Stick => InputManager.GetInput(InputType.Move).vectorValue.Normalized;

    /// <summary>Turns the view at once, to angles in radians.</summary>
    [Kept(Because.Offered)]
    public void SetRotation(float rx, float ry)
    {
        (rotX, rotY, activateTimeout) = (rx, ry, 0);
        UpdateDir();
    }

    /// <summary>Looks from far off, until <see cref="ResetTargetOffset"/>.</summary>
    [Kept(Because.Offered)]
    public void SetTargetOffset() => (oldTargetOffset, targetOffset) = (targetOffset, OverviewOffset);

    [Kept(Because.Offered)]
    public void ResetTargetOffset() => (targetOffset, oldTargetOffset) = (oldTargetOffset, Vector3.Zero);

    /// <summary>While on, the camera keeps its pose.</summary>
    [Kept(Because.Offered)]
    public void OnReviewInPlane(bool isOn) => disableInput = isOn;

    public override void PostUpdate()
    {
        if (!disableInput)
            base.PostUpdate();
    }

    protected override Vector3 GetOffsetPos(Quaternion view) =>
        base.GetOffsetPos(view) + LevelOffset(targetOffset, view, Vector3.Up);

    protected override void UpdateDir()
    {
        var motor = Sole<PlayerManager>.Find()?.AnimationController;
        var isClimbing = motor is { IsWallClimbing: true };
        // Looking up a quay would put the camera under water.
        AutoReset =
            Stick != Vector2.Zero
            && isClimbing
            && motor!.Node.Position.Y - motor.SurfaceSensor.CurrWaterSurfaceHeight > HeadroomOverWater;
        LevelAfterClimb(isClimbing);
        base.UpdateDir();
        MainCamera.Position += DisOnPlane;
    }

    /// <summary>
    /// A climb leaves the view looking up the wall, which over the top of it would show the sky and the roof's edge
    /// with the hero below them. Once the climb is over, the view tips back to its resting pitch, keeping the heading,
    /// unless the player turns it himself.
    /// </summary>
    private void LevelAfterClimb(bool isClimbing)
    {
        if (wasClimbing && !isClimbing)
            isLevelling = true;
        if (isClimbing || rotationInput)
            isLevelling = false;
        wasClimbing = isClimbing;
        if (!isLevelling)
            return;
        rotY = Scalar.Mix(rotY, DefaultElevation, Scalar.Clamp01(LevelSharePerSecond * Clock.Delta));
        isLevelling = MathF.Abs(rotY - DefaultElevation) > LevelWithin;
    }

    /// <summary>Leans the view along the wall, the way the stick points.</summary>
    private Vector3 ConvertToDir(Vector3 facing)
    {
        var stick = Stick;
        return MathF.Abs(facing.X) < 0.5f
            ? new(stick.X * Scalar.Sign(facing.Z), stick.Y + ClimbingLift, 0)
            : new(0, stick.Y + ClimbingLift, -stick.X * Scalar.Sign(facing.X));
    }
}
