namespace Content.City;

/// <summary>A fixed box that things collide with.</summary>
public readonly record struct Solid(Vector3 Center, Vector3 Size, Quaternion Rotation, Layer Layer);
