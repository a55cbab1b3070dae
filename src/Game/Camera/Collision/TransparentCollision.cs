namespace Game.Cameras;

/// <summary>Lets the camera pass through the colliders on its node, which fades while it is in the way.</summary>
public sealed class TransparentCollision : Component;
