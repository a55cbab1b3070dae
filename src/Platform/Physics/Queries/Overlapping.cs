namespace Platform.Physics;

/// <summary>A collider that reaches into a shape, and how the shape would leave it.</summary>
/// <param name="Normal">The way out, of unit length.</param>
/// <param name="Depth">How far the shape must go that way, in metres.</param>
public readonly record struct Overlapping(Collider Collider, Vector3 Normal, float Depth);
