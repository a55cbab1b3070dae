namespace Game.Npc;

/// <summary>What one faction thinks of another.</summary>
public enum Relations
{
    Friendly,
    Neutral,
    Hostile,
}
