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

    private Vector3 oldTargetOffset;
    private bool disableInput;

    public override CameraType Type => CameraType.ThirdPerson;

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
        // Looking up a quay would put the camera under water.
        AutoReset =
            Stick != Vector2.Zero
            && Sole<PlayerManager>.Find()?.AnimationController is { IsWallClimbing: true } motor
            && motor.Node.Position.Y - motor.SurfaceSensor.CurrWaterSurfaceHeight > HeadroomOverWater;
        base.UpdateDir();
        MainCamera.Position += DisOnPlane;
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
