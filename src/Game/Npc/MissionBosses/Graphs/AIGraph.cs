namespace Game.Npc.Graphs;

/// <summary>The states of a boss's mind and the ways between them. It holds no state of a fight, so bosses share it.</summary>
public sealed class AIGraph
{
    /// <param name="states">The boss starts in the first.</param>
    public AIGraph(params State[] states)
    {
        m_StartState = states[0];
        var byName = states.ToDictionary(state => state.Name);
        foreach (var state in states)
            state.SetupStates(byName);
    }

    public State m_StartState { get; }
}
