/*
 * Supplies only a field of view, target smoothing and a perspective view, with no distance or
 * rotation.
 */
namespace Game.Cameras;

public sealed class LookAtConfig : Config
{
    protected override ParamSet DefaultSet() =>
        new()
        {
            [CameraKeys.Fov] = new RangeParam(60, 20, 100),
            [CameraKeys.InterpolateTarget] = new BoolParam(true),
            [CameraKeys.Orthographic] = new BoolParam(false),
        };
}
