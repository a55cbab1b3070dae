/*
 * Builds the parameters of a camera that turns at one speed about a fixed angle; each range reads
 * as start value, lowest, highest, so the distance starts at 2 between 0 and 10.
 */
namespace Game.Cameras;

public sealed class DeadConfig : Config
{
    protected override ParamSet DefaultSet() =>
        new()
        {
            [CameraKeys.Fov] = new RangeParam(60, 20, 100),
            [CameraKeys.Distance] = new RangeParam(2, 0, 10),
            [CameraKeys.RotationSpeed] = new RangeParam(0.5f, -10, 10),
            [CameraKeys.Angle] = new RangeParam(50, 0, 80),
            [CameraKeys.TargetOffset] = new Vector3Param(Vector3.Zero),
            [CameraKeys.Collision] = new BoolParam(true),
            [CameraKeys.Orthographic] = new BoolParam(false),
        };
}
