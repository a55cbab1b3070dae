namespace Game.Npc.Graphs;

/// <summary>Something that a boss does in every frame of a <see cref="State"/>.</summary>
public abstract record Action
{
    public abstract void Act(StateController controller);
}
