/*
 * Builds the default parameter sets for configurations whose camera circles a target. Each call
 * makes a new set, so a subclass can remove or replace entries without touching another's. The
 * chase set starts as an orbit set and gains the keys for automatic turning.
 */
namespace Game.Cameras;

/// <summary>The parameters that all orbiting modes have.</summary>
public abstract class OrbitConfig : Config
{
    protected static ParamSet OrbitSet(float maxDistance, float followCoef) =>
        new()
        {
            [CameraKeys.Fov] = new RangeParam(60, 20, 100),
            [CameraKeys.Distance] = new RangeParam(2, 0, maxDistance),
            [CameraKeys.RotationSpeedX] = new RangeParam(8, 0, 10),
            [CameraKeys.RotationSpeedY] = new RangeParam(5, 0, 10),
            [CameraKeys.RotationYMax] = new RangeParam(80, 0, 80),
            [CameraKeys.RotationYMin] = new RangeParam(-80, -80, 0),
            [CameraKeys.TargetOffset] = new Vector3Param(Vector3.Zero),
            [CameraKeys.FollowCoef] = new RangeParam(followCoef, 0, 10),
            [CameraKeys.Spring] = new RangeParam(0, 0, 1),
            [CameraKeys.DefaultYRotation] = new RangeParam(0, -80, 80),
            [CameraKeys.AutoYRotation] = new RangeParam(0, 0, 1),
            [CameraKeys.DeadZone] = new Vector2Param(Vector2.Zero),
            [CameraKeys.Orthographic] = new BoolParam(false),
        };

    /// <summary>The same, with what a camera needs to turn behind the direction of travel.</summary>
    protected static ParamSet ChaseSet(float maxDistance, float maxAcceleration)
    {
        var set = OrbitSet(maxDistance, followCoef: 1);
        // The orbit set always holds this key, which is why the null-forgiving use below holds;
        // dropping it there would store a null here.
        set.Remove(CameraKeys.Orthographic, out var orthographic);
        // Compared with the travel speed in km/h: turning starts above 20 and, once begun, goes on
        // down to a tenth of that, 2.
        set[CameraKeys.WhenRotateSpeed] = new RangeParam(20, 0, 300);
        // Multiplied by the filtered speed and capped at 1, so at speed 10 the camera backs off by
        // 0.3 of its distance.
        set[CameraKeys.SpeedRollback] = new RangeParam(0.03f, 0.001f, 1);
        set[CameraKeys.AutoResetTimeout] = new RangeParam(1, 0, 360);
        set[CameraKeys.AutoTurnMinSpeed] = new RangeParam(5, 0.1f, 720);
        set[CameraKeys.AutoTurnMaxSpeed] = new RangeParam(180, 1, 720);
        set[CameraKeys.AutoTurnAcceleration] = new RangeParam(1.1f, 1, maxAcceleration);
        set[CameraKeys.AutoReset] = new BoolParam(true);
        set[CameraKeys.Orthographic] = orthographic!;
        return set;
    }
}
