namespace Platform.Animation;

/// <summary>A way into a state, taken as soon as all its conditions hold.</summary>
public sealed class StateTransition
{
    public const float UsualFade = 0.15f;

    private readonly List<(string Parameter, Func<float, bool> Holds)> conditions = [];
    private readonly List<string> triggers = [];
    private readonly bool mayRestart;
    private float? exitPhase;

    internal StateTransition(MachineState target, float fade, bool mayRestart) =>
        (Target, Fade, this.mayRestart) = (target, fade, mayRestart);

    internal MachineState Target { get; }

    internal float Fade { get; }

    internal float? StartPhase { get; private set; }

    internal IEnumerable<string> ParameterNames => conditions.Select(condition => condition.Parameter);

    /// <summary>When a trigger is set; taking the way uses it up.</summary>
    public StateTransition On(string trigger)
    {
        triggers.Add(trigger);
        return If(trigger);
    }

    public StateTransition If(string flag) => When(flag, value => value != 0);

    public StateTransition Unless(string flag) => When(flag, value => value == 0);

    public StateTransition If(string parameter, int equals) => When(parameter, value => value == equals);

    public StateTransition Unless(string parameter, int equals) => When(parameter, value => value != equals);

    public StateTransition Above(string parameter, float limit) => When(parameter, value => value > limit);

    public StateTransition Below(string parameter, float limit) => When(parameter, value => value < limit);

    /// <summary>Not before the state has played this far. A looping state is left only as it passes the phase.</summary>
    public StateTransition After(float phase = 1)
    {
        exitPhase = phase;
        return this;
    }

    /// <summary>Enters the target part of the way through.</summary>
    public StateTransition StartingAt(float phase)
    {
        StartPhase = phase;
        return this;
    }

    internal bool TryTake(Playback from, Parameters parameters)
    {
        if ((from.State == Target && !mayRestart) || (exitPhase is { } phase && !from.HasReached(phase)))
            return false;
        foreach (var (parameter, holds) in conditions)
            if (!holds(parameters[parameter]))
                return false;
        foreach (var trigger in triggers)
            parameters[trigger] = 0;
        return true;
    }

    private StateTransition When(string parameter, Func<float, bool> holds)
    {
        conditions.Add((parameter, holds));
        return this;
    }
}
