/*
 * Lets contact code choose how many faces or ends to examine.
 */
namespace Platform.Physics;

public enum ShapeKind
{
    Box,
    Sphere,
    Capsule,
    Triangle,
}
