namespace Game.Character;

/// <summary>Marks the body of a character.</summary>
public sealed class CharacterSource : Component;
