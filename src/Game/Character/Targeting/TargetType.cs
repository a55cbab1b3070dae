namespace Game.Character;

/// <summary>What a shot has met.</summary>
public enum TargetType
{
    /// <summary>Something alive that is no friend of the shooter.</summary>
    Enemy,
    Default,
    UseObject,
    None,
}
