namespace Game.Cameras;

/// <summary>The camera of the large forms. After each turn by the player it swings back behind them, once.</summary>
public sealed class ThirdPersonCameraModeBIG : OnFootCameraMode
{
    private const float ArrivedRadians = 0.1f;

    public override CameraType Type => CameraType.ThirdPersonBig;

    protected override void OnSwungBack(Vector3 direction, Vector3 goal)
    {
        CameraMath.ToSpherical(direction, out var yaw, out var elevation);
        CameraMath.ToSpherical(goal, out var goalYaw, out var goalElevation);
        var yawLeft = goalYaw - yaw;
        CameraMath.ToPIRange(ref yawLeft);
        if (MathF.Abs(yawLeft) < ArrivedRadians && MathF.Abs(goalElevation - elevation) < ArrivedRadians)
            hasRotated = false;
    }
}
