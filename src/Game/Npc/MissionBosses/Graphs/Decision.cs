namespace Game.Npc.Graphs;

/// <summary>The question that a <see cref="State.Transition"/> asks.</summary>
public abstract record Decision
{
    public abstract bool Decide(StateController controller);
}
