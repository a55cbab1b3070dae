namespace Platform.Animation;

/// <summary>The states of one layer of a <see cref="StateMachine"/>. It starts in the first.</summary>
public class LayerPlan
{
    internal LayerPlan(BoneMask? mask) => Mask = mask;

    internal BoneMask? Mask { get; }

    internal List<State> States { get; } = [];

    internal List<Transition> FromAnyState { get; } = [];

    internal IEnumerable<string> ParameterNames =>
        States.SelectMany(state => state.ParameterNames).Concat(FromAnyState.SelectMany(way => way.ParameterNames));

    public State State(string name, Motion? motion = null)
    {
        if (Find(name) is not null)
            throw new ArgumentException($"The layer already has a state \"{name}\".", nameof(name));
        States.Add(new State(name, motion));
        return States[^1];
    }

    /// <summary>A state named after its clip.</summary>
    public State State(Clip clip) => State(clip.Name, clip);

    /// <summary>A way from every other state, tried before the states' own.</summary>
    /// <param name="orItself">Whether the state also starts over when it is playing already.</param>
    public Transition AnyTo(State target, float fade = Transition.UsualFade, bool orItself = false)
    {
        FromAnyState.Add(new Transition(target, fade, orItself));
        return FromAnyState[^1];
    }

    internal State? Find(string name)
    {
        foreach (var state in States)
            if (state.Name == name)
                return state;
        return null;
    }
}
