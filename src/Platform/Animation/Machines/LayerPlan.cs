namespace Platform.Animation;

/// <summary>The states of one layer of a <see cref="AnimationMachine"/>. It starts in the first.</summary>
public class LayerPlan
{
    internal LayerPlan(BoneMask? mask) => Mask = mask;

    internal BoneMask? Mask { get; }

    internal List<MachineState> States { get; } = [];

    internal List<StateTransition> FromAnyState { get; } = [];

    internal IEnumerable<string> ParameterNames =>
        States.SelectMany(state => state.ParameterNames).Concat(FromAnyState.SelectMany(way => way.ParameterNames));

    public MachineState State(string name, Motion? motion = null)
    {
        if (Find(name) is not null)
            throw new ArgumentException($"The layer already has a state \"{name}\".", nameof(name));
        States.Add(new MachineState(name, motion));
        return States[^1];
    }

    /// <summary>A state named after its clip.</summary>
    public MachineState State(Clip clip) => State(clip.Name, clip);

    /// <summary>A way from every other state, tried before the states' own.</summary>
    /// <param name="orItself">Whether the state also starts over when it is playing already.</param>
    public StateTransition AnyTo(MachineState target, float fade = StateTransition.UsualFade, bool orItself = false)
    {
        FromAnyState.Add(new StateTransition(target, fade, orItself));
        return FromAnyState[^1];
    }

    internal MachineState? Find(string name)
    {
        foreach (var state in States)
            if (state.Name == name)
                return state;
        return null;
    }
}
