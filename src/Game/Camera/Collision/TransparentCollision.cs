namespace Game.Cameras;

/// <summary>Lets the camera pass through the colliders on its node, which fades while it is in the way.</summary>
public sealed class TransparentCollision : Component
{
    /// <summary>What fades, when that is not this node: a figure for the shell that the camera meets.</summary>
    public Node? Fades;
}
