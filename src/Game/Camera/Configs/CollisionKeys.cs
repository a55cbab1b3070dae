/*
 * These strings are the keys to the collision parameters in CollisionConfig and in its tuned text.
 * The kind stored under a key decides which getter fits: ConeRadius needs GetVector2,
 * CollisionAlgorithm needs GetSelection, the two tags need GetString and the plain numbers need
 * GetFloat. GetFloat or GetVector2 by key alone throws on another kind.
 */
namespace Game.Cameras;

/// <summary>The names of the camera collision's parameters.</summary>
public static class CollisionKeys
{
    public const string MinDistance = "MinDistance";
    public const string ReturnSpeed = "ReturnSpeed";
    public const string ClipSpeed = "ClipSpeed";
    public const string IgnoreCollisionTag = "IgnoreCollisionTag";
    public const string TransparentCollisionTag = "TransparentCollisionTag";
    public const string TargetSphereRadius = "TargetSphereRadius";
    public const string RaycastTolerance = "RaycastTolerance";
    public const string TargetClipSpeed = "TargetClipSpeed";
    public const string ReturnTargetSpeed = "ReturnTargetSpeed";
    public const string SphereCastRadius = "SphereCastRadius";
    public const string SphereCastTolerance = "SphereCastTolerance";
    public const string CollisionAlgorithm = "CollisionAlgorithm";
    public const string ConeRadius = "ConeRadius";
    public const string ConeSegments = "ConeSegments";
    public const string HeadOffset = "HeadOffset";
    public const string NearClipPlane = "NearClipPlane";
}
