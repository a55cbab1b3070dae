namespace Platform.Physics;

/// <summary>A place where two colliders touch. The normal points at the receiver of the <see cref="Contact"/>.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);
