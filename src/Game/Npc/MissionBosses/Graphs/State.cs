namespace Game.Npc.Graphs;

/// <summary>A node of an <see cref="AIGraph"/>: what the boss does in every frame, and when it does something else.</summary>
public sealed class State(string name, Action[] actions, params State.Transition[] transitions)
{
    public string Name => name;

    /// <summary>Runs the actions in order, and then takes the first transition that leads anywhere.</summary>
    public void UpdateState(StateController controller)
    {
        foreach (var action in actions)
            action.Act(controller);
        foreach (var way in transitions)
            if (controller.TransitionToState(way.decision.Decide(controller) ? way.trueState : way.falseState))
                return;
    }

    internal void SetupStates(Dictionary<string, State> states)
    {
        foreach (var way in transitions)
            (way.trueState, way.falseState) = (Connected(way.truePortName), Connected(way.falsePortName));

        State? Connected(string? port) => port is null ? null : states[port];
    }

    /// <summary>Each port is named after the state that it leads to; one without a name leads nowhere.</summary>
    public sealed record Transition(Decision decision, string? truePortName, string? falsePortName = null)
    {
        internal State? trueState;
        internal State? falseState;
    }
}
