/*
 * Supplies the untuned values that the camera collision starts from, before Config.LoadDefault
 * lays the tuned text over them. Each RangeParam lists its value first, then its minimum and
 * maximum.
 */
namespace Game.Cameras;

public sealed class CollisionConfig : Config
{
    /// <summary>
    /// GetSelection hands back one of these strings, so code that picks an algorithm compares with
    /// them, not with the index.
    /// </summary>
    public const string Simple = "Simple";
    public const string Spherical = "Spherical";
    public const string Volumetric = "Volumetric";

    /// <summary>
    /// Returns new parameters on each call, since the setters and merging change the sets in place
    /// and a reload must start from untouched values.
    /// </summary>
    protected override ParamSet DefaultSet() =>
        new()
        {
            [CollisionKeys.MinDistance] = new RangeParam(0.5f, 0, 10),
            [CollisionKeys.ReturnSpeed] = new RangeParam(0.4f, 0, 1),
            [CollisionKeys.ClipSpeed] = new RangeParam(0.05f, 0, 1),
            [CollisionKeys.IgnoreCollisionTag] = new StringParam(Tags.Player),
            [CollisionKeys.TransparentCollisionTag] = new StringParam(Tags.CameraTransparent),
            [CollisionKeys.TargetSphereRadius] = new RangeParam(0.5f, 0, 1),
            [CollisionKeys.RaycastTolerance] = new RangeParam(0.5f, 0, 1),
            [CollisionKeys.TargetClipSpeed] = new RangeParam(0.1f, 0, 1),
            [CollisionKeys.ReturnTargetSpeed] = new RangeParam(0.1f, 0, 1),
            [CollisionKeys.SphereCastRadius] = new RangeParam(0.1f, 0, 1),
            [CollisionKeys.SphereCastTolerance] = new RangeParam(0.5f, 0, 1),
            [CollisionKeys.CollisionAlgorithm] = new SelectionParam(0, Simple, Spherical, Volumetric),
            [CollisionKeys.ConeRadius] = new Vector2Param(new(0.5f, 1)),
            [CollisionKeys.ConeSegments] = new RangeParam(3, 3, 10),
            [CollisionKeys.HeadOffset] = new RangeParam(1.6f, 0, 10),
            [CollisionKeys.NearClipPlane] = new RangeParam(0.01f, 0, 1),
        };

    /// <summary>
    /// Transformer has the values above until a tuned text overrides some of them.
    /// </summary>
    protected override void AddOtherSets() => AddMode(CameraSets.Transformer);
}
