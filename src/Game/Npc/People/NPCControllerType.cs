namespace Game.Npc;

public enum NPCControllerType
{
    None = -1,

    /// <summary>Stands about, or walks to a point.</summary>
    Simple,

    /// <summary>Fights or flees.</summary>
    Smart,

    /// <summary>Walks the sidewalks.</summary>
    Pedestrian,
}

/// <param name="Controller">A template that carries a <see cref="BaseControllerNPC"/>.</param>
public sealed record NPCControllerLink(NPCControllerType ControllerType, Template Controller);
