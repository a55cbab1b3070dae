namespace Game.Character;

/// <summary>Where a shot ended. There is only one, so it must be read before the next shot.</summary>
public sealed class CastResult
{
    public Node? TargetObject;
    public Vector3 HitPosition;
    public TargetType TargetType = TargetType.None;
    public HitEntity? HitEntity;

    /// <summary>The shot's direction.</summary>
    public Vector3 HitVector;
    public float RayLength;
}
